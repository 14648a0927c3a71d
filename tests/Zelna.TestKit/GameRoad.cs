using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.UI;

namespace Zelna.TestKit;

/// <summary>The game scene started as the program starts it: the loading screen, the first menu, then a run by the play button.</summary>
public static class GameRoad
{
    /// <summary>Builds the game scene and steps until its loader has put the first menu on screen.</summary>
    public static GameScene ToFirstMenu(TestEngine game, GameScene? built = null)
    {
        ArgumentNullException.ThrowIfNull(game);
        var scene = built ?? GameScene.Build();
        game.StepUntil(() => CloudSaveLoader.Instance is { Finished: true } && NMenuManager.Instance is { isTransitioning: false },
            600, "the first menu after the loading screen");
        return scene;
    }

    /// <summary>
    /// From the first menu into a run by the main menu's play button, for a player whose steering
    /// is chosen; the onboarding run unless it is marked finished first.
    /// </summary>
    public static GameScene ToRun(TestEngine game, GameScene? built = null)
    {
        ArgumentNullException.ThrowIfNull(game);
        PlayerData.hasSetControls.Value = true;
        var scene = ToFirstMenu(game, built);
        game.Ui.Click("Play");
        game.StepUntil(() => GameData.gameState == GameState.Playing && NMenuManager.Instance is { isTransitioning: false }, 60, "the run on the in-run screen");
        return scene;
    }
}
