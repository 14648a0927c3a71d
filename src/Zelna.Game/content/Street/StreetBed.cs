using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Run;
using static Zelna.Game.Content.Street.StreetKit;
using P = Zelna.Game.Content.Street.StreetPalette;

namespace Zelna.Game.Content.Street;

/// <summary>The ground of a tile: tarmac with its lane and edge markings, kerbs, pavements and street lamps.</summary>
internal static class StreetBed
{
    const int DashesPerCell = 12;
    const float DashLength = 0.29f;
    const float LaneLine = 0.1f;
    const float MarkWidth = 0.012f;
    const float MarkHeight = 0.002f;
    const float PitDepth = 0.4f;

    /// <summary>A stretch of road along z; the hole, when given, is a rectangle of broken road (x0, z0, x1, z1).</summary>
    public static void Road(StreetMesh m, float z0, float z1, Vector4? hole = null)
    {
        if (hole is not { } h)
        {
            m.Floor(-RoadHalf, z0, RoadHalf, z1, 0f, P.Tarmac);
        }
        else
        {
            m.Floor(-RoadHalf, z0, RoadHalf, h.Y, 0f, P.Tarmac);
            m.Floor(-RoadHalf, h.W, RoadHalf, z1, 0f, P.Tarmac);
            if (h.X > -RoadHalf) m.Floor(-RoadHalf, h.Y, h.X, h.W, 0f, P.Tarmac);
            if (h.Z < RoadHalf) m.Floor(h.Z, h.Y, RoadHalf, h.W, 0f, P.Tarmac);
            Pit(m, h);
        }
        Patches(m, z0, z1, hole);
        LaneMarks(m, z0, z1, hole);
        EdgeLines(m, z0, z1, hole);
    }

    /// <summary>Kerb and pavement on the right-hand side from z0 to z1.</summary>
    public static void Pavement(StreetMesh m, float z0, float z1)
    {
        m.WallX(RoadHalf, 0f, z0, KerbHeight, z1, false, P.Kerb);
        m.Floor(RoadHalf, z0, KerbOuter, z1, KerbHeight, P.KerbTop);
        m.Floor(KerbOuter, z0, Frontage, z1, KerbHeight, P.Paving);
        // Slab joints, so the pavement reads as paving at a glance.
        float y = KerbHeight + 0.001f;
        m.Floor(0.555f, z0, 0.562f, z1, y, P.PavingJoint);
        for (float z = MathF.Ceiling(z0 / 0.3f) * 0.3f; z < z1; z += 0.3f)
            m.Floor(KerbOuter, z, Frontage, MathF.Min(z + 0.007f, z1), y, P.PavingJoint);
    }

    /// <summary>A street lamp on the right-hand pavement, its arm reaching over the road.</summary>
    public static void Lamp(StreetMesh m, StreetMesh glow, float z)
    {
        const float x = 0.45f, height = 0.66f;
        m.Box(new(x - 0.02f, KerbHeight, z - 0.02f), new(x + 0.02f, KerbHeight + 0.05f, z + 0.02f), P.Iron);
        m.Box(new(x - 0.009f, KerbHeight, z - 0.009f), new(x + 0.009f, height, z + 0.009f), P.Iron);
        m.Box(new(x - 0.13f, height - 0.012f, z - 0.007f), new(x + 0.005f, height, z + 0.007f), P.Iron);
        var headMin = new Vector3(x - 0.17f, height - 0.035f, z - 0.028f);
        var headMax = new Vector3(x - 0.09f, height - 0.005f, z + 0.028f);
        m.Box(headMin with { Y = height - 0.012f }, headMax with { Y = height + 0.006f }, P.Iron);
        glow.Box(headMin, headMax with { Y = height - 0.012f }, P.LampGlow);
    }

