using System.Diagnostics;
using System.Globalization;
using Zelna.TestKit;

namespace Zelna.Bench;

/// <summary>
/// Plays runs back to back and compares what the game holds after the last run with what it held
/// after run <see cref="CompareAfter"/>, once the pools and caches have filled.
/// </summary>
public static class Soak
{
    public const int CompareAfter = 10;

    public static int Run(TextWriter writer, int runs, int seed)
    {
        ArgumentNullException.ThrowIfNull(writer);
        using var engine = new TestGame(seed);
        var soak = new RunSoak(engine, seed);
        SoakCounts early = default, last = default;
        SortedDictionary<string, int> earlyPool = new(StringComparer.Ordinal);
        long frames = 0, earlyWorkingSet = 0;
        var clock = Stopwatch.StartNew();
        soak.Play(runs, counts =>
        {
            if (counts.Runs == CompareAfter)
            {
                early = counts;
                earlyPool = RunSoak.PoolByTemplate();
                earlyWorkingSet = Environment.WorkingSet;
            }
            last = counts;
            if (counts.Runs % 100 == 0) writer.WriteLine(counts);
        });
        frames = engine.Runtime.Clock.FrameCount;
        writer.WriteLine(early);
        writer.WriteLine(last);
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{runs} runs, {frames} frames, {soak.Deaths} deaths, {clock.Elapsed.TotalSeconds:F1} s"));
        using (var process = Process.GetCurrentProcess())
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"working set: {earlyWorkingSet / 1048576.0:F0} MB after run {CompareAfter}, {process.WorkingSet64 / 1048576.0:F0} MB after run {runs}, {process.PeakWorkingSet64 / 1048576.0:F0} MB at the peak"));
        foreach (var (template, count) in RunSoak.PoolByTemplate())
        {
            int before = earlyPool.GetValueOrDefault(template);
            if (count != before) writer.WriteLine($"pool: {template} {before} -> {count} instances");
        }
        foreach (var error in engine.Errors) writer.WriteLine($"error: {error.Text}");
        bool steady = last.NoMoreThan(early);
        bool noLeak = last.NothingButThePoolGrew(early);
        writer.WriteLine(steady ? "steady: nothing grew after run 10"
            : noLeak ? $"steady outside the pool; the pool filled from {early.PooledObjects} to {last.PooledObjects} instances, the most in use at once"
            : "GROWTH after run 10 outside the pool");
        return noLeak && engine.Errors.Count == 0 ? 0 : 1;
    }
}
