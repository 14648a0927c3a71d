using Zelna.Game.State;

namespace Zelna.Game.Tests.State;

public class SaturatingTests
{
    [Theory]
    [InlineData(5, 7, 12)]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue + 1, -5, int.MinValue)]
    [InlineData(int.MaxValue, -1, int.MaxValue - 1)]
    public void Sums_stop_at_the_ends_of_the_int_range(int total, int amount, int expected) =>
        Assert.Equal(expected, Saturating.Add(total, amount));

    [Theory]
    [InlineData(1_500_000_000, 2, int.MaxValue)]
    [InlineData(-1_500_000_000, 2, int.MinValue)]
    [InlineData(21, 2, 42)]
    public void Products_stop_at_the_ends_of_the_int_range(int value, int factor, int expected) =>
        Assert.Equal(expected, Saturating.Multiply(value, factor));

    [Theory]
    [InlineData(80.9, 80)]
    [InlineData(-3.7, -3)]
    [InlineData(3e9, int.MaxValue)]
    [InlineData(-3e9, int.MinValue)]
    [InlineData(double.PositiveInfinity, int.MaxValue)]
    [InlineData(double.NaN, 0)]
    public void Numbers_become_ints_toward_zero_within_the_range(double value, int expected) =>
        Assert.Equal(expected, Saturating.ToInt(value));
}
