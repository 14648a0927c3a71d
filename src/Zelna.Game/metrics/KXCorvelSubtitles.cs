using System.Globalization;
using System.Text;

namespace Zelna.Game.Metrics;

/// <summary>
/// The subtitle track written beside each recorded chunk: one cue a second with the frame rate
/// then, the lowest and the highest, coloured by how smooth the game ran.
/// </summary>
public sealed class KXCorvelSubtitles
{
    /// <summary>Readings above this are written as this: a frame rate that high says nothing more.</summary>
    public const float MaxReading = 120f;

    readonly StringBuilder text = new("WEBVTT");

    public string Text => text.ToString();

    /// <param name="start">Seconds into the chunk at which the cue starts.</param>
    /// <param name="end">Seconds into the chunk at which it ends.</param>
    public void AddCue(float start, float end, float current, float lowest, float highest) =>
        text.Append("\n\n").Append(Time(start)).Append(" --> ").Append(Time(end)).Append(" align:left size:30%\n")
            .Append("FPS: ").Append(Reading(current))
            .Append("\nLow: ").Append(Reading(lowest))
            .Append("\nHigh: ").Append(Reading(highest));

    /// <summary>"hh:mm:ss.fff", from the seconds rounded to whole milliseconds.</summary>
    public static string Time(float seconds)
    {
        long m = (long)Math.Round(seconds * 1000.0);
        return string.Create(CultureInfo.InvariantCulture, $"{m / 3600000 % 24:00}:{m / 60000 % 60:00}:{m / 1000 % 60:00}.{m % 1000:000}");
    }

    public static string Reading(float framesPerSecond)
    {
        float shown = Math.Min(framesPerSecond, MaxReading);
        string colour = shown > 45f ? "lime" : shown > 29f ? "yellow" : "red";
        return "<c." + colour + ">" + shown.ToString("N1", CultureInfo.CurrentCulture) + "</c>";
    }
}
