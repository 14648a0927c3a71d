using Zelna.Game.Events;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.State.Cloud;

/// <summary>Where the game sends its snapshot of its own accord.</summary>
public sealed class CloudPushTests
{
    [Theory]
    [InlineData(12, true)]
    [InlineData(6, false)]
    public void The_christmas_calendars_day_check_pushes_the_snapshot_and_the_summer_ones_does_not(int month, bool pushes)
    {
        using var game = new TestGame(clock: new FakeClock(new DateTime(2026, month, 5, 10, 0, 0)));
        var cloud = new FakeSavedGames();
        game.UseCloud(cloud);
        var calendar = month == 12 ? LoginCalendar.Xmas : LoginCalendar.Astrozelna;

        Assert.Equal(LoginCalendar.View.Calendar, calendar.Present().View);
        game.StepFrames(10);

        Assert.Equal(pushes, cloud.Calls.Contains("Commit"));
    }
}
