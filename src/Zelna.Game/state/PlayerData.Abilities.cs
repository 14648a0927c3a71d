namespace Zelna.Game.State;

/// <summary>Ability modifiers of the selected character.</summary>
public static partial class PlayerData
{
    // Persistent character iDs; saved selections hold these numbers, so they never change.
    const int HeroId = 0;
    const int WonderId = 1;
    const int ZombieId = 2;
    const int HippyId = 3;
    const int PenguinId = 6;
    const int SuperheroId = 7;
    const int PandaId = 8;
    const int SkaterGirlId = 9;
    const int NinjaId = 10;
    const int BarbarianId = 12;
    const int CaptainCuddlesId = 13;
    const int SnowmanId = 15;
    const int GingerbreadManId = 16;
    const int CupidId = 17;
    const int EasterBunnyId = 18;
    const int FootballerId = 19;
    const int GoKartId = 24;
    const int CricketId = 26;

    static int Skin => skinSelected.Value;

    internal static bool IsHeroSelected => Skin == HeroId;

    internal static bool IsPandaSelected => Skin == PandaId;

    public static float DoubleCoinChance => Skin == SnowmanId ? 0.25f : 0f;

    public static int CostumeMultiplierIncrease => Skin switch
    {
        WonderId => 1,
        ZombieId => 2,
        PandaId => 5,
        CricketId => 6,
        _ => 0,
    };

    public static float TimeSlowIncrease => Skin == PenguinId ? 5f : 0f;

    public static float SlowTime => AtLevel(timeSlowLengths, timeSlow.Value) + TimeSlowIncrease;

    public static float MagnetTimeIncrease => Skin is SkaterGirlId or PenguinId ? 5f : 0f;

    public static float MagnetTime => AtLevel(magnetLengths, magnet.Value) + MagnetTimeIncrease;

    /// <summary>Score factor for bashed punks.</summary>
    public static float PunkPointMultiplier => Skin switch
    {
        NinjaId => 1.25f,
        SuperheroId => 2f,
        _ => 1f,
    };

    /// <summary>Coin factor for bashed punks.</summary>
    public static float PunkCoinMultiplier => Skin switch
    {
        BarbarianId => 2f,
        FootballerId => 3f,
        _ => 1f,
    };

    public static float CupidCoinMultiplier => Skin == CupidId ? 2f : 1f;

    public static float PowerupChanceIncrease => Skin == CaptainCuddlesId ? 0.1f : 0f;

    public static float SprintChanceIncrease => Skin == GingerbreadManId ? 0.3f : 0f;

    public static float FasterSpeed => Skin == EasterBunnyId ? 1.2f : 1f;

    public static float FasterSpeed2 => Skin == GoKartId ? 1.4f : 1f;

    public static int InvincibilityDistance => AtLevel(invincibilityDistances, invincibility.Value) + (Skin == HippyId ? 250 : 0);
}
