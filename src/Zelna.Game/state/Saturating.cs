namespace Zelna.Game.State;

/// <summary>
/// Counter arithmetic that stops at the ends of the int range instead of wrapping round: however
/// long a run or a career, the coins, metres, points and totals a player sees never jump
/// negative, they stop at their maximum.
/// </summary>
public static class Saturating
{
    public static int Add(int total, int amount) => Clamp((long)total + amount);

    public static int Multiply(int value, int factor) => Clamp((long)value * factor);

    /// <summary>Truncates toward zero; beyond the int range it gives the nearer end, and not-a-number 0.</summary>
    public static int ToInt(double value)
    {
        if (double.IsNaN(value)) return 0;
        if (value >= int.MaxValue) return int.MaxValue;
        if (value <= int.MinValue) return int.MinValue;
        return (int)value;
    }

    static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
