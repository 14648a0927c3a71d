using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Run;
using static Zelna.Game.Content.Street.StreetKit;
using P = Zelna.Game.Content.Street.StreetPalette;

namespace Zelna.Game.Content.Street;

/// <summary>One art set of the default street: three straight tiles, a crossroad, the two ledge tiles and a transition.</summary>
internal static class ArtSetBuilder
{
    const int StraightVariants = 3;

    /// <summary>The broken stretch of a ledge tile, chosen so that, turned round as the track lays it, it covers where a ledge kills.</summary>
    const float HoleStart = -0.75f, HoleEnd = 1.3f;

    const float SideStreet = 0.35f, Corner = 0.55f;

    public static GameManager.BZArtSet Build(StreetKit kit, StreetStyle style, Transform parent)
    {
        var palette = P.For(style);
        uint seed = (uint)style * 1000u + 17u;
        var straight = new GameObject[StraightVariants];
        for (int i = 0; i < straight.Length; i++)
            straight[i] = Straight(kit, palette, parent, $"{style} street {i + 1}", seed + (uint)i * 10u, null);
        return new GameManager.BZArtSet
        {
            name = style.ToString(),
            useObstacleTiles = true,
            useRotationForDuckJump = false,
            straightTiles = straight,
            crossroad = Crossroad(kit, palette, parent, $"{style} crossroad", seed + 100u),
            brokenHalfTile = Straight(kit, palette, parent, $"{style} ledge", seed + 200u, new Vector4(-RoadHalf, HoleStart, kit.LedgeEdge, HoleEnd)),
            brokenHalfTileLeft = Straight(kit, palette, parent, $"{style} ledge left", seed + 300u, new Vector4(-kit.LedgeEdge, HoleStart, RoadHalf, HoleEnd)),
            transitionTile = Green(kit, palette, parent, $"{style} green", seed + 400u),
        };
    }

    static GameObject Straight(StreetKit kit, StreetPalette palette, Transform parent, string name, uint seed, Vector4? hole)
    {
        var solid = new StreetMesh();
        var glow = new StreetMesh();
        StreetBed.Road(solid, StreetBed.DefaultGround, -HalfCell, HalfCell, hole);
        foreach (var side in Sides)
        {
            solid.Placement = glow.Placement = side;
            Kerbside.Pavement(solid, StreetBed.DefaultGround, -HalfCell, HalfCell, Frontage);
            Terrace.Build(solid, glow, palette, -HalfCell, HalfCell, seed++);
            Kerbside.Lamp(solid, glow, -HalfCell * 0.5f);
            Kerbside.Lamp(solid, glow, HalfCell * 0.5f);
        }
        return kit.Tile(name, parent, solid, glow);
    }

