using Zelna.Game.Run;
using Zelna.Game.State;

namespace Zelna.Game.UI.Menus;

/// <summary>The ways on from a feature screen, each with its sound.</summary>
public static class MenuMoves
{
    /// <summary>Back to the end-of-run screen while a run's road is on, else to the main menu.</summary>
    public static void Back()
    {
        AudioManager.PlayMenuBack();
        if (GameData.gameState != GameState.MainMenu) NMenuManager.ShowDeathMenu();
        else NMenuManager.DisplayMainMenu();
    }

    /// <summary>A button's action that goes on to another screen with the forward sound.</summary>
    public static Action Forward(Action open) => () =>
    {
        AudioManager.PlayMenuForward();
        open();
    };
}
