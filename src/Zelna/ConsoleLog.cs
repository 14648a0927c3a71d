using Zelna.Engine;

namespace Zelna;

/// <summary>Prints the engine's log: information to standard output (or with the rest, when the output carries results), warnings and errors to standard error.</summary>
public static class ConsoleLog
{
    public static void Attach(EngineRuntime runtime, bool infoToErrors = false)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.LogWritten += entry => Write(entry, infoToErrors ? Console.Error : Console.Out);
    }

    static void Write(LogEntry entry, TextWriter info)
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
                if (entry.StackTrace.Length > 0) Console.Error.WriteLine(entry.StackTrace);
                break;
        }
    }
}
