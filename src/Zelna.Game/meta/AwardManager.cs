namespace Zelna.Game.Meta;

/// <summary>Awards. Only the progress sink exists so far; it drops what it is given until the award table is built.</summary>
public class AwardManager
{
    /// <summary>Tests watch what reaches the sink.</summary>
    internal static event Action<AwardType, int>? ProgressReported;

    /// <summary>The progress sink: fire-and-forget.</summary>
    public static void AddProgressToAwards(AwardType type, int amount) => ProgressReported?.Invoke(type, amount);

    public static void ResetOneRuns() { }

    internal static void ResetStatics() => ProgressReported = null;
}
