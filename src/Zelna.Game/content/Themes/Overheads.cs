using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Content.Street;
using static Zelna.Game.Content.Street.StreetKit;
using P = Zelna.Game.Content.Street.StreetPalette;

namespace Zelna.Game.Content.Themes;

/// <summary>What hangs across the road between the house fronts, high over the runner's head.</summary>
internal static class Overheads
{
    const float Span = Facades.Front - 0.01f;
    const float Height = 1.05f;
    const float Sag = 0.08f;

    public static void Build(StreetMesh m, StreetMesh glow, OverheadKind kind, float z0, float z1, uint seed)
    {
        if (kind == OverheadKind.None) return;
        var dice = new StreetDice(seed);
        for (float z = z0 + 0.9f; z < z1 - 0.5f; z += 2f)
        {
            switch (kind)
            {
                case OverheadKind.Bunting: Line(m, glow, z, ref dice, Flags, pennants: true, lit: false); break;
                case OverheadKind.PaperFlags: Line(m, glow, z, ref dice, PaperColours, pennants: false, lit: false); break;
                case OverheadKind.FairyLights: Line(m, glow, z, ref dice, StreetProps.Bulbs, pennants: false, lit: true); break;
                case OverheadKind.Garlands: Line(m, glow, z, ref dice, Marigold, pennants: false, lit: false); break;
                case OverheadKind.Hearts: Hearts(m, glow, z); break;
                case OverheadKind.Lanterns: Lanterns(m, glow, z); break;
                case OverheadKind.Torii: if (z < z0 + 1f) Torii(m, z); break;
            }
        }
    }

    static float Y(float x) => Height - Sag * (1f - x * x / (Span * Span));

    static void Line(StreetMesh m, StreetMesh glow, float z, ref StreetDice dice, Color[] colours, bool pennants, bool lit)
    {
        const int pieces = 22;
        float step = Span * 2f / pieces;
        for (int i = 0; i < pieces; i++)
        {
            float xa = -Span + i * step, xb = xa + step;
            StreetProps.Branch(m, new(xa, Y(xa), z), new(xb, Y(xb), z), P.Iron, 0.002f);
            float xc = (xa + xb) * 0.5f, y = Y(xc);
            var c = colours[(i + dice.Pick(2)) % colours.Length];
            if (lit) glow.Box(new(xc - 0.008f, y - 0.022f, z - 0.008f), new(xc + 0.008f, y - 0.004f, z + 0.008f), c);
            else if (pennants)
                m.Quad(new(xc - step * 0.4f, y, z), new(xc + step * 0.4f, y, z), new(xc, y - 0.07f, z), new(xc, y - 0.07f, z), -Vector3.UnitZ, c);
            else
                m.WallZ(z, xc - step * 0.42f, y - 0.07f, xc + step * 0.42f, y, false, c);
        }
    }

    static void Hearts(StreetMesh m, StreetMesh glow, float z)
    {
        var dice = new StreetDice(5);
        Line(m, glow, z, ref dice, [Color.FromHex(0xF7C6D6), Color.White], pennants: false, lit: false);
        foreach (float x in (ReadOnlySpan<float>)[-0.3f, 0f, 0.3f])
        {
            float y = Y(x) - 0.05f;
            var red = Color.FromHex(0xE0245E);
            // Two lobes over a point.
            glow.WallZ(z - 0.004f, x - 0.05f, y - 0.03f, x - 0.005f, y + 0.02f, false, red);
            glow.WallZ(z - 0.004f, x + 0.005f, y - 0.03f, x + 0.05f, y + 0.02f, false, red);
            glow.Tri(new(x - 0.05f, y - 0.03f, z - 0.004f), new(x + 0.05f, y - 0.03f, z - 0.004f), new(x, y - 0.09f, z - 0.004f), -Vector3.UnitZ, red);
            glow.WallZ(z - 0.004f, x - 0.03f, y - 0.04f, x + 0.03f, y - 0.02f, false, red);
        }
    }

    static void Lanterns(StreetMesh m, StreetMesh glow, float z)
    {
        const int count = 9;
        float step = Span * 2f / (count + 1);
        for (int i = 0; i <= count; i++)
        {
            float xa = -Span + i * step, xb = xa + step;
            StreetProps.Branch(m, new(xa, Y(xa), z), new(xb, Y(xb), z), P.Iron, 0.002f);
            if (i == count) break;
            float x = xb, y = Y(x) - 0.02f;
            var paper = i % 3 == 1 ? Color.FromHex(0xFFF1D0) : Color.FromHex(0xE8412F);
            glow.Box(new(x - 0.026f, y - 0.075f, z - 0.026f), new(x + 0.026f, y - 0.01f, z + 0.026f), paper);
            m.Box(new(x - 0.02f, y - 0.085f, z - 0.02f), new(x + 0.02f, y - 0.075f, z + 0.02f), Color.FromHex(0x1C1C1C));
            m.Box(new(x - 0.02f, y - 0.012f, z - 0.02f), new(x + 0.02f, y, z + 0.02f), Color.FromHex(0x1C1C1C));
        }
    }

    /// <summary>A red gate across the whole street: two posts, a tie beam and a top beam with upturned ends.</summary>
    static void Torii(StreetMesh m, float z)
    {
        var red = Color.FromHex(0xD2372A);
        var black = Color.FromHex(0x1E1A1A);
        foreach (float x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
        {
            m.Box(new(x - 0.03f, 0f, z - 0.03f), new(x + 0.03f, 1.05f, z + 0.03f), red);
            m.Box(new(x - 0.038f, 0f, z - 0.038f), new(x + 0.038f, 0.06f, z + 0.038f), black);
        }
        m.Box(new(-0.66f, 0.86f, z - 0.022f), new(0.66f, 0.91f, z + 0.022f), red);
        m.Box(new(-0.04f, 0.91f, z - 0.018f), new(0.04f, 1.02f, z + 0.018f), red);
        m.Box(new(-0.78f, 1.02f, z - 0.035f), new(0.78f, 1.08f, z + 0.035f), red);
        m.Box(new(-0.82f, 1.08f, z - 0.04f), new(0.82f, 1.12f, z + 0.04f), black);
        m.Box(new(-0.86f, 1.1f, z - 0.04f), new(-0.78f, 1.15f, z + 0.04f), black);
        m.Box(new(0.78f, 1.1f, z - 0.04f), new(0.86f, 1.15f, z + 0.04f), black);
    }

    static readonly Color[] Flags = [Color.FromHex(0xC8191E), Color.White, Color.FromHex(0x1F3F8F)];
    static readonly Color[] PaperColours =
    [
        Color.FromHex(0xE8276B), Color.FromHex(0x27B5E8), Color.FromHex(0xF7D21E), Color.FromHex(0x7BD13A), Color.FromHex(0xF2762E), Color.FromHex(0x9B4BE0),
    ];
    static readonly Color[] Marigold = [Color.FromHex(0xF29A1F), Color.FromHex(0xE8551A), Color.FromHex(0xF7C31E)];
}
