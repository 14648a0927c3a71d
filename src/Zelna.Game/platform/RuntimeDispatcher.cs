using System.Collections.Concurrent;

namespace Zelna.Game.Platform;

/// <summary>
/// Runs the plug-ins' queued callbacks on the main thread. Each action carries the frame in
/// which it was queued and runs in the first Update of a later frame, so an answer never comes
/// back in the frame of its call, whatever the order of behaviours. Early in the update order,
/// so that the game's own updates see the answers of the frame before.
/// </summary>
[ExecutionOrder(-9000)]
public sealed class RuntimeDispatcher : Behaviour
{
    readonly ConcurrentQueue<(int Frame, Action Action)> queue = new();
    FrameClock clock = null!;

    public int Pending => queue.Count;

    protected override void Awake() => clock = EngineRuntime.Current.Clock;

    internal void Enqueue(Action action) => queue.Enqueue((clock.FrameCount, action));

    protected override void Update()
    {
        int now = clock.FrameCount;
        while (queue.TryPeek(out var item) && item.Frame < now && queue.TryDequeue(out item))
        {
            // One failing callback must not hold back the others.
            try { item.Action(); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
