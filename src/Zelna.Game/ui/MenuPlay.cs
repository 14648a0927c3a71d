namespace Zelna.Game.UI;

/// <summary>The in-run screen. Minimal until the menus are built: no buttons to hide.</summary>
public static class MenuPlay
{
    public static void DisablePowerup() { }

    public static void CollectMonthlyToken() { }
}
