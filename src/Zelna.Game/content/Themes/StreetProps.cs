using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Content.Street;
using static Zelna.Game.Content.Street.StreetKit;
using P = Zelna.Game.Content.Street.StreetPalette;

namespace Zelna.Game.Content.Themes;

/// <summary>The things that stand on a destination's pavements, on the right-hand side at a given z.</summary>
internal static class StreetProps
{
    const float B = KerbHeight;
    const float X = 0.47f;

    /// <summary>Props along the pavement from z0 to z1, taking turns through the set's list.</summary>
    public static void Line(StreetMesh m, StreetMesh glow, PropKind[] kinds, float z0, float z1, uint seed)
    {
        if (kinds.Length == 0) return;
        var dice = new StreetDice(seed);
        int i = dice.Pick(kinds.Length);
        for (float z = z0 + 0.5f; z < z1 - 0.3f; z += dice.Range(1.1f, 1.6f))
            Prop(m, glow, kinds[i++ % kinds.Length], X, z, ref dice);
    }

    public static void Prop(StreetMesh m, StreetMesh glow, PropKind kind, float x, float z, ref StreetDice dice)
    {
        switch (kind)
        {
            case PropKind.Lamp: Kerbside.Lamp(m, glow, z); break;
            case PropKind.Birch: Birch(m, x, z, dice.Range(0.9f, 1.2f)); break;
            case PropKind.PlaneTree: Tree(m, x, z, dice.Range(0.9f, 1.2f), Color.FromHex(0x6B5A45), Color.FromHex(0x4F7A34)); break;
            case PropKind.Cherry: Tree(m, x, z, dice.Range(0.8f, 1f), Color.FromHex(0x4A3028), Color.FromHex(0xF2B6C8)); break;
            case PropKind.GumTree: GumTree(m, x, z, dice.Range(1f, 1.2f)); break;
            case PropKind.Palm: Palm(m, x, z, dice.Range(0.9f, 1.25f)); break;
            case PropKind.Cactus: Cactus(m, x, z); break;
            case PropKind.PhoneBox: PhoneBox(m, glow, x, z); break;
            case PropKind.PostBox: PostBox(m, x, z); break;
            case PropKind.Pumpkin: Pumpkin(m, glow, x, z, dice.Range(0.8f, 1.3f)); Pumpkin(m, glow, x + 0.06f, z + 0.09f, 0.7f); break;
            case PropKind.DeadTree: DeadTree(m, x, z, dice.Range(0.9f, 1.3f)); break;
            case PropKind.PaperLantern: LanternPost(m, glow, x, z, Color.FromHex(0xE8412F)); break;
            case PropKind.Fir: Fir(m, glow, x, z, dice.Range(0.8f, 1.1f), lights: true); break;
            case PropKind.Snowman: Snowman(m, x, z); break;
            case PropKind.CandyCane: CandyCane(m, glow, x - 0.07f, z); break;
            case PropKind.Planter: Planter(m, x, z, Color.FromHex(0xB4582E), Color.FromHex(0xD83A5E)); break;
            case PropKind.Marigolds: Planter(m, x, z, Color.FromHex(0x8E5A2B), Color.FromHex(0xF29A1F)); break;
            case PropKind.StoneLantern: StoneLantern(m, glow, x, z); break;
            case PropKind.SnowHeap: m.Box(new(x - 0.06f, B, z - 0.1f), new(x + 0.06f, B + 0.05f, z + 0.1f), P.Snow, P.SnowTop); break;
            case PropKind.Bench: Bench(m, x, z); break;
        }
    }

    public static void Tree(StreetMesh m, float x, float z, float size, Color bark, Color leaves)
    {
        float trunk = 0.3f * size;
        m.Box(new(x - 0.018f, B, z - 0.018f), new(x + 0.018f, B + trunk, z + 0.018f), bark);
        float y = B + trunk - 0.04f;
        for (int i = 0; i < 3; i++)
        {
            float r = (0.17f - i * 0.04f) * size, h = 0.14f * size;
            m.Box(new(x - r, y, z - r), new(x + r, y + h, z + r), P.Shade(leaves, 1f + i * 0.1f));
            y += h * 0.75f;
        }
    }

