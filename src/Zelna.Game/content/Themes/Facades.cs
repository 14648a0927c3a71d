using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Content.Street;
using static Zelna.Game.Content.Street.StreetKit;
using P = Zelna.Game.Content.Street.StreetPalette;

namespace Zelna.Game.Content.Themes;

/// <summary>
/// A row of buildings on the right-hand side of the street, fronts facing the road, built from an
/// art set's <see cref="FacadeStyle"/>: each with its own height, colour and door, the set's
/// windows, roof and front dressing.
/// </summary>
internal static class Facades
{
    /// <summary>Where the building fronts stand: close to the road, so that they fill the sides of the view.</summary>
    public const float Front = 0.58f;

    const float Base = KerbHeight;
    const float Depth = HouseDepth;

    public static void Build(StreetMesh m, StreetMesh glow, FacadeStyle s, float z0, float z1, uint seed, float front = Front)
    {
        var dice = new StreetDice(seed);
        Span<float> lengths = stackalloc float[Frontages.Count(z0, z1, s.Width)];
        Frontages.Split(ref dice, lengths, z0, z1);
        float z = z0;
        foreach (float length in lengths)
        {
            Building(m, glow, s, ref dice, front, z, z + length);
            z += length;
        }
    }

    static void Building(StreetMesh m, StreetMesh glow, FacadeStyle s, ref StreetDice dice, float f, float z0, float z1)
    {
        int storeys = s.MinStoreys + dice.Pick(s.MaxStoreys - s.MinStoreys + 1);
        float storey = s.Storey * dice.Range(0.95f, 1.05f);
        float top = Base + storeys * storey + 0.04f;
        var wall = dice.Pick(s.Walls);
        var roof = dice.Pick(s.Roofs);
        var accent = dice.Pick(s.Accents);
        float w = z1 - z0;

        m.Box(new(f, 0f, z0), new(f + Depth, top, z1), wall, P.Shade(wall, 0.8f));
        m.WallX(f - 0.002f, 0f, z0, Base + 0.04f, z1, false, P.Shade(wall, 0.6f));
        m.WallX(f - 0.001f, Base, z0, top, z0 + 0.008f, false, P.Shade(wall, 0.78f));
        for (int i = 1; i < storeys; i++)
            m.Box(new(f - 0.01f, Base + i * storey - 0.007f, z0), new(f, Base + i * storey + 0.007f, z1), s.Trim);

        int columns = Math.Max(1, (int)(w / 0.27f));
        float pitch = w / columns;
        int doorColumn = dice.Pick(columns);
        bool shop = dice.Chance(s.ShopChance);
        if (shop) ShopFront(m, glow, s, accent, f, z0, z1, storey);
        for (int c = 0; c < columns; c++)
        {
            float zc = z0 + pitch * (c + 0.5f);
            if (!shop)
            {
                if (c == doorColumn) Door(m, s, dice.Pick(s.Doors), f, zc, storey);
                else Window(m, glow, s, ref dice, f, Base + storey * 0.22f, zc, pitch, storey, accent);
            }
            for (int i = 1; i < storeys; i++)
            {
                float y = Base + i * storey + storey * 0.2f;
                Window(m, glow, s, ref dice, f, y, zc, pitch, storey, accent);
                if (s.Balconies && (i == 1 || dice.Chance(0.4f))) Balcony(m, f, y, zc, pitch);
            }
        }
        if (s.Bays && storeys > 1) Bay(m, s, f, z0, z1, storey, top);
        if (s.Verandah) Verandah(m, s, roof, f, z0, z1, storey);
        if (s.Neon && dice.Chance(0.7f)) Neon(m, glow, s, ref dice, f, z0, z1, top);
        Roof(m, glow, s, ref dice, roof, wall, f, z0, z1, top);
    }

