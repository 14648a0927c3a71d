using System.Globalization;
using System.Text.RegularExpressions;

namespace Zelna.Window.Tests;

/// <summary>The program's run mode: from the main menu through runs, one summary line, and in the window Play clicked into a run on the street.</summary>
public partial class RunModeTests
{
    [GeneratedRegex(@"^frames=(\d+) distance=(\d+)m score=(\d+) coins=(\d+) deaths=(\d+) frame_mean_us=([\d.]+) frame_p99_us=([\d.]+)( .*)?$")]
    private static partial Regex SummaryLine();

    [Fact]
    public void A_headless_run_of_n_seconds_prints_one_summary_line_of_a_run_that_went_somewhere()
    {
        using var temp = new TempFolder();
        var run = ProgramProcess.Run(["--headless", "--run", "--seconds", "30", "--seed", "3", "--autopilot", "--data-dir", temp["data"]]);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        var lines = run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var match = SummaryLine().Match(Assert.Single(lines));
        Assert.True(match.Success, lines[0]);
        Assert.Equal(1800, int.Parse(match.Groups[1].Value));
        Assert.InRange(int.Parse(match.Groups[2].Value), 300, 1200);
        Assert.True(int.Parse(match.Groups[3].Value) > 0);
    }

    [Theory]
    [InlineData("--run --scene empty", "cannot be used with another --scene")]
    [InlineData("--run --frames 10 --seconds 2", "give one")]
    [InlineData("--run --seconds -1", "--seconds must be above 0")]
    [InlineData("--headless --fps 0", "cannot be used with --headless")]
    [InlineData("--fps -1", "--fps must be at least 0")]
    public void A_run_asked_for_wrongly_is_refused(string arguments, string message)
    {
        using var temp = new TempFolder();
        var run = ProgramProcess.Run([.. arguments.Split(' '), "--data-dir", temp["data"]]);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Errors, StringComparison.Ordinal);
    }

    [DisplayFact]
    public void Play_clicked_on_the_main_menu_takes_the_window_into_a_run_on_a_street_of_three_lanes()
    {
        using var temp = new TempFolder();
        string shot = temp["run.png"];
        ReturningPlayer.Prepare(temp["data"]);

        // London, whatever month the clock says. The menu pilot clicks Play on the main menu once it
        // has shown; the picture is taken once the run has been on the street 1.5 s past its intro,
        // however fast the window draws. On this seed's street, unsteered, she meets her first
        // obstacle some 18 s in.
        var run = ProgramProcess.Run(["--run", "--month", "4", "--seed", "115", "--screenshot", shot, "--data-dir", temp["data"]]);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        var image = PngImage.Read(shot);
        var colours = new HashSet<uint>(image.Pixels);
        Assert.True(colours.Count > 200, $"only {colours.Count} colours: the street is not drawn");

        // Asphalt: grey and darker than the pavements, filling the lower middle of the view, where the play button was.
        Assert.True(ShareOf(image, 0.35, 0.65, 0.80, 0.95, IsAsphalt) > 0.5, "no street below the runner");
        // Buildings and pavements on both sides of the upper half, not one flat colour. Flat-shaded
        // fronts give some 20 to 40 shades there, depending on which fronts stand beside her; sky
        // alone gives one or two.
        Assert.True(Distinct(image, 0.0, 0.2, 0.05, 0.3) > 8, "nothing stands on the left of the street");
        Assert.True(Distinct(image, 0.8, 1.0, 0.05, 0.3) > 8, "nothing stands on the right of the street");
        // The runner is lighter than the road just ahead of the camera.
        Assert.True(ShareOf(image, 0.4, 0.6, 0.55, 0.72, p => !IsAsphalt(p)) > 0.1, "no runner in the middle of the street");
    }

    /// <summary>
    /// Frames the month test draws: the loading screen lasts some 3.5 s and the main menu stands
    /// still after it, so 420 frames land on the main menu at any rate from 8 to 60 frames a second.
    /// A new player's main menu shows little but the yard of the destination, where Zelna waits.
    /// </summary>
    const int MenuFrames = 420;

    [DisplayFact]
    public void The_month_chooses_the_destination_whose_yard_the_main_menu_stands_in()
    {
        using var temp = new TempFolder();
        double Brightness(int month)
        {
            string shot = temp[$"month{month}.png"];
            var run = ProgramProcess.Run(["--month", month.ToString(CultureInfo.InvariantCulture), "--seed", "11", "--frames", MenuFrames.ToString(CultureInfo.InvariantCulture),
                "--screenshot", shot, "--data-dir", temp[$"data{month}"]]);
            Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
            var image = PngImage.Read(shot);
            double sum = 0;
            int count = 0;
            // The yard's ground around her, between the balances above and the play button below.
            foreach (uint p in Region(image, 0.05, 0.95, 0.55, 0.72))
            {
                sum += ((p >> 24) + ((p >> 16) & 255) + ((p >> 8) & 255)) / 3.0;
                count++;
            }
            return sum / count;
        }

        // Tokyo's yard lies in the night; the Christmas yard is deep in snow.
        double tokyo = Brightness(9), christmas = Brightness(12);
        Assert.True(tokyo < 150, $"Tokyo's yard is too bright for night: {tokyo:F0}");
        Assert.True(christmas > 200, $"the Christmas yard is not snowy: {christmas:F0}");
    }

    static bool IsAsphalt(uint rgba)
    {
        int r = (int)(rgba >> 24), g = (int)(rgba >> 16) & 255, b = (int)(rgba >> 8) & 255;
        return Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) < 30 && r < 130;
    }

    static double ShareOf(PngImage image, double x0, double x1, double y0, double y1, Func<uint, bool> test)
    {
        int hits = 0, all = 0;
        foreach (uint p in Region(image, x0, x1, y0, y1))
        {
            all++;
            if (test(p)) hits++;
        }
        return all == 0 ? 0 : hits / (double)all;
    }

    static int Distinct(PngImage image, double x0, double x1, double y0, double y1) => Region(image, x0, x1, y0, y1).Distinct().Count();

    static IEnumerable<uint> Region(PngImage image, double x0, double x1, double y0, double y1)
    {
        for (int y = (int)(y0 * image.Height); y < (int)(y1 * image.Height); y++)
            for (int x = (int)(x0 * image.Width); x < (int)(x1 * image.Width); x++)
                yield return image.Pixels[y * image.Width + x];
    }
}
