using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Content.Street;
using static Zelna.Game.Content.Street.StreetKit;
using P = Zelna.Game.Content.Street.StreetPalette;

namespace Zelna.Game.Content.Themes;

/// <summary>
/// The great buildings of the destinations, each standing on the right-hand side of an open
/// square around x = <paramref name="x"/>, z = 0, kept low and close enough to the road that
/// the runner's camera catches what makes each one itself.
/// </summary>
internal static class Landmarks
{
    public static void Build(StreetMesh m, StreetMesh glow, LandmarkKind kind, float x = 1.7f)
    {
        switch (kind)
        {
            case LandmarkKind.OnionCathedral: OnionCathedral(m, glow, x); break;
            case LandmarkKind.LatticeTower: LatticeTower(m, x); break;
            case LandmarkKind.StepPyramid: StepPyramid(m, x); break;
            case LandmarkKind.ClockTower: ClockTower(m, glow, x); break;
            case LandmarkKind.StatueHill: StatueHill(m, x); break;
            case LandmarkKind.LifeguardTower: LifeguardTower(m, x - 0.6f); break;
            case LandmarkKind.Mosque: Mosque(m, glow, x); break;
            case LandmarkKind.ShellHouse: ShellHouse(m, x); break;
            case LandmarkKind.Pagoda: Pagoda(m, glow, x); break;
            case LandmarkKind.HauntedManor: HauntedManor(m, glow, x); break;
            case LandmarkKind.WhiteMausoleum: WhiteMausoleum(m, x); break;
            case LandmarkKind.ChristmasTree: ChristmasTree(m, glow, x - 0.5f); break;
            case LandmarkKind.Fountain: Fountain(m, x - 0.6f); break;
        }
    }

    /// <summary>Stones of slightly different shades over a road-facing wall, so a great wall never reads as one flat colour.</summary>
    static void Masonry(StreetMesh m, float x, float y0, float y1, float z0, float z1, Color colour, uint seed)
    {
        var dice = new StreetDice(seed);
        const float w = 0.09f, h = 0.055f;
        int row = 0;
        for (float y = y0; y < y1 - 0.01f; y += h, row++)
            for (float z = z0 + (row % 2) * w * 0.5f; z < z1 - 0.01f; z += w)
                m.WallX(x - 0.001f, y + 0.004f, z + 0.004f, MathF.Min(y + h, y1) - 0.004f, MathF.Min(z + w, z1) - 0.004f, false,
                    P.Shade(colour, dice.Range(0.86f, 1.12f)));
    }

    static void OnionCathedral(StreetMesh m, StreetMesh glow, float x)
    {
        var red = Color.FromHex(0xA8322A);
        var white = Color.FromHex(0xEFE6D2);
        m.Box(new(x - 0.5f, 0f, -0.8f), new(x + 0.5f, 0.55f, 0.8f), red, P.Shade(red, 0.8f));
        Masonry(m, x - 0.5f, 0f, 0.55f, -0.8f, 0.8f, red, 11);
        for (float z = -0.7f; z < 0.75f; z += 0.2f)
        {
            m.WallX(x - 0.502f, 0.15f, z, 0.42f, z + 0.08f, false, white);
            m.WallX(x - 0.503f, 0.18f, z + 0.015f, 0.38f, z + 0.065f, false, Color.FromHex(0x2C3440));
        }
        m.Box(new(x - 0.52f, 0.52f, -0.82f), new(x + 0.52f, 0.57f, 0.82f), white);
        // A tall tented centre and four domes, each banded in its own colours.
        m.Box(new(x - 0.14f, 0.55f, -0.14f), new(x + 0.14f, 1.1f, 0.14f), red);
        Facades.Onion(m, glow, Color.FromHex(0x2E8B57), new(x, 1.1f, 0f), 0.17f);
        Facades.Onion(m, glow, Color.FromHex(0xE8B923), new(x - 0.3f, 0.55f, -0.5f), 0.15f);
        Facades.Onion(m, glow, Color.FromHex(0x2F6FB5), new(x - 0.3f, 0.55f, 0.5f), 0.15f);
        Facades.Onion(m, glow, Color.FromHex(0xD8402E), new(x + 0.25f, 0.55f, -0.45f), 0.13f);
        Facades.Onion(m, glow, Color.FromHex(0x7BC043), new(x + 0.25f, 0.55f, 0.45f), 0.13f);
        m.Box(new(x - 0.52f, 0f, -0.12f), new(x - 0.5f, 0.32f, 0.12f), Color.FromHex(0x5A2E1C));
    }

