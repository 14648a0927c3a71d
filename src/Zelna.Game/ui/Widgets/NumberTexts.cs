using System.Globalization;

namespace Zelna.Game.UI.Widgets;

/// <summary>
/// The texts of the small numbers the in-run screen shows ("12", "x3", "750m"), made once, so a
/// counter that changes during a run writes its label without making a string. Numbers beyond a
/// table are formatted as they come.
/// </summary>
public static class NumberTexts
{
    const int Small = 1000;
    const int Distances = 400;

    static string[]? plain, times, metres;
    static int metresStep;

    /// <summary>Makes the tables, for a screen's build at start-up.</summary>
    public static void Warm(int metresEvery)
    {
        Plain(0);
        Times(0);
        Metres(0, metresEvery);
    }

    /// <summary>The number with the player's grouping ("1,234").</summary>
    public static string Plain(int value) =>
        (uint)value < Small ? (plain ??= Table(Small, i => Format("{0:N0}", i)))[value] : Format("{0:N0}", value);

    /// <summary>A multiplier: "x" and the number.</summary>
    public static string Times(int value) =>
        (uint)value < Small ? (times ??= Table(Small, i => Format("x{0:N0}", i)))[value] : Format("x{0:N0}", value);

    /// <summary>A distance in metres ("750m"); the table holds the multiples of <paramref name="step"/>.</summary>
    public static string Metres(int value, int step)
    {
        if (metres is null || metresStep != step)
        {
            metres = Table(Distances, i => Format("{0:N0}m", i * step));
            metresStep = step;
        }
        return value >= 0 && value % step == 0 && value / step < Distances ? metres[value / step] : Format("{0:N0}m", value);
    }

    static string Format(string format, int value) => string.Format(CultureInfo.CurrentCulture, format, value);

    static string[] Table(int count, Func<int, string> text)
    {
        var table = new string[count];
        for (int i = 0; i < count; i++) table[i] = text(i);
        return table;
    }
}
