using System.Collections;
using Zelna.Engine.Routines;
using Zelna.Game.Run.Runner;

namespace Zelna.Game.UI;

// The revival offer, until its screen is built: the menu is pushed, but nothing on it can be
// pressed, so the offer runs out unanswered and the run ends. Without a manager (a runner alone
// in a test) it runs out all the same.
public sealed partial class NMenuManager
{
    /// <summary>How long the revival offer waits before it is declined.</summary>
    public const float ResurrectionOfferSeconds = 3.5f;

    static readonly WaitForSeconds OfferTime = new(ResurrectionOfferSeconds);

    public static void OpenResurrectionMenu()
    {
        if (Instance is { } menus) PushMenu(menus.menuResurrection, true);
        EngineRuntime.Current.StartRoutine(DeclineResurrectionAfterOffer());
    }

    static IEnumerator DeclineResurrectionAfterOffer()
    {
        yield return OfferTime;
        if (GamePlayer.Instance is { isInResurrectionMenu: true } player) player.SendToDeathMenu();
    }
}
