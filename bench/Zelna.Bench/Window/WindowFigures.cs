using System.Globalization;

namespace Zelna.Bench.Window;

/// <summary>How steadily a window drew: frame intervals as a player feels them, and the draw calls behind them.</summary>
public sealed record WindowFigures(double MeanFps, double LowFps, double WorstFps, double DrawCalls, int Frames)
{
    public static WindowFigures From(IReadOnlyList<float> seconds, long drawCalls)
    {
        ArgumentNullException.ThrowIfNull(seconds);
        if (seconds.Count == 0) return new WindowFigures(0, 0, 0, 0, 0);
        var sorted = seconds.ToArray();
        Array.Sort(sorted);
        double total = sorted.Sum(s => (double)s);
        float low = sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.99))];
        return new WindowFigures(sorted.Length / total, Rate(low), Rate(sorted[^1]), drawCalls / (double)sorted.Length, sorted.Length);
    }

    static double Rate(float seconds) => seconds > 0 ? 1.0 / seconds : 0;

    public string Row(string name) => string.Create(CultureInfo.InvariantCulture,
        $"{name,-18} {MeanFps,9:F1} {LowFps,9:F1} {WorstFps,9:F1} {DrawCalls,11:F0}");

    public const string Header = "                    mean fps    1% low     worst  draw calls";
}
