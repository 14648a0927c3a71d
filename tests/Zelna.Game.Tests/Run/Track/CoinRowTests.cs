using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Track;

public sealed class CoinRowTests : IDisposable
{
    // Unit draws that an integer lane draw over -1..+1 turns into each lane.
    const double Left = 0.0, Middle = 0.5, Right = 0.9;

    readonly CellContentsWorld world = new();

    public void Dispose() => world.Dispose();

    stCell Coins(enCellType type, params double[] draws)
    {
        var cell = world.Cell(type);
        world.Draws(draws);
        world.Cells.CreateCoins(cell);
        return cell;
    }

    static float LaneOf(stCell cell, int k) => MathF.Round((cell.Coins[k].Transform.Position.X - cell.cellPosition.X) / 0.2f, 3);

    static float T(stCell cell, int k) => (cell.Coins[k].Transform.Position.Z - cell.cellPosition.Z + stCell.HalfLength) / stCell.Length;

    [Theory]
    [InlineData(6000, 10)]
    [InlineData(6001, 9)]
    [InlineData(8500, 9)]
    [InlineData(8501, 8)]
    public void RowsThinOutOnLongRunsButStillSpanTheMiddleOfTheCell(int distance, int count)
    {
        GameData.distanceThisRun = distance;
        var cell = Coins(enCellType.Run, 0.3, Middle);
        Assert.Equal(count, cell.Coins.Count);
        Assert.Equal(0.3f, T(cell, 0), 3);
        Assert.Equal(0.3f + (count - 1) * 0.4f / count, T(cell, count - 1), 3);
        Assert.All(cell.Coins, c => Assert.Same(cell, c.currentCell));
        Assert.All(cell.Coins, c => Assert.Equal(0.05f, c.Transform.Position.Y, 4));
        Assert.Equal(count, world.Coins.coinsSpawnedThisRun);
    }

    [Fact]
    public void AQuarterOfCellsGetNoCoins()
    {
        Assert.Empty(Coins(enCellType.Run, 0.25).Coins);
        Assert.Equal(10, Coins(enCellType.Run, 0.2501, Right).Coins.Count);
    }

    [Theory]
    [InlineData(Left, -1f)]
    [InlineData(Middle, 0f)]
    [InlineData(Right, 1f)]
    public void ANormalRowLiesInOneDrawnLane(double lane, float expected)
    {
        var cell = Coins(enCellType.Run, 1.0, lane);
        Assert.All(Enumerable.Range(0, 10), k => Assert.Equal(expected, LaneOf(cell, k)));
    }

    [Fact]
    public void UnderTiltSteeringTheLanesLieWiderApart()
    {
        GameData.isTiltControls = true;
        var cell = Coins(enCellType.Run, 1.0, Right);
        Assert.Equal(cell.cellPosition.X + 0.24f, cell.Coins[0].Transform.Position.X, 4);
    }

    [Theory]
    [InlineData(enCellType.LedgeLeft, -1f)]
    [InlineData(enCellType.LedgeRight, 1f)]
    public void LedgesGetOneFlatRowOnTheirStandingSideWhateverHasBeenPlaced(enCellType type, float lane)
    {
        world.Coins.coinsSpawnedThisRun = 900;
        var cell = Coins(type, 1.0, 0.0, 1.0);
        Assert.Equal(10, cell.Coins.Count);
        Assert.All(Enumerable.Range(0, 10), k => Assert.Equal(lane, LaneOf(cell, k)));
        Assert.All(cell.Coins, c => Assert.Equal(0.05f, c.Transform.Position.Y, 4));
    }

    [Fact]
    public void AJumpObstaclesRowArcsOverIt()
    {
        var cell = Coins(enCellType.JumpObstacle, 1.0, Middle);
        var heights = cell.Coins.ConvertAll(c => c.Transform.Position.Y);
        Assert.Equal(0.05f, heights[0], 4);
        float t = T(cell, 9);
        Assert.Equal(MathF.Sin((t - 0.3f) / (1.4f - 0.3f) * 3f) * 0.3f + 0.05f, heights[9], 4);
        for (int k = 1; k < heights.Count; k++) Assert.True(heights[k] > heights[k - 1]);
    }

    [Theory]
    [InlineData(0.5, true)]
    [InlineData(0.49, false)]
    public void ACrossroadCarriersRowArcsOnHalfItsDraws(double draw, bool arcs)
    {
        var cell = Coins(enCellType.DuckJump, 1.0, Middle, draw);
        Assert.Equal(arcs, cell.Coins[5].Transform.Position.Y > 0.06f);
    }

    [Theory]
    [InlineData(299, 0.0)]
    [InlineData(499, 0.0)]
    [InlineData(500, 0.351)]
    public void BelowFiveHundredCoinsOrOnAMissedDrawTheRowIsSingle(int placed, double dualDraw)
    {
        world.Coins.coinsSpawnedThisRun = placed;
        var draws = placed >= 500 ? new[] { 1.0, dualDraw, 1.0, Middle } : placed >= 300 ? new[] { 1.0, 1.0, Middle } : new[] { 1.0, Middle };
        Assert.Equal(10, Coins(enCellType.Run, draws).Coins.Count);
        Assert.Equal(0, world.DrawsLeft);
    }

    [Theory]
    [InlineData(Left, Right, 1f)]
    [InlineData(Left, Left, 1f)]
    [InlineData(Middle, Middle, 1f)]
    [InlineData(Right, Right, -1f)]
    [InlineData(Right, Middle, 0f)]
    public void DualRowsTakeTwoLanesAndNeverTheSameOneTwice(double a, double b, float second)
    {
        world.Coins.coinsSpawnedThisRun = 500;
        var cell = Coins(enCellType.Run, 1.0, 0.35, a, b, 0.0, 0.0);
        Assert.Equal(20, cell.Coins.Count);
        float first = a == Left ? -1f : a == Middle ? 0f : 1f;
        Assert.All(Enumerable.Range(0, 10), k => Assert.Equal(first, LaneOf(cell, k)));
        Assert.All(Enumerable.Range(10, 10), k => Assert.Equal(second, LaneOf(cell, k)));
    }

    [Theory]
    [InlineData(enCellType.JumpObstacle, 2, true, true)]
    [InlineData(enCellType.NonJump, 2, false, false)]
    [InlineData(enCellType.DuckObstacle, 2, false, false)]
    [InlineData(enCellType.Run, 0, true, false)]
    public void DualRowsArcByTheCellOrEachByItsOwnDraw(enCellType type, int drawsLeft, bool firstArcs, bool secondArcs)
    {
        world.Coins.coinsSpawnedThisRun = 500;
        var cell = Coins(type, 1.0, 0.1, Left, Right, 0.5, 0.4);
        Assert.Equal(drawsLeft, world.DrawsLeft);
        Assert.Equal(firstArcs, cell.Coins[5].Transform.Position.Y > 0.06f);
        Assert.Equal(secondArcs, cell.Coins[15].Transform.Position.Y > 0.06f);
    }

    [Theory]
    [InlineData(0.51, 1f)]
    [InlineData(0.5, -1f)]
    public void ADiagonalRowNeedsAZeroDrawAndCrossesTheStreet(double direction, float from)
    {
        world.Coins.coinsSpawnedThisRun = 300;
        var cell = Coins(enCellType.Run, 1.0, 0.0, direction);
        Assert.Equal(from, LaneOf(cell, 0));
        Assert.Equal(from * (1f - 2f * 0.9f), LaneOf(cell, 9), 3);
        Assert.Equal(0f, LaneOf(cell, 5), 3);
    }
}
