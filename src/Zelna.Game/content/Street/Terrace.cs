using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using static Zelna.Game.Content.Street.StreetKit;
using P = Zelna.Game.Content.Street.StreetPalette;

namespace Zelna.Game.Content.Street;

/// <summary>
/// A row of terraced houses on the right-hand side of the street, fronts facing the road at
/// <see cref="StreetKit.Frontage"/>: each with its own height, colour, door, windows, roof and
/// chimney, so no two stretches of street look alike.
/// </summary>
internal static class Terrace
{
    const float F = Frontage;
    const float Base = KerbHeight;

    public static void Build(StreetMesh m, StreetMesh glow, StreetPalette palette, float z0, float z1, uint seed)
    {
        var dice = new StreetDice(seed);
        Span<float> lengths = stackalloc float[Frontages.Count(z0, z1, 0.84f)];
        Frontages.Split(ref dice, lengths, z0, z1);
        float z = z0;
        for (int i = 0; i < lengths.Length; i++)
        {
            House(m, glow, palette, ref dice, z, z + lengths[i], chimneyAtStart: i > 0 || dice.Chance(0.5f));
            z += lengths[i];
        }
    }

    static void House(StreetMesh m, StreetMesh glow, StreetPalette p, ref StreetDice dice, float z0, float z1, bool chimneyAtStart)
    {
        int storeys = dice.Chance(0.35f) ? 3 : 2;
        float storey = dice.Range(0.34f, 0.39f);
        float top = Base + storeys * storey + 0.05f;
        var wall = dice.Pick(p.Walls);
        var roof = dice.Pick(p.Roofs);
        float w = z1 - z0;

        m.Box(new(F, 0f, z0), new(F + HouseDepth, top, z1), wall, P.Shade(wall, 0.8f));
        m.WallX(F - 0.002f, 0f, z0, Base + 0.05f, z1, false, P.Shade(wall, 0.62f));
        // A pale line down each party wall keeps neighbours of one colour apart.
        m.WallX(F - 0.001f, Base, z0, top, z0 + 0.006f, false, P.Shade(wall, 0.85f));
        for (int s = 1; s < storeys; s++)
        {
            float y = Base + s * storey;
            m.Box(new(F - 0.012f, y - 0.008f, z0), new(F, y + 0.008f, z1), p.Trim);
        }
        m.Box(new(F - 0.022f, top - 0.035f, z0), new(F, top, z1), p.Trim);

        bool doorFirst = dice.Chance(0.5f);
        float doorZ = doorFirst ? z0 + 0.14f : z1 - 0.14f;
        float windowZ = doorFirst ? z0 + w * 0.62f : z0 + w * 0.38f;
        bool shop = p.ShopFronts && dice.Chance(0.45f);
        if (shop) ShopFront(m, glow, p, ref dice, z0, z1, doorZ, storey);
        else
        {
            Door(m, p, dice.Pick(p.Doors), doorZ, 0.12f);
            if (p.BayWindows && dice.Chance(0.6f)) Bay(m, p, roof, windowZ, storey);
            else Window(m, p, Base + 0.1f, windowZ, 0.15f, storey * 0.6f);
        }
        for (int s = 1; s < storeys; s++)
        {
            float y = Base + s * storey + 0.06f;
            float h = storey * (s == storeys - 1 && storeys == 3 ? 0.5f : 0.58f);
            Window(m, p, y, doorZ, 0.12f, h);
            Window(m, p, y, windowZ, 0.15f, h);
        }
        Roof(m, roof, wall, z0, z1, top, dice.Range(0.16f, 0.24f), chimneyAtStart, ref dice);
    }