    static void LatticeTower(StreetMesh m, float x)
    {
        var iron = Color.FromHex(0x6B4E3A);
        const float half = 0.75f, deck = 0.75f, neck = 0.32f, top = 3.2f;
        // Four legs lean in from the corners to the first deck, laced with crossing struts.
        foreach (float sx in (ReadOnlySpan<float>)[-1f, 1f])
            foreach (float sz in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var foot = new Vector3(x + sx * half, 0f, sz * half);
                var knee = new Vector3(x + sx * neck, deck, sz * neck);
                StreetProps.Branch(m, foot, knee, iron, 0.05f);
                StreetProps.Branch(m, knee, new Vector3(x + sx * 0.08f, top, sz * 0.08f), iron, 0.03f);
                m.Box(foot - new Vector3(0.09f, 0f, 0.09f), foot + new Vector3(0.09f, 0.06f, 0.09f), Color.FromHex(0xB8AE9C));
            }
        for (float y = 0.1f; y < deck; y += 0.16f)
        {
            float w = half - (half - neck) * (y / deck);
            float w2 = half - (half - neck) * ((y + 0.16f) / deck);
            foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
            {
                StreetProps.Branch(m, new(x - w, y, s * w), new(x + w2, y + 0.16f, s * w2), iron, 0.008f);
                StreetProps.Branch(m, new(x + w, y, s * w), new(x - w2, y + 0.16f, s * w2), iron, 0.008f);
                StreetProps.Branch(m, new(x + s * w, y, -w), new(x + s * w2, y + 0.16f, w2), iron, 0.008f);
                StreetProps.Branch(m, new(x + s * w, y, w), new(x + s * w2, y + 0.16f, -w2), iron, 0.008f);
            }
        }
        // The great arch between the legs facing the street.
        for (int i = 0; i <= 10; i++)
        {
            float t = i / 10f, z0 = -half + 0.1f + t * (half * 2f - 0.2f);
            float y = 0.22f + 0.22f * MathF.Sin(t * MathF.PI);
            m.Box(new(x - half * 0.75f, y, z0 - 0.04f), new(x - half * 0.75f + 0.03f, y + 0.03f, z0 + 0.04f), iron);
        }
        m.Box(new(x - neck - 0.06f, deck, -neck - 0.06f), new(x + neck + 0.06f, deck + 0.07f, neck + 0.06f), P.Shade(iron, 1.2f));
        m.Box(new(x - 0.2f, 1.6f, -0.2f), new(x + 0.2f, 1.65f, 0.2f), P.Shade(iron, 1.2f));
        m.Box(new(x - 0.02f, top, -0.02f), new(x + 0.02f, top + 0.3f, 0.02f), iron);
    }

    static void StepPyramid(StreetMesh m, float x)
    {
        var stone = Color.FromHex(0xB59A72);
        const int tiers = 6;
        for (int i = 0; i < tiers; i++)
        {
            float w = 1.1f - i * 0.16f, y0 = i * 0.17f;
            m.Box(new(x - w, y0, -w), new(x + w, y0 + 0.17f, w), P.Shade(stone, 1f - i * 0.03f), P.Shade(stone, 1.1f));
            Masonry(m, x - w, y0, y0 + 0.12f, -w, w, stone, 20u + (uint)i);
            m.WallX(x - w - 0.002f, y0 + 0.12f, -w, y0 + 0.14f, w, false, P.Shade(stone, 0.7f));
        }
        // The stair up the street face to the temple on top.
        for (int i = 0; i < 14; i++)
        {
            float y = i * 0.073f, rx = x - 1.1f + i * 0.0685f;
            m.Box(new(rx - 0.07f, 0f, -0.13f), new(rx, y + 0.073f, 0.13f), P.Shade(stone, 0.9f), P.Shade(stone, 1.15f));
        }
        float ty = tiers * 0.17f;
        m.Box(new(x - 0.22f, ty, -0.22f), new(x + 0.22f, ty + 0.26f, 0.22f), Color.FromHex(0x9E4A32));
        m.WallX(x - 0.222f, ty, -0.06f, ty + 0.17f, 0.06f, false, Color.FromHex(0x1C1410));
        m.Box(new(x - 0.25f, ty + 0.26f, -0.25f), new(x + 0.25f, ty + 0.31f, 0.25f), Color.FromHex(0x7A3424));
    }

