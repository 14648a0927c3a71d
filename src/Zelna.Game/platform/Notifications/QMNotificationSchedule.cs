namespace Zelna.Game.Platform.Notifications;

/// <summary>A calendar pattern: a minute, and optionally an hour and a weekday.</summary>
public sealed record QMNotificationSchedule(int? minute, int? hour, DayOfWeek? weekday)
{
    public static QMNotificationSchedule Daily(int hour, int minute) => new(minute, hour, null);

    public static QMNotificationSchedule Weekly(DayOfWeek day, int hour, int minute) => new(minute, hour, day);

    /// <summary>How often the pattern comes round: weekly with a weekday, daily with an hour, else hourly.</summary>
    public TimeSpan Cadence => weekday is not null ? TimeSpan.FromDays(7) : hour is not null ? TimeSpan.FromDays(1) : TimeSpan.FromHours(1);

    /// <summary>The first matching minute strictly after <paramref name="now"/>.</summary>
    public DateTime NextAfter(DateTime now)
    {
        var start = now.Date.AddHours(hour ?? now.Hour).AddMinutes(minute ?? 0);
        if (weekday is { } day) start = start.AddDays(((int)day - (int)now.DayOfWeek + 7) % 7);
        while (start <= now) start += Cadence;
        return start;
    }
}