    /// <summary>A side street opening off both sides in the middle of the tile, with a zebra crossing before it.</summary>
    static GameObject Crossroad(StreetKit kit, StreetPalette palette, Transform parent, string name, uint seed)
    {
        var solid = new StreetMesh();
        var glow = new StreetMesh();
        StreetBed.Road(solid, StreetBed.DefaultGround, -HalfCell, HalfCell);
        for (float x = -0.31f; x < 0.3f; x += 0.11f)
            solid.Floor(x, -1.1f, x + 0.06f, -0.78f, 0.003f, P.LaneMark);
        foreach (var side in Sides)
        {
            solid.Placement = glow.Placement = side;
            Kerbside.Pavement(solid, StreetBed.DefaultGround, -HalfCell, -Corner, Frontage);
            Kerbside.Pavement(solid, StreetBed.DefaultGround, Corner, HalfCell, Frontage);
            const float far = 3.2f;
            solid.Floor(RoadHalf, -SideStreet, far, SideStreet, 0f, P.Tarmac);
            solid.Floor(RoadHalf, -Corner, far, -SideStreet, KerbHeight, P.Paving);
            solid.Floor(RoadHalf, SideStreet, far, Corner, KerbHeight, P.Paving);
            solid.WallZ(-SideStreet, RoadHalf, 0f, far, KerbHeight, true, P.Kerb);
            solid.WallZ(SideStreet, RoadHalf, 0f, far, KerbHeight, false, P.Kerb);
            solid.Floor(0.6f, -0.006f, far, 0.006f, 0.002f, P.LaneMark);
            Terrace.Build(solid, glow, palette, -HalfCell, -Corner, seed++);
            Terrace.Build(solid, glow, palette, Corner, HalfCell, seed++);
            // The far end of the side street closes on a house front, so the view never runs out.
            var end = solid.Placement;
            solid.Placement = glow.Placement = Matrix4x4.CreateTranslation(far - Frontage, 0f, 0f) * end;
            Terrace.Build(solid, glow, palette, -Corner - 0.4f, Corner + 0.4f, seed++);
            solid.Placement = glow.Placement = end;
            Kerbside.Lamp(solid, glow, -HalfCell * 0.6f);
            Kerbside.Lamp(solid, glow, HalfCell * 0.6f);
        }
        return kit.Tile(name, parent, solid, glow);
    }

    /// <summary>The joining tile: a railed green with trees on both sides, the houses set back behind it.</summary>
    static GameObject Green(StreetKit kit, StreetPalette palette, Transform parent, string name, uint seed)
    {
        var solid = new StreetMesh();
        var glow = new StreetMesh();
        StreetBed.Road(solid, StreetBed.DefaultGround, -HalfCell, HalfCell);
        var dice = new StreetDice(seed);
        foreach (var side in Sides)
        {
            solid.Placement = glow.Placement = side;
            Kerbside.Pavement(solid, StreetBed.DefaultGround, -HalfCell, HalfCell, Frontage);
            const float back = 2.1f;
            solid.Floor(Frontage, -HalfCell, back, HalfCell, KerbHeight + 0.004f, P.Grass);
            for (float z = -HalfCell + 0.04f; z < HalfCell; z += 0.07f)
                solid.Box(new(Frontage + 0.01f, KerbHeight, z - 0.004f), new(Frontage + 0.018f, KerbHeight + 0.13f, z + 0.004f), P.Iron);
            solid.Box(new(Frontage + 0.006f, KerbHeight + 0.11f, -HalfCell), new(Frontage + 0.022f, KerbHeight + 0.122f, HalfCell), P.Iron);
            for (int i = 0; i < 5; i++)
                Tree(solid, dice.Range(Frontage + 0.25f, back - 0.3f), -HalfCell + 0.55f + i * 1.2f + dice.Range(-0.2f, 0.2f), dice.Range(0.85f, 1.2f));
            var front = solid.Placement;
            solid.Placement = glow.Placement = Matrix4x4.CreateTranslation(back - Frontage, 0f, 0f) * front;
            Terrace.Build(solid, glow, palette, -HalfCell, HalfCell, seed++);
            solid.Placement = glow.Placement = front;
            Kerbside.Lamp(solid, glow, 0f);
        }
        return kit.Tile(name, parent, solid, glow);
    }

    static void Tree(StreetMesh m, float x, float z, float size)
    {
        float trunk = 0.32f * size;
        m.Box(new(x - 0.02f, KerbHeight, z - 0.02f), new(x + 0.02f, KerbHeight + trunk, z + 0.02f), P.Bark);
        float y = KerbHeight + trunk - 0.04f;
        for (int i = 0; i < 3; i++)
        {
            float r = (0.2f - i * 0.045f) * size, h = 0.16f * size;
            m.Box(new(x - r, y, z - r), new(x + r, y + h, z + r), P.Shade(P.Leaves, 1f + i * 0.12f));
            y += h * 0.75f;
        }
    }

    static readonly Matrix4x4[] Sides = [Matrix4x4.Identity, LeftSide];
}
