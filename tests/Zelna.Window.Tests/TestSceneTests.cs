using Zelna.TestKit.Web;

namespace Zelna.Window.Tests;

/// <summary>The makers' test scenes, drawn by the real program into the gallery.</summary>
public class TestSceneTests
{
    const string Bundle = """
        { "assets": { "Zelna": { "parts": [
            { "name": "Body", "mesh": "capsule", "position": [0, 0.6, 0], "scale": [0.5, 0.6, 0.5], "color": "#7F5AF0" },
            { "name": "Head", "mesh": "sphere", "position": [0, 1.35, 0], "scale": [0.4, 0.4, 0.4], "color": "#F2D0B5" } ] } } }
        """;

    /// <summary>How many pixels of the picture are of a colour: the purple body the bundle describes.</summary>
    static int Purple(PngImage image) => image.Pixels.Count(p =>
    {
        uint r = p >> 24, g = (p >> 16) & 0xFF, b = (p >> 8) & 0xFF;
        return b > g + 40 && r > g + 10;
    });

    [DisplayFact]
    public void The_animation_scene_draws_its_characters_over_the_buttons_and_the_bundle_scene_its_downloaded_model()
    {
        string gallery = GalleryTests.GalleryFolder;
        Directory.CreateDirectory(gallery);
        using var temp = new TempFolder();
        using var server = LoopbackServer.Answering(200, Bundle);
        string animation = Path.Combine(gallery, "animation-test.png"), bundle = Path.Combine(gallery, "bundle-test.png");
        var runs = new[]
        {
            Task.Run(() => ProgramProcess.Run(["--scene", "animation-test", "--frames", "30", "--screenshot", animation, "--data-dir", temp["a"]])),
            Task.Run(() => ProgramProcess.Run(["--scene", "bundle-test", "--frames", "360", "--screenshot", bundle, "--data-dir", temp["b"]],
                new Dictionary<string, string> { ["ZELNA_TEST_BUNDLE"] = server.Url + "zelna.json" })),
        };
        Task.WaitAll(runs);

        foreach (var run in runs) Assert.True(run.Result.ExitCode == 0, $"exit code {run.Result.ExitCode}\n{run.Result.Errors}");
        var sheet = PngImage.Read(animation);
        Assert.True(sheet.Pixels.Distinct().Count() > 500, "the animation scene is nearly blank");
        Assert.Single(server.Received);
        Assert.True(Purple(PngImage.Read(bundle)) > 2000, "the bundle's model is not in the picture");
    }
}
