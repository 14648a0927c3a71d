using Zelna.Engine;

namespace Zelna.Game.State;

/// <summary>
/// Conversions between UTC and the game clock's local zone. Local times in the game carry no
/// zone of their own (as <see cref="Clock.Now"/> does); a UTC time is marked as UTC.
/// </summary>
public static class LocalTime
{
    public static DateTime ToUtc(DateTime time)
    {
        if (time.Kind == DateTimeKind.Utc) return time;
        var zone = Clock.LocalZone;
        var local = DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
        // A wall time skipped by a clock change has no UTC form; read it with the standard offset.
        if (zone.IsInvalidTime(local)) return DateTime.SpecifyKind(local - zone.BaseUtcOffset, DateTimeKind.Utc);
        return TimeZoneInfo.ConvertTimeToUtc(local, zone);
    }

    public static DateTime FromUtc(DateTime utc)
    {
        var converted = TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Clock.LocalZone);
        return DateTime.SpecifyKind(converted, DateTimeKind.Unspecified);
    }
}
