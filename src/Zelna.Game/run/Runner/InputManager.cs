using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Input;
using Zelna.Game.State;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// The game's touch service, one per game scene. Every frame it follows the first finger on the
/// screen and turns its movement into at most one swipe per touch, through a fast tracker over
/// 3 moves and a slow one over 10; a short still touch during a run is a tap, a second quick tap
/// a double tap. Swipes go out through <see cref="TouchSwipe"/>; the runner reads the tap flags.
/// </summary>
public partial class InputManager : Behaviour
{
    public enum Swipe { None = 0, Up = 1, Left = 2, Down = 3, Right = 4 }

    public delegate void TouchBeginEventHandler(object? sender, Touch touch);
    public delegate void TouchMovedEventHandler(object? sender, Touch touch);
    public delegate void TouchEndedEventHandler(object? sender, Touch touch);
    public delegate void TouchSwipeEventHandler(object? sender, Swipe swipe);

    public const float DefaultXSwipeDelta = 15f;
    public const float DefaultYSwipeDelta = 19f;
    public const float TargetDPI = 400f;
    const int FastMoves = 3;
    const int SlowMoves = 10;
    const float DoubleTapLock = 0.5f;

    public static InputManager? Instance;

    public static event TouchBeginEventHandler? TouchBegin;
    public static event TouchMovedEventHandler? TouchMoved;
    public static event TouchEndedEventHandler? TouchEnded;
    public static event TouchSwipeEventHandler? TouchSwipe;

    public float updateCount;
    public float slowUpdateCount = SlowMoves;
    public float minXSwipeDelta = DefaultXSwipeDelta;
    public float minYSwipeDelta = DefaultYSwipeDelta;
    public float fingerDownStart;
    public float tapTimeout = 0.2f;
    public float doubleTapCountdown;
    public int firstTouchIndex;
    public bool tapped;
    public bool tracking = true;
    public bool hasDoubleTapped;
    public Vector2 prevTouch;
    public Vector2 currentTouch;
    public Vector2 positionTrack;
    public Vector2 positionTrack_Slow;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        // Thresholds are tuned for a 400 dpi phone; the same finger travel counts on any screen.
        minXSwipeDelta = DefaultXSwipeDelta * Screen.Dpi / TargetDPI;
        minYSwipeDelta = DefaultYSwipeDelta * Screen.Dpi / TargetDPI;
    }

    protected override void Update()
    {
        if (doubleTapCountdown > 0) doubleTapCountdown -= GameData.deltaTime;
        int count = Input.TouchCount;
        if (count == 0) return;
        firstTouchIndex = Input.GetTouch(0).FingerId;
        for (int i = 0; i < count; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.FingerId == firstTouchIndex) HandleTouch(touch);
        }
    }

    /// <summary>Returns whether a double tap is waiting, and forgets it.</summary>
    public bool HasDoubleTapped()
    {
        bool was = hasDoubleTapped;
        hasDoubleTapped = false;
        return was;
    }

    /// <summary>Returns whether the last release was a tap, and forgets it.</summary>
    public bool HasTapped()
    {
        bool was = tapped;
        tapped = false;
        return was;
    }

    public void ResetTracking()
    {
        tracking = true;
        positionTrack = Vector2.Zero;
    }

    /// <summary>The direction of an average move, or None when it is too short; an even diagonal counts as vertical.</summary>
    public Swipe DetectSwipe(Vector2 v)
    {
        int ax = (int)MathF.Abs(v.X);
        int ay = (int)MathF.Abs(v.Y);
        if (ay < ax) return ax > minXSwipeDelta ? (v.X > 0 ? Swipe.Right : Swipe.Left) : Swipe.None;
        return ay > minYSwipeDelta ? (v.Y > 0 ? Swipe.Up : Swipe.Down) : Swipe.None;
    }

    protected virtual void OnTouchBegin(Touch touch) => TouchBegin?.Invoke(this, touch);

    protected virtual void OnTouchMoved(Touch touch) => TouchMoved?.Invoke(this, touch);

    protected virtual void OnTouchEnded(Touch touch) => TouchEnded?.Invoke(this, touch);

    protected virtual void OnTouchSwipe(Swipe swipe) => TouchSwipe?.Invoke(this, swipe);

    internal static void ResetStatics()
    {
        Instance = null;
        TouchBegin = null;
        TouchMoved = null;
        TouchEnded = null;
        TouchSwipe = null;
    }
}
