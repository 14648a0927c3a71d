using System.Numerics;
using Zelna.Engine;
using Zelna.Game.State;

namespace Zelna.Game.Run;

public sealed partial class CellManager
{
    static readonly Quaternion HalfTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    // What a cell carries (punk runs, obstacles, pick-ups, coins, scenery, the art-set switch)
    // comes later; until then these answer the build and leave every cell plain.

    public void CheckForChavBash(stCell cell) { _ = cell; }

    public void GenerateObstacleForCell(stCell cell) { _ = cell; }

    public void CreatePowerup(stCell cell) { _ = cell; }

    public void CreateCoins(stCell cell) { _ = cell; }

    public bool ShouldSwitchTheme() => false;

    public void SwitchTheme() { }

    public void SpawnChavs(stCell cell, int count)
    {
        for (int i = 0; i < count; i++) ChavManager.Instance?.AddChav(cell, i);
    }

    /// <summary>A pooled piece of scenery on a cell, listed in its deco so it goes back with the cell.</summary>
    public GameObject CreateSceneryForCell(stCell cell, GameObject template, Vector3 offset, Quaternion rotation)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var obj = PoolingManager.Create(template, cell.cellPosition + offset, rotation);
        cell.deco.Add(obj);
        return obj;
    }

    public int GetArtSetIndex(GameManager.BZArtSet? artSet) =>
        artSet is null ? -1 : Array.IndexOf(GameManager.Instance?.currentMonthlyArt?.ArtSets ?? [], artSet);

    /// <summary>The cell's tile from its art set, by its kind.</summary>
    public void CreateCellModel(stCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var set = cell.artSet;
        if (set is null)
        {
            QMDebug.LogError("Art set for tile was null");
            return;
        }
        if (set.straightTiles.Length == 0)
        {
            QMDebug.LogError("Null tiles");
            return;
        }

        var rotation = Quaternion.Identity;
        GameObject? template;
        switch (cell.cellType)
        {
            case enCellType.DuckObstacle:
            case enCellType.DuckJump:
                template = set.crossroad ?? StraightTile(set);
                break;
            case enCellType.LedgeLeft:
                template = set.brokenHalfTile;
                rotation = HalfTurn;
                break;
            case enCellType.LedgeRight:
                template = set.brokenHalfTileLeft;
                rotation = HalfTurn;
                break;
            case enCellType.Transition:
                template = set.transitionTile;
                break;
            default:
                template = StraightTile(set);
                break;
        }
        if (template is null && cell.cellType is enCellType.LedgeLeft or enCellType.LedgeRight)
        {
            QMDebug.LogError($"Ledge Tile Prefab was null: {GetArtSetIndex(set)} / {set.useObstacleTiles}");
            return;
        }
        if (template is null) return;
        cell.CellModel = PoolingManager.Create(template, cell.cellPosition, rotation);
    }

    static GameObject StraightTile(GameManager.BZArtSet set) => set.straightTiles[Rng.Range(0, set.straightTiles.Length)];
}
