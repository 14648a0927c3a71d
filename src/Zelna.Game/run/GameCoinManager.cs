using Zelna.Engine;

namespace Zelna.Game.Run;

/// <summary>The coins. Minimal until they are built: the pool stays empty.</summary>
public sealed partial class GameCoinManager : Behaviour
{
    public static GameCoinManager? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;

    public void OnUpdate() { }

    public void CreateCoins(int count) { }

    public void DestroyCoin(Coin coin, CoinDestroyReason reason) { }

    public void DestroyAllCoins() { }
}
