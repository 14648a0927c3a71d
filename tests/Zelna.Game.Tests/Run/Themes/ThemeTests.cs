using Zelna.Engine;
using Zelna.Game.Run.Scenery;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;
using Zelna.Game.Tests.Run.Track;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run.Themes;

public sealed class ThemeTests
{
    public static TheoryData<Theme?, Theme?, bool> Comparisons => new()
    {
        { null, null, true },
        { null, BZTheme.london, false },
        { BZTheme.london, null, false },
        { BZTheme.mexico, BZTheme.brazil, false },
        { BZTheme.tokyo, new Theme { name = "Japan" }, true },
        { new Theme(), new Theme(), true },
    };

    [Theory]
    [MemberData(nameof(Comparisons))]
    public void ThemesAreTheSameDestinationWhenTheirNamesMatch(Theme? a, Theme? b, bool same)
    {
        Assert.Equal(same, a == b);
        Assert.Equal(!same, a != b);
    }

    [Fact]
    public void WithNoFrameDriverTheCurrentThemeIsTheEmptyRow()
    {
        using var engine = new TestGame();
        var current = BZTheme.CurrentTheme;
        Assert.Equal("", current.name);
        Assert.True(current != BZTheme.russia && current != BZTheme.xmas);
    }

    [Fact]
    public void ALoadCompletesOnALaterFrameRebuildsTheTrackAndThenRunsTheQueuedActions()
    {
        using var world = new TrackWorld(init: false);
        var loader = new GameObject("ThemeData").AddComponent<ThemeLoader>();
        world.Game.currentMonthlyArt = null;
        int ran = 0, cellsWhenRun = 0;

        loader.LoadTheme((int)BZTheme.ThemeEnum.Paris);
        loader.OnThemeLoaded(() => { ran++; cellsWhenRun = world.Live.Count; });
        Assert.False(loader.ThemeLoaded);
        Assert.Equal(0, ran);

        world.Engine.StepUntil(() => loader.ThemeLoaded, 5, "the theme has loaded");
        Assert.Equal(1, ran);
        Assert.Equal(6, cellsWhenRun);
        Assert.Same(BZTheme.paris, BZTheme.CurrentTheme);
        Assert.Equal(2, world.Game.currentMonthlyArt!.ArtSets.Length);

        loader.OnThemeLoaded(() => ran++);
        Assert.Equal(2, ran);
        world.Engine.StepFrames(3);
        Assert.Equal(2, ran);
    }

    [Fact]
    public void ACopiedContentRootPointsAtItsOwnTemplates()
    {
        using var world = new TrackWorld(init: false);
        var original = world.Template.GetComponent<MonthlyUpdateContainer>()!;
        var copy = world.Theme;
        Assert.NotSame(original.ArtSets[0], copy.ArtSets[0]);
        Assert.NotSame(original.StartTile, copy.StartTile);
        Assert.Same(copy.Transform, copy.StartTile!.Transform.Parent);
        Assert.All(copy.ArtSets[1].straightTiles, t => Assert.Same(copy.Transform, t.Transform.Parent));
        Assert.False(copy.StartTile.ActiveInHierarchy);
    }

    [Fact]
    public void TheStartTileDoorsSwingExactlyWideOpenAfterHalfASecond()
    {
        using var world = new TrackWorld();
        var doors = world.Cells.cutsceneTile!.GetComponent<OpenDoor>()!;
        doors.StartOpenDoor();
        for (int f = 0; f < 30; f++)
        {
            GameData.deltaTime = 1f / 60f;
            world.Engine.StepFrame();
        }
        Assert.Equal(360f - 170f, doors.leftDoor!.EulerAngles.Y, 2);
        Assert.Equal(170f, doors.rightDoor!.EulerAngles.Y, 2);
    }
}
