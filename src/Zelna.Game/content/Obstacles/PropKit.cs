using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Street;

namespace Zelna.Game.Content.Obstacles;

/// <summary>The materials props share, and how a template object is put together from its meshes.</summary>
internal sealed class PropKit
{
    public Material Surface { get; } = new("Prop", Color.White);
    public Material Glow { get; } = new("Prop glow", Color.White) { Unlit = true };
    public Material Glass { get; } = new("Prop glass", new Color(0.72f, 0.9f, 1f, 0.42f)) { Transparent = true, DoubleSided = true };

    /// <summary>A template with one child per material; its root stays without a renderer so that a pooled instance moves as one.</summary>
    public GameObject Template(string name, Transform parent, PropMesh solid, PropMesh? glow = null, PropMesh? glass = null)
    {
        var root = new GameObject(name, parent);
        Attach(root, solid, glow, glass);
        return root;
    }

    /// <summary>Adds the meshes of one part under <paramref name="owner"/>.</summary>
    public void Attach(GameObject owner, PropMesh solid, PropMesh? glow = null, PropMesh? glass = null)
    {
        if (solid.VertexCount > 0) StreetKit.AddPart(owner, "Solid", solid.Mesh, Surface);
        if (glow is { VertexCount: > 0 }) StreetKit.AddPart(owner, "Glow", glow.Mesh, Glow);
        if (glass is { VertexCount: > 0 }) StreetKit.AddPart(owner, "Glass", glass.Mesh, Glass);
    }

    public static Color Shade(Color c, float k) => StreetPalette.Shade(c, k);
}
