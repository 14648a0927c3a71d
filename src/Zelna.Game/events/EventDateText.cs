using System.Globalization;

namespace Zelna.Game.Events;

/// <summary>
/// The plain date-time texts the events keep in storage ("07/04/2023 00:00:00"). They are always
/// written and read in the en-GB culture, whatever the machine's culture, so a stored date never
/// changes meaning when the culture does.
/// </summary>
public static class EventDateText
{
    public static readonly CultureInfo Culture = CultureInfo.GetCultureInfo("en-GB");

    public static string Format(DateTime time) => time.ToString(Culture);

    /// <summary>The stored local time; false for a missing or unreadable text.</summary>
    public static bool TryParse(string? text, out DateTime time)
    {
        if (!string.IsNullOrWhiteSpace(text) && DateTime.TryParse(text, Culture, DateTimeStyles.None, out var parsed))
        {
            time = DateTime.SpecifyKind(parsed, DateTimeKind.Unspecified);
            return true;
        }
        time = default;
        return false;
    }
}
