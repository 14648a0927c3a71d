namespace Zelna.Game.Events;

/// <summary>The competitive events. Minimal until the events are built: every event is held in Paris.</summary>
public static class EventManager
{
    public static int GetEventLocationID(BzEventTypeEnum type) => 1;
}
