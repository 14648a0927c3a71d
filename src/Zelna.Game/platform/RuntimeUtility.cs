using Zelna.Game.State;

namespace Zelna.Game.Platform;

/// <summary>
/// The one road from a plug-in's callback to game code. Plug-ins answer on threads of their own
/// (or, on the desktop, inside the call); each answer is queued here and run on the main thread
/// by the dispatcher on a later frame, in the order queued, so that no caller ever hears back
/// inside its own call and nothing in the game needs a lock.
/// </summary>
public static class RuntimeUtility
{
    public const string ObjectName = "QMRuntimeUtility";

    static volatile RuntimeDispatcher? dispatcher;

    public static bool IsCreated => dispatcher.IsAlive();

    /// <summary>Makes the dispatcher when there is none; the program does so before any plug-in starts.</summary>
    public static void Create()
    {
        if (dispatcher.IsAlive()) return;
        dispatcher = new GameObject(ObjectName).AddComponent<RuntimeDispatcher>();
        QMDebug.Log("QMRuntimeUtility:: Created");
    }

    /// <summary>Queues an action for the main thread; safe from any thread.</summary>
    public static void AddThreadSafeAction(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var target = dispatcher ?? throw new InvalidOperationException(
            "QMRuntimeUtility:: You must call PluginInterface.RuntimeUtility.Create() before any other plugin is created!!!");
        target.Enqueue(action);
    }

    /// <summary>Queues a call of <paramref name="callback"/> with <paramref name="value"/>; nothing when there is no callback.</summary>
    public static void Later<T>(Action<T>? callback, T value)
    {
        if (callback is not null) AddThreadSafeAction(() => callback(value));
    }

    internal static void ResetStatics() => dispatcher = null;
}
