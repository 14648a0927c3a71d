using System.Globalization;
using System.Text;
using Zelna.Engine;

namespace Zelna.Game.State;

/// <summary>Small shared helpers: the save-key scrambler, countdown texts, weekday and rounding maths.</summary>
public static partial class QMUtility
{
    // Stored keys were made with these values: changing any of them loses those saved values.
    // Keys in use are letters, digits and spaces, and mission keys hold a space at an even
    // position, so even positions keep their code: any lowering would push the space below
    // the printable range and clamp it, which could make two keys collide.
    internal const int EvenShiftDown = 0;
    internal const int OddShiftUp = 3;
    internal const char RangeFirst = ' ';
    internal const char RangeLast = '~';

    static StringBuilder? sharedBuilder;

    /// <summary>"00" to "59".</summary>
    public static readonly string[] TimeStringDigitLookup = MakeDigitLookup();

    /// <summary>
    /// The save-key scrambler: odd-position characters, raised, in reverse order at the front;
    /// even-position characters, lowered, in order at the back. Scrambles only; nothing unscrambles.
    /// </summary>
    public static string ScrambleStringFlip(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return string.Create(text.Length, text, (span, source) =>
        {
            int front = source.Length / 2 - 1;
            int back = source.Length / 2;
            for (int i = 0; i < source.Length; i++)
            {
                if (i % 2 == 0) span[back++] = Clamp(source[i] - EvenShiftDown);
                else span[front--] = Clamp(source[i] + OddShiftUp);
            }
        });
    }

    internal static bool WouldClamp(char c, int position)
    {
        int moved = position % 2 == 0 ? c - EvenShiftDown : c + OddShiftUp;
        return moved < RangeFirst || moved > RangeLast;
    }

    static char Clamp(int code) => (char)Math.Clamp(code, RangeFirst, RangeLast);

    /// <summary>A short countdown: "2d 05h", "03h 07m" or "04m09s"; empty for a span of zero or less.</summary>
    public static string FormattedStringFromTimespan(TimeSpan span)
    {
        if (span <= TimeSpan.Zero) return "";
        var sb = GetSharedStringBuilder();
        if (span.Days >= 1)
        {
            sb.Append(span.Days).Append("d ").Append(TimeStringDigitLookup[span.Hours]).Append('h');
        }
        else if (span.Hours >= 1)
        {
            sb.Append(TimeStringDigitLookup[span.Hours]).Append("h ").Append(TimeStringDigitLookup[span.Minutes]).Append('m');
        }
        else
        {
            sb.Append(TimeStringDigitLookup[span.Minutes]).Append('m').Append(TimeStringDigitLookup[span.Seconds]).Append('s');
        }
        return sb.ToString();
    }

    /// <summary>The next occurrence of a weekday at a time of day, on or after <paramref name="date"/>, within this week or the next.</summary>
    public static DateTime GetNextOccurringDay(DateTime date, DayOfWeek weekday, TimeSpan timeOfDay)
    {
        var day = date.Date.AddDays((int)weekday - (int)date.DayOfWeek);
        var time = day + timeOfDay;
        return time < date ? time.AddDays(7) : time;
    }

    /// <summary>The largest multiple of <paramref name="target"/> not above <paramref name="value"/>; 0 below the target.</summary>
    public static int RoundToNumber(float value, int target)
    {
        if (target <= 0) throw new ArgumentOutOfRangeException(nameof(target), target, "The target must be positive.");
        if (value < target) return 0;
        return (int)(value / target) * target;
    }

    public static T RandomFromArray<T>(T[] array)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (array.Length == 0) throw new ArgumentException("The array must not be empty.", nameof(array));
        return array[Rng.Range(0, array.Length)];
    }

    /// <summary>The shared text builder, emptied.</summary>
    public static StringBuilder GetSharedStringBuilder()
    {
        sharedBuilder ??= new StringBuilder(32);
        sharedBuilder.Clear();
        return sharedBuilder;
    }

    static string[] MakeDigitLookup()
    {
        var table = new string[60];
        for (int i = 0; i < 60; i++) table[i] = i.ToString("00", CultureInfo.InvariantCulture);
        return table;
    }
}
