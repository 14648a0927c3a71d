using Zelna.Engine.Animation;
using Zelna.Engine.Rendering;
using Zelna.Engine.UI;
using Zelna.Game.Content.Characters;
using Zelna.Game.Meta;
using Zelna.Game.UI.Kit;
using Zelna.Game.Platform;
using Zelna.Game.Platform.DevTools;
using Zelna.TestKit;
using Zelna.TestKit.Web;

namespace Zelna.Game.Tests.Platform;

/// <summary>The developer tools that are not screens: the in-house build and the two test scenes.</summary>
public sealed class DevToolsTests
{
    const string Bundle = """
        { "assets": {
            "Zelna": { "parts": [
                { "name": "Body", "mesh": "capsule", "position": [0, 0.5, 0], "scale": [0.3, 0.5, 0.3], "color": "#7F5AF0" },
                { "name": "Head", "mesh": "sphere", "position": [0, 1.1, 0], "rotation": [0, 45, 0], "color": "#F2D0B5" } ] },
            "Spare": { "parts": [] } } }
        """;

    [Theory]
    [InlineData("1.0.0-a", true)]
    [InlineData("2.3.1a", true)]
    [InlineData("1.0.0", false)]
    [InlineData("1.0.0-rc1", false)]
    public void An_in_house_build_is_one_whose_version_ends_with_a(string version, bool inHouse)
    {
        using var engine = new TestEngine();
        using var runtime = new EngineRuntime(new EngineOptions { Preferences = engine.Store, Version = version });

        Assert.Equal(inHouse, QMNativeUtilsManager.IsInHouseDevBuild);
    }

    static GameObject? LoadFrom(TestGame game, LoopbackServer server, string path)
    {
        new GameObject("Loader").AddComponent<AssetBundleLoader>().zelnaURL = server.Url + path;
        game.StepSeconds(1.9f);
        Assert.Empty(server.Received);
        game.StepSeconds(0.2f);
        game.PumpUntil(() => !server.Received.IsEmpty, what: "the download");
        game.PumpFor(0.3);
        Assert.Empty(game.Errors);
        return game.Runtime.AllObjects().FirstOrDefault(o => o.Name == AssetBundleLoader.ModelName);
    }

    [Fact]
    public void Two_seconds_in_the_bundle_is_downloaded_and_its_hero_model_built_in_the_scene()
    {
        using var server = LoopbackServer.Answering(200, Bundle);
        using var game = new TestGame();

        var model = LoadFrom(game, server, "bundles/zelna.json");

        Assert.NotNull(model);
        Assert.Equal("/bundles/zelna.json", Assert.Single(server.Received).PathAndQuery);
        var parts = Enumerable.Range(0, model.Transform.ChildCount).Select(i => model.Transform.GetChild(i).GameObject).ToList();
        Assert.Equal(["Body", "Head"], parts.Select(p => p.Name));
        var body = parts[0].GetComponent<MeshRenderer>()!;
        Assert.Same(PrimitiveMeshes.Capsule, body.Mesh);
        Assert.Equal(Color.FromHex(0x7F5AF0), body.Material!.Color);
        Assert.Equal(new System.Numerics.Vector3(0.3f, 0.5f, 0.3f), parts[0].Transform.LocalScale);
        Assert.Equal(45f, parts[1].Transform.LocalEulerAngles.Y, 3);
    }

    [Theory]
    [InlineData(404, "missing")]
    [InlineData(200, "not json")]
    [InlineData(200, """{ "assets": { "Zelna": { "parts": [ { "mesh": "script", "color": "#FFFFFF" } ] } } }""")]
    [InlineData(200, """{ "assets": { "Zelna": { "parts": [ { "mesh": "cube", "position": [0, 1e30, 0] } ] } } }""")]
    [InlineData(200, """{ "assets": { "Other": { "parts": [ { "mesh": "cube" } ] } } }""")]
    public void A_failed_download_or_a_bad_bundle_leaves_the_scene_without_the_model_and_reports_nothing(int status, string body)
    {
        using var server = LoopbackServer.Answering(status, body);
        using var game = new TestGame();

        Assert.Null(LoadFrom(game, server, "bundle.json"));
    }

    /// <summary>The animation test scene: three characters and a prop under the holder, one button per move.</summary>
    static (AnimationTestSuite Suite, List<Animator> Animators) AnimationScene()
    {
        var holder = new GameObject("Characters");
        var animators = new List<Animator>();
        foreach (var kind in (ReadOnlySpan<CharacterNames>)[CharacterNames.ZelnaOriginal, CharacterNames.Superhero, CharacterNames.HuxtorBear])
        {
            var model = EngineObject.Instantiate(CharacterModels.Build(kind));
            model.Transform.SetParent(holder.Transform);
            model.SetActive(true);
            animators.Add(model.GetComponent<Animator>()!);
        }
        new GameObject("Sign").Transform.SetParent(holder.Transform);

        var row = UiKit.Row(UiKit.Canvas("Canvas", 0).Transform, "Buttons", Skin.Current.ButtonHeight, shareWidth: true);
        var suite = new GameObject("Suite").AddComponent<AnimationTestSuite>();
        suite.characterHolder = holder.Transform;
        suite.jumpButton = UiKit.Button(row, "Jump", "JUMP", ButtonRole.Secondary);
        suite.deathTripButton = UiKit.Button(row, "DeathTrip", "TRIP", ButtonRole.Secondary);
        suite.fartButton = UiKit.Button(row, "Fart", "FART", ButtonRole.Secondary);
        return (suite, animators);
    }

    [Theory]
    [InlineData("Jump")]
    [InlineData("DeathTrip")]
    public void A_move_button_plays_its_move_on_every_character_under_the_holder(string move)
    {
        using var game = new TestGame();
        var (suite, animators) = AnimationScene();
        game.StepFrame();

        game.Ui.Click(move);
        game.StepFrame();

        Assert.Equal(animators, suite.characterAnimators);
        Assert.All(animators, a => Assert.Equal(move, a.CurrentStateName));
    }

    [Fact]
    public void The_fart_button_sets_the_flag_on_every_character_for_three_seconds()
    {
        using var game = new TestGame();
        var (_, animators) = AnimationScene();
        game.StepFrame();

        game.Ui.Click("Fart");
        Assert.All(animators, a => Assert.True(a.GetBool(AnimationTestSuite.Farting)));
        game.StepSeconds(2.9f);
        Assert.All(animators, a => Assert.True(a.GetBool(AnimationTestSuite.Farting)));
        game.StepSeconds(0.2f);
        Assert.All(animators, a => Assert.False(a.GetBool(AnimationTestSuite.Farting)));
    }
}
