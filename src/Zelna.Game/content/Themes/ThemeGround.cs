using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Content.Street;
using Zelna.Game.Run;
using static Zelna.Game.Content.Street.StreetKit;
using P = Zelna.Game.Content.Street.StreetPalette;

namespace Zelna.Game.Content.Themes;

/// <summary>A destination's ground: the road with its markings (and the broken hole of a ledge tile), kerbs and pavements.</summary>
internal static class ThemeGround
{
    const float MarkHeight = 0.002f;
    const float PitDepth = 0.4f;

    /// <summary>A stretch of road along z; the hole, when given, is a rectangle of broken road (x0, z0, x1, z1).</summary>
    public static void Road(StreetMesh m, GroundStyle g, float z0, float z1, Vector4? hole = null, bool markings = true, StreetMesh? glow = null)
    {
        if (hole is not { } h) Surface(m, g, -RoadHalf, z0, RoadHalf, z1);
        else
        {
            Surface(m, g, -RoadHalf, z0, RoadHalf, h.Y);
            Surface(m, g, -RoadHalf, h.W, RoadHalf, z1);
            if (h.X > -RoadHalf) Surface(m, g, -RoadHalf, h.Y, h.X, h.W);
            if (h.Z < RoadHalf) Surface(m, g, h.Z, h.Y, RoadHalf, h.W);
            Pit(m, g, h);
        }
        Strew(m, glow, g, z0, z1, hole);
        if (!markings) return;
        if (g.LaneMark.A > 0f) LaneMarks(m, g, z0, z1, hole);
        if (g.EdgeLine.A > 0f) EdgeLines(m, g, z0, z1, hole);
        if (g.Snow) SnowBanks(m, z0, z1, hole);
        if (g.Ruts) Ruts(m, g, z0, z1, hole);
        if (g.Zebra && hole is null) Zebra(m, z1 - 1.2f);
    }

    static void Strew(StreetMesh m, StreetMesh? glow, GroundStyle g, float z0, float z1, Vector4? hole)
    {
        var dice = new StreetDice((uint)(z0 * 17f + 4000f));
        if (g.Litter.Length > 0)
            for (int i = 0; i < 70; i++)
            {
                float x = dice.Range(-RoadHalf + 0.01f, RoadHalf - 0.04f), z = dice.Range(z0, z1 - 0.04f), s = dice.Range(0.012f, 0.03f);
                var bit = new Vector4(x, z, x + s, z + s * dice.Range(0.6f, 1.8f));
                if (hole is { } h && Overlaps(bit, h)) continue;
                m.Floor(bit.X, bit.Y, bit.Z, bit.W, 0.0012f, dice.Pick(g.Litter));
            }
        if (g.Reflections.Length > 0 && glow is not null)
            for (int i = 0; i < 3; i++)
            {
                // Long thin streaks, as signs reflect on wet tarmac.
                float x = dice.Range(-RoadHalf + 0.02f, RoadHalf - 0.06f), z = dice.Range(z0, z1 - 0.6f);
                var pool = new Vector4(x, z, x + dice.Range(0.02f, 0.04f), z + dice.Range(0.3f, 0.6f));
                if (hole is { } h && Overlaps(pool, h)) continue;
                glow.Floor(pool.X, pool.Y, pool.Z, pool.W, 0.0015f, P.Shade(dice.Pick(g.Reflections), 0.4f));
            }
    }

    static void Ruts(StreetMesh m, GroundStyle g, float z0, float z1, Vector4? hole)
    {
        foreach (float lane in (ReadOnlySpan<float>)[-0.2f, 0f, 0.2f])
            foreach (float dx in (ReadOnlySpan<float>)[-0.05f, 0.05f])
            {
                var rut = new Vector4(lane + dx - 0.012f, z0, lane + dx + 0.012f, z1);
                if (hole is { } h && Overlaps(rut, h))
                {
                    m.Floor(rut.X, z0, rut.Z, h.Y, 0.0006f, g.RoadPatch);
                    m.Floor(rut.X, h.W, rut.Z, z1, 0.0006f, g.RoadPatch);
                }
                else m.Floor(rut.X, z0, rut.Z, z1, 0.0006f, g.RoadPatch);
            }
    }

    static void Zebra(StreetMesh m, float z)
    {
        for (float x = -0.33f; x < 0.33f; x += 0.08f)
            m.Floor(x, z, x + 0.045f, z + 0.5f, 0.0025f, Color.FromHex(0xEDEDE6));
    }

