using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Menus;

namespace Zelna.Game.Tests.UI;

/// <summary>The missions screen's counts, what it marks as seen, and the way back that it shares with the daily word and the shop.</summary>
public class MissionsScreenTests
{
    [Fact]
    public void A_fresh_install_has_done_no_missions_and_shows_the_multiplier_of_the_moment()
    {
        using var rig = new MenuRig();
        rig.Open(rig.Menus.menuMissions);

        Assert.Equal("MISSIONS COMPLETED: 0", rig.Game.Ui.TextOf("Progress/Completed"));
        Assert.Equal("x" + GameData.GetCurrentInGameMultiplier(), rig.Game.Ui.TextOf("Multiplier"));
        Assert.True(rig.Menus.missionPanel.missionProgressPanelAnimator!.GameObject.ActiveSelf);
        Assert.False(PlayerData.showingNewMissionTag.Value);
    }

    [Fact]
    public void The_count_takes_in_every_set_and_loop_done_and_a_skip_on_the_screen()
    {
        using var rig = new MenuRig();
        Mission.timesLooped.Value = 1;
        rig.Open(rig.Menus.menuMissions);
        Assert.Equal("MISSIONS COMPLETED: 132", rig.Game.Ui.TextOf("Progress/Completed"));

        PlayerData.Coins = 10_000;
        rig.Game.Ui.Click("MissionA/Action/Skip");
        Assert.Equal("MISSIONS COMPLETED: 133", rig.Game.Ui.TextOf("Progress/Completed"));
    }

    [Fact]
    public void Leaving_it_marks_the_missions_as_seen()
    {
        using var rig = new MenuRig();
        rig.Open(rig.Menus.menuMissions);
        Assert.False(MenuMain.hasClickedMissions.Value);

        rig.Game.Ui.Click("DailyWord");
        rig.Game.StepUntil(() => rig.Menus.currentMenu == rig.Menus.menuDailyTask, 60, "the daily word");
        Assert.True(MenuMain.hasClickedMissions.Value);
        Assert.False(rig.Menus.menuDailyTask.newIcon!.ActiveSelf);
    }

    public static TheoryData<string, GameState, string> BackRoads()
    {
        var data = new TheoryData<string, GameState, string>();
        foreach (var screen in new[] { nameof(NMenuManager.menuMissions), nameof(NMenuManager.menuDailyTask), nameof(NMenuManager.menuBoosts) })
        {
            data.Add(screen, GameState.MainMenu, nameof(NMenuManager.menuMain));
            data.Add(screen, GameState.Death, nameof(NMenuManager.menuDeath));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(BackRoads))]
    public void Back_goes_to_the_main_menu_or_along_a_run_s_road(string screen, GameState state, string expected)
    {
        using var rig = new MenuRig();
        var menu = (IMenu)Zelna.Game.UI.Preview.ScreenNames.Find(rig.Menus, screen)!;
        rig.Open(menu);
        GameData.gameState = state;
        rig.Back();
        rig.Seconds(0.6f);
        Assert.Same(Zelna.Game.UI.Preview.ScreenNames.Find(rig.Menus, expected), rig.Menus.currentMenu);
    }
}
