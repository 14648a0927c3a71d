using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Events;

/// <summary>
/// A fresh install on a chosen local date and zone, with the character table running. Tests
/// add the event objects they need and move the clock with <see cref="RunUntil"/>, which steps
/// whole frames while the wall clock advances, as a game left open does.
/// </summary>
public sealed class EventWorld : IDisposable
{
    /// <summary>A zone with a London-like clock change: +1 h from 01:00 on March's last Sunday to 02:00 on October's.</summary>
    public static readonly TimeZoneInfo SummerTime = TimeZoneInfo.CreateCustomTimeZone("Test summer time", TimeSpan.Zero, "Test summer time", "Test winter", "Test summer",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 1, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 10, 5, DayOfWeek.Sunday)),
    ]);

    public EventWorld(DateTime local, TimeZoneInfo? zone = null)
    {
        Game = new TestGame(clock: new FakeClock(local, zone));
        Characters = new GameObject("Characters").AddComponent<BZCharacterData>();
        Game.StepFrame();
    }

    public TestGame Game { get; }

    public BZCharacterData Characters { get; }

    public DateTime Now => Game.Clock.LocalNow;

    public BZDailyEvents AddDailyEvents()
    {
        var daily = new GameObject("Daily events").AddComponent<BZDailyEvents>();
        daily.Initialise();
        return daily;
    }

    public EventManager AddEventManager() => new GameObject("Events").AddComponent<EventManager>();

    public CharacterData Character(CharacterNames kind) => Characters.GetDataForType(kind);

    /// <summary>Sets the wall clock (local time) without stepping a frame.</summary>
    public void SetNow(DateTime local) => Game.Clock.SetLocal(local);

    /// <summary>Steps frames, the wall clock moving <paramref name="perFrame"/> each, until it reads <paramref name="local"/>.</summary>
    public void RunUntil(DateTime local, TimeSpan perFrame, Action? eachFrame = null)
    {
        var end = new DateTimeOffset(TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), Game.Clock.LocalTimeZone));
        while (Game.Clock.GetUtcNow() < end)
        {
            var left = end - Game.Clock.GetUtcNow();
            Game.Clock.Advance(left < perFrame ? left : perFrame);
            Game.StepFrame();
            eachFrame?.Invoke();
        }
    }

    public void Dispose() => Game.Dispose();
}
