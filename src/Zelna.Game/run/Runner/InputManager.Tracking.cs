using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Input;
using Zelna.Game.State;

namespace Zelna.Game.Run.Runner;

// One touch's phases: the trackers fill while it moves, and its release is a swipe, a tap or nothing.
public partial class InputManager
{
    void HandleTouch(Touch touch)
    {
        if (doubleTapCountdown <= 0 && touch.TapCount > 1)
        {
            hasDoubleTapped = true;
            doubleTapCountdown = DoubleTapLock;
        }
        switch (touch.Phase)
        {
            case TouchPhase.Began: Began(touch); break;
            case TouchPhase.Moved: Moved(touch); break;
            case TouchPhase.Ended:
            case TouchPhase.Canceled: Ended(touch); break;
        }
    }

    void Began(Touch touch)
    {
        tapped = false;
        fingerDownStart = Time.GameTime;
        currentTouch = prevTouch = touch.Position;
        OnTouchBegin(touch);
        updateCount = slowUpdateCount = 0;
        positionTrack = positionTrack_Slow = Vector2.Zero;
    }

    void Moved(Touch touch)
    {
        OnTouchMoved(touch);
        currentTouch = touch.Position;
        var d = currentTouch - prevTouch;
        if (updateCount < FastMoves)
        {
            updateCount += 1;
            positionTrack += d;
        }
        if (slowUpdateCount < SlowMoves)
        {
            slowUpdateCount += 1;
            positionTrack_Slow += d;
        }
        prevTouch = touch.Position;
        if (!tracking) return;

        if (updateCount >= FastMoves)
        {
            var average = positionTrack / updateCount;
            updateCount = 0;
            SwipeIfAny(DetectSwipe(average));
            positionTrack = Vector2.Zero;
        }
        else if (slowUpdateCount >= SlowMoves)
        {
            slowUpdateCount = 0;
            // Divided by the fast count: a slow finger must cover the same distance as a fast one.
            SwipeIfAny(DetectSwipe(positionTrack_Slow / FastMoves));
            positionTrack_Slow = Vector2.Zero;
        }
    }

    void SwipeIfAny(Swipe swipe)
    {
        if (swipe == Swipe.None) return;
        OnTouchSwipe(swipe);
        tracking = false;
    }

    void Ended(Touch touch)
    {
        OnTouchEnded(touch);
        if (tracking)
        {
            if (updateCount > 0) positionTrack /= updateCount;
            var swipe = DetectSwipe(positionTrack);
            if (swipe != Swipe.None) OnTouchSwipe(swipe);
            else if (IsTap())
            {
                tapped = true;
            }
            else
            {
                tapped = false;
                OnTouchSwipe(Swipe.None);
            }
        }
        ResetTracking();
    }

    bool IsTap() => GameData.gameState == GameState.Playing && !GameData.isCutscenePlaying
        && Time.GameTime - fingerDownStart < tapTimeout;
}
