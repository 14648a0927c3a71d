using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.UI;

namespace Zelna.Game.Tests.UI;

/// <summary>The pause menu, the pattern menu: clicked through its buttons by name.</summary>
public class PauseMenuTests
{
    static MenuRig Paused(Action? first = null)
    {
        var rig = new MenuRig();
        first?.Invoke();
        rig.Open(rig.Menus.menuPlay);
        NMenuManager.DisplayPauseMenu();
        rig.Game.StepUntil(() => rig.Menus.currentMenu == rig.Menus.menuPause && !rig.Menus.isTransitioning, 120, "paused");
        rig.Seconds(0.3f);
        return rig;
    }

    [Fact]
    public void Showing_pauses_the_game_and_resume_brings_the_in_run_screen_back()
    {
        using var rig = Paused();
        Assert.Equal(GameState.Pause, GameData.gameState);

        rig.Game.Ui.Click("Resume");
        rig.Seconds(0.6f);
        Assert.Same(rig.Menus.menuPlay, rig.Menus.currentMenu);
        Assert.False(rig.Menus.menuPause.IsPanelShowing());
    }

    [Fact]
    public void Home_asks_first_and_no_keeps_the_pause_menu()
    {
        using var rig = Paused();
        rig.Game.Ui.Click("Home");
        rig.Game.StepFrame();
        Assert.Equal("MAIN MENU", QMMsgBox.Instance!.currentMessage!.title);

        rig.Game.Ui.Click("No");
        rig.Seconds(0.6f);
        Assert.Same(rig.Menus.menuPause, rig.Menus.currentMenu);
        Assert.Equal(GameState.Pause, GameData.gameState);
    }

    [Fact]
    public void Yes_to_home_leaves_the_run_for_the_main_menu()
    {
        using var rig = Paused();
        rig.Game.Ui.Click("Home");
        rig.Game.StepFrame();
        rig.Game.Ui.Click("Yes");
        rig.Seconds(0.6f);

        Assert.Same(rig.Menus.menuMain, rig.Menus.currentMenu);
        Assert.Equal(GameState.MainMenu, GameData.gameState);
    }

    [Fact]
    public void The_back_key_resumes_unless_a_box_is_open()
    {
        using var rig = Paused();
        QMMsgBox.Show("Hold on", "A box first.");
        rig.Game.StepFrame();
        rig.Back();
        rig.Seconds(0.6f);
        Assert.Same(rig.Menus.menuPause, rig.Menus.currentMenu);

        rig.Back();
        rig.Seconds(0.6f);
        Assert.Same(rig.Menus.menuPlay, rig.Menus.currentMenu);
    }

    [Fact]
    public void In_the_onboarding_run_home_cannot_be_pressed()
    {
        using var rig = new MenuRig();
        GameData.isInTutorial = true;
        rig.Open(rig.Menus.menuPause);
        Assert.False(rig.Menus.menuPause.homeButton!.IsInteractable());
        Assert.Throws<Zelna.TestKit.UiDriverException>(() => rig.Game.Ui.Click("Home"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_daily_word_shows_while_its_letters_are_out_and_otherwise_tomorrow_is_promised(bool collecting)
    {
        using var rig = Paused(() => DailyTaskManager.spawningLetters = collecting);
        var pause = rig.Menus.menuPause;
        Assert.Equal(collecting, pause.wordHolder!.ActiveSelf);
        Assert.Equal(collecting, pause.rewardsPanel!.ActiveSelf);
        Assert.Equal(!collecting, pause.returnTomorrowObject!.ActiveSelf);
        if (collecting) Assert.Equal(DailyTaskManager.coinRewards[0].ToString("N0", System.Globalization.CultureInfo.CurrentCulture), pause.wordCoinRewardText!.Value);
    }

    [Fact]
    public void The_settings_button_takes_away_its_shine_and_asks_for_the_settings_without_the_cloud_row()
    {
        using var rig = Paused();
        Zelna.Game.UI.Popups.MenuSettings.showWithCloudSaveOption = true;
        rig.Game.Ui.Click("Settings");

        Assert.False(rig.Menus.menuPause.gachaShine!.ActiveSelf);
        Assert.False(Zelna.Game.UI.Popups.MenuSettings.showWithCloudSaveOption);
        Assert.Same(rig.Menus.menuSettings, rig.Menus.popupQueue.Head);
    }

    [Fact]
    public void Leaving_an_event_run_brings_the_months_destination_back_before_the_main_menu()
    {
        using var game = new Zelna.TestKit.TestGame();
        game.SetUpServices();
        var scene = Zelna.Game.Run.GameScene.Build();
        GameData.Instance!.finishedTutorial.Value = true;
        Zelna.TestKit.GameRoad.ToRun(game, scene);
        scene.Player.eventType = Zelna.Game.Events.BzEventTypeEnum.Distance;
        var loader = CloudSaveLoader.themeLoader!;
        int month = Zelna.Engine.Clock.Now.Month - 1;
        NMenuManager.DisplayPauseMenu();
        game.StepUntil(() => NMenuManager.Instance!.currentMenu == NMenuManager.Instance.menuPause && !NMenuManager.Instance.isTransitioning, 120, "paused");

        game.Ui.Click("Home");
        game.StepFrame();
        game.Ui.Click("Yes");
        bool loading = false, menuWhileLoading = false;
        game.StepUntil(() =>
        {
            bool home = NMenuManager.Instance!.currentMenu == NMenuManager.Instance.menuMain;
            loading |= !loader.ThemeLoaded;
            // The run is left (its state MainMenu) in the same step as the main menu is asked for.
            menuWhileLoading |= GameData.gameState == GameState.MainMenu && !loader.ThemeLoaded;
            return home;
        }, 300, "the main menu");

        Assert.True(loading);
        Assert.False(menuWhileLoading);
        Assert.Equal(month, loader.loadedThemeID);
        Assert.Equal(GameState.MainMenu, GameData.gameState);
    }
}
