using System.Globalization;
using Zelna.Engine.Storage;
using Zelna.Game.Events;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Events;

public sealed class CompetitiveEventTests
{
    static readonly BzEventTypeEnum[] Rotating = [BzEventTypeEnum.Punks, BzEventTypeEnum.Distance, BzEventTypeEnum.TimeTrial];

    static DateTime April(int day, int hour = 12) => new(2023, 4, day, hour, 0, 0);

    /// <summary>Each rotating event's window as "start-end" April days, or "-" without a record.</summary>
    static string Windows() => string.Join(" ", Rotating.Select(t => EventManager.GetEventFromType(t) is { } r ? $"{r.startTime.Day}-{r.endTime.Day}" : "-"));

    [Theory]
    [InlineData(7, 0, "6-10 - 7-10")]
    [InlineData(8, 1, "6-10 - 7-10")]
    [InlineData(9, 2, "6-10 9-12 7-10")]
    [InlineData(10, 3, "- 9-12 -")]
    [InlineData(11, 4, "11-15 9-12 -")]
    [InlineData(12, 0, "11-15 - 12-15")]
    [InlineData(13, 1, "11-15 - 12-15")]
    [InlineData(14, 2, "11-15 14-17 12-15")]
    [InlineData(15, 3, "- 14-17 -")]
    [InlineData(16, 4, "16-20 14-17 -")]
    public void A_fresh_install_gets_the_windows_of_the_five_day_pattern(int day, int patternDay, string windows)
    {
        using var world = new EventWorld(April(day));
        world.AddEventManager();

        Assert.Equal(patternDay, EventManager.PatternDay(world.Now));
        Assert.Equal(windows, Windows());
        var daily = EventManager.dailyScoreEvent!;
        Assert.Equal((April(day, 0), April(day + 1, 0)), (daily.startTime, daily.endTime));
    }

    [Fact]
    public void A_game_left_open_from_7_to_16_April_moves_through_the_same_windows_at_each_midnight()
    {
        using var world = new EventWorld(April(7));
        world.AddEventManager();
        var seen = new List<string>();
        for (int day = 8; day <= 16; day++)
        {
            world.RunUntil(April(day), TimeSpan.FromMinutes(30));
            seen.Add(Windows());
            Assert.Equal(April(day, 0), EventManager.dailyScoreEvent!.startTime);
        }

        Assert.Equal(["6-10 - 7-10", "6-10 9-12 7-10", "- 9-12 -", "11-15 9-12 -", "11-15 - 12-15", "11-15 - 12-15", "11-15 14-17 12-15", "- 14-17 -", "16-20 14-17 -"], seen);
        Assert.All(Rotating, t => Assert.NotEqual(BZTheme.ThemeEnum.London, EventManager.GetEventFromType(t)?.eventTheme ?? BZTheme.ThemeEnum.Paris));
    }

    [Fact]
    public void Across_a_clock_change_and_a_months_end_each_local_day_gets_its_own_daily_record_and_locations()
    {
        // The clocks go forward on 26 March 2023; March's own theme is Mexico, April's London.
        using var world = new EventWorld(new DateTime(2023, 3, 25, 12, 0, 0), EventWorld.SummerTime);
        world.AddEventManager();
        for (var day = new DateTime(2023, 3, 26); day <= new DateTime(2023, 4, 2); day = day.AddDays(1))
        {
            world.RunUntil(day.AddHours(12), TimeSpan.FromMinutes(20));
            var daily = EventManager.dailyScoreEvent!;
            Assert.Equal((day, day.AddDays(1)), (daily.startTime, daily.endTime));
            var own = (BZTheme.ThemeEnum)(day.Month - 1);
            foreach (var type in Rotating)
                if (EventManager.GetEventFromType(type) is { } r && r.startTime.Month == day.Month && r.startTime >= day.AddDays(-1))
                    Assert.NotEqual(own, r.eventTheme);
        }
    }

