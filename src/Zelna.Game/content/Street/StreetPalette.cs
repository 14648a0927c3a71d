using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Street;

/// <summary>The colours of one art set's street.</summary>
internal sealed class StreetPalette
{
    public required Color[] Walls { get; init; }
    public required Color[] Roofs { get; init; }
    public required Color[] Doors { get; init; }
    public required Color[] Awnings { get; init; }
    public required Color Trim { get; init; }
    public required Color Glass { get; init; }
    public required Color GlassHigh { get; init; }
    public bool ShopFronts { get; init; }
    public bool BayWindows { get; init; }

    public static readonly Color Tarmac = Color.FromHex(0x3B3E44);
    public static readonly Color TarmacPatch = Color.FromHex(0x34373C);
    public static readonly Color LaneMark = Color.FromHex(0xF2F2EC);
    public static readonly Color EdgeLine = Color.FromHex(0xE8C227);
    public static readonly Color Kerb = Color.FromHex(0xB4B2AA);
    public static readonly Color KerbTop = Color.FromHex(0xC8C6BE);
    public static readonly Color Paving = Color.FromHex(0x9E9C96);
    public static readonly Color PavingJoint = Color.FromHex(0x85837E);
    public static readonly Color Cobbles = Color.FromHex(0x6F6A62);
    public static readonly Color Iron = Color.FromHex(0x23272B);
    public static readonly Color LampGlow = new(1f, 0.86f, 0.55f);
    public static readonly Color WindowGlow = new(1f, 0.8f, 0.48f);
    public static readonly Color Chimney = Color.FromHex(0x7A4536);
    public static readonly Color Pot = Color.FromHex(0xB0603A);
    public static readonly Color Grass = Color.FromHex(0x5E8C3A);
    public static readonly Color Leaves = Color.FromHex(0x3F6E2E);
    public static readonly Color Bark = Color.FromHex(0x5A4330);
    public static readonly Color Pit = Color.FromHex(0x17130F);
    public static readonly Color Earth = Color.FromHex(0x5B4632);
    public static readonly Color Hazard = Color.FromHex(0xE2611B);
    public static readonly Color Snow = Color.FromHex(0xE9EEF4);
    public static readonly Color SnowTop = Color.FromHex(0xF8FBFF);

    /// <summary>The colour made lighter or darker, still opaque.</summary>
    public static Color Shade(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    public static StreetPalette For(StreetStyle style) => style switch
    {
        StreetStyle.PaintedRow => new StreetPalette
        {
            Walls = [Color.FromHex(0xF1E6CF), Color.FromHex(0xD6E6DF), Color.FromHex(0xF0CFC4), Color.FromHex(0xCCDAE8), Color.FromHex(0xF2E4A0), Color.FromHex(0xE9E9E4)],
            Roofs = [Color.FromHex(0x555C66), Color.FromHex(0x9A5B42), Color.FromHex(0x4B5059)],
            Doors = [Color.FromHex(0x1F3A5F), Color.FromHex(0x2F5D3A), Color.FromHex(0x232323), Color.FromHex(0x8C2432)],
            Awnings = [Color.FromHex(0x2E6B4E), Color.FromHex(0xA8323E), Color.FromHex(0x274E80), Color.FromHex(0xD89A2B)],
            Trim = Color.FromHex(0xF7F5EF),
            Glass = Color.FromHex(0x2B3946),
            GlassHigh = Color.FromHex(0x6F8798),
            ShopFronts = true,
        },
        _ => new StreetPalette
        {
            Walls = [Color.FromHex(0x8E3F30), Color.FromHex(0x9D5038), Color.FromHex(0xC7A46E), Color.FromHex(0x7A3A2D), Color.FromHex(0xB0603F)],
            Roofs = [Color.FromHex(0x474D57), Color.FromHex(0x3E434C), Color.FromHex(0x59606A)],
            Doors = [Color.FromHex(0x1F3A5F), Color.FromHex(0x7A1F2B), Color.FromHex(0x2F5D3A), Color.FromHex(0x1E1E1E), Color.FromHex(0xC9A227)],
            Awnings = [Color.FromHex(0x2E6B4E)],
            Trim = Color.FromHex(0xEDEAE2),
            Glass = Color.FromHex(0x26323D),
            GlassHigh = Color.FromHex(0x6A8294),
            BayWindows = true,
        },
    };
}
