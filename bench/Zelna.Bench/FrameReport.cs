using System.Diagnostics;
using System.Globalization;

namespace Zelna.Bench;

/// <summary>Prints a sample as a player and a phone would read it: frame cost against the budget, bytes per frame.</summary>
public static class FrameReport
{
    public const double BudgetMicroseconds = 1_000_000.0 / 60.0;

    public static void Print(TextWriter writer, string scene, int behaviours, FrameSample sample)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(sample);
        var sorted = (long[])sample.Ticks.Clone();
        Array.Sort(sorted);
        double median = Microseconds(Percentile(sorted, 0.50));
        double p99 = Microseconds(Percentile(sorted, 0.99));
        double worst = Microseconds(sorted[^1]);
        int frames = sorted.Length;
        long peak = Process.GetCurrentProcess().PeakWorkingSet64;

        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"scene {scene}: {behaviours} behaviours, {frames} frames at 1/60 s"));
        writer.WriteLine(Line("frame median", median));
        writer.WriteLine(Line("frame p99", p99));
        writer.WriteLine(Line("frame worst", worst));
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"allocated     {(double)sample.AllocatedBytes / frames,10:F1} bytes/frame ({sample.AllocatedBytes} bytes, {sample.Collections} gen-0 collections)"));
        int allocating = 0;
        long most = 0;
        foreach (long b in sample.FrameBytes)
        {
            if (b > 0) allocating++;
            most = Math.Max(most, b);
        }
        // Frames that build a cell or first need a pooled instance allocate; the others must not.
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"allocating    {allocating,10} frames ({100.0 * allocating / frames:F2}%), at most {most} bytes in one frame"));
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"peak memory   {peak / (1024.0 * 1024.0),10:F1} MB working set"));
    }

    static string Line(string what, double microseconds) => string.Create(CultureInfo.InvariantCulture,
        $"{what,-13} {microseconds,10:F1} us  {100.0 * microseconds / BudgetMicroseconds,6:F2}% of the 16.7 ms budget");

    static long Percentile(long[] sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];

    static double Microseconds(long ticks) => ticks * 1_000_000.0 / Stopwatch.Frequency;
}
