using Zelna.Engine.Platform;
using Zelna.Engine.Storage;
using Zelna.Game.Platform;
using Zelna.Game.State.Save;

namespace Zelna.Game.State;

/// <summary>
/// The saved player model: currencies, upgrade levels, consumables, statistics, the selected
/// character and settings. Every saved value is made when the class is first touched (or at
/// <see cref="GameStatics.ResetAll"/>) and loads lazily.
/// </summary>
public static partial class PlayerData
{
    const string NumTimesPlayedUnsyncedKey = "NumTimesPlayedUnsynced";

    static PlayerData() => ResetStatics();

    public static QMSaveBool hasLoggedInGameServices { get; private set; } = null!;
    public static QMSaveBool isTiltControls { get; private set; } = null!;
    public static QMSaveBool hasSetControls { get; private set; } = null!;
    public static QMSaveBool showingNewMissionTag { get; private set; } = null!;
    public static QMSaveBool showingNewDailyMissionTag { get; private set; } = null!;
    public static QMSaveInt numTimesPlayed { get; private set; } = null!;
    public static QMSaveInt music { get; private set; } = null!;
    public static QMSaveInt sound { get; private set; } = null!;
    public static QMSaveInt gacha { get; private set; } = null!;
    public static QMSaveInt furthestDistance { get; private set; } = null!;
    public static QMSaveInt mostCoins { get; private set; } = null!;
    public static QMSaveInt totalDistance { get; private set; } = null!;
    public static QMSaveInt bestScore { get; private set; } = null!;
    public static QMSaveInt totalCoins { get; private set; } = null!;
    public static QMSaveInt totalNumberOfRuns { get; private set; } = null!;
    public static QMSaveInt numberOfTimesOpened { get; private set; } = null!;
    public static QMSaveInt timeSlow { get; private set; } = null!;
    public static QMSaveInt sprint { get; private set; } = null!;
    public static QMSaveInt invincibility { get; private set; } = null!;
    public static QMSaveInt coinMultiplier { get; private set; } = null!;
    public static QMSaveInt magnet { get; private set; } = null!;
    public static QMSaveInt tripleValue { get; private set; } = null!;
    public static QMSaveInt doubleJump { get; private set; } = null!;
    public static QMSaveInt resurrection { get; private set; } = null!;
    public static QMSaveInt superResurrection { get; private set; } = null!;
    public static QMSaveInt boost { get; private set; } = null!;
    public static QMSaveInt superBoost { get; private set; } = null!;
    public static QMSaveInt permaDoubleJump { get; private set; } = null!;
    public static QMSaveInt permaBoost { get; private set; } = null!;
    public static QMSaveInt permaSuperBoost { get; private set; } = null!;
    public static QMSaveInt permaResurrection { get; private set; } = null!;
    public static QMSaveInt skinSelected { get; private set; } = null!;
    public static QMSaveInt token1 { get; private set; } = null!;
    public static QMSaveInt token2 { get; private set; } = null!;
    public static QMSaveInt token3 { get; private set; } = null!;
    public static QMSaveInt token4 { get; private set; } = null!;
    public static QMSaveInt gems { get; private set; } = null!;
    public static QMSaveInt coins { get; private set; } = null!;

    /// <summary>The magnet power-up is running.</summary>
    public static bool magnetActive;

    /// <summary>The coin balance; every rise is reported to the game-service event "Coins".</summary>
    public static int Coins
    {
        get => coins.Value;
        set
        {
            int balance = coins.Value;
            if (value > balance) QMGameServicesManager.GetForName<QMEventData>("Coins")?.AddProgress((long)value - balance);
            coins.Value = value;
        }
    }

    /// <summary>Runs played on this device; a plain preference, never in the cloud snapshot.</summary>
    public static int NumTimesPlayedUnsynced
    {
        get => Prefs.GetInt(NumTimesPlayedUnsyncedKey, 0);
        set => Prefs.SetInt(NumTimesPlayedUnsyncedKey, value);
    }

    public static bool IsOnline => Application.InternetReachability != NetworkReachability.NotReachable;

