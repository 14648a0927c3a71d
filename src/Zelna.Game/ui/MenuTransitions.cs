using System.Collections;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;

namespace Zelna.Game.UI;

/// <summary>
/// The push and the pop of a menu, each a transition: the menu being left animates out, the
/// blocker swallows presses, and after the shared 0.5 s wait (a push asked to be instant: the end
/// of the frame) the next menu shows. While one runs, another push or pop is refused and the back
/// key is not read. A pop needs a menu beneath to come back to; without one it is refused.
/// </summary>
internal sealed class MenuTransitions(NMenuManager menus)
{
    public void Push(IMenu menu, bool instantTransition)
    {
        ArgumentNullException.ThrowIfNull(menu);
        if (menus.isTransitioning)
        {
            Log.Info("Cannot Push menu because in a transition");
            return;
        }
        if (menus.menuStack.Count > 0 && menus.currentMenu == menu)
        {
            Log.Info("Cannot push the same menu as what is already dispaying");
            return;
        }
        Begin(menus.currentMenu is { } current && HaveBackgrounds(current, menu));
        if (menus.menuStack.Count > 0) menus.currentMenu?.Hide();
        menus.StartCoroutine(PushAfterWait(menu, instantTransition));
    }

    IEnumerator PushAfterWait(IMenu menu, bool instant)
    {
        yield return instant ? GameData.waitForEndOfFrame : GameData.waitForSecondsPointFive;
        menus.currentMenu = menu;
        menus.menuStack.Push(menu);
        NMenuManager.ShowMenu(menu);
        End();
    }

    public void Pop(bool showNextMenu)
    {
        if (menus.isTransitioning) return;
        // Every pop returns to a menu beneath; a stack without one has nowhere to go back to.
        if (menus.menuStack.Count < 2 || menus.currentMenu is not { } leaving)
        {
            Log.Info("Cannot pop the menu: no menu beneath it");
            return;
        }
        Begin(menus.menuStack.SecondFromTop is { } beneath && HaveBackgrounds(leaving, beneath));
        leaving.Hide();
        QMFirebaseManager.Crashlytics.LogEvent("Menu Stack Count pre Pop: " + menus.menuStack.Count);
        menus.menuStack.Pop();
        menus.StartCoroutine(PopAfterWait(showNextMenu));
    }

    IEnumerator PopAfterWait(bool showNextMenu)
    {
        yield return GameData.waitForSecondsPointFive;
        if (showNextMenu && menus.menuStack.Top is { } top)
        {
            menus.currentMenu = top;
            NMenuManager.ShowMenu(top);
        }
        End();
    }

    static bool HaveBackgrounds(IMenu a, IMenu b) => a.backgroundImageRect is not null && b.backgroundImageRect is not null;

    void Begin(bool withBackground)
    {
        menus.isTransitioning = true;
        menus.transitionBlocker?.SetActive(true);
        if (withBackground) menus.transitionBackground?.SetActive(true);
    }

    void End()
    {
        menus.transitionBackground?.SetActive(false);
        menus.transitionBlocker?.SetActive(false);
        menus.isTransitioning = false;
    }
}