    static void Window(StreetMesh m, StreetMesh glow, FacadeStyle s, ref StreetDice dice, float f, float y0, float zc, float pitch, float storey, Color accent)
    {
        float w = s.Windows switch
        {
            WindowKind.Small => pitch * 0.32f,
            WindowKind.Grid => pitch * 0.8f,
            WindowKind.French => pitch * 0.46f,
            _ => pitch * 0.5f,
        };
        float h = s.Windows switch
        {
            WindowKind.Small => storey * 0.4f,
            WindowKind.French => storey * 0.68f,
            WindowKind.Grid => storey * 0.62f,
            _ => storey * 0.55f,
        };
        if (s.Windows == WindowKind.Small) y0 += storey * 0.08f;
        float a = zc - w * 0.5f, b = zc + w * 0.5f, y1 = y0 + h;
        bool lit = dice.Chance(s.LitWindows);
        var pane = lit ? glow : m;
        var low = lit ? P.Shade(P.WindowGlow, dice.Range(0.75f, 1f)) : s.Glass;
        var high = lit ? P.Shade(P.WindowGlow, 1.05f) : s.GlassHigh;
        if (s.Windows != WindowKind.Grid) m.WallX(f - 0.003f, y0 - 0.012f, a - 0.012f, y1 + 0.012f, b + 0.012f, false, s.Trim);
        pane.WallX(f - 0.005f, y0, a, y0 + h * 0.55f, b, false, low);
        pane.WallX(f - 0.005f, y0 + h * 0.55f, a, y1, b, false, high);
        switch (s.Windows)
        {
            case WindowKind.Arched or WindowKind.Round:
                // A rounded head over the window, stepped in three courses.
                for (int i = 0; i < 3; i++)
                {
                    float inset = w * (0.12f + i * 0.14f);
                    pane.WallX(f - 0.005f, y1 + i * h * 0.07f, a + inset, y1 + (i + 1) * h * 0.07f, b - inset, false, high);
                    m.WallX(f - 0.004f, y1 + i * h * 0.07f, a + inset - 0.01f, y1 + (i + 1) * h * 0.07f + 0.01f, b - inset + 0.01f, false, s.Trim);
                }
                break;
            case WindowKind.Lattice:
                for (float z = a + w / 4f; z < b - 0.005f; z += w / 4f)
                    m.WallX(f - 0.006f, y0, z - 0.003f, y1, z + 0.003f, false, s.Trim);
                for (float y = y0 + h / 3f; y < y1 - 0.005f; y += h / 3f)
                    m.WallX(f - 0.006f, y - 0.003f, a, y + 0.003f, b, false, s.Trim);
                break;
            case WindowKind.Grid:
                m.WallX(f - 0.006f, y0, zc - 0.003f, y1, zc + 0.003f, false, P.Shade(s.Trim, 0.7f));
                break;
            default:
                m.WallX(f - 0.006f, y0 + h * 0.55f - 0.004f, a, y0 + h * 0.55f + 0.004f, b, false, s.Trim);
                m.WallX(f - 0.006f, y0, zc - 0.003f, y1, zc + 0.003f, false, s.Trim);
                break;
        }
        if (s.Windows != WindowKind.Grid)
            m.Box(new(f - 0.02f, y0 - 0.024f, a - 0.016f), new(f, y0 - 0.01f, b + 0.016f), s.Snow ? P.SnowTop : s.Trim);
        if (s.Shutters)
        {
            m.WallX(f - 0.007f, y0, a - w * 0.45f, y1, a - 0.014f, false, accent);
            m.WallX(f - 0.007f, y0, b + 0.014f, y1, b + w * 0.45f, false, accent);
        }
    }

    static void Door(StreetMesh m, FacadeStyle s, Color colour, float f, float zc, float storey)
    {
        float w = 0.11f, a = zc - w * 0.5f, b = zc + w * 0.5f, top = Base + storey * 0.75f;
        m.WallX(f - 0.003f, Base, a - 0.016f, top + 0.03f, b + 0.016f, false, s.Trim);
        m.WallX(f - 0.005f, Base + 0.012f, a, top, b, false, colour);
        m.WallX(f - 0.006f, Base + 0.04f, a + 0.014f, top - 0.03f, zc - 0.008f, false, P.Shade(colour, 0.8f));
        m.WallX(f - 0.006f, Base + 0.04f, zc + 0.008f, top - 0.03f, b - 0.014f, false, P.Shade(colour, 0.8f));
        m.Box(new(f - 0.045f, Base, a - 0.02f), new(f, Base + 0.016f, b + 0.02f), P.Shade(s.Trim, 0.8f));
    }

    static void Balcony(StreetMesh m, float f, float y, float zc, float pitch)
    {
        float a = zc - pitch * 0.36f, b = zc + pitch * 0.36f, reach = 0.05f;
        m.Box(new(f - reach, y - 0.02f, a), new(f, y - 0.008f, b), P.Shade(P.Iron, 1.3f));
        m.Box(new(f - reach, y + 0.05f, a), new(f - reach + 0.006f, y + 0.058f, b), P.Iron);
        // Only the street face of each bar is ever seen.
        for (float z = a; z <= b + 0.001f; z += 0.022f)
            m.WallX(f - reach - 0.001f, y - 0.008f, z - 0.0025f, y + 0.05f, z + 0.0025f, false, P.Iron);
    }

