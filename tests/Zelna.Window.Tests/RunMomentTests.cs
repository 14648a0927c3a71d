using System.Globalization;

namespace Zelna.Window.Tests;

/// <summary>
/// The moments of a run that a player must read at a glance, each pictured for the gallery from
/// a returning player's first run in London: the top of a jump over the cars, a slide, and each of the two deaths. In each she is on the picture, whole.
/// </summary>
public class RunMomentTests
{
    [DisplayFact]
    public async Task A_jump_a_slide_and_both_deaths_are_pictured_with_her_in_view()
    {
        Directory.CreateDirectory(GalleryTests.GalleryFolder);
        (string Moment, string[] Arguments, string? Death)[] moments =
        [
            // This seed's first jump is over the row of cars across a crossroad.
            ("jump", ["--autopilot", "--moment", "jump", "--seed", "9"], null),
            ("slide", ["--autopilot", "--moment", "slide", "--seed", "115"], null),
            ("trip", ["--moment", "trip", "--seed", "115"], "death: trip"),
            ("splat", ["--moment", "splat", "--seed", "115"], "death: splat"),
        ];
        var failures = new List<string>();
        await Parallel.ForEachAsync(moments, new ParallelOptions { MaxDegreeOfParallelism = 4 }, (m, _) =>
        {
            using var temp = new TempFolder();
            string shot = Path.Combine(GalleryTests.GalleryFolder, $"run-{m.Moment}.png");
            var (problem, box, output) = DestinationRunTests.Play([.. m.Arguments, "--month", "4"], shot, temp["data"]);
            if (problem.Length == 0 && (box.Left < 0f || box.Right > 1f || box.Top < 0f || box.Bottom > 1f))
                problem = string.Create(CultureInfo.InvariantCulture, $"she is not whole in the picture ({box})");
            if (problem.Length == 0 && m.Death is { } death && !output.Contains(death, StringComparison.Ordinal))
                problem = $"not the death asked for:\n{output}";
            if (problem.Length > 0) lock (failures) failures.Add($"{m.Moment}: {problem}");
            return ValueTask.CompletedTask;
        });
        Assert.True(failures.Count == 0, string.Join("\n", failures.Order()));
    }
}