    /// <summary>Cobbled ground across the whole street, for the yard of the start tile.</summary>
    public static void Cobbles(StreetMesh m, float z0, float z1)
    {
        const float step = 0.06f;
        var dice = new StreetDice(77);
        for (float z = z0; z < z1 - 0.001f; z += step)
            for (float x = -Frontage; x < Frontage - 0.001f; x += step)
            {
                float shade = dice.Range(0.86f, 1.08f);
                m.Floor(x, z, MathF.Min(x + step, Frontage), MathF.Min(z + step, z1), 0.001f, P.Shade(P.Cobbles, shade));
            }
        m.Floor(-Frontage, z0, Frontage, z1, 0f, P.Shade(P.Cobbles, 0.7f));
    }

    static void Patches(StreetMesh m, float z0, float z1, Vector4? hole)
    {
        // Darker repairs in the tarmac break up the flat grey and show the road moving past.
        var dice = new StreetDice((uint)(z0 * 100f + 1000f));
        for (int i = 0; i < 3; i++)
        {
            float x = dice.Range(-0.3f, 0.2f), z = dice.Range(z0, z1 - 0.5f);
            var patch = new Vector4(x, z, x + dice.Range(0.08f, 0.16f), z + dice.Range(0.2f, 0.45f));
            if (hole is { } h && Overlaps(patch, h)) continue;
            m.Floor(patch.X, patch.Y, patch.Z, patch.W, 0.0005f, P.TarmacPatch);
        }
    }

    static void LaneMarks(StreetMesh m, float z0, float z1, Vector4? hole)
    {
        // One dash centred in each twelfth of the cell: the pattern runs on from tile to tile and
        // still meets its neighbours when the track lays a tile turned round.
        float period = stCell.Length / DashesPerCell;
        foreach (float lx in (ReadOnlySpan<float>)[-LaneLine, LaneLine])
        {
            for (int k = 0; k < DashesPerCell; k++)
            {
                float centre = -stCell.HalfLength + (k + 0.5f) * period;
                float a = MathF.Max(z0, centre - DashLength * 0.5f), b = MathF.Min(z1, centre + DashLength * 0.5f);
                if (b <= a) continue;
                var dash = new Vector4(lx - MarkWidth * 0.5f, a, lx + MarkWidth * 0.5f, b);
                if (hole is { } h && Overlaps(dash, h)) continue;
                m.Floor(dash.X, dash.Y, dash.Z, dash.W, MarkHeight, P.LaneMark);
            }
        }
    }

    static void EdgeLines(StreetMesh m, float z0, float z1, Vector4? hole)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            foreach (float offset in (ReadOnlySpan<float>)[0.322f, 0.336f])
            {
                float a = side * offset - 0.004f, b = side * offset + 0.004f;
                if (hole is { } h && h.X < b && h.Z > a)
                {
                    m.Floor(a, z0, b, h.Y, MarkHeight, P.EdgeLine);
                    m.Floor(a, h.W, b, z1, MarkHeight, P.EdgeLine);
                }
                else m.Floor(a, z0, b, z1, MarkHeight, P.EdgeLine);
            }
    }

    /// <summary>The broken-away road: earth walls going down into the dark, with crumbled tarmac at the rim.</summary>
    static void Pit(StreetMesh m, Vector4 h)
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
            Chunk(m, x, h.Y, dice.Range(0.03f, 0.06f), ref dice);
            Chunk(m, x, h.W - 0.04f, dice.Range(0.03f, 0.06f), ref dice);
        }
        for (float z = h.Y + 0.3f; z < h.W - 0.2f; z += 0.45f)
        {
            Cone(m, h.Z + 0.03f, z);
        }
    }

    static void Chunk(StreetMesh m, float x, float z, float size, ref StreetDice dice)
    {
        float lift = dice.Range(0.004f, 0.015f);
        m.Box(new(x, -0.02f, z), new(x + size, lift, z + 0.04f), P.TarmacPatch, P.Shade(P.Tarmac, 1.1f));
    }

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
