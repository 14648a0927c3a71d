using Raylib_cs;
using Zelna.Engine.Input;

namespace Zelna.Engine.Raylib;

/// <summary>
/// Turns the window's queue of key presses and the keys it holds into a frame's key states. A
/// key polled once a frame loses a tap that goes down and up between two frames; the queue keeps
/// it, so every press acts, and acts once. A second press of one key within a frame goes down on
/// the next frame instead of merging with the first.
/// </summary>
public sealed class KeyPresses
{
    static readonly Dictionary<KeyboardKey, Key> EngineKeys = KeyMap.Pairs.ToDictionary(p => p.Window, p => p.Key);

    readonly int[] waiting = new int[Enum.GetValues<Key>().Length];

    /// <summary>Sets this frame's keys: <paramref name="isDown"/> for the keys held now, <paramref name="queued"/> for the presses since the last frame, in order.</summary>
    public void Fill(InputSnapshot input, ReadOnlySpan<KeyboardKey> queued, Func<KeyboardKey, bool> isDown)
    {
        ArgumentNullException.ThrowIfNull(input);
        ArgumentNullException.ThrowIfNull(isDown);
        var pairs = KeyMap.Pairs;
        for (int i = 0; i < pairs.Count; i++) input.SetKey(pairs[i].Key, isDown(pairs[i].Window));
        foreach (var windowKey in queued)
            if (EngineKeys.TryGetValue(windowKey, out var key)) waiting[(int)key]++;
        for (int i = 0; i < waiting.Length; i++)
        {
            if (waiting[i] == 0) continue;
            input.Press((Key)i);
            waiting[i]--;
        }
    }
}
