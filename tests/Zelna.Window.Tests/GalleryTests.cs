using System.Globalization;
using System.Text.RegularExpressions;
using Zelna.Game.UI.Preview;

namespace Zelna.Window.Tests;

/// <summary>
/// Every built screen opened alone over the street in the real window, one picture each in
/// artifacts/gallery/ (CI keeps them): each must be drawn (many colours, no one colour taking the
/// picture), show text, and have nothing cut by the window's edge.
/// </summary>
public partial class GalleryTests
{
    [GeneratedRegex(@"^screen (\S+): texts=(\d+) cut=(\d+)(.*)$", RegexOptions.Multiline)]
    private static partial Regex ReportLine();

    public static string GalleryFolder
    {
        get
        {
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (root is not null && !File.Exists(Path.Combine(root.FullName, "ZelnaRun.sln"))) root = root.Parent;
            return Path.Combine(root?.FullName ?? Path.GetTempPath(), "artifacts", "gallery");
        }
    }

    [DisplayFact]
    public async Task Every_built_screen_is_drawn_whole_with_its_text_over_the_street()
    {
        Directory.CreateDirectory(GalleryFolder);
        var failures = new List<string>();
        await Parallel.ForEachAsync(ScreenNames.Built, new ParallelOptions { MaxDegreeOfParallelism = 4 }, (name, _) =>
        {
            string problem = Draw(name);
            if (problem.Length > 0) lock (failures) failures.Add(problem);
            return ValueTask.CompletedTask;
        });
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    static string Draw(string name)
    {
        using var temp = new TempFolder();
        string shot = Path.Combine(GalleryFolder, name + ".png");
        File.Delete(shot);
        var run = ProgramProcess.Run(["--open", name, "--month", "4", "--seed", "7", "--screenshot", shot, "--data-dir", temp["data"]]);
        if (run.ExitCode != 0) return $"{name}: exit code {run.ExitCode}\n{run.Errors}";
        var report = ReportLine().Match(run.Output);
        if (!report.Success) return $"{name}: no report in\n{run.Output}";
        if (int.Parse(report.Groups[2].Value, CultureInfo.InvariantCulture) == 0) return $"{name}: no text shown";
        if (report.Groups[3].Value != "0") return $"{name}: cut by the window's edge:{report.Groups[4].Value}";
        if (!File.Exists(shot)) return $"{name}: no picture";
        var image = PngImage.Read(shot);
        var counts = new Dictionary<uint, int>();
        foreach (uint p in image.Pixels) counts[p] = counts.GetValueOrDefault(p) + 1;
        if (counts.Count < 500) return $"{name}: only {counts.Count} colours";
        double commonest = counts.Values.Max() / (double)image.Pixels.Length;
        if (commonest > 0.8) return $"{name}: one colour covers {commonest:P0}";
        return "";
    }

    [Fact]
    public void A_screen_opened_headless_reports_what_it_shows()
    {
        using var temp = new TempFolder();
        var run = ProgramProcess.Run(["--headless", "--open", "menuPause", "--seconds", "4", "--data-dir", temp["data"]]);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        var report = ReportLine().Match(run.Output);
        Assert.True(report.Success, run.Output);
        Assert.Equal("menuPause", report.Groups[1].Value);
        Assert.True(int.Parse(report.Groups[2].Value, CultureInfo.InvariantCulture) >= 3, report.Value);
        Assert.Equal("0", report.Groups[3].Value);
    }
}