    static void ShopFront(StreetMesh m, StreetMesh glow, FacadeStyle s, Color colour, float f, float z0, float z1, float storey)
    {
        float top = Base + storey * 0.9f, a = z0 + 0.05f, b = z1 - 0.05f;
        m.WallX(f - 0.003f, Base, z0 + 0.02f, top, z1 - 0.02f, false, P.Shade(colour, 0.5f));
        glow.WallX(f - 0.005f, Base + 0.05f, a, top - 0.09f, b - 0.14f, false, P.Shade(P.WindowGlow, 0.85f));
        m.WallX(f - 0.005f, Base + 0.012f, b - 0.11f, top - 0.09f, b - 0.02f, false, P.Shade(colour, 0.3f));
        m.Box(new(f - 0.02f, top - 0.075f, z0 + 0.02f), new(f, top, z1 - 0.02f), colour);
        m.WallX(f - 0.021f, top - 0.06f, a + 0.04f, top - 0.015f, b - 0.04f, false, s.Trim);
        Frontages.Awning(m, f, top - 0.08f, z0, z1, colour, s.Trim, 0.022f);
    }

    /// <summary>Timber bays jutting over the street from the first floor up, with latticed windows.</summary>
    static void Bay(StreetMesh m, FacadeStyle s, float f, float z0, float z1, float storey, float top)
    {
        float a = z0 + (z1 - z0) * 0.2f, b = z1 - (z1 - z0) * 0.2f, y0 = Base + storey, y1 = top - 0.03f, reach = 0.11f;
        var timber = P.Shade(s.Accents[0], 0.8f);
        m.Box(new(f - reach, y0, a), new(f, y1, b), timber, P.Shade(timber, 0.7f));
        for (float y = y0 + storey * 0.25f; y < y1 - storey * 0.5f; y += storey)
        {
            m.WallX(f - reach - 0.002f, y, a + 0.03f, y + storey * 0.5f, b - 0.03f, false, s.Glass);
            for (float z = a + 0.06f; z < b - 0.04f; z += 0.05f)
                m.WallX(f - reach - 0.003f, y, z, y + storey * 0.5f, z + 0.006f, false, s.Trim);
        }
        // Corbels under the bay.
        for (float z = a; z <= b; z += (b - a) / 3f)
            m.Box(new(f - reach, y0 - 0.06f, z - 0.01f), new(f, y0, z + 0.01f), P.Shade(timber, 0.7f));
    }

    static void Verandah(StreetMesh m, FacadeStyle s, Color roof, float f, float z0, float z1, float storey)
    {
        float y = Base + storey * 0.95f, reach = 0.26f;
        var n = Vector3.Normalize(new Vector3(-0.04f, reach, 0f));
        m.Quad(new(f, y + 0.04f, z0), new(f, y + 0.04f, z1), new(f - reach, y, z1), new(f - reach, y, z0), n, roof);
        for (float z = z0 + 0.03f; z < z1 - 0.02f; z += 0.05f)
            m.Quad(new(f, y + 0.041f, z), new(f, y + 0.041f, z + 0.01f), new(f - reach, y + 0.001f, z + 0.01f), new(f - reach, y + 0.001f, z), n, P.Shade(roof, 0.85f));
        m.Box(new(f - reach, y - 0.02f, z0), new(f - reach + 0.01f, y, z1), s.Trim);
        for (float z = z0 + 0.02f; z < z1; z += 0.3f)
            m.Box(new(f - reach, Base, z - 0.008f), new(f - reach + 0.016f, y, z + 0.008f), s.Trim);
        // Lace railing along the top of the posts.
        for (float z = z0 + 0.01f; z < z1; z += 0.025f)
            m.Box(new(f - reach, y - 0.05f, z), new(f - reach + 0.004f, y - 0.02f, z + 0.008f), s.Trim);
    }