    static void ClockTower(StreetMesh m, StreetMesh glow, float x)
    {
        var stone = Color.FromHex(0xCDB98A);
        float cx = x - 0.5f;
        m.Box(new(cx - 0.2f, 0f, -0.2f), new(cx + 0.2f, 1.3f, 0.2f), stone, P.Shade(stone, 0.8f));
        Masonry(m, cx - 0.2f, 0f, 1.3f, -0.2f, 0.2f, stone, 12);
        for (float y = 0.15f; y < 1.25f; y += 0.12f)
            for (float z = -0.15f; z < 0.15f; z += 0.075f)
                m.WallX(cx - 0.202f, y, z + 0.01f, y + 0.08f, z + 0.05f, false, P.Shade(stone, 0.7f));
        m.Box(new(cx - 0.24f, 1.3f, -0.24f), new(cx + 0.24f, 1.72f, 0.24f), stone, P.Shade(stone, 0.8f));
        // Clock faces on the street side and the side the runner sees coming.
        glow.WallX(cx - 0.242f, 1.37f, -0.16f, 1.67f, 0.16f, false, Color.FromHex(0xF6F1DC));
        glow.WallZ(-0.242f, cx - 0.16f, 1.37f, cx + 0.16f, 1.67f, false, Color.FromHex(0xF6F1DC));
        m.WallX(cx - 0.244f, 1.51f, -0.005f, 1.64f, 0.005f, false, P.Iron);
        m.WallX(cx - 0.244f, 1.51f, -0.005f, 1.52f, 0.09f, false, P.Iron);
        m.WallZ(-0.244f, cx - 0.005f, 1.51f, cx + 0.005f, 1.64f, false, P.Iron);
        m.Box(new(cx - 0.2f, 1.72f, -0.2f), new(cx + 0.2f, 1.95f, 0.2f), P.Shade(stone, 0.9f));
        var roof = Color.FromHex(0x3C4A52);
        for (int i = 0; i < 6; i++)
        {
            float w = 0.2f - i * 0.032f;
            m.Box(new(cx - w, 1.95f + i * 0.12f, -w), new(cx + w, 2.07f + i * 0.12f, w), roof);
        }
        m.Box(new(cx - 0.01f, 2.67f, -0.01f), new(cx + 0.01f, 2.85f, 0.01f), Facades.Gold);
        // A low parliament front running off behind it.
        m.Box(new(cx + 0.2f, 0f, -1.4f), new(cx + 1.2f, 0.75f, 1.4f), stone, P.Shade(stone, 0.8f));
        Masonry(m, cx + 0.2f, 0f, 0.75f, -1.4f, -0.2f, stone, 13);
        Masonry(m, cx + 0.2f, 0f, 0.75f, 0.2f, 1.4f, stone, 14);
        for (float z = -1.3f; z < 1.3f; z += 0.22f)
        {
            if (MathF.Abs(z) < 0.3f) continue;
            m.WallX(cx + 0.197f, 0.2f, z, 0.6f, z + 0.08f, false, Color.FromHex(0x2C3440));
            glow.WallX(cx + 0.196f, 0.22f, z + 0.01f, 0.34f, z + 0.07f, false, P.Shade(P.WindowGlow, 0.7f));
        }
        for (float z = -1.35f; z < 1.35f; z += 0.22f)
            m.Box(new(cx + 0.2f, 0.75f, z), new(cx + 0.3f, 0.92f, z + 0.05f), stone);
    }