    /// <summary>
    /// A tall pale gum with a few clumps of leaves high up, kept over the pavement and off the road:
    /// a broad crown reaching over the road shows at the top of the picture without its trunk, as
    /// a slab hanging from the sky.
    /// </summary>
    static void GumTree(StreetMesh m, float x, float z, float size)
    {
        var bark = Color.FromHex(0xD9D2C0);
        var leaves = Color.FromHex(0x7C9A6A);
        float trunk = 0.42f * size;
        m.Box(new(x - 0.014f, B, z - 0.014f), new(x + 0.014f, B + trunk, z + 0.014f), bark);
        m.Box(new(x, B + trunk * 0.7f, z - 0.01f), new(x + 0.07f * size, B + trunk * 0.7f + 0.02f, z + 0.01f), bark);
        foreach (var (dx, dy, dz, r) in (ReadOnlySpan<(float, float, float, float)>)[(0.02f, 0f, 0f, 0.085f), (0.07f, -0.06f, 0.04f, 0.06f), (-0.01f, 0.05f, -0.04f, 0.06f)])
        {
            float cx = x + dx * size, cy = B + trunk + dy * size, cz = z + dz * size, rr = r * size;
            m.Box(new(cx - rr, cy - rr * 0.6f, cz - rr), new(cx + rr, cy + rr * 0.6f, cz + rr), P.Shade(leaves, 1f + dy * 2f));
        }
    }

    static void Birch(StreetMesh m, float x, float z, float size)
    {
        float h = 0.55f * size;
        m.Box(new(x - 0.012f, B, z - 0.012f), new(x + 0.012f, B + h, z + 0.012f), Color.FromHex(0xEDEBE4));
        for (float y = B + 0.05f; y < B + h; y += 0.07f)
            m.Box(new(x - 0.0125f, y, z - 0.0125f), new(x + 0.0125f, y + 0.012f, z + 0.0125f), Color.FromHex(0x2C2A28));
        // Bare winter twigs under a cap of snow.
        for (int i = 0; i < 3; i++)
        {
            float y = B + h * (0.6f + i * 0.13f), r = 0.1f - i * 0.025f;
            m.Box(new(x - r, y, z - 0.004f), new(x + r, y + 0.006f, z + 0.004f), Color.FromHex(0x6A5E55));
            m.Box(new(x - r * 0.8f, y + 0.006f, z - 0.005f), new(x + r * 0.8f, y + 0.012f, z + 0.005f), P.SnowTop);
        }
    }

    static void Palm(StreetMesh m, float x, float z, float size)
    {
        float h = 0.7f * size, lean = 0.05f;
        var bark = Color.FromHex(0x8A6E4B);
        const int segments = 7;
        for (int i = 0; i < segments; i++)
        {
            float t = i / (float)segments, ox = lean * t * t, y = B + h * t;
            m.Box(new(x + ox - 0.016f, y, z - 0.016f), new(x + ox + 0.016f, y + h / segments + 0.002f, z + 0.016f), P.Shade(bark, i % 2 == 0 ? 1f : 0.85f));
        }
        var top = new Vector3(x + lean, B + h, z);
        var frond = Color.FromHex(0x3E8A3A);
        for (int i = 0; i < 7; i++)
        {
            float a = i * MathF.Tau / 7f;
            var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            var side = new Vector3(-dir.Z, 0f, dir.X) * 0.03f;
            var mid = top + dir * 0.13f + new Vector3(0f, 0.04f, 0f);
            var tip = top + dir * 0.26f - new Vector3(0f, 0.07f, 0f);
            m.Quad(top - side * 0.3f, mid - side, mid + side, top + side * 0.3f, Vector3.UnitY, frond);
            m.Quad(mid - side, tip, tip, mid + side, Vector3.UnitY, P.Shade(frond, 0.85f));
        }
        m.Box(top - new Vector3(0.025f, 0.03f, 0.025f), top + new Vector3(0.025f, 0.01f, 0.025f), Color.FromHex(0x5C4A2E));
    }

