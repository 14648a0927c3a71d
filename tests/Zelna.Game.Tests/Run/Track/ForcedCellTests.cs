using Zelna.Engine;
using Zelna.Game.Run;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Track;

public sealed class ForcedCellTests
{
    /// <summary>Runs on until the track has made <paramref name="count"/> cells after the start cell, in the order made.</summary>
    static List<stCell> RunUntilMade(TrackWorld world, int count)
    {
        var made = new List<stCell>();
        int lastId = world.Live[0].id;
        for (int guard = 0; made.Count < count && guard < 100_000; guard++)
        {
            foreach (var cell in world.Live)
            {
                if (cell.id <= lastId) continue;
                lastId = cell.id;
                made.Add(Snapshot(cell));
            }
            world.Frame(0.05f);
        }
        return made;
    }

    static stCell Snapshot(stCell cell) => new()
    {
        id = cell.id,
        cellType = cell.cellType,
        forcedCellType = cell.forcedCellType,
        cellPosition = cell.cellPosition,
    };

    [Fact]
    public void AnUnfinishedOnboardingLaysTheTwentyEightForcedCellsInOrderThenPlainStreet()
    {
        using var world = new TrackWorld(finishedTutorial: false);
        Assert.True(GameData.isInTutorial);

        var made = RunUntilMade(world, 32);
        Assert.Equal(GameConstants.TutorialCells, made.GetRange(0, 28).ConvertAll(c => c.cellType));
        Assert.All(made.GetRange(0, 28), c => Assert.True(c.forcedCellType));
        Assert.All(made.GetRange(28, 4), c => Assert.False(c.forcedCellType));
        Assert.Empty(GameData.tileForceSpawnList);
    }

    [Fact]
    public void AskingForTheOnboardingRebuildsItEvenWhenItIsFinished()
    {
        using var world = new TrackWorld(finishedTutorial: true);
        Assert.False(GameData.isInTutorial);
        world.Cells.DestroyAllCells();
        world.Cells.CreateCells(forceTutorial: true);

        Assert.True(GameData.isInTutorial);
        Assert.Equal(GameConstants.TutorialCells.Take(5), world.Live.Skip(1).Select(c => c.cellType));
        Assert.Equal(28 - 5, GameData.tileForceSpawnList.Count);
    }

    [Theory]
    [InlineData(enCellType.LedgeLeft)]
    [InlineData(enCellType.LedgeRight)]
    public void LedgeCellsTakeTheirBrokenTileTurnedRound(enCellType type)
    {
        using var world = new TrackWorld(init: false);
        GameData.tileForceSpawnList.Add(type);
        world.Init();
        var ledge = world.Live[1];
        var set = world.Theme.ArtSets[0];
        var expected = type == enCellType.LedgeLeft ? set.brokenHalfTile : set.brokenHalfTileLeft;

        Assert.Equal(type, ledge.cellType);
        Assert.Same(expected, ledge.CellModel!.GetComponent<PooledObject>()!.template);
        Assert.Equal(180f, ledge.CellModel.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void TheFirstNewCellOfAFreshTrackIsNeverRolledForAnObstacle()
    {
        using var world = new TrackWorld(init: false);
        // Every roll at one half: each cell that is rolled at the start of a run gets a jump obstacle.
        world.Engine.Runtime.Random.Script(Enumerable.Repeat(0.5, 60).ToArray());
        world.Init();
        Assert.Equal(enCellType.Run, world.Live[1].cellType);
        Assert.All(world.Live.GetRange(2, 4), c => Assert.Equal(enCellType.JumpObstacle, c.cellType));
    }

    [Fact]
    public void AfterARevivalSheRunsOnFromThreePlainCellsAfterTheRebuiltOne()
    {
        using var world = new TrackWorld();
        for (int f = 0; f < 900; f++) world.Frame(0.03f);
        var fellOn = GameData.playerCurrentCell!.cellPosition;
        float timer = GameData.playerTimer;

        world.Cells.CreateResurrectionCells();

        var live = world.Live;
        Assert.Equal(6, live.Count);
        Assert.Equal(fellOn.Z, live[0].cellPosition.Z);
        Assert.True(live[0].hasSpawned);
        Assert.Same(live[1], GameData.playerCurrentCell);
        Assert.Equal(timer, GameData.playerTimer);
        Assert.All(live.GetRange(1, 3), c => Assert.True(c.forcedCellType && c.cellType == enCellType.Run));
        Assert.All(live.GetRange(4, 2), c => Assert.False(c.forcedCellType));
        Assert.Empty(GameData.tileForceSpawnList);

        int rebuilt = live[0].id;
        for (int f = 0; f < 600; f++)
        {
            world.Frame(0.03f);
            Assert.InRange(live.Count, 5, CellManager.WindowSize);
        }
        Assert.DoesNotContain(live, c => c.id == rebuilt);
        Assert.True(world.CurrentIndex <= 2);
    }
}
