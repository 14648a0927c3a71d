using Zelna.Engine;
using Zelna.Engine.Content;
using Zelna.Game.Run;
using Zelna.Game.Run.Themes;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.Tests.Run.Track;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run.Themes;

/// <summary>Loading destinations through the theme loader on the track's headless world.</summary>
public sealed class ThemeLoadTests : IDisposable
{
    readonly TrackWorld world = new(init: false);
    readonly ThemeLoader loader;
    readonly int baselineRoots;

    public ThemeLoadTests()
    {
        world.Game.currentMonthlyArt = null;
        baselineRoots = RootsInScene();
        loader = new GameObject("ThemeData").AddComponent<ThemeLoader>();
    }

    public void Dispose() => world.Dispose();

    void Load(BZTheme.ThemeEnum theme)
    {
        loader.LoadTheme((int)theme);
        world.Engine.StepUntil(() => loader.ThemeLoaded, 5, $"{theme} has loaded");
    }

    /// <summary>The loaded template and the one copy of it that is current.</summary>
    int LoadedRoots => RootsInScene() - baselineRoots;

    static int RootsInScene() =>
        EngineRuntime.Current.ActiveScene.RootObjects.Count(o => o.IsAlive() && o.GetComponent<MonthlyUpdateContainer>() is not null);

    [Fact]
    public void BeforeTheFirstLoadCompletesTheCurrentThemeIsTheEmptyRow()
    {
        Assert.Equal("", BZTheme.CurrentTheme.name);
        loader.LoadTheme((int)BZTheme.ThemeEnum.Russia);
        Assert.Equal("", BZTheme.CurrentTheme.name);
        Assert.True(BZTheme.CurrentTheme != BZTheme.russia);
        world.Engine.StepUntil(() => loader.ThemeLoaded, 5);
        Assert.Same(BZTheme.russia, BZTheme.CurrentTheme);
    }

    [Fact]
    public void ActionsQueuedDuringALoadRunOnceAfterTheTrackIsRebuilt()
    {
        var seen = new List<int>();
        loader.LoadTheme((int)BZTheme.ThemeEnum.India);
        loader.OnThemeLoaded(() => seen.Add(world.Live.Count));
        loader.OnThemeLoaded(() => seen.Add(-1));
        world.Engine.StepFrames(4);

        Assert.Equal([6, -1], seen);
        Assert.Empty(ThemeLoader.onThemeLoadedActions);
        loader.OnThemeLoaded(() => seen.Add(0));
        Assert.Equal([6, -1, 0], seen);
    }

    [Theory]
    [InlineData("Themes/Nowhere")]
    [InlineData("Themes/Empty")]
    public void ALoadThatYieldsNothingLeavesTheQueueWaitingAndTheOldThemeCurrent(string key)
    {
        EngineRuntime.Current.Module<ContentModule>().Register<GameObject>("Themes/Empty", () => null!);
        Load(BZTheme.ThemeEnum.London);
        int ran = 0;
        loader.monthlyArtContainers[(int)BZTheme.ThemeEnum.Paris] = key;

        loader.LoadTheme((int)BZTheme.ThemeEnum.Paris);
        loader.OnThemeLoaded(() => ran++);
        world.Engine.StepFrames(5);
        world.Engine.Errors.Clear();

        Assert.False(loader.ThemeLoaded);
        Assert.Equal(0, ran);
        Assert.Single(ThemeLoader.onThemeLoadedActions);
        Assert.Same(BZTheme.london, BZTheme.CurrentTheme);

        // The queue is drained by the next load that lands.
        Load(BZTheme.ThemeEnum.Mexico);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void WhenTwoLoadsOverlapTheLastAskedForWins()
    {
        int ran = 0;
        loader.LoadTheme((int)BZTheme.ThemeEnum.Paris);
        loader.OnThemeLoaded(() => ran++);
        loader.LoadTheme((int)BZTheme.ThemeEnum.Tokyo);
        world.Engine.StepFrames(5);

        Assert.True(loader.ThemeLoaded);
        Assert.Same(BZTheme.tokyo, BZTheme.CurrentTheme);
        Assert.Equal(1, ran);
        Assert.Equal(2, LoadedRoots);
        Assert.Equal((int)BZTheme.ThemeEnum.Tokyo, loader.loadedThemeID);
    }

    [Fact]
    public void ANewThemeReplacesTheOldContentItsPooledCopiesAndItsTrack()
    {
        Load(BZTheme.ThemeEnum.London);
        var oldRoot = world.Theme.GameObject;
        var oldModels = world.Live.Select(c => c.CellModel!).ToList();
        Assert.Contains(world.Pool.pooledObjects, e => e.template!.Transform.IsChildOf(oldRoot.Transform));

        Load(BZTheme.ThemeEnum.Halloween);
        world.Engine.StepFrame();

        Assert.False(oldRoot.IsAlive());
        Assert.All(oldModels, m => Assert.False(m.IsAlive()));
        Assert.DoesNotContain(world.Pool.pooledObjects, e => !e.template.IsAlive() || e.template.Transform.IsChildOf(oldRoot.Transform));
        Assert.Equal(2, LoadedRoots);
        Assert.Equal(6, world.Live.Count);
        var setNames = world.Theme.ArtSets.Select(s => s.name).ToList();
        Assert.All(world.Live.Skip(1), c => Assert.Contains(setNames, n => c.CellModel!.Name.StartsWith(n, StringComparison.Ordinal)));
    }

    [Fact]
    public void RebuildingAfterALoadLeavesOneStartCell()
    {
        Load(BZTheme.ThemeEnum.Brazil);
        world.Game.Initialise();
        world.Engine.StepFrame();

        Assert.Equal(CellManager.WindowSize, world.Live.Count);
        Assert.Single(world.Live, c => c.CellModel!.Name.StartsWith("Start tile", StringComparison.Ordinal));
        int startTiles = 0;
        for (int i = 0; i < world.Cells.Transform.ChildCount; i++)
        {
            var child = world.Cells.Transform.GetChild(i).GameObject;
            if (child.IsAlive() && child.Name.StartsWith("Start tile", StringComparison.Ordinal)) startTiles++;
        }
        Assert.Equal(1, startTiles);
    }
}

public sealed class StandaloneThemeTests
{
    [Theory]
    [InlineData(null, BZTheme.ThemeEnum.Mexico)]
    [InlineData(9, BZTheme.ThemeEnum.Tokyo)]
    [InlineData(12, BZTheme.ThemeEnum.Christmas)]
    public void TheGameShowsTheChosenMonthElseTheCalendarMonth(int? month, BZTheme.ThemeEnum expected)
    {
        using var engine = new TestGame(clock: new FakeClock(new DateTime(2026, 3, 14, 12, 0, 0)));
        var scene = GameScene.Build();
        scene.Loader.editorDebugMonth = month ?? -1;

        engine.StepUntil(() => GameManager.GameInitialised, 30, "the first destination");
        Assert.Equal(expected, scene.Manager.currentMonthlyArt!.theme);
        Assert.Same(BZTheme.For(expected), BZTheme.CurrentTheme);
        Assert.Empty(engine.Errors);
    }
}
