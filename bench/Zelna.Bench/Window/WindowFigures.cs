using System.Globalization;
using Zelna.Engine.Raylib;

namespace Zelna.Bench.Window;

/// <summary>How steadily a window drew: frame intervals as a player feels them, and the draw calls behind them.</summary>
public sealed record WindowFigures(double MeanFps, double LowFps, double WorstFps, double DrawCalls, double Triangles, int Frames)
{
    public static WindowFigures From(IReadOnlyList<float> seconds, long drawCalls, long triangles)
    {
        ArgumentNullException.ThrowIfNull(seconds);
        if (seconds.Count == 0) return new WindowFigures(0, 0, 0, 0, 0, 0);
        var sorted = seconds.ToArray();
        Array.Sort(sorted);
        double total = sorted.Sum(s => (double)s);
        return new WindowFigures(sorted.Length / total, WindowStats.RateAt(sorted, 0.99), WindowStats.RateAt(sorted, 1.0),
            drawCalls / (double)sorted.Length, triangles / (double)sorted.Length, sorted.Length);
    }

    public string Row(string name) => string.Create(CultureInfo.InvariantCulture,
        $"{name,-18} {MeanFps,9:F1} {LowFps,9:F1} {WorstFps,9:F1} {DrawCalls,11:F0} {Triangles,10:F0}");

    public const string Header = "                    mean fps    1% low     worst  draw calls  triangles";
}
