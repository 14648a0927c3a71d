namespace Zelna.Engine;

public enum LogType { Info, Warning, Error, Exception }

/// <summary>One entry of the engine's log: what the error log event hands to listeners.</summary>
public readonly record struct LogEntry(string Text, string StackTrace, LogType Type);

/// <summary>
/// The engine's log. Errors and exceptions also raise <see cref="EngineRuntime.LogReceived"/>,
/// which is how the game learns of them (crash reports, remote error reports).
/// </summary>
public static class Log
{
    public static void Info(string text) => Emit(text, "", LogType.Info);

    public static void Warning(string text) => Emit(text, "", LogType.Warning);

    public static void Error(string text) => Emit(text, Environment.StackTrace, LogType.Error);

    public static void Exception(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        Emit($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogType.Exception);
    }

    static void Emit(string text, string stack, LogType type)
    {
        var runtime = EngineRuntime.CurrentOrNull;
        if (runtime is null)
        {
            // Warnings too: the preference store is read, and may be set aside, before any engine exists.
            if (type >= LogType.Warning) Console.Error.WriteLine($"{(type == LogType.Warning ? "warning" : "error")}: {text}");
            return;
        }
        runtime.Emit(new LogEntry(text, stack, type));
    }
}
