using System.Collections.Concurrent;

namespace Zelna.Engine;

/// <summary>
/// Actions posted from any thread and run on the main thread at the start of the next frame,
/// in the order each thread posted them. The only structure the engine shares between threads.
/// </summary>
public sealed class MainThreadQueue
{
    readonly ConcurrentQueue<Action> pending = new();

    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        pending.Enqueue(action);
    }

    public int Count => pending.Count;

    /// <summary>Runs what was posted before the call; actions posted while draining wait a frame.</summary>
    internal void Drain()
    {
        int count = pending.Count;
        for (int i = 0; i < count && pending.TryDequeue(out var action); i++)
        {
            try { action(); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
