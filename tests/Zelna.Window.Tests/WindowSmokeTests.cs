namespace Zelna.Window.Tests;

/// <summary>The real program in a real window: it draws frames and its screenshot shows a picture.</summary>
public class WindowSmokeTests
{
    [DisplayFact]
    public void A_few_hundred_frames_end_in_a_screenshot_of_the_whole_window_that_is_not_blank()
    {
        using var temp = new TempFolder();
        string shot = temp["last-frame.png"];

        var run = ProgramProcess.Run(["--frames", "300", "--seed", "7", "--screenshot", shot, "--data-dir", temp["data"]]);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        Assert.True(File.Exists(shot), "no screenshot written");
        var image = PngImage.Read(shot);
        Assert.Equal((540, 960), (image.Width, image.Height));

        var counts = new Dictionary<uint, int>();
        foreach (uint p in image.Pixels) counts[p] = counts.GetValueOrDefault(p) + 1;
        int commonest = counts.Values.Max();
        Assert.True(counts.Count > 1, "the picture is a single colour");
        Assert.True(commonest < image.Pixels.Length * 0.95, $"one colour covers {100.0 * commonest / image.Pixels.Length:F1}% of the picture");
    }
}
