using System.Text.RegularExpressions;

namespace Zelna.Window.Tests;

/// <summary>An event run in the real window: it is played on the event's own destination and shows its score panel.</summary>
public partial class EventRunTests
{
    [GeneratedRegex(@"^EventRun: (\w+) at (\w+) on (\w+), score panel (\w+)$", RegexOptions.Multiline)]
    private static partial Regex EventLine();

    [DisplayFact]
    public void Todays_event_is_run_on_its_destination_with_its_score_panel()
    {
        using var temp = new TempFolder();
        Directory.CreateDirectory(GalleryTests.GalleryFolder);
        string shot = Path.Combine(GalleryTests.GalleryFolder, "EventRun.png");
        File.Delete(shot);
        var run = ProgramProcess.Run(["--open", "EventRun", "--month", "4", "--seed", "7", "--screenshot", shot, "--data-dir", temp["data"]]);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        var line = EventLine().Match(run.Output);
        Assert.True(line.Success, run.Output);
        if (line.Groups[1].Value != "DailyHighScore") Assert.Equal(line.Groups[2].Value, line.Groups[3].Value);
        Assert.Equal("shown", line.Groups[4].Value);
        Assert.Matches(@"screen EventRun: texts=[1-9]\d* cut=0", run.Output);
        Assert.True(File.Exists(shot), "no picture");
    }
}