    [Fact]
    public void The_records_wait_for_the_end_of_a_run_before_moving_to_the_new_day()
    {
        using var world = new EventWorld(new DateTime(2023, 4, 7, 23, 50, 0));
        world.AddEventManager();
        GameData.gameState = GameState.Playing;

        world.RunUntil(April(8, 0).AddMinutes(10), TimeSpan.FromMinutes(1));
        Assert.Equal(April(7, 0), EventManager.dailyScoreEvent!.startTime);

        GameData.gameState = GameState.Death;
        world.Game.StepFrame();
        Assert.Equal(April(8, 0), EventManager.dailyScoreEvent!.startTime);
        Assert.False(WorldTour.eventsInitialised);
    }

    [Theory]
    [InlineData(10, true, true)]    // off day: kept only while it pays out
    [InlineData(10, false, false)]
    [InlineData(11, true, true)]    // the next cycle's first day: kept past its end while it pays out
    [InlineData(11, false, false)]
    public void An_earlier_windows_record_stays_only_while_a_tier_waits_to_be_claimed(int day, bool claimable, bool kept)
    {
        using var world = new EventWorld(April(9));
        world.AddEventManager();
        var first = EventManager.punkBashEvent!;
        // A reached first tier pays out; with it claimed, the reached ad-gated second tier alone does not keep the record.
        EventManager.SetCurrentScore(BzEventTypeEnum.Punks, first.rewardTiers[1].targetScore);
        if (!claimable) EventManager.SetRewardClaimed(BzEventTypeEnum.Punks, 0);

        world.SetNow(April(day));
        EventManager.CheckEvents();

        var record = EventManager.punkBashEvent;
        Assert.Equal(kept, record is not null && record.startTime == first.startTime);
        if (kept) Assert.True(record!.hasEventEnded);
    }

    [Fact]
    public void Claiming_the_last_tier_of_an_ended_daily_record_makes_way_for_todays()
    {
        using var world = new EventWorld(April(7));
        world.AddEventManager();
        EventManager.SetCurrentScore(BzEventTypeEnum.DailyHighScore, EventManager.BuiltInDailyHighScoreTargets[0]);
        world.SetNow(April(8));
        EventManager.CheckEvents();
        Assert.True(EventManager.dailyScoreEvent!.hasEventEnded);
        int coins = PlayerData.Coins;

        Assert.True(WorldTour.ClaimAll(BzEventTypeEnum.DailyHighScore));

        Assert.Equal(coins + 250, PlayerData.Coins);
        var today = EventManager.dailyScoreEvent!;
        Assert.Equal((April(8, 0), 0, false), (today.startTime, today.currentScore, today.hasEventEnded));
    }

    [Theory]
    [InlineData("True,False,True,False,False,True,True", "10100")]  // saved before the tiers were cut to five
    [InlineData("true, TRUE,yes,False", "11000")]
    [InlineData("", "00000")]
    public void Stored_claims_are_read_tier_by_tier_and_entries_past_the_last_tier_ignored(string claims, string claimed)
    {
        using var world = new EventWorld(April(9));
        world.AddEventManager();
        Prefs.SetString("PunksClaims", claims);

        var record = ZelnaRunEvent.LoadEvent(BzEventTypeEnum.Punks)!;

        Assert.Equal(claimed, string.Concat(record.rewardTiers.Select(t => t.claimed ? '1' : '0')));
    }

    [Fact]
    public void Unreadable_stored_dates_leave_no_record_and_an_active_day_writes_a_new_one()
    {
        using var world = new EventWorld(April(9));
        Prefs.SetString("PunksDate", "31/31/2023 00:00:00");
        Prefs.SetString("PunksEndDate", "10/04/2023 00:00:00");
        Prefs.SetInt("PunksScore", 77);
        Assert.Null(ZelnaRunEvent.LoadEvent(BzEventTypeEnum.Punks));

        world.AddEventManager();

        Assert.Equal("06/04/2023 00:00:00", Prefs.GetString("PunksDate"));
        Assert.Equal(0, EventManager.GetCurrentScore(BzEventTypeEnum.Punks));
    }

