using System.Globalization;
using Zelna.Game.State;

namespace Zelna.Game.UI.Menus;

// What each upgrade does at its level, in two lines.
public sealed partial class MenuBoosts
{
    static string Lines(string first, string second) => first + "\n" + second;

    static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    static T At<T>(T[] table, int level) => table[Math.Clamp(level, 0, table.Length - 1)];

    public static string SlowTimeDescription(int level) => level == 0
        ? Lines("Unlock the Slow Time powerup.", "Slows time when picked up.")
        : Lines("Slows time when picked up.", "Slows time for " + Whole(At(PlayerData.timeSlowLengths, level)) + " seconds.");

    public static string SprintDescription(int level) => level == 0
        ? Lines("Unlock the Sprint pickup.", "Be invincible and move quickly.")
        : Lines("Sprint on pickup.", "Lasts for " + Whole(At(PlayerData.sprintDistances, level)) + " meters.");

    public static string InvincibilityDescription(int level) => level == 0
        ? Lines("Unlock the Invincibility pickup.", "Bypass any obstacle while in use.")
        : Lines("Become invincible on pickup.", "Lasts for " + Whole(At(PlayerData.invincibilityDistances, level)) + " meters.");

    public static string CoinMultiplierDescription(int level) => level == 0
        ? Lines("Unlock the Coin Multiplier pickup.", "Multiplies current coins when used.")
        : Lines("Multiply coins on pickup.", "Multiplies by " + Whole((int)Math.Round(At(PlayerData.coinMultiplierAmounts, level) * 100.0, MidpointRounding.ToEven)) + "%.");

    public static string MagnetDescription(int level) => level == 0
        ? Lines("Unlock the Magnet powerup.", "Draws coins towards you.")
        : Lines("Draws coins to you when picked up.", "Active for " + Whole(At(PlayerData.magnetLengths, level)) + " seconds.");

    /// <summary>The coin-value text of a level; a level without one keeps the text shown.</summary>
    public static string? MultiCoinDescription(int level) => level switch
    {
        0 or 1 => "Adds double value coins\nafter 2,000m.",
        2 => "Adds double value coins\nafter 1,500m.",
        3 => "Adds triple value coins\nafter 2,000m.",
        4 => "Adds triple value coins\nafter 1,500m.",
        5 or (>= 8 and <= 10) => "Adds triple value coins\nafter 1,000m.",
        6 => "Adds triple value coins\nafter 750m.",
        7 => "Adds triple value coins\nafter 500m.",
        _ => null,
    };
}
