using System.Diagnostics;

namespace Zelna.Engine.Raylib;

/// <summary>
/// What the window host measured: how long the program took to show its first frame, and how
/// steadily it then held its frame rate. The first frames are left out of the rate, since they
/// carry the shader and mesh uploads.
/// </summary>
public sealed class WindowStats
{
    public const int SettlingFrames = 30;
    const int Capacity = 1 << 16;

    readonly float[] intervals = new float[Capacity];
    long drawCalls;
    int count;

    /// <summary>Milliseconds from the process start to the end of the first drawn frame.</summary>
    public double StartupMs { get; private set; }

    public int FramesMeasured => count;

    internal void FirstFrameDrawn() =>
        StartupMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    internal void FrameTook(int frameIndex, float seconds, int frameDrawCalls)
    {
        if (frameIndex < SettlingFrames || count == Capacity) return;
        intervals[count++] = seconds;
        drawCalls += frameDrawCalls;
    }

    /// <summary>The measured frames' intervals in seconds, in frame order.</summary>
    public ReadOnlySpan<float> Intervals => intervals.AsSpan(0, count);

    /// <summary>Draw calls the scene made in a measured frame, on average.</summary>
    public double MeanDrawCalls => count > 0 ? drawCalls / (double)count : 0;

    public double MeanFps
    {
        get
        {
            double total = 0;
            for (int i = 0; i < count; i++) total += intervals[i];
            return total > 0 ? count / total : 0;
        }
    }

    /// <summary>The rate of the slowest one frame in a hundred.</summary>
    public double LowFps => Rate(Slowest(0.99));

    /// <summary>The rate of the slowest frame of all.</summary>
    public double WorstFps => Rate(Slowest(1.0));

    float Slowest(double fraction)
    {
        if (count == 0) return 0;
        var sorted = intervals.AsSpan(0, count).ToArray();
        Array.Sort(sorted);
        return sorted[Math.Min(count - 1, (int)(count * fraction))];
    }

    static double Rate(float seconds) => seconds > 0 ? 1.0 / seconds : 0;

    public string Summary() => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"window: first frame after {StartupMs:F0} ms, {MeanFps:F1} fps mean, {LowFps:F1} fps at the slowest 1%, {WorstFps:F1} fps at the slowest frame, {MeanDrawCalls:F0} draw calls a frame ({FramesMeasured} frames measured)");
}
