namespace Zelna.Window.Tests;

/// <summary>The run summary's frame costs: a fixed few kilobytes, however long the run, and percentiles close to exact.</summary>
public class CostHistogramTests
{
    [Fact]
    public void Percentiles_come_within_half_a_per_cent_of_the_sorted_list_and_the_mean_is_exact()
    {
        var random = new Random(11);
        var values = new long[200_000];
        var histogram = new CostHistogram();
        for (int i = 0; i < values.Length; i++)
        {
            // Frame costs: mostly near 100 µs at a 1 GHz tick, with a long tail of stalls.
            values[i] = (long)(100_000 * Math.Exp(random.NextDouble() * random.NextDouble() * 6));
            histogram.Add(values[i]);
        }
        Array.Sort(values);

        foreach (double fraction in new[] { 0.5, 0.9, 0.99, 0.999, 1.0 })
        {
            long exact = values[(int)Math.Ceiling(values.Length * fraction) - 1];
            Assert.InRange(histogram.Percentile(fraction), exact * 0.995, exact * 1.005);
        }
        Assert.Equal(values.Sum(v => (double)v) / values.Length, histogram.Sum / histogram.Count, 6);
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(1L)]
    [InlineData(123_456L)]
    [InlineData(long.MaxValue)]
    public void A_single_value_reads_back_as_itself(long value)
    {
        var histogram = new CostHistogram();
        histogram.Add(value);

        Assert.Equal(Math.Max(value, 1), histogram.Percentile(0.99));
    }

    [Fact]
    public void Recording_a_million_frames_allocates_nothing()
    {
        var histogram = new CostHistogram();
        histogram.Add(1);
        long before = GC.GetAllocatedBytesForCurrentThread();

        for (int i = 0; i < 1_000_000; i++) histogram.Add(50_000 + i % 997 * 1_000);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1_000_001, histogram.Count);
    }
}
