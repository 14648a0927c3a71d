using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Run;
using Zelna.Game.Run.Scenery;
using Zelna.Game.Run.Themes;
using Zelna.Game.Run.Track;

namespace Zelna.Game.Tests.Run.Track;

public sealed class CellModelTests : IDisposable
{
    readonly CellContentsWorld world = new();

    public void Dispose() => world.Dispose();

    stCell Build(enCellType type, params double[] draws)
    {
        var cell = world.Cell(type);
        world.Draws(draws);
        world.Cells.CreateCellModel(cell);
        return cell;
    }

    static GameObject? TemplateOf(GameObject? instance) => instance?.GetComponent<PooledObject>()?.template;

    static float Yaw(GameObject obj) => MathF.Round(obj.Transform.EulerAngles.Y, 1) % 360f;

    [Theory]
    [InlineData(0.1, false, 0, 180f)]
    [InlineData(0.3, false, 1, 180f)]
    [InlineData(0.5, false, 2, 180f)]
    [InlineData(0.7, true, 3, 0f)]
    [InlineData(0.9, true, 3, 0f)]
    public void AJumpObstacleIsAPileFlapsTheShipOrCarsAcrossACrossroad(double draw, bool crossroad, int kind, float yaw)
    {
        var cell = Build(enCellType.JumpObstacle, draw, 0.0);
        var obstacles = world.Theme.Obstacles;
        var expected = new[] { obstacles.sceneryShitPilePrefab, obstacles.sceneryFishyFlapsPrefab, obstacles.sceneryAlienShipPrefab, obstacles.sceneryTripleCarsPrefab }[kind];
        Assert.Same(expected, TemplateOf(Assert.Single(cell.deco)));
        Assert.Equal(yaw, Yaw(cell.deco[0]));
        Assert.Equal(cell.cellPosition, cell.deco[0].Transform.Position);
        var tile = TemplateOf(cell.CellModel);
        if (crossroad) Assert.Same(world.ArtSet.crossroad, tile);
        else Assert.Contains(tile, world.ArtSet.straightTiles);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void InTokyoOrWithoutACrossroadJumpObstaclesAreNeverCars(bool tokyo, bool crossroad)
    {
        if (tokyo) world.Theme.theme = BZTheme.ThemeEnum.Tokyo;
        var set = world.ArtSetWith(true, crossroad);
        var obstacles = world.Theme.Obstacles;
        var cell = world.Cell(enCellType.JumpObstacle, set);
        world.Draws(0.99, 0.0);
        world.Cells.CreateCellModel(cell);
        Assert.Same(obstacles.sceneryAlienShipPrefab, TemplateOf(Assert.Single(cell.deco)));
    }

    [Fact]
    public void TheDinosaurChargesDownAPlainTile()
    {
        var cell = Build(enCellType.NonJump, 0.0);
        var dinosaur = Assert.Single(cell.deco);
        Assert.Same(world.Theme.Obstacles.sceneryDinosaurPrefab, TemplateOf(dinosaur));
        var scenery = dinosaur.GetComponent<GameSceneryObject>()!;
        Assert.True(scenery.isMoving);
        Assert.False(scenery.isGlassCarrier);
        Assert.Same(cell, scenery.currentCell);
        Assert.Equal(("idle", "run"), (scenery.animationToPlayOnStart, scenery.animationToPlayOnActivate));
        Assert.Equal(0f, Yaw(dinosaur));
    }

    [Fact]
    public void ADuckObstacleStandsAcrossACrossroad()
    {
        var cell = Build(enCellType.DuckObstacle, 0.9);
        Assert.Same(world.ArtSet.crossroad, TemplateOf(cell.CellModel));
        var bar = Assert.Single(cell.deco);
        Assert.Same(world.Theme.Obstacles.duckObstacles[^1], TemplateOf(bar));
        Assert.Equal(90f, Yaw(bar));
        var scenery = bar.GetComponent<GameSceneryObject>()!;
        Assert.False(scenery.isMoving);
        Assert.Equal(0f, scenery.offsetMultiplier);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGlassCarrierCrossesTheCrossroadAndSwingsWhereTheArtSetSaysSo(bool swings)
    {
        world.ArtSet.useRotationForDuckJump = swings;
        var cell = Build(enCellType.DuckJump);
        var carrier = Assert.Single(cell.deco);
        Assert.Same(world.Theme.Obstacles.sceneryGlassCarrierPrefab, TemplateOf(carrier));
        var scenery = carrier.GetComponent<GameSceneryObject>()!;
        Assert.True(scenery.isMoving && scenery.isGlassCarrier);
        Assert.Equal(swings, scenery.isRotating);
        Assert.Equal(0.1f, scenery.offsetMultiplier);
        Assert.Equal(new Vector3(0f, 0f, 0.8f), scenery.positionOffset);
    }

    [Fact]
    public void ARecycledObstacleIsSetUpAfreshWithOneBehaviour()
    {
        var first = Build(enCellType.DuckJump);
        var carrier = first.deco[0];
        PoolingManager.Recycle(carrier);
        var second = Build(enCellType.NonJump, 0.0);
        PoolingManager.Recycle(second.deco[0]);

        world.ArtSet.useRotationForDuckJump = false;
        var again = Build(enCellType.DuckJump);
        Assert.Same(carrier, again.deco[0]);
        var behaviours = new List<GameSceneryObject>();
        carrier.GetComponents(behaviours);
        var scenery = Assert.Single(behaviours);
        Assert.Same(again, scenery.currentCell);
    }

    [Theory]
    [InlineData(enCellType.LedgeLeft)]
    [InlineData(enCellType.LedgeRight)]
    public void AMissingLedgeTileIsLoggedAndTheCellStaysBare(enCellType type)
    {
        world.ArtSet.brokenHalfTile = world.ArtSet.brokenHalfTileLeft = null;
        var cell = Build(type);
        Assert.Null(cell.CellModel);
        Assert.Contains(world.Track.Engine.Errors, e => e.Text == "Ledge Tile Prefab was null: 0 / True");
        world.Track.Engine.Errors.Clear();
    }

    [Fact]
    public void NoDuckObstaclesIsLoggedAndTheCrossroadStaysClear()
    {
        world.Theme.Obstacles.duckObstacles = [];
        var cell = Build(enCellType.DuckObstacle);
        Assert.Same(world.ArtSet.crossroad, TemplateOf(cell.CellModel));
        Assert.Empty(cell.deco);
        Assert.Contains(world.Track.Engine.Errors, e => e.Text == "Obstacles.DuckObstacles contains no obstacles");
        world.Track.Engine.Errors.Clear();
    }
}
