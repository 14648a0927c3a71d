using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Characters;

/// <summary>The named colours that many costumes share, so that one gold is the same gold everywhere.</summary>
internal static class Dyes
{
    public static readonly Color Gold = Color.FromHex(0xF2C230);

    /// <summary>A darker, older gold, for embroidered trims.</summary>
    public static readonly Color Brass = Color.FromHex(0xE0B23A);

    public static readonly Color Red = Color.FromHex(0xD0262E);
    public static readonly Color White = Color.FromHex(0xF7F5F0);
    public static readonly Color Coal = Color.FromHex(0x1A1A1E);
    public static readonly Color Steel = Color.FromHex(0xC9CED6);
    public static readonly Color Pink = Color.FromHex(0xF06292);
}
