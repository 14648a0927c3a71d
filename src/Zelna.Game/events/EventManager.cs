using Zelna.Engine;
using Zelna.Engine.Storage;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;

namespace Zelna.Game.Events;

/// <summary>
/// The four competitive events. Woken with the game scene, it decides each event's record from
/// the local clock (<see cref="CheckEvents"/>) and decides them again whenever the local date
/// changes while no run is on, so a game left open past midnight moves on to the new day's
/// events. Runs raise the records' best results; the World Tour, the event popup and the in-run
/// panel read the records through the static operations here.
/// </summary>
public sealed partial class EventManager : Behaviour
{
    public static EventManager? instance;

    public static readonly IReadOnlyDictionary<BzEventTypeEnum, string> stringEventNames = new Dictionary<BzEventTypeEnum, string>
    {
        [BzEventTypeEnum.DailyHighScore] = "Daily High Score",
        [BzEventTypeEnum.Distance] = "Distance",
        [BzEventTypeEnum.Punks] = "Punk Bash",
        [BzEventTypeEnum.TimeTrial] = "Time Trial",
    };

    public static ZelnaRunEvent? dailyScoreEvent, punkBashEvent, distanceEvent, timeTrialEvent;

    // The local date the records were decided for.
    static DateTime decidedFor;

    public List<Reward> rewards = [.. BuiltInRewards];
    public List<int> dailyHighScoreTargets = [.. BuiltInDailyHighScoreTargets];
    public List<int> punkBashTargets = [.. BuiltInPunkBashTargets];
    public List<int> distanceTargets = [.. BuiltInDistanceTargets];
    public List<int> timeTrialTargets = [.. BuiltInTimeTrialTargets];

    public Sprite? coinSprite, gemSprite, gachaSprite, boostSprite;
    public Sprite? unclaimableBGSprite, claimableBGSprite, unclaimableTagSprite, claimableTagSprite;
    public Sprite? punkBashBG, distanceBG, timeTrialBG;
    public Sprite? punkBashCharacter, distanceCharacter, timeTrialCharacter;

    /// <summary>The time-trial run's timer pick-up, which the track places on every pick-up spot of such a run.</summary>
    public GameObject? timerPrefab;

    protected override void Awake()
    {
        instance = this;
        CheckEvents();
    }

    protected override void Update()
    {
        if (decidedFor == Clock.Today || GameData.gameState is GameState.Playing or GameState.Pause) return;
        CheckEvents();
        WorldTour.eventsInitialised = false;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public static ZelnaRunEvent? GetEventFromType(BzEventTypeEnum type) => type switch
    {
        BzEventTypeEnum.DailyHighScore => dailyScoreEvent,
        BzEventTypeEnum.Distance => distanceEvent,
        BzEventTypeEnum.Punks => punkBashEvent,
        BzEventTypeEnum.TimeTrial => timeTrialEvent,
        _ => null,
    };

    public static bool IsEventLoaded(BzEventTypeEnum type) => GetEventFromType(type) is not null;

    /// <summary>The best result; without a record, the stored one.</summary>
    public static int GetCurrentScore(BzEventTypeEnum type) =>
        GetEventFromType(type)?.currentScore ?? Prefs.GetInt(ScoreKey(type), 0);

    public static void SetCurrentScore(BzEventTypeEnum type, int value)
    {
        if (type == BzEventTypeEnum.None) return;
        if (GetEventFromType(type) is { } record) record.currentScore = value;
        Prefs.SetInt(ScoreKey(type), value);
    }

    // A tier reached in a run saves its score there: the keys are made once, not at each save.
    static readonly string[] ScoreKeys = [.. Enum.GetValues<BzEventTypeEnum>().Select(t => ZelnaRunEvent.Key(t, "Score"))];

    static string ScoreKey(BzEventTypeEnum type) => (uint)type < (uint)ScoreKeys.Length ? ScoreKeys[(int)type] : ZelnaRunEvent.Key(type, "Score");

    public static bool HasEventEnded(BzEventTypeEnum type) => GetEventFromType(type)?.hasEventEnded ?? true;

    public static DateTime GetEventEndTime(BzEventTypeEnum type) => GetEventFromType(type)?.endTime ?? DateTime.MinValue;

    public static string GetEventLocationName(BzEventTypeEnum type) =>
        type == BzEventTypeEnum.DailyHighScore ? BZTheme.CurrentTheme.name : LocationOf(type).ToString();

    /// <summary>The destination an event run loads: its record's; 0 for the daily high score, whose runs keep the month's.</summary>
    public static int GetEventLocationID(BzEventTypeEnum type) => type == BzEventTypeEnum.DailyHighScore ? 0 : (int)LocationOf(type);

    static BZTheme.ThemeEnum LocationOf(BzEventTypeEnum type) => GetEventFromType(type)?.eventTheme ?? BZTheme.ThemeEnum.Paris;

    public static GameObject? GetTimerPrefab() => instance?.timerPrefab;

    public static Sprite? GetRewardSprite(RewardType type) => type switch
    {
        RewardType.Coins => instance?.coinSprite,
        RewardType.Gems => instance?.gemSprite,
        RewardType.Random => instance?.gachaSprite,
        RewardType.Collectable => GameManager.Instance?.currentMonthlyArt?.PickupPrefabs.collectablesTokenSprite,
        RewardType.Boost => instance?.boostSprite,
        _ => null,
    };

    public static Sprite? GetUISprite(bool claimable, bool background) => (claimable, background) switch
    {
        (true, true) => instance?.claimableBGSprite,
        (true, false) => instance?.claimableTagSprite,
        (false, true) => instance?.unclaimableBGSprite,
        (false, false) => instance?.unclaimableTagSprite,
    };

    public static Sprite? GetBackgroundSprite(BzEventTypeEnum type) => type switch
    {
        BzEventTypeEnum.Distance => instance?.distanceBG,
        BzEventTypeEnum.Punks => instance?.punkBashBG,
        BzEventTypeEnum.TimeTrial => instance?.timeTrialBG,
        _ => null,
    };

    public static Sprite? GetCharacterSprite(BzEventTypeEnum type) => type switch
    {
        BzEventTypeEnum.DailyHighScore => BZCharacterData.Instance?.CharacterOfMonth(BZTheme.CurrentTheme.monthNumber)?.characterSprite,
        BzEventTypeEnum.Distance => instance?.distanceCharacter,
        BzEventTypeEnum.Punks => instance?.punkBashCharacter,
        BzEventTypeEnum.TimeTrial => instance?.timeTrialCharacter,
        _ => null,
    };

    internal static void ResetStatics()
    {
        instance = null;
        dailyScoreEvent = punkBashEvent = distanceEvent = timeTrialEvent = null;
        decidedFor = default;
    }
}
