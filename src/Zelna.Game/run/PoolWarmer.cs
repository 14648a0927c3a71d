using System.Numerics;
using System.Runtime.CompilerServices;
using Zelna.Engine;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Run.Coins;
using Zelna.Game.Run.Punks;
using Zelna.Game.Run.Themes;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.State.Save;
using Zelna.Game.UI;

namespace Zelna.Game.Run;

/// <summary>
/// Fills the pools while a destination loads, to as many of each template as a run can have out
/// at once, so that no frame of play has to make an instance: a new instance is a deep copy of a
/// tree, and its garbage and its cost land on the frame that first needs it.
/// </summary>
public static class PoolWarmer
{
    /// <summary>A tile or a piece standing on one can be out on every live cell, and on the two a recycle leaves behind.</summary>
    public const int PerCellPiece = CellManager.WindowSize + 2;

    /// <summary>A bash cell holds up to four punks, and a punk run lays bash cells back to back.</summary>
    public const int Punks = 4 * PerCellPiece;

    /// <summary>Two rows of at most ten coins a cell.</summary>
    public const int Coins = 2 * 10 * PerCellPiece;

    static readonly Vector3 OutOfSight = new(0f, -1000f, 0f);

    /// <summary>Off leaves the pools to fill as play needs them, for the benchmark's comparison.</summary>
    public static bool Enabled { get; set; } = true;

    internal static void ResetStatics() => Enabled = true;

    public static void Warm(MonthlyUpdateContainer theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        if (!Enabled || PoolingManager.manager is not { } pool) return;
        BuildTables();
        foreach (var set in theme.ArtSets)
        {
            foreach (var tile in set.straightTiles) pool.Warm(tile, PerCellPiece, OutOfSight);
            pool.Warm(set.crossroad, PerCellPiece, OutOfSight);
            pool.Warm(set.brokenHalfTile, PerCellPiece, OutOfSight);
            pool.Warm(set.brokenHalfTileLeft, PerCellPiece, OutOfSight);
            pool.Warm(set.transitionTile, PerCellPiece, OutOfSight);
        }
        var o = theme.Obstacles;
        foreach (var piece in (ReadOnlySpan<GameObject?>)[o.sceneryDinosaurPrefab, o.sceneryGlassCarrierPrefab]) CellModels.CarryScenery(piece);
        foreach (var piece in o.duckObstacles) CellModels.CarryScenery(piece);
        foreach (var piece in (ReadOnlySpan<GameObject?>)[o.sceneryShitPilePrefab, o.sceneryFishyFlapsPrefab, o.sceneryDinosaurPrefab,
                     o.sceneryGlassCarrierPrefab, o.sceneryAlienShipPrefab, o.sceneryTripleCarsPrefab])
            pool.Warm(piece, PerCellPiece, OutOfSight);
        foreach (var piece in o.duckObstacles) pool.Warm(piece, PerCellPiece, OutOfSight);
        var p = theme.PickupPrefabs;
        foreach (var pickup in (ReadOnlySpan<GameObject?>)[p.invincibilityPrefab, p.magnetPrefab, p.coinMultiplierPrefab, p.sandTimerPrefab,
                     p.sprintPrefab, p.mysteryBoxTokenPrefab, p.collectablesTokenPrefab, EventManager.GetTimerPrefab()])
            pool.Warm(pickup, PerCellPiece, OutOfSight);
        pool.Warm(DailyTaskManager.Instance?.letterPrefab, 1, OutOfSight);
        DailyTaskManager.Instance?.PrepareLetter(OutOfSight);
        if (GameManager.Instance?.cellManager is { } track)
        {
            track.Window.KeepSpare(PerCellPiece);
            // A cell's pick-up is listed twice: in its list and as the one she can take.
            track.Pickups.KeepSpareRecords(2 * PerCellPiece);
            track.DinoSounds.Prepare();
            // The ledge sequence queues its cells all at once, perhaps behind a few already queued.
            GameData.tileForceSpawnList.EnsureCapacity(2 * CellContents.LedgeSequenceLength);
        }
        // Saved values a run writes for the first time (an award's progress) are stamped then.
        QMSaveMetadata.Reserve(QMSaveRegistry.Count);
        NotificationDropdown.Instance?.Prepare(AwardManager.Instance?.awards ?? []);
        ChavManager.Instance?.Warm(Punks);
        GameCoinManager.Instance?.TopUpFreeCoins(Coins);
        pool.ParkIdle();
    }

    /// <summary>
    /// The run's own tables (its types' static fields: lists of lines, names, limits) are made on
    /// the first read of any of them, which would otherwise be some frame of play.
    /// </summary>
    static void BuildTables()
    {
        foreach (var type in typeof(PoolWarmer).Assembly.GetTypes())
        {
            if (type.ContainsGenericParameters || type.Namespace is not { } space) continue;
            if (space.StartsWith(RunSpace, StringComparison.Ordinal) || space.StartsWith(ContentSpace, StringComparison.Ordinal))
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }
    }

    static readonly string RunSpace = typeof(PoolWarmer).Namespace!;
    static readonly string ContentSpace = typeof(Zelna.Game.Content.DataTables).Namespace!;
}
