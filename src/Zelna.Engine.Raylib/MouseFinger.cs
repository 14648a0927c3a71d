using System.Numerics;
using Zelna.Engine.Input;

namespace Zelna.Engine.Raylib;

/// <summary>
/// Turns the left mouse button into finger 0: Began on press, Moved or Stationary while held,
/// Ended on release. Positions are flipped so that y grows upwards from the bottom edge. A press
/// soon after the last release and near it counts as another tap of the same series.
/// </summary>
public sealed class MouseFinger
{
    public const double MultiTapSeconds = 0.3;

    /// <summary>How far apart two taps of a series may land, in inches of screen.</summary>
    public const float MultiTapInches = 0.25f;

    bool wasDown;
    Vector2 last;
    int tapCount;
    double lastEndTime = double.NegativeInfinity;
    Vector2 lastEndPosition;

    /// <summary>The finger's state this frame; false when the button is up and was up.</summary>
    public bool Track(bool isDown, Vector2 windowPosition, int screenHeight, float dpi, double time, out Touch touch)
    {
        var position = new Vector2(windowPosition.X, screenHeight - windowPosition.Y);
        if (isDown && !wasDown)
        {
            bool series = time - lastEndTime <= MultiTapSeconds &&
                Vector2.Distance(position, lastEndPosition) <= MultiTapInches * dpi;
            tapCount = series ? tapCount + 1 : 1;
            touch = new Touch(0, TouchPhase.Began, position, Vector2.Zero, tapCount);
        }
        else if (isDown)
        {
            var delta = position - last;
            var phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            touch = new Touch(0, phase, position, delta, tapCount);
        }
        else if (wasDown)
        {
            touch = new Touch(0, TouchPhase.Ended, position, position - last, tapCount);
            lastEndTime = time;
            lastEndPosition = position;
        }
        else
        {
            touch = default;
            return false;
        }
        wasDown = isDown;
        last = position;
        return true;
    }
}