    static void Cactus(StreetMesh m, float x, float z)
    {
        var green = Color.FromHex(0x3F7D3A);
        m.Box(new(x - 0.05f, B, z - 0.05f), new(x + 0.05f, B + 0.07f, z + 0.05f), Color.FromHex(0xB4582E));
        m.Box(new(x - 0.022f, B + 0.07f, z - 0.022f), new(x + 0.022f, B + 0.34f, z + 0.022f), green);
        m.Box(new(x - 0.016f, B + 0.14f, z + 0.022f), new(x + 0.016f, B + 0.17f, z + 0.07f), green);
        m.Box(new(x - 0.016f, B + 0.17f, z + 0.045f), new(x + 0.016f, B + 0.27f, z + 0.075f), green);
        m.Box(new(x - 0.016f, B + 0.19f, z - 0.065f), new(x + 0.016f, B + 0.22f, z - 0.022f), green);
        m.Box(new(x - 0.016f, B + 0.22f, z - 0.07f), new(x + 0.016f, B + 0.3f, z - 0.045f), green);
        m.Box(new(x - 0.012f, B + 0.34f, z - 0.012f), new(x + 0.012f, B + 0.36f, z + 0.012f), Color.FromHex(0xE2486A));
    }

    static void PhoneBox(StreetMesh m, StreetMesh glow, float x, float z)
    {
        var red = Color.FromHex(0xC8191E);
        m.Box(new(x - 0.045f, B, z - 0.045f), new(x + 0.045f, B + 0.32f, z + 0.045f), red);
        m.Box(new(x - 0.05f, B + 0.32f, z - 0.05f), new(x + 0.05f, B + 0.35f, z + 0.05f), red);
        m.Box(new(x - 0.035f, B + 0.35f, z - 0.035f), new(x + 0.035f, B + 0.37f, z + 0.035f), P.Shade(red, 0.85f));
        glow.WallX(x - 0.046f, B + 0.28f, z - 0.035f, B + 0.31f, z + 0.035f, false, Color.FromHex(0xF3F0E0));
        for (float y = B + 0.08f; y < B + 0.26f; y += 0.06f)
            for (float zz = z - 0.03f; zz < z + 0.03f; zz += 0.022f)
                m.WallX(x - 0.047f, y, zz, y + 0.045f, zz + 0.016f, false, Color.FromHex(0x34424E));
    }

    static void PostBox(StreetMesh m, float x, float z)
    {
        var red = Color.FromHex(0xC8191E);
        m.Box(new(x - 0.03f, B, z - 0.03f), new(x + 0.03f, B + 0.2f, z + 0.03f), red);
        m.Box(new(x - 0.035f, B + 0.2f, z - 0.035f), new(x + 0.035f, B + 0.23f, z + 0.035f), P.Shade(red, 0.9f));
        m.WallX(x - 0.031f, B + 0.15f, z - 0.018f, B + 0.16f, z + 0.018f, false, Color.FromHex(0x1C1C1C));
        m.Box(new(x - 0.032f, B, z - 0.032f), new(x + 0.032f, B + 0.02f, z + 0.032f), Color.FromHex(0x1C1C1C));
    }

    static void Pumpkin(StreetMesh m, StreetMesh glow, float x, float z, float size)
    {
        float r = 0.045f * size, h = 0.06f * size;
        var orange = Color.FromHex(0xE8731A);
        m.Box(new(x - r, B, z - r * 0.8f), new(x + r, B + h, z + r * 0.8f), orange);
        m.Box(new(x - r * 0.8f, B, z - r), new(x + r * 0.8f, B + h * 1.05f, z + r), P.Shade(orange, 0.9f));
        m.Box(new(x - 0.006f, B + h, z - 0.006f), new(x + 0.006f, B + h + 0.02f, z + 0.006f), Color.FromHex(0x3D5A22));
        // The carved face glows from the candle inside.
        var flame = Color.FromHex(0xFFD35A);
        glow.WallX(x - r - 0.001f, B + h * 0.55f, z - r * 0.6f, B + h * 0.75f, z - r * 0.25f, false, flame);
        glow.WallX(x - r - 0.001f, B + h * 0.55f, z + r * 0.25f, B + h * 0.75f, z + r * 0.6f, false, flame);
        glow.WallX(x - r - 0.001f, B + h * 0.2f, z - r * 0.55f, B + h * 0.38f, z + r * 0.55f, false, flame);
    }

    static void DeadTree(StreetMesh m, float x, float z, float size)
    {
        var bark = Color.FromHex(0x2A2226);
        float h = 0.5f * size;
        m.Box(new(x - 0.02f, B, z - 0.02f), new(x + 0.02f, B + h, z + 0.02f), bark);
        Branch(m, new(x, B + h * 0.6f, z), new(x - 0.14f, B + h * 0.95f, z + 0.06f), bark);
        Branch(m, new(x, B + h * 0.75f, z), new(x + 0.12f, B + h * 1.1f, z - 0.08f), bark);
        Branch(m, new(x, B + h, z), new(x - 0.02f, B + h * 1.3f, z + 0.1f), bark);
        Branch(m, new(x, B + h * 0.45f, z), new(x + 0.1f, B + h * 0.7f, z + 0.1f), bark);
    }

