using Zelna.Engine.Input;
using Zelna.Game.Platform;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;
using Zelna.Game.UI;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.UI;

/// <summary>A new player's first run: the street stops at each lesson until its one move is made, and the onboarding ends at 500 m.</summary>
public class OnboardingRunTests
{
    static int OpenGates(GamePlayer p) =>
        (p.isAllowedToSwipeUp ? 1 : 0) + (p.isAllowedToSwipeDown ? 1 : 0) + (p.isAllowedToSwipeLeft ? 1 : 0)
        + (p.isAllowedToSwipeRight ? 1 : 0) + (p.isAllowedToLeanLeft ? 1 : 0) + (p.isAllowedToLeanRight ? 1 : 0);

    // The lessons of the swipe scheme: the cell where the street stops, the one move allowed there, the key that makes it.
    static readonly (int Cell, Func<GamePlayer, bool> Allowed, Key Key)[] SwipeLessons =
    [
        (4, p => p.isAllowedToSwipeUp, Key.Up),
        (7, p => p.isAllowedToSwipeDown, Key.Down),
        (9, p => p.isAllowedToSwipeLeft, Key.Left),
        (11, p => p.isAllowedToSwipeRight, Key.Right),
        (12, p => p.isAllowedToSwipeRight, Key.Right),
        (14, p => p.isAllowedToSwipeLeft, Key.Left),
        (15, p => p.isAllowedToSwipeLeft, Key.Left),
        (17, p => p.isAllowedToSwipeRight, Key.Right),
        (18, p => p.isAllowedToSwipeRight, Key.Right),
    ];

    [Fact]
    public void Each_lesson_stops_the_street_until_its_one_move_and_the_onboarding_ends_once_at_500_m()
    {
        using var game = new TestGame(seed: 7);
        var attribution = new AttributionRecorder();
        QMTenjinManager.Platform = attribution;
        using var input = new InputDriver(game);
        PlayerData.isTiltControls.Value = false;
        var scene = GameRoad.ToRun(game);
        var player = scene.Player;
        Assert.False(GameData.isTiltControls);
        Assert.True(GameData.isInTutorial);
        Assert.Equal(0, OpenGates(player));
        Assert.False(game.Ui.Find("Pause") is { ActiveInHierarchy: true });

        foreach (var (cell, allowed, key) in SwipeLessons)
        {
            game.StepUntil(() => GameData.tutorialMultiplier == 0f, 60 * 60, $"the street stopped at cell {cell}");
            Assert.Equal(cell * OnboardingScript.MetresPerCell, GameData.distanceThisRun);
            Assert.True(allowed(player), $"the move of cell {cell} is not allowed");
            Assert.Equal(1, OpenGates(player));

            float at = GameData.playerTimer;
            game.StepSeconds(2f);
            Assert.Equal(0f, GameData.tutorialMultiplier);
            Assert.Equal(at, GameData.playerTimer);

            input.PressKey(key);
            game.StepUntil(() => GameData.tutorialMultiplier == 1f, 5, $"the street moving again after cell {cell}");
            Assert.Equal(0, OpenGates(player));
            Assert.False(GamePlayer.isDead);
        }

        game.StepUntil(() => !GameData.isInTutorial, 60 * 60, "the end of the onboarding");
        Assert.Equal(OnboardingScript.TutorialEndCell * OnboardingScript.MetresPerCell, GameData.distanceThisRun);
        Assert.True(GameData.Instance!.finishedTutorial.Value);
        Assert.Equal(6, OpenGates(player));
        Assert.True(game.Ui.Get("Pause").ActiveInHierarchy);

        game.StepUntil(() => GameData.distanceThisRun >= 600 || GamePlayer.isDead, 60 * 60, "a little further");
        Assert.Single(attribution.Events, e => e == "TutorialComplete");
    }

    [Fact]
    public void Under_tilt_the_first_lesson_allows_only_leaning_left_and_a_lean_moves_the_street_again()
    {
        using var game = new TestGame(seed: 7);
        using var input = new InputDriver(game);
        PlayerData.isTiltControls.Value = true;
        var scene = GameRoad.ToRun(game);
        Assert.True(GameData.isTiltControls);
        var player = scene.Player;

        // Skipped ahead along the onboarding's own cells, once her leaning is live after the opening shot.
        game.StepUntil(() => GameData.allowTilting && GameData.playerCurrentCell is { forcedCellType: true }, 60 * 30, "the onboarding street");
        GameData.distanceThisRun = 9 * OnboardingScript.MetresPerCell;
        game.StepUntil(() => GameData.tutorialMultiplier == 0f, 120, "the street stopped at cell 9");
        Assert.True(player.isAllowedToLeanLeft);
        Assert.Equal(1, OpenGates(player));

        input.SetTilt(-1f);
        game.StepUntil(() => GameData.tutorialMultiplier == 1f, 120, "the street moving again after the lean");
        Assert.False(player.isAllowedToLeanLeft);
    }

    [Fact]
    public void The_menu_pilot_takes_a_new_player_from_the_loader_through_the_onboarding()
    {
        using var game = new TestGame(seed: 7);
        var pilot = new Zelna.Game.UI.Preview.MenuPilot();
        game.BeforeFrame += _ => pilot.Press(game.Runtime.Input);
        GameRoad.ToFirstMenu(game);
        game.StepUntil(() => GameData.distanceThisRun >= 150, 60 * 120, "the onboarding under way");
        // The pilot never leaves: another window taking the focus stops nothing.
        game.Runtime.Module<Zelna.Engine.Platform.ApplicationModule>().ReportWindowFocus(false);
        game.StepFrames(3);
        Assert.Equal(GameState.Playing, GameData.gameState);
        game.StepUntil(() => GameData.Instance!.finishedTutorial.Value, 60 * 120, "the onboarding played through");
        Assert.Equal(OnboardingScript.TutorialEndCell * OnboardingScript.MetresPerCell, GameData.distanceThisRun);
        Assert.False(GamePlayer.isDead);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_autopilot_plays_the_onboarding_through_in_either_steering(bool tilt)
    {
        using var game = new TestGame(seed: 7);
        var pilot = new Autopilot();
        game.BeforeFrame += _ => pilot.Steer(game.Runtime.Input);
        PlayerData.isTiltControls.Value = tilt;
        GameRoad.ToRun(game);
        game.StepUntil(() => GameData.Instance!.finishedTutorial.Value || GamePlayer.isDead, 60 * 120, "the end of the onboarding");
        Assert.False(GamePlayer.isDead);
        Assert.False(GameData.isInTutorial);
    }

    [Fact]
    public void Finishing_by_hand_mid_run_allows_every_move_and_reports_once()
    {
        using var game = new TestGame(seed: 7);
        var attribution = new AttributionRecorder();
        QMTenjinManager.Platform = attribution;
        var scene = GameRoad.ToRun(game);
        var play = NMenuManager.Instance!.menuPlay;
        play.FinishTutorial();
        play.FinishTutorial();
        Assert.False(GameData.isInTutorial);
        Assert.Equal(6, OpenGates(scene.Player));
        Assert.Single(attribution.Events, e => e == "TutorialComplete");
    }
}
