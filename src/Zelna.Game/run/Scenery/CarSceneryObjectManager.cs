using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Run.Scenery;

/// <summary>
/// Cars driving across a cell, each taken from the pool. Nothing in the game gives a cell cars
/// yet; the track steps them and hands them back when the cell goes.
/// </summary>
public sealed class CarSceneryObjectManager : Behaviour
{
    public const float CarSpeed = 0.3f;

    static readonly Quaternion Across = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 270f * (MathF.PI / 180f));

    public GameObject? carMeshPrefab;
    public CarSceneryObject[] carMeshes = [];
    public stCell? currentCell;

    public void OnConstruct(int numCars, stCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        currentCell = cell;
        if (carMeshPrefab is null || numCars <= 0)
        {
            carMeshes = [];
            return;
        }
        carMeshes = new CarSceneryObject[numCars];
        for (int j = 0; j < numCars; j++)
        {
            carMeshes[j] = new CarSceneryObject
            {
                mesh = PoolingManager.Create(carMeshPrefab, cell.cellPosition, Across),
                speed = CarSpeed,
                timer = j / (float)numCars,
            };
        }
        OnUpdate();
    }

    public void OnUpdate()
    {
        if (currentCell is null) return;
        var cell = currentCell.cellPosition;
        foreach (var car in carMeshes)
        {
            car.timer += car.speed * GameData.deltaTime;
            if (car.mesh.IsAlive()) car.mesh.Transform.Position = cell with { X = cell.X + car.timer * stCell.Length - stCell.HalfLength };
            if (car.timer >= 1f) car.timer = 0f;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var car in carMeshes) PoolingManager.Recycle(car.mesh);
        carMeshes = [];
    }
}
