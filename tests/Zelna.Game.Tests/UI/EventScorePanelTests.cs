using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Kit;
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
        panel = InGameScoresPanel.Build(UiKit.Canvas("Run", 0).Transform);
        rig.Game.StepFrame();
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
        panel.StartRun(kind);
        panel.OnUpdate();

        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(label, BarText);
        Assert.Equal(kind == BzEventTypeEnum.TimeTrial, panel.targetScorePanel!.ActiveSelf);
    }

    [Fact]
    public void Passing_two_tiers_in_one_frame_drops_one_notice_and_tracks_the_tier_above_the_run()
    {
        panel.StartRun(BzEventTypeEnum.Distance);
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
        panel.StartRun(BzEventTypeEnum.DailyHighScore);
        GameData.scoreThisRun = 1234.7f;
        panel.OnUpdate();

        Assert.Equal("3766", panel.targetScoreText!.Value);
        Assert.Equal(0.01f, panel.multiplierBarSlider!.Value);
        Assert.True(panel.earthImage!.ActiveSelf);
        Assert.True(panel.barLabel!.ActiveSelf);
    }

    [Theory]
    [InlineData(BzEventTypeEnum.Punks, 100)]
    [InlineData(BzEventTypeEnum.None, 0)]
    public void A_run_with_nothing_left_to_reach_shows_no_panel(BzEventTypeEnum kind, int best)
    {
        EventManager.SetCurrentScore(kind, best);
        panel.StartRun(kind);
        panel.OnUpdate();

        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_event_run_shown_while_its_destination_loads_is_tracked_once_it_is_under_way()
    {
        GameData.gameState = GameState.MainMenu;
        panel.StartRun(BzEventTypeEnum.Punks);
        panel.OnUpdate();
        Assert.False(panel.GameObject.ActiveSelf);

        GameData.gameState = GameState.Playing;
        panel.OnUpdate();
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal("10", BarText);
    }
}
