using System.Globalization;
using System.Reflection;
using Zelna.Engine;
using Zelna.Engine.Platform;
using Zelna.Engine.Raylib;
using Zelna.Engine.Storage;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.Game.State.Cloud;
using Zelna.Game.UI.Preview;
using Zelna.Game.Run.Runner;

namespace Zelna;

/// <summary>
/// Start-up: culture, command line, data folder, engine, first scene, then the window or the
/// headless loop. However the loop ends (its frames done, the window closed, Ctrl+C, a
/// termination request, an unexpected error), what was written since the last save is flushed.
/// </summary>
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
        commandLine.Root.SetAction(result =>
        {
            ProgramOptions options;
            try { options = commandLine.ToOptions(result, Environment.GetEnvironmentVariable); }
            catch (NoDataFolderException e)
            {
                Console.Error.WriteLine($"error: {e.Message}");
                return ExitFailed;
            }
            return Run(options);
        });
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
        using var interrupt = new InterruptHook();
        if (DataFolderSession.Open(options.DataFolder, out string? refusal) is not { } folder)
        {
            Console.Error.WriteLine($"error: {refusal}");
            return ExitFailed;
        }
        using (folder)
        {
            Describe(folder, options.Verbose);
            var store = FilePreferenceStore.InFolder(folder.Path);
            store.ReportFailedSaves = folder.Writable;
            using var runtime = new EngineRuntime(new EngineOptions
            {
                Preferences = store,
                Seed = options.Seed ?? Environment.TickCount,
                DataFolder = folder.Path,
                DataFolderWritable = folder.Writable,
                Headless = options.Headless,
                Version = Version,
            });
            var crashReports = new DesktopCrashReportService();
            // A run's summary is the one line of standard output.
            ConsoleLog.Attach(runtime, infoToErrors: options.Run, options.Verbose, e => crashReports.LogError(e.Text, e.StackTrace));
            ConnectDesktop(runtime.Module<ApplicationModule>());
            SceneBuilders.Services = ReadServiceSettings(folder.Path);
            if (!options.Headless)
                runtime.Module<ScreenRecorderModule>().Recorder = FfmpegScreenRecorder.FromPath(Environment.GetEnvironmentVariable("PATH"));
            SceneBuilders.CloudFolder = options.CloudFolder;
            SceneBuilders.Month = options.Month;
            SceneBuilders.Open = options.Open;
            SceneBuilders.QuitWhenOpen = options.ScreenshotPath is not null;
            SceneBuilders.QuitOnStreet = options.Run && options.ScreenshotPath is not null;
            SceneBuilders.Moment = options.Moment;
            int code = Play(runtime, options, interrupt);
            SettleCloud(runtime);
            if (options.Open is { } screen) Console.WriteLine($"screen {screen}: {ScreenCheck.Read(runtime)}");
            return Close(store, code, options.Verbose);
        }
    }

    static void Describe(DataFolderSession folder, bool verbose)
    {
        if (!folder.Writable)
            Console.Error.WriteLine($"warning: the data folder '{folder.Path}' cannot be written ({folder.NotWritableBecause}): the game plays, but its progress will not be kept.");
        if (verbose)
            Console.Error.WriteLine(folder.Locked
                ? $"Data folder '{folder.Path}', held by this copy of the game (process {Environment.ProcessId})."
                : $"Data folder '{folder.Path}', read only.");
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

    static int Play(EngineRuntime runtime, ProgramOptions options, InterruptHook interrupt)
    {
        try
        {
            SceneBuilders.Find(options.Scene)();
            return options.Headless ? RunHeadless(runtime, options, interrupt) : RunWindow(runtime, options, interrupt);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The saved values in memory are each whole whatever broke, so they are still flushed.
            Log.Exception(e);
            string more = options.Verbose ? "" : " (or add --verbose to see them here)";
            Console.Error.WriteLine($"error: the game stopped on an unexpected error; the details are in {DesktopCrashReportService.FileName} in the data folder{more}.");
            return ExitFailed;
        }
    }

    /// <summary>
    /// The close asked for a push (the game hears it as a pause); the cloud answers on later
    /// frames, so frames run on, undrawn, until it has, at most for the cloud's own time limit.
    /// </summary>
    static void SettleCloud(EngineRuntime runtime)
    {
        const float step = HeadlessHost.FrameTime;
        for (float waited = 0f; QMSavingManagement.Pending > 0 && waited <= QMSavingCloud.OperationTimeLimit; waited += step)
            runtime.Frame(step);
    }

    /// <summary>Flushes what was written since the last save; a session that ends with progress it could not save exits 1.</summary>
    static int Close(FilePreferenceStore store, int code, bool verbose)
    {
        PlayerData.SaveAll();
        if (store.HasUnsavedChanges)
        {
            if (verbose) Console.Error.WriteLine($"Progress not saved to '{store.FilePath}'.");
            return ExitFailed;
        }
        if (verbose) Console.Error.WriteLine($"Progress saved in '{store.FilePath}'.");
        return code;
    }

    static int RunHeadless(EngineRuntime runtime, ProgramOptions options, InterruptHook interrupt)
    {
        var summary = options.Run ? new RunSummary() : null;
        var tally = new RunTally();
        var pilot = options.Autopilot ? new Autopilot() : null;
        var menus = options.Run ? new MenuPilot() : null;
        var host = new HeadlessHost(runtime, options.Frames)
        {
            BeforeFrame = input =>
            {
                menus?.Press(input);
                pilot?.Steer(input);
            },
            FrameMeasured = summary is null ? null : ticks =>
            {
                summary.Record(ticks);
                tally.AfterFrame();
            },
        };
        interrupt.StopWith(host.RequestStop);
        host.Run();
        if (summary is not null) Console.WriteLine(summary.Line(tally, pilot));
        return ExitOk;
    }

    static int RunWindow(EngineRuntime runtime, ProgramOptions options, InterruptHook interrupt)
    {
        var menus = options.Run ? new MenuPilot() : null;
        // For the picture of the other death the pilot leaves out the slides, so she runs into the first thing to duck.
        var pilot = options.Autopilot || options.Moment == ShotMoment.Splat ? new Autopilot { Ducks = options.Moment != ShotMoment.Splat } : null;
        var window = new WindowOptions { MaxFrames = options.Frames, ScreenshotPath = options.ScreenshotPath, TargetFps = options.Fps, FixedStep = options.FixedStep };
        var host = new RaylibHost(runtime, window, new RaylibHostAudio())
        {
            InputFilled = menus is null && pilot is null ? null : input =>
            {
                menus?.Press(input);
                pilot?.Steer(input);
            },
        };
        interrupt.StopWith(host.RequestStop);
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