    /// <summary>
    /// Flushes storage to disk together with the change record, so that a crash after this
    /// call cannot leave values on disk whose change times were never written.
    /// </summary>
    public static void SaveAll() => QMSaveUtility.SaveAll();

    public static int GetCharacterTokenUnlocked(int index) => TokenSlot(index)?.Value ?? 0;

    public static void SetCharacterTokenUnlocked(int index, int value)
    {
        if (TokenSlot(index) is { } slot) slot.Value = value;
    }

    static QMSaveInt? TokenSlot(int index) => index switch
    {
        1 => token1,
        2 => token2,
        3 => token3,
        4 => token4,
        _ => null,
    };

    internal static void ResetStatics()
    {
        boostDistance = 1000;
        superBoostDistance = 2500;
        hasLoggedInGameServices = QMSaveBool.Get("HasLoggedInGameServices", false, false);
        isTiltControls = QMSaveBool.Get("IsTiltControls", true, false);
        hasSetControls = QMSaveBool.Get("HasSetControls", false, false);
        showingNewMissionTag = QMSaveBool.Get(QMUtility.ScrambleStringFlip("ShowingNewMissionTag"), true, true);
        showingNewDailyMissionTag = QMSaveBool.Get(QMUtility.ScrambleStringFlip("ShowingNewDailyMissionTag"), true, true);
        numTimesPlayed = QMSaveInt.Get("TimesPlayed", 0, true);
        music = QMSaveInt.Get("Music", 1, true);
        sound = QMSaveInt.Get("Sound", 1, true);
        gacha = QMSaveInt.Get("GachaTokens", 0, true);
        furthestDistance = QMSaveInt.Get("FurthestDistance", 0, true);
        mostCoins = QMSaveInt.Get("MostCoins", 0, true);
        totalDistance = QMSaveInt.Get("TotalDistance", 0, true);
        bestScore = QMSaveInt.Get("BestScore", 0, true);
        totalCoins = QMSaveInt.Get("TotalCoins", 0, true);
        totalNumberOfRuns = QMSaveInt.Get("TotalNumberOfRuns", 0, true);
        numberOfTimesOpened = QMSaveInt.Get("NumTimesOpenedApp", 0, true);
        timeSlow = QMSaveInt.Get("TimeSlow", 1, true);
        sprint = QMSaveInt.Get("Sprint", 1, true);
        invincibility = QMSaveInt.Get("Invincibility", 1, true);
        coinMultiplier = QMSaveInt.Get("CoinMultiplier", 1, true);
        magnet = QMSaveInt.Get("Magnet", 1, true);
        tripleValue = QMSaveInt.Get("TripleValue", 1, true);
        doubleJump = QMSaveInt.Get("DoubleJump", 0, true);
        resurrection = QMSaveInt.Get("Resurrection", 0, true);
        superResurrection = QMSaveInt.Get("SuperResurrection", 0, true);
        boost = QMSaveInt.Get("Boost", 0, true);
        superBoost = QMSaveInt.Get("SuperBoost", 0, true);
        permaDoubleJump = QMSaveInt.Get("PermaDoubleJump", 0, true);
        permaBoost = QMSaveInt.Get("PermaBoost", 0, true);
        permaSuperBoost = QMSaveInt.Get("PermaSuperBoost", 0, true);
        permaResurrection = QMSaveInt.Get("PermaResurrection", 0, true);
        skinSelected = QMSaveInt.Get("SkinSelected", 0, true);
        token1 = QMSaveInt.Get("CharacterToken1", 0, true);
        token2 = QMSaveInt.Get("CharacterToken2", 0, true);
        token3 = QMSaveInt.Get("CharacterToken3", 0, true);
        token4 = QMSaveInt.Get("CharacterToken4", 0, true);
        gems = QMSaveInt.Get(QMUtility.ScrambleStringFlip("GemValue"), 5, true);
        coins = QMSaveInt.Get("Coins", 0, true);
        magnetActive = false;
        ResetTables();
    }
}
