using System.Collections;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Engine.Routines;
using Zelna.Game.State;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// A blink of what the runner wears: toggles an object's renderers every tenth of a second while
/// its owner's flag holds. One for each kind of blink, begun again on its own routine handle each
/// time, so that a blink starting in play builds nothing. With <c>needsRenderer</c> it ends at
/// once when the object has nothing to draw.
/// </summary>
public sealed class Blinker(Func<bool> holds, Func<GameObject?> target, bool needsRenderer) : IEnumerator
{
    bool begun;
    Coroutine? handle;

    public object? Current { get; private set; }

    /// <summary>Back at the start, as the routine's body.</summary>
    public IEnumerator Begin()
    {
        begun = false;
        Current = null;
        return this;
    }

    /// <summary>Makes the routine handle ahead of play, so that the first blink builds nothing either.</summary>
    public void Prepare(Behaviour owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        handle ??= owner.MakeCoroutineHandle();
    }

    /// <summary>Runs the blink from the start on <paramref name="owner"/>, on the handle of the last one.</summary>
    public void Run(Behaviour owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        handle = owner.RestartCoroutine(handle, Begin());
    }

    public bool MoveNext()
    {
        var obj = target();
        if (!begun)
        {
            begun = true;
            if (needsRenderer && (!obj.IsAlive() || obj.GetComponentInChildren<Renderer>(true) is null)) return false;
        }
        if (!holds() || !obj.IsAlive()) return false;
        RunnerOutfit.ToggleRenderers(obj);
        Current = GameData.waitForSecondsPointOne;
        return true;
    }

    public void Reset() => Begin();
}
