using Zelna.Engine;
using Zelna.Engine.Platform;
using Zelna.Engine.Storage;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.State.Save;

namespace Zelna.Game.State;

/// <summary>
/// The shared run state: game state, frame time, the run's distance, score and coins,
/// multipliers, power-up timers, revival and onboarding flags, all static. The run adds to its
/// totals only through <see cref="AddCoinsToRun"/>, <see cref="AddDistanceToRun"/> and
/// <see cref="AddScoreToRun"/>, which also feed the mission and award sinks. One scene object
/// publishes itself as <see cref="Instance"/> and holds three saved values.
/// </summary>
public sealed partial class GameData : Behaviour
{
    const string ICloudEnabledKey = "iCloudEnabled";
    const int MissionSetCount = 44;

    public QMSaveBool hasRated;
    public QMSaveBool finishedTutorial;
    public QMSaveInt totalPlayTime;

    public GameData()
    {
        hasRated = QMSaveBool.Get("hasRated", false, true);
        finishedTutorial = QMSaveBool.Get("FinishedTutorial", false, false);
        totalPlayTime = QMSaveInt.Get("TotalPlayTime", 0, true);
    }

    public static GameData? Instance { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        IsTiltControls = PlayerData.isTiltControls.Value;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public static bool IsTiltControls
    {
        get => isTiltControls;
        set
        {
            isTiltControls = value;
            PlayerData.isTiltControls.Value = value;
        }
    }

    /// <summary>True when the runner is protected from obstacles.</summary>
    public static bool CanPlayerDie => isInvincible || isGodMode;

    /// <summary>The cloud-save opt-in, a plain preference outside the saved values.</summary>
    public static bool HasiCloudEnabled
    {
        get => Prefs.GetInt(ICloudEnabledKey, 0) == 1;
        set => Prefs.SetInt(ICloudEnabledKey, value ? 1 : 0);
    }

    public static bool IsDeviceAPotato => Application.Device.SystemMemoryMB <= 1024;

    public static void AddCoinsToRun(int coins)
    {
        if (Rng.Value > 1f - PlayerData.DoubleCoinChance) coins = Saturating.Multiply(coins, 2);
        coins = Saturating.Multiply(coins, 2); // double coins are permanent
        coinsCollectedOnRun = Saturating.Add(coinsCollectedOnRun, coins);
        bool awards = QMRemoteConfigData.AwardsOnOff;
        Mission.AddProgressToMissions(MissionType.CollectCoins, coins);
        if (awards) AwardManager.AddProgressToAwards(AwardType.CollectCoins, coins);
        if (magnetTimeRemaining > 0)
        {
            Mission.AddProgressToMissions(MissionType.PickupWithMagnet, coins);
            if (awards) magnetCoinsCollectedThisRun = Saturating.Add(magnetCoinsCollectedThisRun, coins);
        }
    }

    public static void AddDistanceToRun(int dist)
    {
        distanceThisRun = Saturating.Add(distanceThisRun, dist);
        Mission.AddProgressToMissions(MissionType.RunDistance, dist);
        if (QMRemoteConfigData.AwardsOnOff)
        {
            AwardManager.AddProgressToAwards(AwardType.RunDistance, dist);
            AwardManager.AddProgressToAwards(AwardType.RunDistanceOneRun, dist);
            if (PlayerData.IsHeroSelected) AwardManager.AddProgressToAwards(AwardType.RunDistanceAsZelna, dist);
            else if (PlayerData.IsPandaSelected) AwardManager.AddProgressToAwards(AwardType.RunDistanceAsPanda, dist);
        }
        if (!PlayerData.IsHeroSelected) Mission.AddProgressToMissions(MissionType.RunDistanceAsOtherCharacter, dist);
    }

    public static void AddScoreToRun(float score) => scoreThisRun += score;

    /// <summary>The multiplier shown and applied during a run.</summary>
    public static int GetCurrentInGameMultiplier()
    {
        int offset = 0;
        if (BZDailyEvents.Instance?.CurrentEvent is { Type: BZEventType.CharacterMultiplierOffset } ev &&
            ev.ID == PlayerData.skinSelected.Value)
        {
            offset = ev.AmountOffset;
        }
        return offset + scoreMultiplier + scoreCoinMultiplier + Mission.currentMissionIndex.Value +
            PlayerData.CostumeMultiplierIncrease + Mission.timesLooped.Value * MissionSetCount;
    }

    /// <summary>One plus the number of completed game-service achievements.</summary>
    public static void CalculateMultiplier()
    {
        int completed = 0;
        foreach (var a in AchievementsData.achievements)
        {
            if (a.Completed) completed++;
        }
        scoreMultiplier = 1 + completed;
    }

    /// <summary>Clears the run counters for a new runner and when the main menu shows.</summary>
    public static void ResetPlayer()
    {
        coinHUDString = "0";
        scoreThisRun = 0;
        multiplierHeight = 0;
        scoreCoinMultiplier = 0;
        chavsHit = 0;
        coinsCollectedOnRun = 0;
        chavsSpawned = 0;
        chavsBashedOnRun = 0;
        chavsAboutToSpawn = 0;
        powerupsCollected = 0;
        resurrectionsThisRun = 0;
        coinsMissed = 0;
        distanceThisRun = 0;
        timeRemaining = 60;
        resurrectionCooldownLeft = 4;
        hasJustBeenInRun = true;
        allowTilting = false;
        timeFrozen = false;
    }

    /// <summary>"{days}d, {hours}h, {minutes}m"; the seconds are dropped.</summary>
    public static string ConvertTimeSpan(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return string.Format(System.Globalization.CultureInfo.CurrentCulture, "{0}d, {1}h, {2}m", span.Days, span.Hours, span.Minutes);
    }
}
