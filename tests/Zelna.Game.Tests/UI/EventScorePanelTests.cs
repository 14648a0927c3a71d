using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Widgets;
using Zelna.TestKit;

namespace Zelna.Game.Tests.UI;

/// <summary>The in-run event panel as the run's screen drives it: what it reads, the notice of a reached tier, and when it hides.</summary>
public sealed class EventScorePanelTests : IDisposable
{
    readonly MenuRig rig;
    readonly InGameScoresPanel panel;

    public EventScorePanelTests()
    {
        // 9 April 2023: the distance, punk and time-trial events all run.
        rig = new MenuRig(new FakeClock(new DateTime(2023, 4, 9, 12, 0, 0)));
        new GameObject("Characters").AddComponent<BZCharacterData>();
        new GameObject("Events").AddComponent<EventManager>();
        rig.Game.StepFrame();
        panel = (InGameScoresPanel)rig.Menus.menuPlay.inGameScoresPanel!;
        if (GameData.Instance is { } data) data.finishedTutorial.Value = true;
        GameData.isInTutorial = false;
        GameData.gameState = GameState.Playing;
    }

    public void Dispose() => rig.Dispose();

    string BarText => panel.multiplierBarText!.Value;

    [Theory]
    [InlineData(BzEventTypeEnum.Distance, 600, "1k")]
    [InlineData(BzEventTypeEnum.Distance, 1200, "1.5k")]
    [InlineData(BzEventTypeEnum.TimeTrial, 1500, "3k")]
    [InlineData(BzEventTypeEnum.Punks, 30, "50")]
    public void The_bar_is_labelled_with_the_next_tiers_target(BzEventTypeEnum kind, int best, string label)
    {
        EventManager.SetCurrentScore(kind, best);
        panel.Initialise(kind, true);
        panel.OnUpdate();

        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(label, BarText);
        Assert.Equal(kind == BzEventTypeEnum.TimeTrial, panel.targetScorePanel!.ActiveSelf);
    }

    [Fact]
    public void Passing_two_tiers_in_one_frame_drops_one_notice_and_tracks_the_tier_above_the_run()
    {
        panel.Initialise(BzEventTypeEnum.Distance, true);
        GameData.distanceThisRun = 1200;
        panel.OnUpdate();

        var notices = NotificationDropdown.Instance!;
        Assert.True(notices.currentlyShowingNotification);
        Assert.Equal("500m Ran", notices.highscoreText!.Value);
        Assert.DoesNotContain(notices.notificationQueue, n => n.notificationType == NotificationType.DailyScore);
        Assert.Equal(1200, EventManager.GetCurrentScore(BzEventTypeEnum.Distance));
        panel.OnUpdate();
        Assert.Equal("1.5k", BarText);
    }

    [Fact]
    public void The_daily_high_score_counts_down_to_its_target_with_the_bar_at_a_sliver_at_the_start()
    {
        panel.Initialise(BzEventTypeEnum.DailyHighScore, true);
        GameData.scoreThisRun = 1234.7f;
        panel.OnUpdate();

        Assert.Equal("3766", panel.targetScoreText!.Shown());
        Assert.Equal(0.01f, panel.multiplierBarSlider!.Value);
        Assert.True(panel.earthImage!.ActiveSelf);
        Assert.True(panel.barLabel!.ActiveSelf);
    }

    [Fact]
    public void An_event_with_every_tier_reached_shows_no_panel()
    {
        EventManager.SetCurrentScore(BzEventTypeEnum.Punks, 100);
        panel.Initialise(BzEventTypeEnum.Punks, true);
        panel.OnUpdate();

        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_onboarding_run_takes_the_panel_away_until_its_end()
    {
        GameData.isInTutorial = true;
        panel.SetShown(false);
        panel.Initialise(BzEventTypeEnum.DailyHighScore, true);
        Assert.False(panel.GameObject.ActiveSelf);

        panel.SetShown(true);
        Assert.True(panel.GameObject.ActiveSelf);
    }
}
