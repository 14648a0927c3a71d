using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run.Coins;
using Zelna.Game.Run.Punks;
using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.UI;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// Each sub-step she is tested against what lies in her cell: coins, the pick-up, punks and the
/// obstacle, in that order, with her position read afresh before each. What she takes or smashes
/// is counted here; the obstacle and the crossing into the next cell are <see cref="RunnerObstacles"/>.
/// </summary>
public sealed class RunnerCollisions(GamePlayer player)
{
    public const float CoinReach = 0.1f;
    public const float MagnetCoinReach = 0.2f;
    public const float CoinHeightReach = 0.15f;
    public const float CoinLadderPerCoin = 0.003f;
    public const float CoinLadderPerPunk = 0.02f;

    public void UpdateCollisions()
    {
        var model = player.playerTransform;
        if (!model.IsAlive()) return;
        UpdateCoins(model.Position);
        UpdatePowerUpCollisions(model.Position);
        UpdateChavs(model.Position);
        player.Obstacles.UpdateObstacles();
    }

    void UpdateCoins(Vector3 p)
    {
        var cell = GameData.playerCurrentCell;
        if (cell is null) return;
        var coins = cell.Coins;
        float reach = GameData.magnetTimeRemaining > 0 ? MagnetCoinReach : CoinReach;
        for (int i = coins.Count - 1; i >= 0; i--)
        {
            var coin = coins[i];
            if (!coin.isActive) continue;
            var at = coin.position;
            if (MathF.Abs(p.X - at.X) > reach || MathF.Abs(p.Z - at.Z) > reach || MathF.Abs(p.Y - at.Y) > CoinHeightReach) continue;
            TakeCoin(coins, i, coin);
        }
    }

    void TakeCoin(List<Coin> coins, int index, Coin coin)
    {
        GameData.AddCoinsToRun(coin.monetaryValue);
        NMenuManager.UpdateCoinDisplay();
        if (GameData.magnetTimeRemaining > 0) HuxtorBearMissions.Get(HuxtorBearMissions.MagnetCoins)?.AddToMissionProgress(1);
        GameData.AddScoreToRun(GameData.GetCurrentInGameMultiplier() * 10);
        coins.RemoveAt(index);
        GameCoinManager.Instance?.DestroyCoin(coin, CoinDestroyReason.PLAYER_PICKUP);
        AudioManager.PlaySound(AudioManager.Instance?.moneyChing);
        ClimbCoinLadder(CoinLadderPerCoin);
        player.Effects.EmitCoins(1);
    }

    /// <summary>Coins and punks fill the ladder; each time it fills, the coin multiplier rises by one.</summary>
    void ClimbCoinLadder(float amount)
    {
        GameData.multiplierHeight += amount;
        if (GameData.multiplierHeight < 1f) return;
        GameData.multiplierHeight = 0;
        GameData.scoreCoinMultiplier += 1;
        player.inGameMulti = GameData.GetCurrentInGameMultiplier();
    }

    void UpdatePowerUpCollisions(Vector3 p)
    {
        var cell = GameData.playerCurrentCell;
        var powerUp = cell?.powerUp;
        var mesh = powerUp?.mesh;
        // A mesh already back in the pool is inactive, and no longer there to take.
        if (powerUp is null || mesh is null || !mesh.IsAlive() || !mesh.ActiveInHierarchy) return;
        var at = mesh.Transform.Position;
        if (MathF.Abs(p.X - at.X) >= 0.1f || MathF.Abs(p.Z - at.Z) >= 0.1f || MathF.Abs(p.Y - at.Y) >= 0.2f) return;
        player.Pickups.TakePowerUp(cell!, powerUp, mesh);
    }

    void UpdateChavs(Vector3 p)
    {
        var chavs = ChavManager.Instance?.chavs;
        if (chavs is null) return;
        for (int i = chavs.Count - 1; i >= 0; i--)
        {
            var chav = chavs[i];
            if (!chav.IsAlive() || !chav.GameObject.ActiveInHierarchy) continue;
            var at = chav.position;
            float dx = MathF.Abs(p.X - at.X), dy = MathF.Abs(p.Y - at.Y), dz = MathF.Abs(p.Z - at.Z);
            if (!chav.attackAnimationApplied && dx < 0.1f && dz < 0.75f && dy < 0.15f)
            {
                chav.attackAnimationApplied = true;
                if (player.characterAnimator.IsAlive()) player.characterAnimator.AnimateAttack();
            }
            if (!chav.smashed && dx < 0.1f && dz < 0.1f && dy < 0.1f) SmashChav(chav);
        }
    }

    void SmashChav(Chav chav)
    {
        chav.smashed = true;
        chav.animation?.Play(Chav.DeathClip);
        // The first punk of a bash section scores nothing; each later one scores more.
        GameData.AddScoreToRun(PlayerData.PunkPointMultiplier * (GameData.chavsHit * GameData.GetCurrentInGameMultiplier() * 50));
        GameData.chavsHit += 1;
        GameData.chavsBashedOnRun += 1;
        QMGameServicesManager.GetForName<QMEventData>("Enemies")?.AddProgress(1);
        HuxtorBearMissions.Get(HuxtorBearMissions.PunksBashed)?.AddToMissionProgress(1);
        HuxtorBearMissions.Get(HuxtorBearMissions.PunksMissed)?.ResetMissionProgress();
        if (QMRemoteConfigData.AwardsOnOff)
        {
            if (IsSelected(BZCharacterData.Instance?.barbarian)) AwardManager.AddProgressToAwards(AwardType.BarbarianBash, 1);
            AwardManager.AddProgressToAwards(AwardType.BashRobots, 1);
        }
        Mission.AddProgressToMissions(MissionType.HitChavs, 1);
        int coins = (int)(2 * PlayerData.PunkCoinMultiplier * PlayerData.CupidCoinMultiplier);
        player.Effects.EmitCoins(coins);
        ClimbCoinLadder(CoinLadderPerPunk);
        GameData.AddCoinsToRun(coins);
        NMenuManager.UpdateCoinDisplay();
        AudioManager.PlayPunkDeath();
    }

    internal static bool IsSelected(CharacterData? character) => character is not null && PlayerData.skinSelected.Value == character.iD;
}
