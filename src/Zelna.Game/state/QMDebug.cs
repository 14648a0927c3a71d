using Zelna.Engine;

namespace Zelna.Game.State;

/// <summary>The game's log calls: informational lines are dropped, errors reach the engine's error log.</summary>
public static class QMDebug
{
    public static void Log(string message) { }

    public static void LogError(string message) => Engine.Log.Error(message);

    public static void LogError(string message, object? context) =>
        Engine.Log.Error(context is null ? message : message + " (" + context + ")");
}
