using Zelna.Game.Events;
using Zelna.Game.State;
using Zelna.Game.UI.Widgets;

namespace Zelna.Game.Tests.UI;

/// <summary>The World Tour's panels for the day's events, the event popup's tiers and claims, and the way in from the end-of-run screen.</summary>
public sealed class WorldTourScreenTests
{
    static MenuRig Rig(DateTime local) => MenuRig.OnDate(local, events: true);

    static string Shown(WorldEvent panel) =>
        panel.eventGO!.ActiveSelf ? panel.challengeTypeText!.Value : panel.noEventGO!.ActiveSelf ? "-" : "?";

    [Theory]
    [InlineData(7, "DAILY HIGH SCORE|PUNK BASH|TIME TRIAL|-")]
    [InlineData(10, "DAILY HIGH SCORE|DISTANCE|-|-")]
    [InlineData(9, "DAILY HIGH SCORE|DISTANCE|PUNK BASH|TIME TRIAL")]
    public void Each_event_takes_the_next_free_panel_and_the_rest_show_no_event(int day, string panels)
    {
        using var rig = Rig(new DateTime(2023, 4, day, 12, 0, 0));
        rig.Open(rig.Menus.menuWorldTour);

        Assert.Equal(panels, string.Join("|", rig.Menus.menuWorldTour.worldEvents.Select(Shown)));
    }

    [Fact]
    public void An_ended_event_has_no_way_in_and_its_popup_shows_the_ended_panel_whose_claim_pays_and_closes_the_event()
    {
        using var rig = Rig(new DateTime(2023, 4, 9, 12, 0, 0));
        EventManager.SetCurrentScore(BzEventTypeEnum.TimeTrial, 3000);
        rig.Game.Clock.SetLocal(new DateTime(2023, 4, 10, 12, 0, 0)); // an off day for the time trial
        rig.Game.StepFrame();
        rig.Open(rig.Menus.menuWorldTour);
        rig.Game.StepFrame(); // the list takes the page's height
        var panel = rig.Menus.menuWorldTour.worldEvents[2];
        Assert.Equal(BzEventTypeEnum.TimeTrial, panel.eventType);
        Assert.False(panel.enterButton!.GameObject.ActiveSelf);
        Assert.True(panel.claimButton!.GameObject.ActiveSelf);
        Assert.Equal("0h 0m", panel.timeRemainingText!.Value);

        rig.Game.Ui.Click("Event2/Event/Details/Buttons/Claim");
        var popup = rig.Menus.popupDailyHighScore;
        rig.Game.StepUntil(() => rig.Menus.currentPopup == popup, 60, "the event popup");
        Assert.Equal(BzEventTypeEnum.TimeTrial, popup.eventType);
        Assert.True(popup.eventEndedPanel!.ActiveSelf);
        Assert.False(popup.rewardsPanel!.ActiveSelf);
        Assert.False(popup.playButton!.GameObject.ActiveSelf);

        int coins = PlayerData.Coins;
        rig.Game.Ui.Click("ClaimAll");
        rig.Game.StepUntil(() => rig.Menus.currentPopup is null, 60, "the popup closed");
        Assert.True(PlayerData.Coins > coins);
        Assert.Null(EventManager.timeTrialEvent);
        Assert.Equal("DAILY HIGH SCORE|DISTANCE|-|-", string.Join("|", rig.Menus.menuWorldTour.worldEvents.Select(Shown)));
    }

    [Fact]
    public void A_reached_video_tier_alone_offers_a_view_and_its_row_pays_after_the_video()
    {
        using var rig = Rig(new DateTime(2023, 4, 9, 12, 0, 0));
        EventManager.SetCurrentScore(BzEventTypeEnum.DailyHighScore, 15_000);
        EventManager.SetRewardClaimed(BzEventTypeEnum.DailyHighScore, 0);
        rig.Open(rig.Menus.menuWorldTour);
        var panel = rig.Menus.menuWorldTour.worldEvents[0];
        Assert.False(panel.claimButton!.GameObject.ActiveSelf);
        Assert.True(panel.viewButton!.GameObject.ActiveSelf);
        Assert.Equal("BEST 15,000", panel.highscoreText!.Value);

        rig.Game.Ui.Click("Event0/Event/Details/Buttons/View");
        var popup = rig.Menus.popupDailyHighScore;
        rig.Game.StepUntil(() => rig.Menus.currentPopup == popup, 60, "the event popup");
        var row = popup.highScoreTiers[1];
        Assert.False(popup.claimButton!.Interactable);
        Assert.True(row.videoButton!.GameObject.ActiveSelf);
        Assert.True(popup.highScoreTiers[0].claimedIcon!.ActiveSelf);
        Assert.True(popup.highScoreTiers[2].lockIcon!.ActiveSelf);

        int gems = PlayerData.gems.Value;
        rig.Game.Ui.Click("Tier1/Line/State/Video");
        rig.Game.StepUntil(() => row.claimedIcon!.ActiveSelf, 60, "the video tier claimed");
        Assert.True(PlayerData.gems.Value > gems);
        Assert.True(EventManager.GetRewardTier(BzEventTypeEnum.DailyHighScore, 1)!.claimed);
    }

    [Fact]
    public void Claiming_from_the_end_of_run_screen_ends_the_run_and_opens_the_world_tour_under_the_popup()
    {
        using var rig = Rig(new DateTime(2023, 4, 9, 12, 0, 0));
        EventManager.SetCurrentScore(BzEventTypeEnum.Distance, 600);
        GameData.gameState = GameState.Death;
        var panel = rig.Menus.menuDeath.worldEvent!;
        Assert.Equal(1, panel.InitialiseEvent(BzEventTypeEnum.Distance));

        panel.ClaimOnClick();
        rig.Game.StepUntil(() => rig.Menus.currentMenu == rig.Menus.menuWorldTour && !rig.Menus.isTransitioning, 120, "the World Tour");
        Assert.Equal(GameState.MainMenu, GameData.gameState);
        Assert.Same(rig.Menus.popupDailyHighScore, rig.Menus.currentPopup);
        Assert.Equal(BzEventTypeEnum.Distance, rig.Menus.popupDailyHighScore.eventType);
        Assert.True(rig.Menus.popupDailyHighScore.highScoreTiers[0].claimButton!.GameObject.ActiveSelf);
    }
}
