using Zelna.Engine;
using Zelna.Game.Events;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.Tests.Run.Track;

namespace Zelna.Game.Tests.Run.Punks;

public sealed class PunkRunTests : IDisposable
{
    readonly CellContentsWorld world = new();

    public PunkRunTests()
    {
        GameConstants.ChavTileChance = 0.2f;
        GameData.chavTimeUntilAvailable = 0f;
        GameData.chavTilesRemaining = 0;
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0.19, 5)]
    [InlineData(0.2, 0)]
    public void ADrawBelowTheChanceAnnouncesARunAndLeavesTheCellPlain(double draw, int remaining)
    {
        var cell = world.Cell();
        cell.neighbourN = world.Cell();
        world.Draws(draw);
        world.Cells.CheckForChavBash(cell);
        Assert.Equal(remaining, GameData.chavTilesRemaining);
        Assert.Equal(enCellType.Run, cell.cellType);
    }

    [Fact]
    public void APunksEventAnnouncesEveryRunWithoutADraw()
    {
        var player = new GameObject("Player").AddComponent<GamePlayer>();
        player.eventType = BzEventTypeEnum.Punks;
        var cell = world.Cell();
        cell.neighbourN = world.Cell(enCellType.ChavBash);
        world.Draws(0.99);
        world.Cells.CheckForChavBash(cell);
        Assert.Equal(5, GameData.chavTilesRemaining);
        Assert.Equal(1, world.DrawsLeft);
    }

    [Fact]
    public void AnAnnouncedRunTurnsFiveCellsIntoPunkCellsThenWaitsTwentySeconds()
    {
        GameData.chavTilesRemaining = 5;
        for (int i = 0; i < 5; i++)
        {
            var cell = world.Cell();
            cell.neighbourN = world.Cell();
            world.Draws(0.99);
            world.Cells.CheckForChavBash(cell);
            Assert.Equal(enCellType.ChavBash, cell.cellType);
            Assert.Equal(0, world.DrawsLeft);
            Assert.Equal(i == 4 ? 20f : 0f, GameData.chavTimeUntilAvailable);
        }
        Assert.Equal(0, GameData.chavTilesRemaining);
    }

    [Theory]
    [InlineData(false, 0f, enCellType.Run)]
    [InlineData(true, 0.01f, enCellType.Run)]
    [InlineData(true, 0f, enCellType.JumpObstacle)]
    public void NoRunWithoutObstacleTilesDuringTheCoolDownOrNextToAnObstacle(bool obstacleTiles, float coolDown, enCellType neighbour)
    {
        GameData.chavTilesRemaining = 3;
        GameData.chavTimeUntilAvailable = coolDown;
        var cell = world.Cell(artSet: world.ArtSetWith(obstacleTiles, true));
        cell.neighbourN = world.Cell(neighbour);
        world.Draws(0.5);
        world.Cells.CheckForChavBash(cell);
        Assert.Equal(enCellType.Run, cell.cellType);
        Assert.Equal(3, GameData.chavTilesRemaining);
    }
}
