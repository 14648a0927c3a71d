using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run;

/// <summary>God mode, the developer's switch that keeps the runner alive.</summary>
public sealed class GodModeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_runner_nobody_steers_dies_on_an_obstacle_unless_god_mode_is_on(bool godMode)
    {
        using var game = new TestGame(seed: 7);
        GameData.isGodMode = godMode;
        // Past the onboarding, whose street waits for each move it teaches.
        var scene = Zelna.Game.Run.GameScene.Build();
        GameData.Instance!.finishedTutorial.Value = true;
        GameRoad.ToRun(game, scene);
        // The first revival offer of a device, the gem tutorial, never runs out on its own.
        Zelna.Game.UI.NMenuManager.Instance!.menuResurrection.gemTutorial.Value = true;
        int deaths = 0;
        var state = GameData.gameState;

        for (int frame = 0; frame < 40 * 60; frame++)
        {
            game.StepFrame();
            if (GameData.gameState == GameState.Death && state != GameState.Death) deaths++;
            state = GameData.gameState;
        }

        if (godMode)
        {
            Assert.Equal(0, deaths);
            Assert.True(GameData.distanceThisRun > 400, $"only {GameData.distanceThisRun} m");
        }
        else Assert.True(deaths > 0, "she ran 40 s unsteered without a hit: no obstacle was met");
    }
}
