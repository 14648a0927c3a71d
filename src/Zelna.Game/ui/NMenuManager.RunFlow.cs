using System.Collections;
using Zelna.Game.Events;
using Zelna.Game.Run;
using Zelna.Game.State;

namespace Zelna.Game.UI;

// A run's start and end, and the screens after it; the run road does the work.
public sealed partial class NMenuManager
{
    /// <summary>The start of every run: the multiplier, the run's kind, the run itself, its count and analytics, the in-run screen.</summary>
    public static void PlayGame(BzEventTypeEnum eventType) => RunRoad.PlayGame(eventType);

    /// <summary>Leaves the run for the menus: coins and cells cleared, the state back to the main menu.</summary>
    public static void EndGame()
    {
        GameManager.Instance?.EndGame();
        GameData.gameState = GameState.MainMenu;
    }

    public static void RestartGame()
    {
        GameData.CalculateMultiplier();
        GameManager.Instance?.RunAgain();
    }

    /// <summary>After a run: the claim screen while a mission waits to be claimed, else the promotions, else the end-of-run screen.</summary>
    public static void OnDeathMenuShow()
    {
        if (Instance is { } menus) RunRoad.OnDeathMenuShow(menus);
    }

    public static void ShowPromo()
    {
        if (Instance is { } menus) RunRoad.ShowPromo(menus);
    }

    public static bool IsPromotionDue(int runsBetween, int runsThisPlay) => RunRoad.IsPromotionDue(runsBetween, runsThisPlay);

    public IEnumerator ShowHuxtorBearEvent() => RunRoad.ShowHuxtorBearEvent(this);

    public static void ShowDeathMenu() => RunRoad.ShowDeathMenu();
}
