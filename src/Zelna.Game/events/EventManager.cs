using Zelna.Engine;

namespace Zelna.Game.Events;

/// <summary>The competitive events. Minimal until the events are built: every event is held in Paris.</summary>
public static class EventManager
{
    public static int GetEventLocationID(BzEventTypeEnum type) => 1;

    /// <summary>The time-trial run's timer pick-up, set by the scene.</summary>
    public static GameObject? timerPrefab;

    public static GameObject? GetTimerPrefab() => timerPrefab;

    internal static void ResetStatics() => timerPrefab = null;
}
