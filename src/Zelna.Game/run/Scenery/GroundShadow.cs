using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Color = Zelna.Engine.Color;

namespace Zelna.Game.Run.Scenery;

/// <summary>
/// Lays its object flat on the street under what casts it (its parent, unless given a caster),
/// after everything has moved each frame: the higher the caster, the smaller and fainter the
/// shadow, so that a jump's height reads off the ground. Hidden while the caster is down a hole
/// or put away.
/// </summary>
public sealed class GroundShadow : Behaviour
{
    /// <summary>Above the road's markings, below a coin's shadow.</summary>
    public const float Height = 0.004f;

    /// <summary>How quickly the shadow shrinks and fades as the caster rises.</summary>
    public const float Spread = 5f;

    public Transform? caster;

    MeshRenderer? shadowRenderer;
    Material? material;
    Color tint;
    Vector3 scale;

    protected override void Awake()
    {
        shadowRenderer = GetComponent<MeshRenderer>();
        if (shadowRenderer is not null)
        {
            material = shadowRenderer.MaterialInstance;
            tint = material.Color;
        }
        scale = Transform.LocalScale;
    }

    protected override void LateUpdate()
    {
        var from = caster ?? Transform.Parent;
        if (from is null || shadowRenderer is null || material is null) return;
        var at = from.Position;
        float height = at.Y - Height;
        shadowRenderer.Enabled = height > -0.02f && from.GameObject.ActiveInHierarchy;
        float near = 1f / (1f + MathF.Max(0f, height) * Spread);
        Transform.Position = new Vector3(at.X, Height, at.Z);
        Transform.LocalScale = scale * (0.5f + 0.5f * near);
        material.Color = tint.WithAlpha(tint.A * near);
    }
}
