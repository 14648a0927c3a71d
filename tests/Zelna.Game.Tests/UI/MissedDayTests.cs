using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.UI;

/// <summary>The missed-day offer: keep the streak for gems or a video, or close it and start again.</summary>
public class MissedDayTests
{
    static readonly DateTime Today = new(2026, 3, 10, 12, 0, 0);

    /// <summary>Two streak days done, the second on the 7th, nothing since: the 8th and 9th were missed.</summary>
    static MenuRig Offered(int gems, FakeAds? ads = null)
    {
        var rig = new MenuRig();
        rig.Game.SetUpServices();
        QMAdMobManager.Platform = ads ?? new FakeAds();
        rig.Game.Clock.SetLocal(Today);
        DailyTaskManager.currentDay.Value = 2;
        DailyTaskManager.dateOfMostRecentTaskComplete.Value = new DateTime(2026, 3, 7, 18, 0, 0);
        DailyTaskManager.dateOfStartingTaskStreak.Value = new DateTime(2026, 3, 6, 18, 0, 0);
        DailyTaskManager.spawningLetters = false;
        PlayerData.gems.Value = gems;
        NMenuManager.DisplayMissedDailyTaskPopup();
        rig.Seconds(0.3f);
        return rig;
    }

    [Fact]
    public void It_names_the_day_to_be_kept_and_its_showing_is_recorded()
    {
        using var rig = Offered(gems: 12);
        var popup = rig.Menus.popupMissedDailyTask;
        Assert.Equal("DAY 3", popup.titleText!.Value);
        Assert.Equal("5", popup.costText!.Value);
        Assert.True(popup.videoButton!.GameObject.ActiveSelf);
        Assert.Contains(rig.Game.Analytics.Events, e => e.Name == "MissedADayPopUp" && e["MissedADayPopUpShown"].Text == "MissedADayPopUpShown");
    }

    [Theory]
    [InlineData("KeepForGems", FakeVideoEnd.Complete, 7)]
    [InlineData("KeepForVideo", FakeVideoEnd.Complete, 12)]
    public void Keeping_moves_the_streak_up_past_the_gap_and_lets_letters_fall_today(string button, FakeVideoEnd end, int gemsAfter)
    {
        using var rig = Offered(gems: 12, new FakeAds { VideoEnd = end });
        rig.Game.Ui.Click(button);
        rig.Seconds(1f);

        Assert.Equal(gemsAfter, PlayerData.gems.Value);
        // Started on the 6th, the gap since the 7th's completion is 2.75 days: less a day, it starts on the 8th.
        Assert.Equal(new DateTime(2026, 3, 8, 12, 0, 0), DailyTaskManager.dateOfStartingTaskStreak.Value);
        Assert.True(DailyTaskManager.spawningLetters);
        Assert.Equal(2, DailyTaskManager.currentDay.Value);
        Assert.Empty(rig.Menus.popupQueue);
    }

    [Theory]
    [InlineData("KeepForGems")]
    [InlineData("KeepForVideo")]
    public void Short_of_gems_or_with_a_video_closed_early_the_streak_is_untouched_and_the_offer_stays(string button)
    {
        using var rig = Offered(gems: 4, new FakeAds { VideoEnd = FakeVideoEnd.Fail });
        var start = DailyTaskManager.dateOfStartingTaskStreak.Value;
        rig.Game.Ui.Click(button);
        rig.Seconds(1f);

        Assert.Equal((4, start), (PlayerData.gems.Value, DailyTaskManager.dateOfStartingTaskStreak.Value));
        Assert.Contains(rig.Menus.popupMissedDailyTask, rig.Menus.popupQueue);
    }

    [Fact]
    public void Closing_starts_the_streak_again_and_no_video_hides_its_button()
    {
        using var rig = Offered(gems: 12, new FakeAds { RewardedReady = false });
        Assert.False(rig.Menus.popupMissedDailyTask.videoButton!.GameObject.ActiveSelf);

        rig.Game.Ui.Click("PopupMissedDailyTaskPanel/Content/Dialog/Close");
        rig.Seconds(0.5f);

        Assert.Equal(0, DailyTaskManager.currentDay.Value);
        Assert.Equal(Today - TimeSpan.FromHours(72), DailyTaskManager.dateOfMostRecentTaskComplete.Value);
        Assert.Equal(12, PlayerData.gems.Value);
        Assert.Empty(rig.Menus.popupQueue);
    }
}
