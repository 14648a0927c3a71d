using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Run.Themes;
using Zelna.Game.Run.Track;
using Color = Zelna.Engine.Color;

namespace Zelna.Game.Content.Street;

/// <summary>
/// What every tile of one destination's street shares: its materials, the street's cross-section
/// and how much of the road a ledge breaks away in that destination.
/// </summary>
internal sealed class StreetKit
{
    /// <summary>HalfCell the width of the carriageway; the three lanes sit at -0.2, 0 and +0.2.</summary>
    public const float RoadHalf = 0.36f;
    public const float KerbOuter = 0.40f;
    public const float KerbHeight = 0.03f;

    public const float HouseDepth = 0.6f;
    public const float HalfCell = stCell.HalfLength;

    public StreetKit(BZTheme.ThemeEnum theme)
    {
        Theme = theme;
        Surface = new Material("Street", Color.White);
        Glow = new Material("Street glow", Color.White) { Unlit = true };
        Glass = new Material("Street glass", new Color(0.55f, 0.72f, 0.82f, 0.45f)) { Transparent = true, DoubleSided = true };
    }

    public BZTheme.ThemeEnum Theme { get; }
    public Material Surface { get; }
    public Material Glow { get; }
    public Material Glass { get; }

    /// <summary>
    /// Where the hole of the ledge tile (broken on its own -x side, before the track turns it
    /// round) stops: in some destinations a ledge leaves only one lane standing, elsewhere it
    /// takes only one lane away.
    /// </summary>
    public float LedgeEdge => Theme is BZTheme.ThemeEnum.London or BZTheme.ThemeEnum.Australia or BZTheme.ThemeEnum.Tokyo
        or BZTheme.ThemeEnum.India or BZTheme.ThemeEnum.Christmas ? 0.1f : -0.1f;

    /// <summary>A template object holding the tile's meshes, one child per material.</summary>
    public GameObject Tile(string name, Transform parent, StreetMesh solid, StreetMesh? glow = null, StreetMesh? glass = null)
    {
        var tile = new GameObject(name, parent);
        AddPart(tile, "Solid", solid, Surface);
        if (glow is { VertexCount: > 0 }) AddPart(tile, "Glow", glow, Glow);
        if (glass is { VertexCount: > 0 }) AddPart(tile, "Glass", glass, Glass);
        return tile;
    }

    public static void AddPart(GameObject owner, string name, StreetMesh mesh, Material material)
    {
        var part = new GameObject(name, owner.Transform);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh.ToMesh($"{owner.Name} {name}");
        renderer.Material = material;
    }

    /// <summary>Turns geometry built for the right-hand side round to stand on the left.</summary>
    public static readonly Matrix4x4 LeftSide = Matrix4x4.CreateRotationY(MathF.PI);
}
