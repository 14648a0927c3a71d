using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Street;

/// <summary>The few colours every destination's street shares (iron, lamp and window glow, earth, snow), and shading.</summary>
internal static class StreetPalette
{
    public static readonly Color Iron = Color.FromHex(0x23272B);
    public static readonly Color LampGlow = new(1f, 0.86f, 0.55f);
    public static readonly Color WindowGlow = new(1f, 0.8f, 0.48f);
    public static readonly Color Chimney = Color.FromHex(0x7A4536);
    public static readonly Color Bark = Color.FromHex(0x5A4330);
    public static readonly Color Pit = Color.FromHex(0x17130F);
    public static readonly Color Earth = Color.FromHex(0x5B4632);
    public static readonly Color Hazard = Color.FromHex(0xE2611B);
    public static readonly Color Snow = Color.FromHex(0xE9EEF4);
    public static readonly Color SnowTop = Color.FromHex(0xF8FBFF);

    /// <summary>The colour made lighter or darker, still opaque.</summary>
    public static Color Shade(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);
}
