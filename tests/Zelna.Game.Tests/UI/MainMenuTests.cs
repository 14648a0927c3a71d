using System.Globalization;
using System.Numerics;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.Game.UI.Menus;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.UI;

/// <summary>The hub: its play road, its back key, its start-up popups, the daily gem video, and the yard behind it.</summary>
public class MainMenuTests
{
    /// <summary>A returning player's game on the main menu, the services set up with the given remote values.</summary>
    static TestGame OnMainMenu(params (string Key, string Value)[] remote)
    {
        var game = new TestGame(clock: new FakeClock(new DateTime(2027, 5, 12, 10, 0, 0)));
        foreach (var (key, value) in remote) game.RemoteConfig.RemoteValues[key] = value;
        game.SetUpServices();
        GameRoad.ToFirstMenu(game);
        return game;
    }

    static NMenuManager Menus => NMenuManager.Instance!;

    public static TheoryData<bool, string, string, string, bool> PlayRoads() => new()
    {
        // controls chosen, remote prompt, remote swipe default, what follows play, tilt afterwards
        { true, "true", "false", "run", false },
        { false, "true", "false", "choice", false },
        { false, "false", "false", "run", true },
        { false, "false", "true", "run", false },
    };

    [Theory]
    [MemberData(nameof(PlayRoads))]
    public void Play_runs_at_once_once_a_steering_is_chosen_else_asks_or_takes_the_remote_default(bool chosen, string prompt, string swipe, string follows, bool tilt)
    {
        using var game = OnMainMenu(("TutorialChoiceOnOpen", prompt), ("SwipeControls", swipe));
        PlayerData.hasSetControls.Value = chosen;
        GameData.IsTiltControls = false;
        var played = new List<Zelna.Engine.Audio.AudioPlay>();
        game.Runtime.Module<Zelna.Engine.Audio.AudioModule>().Played += played.Add;

        game.Ui.Click("Play");
        game.StepFrames(2);

        Assert.Equal(follows == "run", GameData.gameState == GameState.Playing);
        Assert.Equal(follows == "choice", Menus.popupQueue.Head == Menus.popupControlSelect);
        Assert.Equal(tilt, GameData.isTiltControls);
        Assert.Contains(played, p => p.Clip == AudioManager.Instance!.menuBongoTry);
    }

    [Fact]
    public void The_back_key_asks_before_quitting_and_leaves_an_open_message_box_alone()
    {
        using var game = OnMainMenu();
        var rig = new InputDriver(game);
        var app = game.Runtime.Module<Zelna.Engine.Platform.ApplicationModule>();

        var box = QMMsgBox.Instance!;
        QMMsgBox.Show("Hello", "A message first.");
        game.StepFrame();
        // The key answers the box on screen; the menu asks nothing.
        Press(game, rig, Zelna.Engine.Input.Key.Escape);
        Assert.Null(box.currentMessage);
        Assert.Empty(box.messageBoxQueue);

        game.StepSeconds(0.6f);
        Press(game, rig, Zelna.Engine.Input.Key.Escape);
        Assert.Equal(MenuMain.QuitTitle.ToUpperInvariant(), box.currentMessage?.title);
        game.Ui.Click("No");
        Assert.False(app.QuitRequested);

        game.StepSeconds(0.6f);
        Press(game, rig, Zelna.Engine.Input.Key.Escape);
        game.Ui.Click("Yes");
        Assert.True(app.QuitRequested);
    }

    static void Press(TestGame game, InputDriver rig, Zelna.Engine.Input.Key key)
    {
        rig.PressKey(key);
        game.StepFrames(2);
    }

    [Fact]
    public void Before_the_onboarding_run_only_play_and_the_settings_show()
    {
        using var game = OnMainMenu();

        Assert.NotNull(game.Ui.Find("Play"));
        Assert.NotNull(game.Ui.Find("Settings"));
        foreach (string hidden in (string[])["Characters", "Missions", "DailyWord", "DailyEvents", "PrizeWheel", "HighScore"])
            Assert.Null(game.Ui.Find(hidden + "Slot/" + hidden) ?? game.Ui.Find("Best/" + hidden));
    }

