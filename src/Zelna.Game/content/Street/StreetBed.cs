using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Run.Track;
using static Zelna.Game.Content.Street.StreetKit;
using P = Zelna.Game.Content.Street.StreetPalette;

namespace Zelna.Game.Content.Street;

/// <summary>
/// The ground of a tile, laid in a <see cref="GroundStyle"/>: the road with its markings (and the
/// broken hole of a ledge tile), kerbs, pavements, open squares and street lamps.
/// </summary>
internal static class StreetBed
{
    const int DashesPerCell = 12;
    const float DashLength = 0.29f;
    const float LaneLine = 0.1f;
    const float MarkWidth = 0.012f;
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
        if (g.ScatteredRepairs) Repairs(m, g, z0, z1, hole);
        Strew(m, glow, g, z0, z1, hole);
        if (!markings) return;
        if (g.LaneMark.A > 0f) LaneMarks(m, g, z0, z1, hole);
        if (g.EdgeLine.A > 0f) EdgeLines(m, g, z0, z1, hole);
        if (g.Snow) SnowBanks(m, z0, z1, hole);
        if (g.Ruts) Ruts(m, g, z0, z1, hole);
        if (g.Zebra && hole is null) Zebra(m, z1 - 1.2f);
    }

    static void Surface(StreetMesh m, GroundStyle g, float x0, float z0, float x1, float z1)
    {
        if (x1 - x0 < 0.001f || z1 - z0 < 0.001f) return;
        m.Floor(x0, z0, x1, z1, 0f, g.Road);
        if (g.ScatteredRepairs) return;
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
                foreach (float centre in (ReadOnlySpan<float>)[-LaneLine, LaneLine])
                {
                    // A small swing: a wide one carries the band under the runner, where it reads as no lane at all.
                    // The two bands swing in mirror, so the middle lane keeps its width.
                    float mid = centre + MathF.Sign(centre) * 0.014f * MathF.Sin((z + 100f) * 5.2f);
                    float a = MathF.Max(x0, mid - 0.02f), b = MathF.Min(x1, mid + 0.02f);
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
                    Sett(m, g, x + 0.004f, z + 0.004f, MathF.Min(x + sx, x1) - 0.004f, MathF.Min(z + sz, z1) - 0.004f,
                        P.Shade(g.RoadPatch, dice.Range(0.9f, 1.1f)));
            if (g.LaneSetts is { } lane) LaneCourses(m, lane, x0, z0, x1, z1);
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

    const float CourseHalf = 0.019f;

    /// <summary>A sett of the road, left out where a lane's course runs through it.</summary>
    static void Sett(StreetMesh m, GroundStyle g, float x0, float z0, float x1, float z1, Color colour)
    {
        if (g.LaneSetts is not null)
            foreach (float lx in (ReadOnlySpan<float>)[-LaneLine, LaneLine])
            {
                float a = lx - CourseHalf - 0.004f, b = lx + CourseHalf + 0.004f;
                if (x1 <= a || x0 >= b) continue;
                if (x0 < a) m.Floor(x0, z0, a, z1, 0.0008f, colour);
                if (x1 > b) m.Floor(b, z0, x1, z1, 0.0008f, colour);
                return;
            }
        m.Floor(x0, z0, x1, z1, 0.0008f, colour);
    }

    /// <summary>A course of setts laid lengthwise between the lanes, in their own shade: the lane line of a cobbled street.</summary>
    static void LaneCourses(StreetMesh m, Color colour, float x0, float z0, float x1, float z1)
    {
        const float length = 0.075f;
        foreach (float lx in (ReadOnlySpan<float>)[-LaneLine, LaneLine])
        {
            float a = MathF.Max(x0, lx - CourseHalf), b = MathF.Min(x1, lx + CourseHalf);
            if (b <= a) continue;
            var dice = new StreetDice((uint)(z0 * 53f + lx * 1000f + 7000f));
            for (float z = z0; z < z1 - 0.01f; z += length)
                m.Floor(a, z + 0.004f, b, MathF.Min(z + length, z1) - 0.004f, 0.0009f, P.Shade(colour, dice.Range(0.94f, 1.06f)));
        }
    }

    static void Repairs(StreetMesh m, GroundStyle g, float z0, float z1, Vector4? hole)
    {
        // Darker repairs in the tarmac break up the flat grey and show the road moving past.
        var dice = new StreetDice((uint)(z0 * 100f + 1000f));
        for (int i = 0; i < 3; i++)
        {
            float x = dice.Range(-0.3f, 0.2f), z = dice.Range(z0, z1 - 0.5f);
            var patch = new Vector4(x, z, x + dice.Range(0.08f, 0.16f), z + dice.Range(0.2f, 0.45f));
            if (hole is { } h && Overlaps(patch, h)) continue;
            m.Floor(patch.X, patch.Y, patch.Z, patch.W, 0.0005f, g.RoadPatch);
        }
    }

    static void Strew(StreetMesh m, StreetMesh? glow, GroundStyle g, float z0, float z1, Vector4? hole)
    {
        var dice = new StreetDice((uint)(z0 * 17f + 4000f));
        if (g.Litter.Length > 0)
            for (int i = 0; i < 70; i++)
            {
                float x = dice.Range(-RoadHalf + 0.01f, RoadHalf - 0.04f), z = dice.Range(z0, z1 - 0.04f), s = dice.Range(0.012f, 0.03f);
                // Bits longer than wide, or on the lines between the lanes, would read as lane marks.
                var bit = new Vector4(x, z, x + s, z + s * dice.Range(0.6f, 1.1f));
                if (hole is { } h && Overlaps(bit, h) || OnLaneLine(bit)) continue;
                m.Floor(bit.X, bit.Y, bit.Z, bit.W, 0.0012f, dice.Pick(g.Litter));
            }
        if (g.Reflections.Length > 0 && glow is not null)
            for (int i = 0; i < 3; i++)
            {
                // Long thin streaks, as signs reflect on wet tarmac, in the gutters: out in a lane they would read as its line.
                float gutter = dice.Range(0.29f, RoadHalf - 0.04f);
                float x = i % 2 == 0 ? gutter : -gutter - 0.03f, z = dice.Range(z0, z1 - 0.6f);
                var pool = new Vector4(x, z, x + dice.Range(0.02f, 0.04f), z + dice.Range(0.3f, 0.6f));
                if (hole is { } h && Overlaps(pool, h)) continue;
                glow.Floor(pool.X, pool.Y, pool.Z, pool.W, 0.0015f, P.Shade(dice.Pick(g.Reflections), 0.4f));
            }
    }

    static void LaneMarks(StreetMesh m, GroundStyle g, float z0, float z1, Vector4? hole)
    {
        float period = stCell.Length / DashesPerCell;
        foreach (float lx in (ReadOnlySpan<float>)[-LaneLine, LaneLine])
        {
            if (g.DashesOnCell)
            {
                // One dash centred in each twelfth of the cell: the pattern runs on from tile to tile and
                // still meets its neighbours when the track lays a tile turned round.
                for (int k = 0; k < DashesPerCell; k++)
                {
                    float centre = -stCell.HalfLength + (k + 0.5f) * period;
                    Dash(m, g, lx, MathF.Max(z0, centre - DashLength * 0.5f), MathF.Min(z1, centre + DashLength * 0.5f), hole);
                }
            }
            else
                for (float z = z0 + period * 0.25f; z < z1; z += period) Dash(m, g, lx, z, MathF.Min(z + DashLength, z1), hole);
        }
    }

    static void Dash(StreetMesh m, GroundStyle g, float lx, float a, float b, Vector4? hole)
    {
        if (b <= a) return;
        var dash = new Vector4(lx - MarkWidth * 0.5f, a, lx + MarkWidth * 0.5f, b);
        if (hole is { } h && Overlaps(dash, h)) return;
        m.Floor(dash.X, dash.Y, dash.Z, dash.W, MarkHeight, g.LaneMark);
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
                m.Box(new(lump.X, 0f, lump.Y), new(lump.Z, top, MathF.Min(lump.W, z1)), P.Snow, P.SnowTop);
            }
    }

    /// <summary>One broad worn track down each lane, the unworn ground between them parting the lanes.</summary>
    static void Ruts(StreetMesh m, GroundStyle g, float z0, float z1, Vector4? hole)
    {
        const float half = 0.062f;
        var colour = g.Track ?? g.RoadPatch;
        foreach (float lane in (ReadOnlySpan<float>)[-0.2f, 0f, 0.2f])
        {
            float a = MathF.Max(-RoadHalf, lane - half), b = MathF.Min(RoadHalf, lane + half);
            var track = new Vector4(a, z0, b, z1);
            if (hole is { } h && Overlaps(track, h))
            {
                m.Floor(a, z0, b, h.Y, 0.0006f, colour);
                m.Floor(a, h.W, b, z1, 0.0006f, colour);
            }
            else m.Floor(a, z0, b, z1, 0.0006f, colour);
        }
    }

    static bool OnLaneLine(Vector4 bit) => bit.X < -LaneLine + 0.03f && bit.Z > -LaneLine - 0.03f || bit.X < LaneLine + 0.03f && bit.Z > LaneLine - 0.03f;

    static void Zebra(StreetMesh m, float z)
    {
        for (float x = -0.33f; x < 0.33f; x += 0.08f)
            m.Floor(x, z, x + 0.045f, z + 0.5f, 0.0025f, Color.FromHex(0xEDEDE6));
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
            Chunk(m, g, x, h.Y, h.Y + 0.04f, s, dice.Range(0.004f, 0.015f));
            if (g.RimChunksEach) s = dice.Range(0.03f, 0.06f);
            Chunk(m, g, x, h.W - 0.04f, h.W, s, dice.Range(0.004f, 0.015f));
        }
        float coneX = g.ConesOnPlusRim || h.Z < RoadHalf - 0.05f ? h.Z + 0.03f : h.X - 0.03f;
        for (float z = h.Y + 0.3f; z < h.W - 0.2f; z += 0.45f) Cone(m, coneX, z);
    }

    static void Chunk(StreetMesh m, GroundStyle g, float x, float z0, float z1, float size, float lift) =>
        m.Box(new(x, -0.02f, z0), new(x + size, lift, z1), g.RoadPatch, P.Shade(g.Road, 1.1f));

    /// <summary>A traffic cone at the rim of a hole.</summary>
    static void Cone(StreetMesh m, float x, float z)
    {
        m.Box(new(x - 0.022f, 0f, z - 0.022f), new(x + 0.022f, 0.008f, z + 0.022f), P.Hazard);
        m.Box(new(x - 0.013f, 0.008f, z - 0.013f), new(x + 0.013f, 0.04f, z + 0.013f), P.Hazard);
        m.Box(new(x - 0.0135f, 0.04f, z - 0.0135f), new(x + 0.0135f, 0.052f, z + 0.0135f), Color.White);
        m.Box(new(x - 0.008f, 0.052f, z - 0.008f), new(x + 0.008f, 0.07f, z + 0.008f), P.Hazard);
    }

    static bool Overlaps(Vector4 a, Vector4 b) => a.X < b.Z && a.Z > b.X && a.Y < b.W && a.W > b.Y;
}
