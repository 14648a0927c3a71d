using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Zelna;

/// <summary>The program's options and their checks.</summary>
public sealed class ProgramCommandLine
{
    /// <summary>Frames a screenshot run draws when --frames is not given: enough for loads to land.</summary>
    public const int ScreenshotFrames = 120;

    readonly Option<bool> headless = new("--headless") { Description = "Run without a window, as fast as frames compute, at a fixed 1/60 s step." };
    readonly Option<int?> frames = new("--frames") { Description = "Stop after this many frames.", HelpName = "N" };
    readonly Option<string?> screenshot = new("--screenshot") { Description = "Write a PNG of the last frame, then exit (windowed only).", HelpName = "FILE" };
    readonly Option<string?> dataDir = new("--data-dir") { Description = "Folder for saved data (default: $XDG_DATA_HOME/brustle-zelna-run or ~/.local/share/brustle-zelna-run).", HelpName = "DIR" };
    readonly Option<int?> seed = new("--seed") { Description = "Seed for the game's chance.", HelpName = "N" };
    readonly Option<string> scene = new("--scene") { Description = "What to show.", HelpName = "NAME", DefaultValueFactory = _ => SceneBuilders.DefaultName };

    public ProgramCommandLine()
    {
        frames.CustomParser = r => WholeNumber(r, "--frames", minimum: 1);
        seed.CustomParser = r => WholeNumber(r, "--seed", minimum: int.MinValue);
        scene.AcceptOnlyFromAmong([.. SceneBuilders.Names]);
        Root = new RootCommand("Brustle Zelna Run") { headless, frames, screenshot, dataDir, seed, scene };
        Root.Validators.Add(r =>
        {
            if (r.GetValue(headless) && r.GetValue(screenshot) is not null)
                r.AddError("--screenshot needs a window; it cannot be used with --headless.");
        });
    }

    public RootCommand Root { get; }

    static int? WholeNumber(ArgumentResult result, string name, int minimum)
    {
        string text = result.Tokens[0].Value;
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
        {
            result.AddError($"{name} needs a whole number, not '{text}'.");
            return null;
        }
        if (value < minimum) result.AddError($"{name} must be at least {minimum}.");
        return value;
    }

    public ParseResult Parse(IReadOnlyList<string> args) => Root.Parse(args);

    public ProgramOptions ToOptions(ParseResult result, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(result);
        string? shot = result.GetValue(screenshot);
        return new ProgramOptions
        {
            Headless = result.GetValue(headless),
            Frames = result.GetValue(frames) ?? (shot is null ? null : ScreenshotFrames),
            ScreenshotPath = shot is null ? null : Path.GetFullPath(shot),
            DataFolder = DataFolder.Resolve(result.GetValue(dataDir), environment),
            Seed = result.GetValue(seed),
            Scene = result.GetValue(scene) ?? SceneBuilders.DefaultName,
        };
    }
}
