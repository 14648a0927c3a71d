using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Run;
using Zelna.Game.Run.Coins;
using Zelna.Game.Run.Themes;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Track;

/// <summary>
/// The track on the London destination, with a coin manager holding a stack of bare coins, and
/// loose cells to dress one operation at a time. Every draw a test cares about is scripted with
/// <see cref="Draws"/>; the track's own build has already run when the world is made.
/// </summary>
internal sealed class CellContentsWorld : IDisposable
{
    public CellContentsWorld()
    {
        Track = new TrackWorld();
        var coin = new GameObject("Coin template");
        coin.SetActive(false);
        coin.AddComponent<Coin>();
        Coins = new GameObject("Coins").AddComponent<GameCoinManager>();
        Coins.coinPrefab = coin;
        Coins.CreateCoins(60);
        GameData.tiltRange = 0.27f;
        GameData.playerRunSpeed = 1f;
        GameData.isTiltControls = false;
    }

    public TrackWorld Track { get; }
    public GameCoinManager Coins { get; }
    public CellManager Cells => Track.Cells;
    public MonthlyUpdateContainer Theme => Track.Theme;
    public GameManager.BZArtSet ArtSet => Theme.ArtSets[0];

    /// <summary>Queues unit values for the next draws, one per draw.</summary>
    public void Draws(params double[] values) => Track.Engine.Runtime.Random.Script(values);

    public int DrawsLeft => Track.Engine.Runtime.Random.ScriptedRemaining;

    /// <summary>A cell after the last live one, linked behind to it, of the given kind and art set.</summary>
    public stCell Cell(enCellType type = enCellType.Run, GameManager.BZArtSet? artSet = null)
    {
        var previous = Track.Live[^1];
        var cell = new stCell(previous.cellPosition + new Vector3(0f, 0f, stCell.Length), type) { artSet = artSet ?? ArtSet, neighbourS = previous };
        return cell;
    }

    /// <summary>A copy of the first art set with its obstacle tiles and crossroad as asked.</summary>
    public GameManager.BZArtSet ArtSetWith(bool obstacleTiles, bool crossroad) => new()
    {
        name = "variant",
        useObstacleTiles = obstacleTiles,
        straightTiles = ArtSet.straightTiles,
        crossroad = crossroad ? ArtSet.crossroad : null,
        brokenHalfTile = ArtSet.brokenHalfTile,
        brokenHalfTileLeft = ArtSet.brokenHalfTileLeft,
        transitionTile = ArtSet.transitionTile,
    };

    public void Dispose() => Track.Dispose();
}
