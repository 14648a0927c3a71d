using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Content.Street;
using Zelna.Game.Run;
using static Zelna.Game.Content.Street.StreetKit;

namespace Zelna.Game.Content.Themes;

/// <summary>
/// Builds one art set of a destination: three straight tiles (the third opening onto the
/// destination's landmark), a crossroad where the destination has side streets, the two ledge
/// tiles and a transition tile that opens onto a square.
/// </summary>
internal static class ThemeTiles
{
    /// <summary>The broken stretch of a ledge tile, chosen so that, turned round as the track lays it, it covers where a ledge kills.</summary>
    const float HoleStart = -0.75f, HoleEnd = 1.3f;

    const float SideStreet = 0.35f, Corner = 0.55f, SquareHalf = 1.7f;
    const float LandmarkScale = 0.8f, LandmarkX = 1.35f;

    public static GameManager.BZArtSet Build(StreetKit kit, DestinationStyle d, ArtSetStyle set, Transform parent, uint seed)
    {
        var ground = set.Ground ?? d.Ground;
        var straight = new GameObject[3];
        for (int i = 0; i < 2; i++) straight[i] = Straight(kit, ground, set, parent, $"{set.Name} street {i + 1}", seed + (uint)i * 10u, null);
        straight[2] = Square(kit, ground, set, parent, $"{set.Name} square", seed + 50u, set.Landmark);
        return new GameManager.BZArtSet
        {
            name = set.Name,
            useObstacleTiles = set.UseObstacleTiles,
            useRotationForDuckJump = set.UseRotationForDuckJump,
            straightTiles = straight,
            crossroad = d.HasCrossroad ? Crossroad(kit, ground, set, parent, $"{set.Name} crossroad", seed + 100u) : null,
            brokenHalfTile = Straight(kit, ground, set, parent, $"{set.Name} ledge", seed + 200u, new Vector4(-RoadHalf, HoleStart, kit.LedgeEdge, HoleEnd)),
            brokenHalfTileLeft = Straight(kit, ground, set, parent, $"{set.Name} ledge left", seed + 300u, new Vector4(-kit.LedgeEdge, HoleStart, RoadHalf, HoleEnd)),
            transitionTile = Square(kit, ground, set, parent, $"{set.Name} gateway", seed + 400u, LandmarkKind.Fountain),
        };
    }

    static GameObject Straight(StreetKit kit, GroundStyle g, ArtSetStyle set, Transform parent, string name, uint seed, Vector4? hole)
    {
        var solid = new StreetMesh();
        var glow = new StreetMesh();
        StreetBed.Road(solid, g, -HalfCell, HalfCell, hole, glow: glow);
        for (int s = 0; s < 2; s++)
        {
            solid.Placement = glow.Placement = Sides[s];
            Side(solid, glow, g, set, s == 0, -HalfCell, HalfCell, seed++);
        }
        solid.Placement = glow.Placement = Matrix4x4.Identity;
        Overheads.Build(solid, glow, set.Overhead, -HalfCell, HalfCell, seed);
        return kit.Tile(name, parent, solid, glow);
    }

    /// <summary>One side of the street from z0 to z1: pavement, buildings (or open ground) and props.</summary>
    static void Side(StreetMesh m, StreetMesh glow, GroundStyle g, ArtSetStyle set, bool right, float z0, float z1, uint seed)
    {
        if (right && set.OpenRight != OpenSide.None)
        {
            Kerbside.Pavement(m, g, z0, z1, KerbOuter + 0.12f);
            OpenGround.Build(m, glow, set.OpenRight, z0, z1, seed);
            return;
        }
        Kerbside.Pavement(m, g, z0, z1, Facades.Front);
        Facades.Build(m, glow, set.Facades, z0, z1, seed);
        StreetProps.Line(m, glow, set.Props, z0, z1, seed + 7u);
    }

