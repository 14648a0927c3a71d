using Zelna.Game.Run;
using Zelna.Game.State;

namespace Zelna.Game.UI.Menus;

/// <summary>The way back from a feature screen: to the end-of-run screen while a run's road is on, else to the main menu.</summary>
public static class MenuBack
{
    public static void ToRoad()
    {
        AudioManager.PlayMenuBack();
        if (GameData.gameState != GameState.MainMenu) NMenuManager.ShowDeathMenu();
        else NMenuManager.DisplayMainMenu();
    }
}
