using System.Collections;
using Zelna.Engine.Input;
using Zelna.Game.State;

namespace Zelna.Game.UI;

/// <summary>
/// The back key (Escape, the phone's back button, or P), read once a frame by the menu manager.
/// A press acts once: on the popup at the head of the queue, else on the menu on top; then the key
/// rests for 0.5 s, and it is never read during a screen transition or under the loading screen. While a message box is open
/// the press belongs to the box, and a press the manager has taken is not the box's in the same frame.
/// A video break showing takes the press before anything.
/// </summary>
internal sealed class BackKey(NMenuManager menus)
{
    int takenInFrame = -1;

    /// <summary>The manager acted on a press in this frame.</summary>
    public bool TakenThisFrame => takenInFrame == Time.FrameCount;

    public static bool WentDown => Input.GetKeyDown(Key.Escape) || Input.GetKeyDown(Key.P);

    public void Poll()
    {
        if (menus.hasJustPressedBack || menus.isTransitioning || !WentDown) return;
        // The loading screen still covers the first menu: a press there is on nothing the player sees.
        if (CloudSaveLoader.Instance is { Finished: false }) return;
        // The video break covers everything, boxes too: the press closes it, unwatched, and reaches nothing beneath.
        bool onBreak = menus.rewardedBreak is { IsShowing: true };
        if (!onBreak && QMMsgBox.IsShowingDialog()) return;
        takenInFrame = Time.FrameCount;
        menus.StartCoroutine(Rest());
        if (onBreak) menus.rewardedBreak!.Close();
        else if (menus.popupQueue.Head is { } popup) popup.Dismiss();
        else menus.menuStack.Top?.OnBackButtonPressed();
    }

    IEnumerator Rest()
    {
        menus.hasJustPressedBack = true;
        yield return GameData.waitForSecondsPointFive;
        menus.hasJustPressedBack = false;
    }
}
