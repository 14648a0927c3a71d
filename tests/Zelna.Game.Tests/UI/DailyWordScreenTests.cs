using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.UI.Menus;
using Zelna.TestKit;

namespace Zelna.Game.Tests.UI;

/// <summary>The daily-word screen: the streak's five days, today's word, and the time left until a new one.</summary>
public class DailyWordScreenTests
{
    static MenuRig Opened(DateTime local, Action? before = null)
    {
        var rig = new MenuRig();
        rig.Game.Clock.SetLocal(local);
        before?.Invoke();
        rig.Open(rig.Menus.menuDailyTask);
        return rig;
    }

    [Fact]
    public void On_the_third_day_with_two_done_the_first_two_are_ticked_and_the_third_is_today()
    {
        using var rig = Opened(new DateTime(2026, 3, 10, 12, 0, 0), () =>
        {
            DailyTaskManager.currentDay.Value = 2;
            DailyTaskManager.daysSinceStarting = 2;
        });
        var menu = rig.Menus.menuDailyTask;
        var tabs = new[] { menu.TabA, menu.TabB, menu.TabC, menu.TabD, menu.TabE };

        Assert.Equal(["DAY 1", "DAY 2", "TODAY", "DAY 4", "DAY 5"], tabs.Select(t => t.tabDayText!.Value));
        Assert.Equal([true, true, false, false, false], tabs.Select(t => t.completePanel!.ActiveSelf));
        Assert.Equal([false, false, true, true, true], tabs.Select(t => t.rewardPanel!.ActiveSelf));
        Assert.Equal(["500", "1,000", "2,000", "3,000", "5,000"], tabs.Select(t => t.tabCoinRewardText!.Value));
        Assert.Equal(["0", "1", "2", "3", "5"], tabs.Select(t => t.tabGemRewardText!.Value));
        Assert.True(menu.dailyWordHolder!.ActiveSelf);
        Assert.False(PlayerData.showingNewDailyMissionTag.Value);
    }

    [Fact]
    public void Once_today_s_word_is_done_tomorrow_is_promised_and_the_day_is_ticked()
    {
        using var rig = Opened(new DateTime(2026, 3, 10, 12, 0, 0), () =>
        {
            DailyTaskManager.currentWord.Value = "moon";
            DailyTaskManager.wordLetterIndex.Value = 3;
            DailyTaskManager.AwardLetter();
        });
        var menu = rig.Menus.menuDailyTask;
        Assert.False(menu.dailyWordHolder!.ActiveSelf);
        Assert.True(menu.returnTomorrowParentObject!.ActiveSelf);
        Assert.True(menu.TabA.completePanel!.ActiveSelf);
        Assert.Equal("TODAY", menu.TabA.tabDayText!.Value);
    }

    [Fact]
    public void Under_an_hour_the_countdown_moves_once_a_second_and_only_then()
    {
        using var rig = Opened(new DateTime(2026, 3, 10, 23, 30, 0).AddMilliseconds(200));
        var menu = rig.Menus.menuDailyTask;
        Assert.Equal("29m59s", rig.Game.Ui.TextOf("TimeRemaining"));

        string shown = menu.timeRemaining;
        rig.Game.Clock.Advance(TimeSpan.FromSeconds(0.5));
        rig.Game.StepFrames(5);
        Assert.Same(shown, menu.timeRemaining);

        rig.Game.Clock.Advance(TimeSpan.FromSeconds(0.5));
        rig.Game.StepFrame();
        Assert.Equal("29m58s", rig.Game.Ui.TextOf("TimeRemaining"));
        rig.Game.Clock.Advance(TimeSpan.FromSeconds(1));
        rig.Game.StepFrame();
        Assert.Equal("29m57s", rig.Game.Ui.TextOf("TimeRemaining"));
    }
}