    static void Surface(StreetMesh m, GroundStyle g, float x0, float z0, float x1, float z1)
    {
        if (x1 - x0 < 0.001f || z1 - z0 < 0.001f) return;
        m.Floor(x0, z0, x1, z1, 0f, g.Road);
        var dice = new StreetDice((uint)(z0 * 97f + x0 * 31f + 5000f));
        if (g.WaveRoad)
        {
            // Bands of dark stone swinging from side to side down a pale promenade.
            const int steps = 90;
            float dz = (z1 - z0) / steps;
            for (int i = 0; i < steps; i++)
            {
                float z = z0 + i * dz;
                // The dark bands swing about the lane lines, so they part the three lanes as the lines would.
                foreach (float centre in (ReadOnlySpan<float>)[-0.1f, 0.1f])
                {
                    float mid = centre + 0.04f * MathF.Sin((z + 100f) * 2.1f);
                    float a = MathF.Max(x0, mid - 0.028f), b = MathF.Min(x1, mid + 0.028f);
                    if (b > a) m.Floor(a, z, b, z + dz, 0.0008f, g.RoadPatch);
                }
            }
            return;
        }
        if (g.CobbledRoad)
        {
            // Setts in staggered courses: a lighter face on each, the dark road showing between as joints.
            const float sx = 0.1f, sz = 0.066f;
            int row = 0;
            for (float z = z0; z < z1 - 0.01f; z += sz, row++)
                for (float x = x0 + (row % 2) * sx * 0.5f; x < x1 - 0.01f; x += sx)
                    m.Floor(x + 0.004f, z + 0.004f, MathF.Min(x + sx, x1) - 0.004f, MathF.Min(z + sz, z1) - 0.004f, 0.0008f,
                        P.Shade(g.RoadPatch, dice.Range(0.9f, 1.1f)));
            return;
        }
        // Repairs and wear in the surface show the road moving past.
        for (int i = 0; i < 3; i++)
        {
            float w = dice.Range(0.06f, 0.16f), l = dice.Range(0.2f, 0.45f);
            float x = dice.Range(x0, MathF.Max(x0, x1 - w)), z = dice.Range(z0, MathF.Max(z0, z1 - l));
            m.Floor(x, z, MathF.Min(x + w, x1), MathF.Min(z + l, z1), 0.0005f, g.RoadPatch);
        }
    }

    static void LaneMarks(StreetMesh m, GroundStyle g, float z0, float z1, Vector4? hole)
    {
        float period = stCell.Length / 12f;
        foreach (float lx in (ReadOnlySpan<float>)[-0.1f, 0.1f])
            for (float z = z0 + period * 0.25f; z < z1; z += period)
            {
                var dash = new Vector4(lx - 0.006f, z, lx + 0.006f, MathF.Min(z + 0.29f, z1));
                if (hole is { } h && Overlaps(dash, h)) continue;
                m.Floor(dash.X, dash.Y, dash.Z, dash.W, MarkHeight, g.LaneMark);
            }
    }

