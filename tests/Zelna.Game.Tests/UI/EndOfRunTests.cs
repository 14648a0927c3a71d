using Zelna.Game.Events;
using Zelna.Game.Platform;
using Zelna.Game.Platform.Ads;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Menus;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.UI;

/// <summary>The end-of-run screen: its count-up, its figures on a later show, the double-coins video, the rating prompt and the ways on.</summary>
public class EndOfRunTests
{
    static NMenuManager Menus => NMenuManager.Instance!;

    static MenuDeath Screen => Menus.menuDeath;

    /// <summary>A returning player's run that ends with these figures, on the end-of-run screen.</summary>
    static GameScene RunEndsWith(TestGame game, float score, int metres, int coins, IAdsPlatform? ads = null)
    {
        QMAdMobManager.Platform = ads ?? new FakeAds();
        game.SetUpServices();
        var scene = GameScene.Build();
        GameData.Instance!.finishedTutorial.Value = true;
        GameRoad.ToRun(game, scene);
        GameData.scoreThisRun = score;
        GameData.distanceThisRun = metres;
        GameData.coinsCollectedOnRun = coins;
        scene.Player.SendToDeathMenu();
        game.StepUntil(() => Menus.currentMenu == Screen && !Menus.isTransitioning, 120, "the end-of-run screen");
        return scene;
    }

    [Fact]
    public void A_score_of_ten_thousand_counts_up_in_forty_frames_then_the_metres_and_the_coins()
    {
        using var game = new TestGame();
        RunEndsWith(game, 10000, 400, 37);
        var seen = new List<string>();
        game.StepUntil(() =>
        {
            seen.Add(Screen.scoreText!.Value);
            return !Screen.isTallyingScores;
        }, 200, "the count-up");

        var counting = seen.Where(t => t != "0").ToList();
        Assert.Equal("250", counting[0]);
        Assert.Equal(40, counting.IndexOf("10,000") + 1);
        Assert.Equal("400m", Screen.distanceText!.Value);
        Assert.Equal("37", Screen.coinsText!.Value);
        Assert.True(GameData.hasSeenDeathScreenThisRun);
        Assert.Equal(1, PlayerData.NumTimesPlayedUnsynced);
    }

    [Fact]
    public void Back_from_the_boosts_screen_it_shows_the_runs_own_score_again_without_counting_the_run_twice()
    {
        using var game = new TestGame();
        RunEndsWith(game, 5321, 250, 12);
        game.StepUntil(() => !Screen.isTallyingScores, 200, "the count-up");
        Assert.Equal(0f, GameData.scoreThisRun);

        game.Ui.Click("Boosts");
        game.StepUntil(() => Menus.currentMenu == Menus.menuBoosts && !Menus.isTransitioning, 120, "the boosts screen");
        NMenuManager.ShowDeathMenu();
        game.StepUntil(() => Menus.currentMenu == Screen && !Menus.isTransitioning, 120, "the end-of-run screen again");

        Assert.Equal("5,321", Screen.scoreText!.Value);
        Assert.Equal("250m", Screen.distanceText!.Value);
        Assert.Equal(1, PlayerData.NumTimesPlayedUnsynced);
    }

    [Fact]
    public void Next_pressed_twice_opens_what_follows_once_and_then_the_other_ways_are_shut()
    {
        using var game = new TestGame();
        RunEndsWith(game, 900, 120, 5);
        var shown = new List<IMenu>();
        game.BeforeFrame += _ =>
        {
            if (Menus.currentMenu is { } top && (shown.Count == 0 || shown[^1] != top)) shown.Add(top);
        };

        Screen.NextButtonOnClick();
        Screen.NextButtonOnClick();
        Screen.HomeButtonOnClick();
        Screen.BoostsButtonOnClick();
        // The character screen's play button starts the next run.
        game.StepUntil(() => Menus.currentMenu == Menus.menuCharacter && !Menus.isTransitioning, 120, "the character screen");
        game.StepFrame();
        Menus.menuCharacter.playButton!.OnClick.Invoke();
        game.StepUntil(() => GameData.gameState == GameState.Playing, 120, "the next run");

        Assert.Single(shown, m => m == Menus.menuCharacter);
        Assert.DoesNotContain(Menus.menuMain, shown);
        Assert.DoesNotContain(Menus.menuBoosts, shown);
    }

