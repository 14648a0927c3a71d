using Zelna.Engine;
using Zelna.Engine.Content;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Themes;
using Zelna.Game.Run;
using Zelna.Game.Run.Scenery;
using Zelna.Game.Run.Themes;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Content;

public sealed class DestinationContentTests
{
    public static TheoryData<BZTheme.ThemeEnum> AllDestinations => new(Enum.GetValues<BZTheme.ThemeEnum>());

    [Theory]
    [MemberData(nameof(AllDestinations))]
    public void EveryDestinationCarriesWhatTheTrackBuildsFrom(BZTheme.ThemeEnum theme)
    {
        using var engine = new TestGame();
        var root = DestinationContent.Build(theme);
        var container = root.GetComponent<MonthlyUpdateContainer>()!;

        Assert.False(root.ActiveSelf);
        Assert.Equal(theme, container.theme);
        Assert.NotNull(container.SkyboxMaterial?.Texture);
        Assert.NotNull(root.GetComponent<ThemeAtmosphere>());
        Assert.NotNull(container.StartTile!.GetComponent<OpenDoor>());
        Assert.NotNull(container.StartTile.GetComponentInChildren<CameraAttachment>(true));
        Assert.NotNull(container.Obstacles.sceneryDinosaurPrefab);
        Assert.NotEmpty(container.Obstacles.duckObstacles);
        Assert.NotNull(container.PickupPrefabs.magnetPrefab);
        Assert.True(container.ArtSets.Length >= 2);
        Assert.Equal(container.ArtSets.Length, container.ArtSets.Select(s => s.name).Distinct().Count());
        foreach (var set in container.ArtSets)
        {
            Assert.Equal(3, set.straightTiles.Length);
            Assert.All(set.straightTiles, t => Assert.NotNull(t.GetComponentInChildren<MeshRenderer>(true)));
            Assert.NotNull(set.brokenHalfTile);
            Assert.NotNull(set.brokenHalfTileLeft);
            Assert.NotNull(set.transitionTile);
            Assert.True(set.useObstacleTiles);
        }
    }

    [Theory]
    [MemberData(nameof(AllDestinations))]
    public void EveryMeshStaysWithinSixteenBitIndices(BZTheme.ThemeEnum theme)
    {
        using var engine = new TestGame();
        var renderers = DestinationContent.Build(theme).GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        Assert.NotEmpty(renderers);
        Assert.All(renderers, r => Assert.InRange(r.Mesh!.VertexCount, 3, ushort.MaxValue));
        Assert.All(renderers, r => Assert.NotNull(r.Material));
    }

    [Fact]
    public void SomeDestinationsHaveCrossroadsAndSomeDoNot()
    {
        using var engine = new TestGame();
        var withCrossroad = new List<BZTheme.ThemeEnum>();
        foreach (var theme in Enum.GetValues<BZTheme.ThemeEnum>())
        {
            var sets = DestinationContent.Build(theme).GetComponent<MonthlyUpdateContainer>()!.ArtSets;
            Assert.True(sets.All(s => s.crossroad is null) || sets.All(s => s.crossroad is not null), $"{theme} mixes");
            if (sets[0].crossroad is not null) withCrossroad.Add(theme);
        }
        Assert.Contains(BZTheme.ThemeEnum.London, withCrossroad);
        Assert.DoesNotContain(BZTheme.ThemeEnum.Halloween, withCrossroad);
    }

    [Fact]
    public void TheDestinationsDoNotShareASkyOrAHaze()
    {
        using var engine = new TestGame();
        var looks = Enum.GetValues<BZTheme.ThemeEnum>().Select(t =>
        {
            var root = DestinationContent.Build(t);
            var sky = root.GetComponent<MonthlyUpdateContainer>()!.SkyboxMaterial!.Texture!;
            return (Top: sky.GetPixel(0, 0), Haze: root.GetComponent<ThemeAtmosphere>()!.haze);
        }).ToList();
        Assert.Equal(looks.Count, looks.Select(l => l.Top).Distinct().Count());
        Assert.Equal(looks.Count, looks.Select(l => l.Haze).Distinct().Count());
    }

    [Fact]
    public void EachDestinationIsBuiltOnlyWhenALoadAsksForIt()
    {
        using var engine = new TestGame();
        var content = EngineRuntime.Current.Module<ContentModule>();
        DestinationContent.Register(content);
        int roots = EngineRuntime.Current.ActiveScene.RootObjects.Count;

        var load = content.Load<GameObject>(DestinationContent.Key(BZTheme.ThemeEnum.Christmas));
        Assert.Equal(roots, EngineRuntime.Current.ActiveScene.RootObjects.Count);
        engine.StepFrame();

        Assert.Equal(ContentStatus.Succeeded, load.Status);
        Assert.Equal(BZTheme.ThemeEnum.Christmas, load.Result!.GetComponent<MonthlyUpdateContainer>()!.theme);
        Assert.Equal(roots + 1, EngineRuntime.Current.ActiveScene.RootObjects.Count);
    }
}