    static void StatueHill(StreetMesh m, float x)
    {
        var rock = Color.FromHex(0x4E6B3A);
        ReadOnlySpan<float> widths = [1.3f, 1.05f, 0.8f, 0.55f, 0.3f];
        for (int i = 0; i < widths.Length; i++)
        {
            float w = widths[i];
            m.Box(new(x + 0.4f - w, i * 0.3f, -w * 1.3f), new(x + 0.4f + w, (i + 1) * 0.3f, w * 1.3f), P.Shade(rock, 1f + i * 0.05f));
        }
        var white = Color.FromHex(0xF1EFE8);
        float sx = x + 0.4f, y = widths.Length * 0.3f;
        m.Box(new(sx - 0.06f, y, -0.06f), new(sx + 0.06f, y + 0.12f, 0.06f), P.Shade(white, 0.8f));
        m.Box(new(sx - 0.04f, y + 0.12f, -0.05f), new(sx + 0.04f, y + 0.45f, 0.05f), white);
        m.Box(new(sx - 0.025f, y + 0.37f, -0.3f), new(sx + 0.025f, y + 0.41f, 0.3f), white);
        m.Box(new(sx - 0.03f, y + 0.45f, -0.03f), new(sx + 0.03f, y + 0.51f, 0.03f), white);
    }

    static void LifeguardTower(StreetMesh m, float x)
    {
        var pink = Color.FromHex(0xF27BA8);
        var mint = Color.FromHex(0x6FD6C2);
        foreach (float sx in (ReadOnlySpan<float>)[-1f, 1f])
            foreach (float sz in (ReadOnlySpan<float>)[-1f, 1f])
                m.Box(new(x + sx * 0.14f - 0.012f, 0f, sz * 0.14f - 0.012f), new(x + sx * 0.14f + 0.012f, 0.3f, sz * 0.14f + 0.012f), Color.White);
        m.Box(new(x - 0.2f, 0.3f, -0.2f), new(x + 0.2f, 0.32f, 0.2f), Color.White);
        m.Box(new(x - 0.15f, 0.32f, -0.15f), new(x + 0.15f, 0.52f, 0.15f), pink);
        m.WallX(x - 0.152f, 0.4f, -0.1f, 0.48f, 0.1f, false, Color.FromHex(0x2A3A48));
        for (float z = -0.15f; z < 0.15f; z += 0.06f) m.WallX(x - 0.153f, 0.32f, z, 0.38f, z + 0.03f, false, mint);
        m.Box(new(x - 0.2f, 0.52f, -0.2f), new(x + 0.2f, 0.56f, 0.2f), mint);
        m.Box(new(x - 0.12f, 0.56f, -0.12f), new(x + 0.12f, 0.6f, 0.12f), mint);
        for (int i = 0; i < 6; i++)
            m.Box(new(x - 0.2f - i * 0.04f, i * 0.05f, -0.05f), new(x - 0.16f - i * 0.04f, i * 0.05f + 0.01f, 0.05f), Color.White);
        m.Box(new(x - 0.005f, 0.6f, -0.005f), new(x + 0.005f, 0.8f, 0.005f), Color.White);
        m.WallZ(0f, x, 0.7f, x + 0.12f, 0.78f, false, Color.FromHex(0xE8412F));
    }

