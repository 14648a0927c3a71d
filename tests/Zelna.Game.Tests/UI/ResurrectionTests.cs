using Zelna.Engine.UI;
using Zelna.Game.Platform;
using Zelna.Game.Platform.Ads;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Menus;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.UI;

/// <summary>The revival offer after a hit: its prices, its clock and its three ways out, in a real run.</summary>
public sealed class ResurrectionTests : IDisposable
{
    readonly TestGame game = new();
    readonly InputDriver input;
    readonly FakeAds ads = new();
    GameScene scene = null!;

    public ResurrectionTests() => input = new InputDriver(game);

    public void Dispose()
    {
        input.Dispose();
        game.Dispose();
    }

    static NMenuManager Menus => NMenuManager.Instance!;

    static MenuResurrection Offer => Menus.menuResurrection;

    /// <summary>A returning player's run, under way; <paramref name="setUp"/> runs once the run has started.</summary>
    void Run(bool tutorialDone = true, int gems = 10, Action? setUp = null, IAdsPlatform? platform = null)
    {
        QMAdMobManager.Platform = platform ?? ads;
        game.SetUpServices();
        scene = GameScene.Build();
        GameData.Instance!.finishedTutorial.Value = true;
        GameRoad.ToRun(game, scene);
        game.StepUntil(() => !GameData.isCutscenePlaying && !GameData.isCameraInCutscene, 600, "the run's opening over");
        Offer.gemTutorial.Value = tutorialDone;
        PlayerData.gems.Value = gems;
        setUp?.Invoke();
    }

    /// <summary>Kills the runner and steps until the offer has just come up.</summary>
    void Die()
    {
        scene.Player.KillPlayer(false);
        game.StepUntil(() => Offer.showing, 200, "the revival offer");
    }

    bool Revived() => Menus.currentMenu == Menus.menuPlay && !GamePlayer.isDead && GameData.gameState == GameState.Playing;

    void StepUntilRevived() => game.StepUntil(() => Revived() && !Menus.isTransitioning, 120, "the runner revived on the in-run screen");

    bool RunOver => GameData.gameState == GameState.Death;

    [Theory]
    [InlineData(0, false, "1", 9)]
    [InlineData(1, false, "2", 8)]
    [InlineData(2, false, "4", 6)]
    [InlineData(0, true, MenuResurrection.FreeText, 10)]
    [InlineData(1, true, "2", 8)]
    public void Each_revival_bought_in_a_run_doubles_the_price_and_the_princes_first_is_free(int bought, bool prince, string label, int gemsLeft)
    {
        Run(setUp: () =>
        {
            GameData.boughtResurrectionsThisRun = bought;
            if (prince) PlayerData.skinSelected.Value = Zelna.Game.Meta.BZCharacterData.Instance!.arabPrince.iD;
        });
        Die();

        Assert.Equal(label, Offer.gemsRequiredText!.Value);
        game.Ui.Click("GemsSaveMe");
        StepUntilRevived();

        Assert.Equal(gemsLeft, PlayerData.gems.Value);
        Assert.Equal(bought + 1, GameData.boughtResurrectionsThisRun);
    }

    [Fact]
    public void The_gem_tutorial_never_runs_out_cannot_be_given_up_and_its_free_revival_counts_as_bought()
    {
        Run(tutorialDone: false, gems: 0);
        Die();
        Assert.Equal(MenuResurrection.FreeText, Offer.gemsRequiredText!.Value);
        Assert.Null(game.Ui.Find("Skip"));

        game.StepSeconds(5f);
        input.PressKey(Zelna.Engine.Input.Key.Escape);
        game.StepSeconds(0.6f);
        Assert.True(Offer.showing);
        Assert.False(RunOver);

        game.Ui.Click("TutorialSaveMe");
        StepUntilRevived();
        Assert.True(Offer.gemTutorial.Value);
        Assert.Equal(1, GameData.boughtResurrectionsThisRun);

        game.StepUntil(() => !GameData.isResurrectionActive, 600, "the revival's cover over");
        Die();
        Assert.Equal("2", Offer.gemsRequiredText.Value);
    }

    [Fact]
    public void Past_three_seconds_the_revive_buttons_are_dead_and_at_three_and_a_half_the_run_ends()
    {
        Run();
        Die();
        game.StepSeconds(2.9f);
        Assert.True(Offer.gemsSaveMeButton!.IsInteractable());
        Assert.True(Offer.videoSaveMeButton!.IsInteractable());

        game.StepSeconds(0.3f);
        Assert.False(Offer.gemsSaveMeButton.IsInteractable());
        Assert.False(Offer.videoSaveMeButton.IsInteractable());
        Assert.Throws<UiDriverException>(() => game.Ui.Click("GemsSaveMe"));
        Assert.False(RunOver);

        game.StepSeconds(0.35f);
        Assert.True(RunOver);
        Assert.False(Offer.showing);
        Assert.Equal(10, PlayerData.gems.Value);
    }

