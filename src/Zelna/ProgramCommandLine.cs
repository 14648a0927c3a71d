using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Zelna.Game.UI.Preview;

namespace Zelna;

/// <summary>The program's options and their checks.</summary>
public sealed class ProgramCommandLine
{
    /// <summary>Frames a screenshot run draws when --frames is not given: enough for loads to land.</summary>
    public const int ScreenshotFrames = 120;

    /// <summary>The most frames a picture that waits for its moment may take: it quits once a screen has settled, or a run is on the street.</summary>
    public const int OpenScreenshotFrames = 1800;

    /// <summary>The most frames a picture of a jump, a slide or a death waits for it: two minutes of play.</summary>
    public const int MomentScreenshotFrames = 7200;

    readonly Option<bool> headless = new("--headless") { Description = "Run without a window, as fast as frames compute, at a fixed 1/60 s step." };
    readonly Option<int?> frames = new("--frames") { Description = "Stop after this many frames.", HelpName = "N" };
    readonly Option<string?> screenshot = new("--screenshot") { Description = "Write a PNG of the last frame, then exit (windowed only).", HelpName = "FILE" };
    readonly Option<string?> dataDir = new("--data-dir") { Description = "Folder for saved data (default: $XDG_DATA_HOME/brustle-zelna-run or ~/.local/share/brustle-zelna-run).", HelpName = "DIR" };
    readonly Option<string?> cloudDir = new("--cloud-dir") { Description = "Folder that stands in for the cloud's saved games (default: beside the data folder, its name + \"-cloud\"); two data folders sharing one are two devices.", HelpName = "DIR" };
    readonly Option<int?> seed = new("--seed") { Description = "Seed for the game's chance.", HelpName = "N" };
    readonly Option<string> scene = new("--scene") { Description = "What to show.", HelpName = "NAME", DefaultValueFactory = _ => SceneBuilders.DefaultName };
    readonly Option<bool> run = new("--run") { Description = "Play runs back to back and print one summary line at the end (the run scene)." };
    readonly Option<double?> seconds = new("--seconds") { Description = "Stop after this many simulated seconds (60 frames a second).", HelpName = "N" };
    readonly Option<int?> month = new("--month") { Description = "Show the destination of this month (1 to 12) instead of the calendar's.", HelpName = "N" };
    readonly Option<bool> autopilot = new("--autopilot") { Description = "Let a careful player steer: jump, slide and dodge what lies ahead (the headless run and the window alike)." };
    readonly Option<ShotMoment> moment = new("--moment") { Description = "With --run --screenshot: the moment of the first run to picture: street (the default), jump, slide, trip or splat.", HelpName = "NAME" };
    readonly Option<bool> fixedStep = new("--fixed-step") { Description = "Step the window by exactly 1/60 s a frame, however fast it draws, so a seed and a frame number give the same picture (the headless run always does)." };
    readonly Option<int?> fps = new("--fps") { Description = "Frames a second the window holds (default 60); 0 draws as fast as it can (windowed only).", HelpName = "N" };
    readonly Option<string?> open = new("--open") { Description = "Open one screen alone over the street, by its name in the menu manager (menuPause, popupNotEnoughGacha...), QMMsgBox or NotificationDropdown; at the end print what it shows.", HelpName = "NAME" };
    readonly Option<bool> stats = new("--stats") { Description = "At the end, print the start-up time and frame rate of the window (windowed only)." };
    readonly Option<bool> verbose = new("--verbose") { Description = "Print the stack traces of errors, and what becomes of the data folder and the saves." };

