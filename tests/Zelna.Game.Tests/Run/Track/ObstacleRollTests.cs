using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Track;

public sealed class ObstacleRollTests : IDisposable
{
    readonly CellContentsWorld world = new();

    public void Dispose() => world.Dispose();

    // r is the one roll; the second draw only matters to a ledge. Each rule is met just above its
    // bound and missed at it, the miss falling to the next rule that holds.
    [Theory]
    // 1: the ledge sequence
    [InlineData(0.995, 6001, 20.1f, 0f, true, true, false, enCellType.Run)]
    [InlineData(0.99, 6001, 20.1f, 0f, true, true, false, enCellType.NonJump)]
    [InlineData(0.995, 6000, 20.1f, 0f, true, true, false, enCellType.NonJump)]
    [InlineData(0.995, 6001, 20f, 0f, true, true, false, enCellType.NonJump)]
    [InlineData(0.995, 6001, 20.1f, 0f, false, true, false, enCellType.NonJump)]
    // 2: the dinosaur
    [InlineData(0.81, 1250, 0f, 0f, true, true, false, enCellType.NonJump)]
    [InlineData(0.8, 1250, 0f, 0f, true, true, false, enCellType.LedgeLeft)]
    [InlineData(0.81, 1249, 0f, 0f, true, true, false, enCellType.LedgeLeft)]
    [InlineData(0.81, 1250, 0f, 0.01f, true, true, false, enCellType.LedgeLeft)]
    // 3: a ledge
    [InlineData(0.71, 1000, 0f, 1f, true, true, false, enCellType.LedgeLeft)]
    [InlineData(0.7, 1000, 0f, 1f, true, true, false, enCellType.DuckJump)]
    [InlineData(0.71, 999, 0f, 1f, true, true, false, enCellType.DuckJump)]
    [InlineData(0.71, 1000, 0f, 1f, false, true, false, enCellType.DuckJump)]
    // 4: the glass carrier at a crossroad
    [InlineData(0.66, 25, 0f, 1f, true, true, false, enCellType.DuckJump)]
    [InlineData(0.65, 25, 0f, 1f, true, true, false, enCellType.JumpObstacle)]
    [InlineData(0.66, 24, 0f, 1f, true, true, false, enCellType.JumpObstacle)]
    [InlineData(0.66, 300, 0f, 1f, true, false, false, enCellType.DuckObstacle)]
    // 5: the duck obstacle, never under a boost
    [InlineData(0.51, 250, 0f, 1f, true, true, false, enCellType.DuckObstacle)]
    [InlineData(0.51, 250, 0f, 1f, true, true, true, enCellType.Run)]
    [InlineData(0.5, 250, 0f, 1f, true, true, false, enCellType.JumpObstacle)]
    [InlineData(0.51, 249, 0f, 1f, true, true, false, enCellType.JumpObstacle)]
    // 6 and 7: a jump obstacle, else plain
    [InlineData(0.16, 0, 0f, 1f, true, true, false, enCellType.JumpObstacle)]
    [InlineData(0.15, 0, 0f, 1f, true, true, false, enCellType.Run)]
    public void TheFirstRuleThatHoldsDecides(double r, int distance, float sinceSequence, float dinosaurWait, bool obstacleTiles, bool crossroad, bool boosting, enCellType expected)
    {
        GameData.distanceThisRun = distance;
        GameData.isBoosting = boosting;
        world.Cells.Contents.timeSinceDickMoveTiles = sinceSequence;
        world.Cells.Contents.timeUntilDinosaurAvailable = dinosaurWait;
        var cell = world.Cell(artSet: world.ArtSetWith(obstacleTiles, crossroad));
        GameData.tileForceSpawnList.Clear();

        world.Draws(r, 0.5);
        world.Cells.GenerateObstacleForCell(cell);

        Assert.Equal(expected, cell.cellType);
        bool sequence = r > 0.99 && distance > 6000 && sinceSequence > 20f && obstacleTiles;
        Assert.Equal(sequence ? 13 : 0, GameData.tileForceSpawnList.Count);
        if (expected == enCellType.NonJump) Assert.Equal(25f, world.Cells.Contents.timeUntilDinosaurAvailable);
        // Only a ledge takes the second draw.
        Assert.Equal(expected is enCellType.LedgeLeft or enCellType.LedgeRight ? 0 : 1, world.DrawsLeft);
    }

    [Theory]
    [InlineData(0.5, enCellType.LedgeLeft)]
    [InlineData(0.49, enCellType.LedgeRight)]
    public void TheSecondDrawPicksTheLedgeSide(double side, enCellType expected)
    {
        GameData.distanceThisRun = 1000;
        var cell = world.Cell();
        world.Draws(0.75, side);
        world.Cells.GenerateObstacleForCell(cell);
        Assert.Equal(expected, cell.cellType);
    }

    [Fact]
    public void TheLedgeSequenceWeavesAndEndsOnAJumpFromTheNextCell()
    {
        GameData.distanceThisRun = 7000;
        world.Cells.Contents.timeSinceDickMoveTiles = 21f;
        GameData.tileForceSpawnList.Clear();
        var cell = world.Cell();
        world.Draws(1.0);
        world.Cells.GenerateObstacleForCell(cell);

        Assert.Equal(enCellType.Run, cell.cellType);
        Assert.Equal(0f, world.Cells.Contents.timeSinceDickMoveTiles);
        Assert.Equal(
            new[]
            {
                enCellType.Run, enCellType.Run, enCellType.LedgeLeft, enCellType.Run, enCellType.LedgeRight, enCellType.Run,
                enCellType.LedgeLeft, enCellType.LedgeRight, enCellType.LedgeLeft, enCellType.LedgeRight,
                enCellType.JumpObstacle, enCellType.Run, enCellType.Run,
            },
            GameData.tileForceSpawnList);
    }

    [Theory]
    [InlineData(enCellType.JumpObstacle, false, true)]
    [InlineData(enCellType.Run, true, true)]
    [InlineData(enCellType.Run, false, false)]
    public void OnlyAnUnforcedPlainCellWithAPreviousCellIsRolled(enCellType type, bool forced, bool hasPrevious)
    {
        var cell = world.Cell(type);
        cell.forcedCellType = forced;
        if (!hasPrevious) cell.neighbourS = null;
        world.Draws(0.5);
        world.Cells.GenerateObstacleForCell(cell);
        Assert.Equal(type, cell.cellType);
        Assert.Equal(1, world.DrawsLeft);
    }

    [Fact]
    public void ADinosaurBlocksTheNextOneUntilItsCoolDownHasRunOut()
    {
        GameData.distanceThisRun = 2000;
        world.Cells.Contents.timeUntilDinosaurAvailable = 0f;
        var first = world.Cell();
        var second = world.Cell();
        world.Draws(0.9, 0.9, 0.5);
        world.Cells.GenerateObstacleForCell(first);
        world.Cells.GenerateObstacleForCell(second);
        Assert.Equal(enCellType.NonJump, first.cellType);
        Assert.Equal(enCellType.LedgeLeft, second.cellType);
    }
}