    static void Mosque(StreetMesh m, StreetMesh glow, float x)
    {
        var stone = Color.FromHex(0xC9C2B2);
        var lead = Color.FromHex(0x6D7A86);
        m.Box(new(x - 0.6f, 0f, -0.8f), new(x + 0.6f, 0.5f, 0.8f), stone, P.Shade(stone, 0.8f));
        Masonry(m, x - 0.6f, 0f, 0.5f, -0.8f, 0.8f, stone, 30);
        for (float z = -0.7f; z < 0.7f; z += 0.18f)
        {
            m.WallX(x - 0.602f, 0.1f, z + 0.03f, 0.3f, z + 0.12f, false, Color.FromHex(0x2C3440));
            m.WallX(x - 0.602f, 0.3f, z + 0.05f, 0.34f, z + 0.1f, false, Color.FromHex(0x2C3440));
        }
        Facades.Dome(m, lead, new(x, 0.5f, 0f), 0.5f);
        Facades.Dome(m, lead, new(x - 0.2f, 0.5f, -0.6f), 0.22f);
        Facades.Dome(m, lead, new(x - 0.2f, 0.5f, 0.6f), 0.22f);
        Facades.Dome(m, lead, new(x - 0.45f, 0.5f, 0f), 0.2f);
        // Slender minarets with balconies and pencil tops.
        foreach (float z in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float mx = x - 0.5f;
            m.Box(new(mx - 0.045f, 0f, z - 0.045f), new(mx + 0.045f, 1.9f, z + 0.045f), stone);
            m.Box(new(mx - 0.07f, 1.2f, z - 0.07f), new(mx + 0.07f, 1.24f, z + 0.07f), stone);
            m.Box(new(mx - 0.07f, 1.6f, z - 0.07f), new(mx + 0.07f, 1.64f, z + 0.07f), stone);
            for (int i = 0; i < 5; i++)
            {
                float w = 0.05f - i * 0.01f;
                m.Box(new(mx - w, 1.9f + i * 0.07f, z - w), new(mx + w, 1.97f + i * 0.07f, z + w), lead);
            }
            glow.Box(new(mx - 0.047f, 1.24f, z - 0.047f), new(mx + 0.047f, 1.27f, z + 0.047f), P.LampGlow);
        }
    }

    static void ShellHouse(StreetMesh m, float x)
    {
        var podium = Color.FromHex(0xC69B6D);
        var shell = Color.FromHex(0xF4F1EA);
        m.Box(new(x - 0.9f, 0f, -1.3f), new(x + 0.7f, 0.16f, 1.3f), podium);
        for (float z = -1.25f; z < 1.2f; z += 0.06f)
            m.Box(new(x - 0.95f, 0f, z), new(x - 0.9f, 0.16f, z + 0.03f), P.Shade(podium, 0.8f));
        // Sails in rows, each a pair of leaning triangles, rising and falling along the harbour.
        ReadOnlySpan<float> heights = [0.55f, 0.85f, 1f, 0.7f];
        for (int i = 0; i < heights.Length; i++)
        {
            float z = -1f + i * 0.55f, h = heights[i], y = 0.16f;
            var a = new Vector3(x - 0.45f, y, z - 0.35f);
            var b = new Vector3(x + 0.45f, y, z - 0.35f);
            var tip = new Vector3(x, y + h, z + 0.2f);
            var back = new Vector3(x, y, z + 0.35f);
            m.Tri(a, b, tip, Vector3.Normalize(new Vector3(0f, 0.4f, -1f)), shell);
            m.Tri(a, back, tip, Vector3.Normalize(new Vector3(-1f, 0.3f, 0f)), P.Shade(shell, 0.88f));
            m.Tri(b, back, tip, Vector3.Normalize(new Vector3(1f, 0.3f, 0f)), P.Shade(shell, 0.8f));
            for (int k = 1; k < 4; k++)
            {
                float t = k / 4f;
                StreetProps.Branch(m, Vector3.Lerp(a, tip, t), Vector3.Lerp(b, tip, t), P.Shade(shell, 0.78f), 0.003f);
            }
        }
    }

