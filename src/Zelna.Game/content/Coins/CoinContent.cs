using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Run.Coins;
using Color = Zelna.Engine.Color;

namespace Zelna.Game.Content.Coins;

/// <summary>
/// Gives the coin manager what the scene would carry: the coin template with its shadow, the
/// three value meshes, the gold of plain coins and the rose metal of the higher values. The
/// template lies under a switched-off holder on the manager, so it is never drawn itself.
/// </summary>
public static class CoinContent
{
    public static readonly Color Gold = new(1f, 0.80f, 0.22f);
    public static readonly Color RoseMetal = new(1f, 0.38f, 0.62f);
    const float CoinGlow = 0.85f;
    static readonly Color ShadowTint = new(0f, 0f, 0f, 0.35f);

    public static GameCoinManager Fill(GameCoinManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        manager.coinSkins.coinLevel1 = CoinMeshes.One();
        manager.coinSkins.coinLevel2 = CoinMeshes.Two();
        manager.coinSkins.coinLevel3 = CoinMeshes.Three();
        // Coins stay bright gold in the night destinations: they glow.
        manager.baseLevelCoinsMat = new Material("Coins", Gold) { Glow = CoinGlow };
        manager.higherLevelCoinsMat = new Material("Higher Coins", RoseMetal) { Glow = CoinGlow };

        var holder = new GameObject("Coin Templates", manager.Transform);
        holder.SetActive(false);
        manager.coinPrefab = Template(holder.Transform, manager);
        return manager;
    }

    static GameObject Template(Transform holder, GameCoinManager manager)
    {
        var coin = new GameObject("Coin", holder);
        var renderer = coin.AddComponent<MeshRenderer>();
        renderer.Mesh = manager.coinSkins.coinLevel1;
        renderer.Material = manager.baseLevelCoinsMat;

        var shadow = new GameObject("Coin Shadow", coin.Transform);
        var shadowRenderer = shadow.AddComponent<MeshRenderer>();
        shadowRenderer.Mesh = CoinMeshes.Shadow(0.026f, 0.026f);
        shadowRenderer.Material = new Material("Coin Shadow", ShadowTint) { Transparent = true, Unlit = true };
        shadow.Transform.LocalPosition = new Vector3(0f, -0.04f, 0f);

        coin.AddComponent<Coin>().coinShadow = shadow;
        return coin;
    }
}
