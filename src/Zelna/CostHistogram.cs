namespace Zelna;

/// <summary>
/// Frame costs kept as counts in logarithmic buckets, each 1 % wider than the one below: a few
/// kilobytes however many frames are recorded, where a list of every cost grew by eight bytes a
/// frame, and a percentile read within half a per cent of the exact one.
/// </summary>
public sealed class CostHistogram
{
    static readonly double BucketsPerE = 1 / Math.Log(1.01);

    readonly long[] counts = new long[BucketOf(long.MaxValue) + 1];
    long min = long.MaxValue, max;

    public long Count { get; private set; }

    public double Sum { get; private set; }

    public void Add(long value)
    {
        value = Math.Max(value, 1);
        counts[BucketOf(value)]++;
        Count++;
        Sum += value;
        min = Math.Min(min, value);
        max = Math.Max(max, value);
    }

    /// <summary>The value below which a share <paramref name="fraction"/> of the values lie, as a sorted list's element at that rank would be.</summary>
    public double Percentile(double fraction)
    {
        if (Count == 0) return 0;
        long rank = Math.Clamp((long)Math.Ceiling(Count * fraction), 1, Count);
        long seen = 0;
        for (int i = 0; i < counts.Length; i++)
        {
            seen += counts[i];
            // The middle of the bucket, on the log scale, within what was seen at all.
            if (seen >= rank) return Math.Clamp(Math.Exp((i + 0.5) / BucketsPerE), min, max);
        }
        return max;
    }

    static int BucketOf(long value) => (int)(Math.Log(value) * BucketsPerE);
}
