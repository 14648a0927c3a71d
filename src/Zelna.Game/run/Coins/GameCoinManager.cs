using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.State;

namespace Zelna.Game.Run.Coins;

/// <summary>
/// Keeps every coin of the street. Theme loads fill the free stack; the track hands coins out
/// with <see cref="SpawnCoin(Vector3)"/>, each given its value and look; each frame the driver's
/// <see cref="OnUpdate"/> spins the coins in play and lets the magnet pull them; pick-ups, culled
/// cells and run ends give them back. Coins are made when the stack runs dry and never destroyed.
/// </summary>
public sealed partial class GameCoinManager : Behaviour
{
    public const int InitialStackCapacity = 30;

    public static GameCoinManager? Instance { get; private set; }

    public GameObject? coinPrefab;
    public CoinSkinPack coinSkins = new();
    public Material? baseLevelCoinsMat;
    public Material? higherLevelCoinsMat;
    public List<Coin> coins = new();
    public Stack<Coin> inactiveCoins = new(InitialStackCapacity);
    public int coinsSpawnedThisRun;

    /// <summary>Every coin object ever made, free or in play.</summary>
    public int CoinsMade { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;

    /// <summary>Makes <paramref name="n"/> more coins and puts them on the free stack.</summary>
    public void CreateCoins(int n)
    {
        if (coinPrefab is null)
        {
            QMDebug.LogError("GameCoinManager has no coin prefab");
            return;
        }
        for (int i = 0; i < n; i++)
        {
            var go = Instantiate(coinPrefab, Transform);
            go.SetActive(true);
            var coin = go.GetComponent<Coin>() ?? go.AddComponent<Coin>();
            inactiveCoins.Push(coin);
            CoinsMade++;
        }
    }

    /// <summary>
    /// Makes coins only until the free stack holds <paramref name="count"/>: a theme load calls this,
    /// so loading one theme after another does not pile up more coins each time.
    /// </summary>
    public void TopUpFreeCoins(int count)
    {
        int missing = count - inactiveCoins.Count;
        if (missing > 0) CreateCoins(missing);
        // Every free coin can be out at once, and all of them can come back.
        coins.EnsureCapacity(coins.Count + inactiveCoins.Count);
        inactiveCoins.EnsureCapacity(coins.Count + inactiveCoins.Count);
    }

    public Coin? SpawnCoin(float x, float y, float z) => SpawnCoin(new Vector3(x, y, z));

    /// <summary>Hands out a coin at a world position; none only when there is no coin to copy.</summary>
    public Coin? SpawnCoin(Vector3 position)
    {
        coinsSpawnedThisRun++;
        if (inactiveCoins.Count == 0)
        {
            CreateCoins(1);
            coinsSpawnedThisRun++;
            if (inactiveCoins.Count == 0) return null;
        }
        var coin = inactiveCoins.Pop();
        SetCoinValueAndMesh(coin);
        coin.Activate(position);
        coins.Add(coin);
        return coin;
    }

    public void DestroyCoin(Coin coin) => DestroyCoin(coin, CoinDestroyReason.DEFAULT);

    /// <summary>Takes a coin back onto the free stack. A coin not in play is left alone, so it is never stacked twice.</summary>
    public void DestroyCoin(Coin coin, CoinDestroyReason reason)
    {
        ArgumentNullException.ThrowIfNull(coin);
        _ = reason;
        int at = coins.IndexOfSame(coin);
        if (at < 0) return;
        coins.RemoveAt(at);
        coin.Deactivate();
        inactiveCoins.Push(coin);
    }

    public void DestroyAllCoins()
    {
        coinsSpawnedThisRun = 0;
        for (int n = coins.Count; n > 0; n--) DestroyCoin(coins[0], CoinDestroyReason.DELETE_ALL);
    }

    public void OnUpdate()
    {
        for (int i = 0; i < coins.Count; i++) coins[i].OnUpdate();
    }
}