    [Theory]
    [InlineData(FakeVideoEnd.Complete, 120, "Completed", 240)]
    [InlineData(FakeVideoEnd.Fail, 120, "GET 120 COINS", 120)]
    [InlineData(FakeVideoEnd.Complete, 0, "Completed", 0)]
    public void The_run_coins_are_doubled_for_a_watched_video_only(FakeVideoEnd end, int coins, string label, int after)
    {
        using var game = new TestGame();
        RunEndsWith(game, 500, 100, coins, new FakeAds { VideoEnd = end });
        game.StepUntil(() => !Screen.isTallyingScores, 200, "the count-up");
        int balance = PlayerData.Coins;
        Assert.Equal($"GET {coins} COINS", game.Ui.TextOf("DoubleCoins").ToUpperInvariant());

        game.Ui.Click("DoubleCoins");
        game.StepSeconds(1f);

        Assert.Equal(after, GameData.coinsCollectedOnRun);
        Assert.Equal(balance + after - coins, PlayerData.Coins);
        Assert.Equal(label.ToUpperInvariant(), game.Ui.TextOf("DoubleCoins").ToUpperInvariant());
        Assert.Equal(end == FakeVideoEnd.Complete, game.Ui.Find("DoubleCoins")!.GetComponent<Zelna.Engine.UI.Button>()!.Interactable is false);
        if (end == FakeVideoEnd.Complete) Assert.Equal(after.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), Screen.coinsText!.Value);
    }

    [Theory]
    [InlineData(true, 240)]
    [InlineData(false, 120)]
    public void On_the_desktop_the_coins_are_doubled_when_the_video_break_runs_out_not_when_it_is_closed(bool watchedOut, int after)
    {
        using var game = new TestGame();
        RunEndsWith(game, 500, 100, 120, new DesktopAds());
        game.StepUntil(() => !Screen.isTallyingScores, 200, "the count-up");

        game.Ui.Click("DoubleCoins");
        game.StepFrame();
        Assert.True(Menus.rewardedBreak!.IsShowing);
        if (watchedOut) game.StepSeconds(5.2f);
        else game.Ui.Click("CloseBreak");
        game.StepSeconds(0.5f);

        Assert.False(Menus.rewardedBreak.IsShowing);
        Assert.Equal(after, GameData.coinsCollectedOnRun);
    }

    [Fact]
    public void With_no_video_to_be_had_the_offer_says_so_and_cannot_be_pressed()
    {
        using var game = new TestGame();
        RunEndsWith(game, 500, 100, 30, new FakeAds { RewardedReady = false });

        Assert.Equal("NO AD AVAILABLE", game.Ui.TextOf("DoubleCoins").ToUpperInvariant());
        Assert.False(game.Ui.Find("DoubleCoins")!.GetComponent<Zelna.Engine.UI.Button>()!.Interactable);
    }

    [Fact]
    public void The_rating_is_asked_on_the_second_request_only_and_never_again_after_a_restart()
    {
        var store = new SavingMemoryStore();
        using (var game = new TestGame(store: store))
        {
            RunEndsWith(game, 500, 100, 3);
            Assert.Null(QMMsgBox.Instance!.currentMessage);
            // Next skips the count-up, which asks again: the second request of this play shows the prompt.
            Screen.NextButtonOnClick();
            game.StepFrame();
            Assert.Equal(MenuDeath.RateTitle.ToUpperInvariant(), QMMsgBox.Instance.currentMessage?.title);
            Assert.True(GameData.Instance!.hasRated.Value);
            PlayerData.SaveAll();
        }
        using var again = new TestGame(store: store.Reopen());
        var scene = RunEndsWith(again, 500, 100, 3);
        Screen.NextButtonOnClick();
        again.StepSeconds(1f);
        Assert.DoesNotContain(QMMsgBox.Instance!.messageBoxQueue.Append(QMMsgBox.Instance.currentMessage), m => m?.title == MenuDeath.RateTitle.ToUpperInvariant());
        Assert.NotNull(scene);
    }

    [Fact]
    public void After_an_event_run_the_months_destination_comes_back_and_a_quick_next_run_plays_on_what_it_asked_for()
    {
        using var game = new TestGame(clock: new FakeClock(new DateTime(2027, 4, 12, 10, 0, 0)));
        var scene = RunEndsWith(game, 500, 100, 3);
        var monthly = (BZTheme.ThemeEnum)3;
        Assert.Equal(monthly, scene.Manager.currentMonthlyArt!.theme);

        // An event run, then at once an ordinary one while the month's destination is still landing.
        NMenuManager.EndGame();
        NMenuManager.PlayGame(BzEventTypeEnum.Distance);
        game.StepUntil(() => GameData.gameState == GameState.Playing && !Menus.isTransitioning, 120, "the event run");
        var location = (BZTheme.ThemeEnum)EventManager.GetEventLocationID(BzEventTypeEnum.Distance);
        Assert.Equal(location, scene.Manager.currentMonthlyArt!.theme);
        scene.Player.SendToDeathMenu();
        game.StepUntil(() => Menus.currentMenu == Screen && !Menus.isTransitioning, 120, "the event's end-of-run screen");
        NMenuManager.EndGame();
        NMenuManager.PlayGame(BzEventTypeEnum.DailyHighScore);
        Assert.NotEqual(GameState.Playing, GameData.gameState);

        game.StepUntil(() => GameData.gameState == GameState.Playing, 120, "the ordinary run");
        Assert.Equal(monthly, scene.Manager.currentMonthlyArt!.theme);
        int cells = scene.Track.cellsSpawned.Count;
        game.StepSeconds(1f);
        Assert.True(scene.Track.cellsSpawned.Count >= cells, "the street was rebuilt under the run");
        Assert.Empty(game.Errors);
    }
}
