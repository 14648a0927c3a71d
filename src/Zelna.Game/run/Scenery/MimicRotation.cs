using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Run.Scenery;

/// <summary>Makes its own camera look exactly where a master camera looks, with the same field of view.</summary>
public sealed class MimicRotation : Behaviour
{
    public Camera? masterCamera;
    public Camera? mimicCamera;
    public Transform? masterTransform;
    public Transform? mimicTransform;

    protected override void Start()
    {
        mimicCamera = GetComponent<Camera>();
        mimicTransform = Transform;
        masterTransform = masterCamera.IsAlive() ? masterCamera.Transform : null;
        Copy();
    }

    protected override void Update() => Copy();

    void Copy()
    {
        if (!masterCamera.IsAlive() || masterTransform is null || mimicTransform is null) return;
        mimicTransform.Rotation = masterTransform.Rotation;
        if (mimicCamera.IsAlive()) mimicCamera.FieldOfView = masterCamera.FieldOfView;
    }
}
