using System.Globalization;
using System.Reflection;
using Zelna.Engine;
using Zelna.Engine.Platform;
using Zelna.Engine.Raylib;
using Zelna.Engine.Storage;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.UI.Preview;
using Zelna.TestKit;

namespace Zelna;

/// <summary>Start-up: culture, command line, data folder, engine, first scene, then the window or the headless loop.</summary>
public static class Program
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitUsage = 2;

    public static int Main(string[] args)
    {
        SetCulture();
        var commandLine = new ProgramCommandLine();
        var parsed = commandLine.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            foreach (var error in parsed.Errors) Console.Error.WriteLine($"error: {error.Message}");
            Console.Error.WriteLine("Run with --help to see the options.");
            return ExitUsage;
        }
        // --help and --version replace this action with their own.
        commandLine.Root.SetAction(result => Run(commandLine.ToOptions(result, Environment.GetEnvironmentVariable)));
        return parsed.Invoke();
    }

    static void SetCulture()
    {
        var culture = CultureInfo.GetCultureInfo("en-GB");
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = culture;
    }

    static int Run(ProgramOptions options)
    {
        try { Directory.CreateDirectory(options.DataFolder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"error: cannot create the data folder '{options.DataFolder}': {e.Message}");
            return ExitFailed;
        }

        using var runtime = new EngineRuntime(new EngineOptions
        {
            Preferences = FilePreferenceStore.InFolder(options.DataFolder),
            Seed = options.Seed ?? Environment.TickCount,
            DataFolder = options.DataFolder,
            Headless = options.Headless,
            Version = Version,
        });
        // A run's summary is the one line of standard output.
        ConsoleLog.Attach(runtime, infoToErrors: options.Run);
        ConnectDesktop(runtime.Module<ApplicationModule>());
        SceneBuilders.Services = ReadServiceSettings(options.DataFolder);
        if (!options.Headless)
            runtime.Module<ScreenRecorderModule>().Recorder = FfmpegScreenRecorder.FromPath(Environment.GetEnvironmentVariable("PATH"));
        SceneBuilders.CloudFolder = options.CloudFolder;
        SceneBuilders.Month = options.Month;
        SceneBuilders.Tilt = options.Tilt;
        SceneBuilders.Onboarding = options.Onboarding;
        SceneBuilders.Open = options.Open;
        SceneBuilders.QuitWhenOpen = options.ScreenshotPath is not null;
        SceneBuilders.Find(options.Scene)();
        int code = options.Headless ? RunHeadless(runtime, options) : RunWindow(runtime, options);
        if (options.Open is { } screen) Console.WriteLine($"screen {screen}: {ScreenCheck.Read(runtime)}");
        return code;
    }

    /// <summary>The build's version without its source metadata: "1.0.0", or "1.0.0-a" for an in-house build.</summary>
    static string Version
    {
        get
        {
            string text = typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "1.0.0";
            int plus = text.IndexOf('+', StringComparison.Ordinal);
            return plus < 0 ? text : text[..plus];
        }
    }

    static ServiceSettings ReadServiceSettings(string dataFolder)
    {
        var problems = new List<string>();
        var settings = ServiceSettings.Read(Environment.GetEnvironmentVariable, dataFolder, problems);
        foreach (string problem in problems) Log.Warning(problem);
        return settings;
    }

    static void ConnectDesktop(ApplicationModule app)
    {
        app.Device = DeviceFacts.FromMachine();
        app.ReachabilityProbe = NetworkProbe.Read;
        var opener = new DesktopAddressOpener();
        app.Opener = address => opener.Open(address);
    }

    static int RunHeadless(EngineRuntime runtime, ProgramOptions options)
    {
        var summary = options.Run ? new RunSummary(options.Frames) : null;
        var pilot = options.Autopilot ? new Autopilot() : null;
        var host = new HeadlessHost(runtime, options.Frames)
        {
            BeforeFrame = pilot is null ? null : pilot.Steer,
            FrameMeasured = summary is null ? null : summary.Record,
        };
        using var interrupt = new InterruptHook(host.RequestStop);
        host.Run();
        if (summary is not null) Console.WriteLine(summary.Line(FindRuns(runtime), pilot));
        return ExitOk;
    }

    static StandaloneRunLoop? FindRuns(EngineRuntime runtime)
    {
        foreach (var go in runtime.AllObjects())
            if (go.GetComponent<StandaloneRunLoop>() is { } runs) return runs;
        return null;
    }

    static int RunWindow(EngineRuntime runtime, ProgramOptions options)
    {
        var host = new RaylibHost(runtime, new WindowOptions { MaxFrames = options.Frames, ScreenshotPath = options.ScreenshotPath }, new RaylibHostAudio());
        using var interrupt = new InterruptHook(host.RequestStop);
        HostOutcome outcome;
        try { outcome = host.Run(); }
        catch (WindowUnavailableException e)
        {
            Console.Error.WriteLine($"error: {e.Message} Try --headless.");
            return ExitFailed;
        }
        if (options.Stats) Console.WriteLine(host.Stats.Summary());
        if (options.ScreenshotPath is not { } path) return ExitOk;
        if (host.ScreenshotWritten) return ExitOk;
        Console.Error.WriteLine(outcome == HostOutcome.Closed
            ? $"error: the window closed after {host.Frames} frames, before the last one; no screenshot written."
            : $"error: could not write the screenshot '{path}'.");
        return ExitFailed;
    }
}
