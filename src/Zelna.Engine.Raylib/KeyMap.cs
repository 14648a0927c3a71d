using Raylib_cs;
using Zelna.Engine.Input;

namespace Zelna.Engine.Raylib;

/// <summary>Which window key stands for which engine key.</summary>
public static class KeyMap
{
    /// <summary>Every mapped pair, built once.</summary>
    public static IReadOnlyList<(Key Key, KeyboardKey Window)> Pairs { get; } = Build();

    static (Key, KeyboardKey)[] Build()
    {
        var pairs = new List<(Key, KeyboardKey)>();
        for (int i = 0; i < 26; i++) pairs.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) pairs.Add((Key.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) pairs.Add((Key.F1 + i, KeyboardKey.F1 + i));
        pairs.Add((Key.Up, KeyboardKey.Up));
        pairs.Add((Key.Down, KeyboardKey.Down));
        pairs.Add((Key.Left, KeyboardKey.Left));
        pairs.Add((Key.Right, KeyboardKey.Right));
        pairs.Add((Key.Space, KeyboardKey.Space));
        pairs.Add((Key.Enter, KeyboardKey.Enter));
        pairs.Add((Key.Escape, KeyboardKey.Escape));
        pairs.Add((Key.Backspace, KeyboardKey.Backspace));
        pairs.Add((Key.Tab, KeyboardKey.Tab));
        pairs.Add((Key.LeftShift, KeyboardKey.LeftShift));
        pairs.Add((Key.RightShift, KeyboardKey.RightShift));
        pairs.Add((Key.LeftControl, KeyboardKey.LeftControl));
        pairs.Add((Key.RightControl, KeyboardKey.RightControl));
        return pairs.ToArray();
    }
}