    static void Pagoda(StreetMesh m, StreetMesh glow, float x)
    {
        var red = Color.FromHex(0xB8332A);
        var roof = Color.FromHex(0x2B2E33);
        m.Box(new(x - 0.4f, 0f, -0.4f), new(x + 0.4f, 0.08f, 0.4f), Color.FromHex(0x9A968C));
        float y = 0.08f;
        for (int i = 0; i < 5; i++)
        {
            float w = 0.26f - i * 0.035f, h = 0.26f - i * 0.02f, eave = w + 0.14f;
            m.Box(new(x - w, y, -w), new(x + w, y + h, w), red, red);
            glow.WallX(x - w - 0.002f, y + h * 0.3f, -w * 0.4f, y + h * 0.8f, w * 0.4f, false, Color.FromHex(0xFFC86B));
            y += h;
            m.Box(new(x - eave, y, -eave), new(x + eave, y + 0.03f, eave), roof);
            m.Box(new(x - eave * 0.8f, y + 0.03f, -eave * 0.8f), new(x + eave * 0.8f, y + 0.06f, eave * 0.8f), P.Shade(roof, 1.2f));
            foreach (float sx in (ReadOnlySpan<float>)[-1f, 1f])
                foreach (float sz in (ReadOnlySpan<float>)[-1f, 1f])
                    m.Box(new(x + sx * eave - 0.02f, y + 0.02f, sz * eave - 0.02f), new(x + sx * eave + 0.02f, y + 0.07f, sz * eave + 0.02f), roof);
            y += 0.06f;
        }
        m.Box(new(x - 0.012f, y, -0.012f), new(x + 0.012f, y + 0.35f, 0.012f), Facades.Gold);
        for (int i = 0; i < 5; i++)
            m.Box(new(x - 0.03f, y + 0.06f + i * 0.05f, -0.03f), new(x + 0.03f, y + 0.075f + i * 0.05f, 0.03f), Facades.Gold);
    }

    static void HauntedManor(StreetMesh m, StreetMesh glow, float x)
    {
        var wall = Color.FromHex(0x3B3346);
        var roof = Color.FromHex(0x1F1A26);
        m.Box(new(x - 0.45f, 0f, -0.7f), new(x + 0.45f, 0.85f, 0.7f), wall, P.Shade(wall, 0.8f));
        Masonry(m, x - 0.45f, 0f, 0.85f, -0.7f, 0.7f, wall, 40);
        for (float y = 0.15f; y < 0.8f; y += 0.3f)
            for (float z = -0.6f; z < 0.6f; z += 0.25f)
                glow.WallX(x - 0.452f, y, z + 0.05f, y + 0.14f, z + 0.14f, false, Color.FromHex(0xF2A12E));
        foreach (float z in (ReadOnlySpan<float>)[-0.75f, 0.75f])
        {
            m.Box(new(x - 0.55f, 0f, z - 0.16f), new(x - 0.23f, 1.25f, z + 0.16f), P.Shade(wall, 0.9f));
            glow.WallX(x - 0.552f, 0.95f, z - 0.05f, 1.1f, z + 0.05f, false, Color.FromHex(0xB6F25A));
            for (int i = 0; i < 6; i++)
            {
                float w = 0.2f - i * 0.033f;
                m.Box(new(x - 0.39f - w, 1.25f + i * 0.09f, z - w), new(x - 0.39f + w, 1.34f + i * 0.09f, z + w), roof);
            }
        }
        var n = Vector3.Normalize(new Vector3(-0.35f, 0.45f, 0f));
        m.Quad(new(x - 0.47f, 0.85f, -0.6f), new(x - 0.47f, 0.85f, 0.6f), new(x, 1.2f, 0.6f), new(x, 1.2f, -0.6f), n, roof);
        m.Quad(new(x + 0.47f, 0.85f, -0.6f), new(x + 0.47f, 0.85f, 0.6f), new(x, 1.2f, 0.6f), new(x, 1.2f, -0.6f), n with { X = -n.X }, roof);
        m.WallX(x - 0.453f, 0f, -0.1f, 0.35f, 0.1f, false, Color.FromHex(0x140F18));
        // An iron fence with spikes before the manor.
        for (float z = -1.3f; z < 1.3f; z += 0.06f)
            m.Box(new(x - 0.85f, 0f, z), new(x - 0.84f, 0.22f, z + 0.01f), P.Iron);
        m.Box(new(x - 0.852f, 0.18f, -1.3f), new(x - 0.838f, 0.19f, 1.3f), P.Iron);
    }

