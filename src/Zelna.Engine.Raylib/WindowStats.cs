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
    long drawCalls, triangles;
    int count;

    /// <summary>Milliseconds from the process start to the end of the first drawn frame.</summary>
    public double StartupMs { get; private set; }

    public int FramesMeasured => count;

    internal void FirstFrameDrawn() =>
        StartupMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    internal void FrameTook(int frameIndex, float seconds, int frameDrawCalls, int frameTriangles)
    {
        if (frameIndex < SettlingFrames || count == Capacity) return;
        intervals[count++] = seconds;
        drawCalls += frameDrawCalls;
        triangles += frameTriangles;
    }

    /// <summary>Draw calls the scene made in a measured frame, on average.</summary>
    public double MeanDrawCalls => count > 0 ? drawCalls / (double)count : 0;

    /// <summary>Triangles the scene's meshes sent in a measured frame, on average.</summary>
    public double MeanTriangles => count > 0 ? triangles / (double)count : 0;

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
    public double LowFps => RateAt(Sorted(), 0.99);

    /// <summary>The rate of the slowest frame of all.</summary>
    public double WorstFps => RateAt(Sorted(), 1.0);

    float[] Sorted()
    {
        var sorted = intervals.AsSpan(0, count).ToArray();
        Array.Sort(sorted);
        return sorted;
    }

    /// <summary>The rate of the frame a <paramref name="fraction"/> of the way from the fastest to the slowest of intervals sorted so.</summary>
    public static double RateAt(ReadOnlySpan<float> sorted, double fraction)
    {
        if (sorted.Length == 0) return 0;
        float seconds = sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * fraction))];
        return seconds > 0 ? 1.0 / seconds : 0;
    }

    public string Summary() => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"window: first frame after {StartupMs:F0} ms, {MeanFps:F1} fps mean, {LowFps:F1} fps at the slowest 1%, {WorstFps:F1} fps at the slowest frame, {MeanDrawCalls:F0} draw calls and {MeanTriangles:F0} triangles a frame ({FramesMeasured} frames measured)");
}
