using System.Diagnostics;
using System.Reflection;

namespace Zelna.Window.Tests;

/// <summary>Runs the built program as a child process and collects what it printed.</summary>
public static class ProgramProcess
{
    public readonly record struct Result(int ExitCode, string Output, string Errors)
    {
        /// <summary>The warnings and errors it printed, one line each; its notes to the player are left out.</summary>
        public string[] Problems => [.. Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(l => l.StartsWith("warning: ", StringComparison.Ordinal) || l.StartsWith("error: ", StringComparison.Ordinal))];
    }

    static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(2);

    /// <summary>The program's own build, of the same configuration as these tests.</summary>
    public static string ProgramPath { get; } = FindProgram();

    /// <summary>Runs the program to its end; <paramref name="wrapper"/> is a command line it runs under.</summary>
    public static Result Run(IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null, IReadOnlyList<string>? wrapper = null)
    {
        using var running = Start(arguments, environment, wrapper);
        return running.WaitForExit();
    }

    public static Running Start(IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null, IReadOnlyList<string>? wrapper = null)
    {
        var command = new List<string>(wrapper ?? []) { "dotnet", ProgramPath };
        command.AddRange(arguments);
        var start = new ProcessStartInfo(command[0])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in command.Skip(1)) start.ArgumentList.Add(a);
        if (environment is not null)
            foreach (var (k, v) in environment) start.Environment[k] = v;
        return new Running(Process.Start(start) ?? throw new InvalidOperationException($"{command[0]} did not start."));
    }

    /// <summary>A program still running: what it prints is gathered as it comes.</summary>
    public sealed class Running : IDisposable
    {
        readonly Process process;
        readonly Task<string> output;
        readonly GatheredLines errors = new();

        internal Running(Process process)
        {
            this.process = process;
            output = process.StandardOutput.ReadToEndAsync();
            process.ErrorDataReceived += (_, e) => { if (e.Data is not null) errors.Add(e.Data); };
            process.BeginErrorReadLine();
        }

        /// <summary>Waits until the program prints a line holding <paramref name="text"/> to standard error.</summary>
        public void WaitForErrorLine(string text)
        {
            if (!errors.WaitFor(text, TimeLimit)) throw new TimeoutException($"The program never printed '{text}'.\n{errors}");
        }

        /// <summary>Sends a signal by name ("TERM" as a log-out or `kill` does, "INT" as Ctrl+C does).</summary>
        public void Signal(string name)
        {
            using var kill = Process.Start("kill", ["-" + name, process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            kill.WaitForExit();
        }

        public Result WaitForExit()
        {
            if (!process.WaitForExit(TimeLimit))
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"The program ran longer than {TimeLimit}.");
            }
            process.WaitForExit();
            return new Result(process.ExitCode, output.Result, errors.ToString());
        }

        public void Dispose()
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            process.Dispose();
        }
    }

    /// <summary>Lines gathered from another thread, which a test can wait on.</summary>
    sealed class GatheredLines
    {
        readonly List<string> lines = new();

        public void Add(string line)
        {
            lock (lines)
            {
                lines.Add(line);
                Monitor.PulseAll(lines);
            }
        }

        public bool WaitFor(string text, TimeSpan limit)
        {
            var end = DateTime.UtcNow + limit;
            lock (lines)
            {
                while (!lines.Any(l => l.Contains(text, StringComparison.Ordinal)))
                {
                    var left = end - DateTime.UtcNow;
                    if (left <= TimeSpan.Zero || !Monitor.Wait(lines, left)) return false;
                }
                return true;
            }
        }

        public override string ToString()
        {
            lock (lines) return string.Join('\n', lines);
        }
    }

    static string FindProgram()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "ZelnaRun.sln"))) root = root.Parent;
        if (root is null) throw new InvalidOperationException("ZelnaRun.sln not found above " + AppContext.BaseDirectory);
        string configuration = typeof(ProgramProcess).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Debug";
        string path = Path.Combine(root.FullName, "src", "Zelna", "bin", configuration, "net10.0", "Zelna.dll");
        return File.Exists(path) ? path : throw new FileNotFoundException("Build the program first.", path);
    }
}