    /// <summary>A sash window: frame, two panes catching the sky differently, glazing bars, a sill and a lintel.</summary>
    static void Window(StreetMesh m, StreetPalette p, float y0, float zc, float w, float h)
    {
        float a = zc - w * 0.5f, b = zc + w * 0.5f, y1 = y0 + h;
        m.WallX(F - 0.003f, y0 - 0.012f, a - 0.012f, y1 + 0.012f, b + 0.012f, false, p.Trim);
        m.WallX(F - 0.005f, y0, a, y0 + h * 0.5f, b, false, p.Glass);
        m.WallX(F - 0.005f, y0 + h * 0.5f, a, y1, b, false, p.GlassHigh);
        m.WallX(F - 0.006f, y0 + h * 0.5f - 0.005f, a, y0 + h * 0.5f + 0.005f, b, false, p.Trim);
        m.WallX(F - 0.006f, y0, zc - 0.004f, y1, zc + 0.004f, false, p.Trim);
        m.Box(new(F - 0.022f, y0 - 0.026f, a - 0.018f), new(F, y0 - 0.01f, b + 0.018f), p.Trim);
        m.Box(new(F - 0.008f, y1 + 0.012f, a - 0.016f), new(F, y1 + 0.03f, b + 0.016f), P.Shade(p.Trim, 0.9f));
    }

    /// <summary>A panelled front door with its frame, fanlight and step.</summary>
    static void Door(StreetMesh m, StreetPalette p, Color colour, float zc, float w)
    {
        float a = zc - w * 0.5f, b = zc + w * 0.5f, top = Base + 0.26f;
        m.WallX(F - 0.003f, Base, a - 0.016f, top + 0.07f, b + 0.016f, false, p.Trim);
        m.WallX(F - 0.005f, Base + 0.015f, a, top, b, false, colour);
        m.WallX(F - 0.006f, Base + 0.04f, a + 0.015f, Base + 0.12f, zc - 0.008f, false, P.Shade(colour, 0.8f));
        m.WallX(F - 0.006f, Base + 0.04f, zc + 0.008f, Base + 0.12f, b - 0.015f, false, P.Shade(colour, 0.8f));
        m.WallX(F - 0.006f, Base + 0.15f, a + 0.015f, top - 0.02f, zc - 0.008f, false, P.Shade(colour, 0.8f));
        m.WallX(F - 0.006f, Base + 0.15f, zc + 0.008f, top - 0.02f, b - 0.015f, false, P.Shade(colour, 0.8f));
        m.WallX(F - 0.005f, top + 0.012f, a, top + 0.058f, b, false, p.GlassHigh);
        m.Box(new(F - 0.01f, Base + 0.1f, zc + w * 0.3f), new(F - 0.005f, Base + 0.13f, zc + w * 0.36f), Color.FromHex(0xC9A227));
        m.Box(new(F - 0.05f, Base, a - 0.02f), new(F, Base + 0.018f, b + 0.02f), P.Shade(p.Trim, 0.8f));
    }

    /// <summary>A ground-floor bay window standing out from the front under its own little roof.</summary>
    static void Bay(StreetMesh m, StreetPalette p, Color roof, float zc, float storey)
    {
        const float depth = 0.075f, w = 0.3f;
        float a = zc - w * 0.5f, b = zc + w * 0.5f, y0 = Base, y1 = Base + storey * 0.85f;
        m.Box(new(F - depth, y0, a), new(F, y0 + 0.08f, b), P.Shade(p.Trim, 0.85f));
        m.WallX(F - depth, y0 + 0.08f, a, y1, b, false, p.Trim);
        m.WallX(F - depth - 0.002f, y0 + 0.1f, a + 0.02f, y1 - 0.03f, zc - 0.055f, false, p.Glass);
        m.WallX(F - depth - 0.002f, y0 + 0.1f, zc - 0.04f, y1 - 0.03f, zc + 0.04f, false, p.GlassHigh);
        m.WallX(F - depth - 0.002f, y0 + 0.1f, zc + 0.055f, y1 - 0.03f, b - 0.02f, false, p.Glass);
        m.WallZ(a, F - depth, y0 + 0.08f, F, y1, false, p.Trim);
        m.WallZ(b, F - depth, y0 + 0.08f, F, y1, true, p.Trim);
        m.WallZ(a - 0.002f, F - depth + 0.012f, y0 + 0.1f, F - 0.012f, y1 - 0.03f, false, p.Glass);
        m.WallZ(b + 0.002f, F - depth + 0.012f, y0 + 0.1f, F - 0.012f, y1 - 0.03f, true, p.Glass);
        var n = Vector3.Normalize(new Vector3(-0.04f, depth + 0.01f, 0f));
        m.Quad(new(F - depth - 0.01f, y1, a - 0.01f), new(F - depth - 0.01f, y1, b + 0.01f), new(F, y1 + 0.04f, b + 0.01f), new(F, y1 + 0.04f, a - 0.01f), n, roof);
    }

