using Raylib_cs;
using Zelna.Engine.Input;
using static Raylib_cs.Raylib;

namespace Zelna.Engine.Raylib;

/// <summary>
/// Fills the engine's input snapshot from the window each frame: keys, the mouse as finger 0,
/// Q and E as a tilt to the left and right, and the window's size and density.
/// </summary>
public sealed class RaylibInput
{
    public const KeyboardKey TiltLeftKey = KeyboardKey.Q;
    public const KeyboardKey TiltRightKey = KeyboardKey.E;

    /// <summary>The density of a phone-sized screen at the default window height.</summary>
    public const float ReferenceDpi = 160f;
    public const float ReferenceHeight = 960f;

    readonly MouseFinger finger = new();
    readonly TiltKeys tilt = new();

    public void Fill(InputSnapshot input, float deltaTime)
    {
        ArgumentNullException.ThrowIfNull(input);
        input.BeginFrame();
        input.ScreenWidth = GetScreenWidth();
        input.ScreenHeight = GetScreenHeight();
        input.Dpi = ReferenceDpi * input.ScreenHeight / ReferenceHeight;

        var pairs = KeyMap.Pairs;
        for (int i = 0; i < pairs.Count; i++) input.SetKey(pairs[i].Key, IsKeyDown(pairs[i].Window));

        input.AccelerationX = tilt.Step(IsKeyDown(TiltLeftKey), IsKeyDown(TiltRightKey), deltaTime);

        bool down = IsMouseButtonDown(MouseButton.Left);
        if (finger.Track(down, GetMousePosition(), input.ScreenHeight, input.Dpi, GetTime(), out var touch))
            input.AddTouch(touch);
    }
}
