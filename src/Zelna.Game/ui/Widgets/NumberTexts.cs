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
    const int MetresStep = MenuPlay.DistancePopupEvery;

    static readonly Lazy<string[]> plain = new(() => Table(Small, i => Format("{0:N0}", i)));
    static readonly Lazy<string[]> times = new(() => Table(Small, i => Format("x{0:N0}", i)));
    static readonly Lazy<string[]> metres = new(() => Table(Distances, i => Format("{0:N0}m", i * MetresStep)));

    /// <summary>Makes the tables, for a screen's build at start-up.</summary>
    public static void Warm()
    {
        _ = plain.Value;
        _ = times.Value;
        _ = metres.Value;
    }

    /// <summary>The number with the player's grouping ("1,234").</summary>
    public static string Plain(int value) => (uint)value < Small ? plain.Value[value] : Format("{0:N0}", value);

    /// <summary>A multiplier: "x" and the number.</summary>
    public static string Times(int value) => (uint)value < Small ? times.Value[value] : Format("x{0:N0}", value);

    /// <summary>A distance in metres ("750m"); the table holds the distances the in-run screen announces.</summary>
    public static string Metres(int value) =>
        value >= 0 && value % MetresStep == 0 && value / MetresStep < Distances ? metres.Value[value / MetresStep] : Format("{0:N0}m", value);

    static string Format(string format, int value) => string.Format(CultureInfo.CurrentCulture, format, value);

    static string[] Table(int count, Func<int, string> text)
    {
        var table = new string[count];
        for (int i = 0; i < count; i++) table[i] = text(i);
        return table;
    }
}
