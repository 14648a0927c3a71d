using Zelna.Engine;

namespace Zelna;

/// <summary>
/// Prints the engine's log: information to standard output (or with the rest, when the output
/// carries results), warnings and errors to standard error, one line each. A stack trace is for
/// whoever mends the game, not for the player: it goes to the crash-report file, and to the
/// console only when asked for with --verbose.
/// </summary>
public static class ConsoleLog
{
    public static void Attach(EngineRuntime runtime, bool infoToErrors = false, bool verbose = false, Action<LogEntry>? keepStack = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.LogWritten += entry => Write(entry, infoToErrors ? Console.Error : Console.Out, verbose, keepStack);
    }

    static void Write(LogEntry entry, TextWriter info, bool verbose, Action<LogEntry>? keepStack)
    {
        switch (entry.Type)
        {
            case LogType.Info:
                info.WriteLine(entry.Text);
                break;
            case LogType.Warning:
                Console.Error.WriteLine($"warning: {entry.Text}");
                break;
            default:
                Console.Error.WriteLine($"error: {entry.Text}");
                if (entry.StackTrace.Length == 0) break;
                if (verbose) Console.Error.WriteLine(entry.StackTrace);
                keepStack?.Invoke(entry);
                break;
        }
    }
}
