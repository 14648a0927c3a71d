using System.Diagnostics;
using Zelna.TestKit;

namespace Zelna.Bench;

/// <summary>Frame costs and allocations measured over the steady part of a run, after a warm-up.</summary>
public sealed class FrameSample
{
    FrameSample(long[] ticks, long allocatedBytes, int collections)
    {
        Ticks = ticks;
        AllocatedBytes = allocatedBytes;
        Collections = collections;
    }

    /// <summary>Each measured frame's cost in stopwatch ticks, in frame order.</summary>
    public long[] Ticks { get; }

    public long AllocatedBytes { get; }

    /// <summary>Garbage collections of any generation during the measured frames.</summary>
    public int Collections { get; }

    public static FrameSample Measure(TestEngine engine, int warmUp, int frames)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.StepFrames(warmUp);
        var ticks = new long[frames];
        int gcBefore = GC.CollectionCount(0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            engine.StepFrame();
            ticks[i] = Stopwatch.GetTimestamp() - start;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return new FrameSample(ticks, allocated, GC.CollectionCount(0) - gcBefore);
    }
}
