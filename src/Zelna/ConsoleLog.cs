using Zelna.Engine;

namespace Zelna;

/// <summary>Prints the engine's log: information to standard output, warnings and errors to standard error.</summary>
public static class ConsoleLog
{
    public static void Attach(EngineRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.LogWritten += Write;
    }

    static void Write(LogEntry entry)
    {
        switch (entry.Type)
        {
            case LogType.Info:
                Console.Out.WriteLine(entry.Text);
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
