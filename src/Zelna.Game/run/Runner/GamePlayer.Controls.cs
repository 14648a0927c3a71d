using System.Globalization;
using Zelna.Engine;
using Zelna.Engine.Input;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;

namespace Zelna.Game.Run.Runner;

// Keys, swipes and the double tap, turned into her four actions.
public partial class GamePlayer
{
    // Keys are read in the first sub-step of a frame only: one press is one action, however
    // many sub-steps the frame is split into.
    int keysReadInFrame = -1;

    void UpdateInput()
    {
        if (GameData.distanceThisRun < 25) return;
        if (IsAlive(InputManager.Instance) && InputManager.Instance.HasDoubleTapped()) ActivateResurrection();

        int frame = Time.FrameCount;
        if (frame == keysReadInFrame) return;
        keysReadInFrame = frame;

        if (WentDown(Key.Left, Key.A) && isAllowedToSwipeLeft) OnSwipeLeft();
        if (WentDown(Key.Right, Key.D) && isAllowedToSwipeRight) OnSwipeRight();
        if (WentDown(Key.S, Key.Down) && isAllowedToSwipeDown) OnSwipeDown();
        if (WentDown(Key.W, Key.Up) && isAllowedToSwipeUp) OnSwipeUp();
        if (Input.GetKeyDown(Key.Space)) ActivateResurrection();
    }

    static bool WentDown(Key a, Key b) => Input.GetKeyDown(a) || Input.GetKeyDown(b);

    bool InLiveRun => GameData.gameState == GameState.Playing && !isDead;

    /// <summary>Handler of <see cref="InputManager.TouchSwipe"/>.</summary>
    public void OnSwipeReceived(object? sender, InputManager.Swipe swipe)
    {
        // Outside a run the character screen reads swipes itself, one carousel step per swipe.
        if (!InLiveRun) return;
        switch (swipe)
        {
            case InputManager.Swipe.Up when isAllowedToSwipeUp: OnSwipeUp(); break;
            case InputManager.Swipe.Left when isAllowedToSwipeLeft: OnSwipeLeft(); break;
            case InputManager.Swipe.Down when isAllowedToSwipeDown: OnSwipeDown(); break;
            case InputManager.Swipe.Right when isAllowedToSwipeRight: OnSwipeRight(); break;
        }
    }

    public void OnSwipeUp()
    {
        if (GameData.isInTutorial)
        {
            isAllowedToSwipeUp = false;
            isArrowShowing = false;
            QMFirebaseManager.Analytics.LogEvent("Onboarding", "value", "Jump");
        }
        GameData.tutorialMultiplier = 1f;
        Jump();
    }

    public void OnSwipeDown()
    {
        if (GameData.isInTutorial)
        {
            isAllowedToSwipeDown = false;
            isArrowShowing = false;
            QMFirebaseManager.Analytics.LogEvent("Onboarding", "value", "Duck");
        }
        GameData.tutorialMultiplier = 1f;
        SlideAbility();
    }

    public void OnSwipeLeft()
    {
        if (!InLiveRun) return;
        if (GameData.isInTutorial)
        {
            isAllowedToSwipeLeft = false;
            isArrowShowing = false;
            leftTutorialSwipes++;
            QMFirebaseManager.Analytics.LogEvent("Onboarding", "value", string.Format(CultureInfo.InvariantCulture, "SwipeLeft{0}", leftTutorialSwipes));
        }
        if (GameData.isTiltControls || currentLane == CurrentLane.Left) return;
        StartLaneMove(currentLane - 1, enCellType.LedgeRight);
    }

    public void OnSwipeRight()
    {
        if (!InLiveRun) return;
        if (GameData.isInTutorial)
        {
            isAllowedToSwipeRight = false;
            isArrowShowing = false;
            rightTutorialSwipes++;
            QMFirebaseManager.Analytics.LogEvent("Onboarding", "value", string.Format(CultureInfo.InvariantCulture, "SwipeRight{0}", rightTutorialSwipes));
        }
        if (GameData.isTiltControls || currentLane == CurrentLane.Right) return;
        StartLaneMove(currentLane + 1, enCellType.LedgeLeft);
    }
}