    /// <summary>A straight tile whose right-hand buildings give way in the middle to an open square with a landmark.</summary>
    static GameObject Square(StreetKit kit, GroundStyle g, ArtSetStyle set, Transform parent, string name, uint seed, LandmarkKind landmark)
    {
        var solid = new StreetMesh();
        var glow = new StreetMesh();
        StreetBed.Road(solid, g, -HalfCell, HalfCell, glow: glow);
        solid.Placement = glow.Placement = LeftSide;
        Side(solid, glow, g, set, false, -HalfCell, HalfCell, seed);
        solid.Placement = glow.Placement = Matrix4x4.Identity;
        if (set.OpenRight != OpenSide.None && landmark == LandmarkKind.Fountain)
            Side(solid, glow, g, set, true, -HalfCell, HalfCell, seed + 1u);
        else
        {
            // The square opens from the tile's start, so the landmark shows from well down the street.
            Side(solid, glow, g, set, true, SquareHalf, HalfCell, seed + 2u);
            Kerbside.Pavement(solid, g, -HalfCell, SquareHalf, KerbOuter + 0.05f);
            Kerbside.Square(solid, g, KerbOuter + 0.05f, -HalfCell, 4f, SquareHalf, KerbHeight);
            // The square's far side closes on buildings, so the view never runs out.
            solid.Placement = glow.Placement = Matrix4x4.CreateTranslation(4f - Facades.Front, 0f, 0f);
            Facades.Build(solid, glow, set.Facades, -HalfCell, SquareHalf, seed + 3u);
            // Built at a modest scale close to the road: the runner's camera looks down the street
            // and sees little above the first floors, so a landmark must stand low to be seen.
            solid.Placement = glow.Placement = Matrix4x4.CreateScale(LandmarkScale);
            Landmarks.Build(solid, glow, landmark, LandmarkX / LandmarkScale);
            solid.Placement = glow.Placement = Matrix4x4.Identity;
            var dice = new StreetDice(seed);
            foreach (float z in (ReadOnlySpan<float>)[-HalfCell + 0.3f, SquareHalf - 0.3f])
                StreetProps.Prop(solid, glow, set.Props[0], 0.47f, z, ref dice);
        }
        Overheads.Build(solid, glow, set.Overhead == OverheadKind.Torii ? OverheadKind.None : set.Overhead, -HalfCell, -SquareHalf, seed);
        return kit.Tile(name, parent, solid, glow);
    }

    /// <summary>A side street opening off both sides in the middle of the tile, with a zebra crossing before it.</summary>
    static GameObject Crossroad(StreetKit kit, GroundStyle g, ArtSetStyle set, Transform parent, string name, uint seed)
    {
        var solid = new StreetMesh();
        var glow = new StreetMesh();
        StreetBed.Road(solid, g, -HalfCell, HalfCell, markings: false);
        for (float x = -0.31f; x < 0.3f; x += 0.11f)
            solid.Floor(x, -1.1f, x + 0.06f, -0.78f, 0.003f, g.LaneMark.A > 0f ? g.LaneMark : Color.White);
        for (int s = 0; s < 2; s++)
        {
            solid.Placement = glow.Placement = Sides[s];
            const float far = 3.2f;
            if (s == 0 && set.OpenRight != OpenSide.None)
            {
                Side(solid, glow, g, set, true, -HalfCell, HalfCell, seed++);
                continue;
            }
            Kerbside.Pavement(solid, g, -HalfCell, -Corner, Facades.Front);
            Kerbside.Pavement(solid, g, Corner, HalfCell, Facades.Front);
            solid.Floor(RoadHalf, -SideStreet, far, SideStreet, 0f, g.Road);
            solid.Floor(RoadHalf, -Corner, far, -SideStreet, KerbHeight, g.Pavement);
            solid.Floor(RoadHalf, SideStreet, far, Corner, KerbHeight, g.Pavement);
            solid.WallZ(-SideStreet, RoadHalf, 0f, far, KerbHeight, true, g.Kerb);
            solid.WallZ(SideStreet, RoadHalf, 0f, far, KerbHeight, false, g.Kerb);
            Facades.Build(solid, glow, set.Facades, -HalfCell, -Corner, seed++);
            Facades.Build(solid, glow, set.Facades, Corner, HalfCell, seed++);
            var end = solid.Placement;
            solid.Placement = glow.Placement = Matrix4x4.CreateTranslation(far - Facades.Front, 0f, 0f) * end;
            Facades.Build(solid, glow, set.Facades, -Corner - 0.4f, Corner + 0.4f, seed++);
            solid.Placement = glow.Placement = end;
            StreetProps.Line(solid, glow, set.Props, -HalfCell, -Corner, seed++);
            StreetProps.Line(solid, glow, set.Props, Corner, HalfCell, seed++);
        }
        solid.Placement = glow.Placement = Matrix4x4.Identity;
        return kit.Tile(name, parent, solid, glow);
    }

    static readonly Matrix4x4[] Sides = [Matrix4x4.Identity, LeftSide];
}
