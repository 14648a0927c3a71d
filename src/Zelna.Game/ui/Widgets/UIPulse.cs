using System.Numerics;

namespace Zelna.Game.UI.Widgets;

/// <summary>Breathes: grows by 0.1 % a frame past <see cref="maxSize"/>, then shrinks by 0.1 % a frame below <see cref="minSize"/>, and again.</summary>
public sealed class UIPulse : Behaviour
{
    public float minSize = 1f;
    public float maxSize = 1.5f;
    public bool growing = true;

    protected override void Update()
    {
        var scale = Transform.LocalScale;
        if (growing && scale.X > maxSize) growing = false;
        else if (!growing && scale.X < minSize) growing = true;
        Transform.LocalScale = scale * (growing ? 1.001f : 0.999f);
    }
}
