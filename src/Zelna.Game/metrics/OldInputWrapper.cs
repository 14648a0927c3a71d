using System.Numerics;
using Zelna.Engine.Input;

namespace Zelna.Game.Metrics;

/// <summary>The engine's own pointer: the first finger (on the desktop, the left mouse button).</summary>
public sealed class OldInputWrapper : IInputWrapper
{
    public bool InputSystemEnabled() => true;

    public bool GetMouseButtonDown(out Vector2 position) => Finger(out position, TouchPhase.Began);

    public bool GetMouseButtonUp(out Vector2 position) => Finger(out position, TouchPhase.Ended, TouchPhase.Canceled);

    public bool GetMouseButton(out Vector2 position) => Finger(out position, TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary);

    static bool Finger(out Vector2 position, params ReadOnlySpan<TouchPhase> phases)
    {
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.FingerId != 0) continue;
            position = touch.Position;
            return phases.Contains(touch.Phase);
        }
        position = Vector2.Zero;
        return false;
    }
}
