using Zelna.Engine;
using Zelna.Engine.Storage;

namespace Zelna.Window.Tests;

/// <summary>What the player reads on the console: one line a problem, the stack trace kept for the crash-report file.</summary>
public sealed class ConsoleLogTests : IDisposable
{
    readonly EngineRuntime runtime = new(new EngineOptions { Preferences = new MemoryPreferenceStore(), Seed = 1 });
    readonly StringWriter errors = new();
    readonly TextWriter realErrors = Console.Error;
    readonly List<LogEntry> kept = new();

    public ConsoleLogTests() => Console.SetError(errors);

    public void Dispose()
    {
        Console.SetError(realErrors);
        runtime.Dispose();
    }

    string[] Lines => errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void An_error_is_one_line_and_its_stack_trace_goes_to_the_keeper_only()
    {
        ConsoleLog.Attach(runtime, keepStack: kept.Add);

        Log.Error("Preferences not saved to 'x': No space left on device.");
        Log.Warning("A note.");

        Assert.Equal(["error: Preferences not saved to 'x': No space left on device.", "warning: A note."], Lines);
        Assert.Contains("Log.Error", Assert.Single(kept).StackTrace, StringComparison.Ordinal);
    }

    [Fact]
    public void With_verbose_the_stack_trace_follows_the_error_on_the_console()
    {
        ConsoleLog.Attach(runtime, verbose: true, keepStack: kept.Add);

        Log.Error("Something broke.");

        Assert.Equal("error: Something broke.", Lines[0]);
        Assert.True(Lines.Length > 1, "no stack trace printed");
        Assert.Single(kept);
    }
}
