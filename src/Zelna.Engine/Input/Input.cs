using System.Numerics;

namespace Zelna.Engine.Input;

/// <summary>Static facade over this frame's input.</summary>
public static class Input
{
    static InputSnapshot S => EngineRuntime.Current.Input;

    public static bool GetKey(Key key) => S.IsHeld(key);

    /// <summary>True in the one frame the key went down, however many sub-steps that frame runs.</summary>
    public static bool GetKeyDown(Key key) => S.WentDown(key);

    public static bool GetKeyUp(Key key) => S.WentUp(key);

    public static int TouchCount => S.Touches.Count;

    public static Touch GetTouch(int index) => S.Touches[index];

    /// <summary>The device's sideways tilt, -1 (left) to 1 (right).</summary>
    public static float AccelerationX => S.AccelerationX;
}

/// <summary>Screen facts of the current engine.</summary>
public static class Screen
{
    static InputSnapshot S => EngineRuntime.Current.Input;

    public static int Width => S.ScreenWidth;
    public static int Height => S.ScreenHeight;
    public static float Dpi => S.Dpi;
    public static Vector2 Size => S.ScreenSize;
}
