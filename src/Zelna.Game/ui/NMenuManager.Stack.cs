using System.Collections;
using Zelna.Game.State;

namespace Zelna.Game.UI;

// The menu stack's entry points; the transitions do the work.
public sealed partial class NMenuManager
{
    /// <summary>Shows a menu over the current one after the 0.5 s transition (instant: at the end of this frame).</summary>
    public static void PushMenu(IMenu menu, bool instantTransition) => Instance?.transitions.Push(menu, instantTransition);

    /// <summary>Goes back to the menu beneath the current one after the 0.5 s transition.</summary>
    public static void PopMenu(bool showNextMenu) => Instance?.transitions.Pop(showNextMenu);

    /// <summary>The last step of every push and pop: blockers off, the balances up to date, the menu shown.</summary>
    public static void ShowMenu(IMenu menu)
    {
        ArgumentNullException.ThrowIfNull(menu);
        if (Instance is { } menus)
        {
            menus.transitionBackground?.SetActive(false);
            menus.transitionBlocker?.SetActive(false);
        }
        UpdateMenuCoinDisplay();
        menu.Show();
    }

    /// <summary>Shows the top menu again; with an empty stack pushes the main menu.</summary>
    public static void ShowMenuTopOfStack()
    {
        if (Instance is not { } menus) return;
        if (menus.menuStack.Top is { } top) top.Show();
        else PushMenu(menus.menuMain, false);
    }

    /// <summary>Takes the top menu off and hides it, with no transition; the current menu is left as it was.</summary>
    public static void HideMenuTopOfStack() => Instance?.menuStack.Pop()?.Hide();

    /// <summary>Hides the banner's label panel at the end of this frame.</summary>
    public IEnumerator HideAdIcon()
    {
        yield return GameData.waitForEndOfFrame;
        bannerAdIconPanel?.SetActive(false);
    }
}