    [Fact]
    public void A_message_box_on_screen_holds_the_clock()
    {
        Run();
        Die();
        game.StepSeconds(1f);
        QMMsgBox.Show("Hold on", "A box first.");
        game.StepSeconds(5f);
        Assert.True(Offer.showing);
        Assert.InRange(Offer.timeInCountdown, 0.95f, 1.05f);

        game.Ui.Click("Ok");
        game.StepSeconds(2.3f);
        Assert.False(RunOver);
        game.StepSeconds(0.4f);
        Assert.True(RunOver);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Skip_and_the_back_key_give_up(bool byKey)
    {
        Run();
        Die();
        if (byKey) input.PressKey(Zelna.Engine.Input.Key.Escape);
        else game.Ui.Click("Skip");
        game.StepSeconds(0.2f);
        Assert.True(RunOver);
        Assert.False(Offer.showing);
    }

    [Fact]
    public void Short_of_gems_the_shortage_is_told_and_the_run_ends()
    {
        Run(gems: 0);
        Die();
        game.Ui.Click("GemsSaveMe");
        game.StepFrame();

        Assert.True(RunOver);
        Assert.Equal("NOT ENOUGH GEMS!", QMMsgBox.Instance!.currentMessage!.title);
    }

    [Fact]
    public void A_watched_video_revives_her_without_raising_the_gem_price()
    {
        Run();
        Die();
        game.Ui.Click("VideoSaveMe");
        StepUntilRevived();

        Assert.Equal(0, GameData.boughtResurrectionsThisRun);
        Assert.Equal(10, PlayerData.gems.Value);
        Assert.Equal(["rewarded "], ads.Shown);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    // The back key closes the break, not the offer beneath it.
    [InlineData(false, true)]
    public void On_the_desktop_the_video_is_the_break_watched_out_it_revives_closed_the_clock_runs_on(bool watchedOut, bool byBackKey)
    {
        Run(platform: new DesktopAds());
        Die();
        game.StepSeconds(1f);
        game.Ui.Click("VideoSaveMe");
        game.StepFrame();
        Assert.True(Menus.rewardedBreak!.IsShowing);

        if (watchedOut)
        {
            game.StepSeconds(5.2f);
            StepUntilRevived();
            return;
        }
        if (byBackKey) input.PressKey(Zelna.Engine.Input.Key.Escape);
        else game.Ui.Click("CloseBreak");
        game.StepFrame();
        Assert.False(Menus.rewardedBreak.IsShowing);
        game.StepSeconds(2.2f);
        Assert.False(RunOver);
        game.StepSeconds(0.5f);
        Assert.True(RunOver);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_offer_holds_its_clock_while_the_window_is_away(bool minimised)
    {
        Run();
        Die();
        game.StepSeconds(1f);
        var app = game.Runtime.Module<Zelna.Engine.Platform.ApplicationModule>();
        if (minimised) app.ReportMinimised(true);
        else app.ReportWindowFocus(false);
        game.StepSeconds(10f);
        Assert.False(RunOver);
        Assert.True(Offer.showing);

        if (minimised) app.ReportMinimised(false);
        else app.ReportWindowFocus(true);
        game.StepSeconds(2.3f);
        Assert.False(RunOver);
        game.StepSeconds(0.4f);
        Assert.True(RunOver);
    }

    [Fact]
    public void A_video_closed_early_resumes_the_clock_where_it_stopped_at_its_own_pace()
    {
        ads.VideoEnd = FakeVideoEnd.Never;
        Run();
        Die();
        game.StepSeconds(1f);
        game.Ui.Click("VideoSaveMe");
        game.StepSeconds(4f);
        Assert.True(Offer.paused);
        Assert.InRange(Offer.timeInCountdown, 0.95f, 1.1f);
        Assert.Null(game.Ui.Find("VideoSaveMe"));

        ads.EndHeldVideo(earned: false);
        game.StepSeconds(2.2f);
        Assert.False(RunOver);
        Assert.InRange(Offer.timeInCountdown, 3.1f, 3.35f);
        game.StepSeconds(0.4f);
        Assert.True(RunOver);
    }

    [Fact]
    public void The_menu_pilot_takes_the_gem_tutorials_revival_then_runs_out_of_gems_and_goes_on_to_the_next_run()
    {
        Run(tutorialDone: false, gems: 0);
        var pilot = new Zelna.Game.UI.Preview.MenuPilot();
        game.BeforeFrame += _ => pilot.Press(game.Runtime.Input);
        Die();
        StepUntilRevived();
        Assert.True(Offer.gemTutorial.Value);

        game.StepUntil(() => !GameData.isResurrectionActive, 600, "the revival's cover over");
        Die();
        game.StepUntil(() => GameData.totalRunsthisPlay == 2 && GameData.gameState == GameState.Playing, 1800, "the next run");
    }

    [Fact]
    public void A_video_that_ends_after_the_run_was_given_up_leaves_the_end_of_run_screen_alone()
    {
        ads.VideoEnd = FakeVideoEnd.Never;
        Run();
        Die();
        game.Ui.Click("VideoSaveMe");
        game.StepFrame();
        input.PressKey(Zelna.Engine.Input.Key.Escape);
        game.StepUntil(() => Menus.currentMenu == Menus.menuDeath && !Menus.isTransitioning, 600, "the end-of-run screen");

        ads.EndHeldVideo(earned: true);
        game.StepSeconds(1f);
        Assert.Same(Menus.menuDeath, Menus.currentMenu);
        Assert.False(Offer.IsPanelShowing());
        Assert.True(RunOver);
    }
}
