using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;
using Zelna.Game.UI;

namespace Zelna.Game.Tests.UI;

/// <summary>The month's hunt screen and the login calendars' popups, on dates of their seasons.</summary>
public sealed class SeasonScreensTests
{
    static MenuRig Rig(DateTime local) => MenuRig.OnDate(local);

    /// <summary>January's hunt (Russia's hats, Ilvra's costume), whose cut-off is 30 January 00:00.</summary>
    static MenuRig JanuaryHunt(int tokens)
    {
        var rig = Rig(new DateTime(2026, 1, 15, 12, 0, 0));
        var manager = GameManager.Instance!;
        manager.currentMonthlyArt = new GameObject("Russia").AddComponent<MonthlyUpdateContainer>();
        manager.monthlyCollectableCutOffDate = GameManager.CollectableCutOffDate(2026, 1);
        MenuWeeklyHunt.OnStart();
        MenuWeeklyHunt.currentCollectables.Value = tokens;
        rig.Open(rig.Menus.menuWeeklyHunt);
        return rig;
    }

    [Theory]
    [InlineData(8, "8 / 75|8 / 50|8 / 25|8 / 10|8 / 100")]
    [InlineData(74, "74 / 75|74 / 50|74 / 25|74 / 10|74 / 100")]
    public void The_hunt_shows_the_count_against_each_prize_and_the_costume(int tokens, string bars)
    {
        using var rig = JanuaryHunt(tokens);
        var screen = rig.Menus.menuWeeklyHunt;

        Assert.Equal(bars, string.Join("|", screen.progressSliders.Select(b => b.label!.Value)));
        Assert.Equal(Math.Min(1f, tokens / 10f), screen.progressSliders[3].Value, 3);
        Assert.Equal("Collect RED USHANKAS", screen.collectLabel!.Value);
        Assert.Equal("ILVRA", screen.characterName!.Value);
        Assert.Equal("14d 12h", screen.dayRemaining!.Value);
        Assert.False(screen.timerAlert!.ActiveSelf);
    }

    [Fact]
    public void Past_the_cut_off_the_hunt_screen_says_the_event_is_over()
    {
        using var rig = JanuaryHunt(12);
        rig.Game.Clock.SetLocal(new DateTime(2026, 1, 30, 0, 30, 0));
        rig.Game.StepFrame();

        Assert.Equal(MenuWeeklyHunt.EventOverText, rig.Menus.menuWeeklyHunt.dayRemaining!.Value);
    }

    static int Ticked(Zelna.Game.UI.Popups.LoginCalendarPopup popup) => popup.dayTicks.Count(t => t.GameObject.ActiveSelf);

    [Fact]
    public void The_christmas_calendar_ticks_once_a_day_and_its_twelfth_day_wins_the_snowman()
    {
        using var rig = Rig(new DateTime(2026, 12, 1, 9, 0, 0));
        var popup = rig.Menus.popupXmasEvent;
        var snowman = BZCharacterData.Instance!.GetDataForType(CharacterNames.Snowman);
        for (int day = 1; day <= LoginCalendar.DaysToComplete; day++)
        {
            rig.Game.Clock.SetLocal(new DateTime(2026, 12, day, 9, 0, 0));
            NMenuManager.DisplayXmasEvent();
            NMenuManager.DisplayXmasEvent();
            rig.Game.StepFrame();
            Assert.Same(popup, rig.Menus.currentPopup);
            Assert.True(rig.Menus.Popups.Count == 1, "the calendar is queued once");
            Assert.Equal(day, Ticked(popup));
            Assert.Equal((12 - day).ToString(System.Globalization.CultureInfo.InvariantCulture), popup.daysLeftText!.Value);
            if (day == LoginCalendar.DaysToComplete) break;
            Assert.False(snowman.IsUnlocked);
            popup.Dismiss();
            rig.Seconds(0.5f);
        }

        Assert.True(snowman.IsUnlocked);
        Assert.Equal(snowman.iD, PlayerData.skinSelected.Value);
        rig.Game.StepUntil(QMMsgBox.IsShowingDialog, 300, "the winning message");
        Assert.Equal("You have unlocked Snowman.\nEnjoy!", rig.Game.Ui.TextOf("MessageBox/Content/Dialog/Text"));
        rig.Game.Ui.Click("Ok");
        rig.Game.StepFrame();
        Assert.False(rig.Menus.menuMain.xmasEventButton!.Transform.Parent!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_calendar_that_can_no_longer_be_finished_shows_its_expiry_once_and_starts_again()
    {
        using var rig = Rig(new DateTime(2026, 7, 10, 9, 0, 0));
        var calendar = LoginCalendar.Astrozelna;
        calendar.daysCompleted.Value = 5;
        calendar.lastCompleteDate.Value = new DateTime(2026, 7, 1);
        var popup = rig.Menus.popupAstrozelnaEvent;

        NMenuManager.DisplayAstrozelnaEvent();
        rig.Game.StepFrame();

        Assert.True(popup.expirePanel!.ActiveSelf);
        Assert.False(popup.mainPanel!.ActiveSelf);
        Assert.Equal(0, calendar.daysCompleted.Value);
        Assert.True(calendar.hasShownExpireScreen.Value);
    }

    [Fact]
    public void The_bear_event_is_switched_off_so_its_popup_never_opens()
    {
        using var rig = Rig(new DateTime(2026, 3, 10, 12, 0, 0));

        NMenuManager.DisplayHuxtorBearEventPopup();
        rig.Game.StepFrame();

        Assert.Null(rig.Menus.currentPopup);
        Assert.False(rig.Menus.popupHuxtorBear.panel.ActiveSelf);
    }
}