    static void Neon(StreetMesh m, StreetMesh glow, FacadeStyle s, ref StreetDice dice, float f, float z0, float z1, float top)
    {
        float zc = dice.Range(z0 + 0.1f, z1 - 0.1f), h = dice.Range(0.35f, MathF.Min(0.8f, top - 0.3f)), y0 = top - h - 0.06f;
        var colour = dice.Pick(s.Accents);
        m.Box(new(f - 0.1f, y0 - 0.01f, zc - 0.05f), new(f - 0.02f, y0 + h + 0.01f, zc + 0.05f), P.Iron);
        glow.Box(new(f - 0.104f, y0, zc - 0.044f), new(f - 0.03f, y0 + h, zc + 0.044f), colour);
        for (float y = y0 + 0.04f; y < y0 + h - 0.04f; y += 0.07f)
            m.WallX(f - 0.106f, y, zc - 0.028f, y + 0.035f, zc + 0.028f, false, P.Shade(colour, 0.35f));
        // A lit band over the shop below.
        glow.WallX(f - 0.004f, Base + 0.26f, z0 + 0.03f, Base + 0.3f, z1 - 0.03f, false, dice.Pick(s.Accents));
    }

    static void Roof(StreetMesh m, StreetMesh glow, FacadeStyle s, ref StreetDice dice, Color roof, Color wall, float f, float z0, float z1, float top)
    {
        float front = f - 0.02f, back = f + Depth + 0.01f, ridgeX = f + Depth * 0.5f;
        switch (s.Roof)
        {
            case RoofKind.Flat:
            case RoofKind.Onion:
            case RoofKind.Dome:
                m.Box(new(f - 0.025f, top - 0.04f, z0), new(f, top, z1), s.Trim);
                m.Box(new(f, top, z0), new(f + 0.04f, top + 0.06f, z1), P.Shade(wall, 0.9f), s.Snow ? P.SnowTop : P.Shade(wall, 0.75f));
                if (s.Roof == RoofKind.Onion && dice.Chance(0.7f)) Onion(m, glow, dice.Pick(s.Accents), new(ridgeX, top, (z0 + z1) * 0.5f), dice.Range(0.12f, 0.18f));
                if (s.Roof == RoofKind.Dome && dice.Chance(0.6f)) Dome(m, roof, new(ridgeX, top, (z0 + z1) * 0.5f), dice.Range(0.12f, 0.2f));
                break;
            case RoofKind.Mansard:
            {
                // A steep slate face with dormers, then a low slope to the ridge.
                float knee = top + 0.22f;
                var n = Vector3.Normalize(new Vector3(-0.22f, 0.07f, 0f));
                m.Box(new(f - 0.03f, top - 0.035f, z0), new(f, top, z1), s.Trim);
                m.Quad(new(front, top, z0), new(front, top, z1), new(front + 0.07f, knee, z1), new(front + 0.07f, knee, z0), n, roof);
                m.Floor(front + 0.07f, z0, back, z1, knee, P.Shade(roof, 0.8f));
                for (float z = z0 + 0.12f; z < z1 - 0.1f; z += 0.27f)
                {
                    m.Box(new(front + 0.02f, top + 0.04f, z - 0.045f), new(front + 0.09f, top + 0.17f, z + 0.045f), s.Trim);
                    m.WallX(front + 0.018f, top + 0.06f, z - 0.03f, top + 0.15f, z + 0.03f, false, s.Glass);
                }
                m.Box(new(ridgeX, knee, z0 + 0.03f), new(ridgeX + 0.1f, knee + 0.1f, z0 + 0.1f), P.Chimney);
                break;
            }
            case RoofKind.Pagoda:
            {
                // Dark tiles on a flared eave that turns up at its ends.
                float eave = 0.12f, rise = 0.16f;
                var n = Vector3.Normalize(new Vector3(-rise, ridgeX - front + eave, 0f));
                m.Quad(new(front - eave, top - 0.02f, z0 - 0.03f), new(front - eave, top - 0.02f, z1 + 0.03f), new(ridgeX, top + rise, z1), new(ridgeX, top + rise, z0), n, roof);
                m.Quad(new(back, top, z0), new(back, top, z1), new(ridgeX, top + rise, z1), new(ridgeX, top + rise, z0), -n with { Y = n.Y }, P.Shade(roof, 0.75f));
                m.Box(new(ridgeX - 0.02f, top + rise - 0.01f, z0 - 0.04f), new(ridgeX + 0.02f, top + rise + 0.03f, z1 + 0.04f), P.Shade(roof, 0.6f));
                m.Box(new(front - eave - 0.01f, top - 0.04f, z0 - 0.03f), new(front - eave + 0.02f, top + 0.02f, z1 + 0.03f), P.Shade(roof, 0.55f));
                break;
            }
            default:
            {
                float rise = s.Roof switch
                {
                    RoofKind.Steep => dice.Range(0.38f, 0.55f),
                    RoofKind.LowTile or RoofKind.Corrugated => dice.Range(0.08f, 0.12f),
                    _ => dice.Range(0.16f, 0.24f),
                };
                float ridgeY = top + rise;
                var fn = Frontages.Slope(m, roof, front, ridgeX, top, rise, z0, z1);
                if (s.Snow)
                    m.Quad(new(front + (ridgeX - front) * 0.35f, top + rise * 0.35f + 0.004f, z0), new(front + (ridgeX - front) * 0.35f, top + rise * 0.35f + 0.004f, z1),
                        new(ridgeX, ridgeY + 0.006f, z1), new(ridgeX, ridgeY + 0.006f, z0), fn, P.SnowTop);
                if (s.Roof == RoofKind.Corrugated)
                    for (float z = z0 + 0.02f; z < z1; z += 0.04f)
                        m.Quad(new(front, top + 0.001f, z), new(front, top + 0.001f, z + 0.012f), new(ridgeX, ridgeY + 0.001f, z + 0.012f), new(ridgeX, ridgeY + 0.001f, z), fn, P.Shade(roof, 1.15f));
                Frontages.Back(m, roof, back, ridgeX, top, rise, z0, z1);
                Frontages.Gables(m, wall, front, back, ridgeX, top, rise, z0, z1);
                m.Box(new(f - 0.02f, top - 0.03f, z0), new(f, top, z1), s.Trim);
                if (s.Roof is RoofKind.Pitched or RoofKind.Steep && dice.Chance(0.6f))
                {
                    float cz = z0 + 0.06f, h = ridgeY + 0.1f;
                    m.Box(new(ridgeX - 0.05f, top, cz - 0.035f), new(ridgeX + 0.05f, h, cz + 0.035f), P.Chimney, s.Snow ? P.SnowTop : P.Shade(P.Chimney, 0.6f));
                }
                break;
            }
        }
    }

