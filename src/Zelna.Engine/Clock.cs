namespace Zelna.Engine;

/// <summary>
/// The wall clock of the current engine. Every calendar rule of the game reads local time
/// from here, so tests can move the clock and choose the time zone.
/// </summary>
public static class Clock
{
    public static TimeProvider Provider => EngineRuntime.Current.TimeProvider;

    /// <summary>Local date and time, in the provider's time zone.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Today => Now.Date;

    public static TimeZoneInfo LocalZone => Provider.LocalTimeZone;
}
