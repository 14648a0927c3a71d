using System.Globalization;
using System.Text.RegularExpressions;

namespace Zelna.Window.Tests;

/// <summary>
/// Each destination played from the main menu by the autopilot at a fixed step, pictured on the
/// straight where the run begins: the three lanes can be told apart across the road, she stands
/// in the lower part of the picture, and the same seed draws the same street twice. The first
/// picture of each goes to the gallery.
/// </summary>
public partial class DestinationRunTests
{
    static readonly string[] Names = ["Russia", "Paris", "Mexico", "London", "Brazil", "Miami", "Turkey", "Australia", "Tokyo", "Halloween", "India", "Christmas"];

    [GeneratedRegex(@"runner on screen: left=([\d.]+) top=([\d.]+) right=([\d.]+) bottom=([\d.]+)")]
    internal static partial Regex RunnerLine();

    [DisplayFact]
    public async Task Every_destination_shows_three_lanes_with_her_low_in_the_picture_the_same_on_two_runs()
    {
        Directory.CreateDirectory(GalleryTests.GalleryFolder);
        var failures = new List<string>();
        await Parallel.ForEachAsync(Enumerable.Range(1, 12), new ParallelOptions { MaxDegreeOfParallelism = 4 }, (month, _) =>
        {
            string problem = Check(month);
            if (problem.Length > 0) lock (failures) failures.Add(problem);
            return ValueTask.CompletedTask;
        });
        Assert.True(failures.Count == 0, string.Join("\n", failures.Order()));
    }

    static string Check(int month)
    {
        string name = Names[month - 1];
        using var temp = new TempFolder();
        string first = Path.Combine(GalleryTests.GalleryFolder, $"run-{name}.png"), second = temp["again.png"];
        var (problem, box) = Play(month, first, temp["one"]);
        if (problem.Length > 0) return $"{name}: {problem}";
        (problem, _) = Play(month, second, temp["two"]);
        if (problem.Length > 0) return $"{name}, again: {problem}";

        var image = PngImage.Read(first);
        if (Differences(image, PngImage.Read(second), box) is { Length: > 0 } differ)
        {
            File.Copy(second, Path.Combine(GalleryTests.GalleryFolder, $"run-{name}-again.png"), overwrite: true);
            return $"{name}: the same seed drew two different pictures ({differ})";
        }
        // Her middle below the middle of the picture, her feet in its lower third, none of her off it.
        float middle = (box.Top + box.Bottom) / 2f;
        if (middle < 0.5f || box.Bottom < 2f / 3f || box.Bottom > 1f || box.Left < 0f || box.Right > 1f)
            return $"{name}: she is not low in the picture ({box})";
        return Lanes(image) is { Length: > 0 } lanes ? $"{name}: {lanes}" : "";
    }

    static (string Problem, (float Left, float Top, float Right, float Bottom) Box) Play(int month, string shot, string data)
    {
        var (problem, box, _) = Play(["--autopilot", "--seed", "115", "--month", month.ToString(CultureInfo.InvariantCulture)], shot, data);
        return (problem, box);
    }

    /// <summary>A returning player's first run from the main menu at a fixed step, pictured; where she stands in the picture, and what the program said.</summary>
    internal static (string Problem, (float Left, float Top, float Right, float Bottom) Box, string Output) Play(string[] arguments, string shot, string data)
    {
        ReturningPlayer.Prepare(data);
        var run = ProgramProcess.Run(["--run", "--fixed-step", .. arguments, "--screenshot", shot, "--data-dir", data]);
        if (run.ExitCode != 0) return ($"exit code {run.ExitCode}\n{run.Errors}", default, run.Output);
        var line = RunnerLine().Match(run.Output);
        if (!line.Success) return ($"no runner reported in\n{run.Output}", default, run.Output);
        float At(int group) => float.Parse(line.Groups[group].Value, CultureInfo.InvariantCulture);
        return ("", (At(1), At(2), At(3), At(4)), run.Output);
    }

    /// <summary>
    /// A profile across the road a little ahead of her: the brightness of each column, averaged over
    /// a band of rows, and where it steps. The lines or bands between the lanes step clearly on either
    /// side of the middle lane, at mirrored distances; the middle lane between them stays plain.
    /// Empty when the lanes read, else what is wrong.
    /// </summary>
    static string Lanes(PngImage image)
    {
        int w = image.Width, y0 = (int)(0.39 * image.Height), y1 = (int)(0.46 * image.Height);
        var profile = new double[w];
        for (int x = 0; x < w; x++)
        {
            double sum = 0;
            for (int y = y0; y < y1; y++) sum += Brightness(image.Pixels[y * w + x]);
            profile[x] = sum / (y1 - y0);
        }
        int k = Math.Max(3, w / 108), cx = w / 2;
        double Mean(int from)
        {
            double sum = 0;
            for (int i = 0; i < k; i++) sum += profile[from + i];
            return sum / k;
        }
        double Step(int x) => Math.Abs(Mean(x - k) - Mean(x + 1));
        int Strongest(int from, int to) => Enumerable.Range(from, to - from).MaxBy(Step);

        int near = (int)(0.035 * w), far = (int)(0.12 * w);
        int left = Strongest(cx - far, cx - near), right = Strongest(cx + near, cx + far);
        double leftStep = Step(left), rightStep = Step(right);
        double middle = Enumerable.Range(cx - (int)(0.03 * w), (int)(0.06 * w)).Max(Step);
        string seen = $"steps {leftStep:F0} at -{cx - left}px, {rightStep:F0} at +{right - cx}px, {middle:F0} in the middle lane";
        const double Clear = 20;
        if (leftStep < Clear || rightStep < Clear) return $"nothing parts the lanes ({seen})";
        if (Math.Abs(cx - left - (right - cx)) > 0.03 * w) return $"what parts the lanes is not mirrored about the middle lane ({seen})";
        if (middle > 0.5 * Math.Min(leftStep, rightStep)) return $"the middle lane has a line of its own ({seen})";
        return "";
    }

    /// <summary>
    /// Empty when the two pictures show the same street, else how many pixels differ and where. Her
    /// box and the band of notices at the top are left out: on a heavily loaded machine the main
    /// menu's Play can land a few frames apart, which shifts her stride and a notice's timing but
    /// not the run the seed lays out.
    /// </summary>
    static string Differences(PngImage a, PngImage b, (float Left, float Top, float Right, float Bottom) her)
    {
        int count = 0, top = int.MaxValue, bottom = -1, left = int.MaxValue, right = -1;
        for (int i = 0; i < a.Pixels.Length; i++)
        {
            if (a.Pixels[i] == b.Pixels[i]) continue;
            int x = i % a.Width, y = i / a.Width;
            float u = x / (float)a.Width, v = y / (float)a.Height;
            if (v < NoticeBand || u >= her.Left && u <= her.Right && v >= her.Top && v <= her.Bottom + ShadowBelow) continue;
            count++;
            (top, bottom, left, right) = (Math.Min(top, y), Math.Max(bottom, y), Math.Min(left, x), Math.Max(right, x));
        }
        // A puff of dust blown a little further may differ by a few pixels; a different street, by thousands.
        return count <= a.Pixels.Length / 1000 ? "" : $"{count} pixels in x {left}-{right}, y {top}-{bottom}";
    }

    // The notices reach a fifth of the way down; her shadow and the dust at her heels lie below her box.
    const float NoticeBand = 0.2f, ShadowBelow = 0.12f;

    static double Brightness(uint rgba) => 0.299 * (rgba >> 24) + 0.587 * ((rgba >> 16) & 255) + 0.114 * ((rgba >> 8) & 255);
}
