using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Content.Coins;
using Zelna.Game.Run.Coins;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run.Coins;

/// <summary>A fresh game holding the coin manager on its real content, a runner model to pull coins to, and two cells.</summary>
internal sealed class CoinWorld : IDisposable
{
    public CoinWorld(int freeCoins = 40)
    {
        Engine = new TestGame();
        Coins = CoinContent.Fill(new GameObject("Coins").AddComponent<GameCoinManager>());
        Coins.CreateCoins(freeCoins);
        Runner = new GameObject("Runner").AddComponent<GamePlayer>();
        Runner.playerTransform = new GameObject("Model").Transform;
        Here = new stCell(Vector3.Zero, enCellType.Run);
        Ahead = new stCell(new Vector3(0, 0, stCell.Length), enCellType.Run);
        GameData.playerCurrentCell = Here;
    }

    public TestGame Engine { get; }
    public GameCoinManager Coins { get; }
    public GamePlayer Runner { get; }
    public stCell Here { get; }
    public stCell Ahead { get; }

    /// <summary>A coin handed out as the track lays one: listed in its cell's coins, knowing its cell.</summary>
    public Coin Lay(stCell cell, Vector3 position)
    {
        var coin = Coins.SpawnCoin(position)!;
        coin.currentCell = cell;
        cell.Coins.Add(coin);
        return coin;
    }

    public void Dispose() => Engine.Dispose();
}
