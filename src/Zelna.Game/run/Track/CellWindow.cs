using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Meta;
using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;

namespace Zelna.Game.Run.Track;

/// <summary>
/// The window of live cells: grows it ahead of the runner, dresses and models each new cell,
/// and recycles behind her. Cell records go to a spare stack and come back from it, so a running
/// track allocates nothing.
/// </summary>
public sealed class CellWindow(CellManager track)
{
    readonly Stack<stCell> spareCells = new();

    /// <summary>
    /// Grows the window ahead of the runner and recycles behind her. Unless forced, it acts only
    /// once she is past the middle of a cell other than the first live one.
    /// </summary>
    public void CreateNewCellsIfNeeded(bool force)
    {
        var cellsSpawned = track.cellsSpawned;
        var cellsToSpawn = track.cellsToSpawn;
        int current = GameData.playerCurrentCell is { } here ? cellsSpawned.IndexOf(here) : -1;
        if (!force && !(current > 0 && GameData.playerTimer > 0.5f)) return;

        track.startFrom = cellsSpawned.Count;
        CreateNextCell(cellsSpawned[^1], track.startFrom);
        while (cellsToSpawn.Count > 0)
        {
            var cell = cellsToSpawn[0];
            if (!cell.forcedCellType) Dress(cell, force);
            CellModels.CreateCellModel(cell);
            cellsToSpawn.RemoveAt(0);
            cellsSpawned.Add(cell);
        }

        if (!force) RecycleBehind(current);
    }

    void Dress(stCell cell, bool force)
    {
        track.Contents.CheckForChavBash(cell);
        if (cell.cellType == enCellType.ChavBash) return;
        if ((!force || track.cellsSpawned.Count >= 2) && Rng.Range(0, 101) < QMRemoteConfigData.ObstacleChance)
            track.Contents.GenerateObstacleForCell(cell);
        track.Pickups.CreatePowerup(cell);
        CoinRows.CreateCoins(cell);
    }

    /// <summary>Queues the cells that fill a window of <paramref name="count"/> up to six, linked to each other before any is dressed.</summary>
    void CreateNextCell(stCell previous, int count)
    {
        int toMake = count <= CellManager.WindowSize ? CellManager.WindowSize - count : 0;
        var game = GameManager.Instance!;
        for (int i = 0; i < toMake; i++)
        {
            if (track.ArtSets.ShouldSwitchTheme()) track.ArtSets.SwitchTheme();

            var type = enCellType.Run;
            bool forced = GameData.tileForceSpawnList.Count > 0;
            if (forced)
            {
                type = GameData.tileForceSpawnList[0];
                GameData.tileForceSpawnList.RemoveAt(0);
            }

            var p = previous.cellPosition;
            var cell = TakeCell(new Vector3(p.X, p.Y, p.Z + stCell.Length), type);
            cell.forcedCellType = forced;
            cell.artSet = game.currentArtSet;
            cell.cellTheme = GameData.currentTheme;
            previous.neighbourN = cell;
            cell.neighbourS = previous;

            if (forced && cell.artSet is { useObstacleTiles: true })
            {
                if (type == enCellType.ChavBash) CellContents.SpawnChavs(cell, 4);
                else if (type is enCellType.LedgeLeft or enCellType.LedgeRight) CoinRows.CreateCoins(cell);
            }

            track.cellsToSpawn.Add(cell);
            previous = cell;
        }
    }

    /// <summary>Recycles every second cell behind the runner that she has entered, her own cell excepted.</summary>
    void RecycleBehind(int current)
    {
        var cellsSpawned = track.cellsSpawned;
        var here = GameData.playerCurrentCell;
        for (int i = current; i >= 0; i -= 2)
        {
            var cell = cellsSpawned[i];
            if (!cell.hasSpawned || cell == here) continue;
            ReturnDeco(cell);
            cell.Coins.Clear();
            ReturnPickups(cell, onlyVisited: true);
            PoolingManager.Recycle(cell.CellModel);
            CellManager.DestroyCarManager(cell);
            cell.visited = false;
            cellsSpawned.RemoveAt(i);
            Retire(cell);
        }
    }

    internal static void ReturnDeco(stCell cell)
    {
        foreach (var obj in cell.deco) PoolingManager.Recycle(obj);
        cell.deco.Clear();
    }

    internal void ReturnPickups(stCell cell, bool onlyVisited)
    {
        var pickups = cell.powerups;
        for (int i = pickups.Count - 1; i >= 0; i--)
        {
            var pickup = pickups[i];
            if (pickup.type == PowerUpType.DailyTaskLetter && (cell.visited || !onlyVisited)
                && DailyTaskManager.Instance is { letterSpawned: 1 } daily)
                daily.KillLetter();
            // A pick-up she took went back to the pool then, and may already lie on a later cell.
            if (pickup.type != PowerUpType.DailyTaskLetter && cell.powerUp?.mesh != pickup.mesh) continue;
            PoolingManager.Recycle(pickup.mesh);
        }
        track.Pickups.KeepPickupRecords(cell);
        pickups.Clear();
    }

    /// <summary>Makes spare records until there are <paramref name="count"/>, so that growing the window builds none.</summary>
    internal void KeepSpare(int count)
    {
        while (spareCells.Count < count) spareCells.Push(new stCell());
        // As many again can be out on the track; all of them come back here when a run ends.
        spareCells.EnsureCapacity(2 * count);
    }

    /// <summary>A fresh cell record, reused from the spare stack when there is one.</summary>
    internal stCell TakeCell(Vector3 position, enCellType type)
    {
        if (!spareCells.TryPop(out var cell)) return new stCell(position, type);
        cell.Reset(position, type);
        return cell;
    }

    /// <summary>Keeps a cell's record for reuse once nothing on the track refers to it.</summary>
    internal void Retire(stCell cell)
    {
        if (cell.neighbourN?.neighbourS == cell) cell.neighbourN.neighbourS = null;
        if (cell.neighbourS?.neighbourN == cell) cell.neighbourS.neighbourN = null;
        spareCells.Push(cell);
    }
}