    static void EdgeLines(StreetMesh m, GroundStyle g, float z0, float z1, Vector4? hole)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            foreach (float offset in (ReadOnlySpan<float>)[0.322f, 0.336f])
            {
                float a = side * offset - 0.004f, b = side * offset + 0.004f;
                if (hole is { } h && h.X < b && h.Z > a)
                {
                    m.Floor(a, z0, b, h.Y, MarkHeight, g.EdgeLine);
                    m.Floor(a, h.W, b, z1, MarkHeight, g.EdgeLine);
                }
                else m.Floor(a, z0, b, z1, MarkHeight, g.EdgeLine);
            }
    }

    /// <summary>Ploughed snow along both kerbs, in lumps so that it reads as snow and not as a wall.</summary>
    static void SnowBanks(StreetMesh m, float z0, float z1, Vector4? hole)
    {
        var dice = new StreetDice((uint)(z0 * 13f + 900f));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            for (float z = z0; z < z1 - 0.05f; z += dice.Range(0.12f, 0.25f))
            {
                float x = side * 0.35f, w = dice.Range(0.02f, 0.035f), l = dice.Range(0.1f, 0.22f);
                var lump = new Vector4(MathF.Min(x - w, x + w), z, MathF.Max(x - w, x + w), z + l);
                if (hole is { } h && Overlaps(lump, h)) continue;
                float top = dice.Range(0.012f, 0.03f);
                m.Box(new(lump.X, 0f, lump.Y), new(lump.Z, top, MathF.Min(lump.W, z1)), Snow, SnowTop);
            }
    }

    /// <summary>Kerb and pavement on the right-hand side from z0 to z1, laid in the destination's pattern.</summary>
    public static void Pavement(StreetMesh m, GroundStyle g, float z0, float z1, float outer = Facades.Front)
    {
        m.WallX(RoadHalf, 0f, z0, KerbHeight, z1, false, g.Kerb);
        m.Floor(RoadHalf, z0, KerbOuter, z1, KerbHeight, P.Shade(g.Kerb, 1.08f));
        m.Floor(KerbOuter, z0, outer, z1, KerbHeight, g.Pavement);
        float y = KerbHeight + 0.001f;
        var dice = new StreetDice((uint)(z0 * 41f + 300f));
        switch (g.Pattern)
        {
            case PavementPattern.Slabs:
                m.Floor(0.49f, z0, 0.496f, z1, y, g.PavementJoint);
                for (float z = MathF.Ceiling(z0 / 0.3f) * 0.3f; z < z1; z += 0.3f)
                    m.Floor(KerbOuter, z, outer, MathF.Min(z + 0.007f, z1), y, g.PavementJoint);
                break;
            case PavementPattern.Bricks:
                for (float z = MathF.Ceiling(z0 / 0.05f) * 0.05f; z < z1; z += 0.05f)
                    m.Floor(KerbOuter, z, outer, MathF.Min(z + 0.004f, z1), y, g.PavementJoint);
                break;
            case PavementPattern.Cobbles:
                for (float z = z0; z < z1 - 0.02f; z += 0.07f)
                    for (float x = KerbOuter + 0.005f; x < outer - 0.03f; x += 0.07f)
                        m.Floor(x, z, x + 0.06f, MathF.Min(z + 0.06f, z1), y, P.Shade(g.PavementJoint, dice.Range(0.9f, 1.15f)));
                break;
            case PavementPattern.Waves:
                // Black and white stones laid in broad waves along the promenade.
                const int steps = 60;
                float dz = (z1 - z0) / steps;
                for (int i = 0; i < steps; i++)
                {
                    float z = z0 + i * dz;
                    float mid = 0.49f + 0.06f * MathF.Sin((z + 50f) * 2.6f);
                    m.Floor(mid - 0.035f, z, mid + 0.035f, z + dz, y, g.PavementJoint);
                }
                break;
            case PavementPattern.Sand:
            case PavementPattern.Snow:
            case PavementPattern.Earth:
                for (int i = 0; i < (int)((z1 - z0) * 6f); i++)
                {
                    float x = dice.Range(KerbOuter + 0.02f, outer - 0.06f), z = dice.Range(z0, z1 - 0.06f);
                    m.Floor(x, z, x + dice.Range(0.02f, 0.06f), z + dice.Range(0.02f, 0.06f), y, g.PavementJoint);
                }
                break;
        }
    }

    /// <summary>Open ground across a whole area, for squares and yards.</summary>
    public static void Square(StreetMesh m, GroundStyle g, float x0, float z0, float x1, float z1, float y)
    {
        m.Floor(x0, z0, x1, z1, y, g.Pavement);
        for (float z = MathF.Ceiling(z0 / 0.4f) * 0.4f; z < z1; z += 0.4f)
            m.Floor(x0, z, x1, MathF.Min(z + 0.008f, z1), y + 0.001f, g.PavementJoint);
        for (float x = MathF.Ceiling(x0 / 0.4f) * 0.4f; x < x1; x += 0.4f)
            m.Floor(x, z0, MathF.Min(x + 0.008f, x1), z1, y + 0.001f, g.PavementJoint);
    }

    /// <summary>The broken-away road: earth walls going down into the dark, with crumbled edges and warning cones.</summary>
    static void Pit(StreetMesh m, GroundStyle g, Vector4 h)
    {
        float bottom = -PitDepth;
        m.Floor(h.X, h.Y, h.Z, h.W, bottom, P.Pit);
        m.WallZ(h.Y, h.X, bottom, h.Z, 0f, true, P.Earth);
        m.WallZ(h.W, h.X, bottom, h.Z, 0f, false, P.Shade(P.Earth, 0.8f));
        m.WallX(h.X, bottom, h.Y, 0f, h.W, true, P.Shade(P.Earth, 0.9f));
        m.WallX(h.Z, bottom, h.Y, 0f, h.W, false, P.Shade(P.Earth, 0.9f));
        var dice = new StreetDice(31);
        for (float x = h.X; x < h.Z - 0.05f; x += 0.09f)
        {
            float s = dice.Range(0.03f, 0.06f);
            m.Box(new(x, -0.02f, h.Y), new(x + s, dice.Range(0.004f, 0.015f), h.Y + 0.04f), g.RoadPatch, P.Shade(g.Road, 1.1f));
            m.Box(new(x, -0.02f, h.W - 0.04f), new(x + s, dice.Range(0.004f, 0.015f), h.W), g.RoadPatch, P.Shade(g.Road, 1.1f));
        }
        float coneX = h.Z < RoadHalf - 0.05f ? h.Z + 0.03f : h.X - 0.03f;
        for (float z = h.Y + 0.3f; z < h.W - 0.2f; z += 0.45f) Cone(m, coneX, z);
    }

    static void Cone(StreetMesh m, float x, float z)
    {
        m.Box(new(x - 0.022f, 0f, z - 0.022f), new(x + 0.022f, 0.008f, z + 0.022f), P.Hazard);
        m.Box(new(x - 0.013f, 0.008f, z - 0.013f), new(x + 0.013f, 0.04f, z + 0.013f), P.Hazard);
        m.Box(new(x - 0.0135f, 0.04f, z - 0.0135f), new(x + 0.0135f, 0.052f, z + 0.0135f), Color.White);
        m.Box(new(x - 0.008f, 0.052f, z - 0.008f), new(x + 0.008f, 0.07f, z + 0.008f), P.Hazard);
    }

    static bool Overlaps(Vector4 a, Vector4 b) => a.X < b.Z && a.Z > b.X && a.Y < b.W && a.W > b.Y;

    public static readonly Color Snow = Color.FromHex(0xE9EEF4);
    public static readonly Color SnowTop = Color.FromHex(0xF8FBFF);
}
