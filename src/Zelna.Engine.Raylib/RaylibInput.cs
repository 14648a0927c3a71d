using Raylib_cs;
using Zelna.Engine.Input;
using static Raylib_cs.Raylib;

namespace Zelna.Engine.Raylib;

/// <summary>
/// Fills the engine's input snapshot from the window each frame: keys (held, and each press since
/// the last frame), the mouse as finger 0, Q and E as a tilt to the left and right, and the
/// window's size and density.
/// </summary>
public sealed class RaylibInput
{
    public const KeyboardKey TiltLeftKey = KeyboardKey.Q;
    public const KeyboardKey TiltRightKey = KeyboardKey.E;

    /// <summary>The density of a phone-sized screen at the default window height.</summary>
    public const float ReferenceDpi = 160f;
    public const float ReferenceHeight = 960f;

    // The window library keeps at most sixteen presses between two frames.
    readonly KeyboardKey[] queued = new KeyboardKey[16];
    readonly Func<KeyboardKey, bool> isKeyDown = key => IsKeyDown(key);
    readonly KeyPresses keys = new();
    readonly MouseFinger finger = new();
    readonly TiltKeys tilt = new();

    public void Fill(InputSnapshot input, float deltaTime)
    {
        ArgumentNullException.ThrowIfNull(input);
        input.BeginFrame();
        input.ScreenWidth = GetScreenWidth();
        input.ScreenHeight = GetScreenHeight();
        input.Dpi = ReferenceDpi * input.ScreenHeight / ReferenceHeight;

        int count = 0;
        for (int key = GetKeyPressed(); key != 0 && count < queued.Length; key = GetKeyPressed()) queued[count++] = (KeyboardKey)key;
        keys.Fill(input, queued.AsSpan(0, count), isKeyDown);

        input.AccelerationX = tilt.Step(IsKeyDown(TiltLeftKey), IsKeyDown(TiltRightKey), deltaTime);

        bool down = IsMouseButtonDown(MouseButton.Left);
        if (finger.Track(down, GetMousePosition(), input.ScreenHeight, input.Dpi, GetTime(), out var touch))
            input.AddTouch(touch);
    }
}
