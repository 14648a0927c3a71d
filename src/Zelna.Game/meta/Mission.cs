using Zelna.Game.State;
using Zelna.Game.State.Save;

namespace Zelna.Game.Meta;

/// <summary>
/// Missions: three at a time, in 44 sets. Only the saved set index, the loop count and the
/// progress sink exist so far; the sink drops what it is given until the mission table is built.
/// </summary>
public partial class Mission
{
    static Mission() => ResetStatics();

    /// <summary>Index (0-based) of the current mission set.</summary>
    public static QMSaveInt currentMissionIndex { get; private set; } = null!;

    /// <summary>How often the whole table was completed and restarted.</summary>
    public static QMSaveInt timesLooped { get; private set; } = null!;

    /// <summary>Tests watch what reaches the sink.</summary>
    internal static event Action<MissionType, int>? ProgressReported;

    /// <summary>The progress sink: fire-and-forget.</summary>
    public static void AddProgressToMissions(MissionType type, int amount) => ProgressReported?.Invoke(type, amount);

    /// <summary>Whether a single-run goal of the current set is met by this value; no table yet, so never.</summary>
    public static bool HasCompletedGoal(MissionType type, float value) => false;

    /// <summary>Loads the mission table; nothing to load until it is built.</summary>
    public static void LoadAll() { }

    public static void ResetOneRunMissions() { }

    public static void SaveAllMissions() { }

    public static void SaveAll() { }

    internal static void ResetStatics()
    {
        currentMissionIndex = QMSaveInt.Get(QMUtility.ScrambleStringFlip("CurrentMissionIndex"), 0, true);
        timesLooped = QMSaveInt.Get("TimesLoopedMissions", 0, true);
        ProgressReported = null;
    }
}
