using System.Diagnostics;
using System.Globalization;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.TestKit;

namespace Zelna;

/// <summary>
/// What a played stretch of runs came to, as one line: frames, distance, score, coins, deaths,
/// the mean and 99th-percentile cost of a frame in microseconds, and how far the missions have come.
/// </summary>
public sealed class RunSummary
{
    readonly List<long> costs;

    public RunSummary(int? expectedFrames) => costs = new List<long>(Math.Clamp(expectedFrames ?? 36_000, 1, 10_000_000));

    public void Record(long ticks) => costs.Add(ticks);

    public string Line(StandaloneRunLoop? runs, Autopilot? pilot)
    {
        var (mean, p99) = Costs();
        var c = CultureInfo.InvariantCulture;
        string line = string.Create(c,
            $"frames={costs.Count} distance={runs?.TotalDistance ?? 0}m score={Math.Round(runs?.TotalScore ?? 0)} coins={runs?.TotalCoins ?? 0} deaths={runs?.Deaths ?? 0} frame_mean_us={mean:0.0} frame_p99_us={p99:0.0} missions_completed={Mission.CompletedCount} mission_set={Mission.currentMissionIndex.Value + 1}");
        return pilot is null ? line : string.Create(c, $"{line} jumps={pilot.Jumps} slides={pilot.Slides} lane_changes={pilot.LaneChanges}");
    }

    (double Mean, double P99) Costs()
    {
        if (costs.Count == 0) return (0, 0);
        var sorted = costs.ToArray();
        Array.Sort(sorted);
        double perTick = 1_000_000.0 / Stopwatch.Frequency;
        double sum = 0;
        foreach (long t in sorted) sum += t;
        int at = Math.Clamp((int)Math.Ceiling(sorted.Length * 0.99) - 1, 0, sorted.Length - 1);
        return (sum / sorted.Length * perTick, sorted[at] * perTick);
    }
}