    static void WhiteMausoleum(StreetMesh m, float x)
    {
        var marble = Color.FromHex(0xF2EEE6);
        m.Box(new(x - 0.75f, 0f, -0.75f), new(x + 0.75f, 0.1f, 0.75f), P.Shade(marble, 0.9f));
        m.Box(new(x - 0.45f, 0.1f, -0.45f), new(x + 0.45f, 0.62f, 0.45f), marble);
        Masonry(m, x - 0.45f, 0.1f, 0.62f, -0.45f, 0.45f, marble, 50);
        m.WallX(x - 0.452f, 0.12f, -0.14f, 0.5f, 0.14f, false, Color.FromHex(0x3E3A36));
        for (int i = 0; i < 3; i++)
            m.WallX(x - 0.453f, 0.5f + i * 0.025f, -0.12f + i * 0.04f, 0.525f + i * 0.025f, 0.12f - i * 0.04f, false, Color.FromHex(0x3E3A36));
        m.Box(new(x - 0.2f, 0.62f, -0.2f), new(x + 0.2f, 0.72f, 0.2f), marble);
        Facades.Onion(m, m, marble, new(x, 0.62f, 0f), 0.25f);
        foreach (float sx in (ReadOnlySpan<float>)[-1f, 1f])
            foreach (float sz in (ReadOnlySpan<float>)[-1f, 1f])
            {
                float mx = x + sx * 0.65f, mz = sz * 0.65f;
                m.Box(new(mx - 0.035f, 0.1f, mz - 0.035f), new(mx + 0.035f, 1.05f, mz + 0.035f), marble);
                m.Box(new(mx - 0.06f, 1.05f, mz - 0.06f), new(mx + 0.06f, 1.09f, mz + 0.06f), marble);
                Facades.Dome(m, marble, new(mx, 1.09f, mz), 0.05f);
            }
        // The long pool in front, lined with cypress.
        m.Floor(x - 1.45f, -0.12f, x - 0.75f, 0.12f, 0.012f, Color.FromHex(0x4D8FB5));
        for (float px = x - 1.4f; px < x - 0.8f; px += 0.2f)
            foreach (float z in (ReadOnlySpan<float>)[-0.25f, 0.25f])
                m.Box(new(px - 0.025f, 0f, z - 0.025f), new(px + 0.025f, 0.22f, z + 0.025f), Color.FromHex(0x2F5A2E));
    }

    static void ChristmasTree(StreetMesh m, StreetMesh glow, float x)
    {
        StreetProps.Fir(m, glow, x, 0f, 4.5f, lights: true);
        m.Box(new(x - 0.25f, 0f, -0.25f), new(x + 0.25f, 0.08f, 0.25f), Color.FromHex(0x7A4E2C));
        var dice = new StreetDice(3);
        for (int i = 0; i < 6; i++)
        {
            float gx = x - 0.35f + dice.Range(-0.15f, 0.1f), gz = dice.Range(-0.5f, 0.5f), s = dice.Range(0.04f, 0.08f);
            var paper = dice.Pick(StreetProps.Bulbs);
            m.Box(new(gx - s, 0f, gz - s), new(gx + s, s * 1.4f, gz + s), paper);
            m.Box(new(gx - s - 0.002f, 0f, gz - 0.008f), new(gx + s + 0.002f, s * 1.4f + 0.003f, gz + 0.008f), Facades.Gold);
        }
    }

    static void Fountain(StreetMesh m, float x)
    {
        var stone = Color.FromHex(0xBDB6A6);
        m.Box(new(x - 0.3f, 0f, -0.3f), new(x + 0.3f, 0.08f, 0.3f), stone);
        m.Floor(x - 0.27f, -0.27f, x + 0.27f, 0.27f, 0.07f, Color.FromHex(0x5AA6C8));
        m.Box(new(x - 0.04f, 0.07f, -0.04f), new(x + 0.04f, 0.3f, 0.04f), stone);
        m.Box(new(x - 0.12f, 0.3f, -0.12f), new(x + 0.12f, 0.33f, 0.12f), stone);
        m.Box(new(x - 0.02f, 0.33f, -0.02f), new(x + 0.02f, 0.42f, 0.02f), Color.FromHex(0xBFE4F2));
    }
}
