using System.Diagnostics;
using System.Globalization;
using Zelna.Game.Meta;
using Zelna.Game.Run.Runner;

namespace Zelna;

/// <summary>
/// What a played stretch of runs came to, as one line: frames, distance, score, coins, deaths,
/// the mean and 99th-percentile cost of a frame in microseconds, and how far the missions have come.
/// </summary>
public sealed class RunSummary
{
    readonly CostHistogram costs = new();

    public void Record(long ticks) => costs.Add(ticks);

    public string Line(RunTally runs, Autopilot? pilot)
    {
        ArgumentNullException.ThrowIfNull(runs);
        var (mean, p99) = Costs();
        var c = CultureInfo.InvariantCulture;
        string line = string.Create(c,
            $"frames={costs.Count} distance={runs.TotalDistance}m score={Math.Round(runs.TotalScore)} coins={runs.TotalCoins} deaths={runs.Deaths} frame_mean_us={mean:0.0} frame_p99_us={p99:0.0} missions_completed={Mission.CompletedCount} mission_set={Mission.currentMissionIndex.Value + 1}");
        return pilot is null ? line : string.Create(c, $"{line} jumps={pilot.Jumps} slides={pilot.Slides} lane_changes={pilot.LaneChanges}");
    }

    (double Mean, double P99) Costs()
    {
        if (costs.Count == 0) return (0, 0);
        double perTick = 1_000_000.0 / Stopwatch.Frequency;
        return (costs.Sum / costs.Count * perTick, costs.Percentile(0.99) * perTick);
    }
}
