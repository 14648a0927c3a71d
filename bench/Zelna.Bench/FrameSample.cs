using System.Diagnostics;
using Zelna.TestKit;

namespace Zelna.Bench;

/// <summary>Frame costs and allocations measured over the steady part of a run, after a warm-up.</summary>
public sealed class FrameSample
{
    FrameSample(long[] ticks, long[] frameBytes, long allocatedBytes, int collections)
    {
        Ticks = ticks;
        FrameBytes = frameBytes;
        AllocatedBytes = allocatedBytes;
        Collections = collections;
    }

    /// <summary>Each measured frame's cost in stopwatch ticks, in frame order.</summary>
    public long[] Ticks { get; }

    /// <summary>Bytes each measured frame allocated, in frame order.</summary>
    public long[] FrameBytes { get; }

    public long AllocatedBytes { get; }

    /// <summary>Garbage collections of any generation during the measured frames.</summary>
    public int Collections { get; }

    /// <summary>
    /// The JIT recompiles hot code in the background only after a quiet spell, so the warm-up
    /// pauses after each of a few rounds rather than running extra frames, which would
    /// carry the scene further than asked.
    /// </summary>
    public static readonly TimeSpan WarmUpPause = TimeSpan.FromMilliseconds(150);

    /// <summary>Hot code moves up through more than one tier, each after its own quiet spell.</summary>
    public const int WarmUpRounds = 5;

    public static FrameSample Measure(TestEngine engine, int warmUp, int frames)
    {
        ArgumentNullException.ThrowIfNull(engine);
        for (int round = 0; round < WarmUpRounds; round++)
        {
            engine.StepFrames(warmUp / WarmUpRounds + (round < warmUp % WarmUpRounds ? 1 : 0));
            Thread.Sleep(WarmUpPause);
        }
        var ticks = new long[frames];
        var bytes = new long[frames];
        int gcBefore = GC.CollectionCount(0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            engine.StepFrame();
            ticks[i] = Stopwatch.GetTimestamp() - start;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return new FrameSample(ticks, bytes, allocated, GC.CollectionCount(0) - gcBefore);
    }
}
