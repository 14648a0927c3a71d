using Zelna.Engine.Content;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Content;

public sealed class SceneLoadingTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly ContentModule content;
    readonly List<string> log = new();

    public SceneLoadingTests()
    {
        content = engine.Runtime.Module<ContentModule>();
        content.RegisterScene("Game", scene =>
        {
            var manager = new GameObject("GameManager");
            manager.AddComponent<Probe>().Log = log;
            new GameObject("Track", manager.Transform);
        });
    }

    public void Dispose() => engine.Dispose();

    sealed class Probe : Behaviour
    {
        public List<string> Log = null!;
        protected override void Start() => Log.Add($"start {Time.FrameCount} in {GameObject.Scene.Name}");
        protected override void OnDestroy() => Log.Add("destroyed");
    }

    [Fact]
    public void A_scene_loads_beside_the_first_on_a_later_frame_and_is_made_active_then_unloaded()
    {
        var first = engine.Runtime.ActiveScene;
        var load = Scenes.LoadAdditive("Game");
        Assert.False(load.IsDone);
        Assert.Single(engine.Runtime.Scenes);

        engine.StepFrame();

        var game = load.Result!;
        Assert.Equal(ContentStatus.Succeeded, load.Status);
        Assert.Equal(["start 1 in Game"], log);
        Assert.Equal([first, game], engine.Runtime.Scenes);
        Assert.Same(first, Scenes.Active);
        Assert.Equal(["GameManager"], game.RootObjects.Select(o => o.Name));

        Scenes.SetActive(game);
        var later = new GameObject("made after activation");
        Assert.Same(game, later.Scene);

        Scenes.Unload(first);
        Assert.Equal([game], engine.Runtime.Scenes);
        Scenes.Unload(game);
        Assert.False(game.IsLoaded);
        engine.StepFrame();
        Assert.Equal("destroyed", log[^1]);
        Assert.False(later.IsAlive());
    }

    [Fact]
    public void A_failing_builder_leaves_no_half_built_scene_behind()
    {
        content.RegisterScene("Broken", _ =>
        {
            new GameObject("orphan");
            throw new InvalidOperationException("builder fault");
        });
        var first = engine.Runtime.ActiveScene;

        var load = Scenes.LoadAdditive("Broken");
        var missing = Scenes.LoadAdditive("Nowhere");
        engine.StepFrame();

        Assert.Equal(ContentStatus.Failed, load.Status);
        Assert.Contains("builder fault", load.Error, StringComparison.Ordinal);
        Assert.Equal(ContentStatus.Failed, missing.Status);
        Assert.Equal([first], engine.Runtime.Scenes);
        Assert.Same(first, Scenes.Active);
        Assert.DoesNotContain(engine.Runtime.AllObjects(), o => o.Name == "orphan");
    }
}
