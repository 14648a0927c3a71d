using Zelna.Game.Events;
using Zelna.Game.Run;

namespace Zelna.Game.Tests.Events;

public sealed class WorldTourTests
{
    [Theory]
    [InlineData(7, "DailyHighScore Punks TimeTrial None")]
    [InlineData(9, "DailyHighScore Distance Punks TimeTrial")]
    [InlineData(10, "DailyHighScore Distance None None")]
    public void Events_fill_the_slots_in_order_each_taking_the_next_free_one(int day, string slots)
    {
        using var world = new EventWorld(new DateTime(2023, 4, day, 12, 0, 0));
        world.AddEventManager();
        Assert.Equal(slots, string.Join(" ", WorldTour.Slots.ToArray()));
    }

    [Fact]
    public void An_ended_event_offers_no_entry_but_can_still_be_claimed_and_then_leaves_its_slot()
    {
        using var world = new EventWorld(new DateTime(2023, 4, 9, 12, 0, 0));
        world.AddEventManager();
        EventManager.SetCurrentScore(BzEventTypeEnum.TimeTrial, 3000);
        world.SetNow(new DateTime(2023, 4, 10, 12, 0, 0)); // an off day for the time trial
        EventManager.CheckEvents();
        WorldTour.eventsInitialised = false;

        Assert.Equal("DailyHighScore Distance TimeTrial None", string.Join(" ", WorldTour.Slots.ToArray()));
        Assert.True(EventManager.HasEventEnded(BzEventTypeEnum.TimeTrial));
        Assert.Equal("0h 0m", WorldTour.CountdownText(BzEventTypeEnum.TimeTrial));
        Assert.True(EventManager.IsAnythingClaimable(BzEventTypeEnum.TimeTrial));

        Assert.False(WorldTour.ClaimAll(BzEventTypeEnum.TimeTrial));
        Assert.True(EventManager.timeTrialEvent is null);
        Assert.Equal("DailyHighScore Distance None None", string.Join(" ", WorldTour.Slots.ToArray()));
    }

    [Fact]
    public void Claim_all_leaves_the_video_tier_for_its_own_row()
    {
        using var world = new EventWorld(new DateTime(2023, 4, 9, 12, 0, 0));
        world.AddEventManager();
        EventManager.SetCurrentScore(BzEventTypeEnum.Punks, 50);

        Assert.True(WorldTour.ClaimAll(BzEventTypeEnum.Punks));

        Assert.Equal([true, false, true, false, false], EventManager.punkBashEvent!.rewardTiers.Select(t => t.claimed));
        Assert.Same(EventManager.punkBashEvent.rewardTiers[1], EventManager.GetNextUnclaimedRewardTier(BzEventTypeEnum.Punks));
    }

    [Fact]
    public void The_countdowns_read_hours_and_minutes_and_the_popup_title_names_the_location()
    {
        using var world = new EventWorld(new DateTime(2023, 4, 9, 12, 20, 0));
        world.AddEventManager();

        Assert.Equal("11h 40m", WorldTour.CountdownText(BzEventTypeEnum.DailyHighScore));
        Assert.Equal("59h 40m", WorldTour.CountdownText(BzEventTypeEnum.Distance));
        Assert.Equal(" Daily High Score", WorldTour.EventTitle(BzEventTypeEnum.DailyHighScore));
        Assert.Equal(" " + EventManager.distanceEvent!.eventTheme + " Distance", WorldTour.EventTitle(BzEventTypeEnum.Distance));
    }

    [Fact]
    public void The_season_ends_a_day_after_the_hunts_cut_off_and_reads_negative_once_past()
    {
        using var world = new EventWorld(new DateTime(2023, 4, 28, 18, 0, 0));
        var manager = new GameObject("Game").AddComponent<GameManager>();
        manager.monthlyCollectableCutOffDate = GameManager.CollectableCutOffDate(2023, 4);

        Assert.Equal("1d 6h", WorldTour.SeasonEndText());
        world.SetNow(new DateTime(2023, 4, 30, 20, 0, 0));
        Assert.Equal("0d -20h", WorldTour.SeasonEndText());
    }
}