    /// <summary>A shop's ground floor: a lit window, its name board, a door and a striped awning.</summary>
    static void ShopFront(StreetMesh m, StreetMesh glow, StreetPalette p, ref StreetDice dice, float z0, float z1, float doorZ, float storey)
    {
        var colour = dice.Pick(p.Awnings);
        float top = Base + storey * 0.92f;
        bool doorLow = doorZ < (z0 + z1) * 0.5f;
        float a = doorLow ? doorZ + 0.09f : z0 + 0.05f, b = doorLow ? z1 - 0.05f : doorZ - 0.09f;
        m.WallX(F - 0.003f, Base, z0 + 0.02f, top, z1 - 0.02f, false, P.Shade(colour, 0.55f));
        glow.WallX(F - 0.005f, Base + 0.06f, a, top - 0.09f, b, false, P.Shade(P.WindowGlow, 0.8f));
        m.WallX(F - 0.006f, Base + 0.06f, (a + b) * 0.5f - 0.004f, top - 0.09f, (a + b) * 0.5f + 0.004f, false, P.Shade(colour, 0.55f));
        m.Box(new(F - 0.02f, top - 0.075f, z0 + 0.02f), new(F, top, z1 - 0.02f), colour);
        m.WallX(F - 0.021f, top - 0.06f, a + 0.04f, top - 0.015f, b - 0.04f, false, p.Trim);
        Door(m, p, P.Shade(colour, 0.7f), doorZ, 0.11f);

        Frontages.Awning(m, F, top - 0.08f, z0, z1, colour, p.Trim, 0.025f);
    }

    /// <summary>A slate roof sloping up from the front to a ridge along the street, with gables and a chimney stack.</summary>
    static void Roof(StreetMesh m, Color roof, Color wall, float z0, float z1, float top, float rise, bool chimney, ref StreetDice dice)
    {
        float front = F - 0.025f, back = F + HouseDepth + 0.01f, ridgeX = F + HouseDepth * 0.5f, ridgeY = top + rise;
        Frontages.Slope(m, roof, front, ridgeX, top, rise, z0, z1);
        Frontages.Back(m, roof, back, ridgeX, top, rise, z0, z1);
        m.Box(new(ridgeX - 0.012f, ridgeY - 0.01f, z0), new(ridgeX + 0.012f, ridgeY + 0.012f, z1), P.Shade(roof, 0.7f));
        Frontages.Gables(m, wall, front, back, ridgeX, top, rise, z0, z1);
        if (!chimney) return;

        float cz = z0, cx = ridgeX + 0.02f, height = ridgeY + dice.Range(0.08f, 0.14f);
        m.Box(new(cx - 0.07f, top, cz - 0.045f), new(cx + 0.07f, height, cz + 0.045f), P.Chimney, P.Shade(P.Chimney, 0.6f));
        m.Box(new(cx - 0.078f, height - 0.02f, cz - 0.052f), new(cx + 0.078f, height, cz + 0.052f), P.Shade(P.Chimney, 0.85f));
        int pots = 2 + dice.Pick(2);
        for (int i = 0; i < pots; i++)
        {
            float px = cx - 0.045f + i * (0.09f / Math.Max(1, pots - 1));
            m.Box(new(px - 0.012f, height, cz - 0.012f), new(px + 0.012f, height + 0.05f, cz + 0.012f), P.Pot, P.Shade(P.Pot, 0.4f));
        }
    }
}
