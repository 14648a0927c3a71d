using System.Diagnostics;
using System.Reflection;

namespace Zelna.Window.Tests;

/// <summary>Runs the built program as a child process and collects what it printed.</summary>
public static class ProgramProcess
{
    public readonly record struct Result(int ExitCode, string Output, string Errors);

    static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(2);

    /// <summary>The program's own build, of the same configuration as these tests.</summary>
    public static string ProgramPath { get; } = FindProgram();

    public static Result Run(IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ProgramPath);
        foreach (var a in arguments) start.ArgumentList.Add(a);
        if (environment is not null)
            foreach (var (k, v) in environment) start.Environment[k] = v;

        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeLimit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The program ran longer than {TimeLimit}.");
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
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
