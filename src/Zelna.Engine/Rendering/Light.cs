using System.Numerics;

namespace Zelna.Engine.Rendering;

/// <summary>
/// A directional light: it shines along its object's forward axis with a colour and an
/// intensity. The first enabled light is the scene's sun. Registers with the
/// <see cref="RenderModule"/> while active and enabled.
/// </summary>
public sealed class Light : Behaviour
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>The way the light travels, in world space.</summary>
    public Vector3 Direction => Transform.Forward;

    protected override void OnEnable() => EngineRuntime.Current.Module<RenderModule>().Add(this);

    protected override void OnDisable() => EngineRuntime.Current.Module<RenderModule>().Remove(this);
}
