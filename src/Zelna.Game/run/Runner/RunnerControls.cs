using System.Globalization;
using Zelna.Engine;
using Zelna.Engine.Input;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// Keys, swipes and the double tap, turned into her four actions through the onboarding gates.
/// In the onboarding run each action closes its own gate and is counted for analytics.
/// </summary>
public sealed class RunnerControls(GamePlayer player)
{
    // Keys are read in the first sub-step of a frame only: one press is one action, however
    // many sub-steps the frame is split into.
    int keysReadInFrame = -1;

    /// <summary>Once she has run 25 m: the double tap, then the keys that went down this frame.</summary>
    public void UpdateInput()
    {
        if (GameData.distanceThisRun < 25) return;
        if (InputManager.Instance.IsAlive() && InputManager.Instance.HasDoubleTapped()) player.Wings.ActivateResurrection();

        int frame = Time.FrameCount;
        if (frame == keysReadInFrame) return;
        keysReadInFrame = frame;

        if (WentDown(Key.Left, Key.A) && player.isAllowedToSwipeLeft) OnSwipeLeft();
        if (WentDown(Key.Right, Key.D) && player.isAllowedToSwipeRight) OnSwipeRight();
        if (WentDown(Key.S, Key.Down) && player.isAllowedToSwipeDown) OnSwipeDown();
        if (WentDown(Key.W, Key.Up) && player.isAllowedToSwipeUp) OnSwipeUp();
        if (Input.GetKeyDown(Key.Space)) player.Wings.ActivateResurrection();
    }

    static bool WentDown(Key a, Key b) => Input.GetKeyDown(a) || Input.GetKeyDown(b);

    static bool InLiveRun => GameData.gameState == GameState.Playing && !GamePlayer.isDead;

    /// <summary>Handler of <see cref="InputManager.TouchSwipe"/>.</summary>
    public void OnSwipeReceived(object? sender, InputManager.Swipe swipe)
    {
        // Outside a run the character screen reads swipes itself, one carousel step per swipe.
        if (!InLiveRun) return;
        switch (swipe)
        {
            case InputManager.Swipe.Up when player.isAllowedToSwipeUp: OnSwipeUp(); break;
            case InputManager.Swipe.Left when player.isAllowedToSwipeLeft: OnSwipeLeft(); break;
            case InputManager.Swipe.Down when player.isAllowedToSwipeDown: OnSwipeDown(); break;
            case InputManager.Swipe.Right when player.isAllowedToSwipeRight: OnSwipeRight(); break;
        }
    }

    public void OnSwipeUp()
    {
        if (GameData.isInTutorial)
        {
            player.isAllowedToSwipeUp = false;
            player.isArrowShowing = false;
            QMFirebaseManager.Analytics.LogEvent("Onboarding", "value", "Jump");
        }
        GameData.tutorialMultiplier = 1f;
        player.Jump();
    }

    public void OnSwipeDown()
    {
        if (GameData.isInTutorial)
        {
            player.isAllowedToSwipeDown = false;
            player.isArrowShowing = false;
            QMFirebaseManager.Analytics.LogEvent("Onboarding", "value", "Duck");
        }
        GameData.tutorialMultiplier = 1f;
        player.SlideAbility();
    }

    public void OnSwipeLeft()
    {
        if (!InLiveRun) return;
        if (GameData.isInTutorial)
        {
            player.isAllowedToSwipeLeft = false;
            player.isArrowShowing = false;
            player.leftTutorialSwipes++;
            QMFirebaseManager.Analytics.LogEvent("Onboarding", "value", string.Format(CultureInfo.InvariantCulture, "SwipeLeft{0}", player.leftTutorialSwipes));
        }
        if (GameData.isTiltControls || player.currentLane == CurrentLane.Left) return;
        player.Lanes.StartLaneMove(player.currentLane - 1, enCellType.LedgeRight);
    }

    public void OnSwipeRight()
    {
        if (!InLiveRun) return;
        if (GameData.isInTutorial)
        {
            player.isAllowedToSwipeRight = false;
            player.isArrowShowing = false;
            player.rightTutorialSwipes++;
            QMFirebaseManager.Analytics.LogEvent("Onboarding", "value", string.Format(CultureInfo.InvariantCulture, "SwipeRight{0}", player.rightTutorialSwipes));
        }
        if (GameData.isTiltControls || player.currentLane == CurrentLane.Right) return;
        player.Lanes.StartLaneMove(player.currentLane + 1, enCellType.LedgeLeft);
    }
}
