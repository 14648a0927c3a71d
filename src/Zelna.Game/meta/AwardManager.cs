using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;

namespace Zelna.Game.Meta;

/// <summary>
/// The awards being progressed. Woken with the game scene, it binds the award table at once when
/// awards are switched on, so that no report of the first seconds is lost; the awards screen only
/// builds its rows from it. Reports arrive through the static sink; an award whose saved keys
/// clash with other saved values is reported and left out, and the others count as usual.
/// </summary>
public sealed partial class AwardManager : Behaviour
{
    public static AwardManager? Instance { get; private set; }

    /// <summary>The bound awards, in table order; empty while awards are off.</summary>
    public Awards[] awards = [];

    // The first bound award of each type, for the sink.
    readonly Awards?[] byType = new Awards?[Enum.GetValues<AwardType>().Length];

    /// <summary>Tests watch what reaches the sink.</summary>
    internal static event Action<AwardType, int>? ProgressReported;

    protected override void Awake()
    {
        Instance = this;
        if (QMRemoteConfigData.AwardsOnOff) Bind(AwardDefinition.Awards);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Binds every award's saved values; one whose keys cannot be bound is left out.</summary>
    public void Bind(Awards[] table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var bound = new List<Awards>(table.Length);
        var titles = new HashSet<string>(StringComparer.Ordinal);
        foreach (var award in table)
        {
            if (!titles.Add(award.awardName))
            {
                QMDebug.LogError($"Awards: '{award.awardName}' ({award.type}) has the title of another award; left out.");
                continue;
            }
            try { award.Load(); }
            catch (InvalidOperationException e)
            {
                QMDebug.LogError($"Awards: the saved values of '{award.awardName}' ({award.type}) clash with others; left out. {e.Message}");
                continue;
            }
            bound.Add(award);
        }
        awards = bound.ToArray();
        Array.Clear(byType);
        foreach (var award in awards)
        {
            if ((uint)award.type < (uint)byType.Length) byType[(int)award.type] ??= award;
        }
    }

    /// <summary>The progress sink: the first award of the type takes the amount. Fire-and-forget.</summary>
    public static void AddProgressToAwards(AwardType type, int amount)
    {
        ProgressReported?.Invoke(type, amount);
        if (Instance?.Find(type) is { } award) award.Progress = Saturated((long)award.Progress + amount);
    }

    /// <summary>A fractional amount counts its whole part.</summary>
    public static void AddProgressToAwards(AwardType type, float amount) => AddProgressToAwards(type, Saturated((long)Math.Clamp(amount, int.MinValue, int.MaxValue)));

    /// <summary>Sets, rather than adds, the progress of every award of the type.</summary>
    public static void SetProgressForAwards(AwardType type, float value)
    {
        if (Instance is not { } manager) return;
        int progress = Saturated((long)Math.Clamp(value, int.MinValue, int.MaxValue));
        foreach (var award in manager.awards)
        {
            if (award.type == type) award.Progress = progress;
        }
    }

    /// <summary>At every run end: one-run awards short of their open target start again from nothing.</summary>
    public static void ResetOneRuns()
    {
        if (Instance is not { } manager) return;
        foreach (var award in manager.awards)
        {
            if (award.oneRun && !award.IsFullyComplete && award.Progress < award.CurrentTier.condition && award.Progress != 0) award.Progress = 0;
        }
    }

    public Awards? Find(AwardType type) => (uint)type < (uint)byType.Length ? byType[(int)type] : null;

    static int Saturated(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    internal static void ResetStatics()
    {
        Instance = null;
        ProgressReported = null;
    }
}
