using System.Numerics;
using Zelna.Engine.Platform;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Widgets;

namespace Zelna.Game.Tests.UI;

/// <summary>The in-run screen over a run that is playing: its pop-ups, the start boosts, the pauses and the resume countdown.</summary>
public class InRunScreenTests
{
    /// <summary>The in-run screen on top of a run that is playing, the runner alive.</summary>
    static MenuRig Running(Action? first = null)
    {
        var rig = new MenuRig();
        // No street is loaded here, so the game's set-up that runs the screen's own never comes.
        rig.Menus.menuPlay.OnStart();
        first?.Invoke();
        GameData.gameState = GameState.Playing;
        GamePlayer.isDead = false;
        rig.Open(rig.Menus.menuPlay);
        return rig;
    }

    static MenuPlay Play(MenuRig rig) => rig.Menus.menuPlay;

    static void WaitPaused(MenuRig rig) =>
        rig.Game.StepUntil(() => rig.Menus.currentMenu == rig.Menus.menuPause && !rig.Menus.isTransitioning, 120, "the pause menu");

    [Theory]
    [InlineData(2000, false, false, false)]
    [InlineData(2001, true, false, false)]
    [InlineData(5001, true, true, false)]
    [InlineData(10000, true, true, false)]
    [InlineData(10001, true, true, true)]
    public void The_start_boosts_on_offer_follow_the_coins_she_has(int coins, bool boost, bool superBoost, bool superResurrection)
    {
        using var rig = Running(() => PlayerData.Coins = coins);
        var play = Play(rig);
        Assert.Equal(boost, play.boostButton.mainPanel!.ActiveSelf);
        Assert.Equal(superBoost, play.superBoostButton.mainPanel!.ActiveSelf);
        Assert.Equal(superResurrection, play.superResurrectionButton.mainPanel!.ActiveSelf);
        Assert.Equal(BoostButton.ButtonMode.Buy, play.boostButton.buttonMode);
    }

    [Fact]
    public void A_show_before_the_run_plays_offers_no_boosts()
    {
        using var rig = new MenuRig();
        rig.Menus.menuPlay.OnStart();
        PlayerData.Coins = 20000;
        GameData.gameState = GameState.MainMenu;
        rig.Open(rig.Menus.menuPlay);
        Assert.False(Play(rig).boostButton.mainPanel!.ActiveSelf);
        Assert.False(Play(rig).superResurrectionButton.mainPanel!.ActiveSelf);
    }

