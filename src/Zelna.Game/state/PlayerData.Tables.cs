namespace Zelna.Game.State;

public static partial class PlayerData
{
    public const int resurrectionPrice = 2000;
    public const int superResurrectionPrice = 10000;
    public const int doubleJumpPrice = 200;
    public const int boostPrice = 2000;
    public const int superBoostPrice = 5000;
    public const int permaDoubleJumpPrice = 10000;
    public const int permaBoostPrice = 150000;
    public const int permaSuperBoostPrice = 350000;
    public const int mysteryBoxPrice = 750;
    public const int mysteryBoxMorePrice = 7000;

    /// <summary>Metres covered by a start boost; set again at every run start.</summary>
    public static int boostDistance = 1000;

    /// <summary>Metres covered by a super start boost; set again at every run start.</summary>
    public static int superBoostDistance = 2500;

    // Indexed by the saved upgrade level (1 to 7); a price entry is the cost of the next step.
    public static int[] timeSlowPrices { get; private set; } = null!;
    public static int[] sprintPrices { get; private set; } = null!;
    public static int[] invincibilityPrices { get; private set; } = null!;
    public static int[] magnetPrices { get; private set; } = null!;
    public static int[] coinMultiplierPrices { get; private set; } = null!;
    public static int[] tripleValuePrices { get; private set; } = null!;
    public static int[] sprintDistances { get; private set; } = null!;
    public static int[] invincibilityDistances { get; private set; } = null!;
    public static float[] timeSlowLengths { get; private set; } = null!;
    public static float[] magnetLengths { get; private set; } = null!;
    public static float[] coinMultiplierAmounts { get; private set; } = null!;

    static void ResetTables()
    {
        timeSlowPrices = [500, 1000, 2500, 5000, 10000, 30000, 60000, 0, 0, 0, 0];
        sprintPrices = [500, 1000, 2500, 5000, 10000, 30000, 60000, 0, 0, 0, 0];
        invincibilityPrices = [500, 1000, 2500, 5000, 10000, 30000, 60000, 0, 0, 0, 0];
        magnetPrices = [500, 1000, 2500, 5000, 10000, 30000, 60000, 0, 0, 0, 0];
        coinMultiplierPrices = [800, 1750, 5000, 9000, 17500, 35000, 90000, 0, 0, 0, 0];
        tripleValuePrices = [750, 1500, 4000, 7500, 15000, 35000, 90000, 0, 0, 0, 0];
        sprintDistances = [100, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1100];
        invincibilityDistances = [100, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1100];
        timeSlowLengths = [5, 6, 7, 8, 10, 12, 14, 16, 18, 20, 22];
        magnetLengths = [5, 6, 7, 8, 10, 11, 12, 13, 14, 15, 16];
        coinMultiplierAmounts = [1.02f, 1.04f, 1.06f, 1.08f, 1.10f, 1.12f, 1.14f, 1.16f, 1.18f, 1.20f, 1.22f];
    }

    /// <summary>A table entry for a saved level; a level outside the table (a damaged save) reads its nearest end.</summary>
    static T AtLevel<T>(T[] table, int level) => table[Math.Clamp(level, 0, table.Length - 1)];
}
