using Zelna.Game.Events;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Events;

public sealed class InGameScoresTests : IDisposable
{
    readonly EventWorld world = new(new DateTime(2023, 4, 9, 12, 0, 0));
    readonly InGameScores panel = new();

    public InGameScoresTests() => world.AddEventManager();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, "0.5k")]
    [InlineData(500, "1k")]
    [InlineData(1000, "1.5k")]
    [InlineData(1500, "2.5k")]
    public void A_distance_target_is_labelled_in_thousands_of_metres(int best, string label)
    {
        EventManager.SetCurrentScore(BzEventTypeEnum.Distance, best);
        panel.Initialise(BzEventTypeEnum.Distance, true);

        Assert.Equal(label, panel.BarLabel);
        Assert.False(panel.ShowTargetScore);
        Assert.True(panel.ShowTarget);
    }

    [Fact]
    public void Passing_two_tiers_in_one_frame_announces_the_first_and_tracks_the_next_above_the_stored_result()
    {
        panel.Initialise(BzEventTypeEnum.Punks, true);
        GameData.chavsBashedOnRun = 30;

        Assert.True(panel.OnUpdate());
        Assert.Equal(("Punk Event", "10 Punks Bashed"), (panel.NoticeTitle, panel.NoticeText));
        Assert.Equal(30, EventManager.GetCurrentScore(BzEventTypeEnum.Punks));
        Assert.Equal(50, panel.targetScore);
        Assert.Equal("50", panel.BarLabel);
        Assert.False(panel.OnUpdate());
    }

    [Fact]
    public void The_bar_fills_from_the_tier_reached_last_to_the_next()
    {
        panel.Initialise(BzEventTypeEnum.Distance, true);
        GameData.distanceThisRun = 500;
        Assert.True(panel.OnUpdate());
        Assert.Equal(("Distance Event", "500m Ran"), (panel.NoticeTitle, panel.NoticeText));

        GameData.distanceThisRun = 750;
        Assert.False(panel.OnUpdate());
        Assert.Equal(0.5f, panel.BarValue);
        Assert.Equal(250, panel.calculation);
    }

    [Fact]
    public void An_event_with_every_tier_reached_hides_the_read_out_and_stops_tracking()
    {
        EventManager.SetCurrentScore(BzEventTypeEnum.DailyHighScore, 1_000_000);
        panel.Initialise(BzEventTypeEnum.DailyHighScore, true);

        Assert.False(panel.track);
        Assert.False(panel.ShowTargetScore);
        GameData.scoreThisRun = 2_000_000;
        Assert.False(panel.OnUpdate());
        Assert.Equal(1_000_000, EventManager.GetCurrentScore(BzEventTypeEnum.DailyHighScore));
    }

    [Fact]
    public void The_daily_high_score_counts_down_to_its_target_with_the_multiplier_bar_at_001_at_the_start()
    {
        panel.Initialise(BzEventTypeEnum.DailyHighScore, true);
        GameData.multiplierHeight = 0;
        GameData.scoreThisRun = 1200.8f;

        Assert.False(panel.OnUpdate());

        Assert.Equal(0.01f, panel.BarValue);
        Assert.Equal("3800", panel.TargetScoreText);
        Assert.Equal("x" + GameData.GetCurrentInGameMultiplier(), panel.BarLabel);
        Assert.True(panel.ShowEarth);
        Assert.True(panel.ShowBarLabel);
    }

    [Fact]
    public void A_time_trial_shows_its_seconds_left_and_its_frozen_clock()
    {
        panel.Initialise(BzEventTypeEnum.TimeTrial, true);
        GameData.timeRemaining = 41.7f;
        GameData.timeFrozen = true;

        panel.OnUpdate();

        Assert.Equal(("41", true, "1.5k"), (panel.TargetScoreText, panel.TimerFrozen, panel.BarLabel));
        Assert.True(panel.ShowTimer);
    }
}