    [Fact]
    public void Owned_and_permanent_boosts_show_whatever_the_coins_and_are_gone_from_30_m()
    {
        using var rig = Running(() =>
        {
            PlayerData.boost.Value = 2;
            PlayerData.permaSuperBoost.Value = 1;
        });
        var play = Play(rig);
        Assert.Equal(BoostButton.ButtonMode.Use, play.boostButton.buttonMode);
        Assert.Equal("2", play.boostButton.ownedAmountText!.Value);
        Assert.Equal(BoostButton.ButtonMode.Perma, play.superBoostButton.buttonMode);
        Assert.True(play.superBoostButton.mainPanel!.ActiveSelf);

        play.Hide();
        rig.Seconds(0.5f);
        GameData.distanceThisRun = MenuPlay.BoostOfferMetres;
        play.Show();
        Assert.False(play.boostButton.mainPanel!.ActiveSelf);
        Assert.False(play.superBoostButton.mainPanel!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void Using_an_owned_super_boost_takes_one_unless_it_is_permanent_and_takes_both_boosts_away(int perma, int left)
    {
        using var rig = Running(() =>
        {
            PlayerData.Coins = 6000;
            PlayerData.superBoost.Value = 2;
            PlayerData.permaSuperBoost.Value = perma;
        });
        rig.Game.Ui.Click("Boosts/SuperBoostSlot/SuperBoost");
        rig.Game.StepFrames(2);
        Assert.True(GameData.isSuperBoosting);
        Assert.Equal(left, PlayerData.superBoost.Value);
        Assert.False(Play(rig).boostButton.mainPanel!.ActiveSelf);
        Assert.False(Play(rig).superBoostButton.mainPanel!.ActiveSelf);
        Assert.Equal(GameState.Playing, GameData.gameState);
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void A_boost_bought_or_declined_resumes_the_run_after_the_countdown(string answer, bool boosted)
    {
        using var rig = Running(() => PlayerData.Coins = 2500);
        rig.Game.Ui.Click("Boosts/BoostSlot/Boost");
        rig.Game.StepUntil(() => QMMsgBox.IsShowingDialog(), 10, "the question");
        Assert.Equal(GameState.Pause, GameData.gameState);
        Assert.Equal("Do you want to buy 1 Boost for 2000 Coins?", QMMsgBox.Instance!.currentMessage!.message);
        Assert.Null(rig.Menus.popupQueue.Head);

        rig.Game.Ui.Click(answer);
        rig.Seconds(MenuPlay.CountdownSeconds - 0.1f);
        Assert.Equal(GameState.Pause, GameData.gameState);
        Assert.Same(Play(rig), rig.Menus.currentMenu);
        rig.Seconds(0.2f);
        Assert.Equal(GameState.Playing, GameData.gameState);
        Assert.Equal(boosted, GameData.isBoosting);
        Assert.Equal(boosted ? 500 : 2500, PlayerData.Coins);
    }

    [Fact]
    public void Resuming_counts_3_2_1_over_2_9_seconds_then_plays()
    {
        using var rig = Running();
        Play(rig).PauseButtonOnClick();
        WaitPaused(rig);
        rig.Game.Ui.Click("Resume");
        var text = Play(rig).resumeCountdownText!;
        var seen = new List<string>();
        float waited = 0f;
        while (GameData.gameState == GameState.Pause && waited < 5f)
        {
            rig.Game.StepFrame();
            waited += 1f / 60f;
            if (text.Value.Length > 0 && (seen.Count == 0 || seen[^1] != text.Value)) seen.Add(text.Value);
        }
        Assert.Equal(["3", "2", "1"], seen);
        Assert.InRange(waited, MenuPlay.CountdownSeconds - 0.05f, MenuPlay.CountdownSeconds + 0.1f);
        Assert.False(Play(rig).resumePanel!.ActiveSelf);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("minimise")]
    [InlineData("back")]
    [InlineData("button")]
    public void A_pause_during_the_countdown_stops_it_and_the_run_waits_on_the_pause_menu(string cause)
    {
        using var rig = Running();
        Zelna.Game.Run.GameManager.Instance!.hasPlayedFinalCutscene = true;
        Play(rig).PauseButtonOnClick();
        WaitPaused(rig);
        rig.Game.Ui.Click("Resume");
        rig.Seconds(1f);
        Assert.True(Play(rig).IsCountingDown);

        var app = rig.Game.Runtime.Module<ApplicationModule>();
        switch (cause)
        {
            case "focus": app.ReportWindowFocus(false); break;
            case "minimise": app.ReportMinimised(true); break;
            case "back": rig.Back(); break;
            default: rig.Game.Ui.Click("Pause"); break;
        }
        WaitPaused(rig);
        rig.Seconds(MenuPlay.CountdownSeconds + 1f);
        Assert.Equal(GameState.Pause, GameData.gameState);
        Assert.Same(rig.Menus.menuPause, rig.Menus.currentMenu);
        Assert.False(Play(rig).resumePanel!.ActiveSelf);
    }

    [Fact]
    public void A_boost_bought_before_a_countdown_that_a_pause_stops_still_starts_after_the_next()
    {
        using var rig = Running(() => PlayerData.Coins = 2500);
        rig.Game.Ui.Click("Boosts/BoostSlot/Boost");
        rig.Game.StepUntil(() => QMMsgBox.IsShowingDialog(), 10, "the question");
        rig.Game.Ui.Click("Yes");
        rig.Seconds(1f);
        rig.Game.Runtime.Module<ApplicationModule>().ReportWindowFocus(false);
        WaitPaused(rig);
        Assert.False(GameData.isBoosting);

        rig.Game.Ui.Click("Resume");
        rig.Seconds(MenuPlay.CountdownSeconds + 0.2f);
        Assert.Equal(GameState.Playing, GameData.gameState);
        Assert.True(GameData.isBoosting);
        Assert.Equal(500, PlayerData.Coins);
    }

    [Theory]
    [InlineData(250, false, "250m")]
    [InlineData(1000, false, "1,000m")]
    [InlineData(0, false, null)]
    [InlineData(260, false, null)]
    [InlineData(250, true, null)]
    public void Every_250_m_pops_up_outside_the_onboarding(int metres, bool onboarding, string? shown)
    {
        using var rig = Running();
        GameData.isInTutorial = onboarding;
        GameData.distanceThisRun = metres;
        rig.Game.StepFrame();
        var play = Play(rig);
        Assert.Equal(shown is not null, play.distanceShown);
        if (shown is not null) Assert.Equal(shown, play.distanceText!.Value);
    }

    [Fact]
    public void The_bash_counter_counts_and_comes_back_after_a_pause_inside_the_zone()
    {
        using var rig = Running();
        var play = Play(rig);
        GameData.playerCurrentCell = new stCell(Vector3.Zero, enCellType.ChavBash);
        rig.Game.StepFrame();
        GameData.chavsHit = 3;
        rig.Game.StepFrame();
        Assert.True(play.robotPanelSlider!.isOn);
        Assert.Equal("3", play.robotsBashedText!.Value);

        play.PauseButtonOnClick();
        WaitPaused(rig);
        rig.Game.Ui.Click("Resume");
        rig.Seconds(MenuPlay.CountdownSeconds + 0.2f);
        Assert.True(play.robotPanelSlider.isOn, "the counter stayed away after the pause");

        GameData.playerCurrentCell = new stCell(Vector3.Zero, enCellType.Run);
        rig.Game.StepFrame();
        Assert.False(play.chavPanelShowing);
        Assert.Equal(-1, play.chavsBashed);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("minimise")]
    [InlineData("box")]
    [InlineData("button")]
    public void The_pause_button_losing_the_window_or_a_message_box_pauses_the_run(string cause)
    {
        using var rig = Running();
        var app = rig.Game.Runtime.Module<ApplicationModule>();
        switch (cause)
        {
            case "focus": app.ReportWindowFocus(false); break;
            case "minimise": app.ReportMinimised(true); break;
            case "button": rig.Game.Ui.Click("Pause"); break;
            default: QMMsgBox.Show("Hold on", "A box first."); break;
        }
        rig.Game.StepFrames(3);
        Assert.Equal(GameState.Pause, GameData.gameState);
        WaitPaused(rig);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_window_sent_away_during_the_opening_shot_pauses_the_run_as_the_shot_ends_unless_it_came_back(bool back, bool paused)
    {
        using var rig = Running();
        var app = rig.Game.Runtime.Module<ApplicationModule>();
        GameData.isCameraInCutscene = true;
        app.ReportWindowFocus(false);
        rig.Game.StepFrames(3);
        Assert.Equal(GameState.Playing, GameData.gameState);
        if (back) app.ReportWindowFocus(true);
        GameData.isCameraInCutscene = false;
        rig.Game.StepFrames(3);
        Assert.Equal(paused ? GameState.Pause : GameState.Playing, GameData.gameState);
    }

    [Fact]
    public void No_pause_during_the_opening_shot_or_once_she_is_down()
    {
        using var rig = Running();
        GameData.isCameraInCutscene = true;
        Play(rig).PauseButtonOnClick();
        Assert.Equal(GameState.Playing, GameData.gameState);
        GameData.isCameraInCutscene = false;
        GamePlayer.isDead = true;
        Play(rig).PauseButtonOnClick();
        Assert.Equal(GameState.Playing, GameData.gameState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_pauses_a_run_but_not_the_onboarding(bool onboarding)
    {
        using var rig = Running(() => GameData.isInTutorial = onboarding);
        Zelna.Game.Run.GameManager.Instance!.hasPlayedFinalCutscene = true;
        rig.Back();
        Assert.Equal(onboarding ? GameState.Playing : GameState.Pause, GameData.gameState);
        Assert.Equal(!onboarding, Play(rig).pauseButton!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(1_234_567, "1,234,567")]
    [InlineData(-5, "0")]
    public void A_grouped_number_reads_as_the_game_writes_numbers(long value, string shown)
    {
        using var rig = new MenuRig();
        var play = rig.Menus.menuPlay;
        play.scoreText!.Set(987_654_321);
        play.scoreText.Set(value);
        Assert.Equal(shown, play.scoreText.Shown());
    }
}