    [Fact]
    public void A_target_list_of_the_wrong_length_is_refused_with_a_report_and_the_built_in_targets_stand()
    {
        using var world = new EventWorld(April(9));
        var manager = world.AddEventManager();
        manager.distanceTargets = [100, 200];

        EventManager.CreateNewEvent(BzEventTypeEnum.Distance);

        var report = Assert.Single(world.Game.Errors);
        Assert.Contains("Distance has 2 targets for 5 tiers", report.Text, StringComparison.Ordinal);
        Assert.Equal(EventManager.BuiltInDistanceTargets, manager.distanceTargets);
        Assert.Equal(EventManager.BuiltInDistanceTargets, EventManager.distanceEvent!.rewardTiers.Select(t => t.targetScore));
    }

    [Theory]
    [InlineData(2023, 4, 7, 0, 0)]
    [InlineData(2023, 4, 6, 12, 0)]   // half a day before the start rounds to day 0
    [InlineData(2023, 4, 5, 12, -1)]
    [InlineData(2023, 4, 2, 12, -4)]
    [InlineData(2023, 4, 1, 12, 0)]   // the sign-keeping remainder gives 0 again five days earlier
    [InlineData(2023, 4, 11, 23, 4)]
    [InlineData(2026, 3, 10, 12, 3)]
    public void The_pattern_day_counts_whole_local_days_from_7_April_2023(int year, int month, int day, int hour, int patternDay)
    {
        Assert.Equal(patternDay, EventManager.PatternDay(new DateTime(year, month, day, hour, 0, 0)));
    }

    [Theory]
    [InlineData(5, "5-9 8-11 6-9")]  // pattern day -1: every rotating event is on
    [InlineData(1, "31-4 - 1-4")]    // pattern day 0 before the start: Distance is off, as on any day 0
    public void Dates_before_the_pattern_start_follow_the_same_rule(int day, string windows)
    {
        using var world = new EventWorld(April(day));
        world.AddEventManager();
        Assert.Equal(windows, Windows());
    }

    [Fact]
    public void The_location_rotation_never_gives_theme_0_nor_the_months_own_and_December_goes_from_10_to_1()
    {
        using var world = new EventWorld(new DateTime(2026, 1, 15));
        for (int month = 1; month <= 12; month++)
        {
            for (int last = 1; last <= 11; last++)
            {
                world.SetNow(new DateTime(2026, month, 15));
                Prefs.SetInt(EventManager.LastEventUsedKey, last);
                int theme = EventManager.GenerateTheme();
                Assert.InRange(theme, 1, 11);
                Assert.NotEqual(month - 1, theme);
            }
        }

        Prefs.SetInt(EventManager.LastEventUsedKey, 10);
        Assert.Equal(1, EventManager.GenerateTheme());
        Assert.Equal(1, Prefs.GetInt(EventManager.LastEventUsedKey));
    }

    [Fact]
    public void Stored_dates_are_en_GB_text_whatever_the_culture()
    {
        using var world = new EventWorld(April(9));
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");

        world.AddEventManager();
        Assert.Equal("06/04/2023 00:00:00", Prefs.GetString("PunksDate"));
        Assert.Equal("10/04/2023 00:00:00", Prefs.GetString("PunksEndDate"));

        EventManager.CheckEvents();
        Assert.Equal(April(6, 0), EventManager.punkBashEvent!.startTime);
    }

    [Fact]
    public void The_tiers_pay_the_same_rewards_for_every_event_and_the_second_asks_for_a_video()
    {
        using var world = new EventWorld(April(9));
        world.AddEventManager();

        foreach (var type in (BzEventTypeEnum[])[BzEventTypeEnum.DailyHighScore, .. Rotating])
        {
            var tiers = EventManager.GetEventFromType(type)!.rewardTiers;
            Assert.Equal(EventManager.TierCount, tiers.Count);
            Assert.Equal([false, true, false, false, false], tiers.Select(t => t.requiresAd));
            Assert.Equal(EventManager.BuiltInRewards, tiers.SelectMany(t => t.rewards));
            Assert.All(tiers, t => Assert.InRange(t.rewards.Count, 1, EventManager.RewardPanelCount));
            Assert.True(tiers.Zip(tiers.Skip(1)).All(p => p.First.targetScore < p.Second.targetScore));
        }
    }
}
