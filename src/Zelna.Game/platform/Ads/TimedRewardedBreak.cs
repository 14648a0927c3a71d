using System.Collections;
using Zelna.Engine.Routines;

namespace Zelna.Game.Platform.Ads;

/// <summary>The break where no screens are built to show it: it simply lets its seconds pass and counts as watched.</summary>
public sealed class TimedRewardedBreak : IRewardedBreak
{
    public void Present(string placement, float seconds, Action<bool> onEnded)
    {
        ArgumentNullException.ThrowIfNull(onEnded);
        EngineRuntime.Current.StartRoutine(Wait(seconds, onEnded));
    }

    static IEnumerator Wait(float seconds, Action<bool> onEnded)
    {
        yield return new WaitForSecondsRealtime(seconds);
        onEnded(true);
    }
}
