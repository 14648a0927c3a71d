using Zelna.Engine;
using Zelna.Game.Run;
using Zelna.Game.Run.Coins;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Track;

public sealed class CellWindowTests : IDisposable
{
    readonly TrackWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AFreshTrackIsTheStartCellAndFiveCellsAhead()
    {
        var live = world.Live;
        Assert.Equal(new[] { 0f, 5.9f, 11.8f, 17.7f, 23.6f, 29.5f }, live.ConvertAll(c => MathF.Round(c.cellPosition.Z, 3)));
        // The start cell and the first new cell are never given an obstacle; the rest may be.
        Assert.All(live.GetRange(0, 2), c => Assert.Equal(enCellType.Run, c.cellType));
        Assert.All(live, c => Assert.True(c.CellModel.IsAlive()));
        for (int i = 1; i < live.Count; i++)
        {
            Assert.Same(live[i], live[i - 1].GetNextCell());
            Assert.Same(live[i - 1], live[i].neighbourS);
        }

        Assert.Same(world.Cells.cutsceneTile, live[0].CellModel);
        Assert.Null(live[0].CellModel!.GetComponent<PooledObject>());
        Assert.NotNull(world.Game.cameraTrail);
        Assert.True(GameData.isCameraInCutscene && GameData.isCutscenePlaying);
        Assert.Same(world.Theme.ArtSets[0], world.Game.currentArtSet);
        Assert.All(live.GetRange(1, 5).FindAll(c => c.cellType == enCellType.Run),
            c => Assert.Contains(c.CellModel!.GetComponent<PooledObject>()!.template, world.Theme.ArtSets[0].straightTiles));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    [InlineData(0.99f)]
    public void NothingIsBuiltOrRecycledWhileSheIsInTheFirstCell(float timer)
    {
        var before = world.Live.ToArray();
        GameData.playerTimer = timer;
        world.Cells.OnUpdate();
        Assert.Equal(before, world.Live);
    }

    [Fact]
    public void PastTheMiddleOfTheThirdCellTheCellTwoBehindGoesAndOneIsMadeOnTheNextFrame()
    {
        var live = world.Live;
        var (first, second, third) = (live[0].id, live[1], live[2]);
        var startTile = world.Cells.cutsceneTile;
        world.PlaceRunner(second, 0.6f);
        world.Cells.OnUpdate();
        Assert.Equal(6, live.Count);

        world.PlaceRunner(third, 0.6f);
        world.Cells.OnUpdate();
        Assert.Equal(new[] { second, third }, live.GetRange(0, 2));
        Assert.Equal(5, live.Count);
        world.Engine.StepFrame();
        Assert.False(startTile.IsAlive());

        world.Cells.OnUpdate();
        Assert.Equal(6, live.Count);
        Assert.Equal(second, live[0]);
        Assert.Equal(third.cellPosition.Z + 4 * stCell.Length, live[5].cellPosition.Z, 3);
        Assert.DoesNotContain(live, c => c.id == first);
    }

    [Fact]
    public void ACellThatWasNeverEnteredStaysHoweverFarBehindItLies()
    {
        var skipped = world.Live[1];
        var next = world.Live[3];
        for (int step = 0; step < 20; step++)
        {
            world.PlaceRunner(next, 0.6f);
            world.Cells.OnUpdate();
            world.Cells.OnUpdate();
            next = next.GetNextCell()!;
        }
        Assert.Same(skipped, world.Live[0]);
        Assert.False(skipped.hasSpawned);
    }

    [Fact]
    public void TenMinutesOfRunningNeverHoldsMoreThanSixCellsAndRecyclesTwoBehind()
    {
        const float frame = 1f / 60f;
        float speed = 0.65f;
        int maxBehind = 0;
        var seen = new HashSet<int>();
        for (int f = 0; f < 60 * 600; f++)
        {
            speed = Math.Min(1.25f, speed + frame * 0.002f);
            world.Frame(speed * frame, frame);

            var live = world.Live;
            Assert.InRange(live.Count, 5, CellManager.WindowSize);
            int here = world.CurrentIndex;
            Assert.True(here >= 0, "Her cell is live.");
            Assert.True(live.Count - 1 - here >= 2, "At least two cells lie ahead of her.");
            maxBehind = Math.Max(maxBehind, here);
            for (int i = 1; i < live.Count; i++)
                Assert.Equal(live[i - 1].cellPosition.Z + stCell.Length, live[i].cellPosition.Z, 2);
            seen.Add(live[^1].id);
            // In use: a tile for each cell and the obstacles and pick-ups on them.
            int deco = 0;
            foreach (var cell in live) deco += cell.deco.Count + cell.powerups.Count;
            Assert.True(world.Pool.pooledObjects.FindAll(p => p.active).Count <= live.Count + deco);
        }

        Assert.Equal(2, maxBehind);
        Assert.True(seen.Count > 400, $"Only {seen.Count} cells were made.");
        // Recycled tiles and obstacles are handed out again: the pool never holds more than a full window of each template.
        foreach (var copies in world.Pool.pooledObjects.GroupBy(p => p.template))
            Assert.InRange(copies.Count(), 1, CellManager.WindowSize);
        Assert.Empty(world.Engine.Errors);
    }

    [Fact]
    public void CoinsLeftOnACellCountAsMissedOnceSheIsInALaterCell()
    {
        var left = world.Live[1];
        world.PlaceRunner(left, 0.2f);
        left.visited = true;
        for (int i = 0; i < 3; i++) left.Coins.Add(new GameObject("Coin").AddComponent<Coin>());
        world.Cells.OnUpdate();
        Assert.Equal(0, GameData.coinsMissed);
        Assert.Equal(3, left.Coins.Count);

        world.PlaceRunner(world.Live[2], 0.1f);
        world.Cells.OnUpdate();
        Assert.Equal(3, GameData.coinsMissed);
        Assert.Empty(left.Coins);
    }

    [Fact]
    public void ARestartRebuildsAFreshTrackAndPutsTheOldTilesBackInThePool()
    {
        for (int f = 0; f < 600; f++) world.Frame(0.02f);
        var oldTiles = world.Live.ConvertAll(c => c.CellModel!);

        world.Cells.DestroyAllCells();
        world.Cells.CreateCells(false);
        world.Engine.StepFrame();

        Assert.Equal(6, world.Live.Count);
        Assert.Equal(0f, world.Live[0].cellPosition.Z);
        Assert.True(world.Cells.cutsceneTile.IsAlive());
        Assert.All(oldTiles, t => Assert.True(t.IsAlive()));
        Assert.DoesNotContain(world.Pool.pooledObjects, p => p.active && !world.Live.Exists(c => c.CellModel == p.gameObjCached));
    }

    [Fact]
    public void ATileTakesTheHitBoxesItCarriesAndATileWithoutThemLeavesTheOldOnes()
    {
        var cell = new stCell();
        var withAreas = new GameObject("Obstacle tile");
        var holder = new GameObject("Boxes", withAreas.Transform).AddComponent<CellCollisionManager>();
        holder.collisionAreas = [new CellCollisionArea { lengthStart = 0.4f, lengthEnd = 0.5f, jumpable = true }];

        cell.CellModel = withAreas;
        Assert.Same(holder.collisionAreas, cell.containedCollisionAreas);
        cell.CellModel = new GameObject("Plain tile");
        Assert.Same(holder.collisionAreas, cell.containedCollisionAreas);
    }

    [Fact]
    public void ADinosaurCellInTheFourthSlotStartsOneSequenceThatAnotherCloseBehindKeepsGoing()
    {
        GameData.gameState = GameState.Playing;
        world.Live[3].cellType = enCellType.NonJump;
        world.Cells.OnUpdate();
        Assert.True(world.Cells.DinoSounds.playingDinoStuff);
        Assert.True(world.Cells.DinoSounds.keepPlayingDinoStuff);

        world.Live[2].cellType = enCellType.NonJump;
        world.Live[3].cellType = enCellType.Run;
        world.Engine.StepSeconds(1.2f);
        world.Cells.OnUpdate();
        Assert.True(world.Cells.DinoSounds.playingDinoStuff);

        world.Live[2].cellType = enCellType.Run;
        world.Cells.OnUpdate();
        world.Engine.StepSeconds(1.2f);
        Assert.False(world.Cells.DinoSounds.playingDinoStuff);
    }

    [Fact]
    public void ClearingTheTrackBeforeAnyThemeHasLoadedDoesNothing()
    {
        using var bare = new TrackWorld(init: false);
        bare.Game.currentMonthlyArt = null;
        bare.Cells.DestroyAllCells();
        Assert.Empty(bare.Live);
        Assert.Throws<InvalidOperationException>(() => bare.Cells.CreateCells(false));
    }
}
