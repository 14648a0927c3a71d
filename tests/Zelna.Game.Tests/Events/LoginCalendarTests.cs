using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.State.Save;

namespace Zelna.Game.Tests.Events;

public sealed class LoginCalendarTests
{
    static LoginCalendar Xmas => LoginCalendar.Xmas;

    static LoginCalendar Astro => LoginCalendar.Astrozelna;

    /// <summary>Opens the popup at 10:00 on each day from <paramref name="first"/>, the game running all along.</summary>
    static void TickDays(EventWorld world, LoginCalendar calendar, DateTime first, int days)
    {
        for (int i = 0; i < days; i++)
        {
            world.RunUntil(first.AddDays(i).AddHours(10), TimeSpan.FromHours(1));
            Assert.Equal(LoginCalendar.View.Calendar, calendar.Present().View);
        }
    }

    [Fact]
    public void Opening_the_calendar_ticks_one_day_per_local_date()
    {
        using var world = new EventWorld(new DateTime(2025, 12, 5, 9, 0, 0));
        Assert.False(Xmas.CheckIfNewDayUnlocked());

        Assert.Equal(new LoginCalendar.Presentation(LoginCalendar.View.Calendar, 0, false), Xmas.Present());
        world.RunUntil(new DateTime(2025, 12, 5, 23, 59, 0), TimeSpan.FromHours(1));
        Assert.Equal(-1, Xmas.Present().NewTick);
        Assert.Equal(1, Xmas.daysCompleted.Value);
        Assert.False(Xmas.CheckIfNewDayUnlocked());

        world.RunUntil(new DateTime(2025, 12, 6, 0, 1, 0), TimeSpan.FromSeconds(30));
        Assert.True(Xmas.CheckIfNewDayUnlocked());
        Assert.Equal(1, Xmas.Present().NewTick);
        Assert.Equal((2, 10), (Xmas.daysCompleted.Value, Xmas.DaysLeft));
        Assert.Equal("EVENT EXPIRES IN 24 DAYS", Xmas.ExpireText);
    }

    [Fact]
    public void The_twelfth_day_wins_and_selects_the_calendars_character()
    {
        using var world = new EventWorld(new DateTime(2025, 12, 1, 8, 0, 0));
        TickDays(world, Xmas, new DateTime(2025, 12, 1), 11);
        var snowman = world.Character(CharacterNames.Snowman);
        Assert.False(snowman.IsUnlocked);

        world.RunUntil(new DateTime(2025, 12, 12, 10, 0, 0), TimeSpan.FromHours(1));
        var twelfth = Xmas.Present();

        Assert.Equal(new LoginCalendar.Presentation(LoginCalendar.View.Calendar, 11, true), twelfth);
        Assert.True(snowman.IsUnlocked);
        Assert.Equal(snowman.iD, PlayerData.skinSelected.Value);
        Assert.False(Xmas.IsEventActive);
        Assert.False(Xmas.HasEventExpired);
        Assert.Equal("You have unlocked Snowman.\nEnjoy!", Xmas.finalMessage);
    }

    [Fact]
    public void Too_few_days_left_expires_the_calendar_which_resets_once_and_opens_again_next_year()
    {
        using var world = new EventWorld(new DateTime(2025, 7, 1, 8, 0, 0));
        TickDays(world, Astro, new DateTime(2025, 7, 1), 5);

        world.RunUntil(new DateTime(2025, 7, 10, 12, 0, 0), TimeSpan.FromHours(2));
        Assert.False(Astro.IsEventActive);   // 15 July + (5 - 12) days = 8 July, before today
        Assert.True(Astro.HasEventExpired);
        Assert.True(Astro.CheckIfNewDayUnlocked());

        Assert.Equal(LoginCalendar.View.Expired, Astro.Present().View);
        Assert.Equal((0, true), (Astro.daysCompleted.Value, Astro.hasShownExpireScreen.Value));
        Assert.False(Astro.CheckIfNewDayUnlocked());

        var writes = new List<string>();
        QMSaveRegistry.onKeyChanged += writes.Add;
        Assert.Equal(LoginCalendar.View.Expired, Astro.Present().View);
        Assert.Empty(writes);

        world.SetNow(new DateTime(2026, 6, 1, 9, 0, 0));
        Assert.True(Astro.IsEventActive);
        Assert.False(Astro.hasShownExpireScreen.Value);
        Assert.Equal(0, Astro.Present().NewTick);
    }

    [Fact]
    public void Progress_from_an_earlier_December_lapses_and_the_next_December_starts_from_zero()
    {
        using var world = new EventWorld(new DateTime(2025, 12, 1, 8, 0, 0));
        TickDays(world, Xmas, new DateTime(2025, 12, 1), 5);

        world.RunUntil(new DateTime(2026, 1, 2, 12, 0, 0), TimeSpan.FromHours(3));
        Assert.True(Xmas.CheckIfNewDayUnlocked());
        Assert.Equal(LoginCalendar.View.Expired, Xmas.Present().View);

        world.SetNow(new DateTime(2026, 12, 3, 9, 0, 0));
        Assert.True(Xmas.IsEventActive);
        Assert.Equal(new LoginCalendar.Presentation(LoginCalendar.View.Calendar, 0, false), Xmas.Present());
        Assert.Equal(1, Xmas.daysCompleted.Value);
    }

    [Theory]
    [InlineData(12, 30, 23, 59, 11, true)]   // the last day a tick can still complete it
    [InlineData(12, 31, 0, 1, 11, false)]    // the window ends at 00:00 of its last named day
    [InlineData(12, 1, 0, 0, 0, true)]
    [InlineData(11, 30, 23, 59, 0, false)]
    public void The_calendar_is_open_from_its_first_midnight_to_its_end(int month, int day, int hour, int minute, int ticked, bool open)
    {
        var now = new DateTime(2025, month, day, hour, minute, 0);
        using var world = new EventWorld(now);
        if (ticked > 0) (Xmas.daysCompleted.Value, Xmas.lastCompleteDate.Value) = (ticked, now.Date.AddDays(-1));

        Assert.Equal(open, Xmas.IsEventActive);
        Assert.Equal(!open && month == 12, Xmas.HasEventExpired);
    }

    [Fact]
    public void Astrozelnas_progress_travels_in_the_cloud_snapshot_and_Christmas_stays_on_the_device()
    {
        using var world = new EventWorld(new DateTime(2025, 12, 1));
        Assert.All(["hasShownExpireScreen", "AstrozelnaLastComplete", "AstrozelnaDaysCompleted"], k => Assert.False(QMSaveRegistry.IsLocalOnly(k)));
        Assert.All(["XmashasShownExpireScreen", "XmasLastComplete", "XmasDaysCompleted"], k => Assert.True(QMSaveRegistry.IsLocalOnly(k)));
    }

    [Theory]
    [InlineData(0f, 3.5f)]
    [InlineData(0.35f, 2.25f)]
    [InlineData(0.7f, 1f)]
    [InlineData(2f, 1f)]
    public void A_new_tick_settles_from_three_and_a_half_times_its_size(float elapsed, float scale)
    {
        Assert.Equal(scale, LoginCalendar.TickScale(elapsed), 4);
    }
}
