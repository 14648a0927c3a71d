using Zelna.Engine;
using Zelna.Game.Events;
using Zelna.Game.Run.Punks;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;

namespace Zelna.Game.Run.Track;

/// <summary>
/// What a freshly queued cell becomes: part of a punk run, or an obstacle drawn from one roll of
/// a table of rules. The timers that space the rarer obstacles are kept here; the frame driver
/// moves them on while a run plays.
/// </summary>
public sealed class CellContents
{
    /// <summary>Cells a punk run lasts once announced.</summary>
    public const int ChavRunLength = 5;

    /// <summary>Seconds of play after a punk run before the next may be announced.</summary>
    public const float ChavCooldown = 20f;

    /// <summary>Seconds of play a dinosaur blocks the next one.</summary>
    public const float DinosaurCooldown = 25f;

    // Queued when the ledge sequence fires: a weave of ledges ending on a jump.
    static readonly enCellType[] DickMoveTiles =
    [
        enCellType.Run, enCellType.Run, enCellType.LedgeLeft, enCellType.Run, enCellType.LedgeRight, enCellType.Run,
        enCellType.LedgeLeft, enCellType.LedgeRight, enCellType.LedgeLeft, enCellType.LedgeRight,
        enCellType.JumpObstacle, enCellType.Run, enCellType.Run,
    ];

    /// <summary>Cells the ledge sequence queues at once.</summary>
    internal static int LedgeSequenceLength => DickMoveTiles.Length;

    public float timeSinceDickMoveTiles = 20f;
    public float timeUntilDinosaurAvailable;

    /// <summary>Announces a punk run one cell ahead, then turns the following cells into punk cells.</summary>
    public void CheckForChavBash(stCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (cell.artSet is not { useObstacleTiles: true } || GameData.chavTimeUntilAvailable > 0f) return;
        if (cell.GetNeighbour() is not { cellType: enCellType.ChavBash or enCellType.Run }) return;

        if (GameData.chavTilesRemaining <= 0)
        {
            bool punksEvent = GamePlayer.Instance is { eventType: BzEventTypeEnum.Punks };
            if (punksEvent || Rng.Value < GameConstants.ChavTileChance) GameData.chavTilesRemaining = ChavRunLength;
            return;
        }

        cell.cellType = enCellType.ChavBash;
        GameData.chavTilesRemaining--;
        SpawnChavs(cell, Rng.Range(1, 5));
        if (GameData.chavTilesRemaining <= 0) GameData.chavTimeUntilAvailable = ChavCooldown;
    }

    /// <summary>One draw decides the obstacle: the first rule of the table that holds wins.</summary>
    public void GenerateObstacleForCell(stCell cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (cell.cellType != enCellType.Run || cell.forcedCellType || cell.neighbourS is null) return;

        float r = Rng.Value;
        int d = GameData.distanceThisRun;
        bool obstacleTiles = cell.artSet is { useObstacleTiles: true };

        if (obstacleTiles && r > 0.99f && d > 6000 && timeSinceDickMoveTiles > 20f)
        {
            GameData.tileForceSpawnList.AddRange(DickMoveTiles);
            timeSinceDickMoveTiles = 0f;
        }
        else if (r > 0.8f && d >= 1250 && timeUntilDinosaurAvailable <= 0f)
        {
            cell.cellType = enCellType.NonJump;
            timeUntilDinosaurAvailable = DinosaurCooldown;
        }
        else if (obstacleTiles && r > 0.7f && d >= 1000)
        {
            cell.cellType = Rng.Value >= 0.5f ? enCellType.LedgeLeft : enCellType.LedgeRight;
        }
        else if (cell.artSet?.crossroad is not null && r > 0.65f && d >= 25)
        {
            cell.cellType = enCellType.DuckJump;
        }
        else if (r > 0.5f && d >= 250)
        {
            // Under a boost, sprint or shield she could not slide in time, so the cell stays plain.
            if (!(GameData.isBoosting || GameData.isInvincible || GameData.isSprinting || GameData.isSuperBoosting))
                cell.cellType = enCellType.DuckObstacle;
        }
        else if (r > 0.15f)
        {
            cell.cellType = enCellType.JumpObstacle;
        }
    }

    public static void SpawnChavs(stCell cell, int count)
    {
        for (int i = 0; i < count; i++) ChavManager.Instance?.AddChav(cell, i);
    }
}
