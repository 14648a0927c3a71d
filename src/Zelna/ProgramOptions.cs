namespace Zelna;

/// <summary>What the command line asked for.</summary>
public sealed record ProgramOptions
{
    public bool Headless { get; init; }

    /// <summary>Stop after this many frames; null runs until closed.</summary>
    public int? Frames { get; init; }

    public string? ScreenshotPath { get; init; }

    public required string DataFolder { get; init; }

    /// <summary>The folder that stands in for the cloud's saved games.</summary>
    public required string CloudFolder { get; init; }

    public int? Seed { get; init; }

    public string Scene { get; init; } = SceneBuilders.DefaultName;

    /// <summary>Runs back to back with a summary line at the end.</summary>
    public bool Run { get; init; }

    /// <summary>The month (1 to 12) whose destination the run scene shows; null follows the calendar.</summary>
    public int? Month { get; init; }

    /// <summary>A careful player steers the run, headless or in the window.</summary>
    public bool Autopilot { get; init; }

    /// <summary>The moment of the first run that <c>--run --screenshot</c> pictures.</summary>
    public ShotMoment Moment { get; init; }

    /// <summary>Every frame steps 1/60 s, however long it takes (always so headless).</summary>
    public bool FixedStep { get; init; }

    /// <summary>Frames a second the window holds; 0 is uncapped.</summary>
    public int Fps { get; init; } = 60;

    /// <summary>The screen to open alone over the street; null plays as usual.</summary>
    public string? Open { get; init; }

    /// <summary>Print the window's start-up time and frame rate at the end.</summary>
    public bool Stats { get; init; }

    /// <summary>Print stack traces and what becomes of the data folder and the saves.</summary>
    public bool Verbose { get; init; }
}
