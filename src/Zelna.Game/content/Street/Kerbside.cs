using System.Numerics;
using static Zelna.Game.Content.Street.StreetKit;
using P = Zelna.Game.Content.Street.StreetPalette;

namespace Zelna.Game.Content.Street;

/// <summary>What lies off the road, laid in a <see cref="GroundStyle"/>: kerbs and pavements, open squares, cobbled yards and street lamps.</summary>
internal static class Kerbside
{
    /// <summary>Kerb and pavement on the right-hand side from z0 to z1, out to the building fronts at outer.</summary>
    public static void Pavement(StreetMesh m, GroundStyle g, float z0, float z1, float outer)
    {
        m.WallX(RoadHalf, 0f, z0, KerbHeight, z1, false, g.Kerb);
        m.Floor(RoadHalf, z0, KerbOuter, z1, KerbHeight, g.KerbTop ?? P.Shade(g.Kerb, 1.08f));
        m.Floor(KerbOuter, z0, outer, z1, KerbHeight, g.Pavement);
        float y = KerbHeight + 0.001f;
        var dice = new StreetDice((uint)(z0 * 41f + 300f));
        switch (g.Pattern)
        {
            case PavementPattern.Slabs:
                // Slab joints, so the pavement reads as paving at a glance.
                m.Floor(g.SlabSeam.X, z0, g.SlabSeam.Y, z1, y, g.PavementJoint);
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
}
