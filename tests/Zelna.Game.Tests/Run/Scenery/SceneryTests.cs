using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Run;
using Zelna.Game.Run.Scenery;
using Zelna.Game.Run.Themes;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.Tests.Run.Track;

namespace Zelna.Game.Tests.Run.Scenery;

/// <summary>The moving obstacles' behaviour and the small scenery behaviours, on the track's headless world.</summary>
public sealed class SceneryTests : IDisposable
{
    readonly TrackWorld world = new();

    public void Dispose() => world.Dispose();

    stCell Cell(int index) => world.Live[index];

    GameSceneryObject Place(stCell cell, bool carrier = false, bool rotating = false)
    {
        var go = new GameObject("Obstacle");
        new GameObject("Body", go.Transform);
        var scenery = go.AddComponent<GameSceneryObject>();
        scenery.currentCell = cell;
        scenery.isMoving = true;
        scenery.isGlassCarrier = carrier;
        scenery.isRotating = rotating;
        if (carrier) scenery.ResetRot();
        world.Engine.StepFrame();
        return scenery;
    }

    void Step(float timer, GameState state = GameState.Playing, float stepThisFrame = 0f)
    {
        GameData.gameState = state;
        GameData.playerTimer = timer;
        GameData.playerTimerStepPerFrame = stepThisFrame;
        GameData.deltaTime = 1f / 60f;
        world.Engine.StepFrame();
    }

    [Theory]
    [InlineData(0f, 5.9f)]
    [InlineData(0.5f, 0f)]
    [InlineData(1f, -5.9f)]
    public void TheDinosaurRunsDownItsCellOnlyOnceTheRunnerIsInIt(float timer, float offset)
    {
        var cell = Cell(2);
        var dino = Place(cell);
        var start = dino.Transform.Position;
        Assert.Equal(cell.cellPosition.Z + 5.9f, start.Z, 3);

        world.PlaceRunner(Cell(1), 0.5f);
        Step(timer);
        Assert.Equal(start, dino.Transform.Position);

        world.PlaceRunner(cell, timer);
        Step(timer);
        Assert.Equal(cell.cellPosition.Z + offset, dino.Transform.Position.Z, 3);
    }

    [Fact]
    public void TheGlassCarrierCrossesFromTheCellBeforeAndStandsStillWhilePaused()
    {
        var cell = Cell(3);
        var carrier = Place(cell, carrier: true);

        world.PlaceRunner(Cell(1), 0.5f);
        Step(0.5f, stepThisFrame: 0.1f);
        Assert.Equal(0f, carrier.glassCarrierTimer);

        world.PlaceRunner(Cell(2), 0.5f);
        Step(0.5f, stepThisFrame: 0.1f);
        Assert.Equal(0.1f, carrier.glassCarrierTimer, 5);
        float x = carrier.Transform.Position.X;
        Assert.Equal(cell.cellPosition.X + (0.9f * stCell.Length - stCell.HalfLength) * 2f, x, 3);

        // The runner's last step lingers in the shared state while the game is paused.
        for (int i = 0; i < 30; i++) Step(0.5f, GameState.Pause, stepThisFrame: 0.1f);
        Assert.Equal(x, carrier.Transform.Position.X);

        world.PlaceRunner(cell, 0.2f);
        Step(0.2f, stepThisFrame: 0.1f);
        Assert.Equal(0.2f, carrier.glassCarrierTimer, 5);
    }

    [Fact]
    public void InTokyoARotatingCarrierStandsStillAndSwingsOncePastAFifthOfTheCellBefore()
    {
        world.Theme.theme = BZTheme.ThemeEnum.Tokyo;
        GameData.playerRunSpeed = 1f;
        var cell = Cell(3);
        var carrier = Place(cell, carrier: true, rotating: true);
        Assert.False(carrier.isMoving);
        Assert.Equal(new Vector3(0.6f, 0f, 0f), carrier.Transform.GetChild(0).LocalPosition);
        Assert.Equal(270f, carrier.Transform.LocalEulerAngles.Z, 1);
        var at = carrier.Transform.Position;

        world.PlaceRunner(Cell(2), 0.2f);
        Step(0.2f);
        Assert.False(carrier.isCoroutining);
        Step(0.21f);
        Assert.True(carrier.isCoroutining);
        world.PlaceRunner(cell, 0f);
        for (int i = 0; i < 95; i++) Step(0.3f);

        Assert.False(carrier.isCoroutining);
        Assert.Equal(500f - 360f, carrier.Transform.LocalEulerAngles.Z, 0);
        Assert.Equal(at, carrier.Transform.Position);
    }

    [Fact]
    public void AnObstacleBackInThePoolNoLongerFollowsItsOldCell()
    {
        var template = new GameObject("Dino template");
        template.SetActive(false);
        var dino = PoolingManager.Create(template, Vector3.Zero);
        var scenery = dino.AddComponent<GameSceneryObject>();
        scenery.currentCell = Cell(1);
        scenery.isMoving = true;
        world.Engine.StepFrame();

        PoolingManager.Recycle(dino);
        Assert.Same(dino, PoolingManager.Create(template, new Vector3(3f, 0f, 0f)));
        world.PlaceRunner(Cell(1), 0.5f);
        Step(0.5f);

        Assert.Null(scenery.currentCell);
        Assert.Equal(new Vector3(3f, 0f, 0f), dino.Transform.Position);

        // Placed again on a new cell, it takes its start pose there before the runner arrives.
        scenery.currentCell = Cell(3);
        scenery.isMoving = true;
        Step(0.5f);
        Assert.Equal(Cell(3).cellPosition.Z + stCell.Length, dino.Transform.Position.Z, 3);
    }

    [Fact]
    public void CarsCrossTheirCellAndGoBackToThePoolWithIt()
    {
        var template = new GameObject("Car");
        template.SetActive(false);
        var cars = new GameObject("Cars").AddComponent<CarSceneryObjectManager>();
        cars.carMeshPrefab = template;
        GameData.deltaTime = 0.5f;
        var cell = Cell(2);

        cars.OnConstruct(2, cell);
        Assert.Equal([0.15f, 0.65f], cars.carMeshes.Select(c => c.timer));
        Assert.Equal(cell.cellPosition.X + 0.65f * stCell.Length - stCell.HalfLength, cars.carMeshes[1].mesh!.Transform.Position.X, 3);
        for (int i = 0; i < 3; i++) cars.OnUpdate();
        Assert.Equal(0f, cars.carMeshes[1].timer);

        var meshes = cars.carMeshes.Select(c => c.mesh!).ToList();
        EngineObject.Destroy(cars);
        world.Engine.StepFrame();
        Assert.All(meshes, m => Assert.False(m.ActiveSelf));
        Assert.Empty(cars.carMeshes);
    }

    [Fact]
    public void ATileWithoutHitBoxesGivesAFreshCellAnEmptyList()
    {
        var cell = new stCell(Vector3.Zero, enCellType.Run) { CellModel = new GameObject("Bare tile") };
        Assert.NotNull(cell.containedCollisionAreas);
        Assert.Empty(cell.containedCollisionAreas);

        var tile = new GameObject("Tile");
        tile.AddComponent<CellCollisionManager>().collisionAreas = null!;
        cell.CellModel = tile;
        Assert.NotNull(cell.containedCollisionAreas);
    }
}