    /// <summary>A thin square beam from one point to another.</summary>
    public static void Branch(StreetMesh m, Vector3 a, Vector3 b, Color colour, float t = 0.008f)
    {
        var d = Vector3.Normalize(b - a);
        var s1 = Vector3.Normalize(Vector3.Cross(d, MathF.Abs(d.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY)) * t;
        var s2 = Vector3.Normalize(Vector3.Cross(d, s1)) * t;
        m.Quad(a - s1 - s2, b - s1 - s2, b + s1 - s2, a + s1 - s2, -s2, colour);
        m.Quad(a - s1 + s2, b - s1 + s2, b + s1 + s2, a + s1 + s2, s2, colour);
        m.Quad(a - s1 - s2, b - s1 - s2, b - s1 + s2, a - s1 + s2, -s1, colour);
        m.Quad(a + s1 - s2, b + s1 - s2, b + s1 + s2, a + s1 + s2, s1, colour);
    }

    static void LanternPost(StreetMesh m, StreetMesh glow, float x, float z, Color paper)
    {
        m.Box(new(x - 0.008f, B, z - 0.008f), new(x + 0.008f, B + 0.5f, z + 0.008f), Color.FromHex(0x3A2418));
        m.Box(new(x - 0.07f, B + 0.5f, z - 0.006f), new(x + 0.008f, B + 0.51f, z + 0.006f), Color.FromHex(0x3A2418));
        glow.Box(new(x - 0.1f, B + 0.36f, z - 0.028f), new(x - 0.044f, B + 0.48f, z + 0.028f), paper);
        m.Box(new(x - 0.104f, B + 0.355f, z - 0.03f), new(x - 0.04f, B + 0.365f, z + 0.03f), Color.FromHex(0x1C1C1C));
        m.Box(new(x - 0.104f, B + 0.475f, z - 0.03f), new(x - 0.04f, B + 0.485f, z + 0.03f), Color.FromHex(0x1C1C1C));
    }

    public static void Fir(StreetMesh m, StreetMesh glow, float x, float z, float size, bool lights)
    {
        m.Box(new(x - 0.015f, B, z - 0.015f), new(x + 0.015f, B + 0.06f * size, z + 0.015f), P.Bark);
        float y = B + 0.05f * size;
        var green = Color.FromHex(0x24593A);
        var dice = new StreetDice((uint)(z * 100f + 7f));
        for (int i = 0; i < 4; i++)
        {
            float r = (0.16f - i * 0.035f) * size, h = 0.1f * size;
            m.Box(new(x - r, y, z - r), new(x + r, y + h, z + r), P.Shade(green, 1f + i * 0.08f), P.SnowTop);
            if (lights)
                for (int k = 0; k < 3; k++)
                {
                    float bz = z + dice.Range(-r, r);
                    var bulb = dice.Pick(Bulbs);
                    glow.Box(new(x - r - 0.006f, y + h * 0.3f, bz - 0.006f), new(x - r + 0.002f, y + h * 0.3f + 0.012f, bz + 0.006f), bulb);
                }
            y += h * 0.8f;
        }
        glow.Box(new(x - 0.015f, y, z - 0.015f), new(x + 0.015f, y + 0.03f, z + 0.015f), Facades.Gold);
    }

    static void Snowman(StreetMesh m, float x, float z)
    {
        m.Box(new(x - 0.06f, B, z - 0.06f), new(x + 0.06f, B + 0.1f, z + 0.06f), P.SnowTop);
        m.Box(new(x - 0.045f, B + 0.1f, z - 0.045f), new(x + 0.045f, B + 0.18f, z + 0.045f), P.SnowTop);
        m.Box(new(x - 0.032f, B + 0.18f, z - 0.032f), new(x + 0.032f, B + 0.24f, z + 0.032f), P.SnowTop);
        m.Box(new(x - 0.07f, B + 0.205f, z - 0.005f), new(x - 0.032f, B + 0.215f, z + 0.005f), Color.FromHex(0xF07A1A));
        m.Box(new(x - 0.036f, B + 0.17f, z - 0.04f), new(x + 0.036f, B + 0.185f, z + 0.04f), Color.FromHex(0xC42A2A));
        m.Box(new(x - 0.035f, B + 0.24f, z - 0.035f), new(x + 0.035f, B + 0.25f, z + 0.035f), Color.FromHex(0x1C1C1C));
        m.Box(new(x - 0.024f, B + 0.25f, z - 0.024f), new(x + 0.024f, B + 0.3f, z + 0.024f), Color.FromHex(0x1C1C1C));
    }

    static void CandyCane(StreetMesh m, StreetMesh glow, float x, float z)
    {
        for (int i = 0; i < 10; i++)
        {
            float y = B + i * 0.06f;
            m.Box(new(x - 0.012f, y, z - 0.012f), new(x + 0.012f, y + 0.06f, z + 0.012f), i % 2 == 0 ? Color.FromHex(0xD61F2C) : Color.White);
        }
        float topY = B + 0.6f;
        for (int i = 0; i < 4; i++)
        {
            float zz = z - i * 0.025f;
            m.Box(new(x - 0.012f, topY, zz - 0.013f), new(x + 0.012f, topY + 0.025f, zz + 0.013f), i % 2 == 0 ? Color.White : Color.FromHex(0xD61F2C));
        }
        m.Box(new(x - 0.012f, topY - 0.06f, z - 0.088f), new(x + 0.012f, topY, z - 0.063f), Color.FromHex(0xD61F2C));
        glow.Box(new(x - 0.03f, topY - 0.09f, z - 0.095f), new(x + 0.005f, topY - 0.055f, z - 0.06f), P.LampGlow);
    }

    static void Planter(StreetMesh m, float x, float z, Color pot, Color flowers)
    {
        m.Box(new(x - 0.05f, B, z - 0.09f), new(x + 0.05f, B + 0.07f, z + 0.09f), pot);
        var dice = new StreetDice((uint)(z * 50f + 3f));
        for (int i = 0; i < 8; i++)
        {
            float fx = x + dice.Range(-0.035f, 0.025f), fz = z + dice.Range(-0.075f, 0.065f);
            m.Box(new(fx, B + 0.07f, fz), new(fx + 0.018f, B + 0.1f, fz + 0.018f), i % 3 == 0 ? Color.FromHex(0x3F7D3A) : flowers);
        }
    }

    static void StoneLantern(StreetMesh m, StreetMesh glow, float x, float z)
    {
        var stone = Color.FromHex(0x9A968C);
        m.Box(new(x - 0.04f, B, z - 0.04f), new(x + 0.04f, B + 0.03f, z + 0.04f), stone);
        m.Box(new(x - 0.014f, B + 0.03f, z - 0.014f), new(x + 0.014f, B + 0.14f, z + 0.014f), stone);
        m.Box(new(x - 0.035f, B + 0.14f, z - 0.035f), new(x + 0.035f, B + 0.16f, z + 0.035f), stone);
        glow.Box(new(x - 0.026f, B + 0.16f, z - 0.026f), new(x + 0.026f, B + 0.21f, z + 0.026f), P.LampGlow);
        m.Box(new(x - 0.05f, B + 0.21f, z - 0.05f), new(x + 0.05f, B + 0.235f, z + 0.05f), stone);
        m.Box(new(x - 0.02f, B + 0.235f, z - 0.02f), new(x + 0.02f, B + 0.26f, z + 0.02f), stone);
    }

    static void Bench(StreetMesh m, float x, float z)
    {
        var wood = Color.FromHex(0x7A4E2C);
        m.Box(new(x - 0.03f, B + 0.06f, z - 0.1f), new(x + 0.03f, B + 0.07f, z + 0.1f), wood);
        m.Box(new(x + 0.025f, B + 0.07f, z - 0.1f), new(x + 0.032f, B + 0.14f, z + 0.1f), wood);
        foreach (float dz in (ReadOnlySpan<float>)[-0.09f, 0.09f])
            m.Box(new(x - 0.03f, B, z + dz - 0.006f), new(x + 0.03f, B + 0.06f, z + dz + 0.006f), P.Iron);
    }

    public static readonly Color[] Bulbs =
    [
        Color.FromHex(0xFF4B4B), Color.FromHex(0xFFD84B), Color.FromHex(0x4BFF7A), Color.FromHex(0x4BB8FF), Color.FromHex(0xFF8AE0),
    ];
}