    /// <summary>An onion dome on a drum, with a gilded cross-post, its bulb banded in two colours.</summary>
    public static void Onion(StreetMesh m, StreetMesh glow, Color colour, Vector3 at, float r)
    {
        m.Box(new(at.X - r * 0.6f, at.Y, at.Z - r * 0.6f), new(at.X + r * 0.6f, at.Y + r * 0.9f, at.Z + r * 0.6f), Color.FromHex(0xEFE6D2));
        float y = at.Y + r * 0.9f;
        // The bulb swells and then tapers to a point: stacked rings of falling width.
        ReadOnlySpan<float> widths = [0.75f, 0.95f, 1f, 0.9f, 0.7f, 0.45f, 0.22f];
        for (int i = 0; i < widths.Length; i++)
        {
            float rw = r * widths[i], h = r * 0.28f;
            var c = i % 2 == 0 ? colour : P.Shade(colour, 0.7f);
            m.Box(new(at.X - rw, y, at.Z - rw), new(at.X + rw, y + h, at.Z + rw), c);
            y += h;
        }
        glow.Box(new(at.X - 0.008f, y, at.Z - 0.008f), new(at.X + 0.008f, y + r * 0.6f, at.Z + 0.008f), Gold);
        glow.Box(new(at.X - r * 0.2f, y + r * 0.35f, at.Z - 0.006f), new(at.X + r * 0.2f, y + r * 0.42f, at.Z + 0.006f), Gold);
    }

    /// <summary>A shallow dome in stepped rings with a finial.</summary>
    public static void Dome(StreetMesh m, Color colour, Vector3 at, float r)
    {
        float y = at.Y;
        m.Box(new(at.X - r, y, at.Z - r), new(at.X + r, y + r * 0.3f, at.Z + r), P.Shade(colour, 0.9f));
        y += r * 0.3f;
        ReadOnlySpan<float> widths = [1f, 0.95f, 0.85f, 0.7f, 0.48f, 0.22f];
        foreach (float k in widths)
        {
            float rw = r * k, h = r * 0.18f;
            m.Box(new(at.X - rw, y, at.Z - rw), new(at.X + rw, y + h, at.Z + rw), colour);
            y += h;
        }
        m.Box(new(at.X - 0.006f, y, at.Z - 0.006f), new(at.X + 0.006f, y + r * 0.4f, at.Z + 0.006f), Gold);
    }

    public static readonly Color Gold = Color.FromHex(0xE3B341);
}
