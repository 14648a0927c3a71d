namespace Zelna.TestKit;

/// <summary>A wall clock that moves only when told to, in a chosen time zone.</summary>
public sealed class FakeClock : TimeProvider
{
    DateTimeOffset utcNow;
    readonly TimeZoneInfo zone;

    /// <param name="localStart">Local wall time to start at, in <paramref name="zone"/>.</param>
    public FakeClock(DateTime localStart, TimeZoneInfo? zone = null)
    {
        this.zone = zone ?? TimeZoneInfo.Utc;
        SetLocal(localStart);
    }

    public FakeClock() : this(new DateTime(2026, 3, 10, 12, 0, 0)) { }

    public override DateTimeOffset GetUtcNow() => utcNow;

    public override TimeZoneInfo LocalTimeZone => zone;

    public DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(utcNow.UtcDateTime, zone);

    public void Advance(TimeSpan span) => utcNow += span;

    public void SetLocal(DateTime local)
    {
        var unspecified = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        utcNow = new DateTimeOffset(TimeZoneInfo.ConvertTimeToUtc(unspecified, zone), TimeSpan.Zero);
    }

    public void SetUtc(DateTimeOffset utc) => utcNow = utc.ToUniversalTime();
}
