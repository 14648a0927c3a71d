using System.Numerics;
using Zelna.Engine.Input;
using Zelna.Game.Run.Runner;

namespace Zelna.TestKit;

/// <summary>
/// Scripts the player's hands frame by frame: key presses, held keys, tilt, and touches that
/// make taps and swipes. Each call schedules its input from the next stepped frame on; calls
/// made before the same step run side by side.
/// </summary>
public sealed class InputDriver : IDisposable
{
    readonly TestEngine engine;
    readonly List<List<Action<InputSnapshot>>> frames = new();

    public InputDriver(TestEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        this.engine = engine;
        engine.BeforeFrame += Apply;
    }

    InputSnapshot Snapshot => engine.Runtime.Input;

    /// <summary>Frames of scripted input not yet played.</summary>
    public int PendingFrames => frames.Count;

    /// <summary>The key goes down in the next frame and comes up in the one after.</summary>
    public void PressKey(Key key)
    {
        At(0, s => s.SetKey(key, true));
        At(1, s => s.SetKey(key, false));
    }

    public void HoldKey(Key key) => At(0, s => s.SetKey(key, true));

    public void ReleaseKey(Key key) => At(0, s => s.SetKey(key, false));

    /// <summary>Sideways device tilt from the next frame on, -1 (left) to 1 (right).</summary>
    public void SetTilt(float accelerationX) => Snapshot.AccelerationX = accelerationX;

    public void SetScreen(int width, int height, float dpi)
    {
        Snapshot.ScreenWidth = width;
        Snapshot.ScreenHeight = height;
        Snapshot.Dpi = dpi;
    }

    /// <summary>One touch event, <paramref name="frameOffset"/> frames from the next one.</summary>
    public void Touch(int frameOffset, int finger, TouchPhase phase, Vector2 position, int tapCount = 1)
        => At(frameOffset, s => s.AddTouch(new Touch(finger, phase, position, Vector2.Zero, tapCount)));

    /// <summary>
    /// A finger put down at <paramref name="start"/>, moved <paramref name="moves"/> times by
    /// <paramref name="step"/> pixels (one move a frame), then lifted where it stopped.
    /// </summary>
    /// <returns>Frames the gesture takes, release included.</returns>
    public int Drag(Vector2 start, Vector2 step, int moves, int finger = 0, int startFrame = 0, bool release = true)
    {
        var at = start;
        Touch(startFrame, finger, TouchPhase.Began, at);
        for (int i = 1; i <= moves; i++)
        {
            var from = at;
            at += step;
            var here = at;
            At(startFrame + i, s => s.AddTouch(new Touch(finger, TouchPhase.Moved, here, here - from, 1)));
        }
        if (release) Touch(startFrame + moves + 1, finger, TouchPhase.Ended, at);
        return moves + (release ? 2 : 1);
    }

    /// <summary>A quick swipe of three 40-pixel moves, well past the thresholds on any usual screen.</summary>
    public int Swipe(InputManager.Swipe direction, int startFrame = 0)
    {
        var step = direction switch
        {
            InputManager.Swipe.Up => new Vector2(0, 40),
            InputManager.Swipe.Down => new Vector2(0, -40),
            InputManager.Swipe.Left => new Vector2(-40, 0),
            InputManager.Swipe.Right => new Vector2(40, 0),
            _ => Vector2.Zero,
        };
        return Drag(new Vector2(270, 480), step, 3, startFrame: startFrame);
    }

    /// <summary>A still touch held for <paramref name="heldFrames"/> frames, then lifted.</summary>
    public int Tap(Vector2 at, int heldFrames = 1, int tapCount = 1, int startFrame = 0)
    {
        Touch(startFrame, 0, TouchPhase.Began, at, tapCount);
        for (int i = 1; i < heldFrames; i++) Touch(startFrame + i, 0, TouchPhase.Stationary, at, tapCount);
        Touch(startFrame + heldFrames, 0, TouchPhase.Ended, at, tapCount);
        return heldFrames + 1;
    }

    void At(int frameOffset, Action<InputSnapshot> action)
    {
        while (frames.Count <= frameOffset) frames.Add(new List<Action<InputSnapshot>>());
        frames[frameOffset].Add(action);
    }

    void Apply(int frame)
    {
        if (frames.Count == 0) return;
        foreach (var action in frames[0]) action(Snapshot);
        frames.RemoveAt(0);
    }

    public void Dispose() => engine.BeforeFrame -= Apply;
}