    [Fact]
    public void A_returning_player_sees_her_best_score_the_multiplier_and_the_wheel_after_a_second_opening()
    {
        using var game = OnMainMenu();
        GameData.Instance!.finishedTutorial.Value = true;
        PlayerData.bestScore.Value = 48250;
        NMenuManager.ShowMenuTopOfStack();
        Assert.Equal("48,250", game.Ui.TextOf("HighScore"));
        Assert.Equal("x" + GameData.GetCurrentInGameMultiplier().ToString(CultureInfo.CurrentCulture), game.Ui.TextOf("Multiplier/Multiplier"));
        Assert.Null(game.Ui.Find("PrizeWheel"));

        PlayerData.numberOfTimesOpened.Value = 2;
        NMenuManager.ShowMenuTopOfStack();
        Assert.NotNull(game.Ui.Find("PrizeWheel"));
        MenuPrizeWheel.SpinsRemaining.Value = 0;
        NMenuManager.ShowMenuTopOfStack();
        Assert.Null(game.Ui.Find("PrizeWheel"));
    }

    [Fact]
    public void The_daily_gem_video_pays_one_gem_and_hides_until_the_next_day_across_a_restart()
    {
        var store = new SavingMemoryStore();
        var clock = new FakeClock(new DateTime(2027, 5, 12, 10, 0, 0));
        using (var game = new TestGame(clock: clock, store: store))
        {
            QMAdsFake(game);
            GameRoad.ToFirstMenu(game);
            GameData.Instance!.finishedTutorial.Value = true;
            NMenuManager.ShowMenuTopOfStack();
            int gems = PlayerData.gems.Value;

            game.Ui.Click("GemVideo");
            game.StepUntil(() => QMMsgBox.IsShowingDialog(), 60, "the gem's box");
            Assert.Equal(gems + 1, PlayerData.gems.Value);
            Assert.Equal("You earned 1 Gem!", QMMsgBox.Instance!.currentMessage?.message);
            Assert.Null(game.Ui.Find("GemVideo"));
            PlayerData.SaveAll();
        }
        foreach (var (day, shown) in new[] { (12, false), (13, true) })
        {
            clock.SetLocal(new DateTime(2027, 5, day, 18, 0, 0));
            using var again = new TestGame(clock: clock, store: store.Reopen());
            QMAdsFake(again);
            GameRoad.ToFirstMenu(again);
            NMenuManager.ShowMenuTopOfStack();
            Assert.Equal(shown, again.Ui.Find("GemVideo") is not null);
        }
    }

    static void QMAdsFake(TestGame game)
    {
        Zelna.Game.Platform.QMAdMobManager.Platform = new FakeAds();
        game.SetUpServices();
    }

    [Fact]
    public void At_the_main_menu_she_stands_in_the_yard_whole_in_the_middle_of_the_view()
    {
        using var game = OnMainMenu();
        game.StepUntil(() => MenuYard.Instance?.Figure is not null, 60, "her figure");
        var camera = Zelna.Game.Run.CameraManager.Instance!.mainCamera!;
        var figure = MenuYard.Instance!.Figure!;
        var eye = camera.Transform;

        foreach (float height in (float[])[0.02f, 0.15f, 0.28f])
        {
            var local = Vector3.Transform(figure.Transform.Position + new Vector3(0f, height, 0f) - eye.Position, Quaternion.Conjugate(eye.Rotation));
            float halfView = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
            float up = local.Y / (local.Z * halfView);
            Assert.True(local.Z > 0f, "she is behind the camera");
            // Between the hub's buttons: the lower part of the view holds the play button, the top the balances.
            Assert.InRange(up, -0.45f, 0.55f);
            Assert.InRange(local.X / (local.Z * halfView * 9f / 16f), -0.4f, 0.4f);
        }

        PlayerData.hasSetControls.Value = true;
        game.Ui.Click("Play");
        game.StepFrame();
        Assert.Equal(GameState.Playing, GameData.gameState);
        Assert.Null(MenuYard.Instance!.Figure);
        // The hub's corner button leaves with it.
        game.StepUntil(() => Menus.currentMenu == Menus.menuPlay && !Menus.isTransitioning, 60, "the in-run screen");
        Assert.Null(game.Ui.Find("CornerButtons/Achievements"));
    }
}