    public ProgramCommandLine()
    {
        frames.CustomParser = r => WholeNumber(r, "--frames", minimum: 1);
        seed.CustomParser = r => WholeNumber(r, "--seed", minimum: int.MinValue);
        month.CustomParser = r => WholeNumber(r, "--month", minimum: 1, maximum: 12);
        fps.CustomParser = r => WholeNumber(r, "--fps", minimum: 0, maximum: 1000);
        scene.AcceptOnlyFromAmong([.. SceneBuilders.Names]);
        seconds.CustomParser = Seconds;
        open.CustomParser = ScreenName;
        Root = new RootCommand("Brustle Zelna Run") { headless, frames, screenshot, dataDir, cloudDir, seed, scene, run, seconds, month, autopilot, fixedStep, moment, fps, stats, verbose, open };
        Root.Validators.Add(r =>
        {
            if (r.GetValue(headless) && r.GetValue(screenshot) is not null)
                r.AddError("--screenshot needs a window; it cannot be used with --headless.");
            if (r.GetResult(frames) is { Implicit: false } && r.GetResult(seconds) is { Implicit: false })
                r.AddError("--frames and --seconds both set the length; give one.");
            if (r.GetValue(run) && r.GetResult(scene) is { Implicit: false } && r.GetValue(scene) != SceneBuilders.RunName)
                r.AddError($"--run plays the '{SceneBuilders.RunName}' scene; it cannot be used with another --scene.");
            if (r.GetResult(fps) is { Implicit: false } && r.GetValue(headless))
                r.AddError("--fps paces the window; it cannot be used with --headless.");
            if (r.GetResult(moment) is { Implicit: false } && (!r.GetValue(run) || r.GetValue(screenshot) is null))
                r.AddError("--moment chooses the picture of a run; it needs --run and --screenshot.");
            if (r.GetValue(stats) && r.GetValue(headless))
                r.AddError("--stats measures the window; it cannot be used with --headless.");
            if (r.GetResult(open) is { Implicit: false } && (r.GetValue(run) || r.GetResult(scene) is { Implicit: false } && r.GetValue(scene) != SceneBuilders.RunName))
                r.AddError($"--open shows a screen over the '{SceneBuilders.RunName}' scene; it cannot be used with --run or another --scene.");
        });
    }

    public RootCommand Root { get; }

    static int? WholeNumber(ArgumentResult result, string name, int minimum, int maximum = int.MaxValue)
    {
        string text = result.Tokens[0].Value;
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
        {
            result.AddError($"{name} needs a whole number, not '{text}'.");
            return null;
        }
        if (value < minimum) result.AddError($"{name} must be at least {minimum}.");
        else if (value > maximum) result.AddError($"{name} must be at most {maximum}.");
        return value;
    }

    static double? Seconds(ArgumentResult result)
    {
        string text = result.Tokens[0].Value;
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) || !double.IsFinite(value))
        {
            result.AddError($"--seconds needs a number, not '{text}'.");
            return null;
        }
        if (value <= 0 || value > MaxSeconds) result.AddError($"--seconds must be above 0 and at most {MaxSeconds}.");
        return value;
    }

    static string? ScreenName(ArgumentResult result)
    {
        string name = result.Tokens[0].Value;
        if (!ScreenNames.Exists(name)) result.AddError($"No screen named '{name}'; one of: {string.Join(", ", ScreenNames.All)}.");
        return name;
    }

    /// <summary>The longest simulated stretch one invocation may ask for: a week of frames still fits an int.</summary>
    public const double MaxSeconds = 7 * 24 * 3600;

    public ParseResult Parse(IReadOnlyList<string> args) => Root.Parse(args);

    /// <summary>The options asked for; throws <see cref="NoDataFolderException"/> when no data folder is given or can be worked out.</summary>
    public ProgramOptions ToOptions(ParseResult result, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(result);
        string? shot = result.GetValue(screenshot);
        int? frameCount = result.GetValue(frames)
            ?? (result.GetValue(seconds) is { } s ? (int)Math.Ceiling(s * 60 - 1e-6) : (int?)null)
            ?? (shot is null ? null
                : result.GetValue(open) is null && !result.GetValue(run) ? ScreenshotFrames
                : result.GetValue(moment) != ShotMoment.Street ? MomentScreenshotFrames
                : OpenScreenshotFrames);
        bool runMode = result.GetValue(run);
        string data = DataFolder.Resolve(result.GetValue(dataDir), environment);
        return new ProgramOptions
        {
            Headless = result.GetValue(headless),
            Frames = frameCount,
            ScreenshotPath = shot is null ? null : Path.GetFullPath(shot),
            DataFolder = data,
            CloudFolder = DataFolder.ResolveCloud(result.GetValue(cloudDir), data),
            Seed = result.GetValue(seed),
            Scene = runMode ? SceneBuilders.RunName : result.GetValue(scene) ?? SceneBuilders.DefaultName,
            Run = runMode,
            Month = result.GetValue(month),
            Autopilot = result.GetValue(autopilot),
            Fps = result.GetValue(fps) ?? 60,
            FixedStep = result.GetValue(fixedStep) || result.GetValue(headless),
            Moment = result.GetValue(moment),
            Stats = result.GetValue(stats),
            Verbose = result.GetValue(verbose),
            Open = result.GetValue(open),
        };
    }
}
