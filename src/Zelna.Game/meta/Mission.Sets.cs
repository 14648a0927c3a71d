using Zelna.Game.State;
using Zelna.Game.State.Save;
using Zelna.Game.UI;

namespace Zelna.Game.Meta;

// The table's shared state: the current set, the loop count, the progress sink and the run-end chores.
public partial class Mission
{
    public const int SetCount = 44;

    /// <summary>Claims between two ten-missions rewards.</summary>
    public const int TenMissions = 10;

    /// <summary>The notice text that tells the banner a set was finished.</summary>
    public const string SetCompleteText = "SetComplete";

    static Mission() => ResetStatics();

    /// <summary>Every mission, in table order (132).</summary>
    public static List<Mission> missionList { get; private set; } = null!;

    public static MissionSet[] MissionSets { get; private set; } = null!;

    /// <summary>Index (0-based) of the current mission set.</summary>
    public static QMSaveInt currentMissionIndex { get; private set; } = null!;

    /// <summary>Missions claimed since the last ten-missions reward.</summary>
    public static QMSaveInt fullyCompletedTenMissionsCounter { get; private set; } = null!;

    /// <summary>How often the whole table was completed and restarted.</summary>
    public static QMSaveInt timesLooped { get; private set; } = null!;

    /// <summary>Tests watch what reaches the sink.</summary>
    internal static event Action<MissionType, int>? ProgressReported;

    /// <summary>The current set; null while a damaged save points outside the table.</summary>
    public static MissionSet? CurrentSet => currentMissionIndex.Value is >= 0 and < SetCount and var i ? MissionSets[i] : null;

    /// <summary>Missions completed so far: every set before the current one, every loop, and the current set's reached goals.</summary>
    public static long CompletedCount
    {
        get
        {
            long done = 3L * currentMissionIndex.Value + 3L * SetCount * timesLooped.Value;
            return CurrentSet is { } set ? done + set.ReachedCount() : done;
        }
    }

    /// <summary>Makes the current set active. Called once the game manager wakes, before any progress arrives.</summary>
    public static void LoadAll() => UpdateCurrentMissionSet();

    /// <summary>The progress sink: each mission of the current set with this kind takes the amount. Fire-and-forget.</summary>
    public static void AddProgressToMissions(MissionType type, int amount)
    {
        ProgressReported?.Invoke(type, amount);
        if (CurrentSet is not { } set) return;
        Add(set.missionA, type, amount);
        Add(set.missionB, type, amount);
        Add(set.missionC, type, amount);
    }

    static void Add(Mission mission, MissionType type, int amount)
    {
        if (mission.missionType != type) return;
        mission.Progress = (int)Math.Clamp((long)mission.Progress + amount, int.MinValue, int.MaxValue);
    }

    /// <summary>Whether this amount meets the goal of a mission of this kind in the current set.</summary>
    public static bool HasCompletedGoal(MissionType type, float amount)
    {
        if (CurrentSet is not { } set) return false;
        return Meets(set.missionA) || Meets(set.missionB) || Meets(set.missionC);

        bool Meets(Mission m) => m.missionType == type && amount >= m.goal;
    }

    /// <summary>
    /// Makes the first set that is not complete the current one. A set is complete once all three
    /// goals are reached and claimed; after the last set the table starts again, progress cleared.
    /// </summary>
    public static void UpdateCurrentMissionSet()
    {
        // Two passes at most: after a loop every goal is unreached again.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < SetCount; i++)
            {
                var set = MissionSets[i];
                if (set.IsComplete())
                {
                    set.Deactivate();
                    continue;
                }
                if (i != currentMissionIndex.Value)
                {
                    ProgressNotices.Mission(SetCompleteText);
                    PlayerData.showingNewMissionTag.Value = true;
                }
                currentMissionIndex.Value = i;
                set.Activate();
                SaveAll();
                return;
            }
            ReactivateAllMissions();
            currentMissionIndex.Value = 0;
        }
    }

    /// <summary>Clears every mission's progress for the next loop of the table.</summary>
    public static void ReactivateAllMissions()
    {
        foreach (var mission in missionList) mission.progress.Value = 0;
        timesLooped.Value++;
    }

    /// <summary>At every run end: one-run missions short of their goal start again from nothing.</summary>
    public static void ResetOneRunMissions()
    {
        foreach (var mission in missionList)
        {
            if (mission.oneRun && mission.progress.Value is > 0 and var p && p < mission.goal) mission.progress.Value = 0;
        }
    }

    /// <summary>Rewrites the current set's progress, stamping it for the cloud snapshot.</summary>
    public static void SaveAllMissions()
    {
        if (CurrentSet is not { } set) return;
        set.missionA.ForceSave();
        set.missionB.ForceSave();
        set.missionC.ForceSave();
    }

    public static void SaveAll() => PlayerData.SaveAll();

    /// <summary>
    /// After a claim: from the tenth claim on, the ten-missions notice (once per session) and,
    /// outside a run, the reward itself, which starts the count again.
    /// </summary>
    public static void HasFinishedTenGachaMissions()
    {
        if (fullyCompletedTenMissionsCounter.Value < TenMissions) return;
        if (NotificationDropdown.Instance is not { hasShownTenMissionsNotification: true }) ProgressNotices.TenMissions();
        if (GameData.gameState != GameState.Playing) NMenuManager.RewardTenMissions();
    }

    internal static void ResetStatics()
    {
        currentMissionIndex = QMSaveInt.Get(QMUtility.ScrambleStringFlip("CurrentMissionIndex"), 0, true);
        fullyCompletedTenMissionsCounter = QMSaveInt.Get("TotalCompletedMissions", 0, true);
        timesLooped = QMSaveInt.Get("TimesLoopedMissions", 0, true);
        missionList = new List<Mission>(3 * SetCount);
        MissionSets = BuildTable();
        ProgressReported = null;
    }
}
