using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run.Coins;
using Zelna.Game.Run.Punks;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.UI;

namespace Zelna.Game.Run.Runner;

// Each sub-step she is tested against what lies in her cell: coins, the pick-up, punks and the
// obstacle, in that order, with her position read afresh before each.
public partial class GamePlayer
{
    public const float CoinReach = 0.1f;
    public const float MagnetCoinReach = 0.2f;
    public const float CoinHeightReach = 0.15f;
    public const float CoinLadderPerCoin = 0.003f;
    public const float CoinLadderPerPunk = 0.02f;

    // Bear missions, by their place in the event's list.
    const int BearPunksBashed = 0;
    const int BearMagnetCoins = 2;
    const int BearPunksMissed = 3;

    // Set when she reached the end of the last built cell; the frame's sub-steps stop there.
    bool trackRanOut;

    public void UpdateCollisions()
    {
        if (!IsAlive(playerTransform)) return;
        UpdateCoins(playerTransform.Position);
        UpdatePowerUpCollisions(playerTransform.Position);
        UpdateChavs(playerTransform.Position);
        UpdateObstacles();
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
        if (GameData.magnetTimeRemaining > 0) BearMission(BearMagnetCoins)?.AddToMissionProgress(1);
        GameData.AddScoreToRun(GameData.GetCurrentInGameMultiplier() * 10);
        coins.RemoveAt(index);
        GameCoinManager.Instance?.DestroyCoin(coin, CoinDestroyReason.PLAYER_PICKUP);
        AudioManager.PlaySound(AudioManager.Instance?.moneyChing);
        ClimbCoinLadder(CoinLadderPerCoin);
        if (IsAlive(coinParticles)) coinParticles.Emit(1);
    }

    /// <summary>Coins and punks fill the ladder; each time it fills, the coin multiplier rises by one.</summary>
    void ClimbCoinLadder(float amount)
    {
        GameData.multiplierHeight += amount;
        if (GameData.multiplierHeight < 1f) return;
        GameData.multiplierHeight = 0;
        GameData.scoreCoinMultiplier += 1;
        inGameMulti = GameData.GetCurrentInGameMultiplier();
    }

    void UpdatePowerUpCollisions(Vector3 p)
    {
        var cell = GameData.playerCurrentCell;
        var powerUp = cell?.powerUp;
        var mesh = powerUp?.mesh;
        // A mesh already back in the pool is inactive, and no longer there to take.
        if (powerUp is null || mesh is null || !IsAlive(mesh) || !mesh.ActiveInHierarchy) return;
        var at = mesh.Transform.Position;
        if (MathF.Abs(p.X - at.X) >= 0.1f || MathF.Abs(p.Z - at.Z) >= 0.1f || MathF.Abs(p.Y - at.Y) >= 0.2f) return;
        TakePowerUp(cell!, powerUp, mesh);
    }

    void UpdateChavs(Vector3 p)
    {
        var chavs = ChavManager.Instance?.chavs;
        if (chavs is null) return;
        for (int i = chavs.Count - 1; i >= 0; i--)
        {
            var chav = chavs[i];
            if (!IsAlive(chav) || !chav.GameObject.ActiveInHierarchy) continue;
            var at = chav.position;
            float dx = MathF.Abs(p.X - at.X), dy = MathF.Abs(p.Y - at.Y), dz = MathF.Abs(p.Z - at.Z);
            if (!chav.attackAnimationApplied && dx < 0.1f && dz < 0.75f && dy < 0.15f)
            {
                chav.attackAnimationApplied = true;
                if (IsAlive(characterAnimator)) characterAnimator.AnimateAttack();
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
        BearMission(BearPunksBashed)?.AddToMissionProgress(1);
        BearMission(BearPunksMissed)?.ResetMissionProgress();
        if (QMRemoteConfigData.AwardsOnOff)
        {
            if (IsSelected(BZCharacterData.Instance?.barbarian)) AwardManager.AddProgressToAwards(AwardType.BarbarianBash, 1);
            AwardManager.AddProgressToAwards(AwardType.BashRobots, 1);
        }
        Mission.AddProgressToMissions(MissionType.HitChavs, 1);
        int coins = (int)(2 * PlayerData.PunkCoinMultiplier * PlayerData.CupidCoinMultiplier);
        if (IsAlive(coinParticles)) coinParticles.Emit(coins);
        ClimbCoinLadder(CoinLadderPerPunk);
        GameData.AddCoinsToRun(coins);
        NMenuManager.UpdateCoinDisplay();
        AudioManager.PlayPunkDeath();
    }

    void UpdateObstacles()
    {
        var cell = GameData.playerCurrentCell;
        if (cell is null) return;
        if (GameData.playerTimer >= 1f)
        {
            if (cell.neighbourN is null)
            {
                // Hold her at the end of the built street rather than step into nothing.
                GameData.playerTimer = 1f;
                trackRanOut = true;
                return;
            }
            cell = CrossIntoNextCell(cell);
        }
        cell.hasSpawned = true;

        if (GameData.CanPlayerDie || GameData.isSprinting || GameData.isBoosting || GameData.isSuperBoosting) return;
        // The time scale still coming down after a sprint or boost keeps her safe too.
        if (playerUpdateTimeMultiplier > 1f) return;

        var areas = cell.containedCollisionAreas;
        for (int i = 0; i < areas.Length; i++)
        {
            if (!AreaHits(areas[i])) continue;
            HitObstacle();
            // One kill per sub-step: a second would end and save the run twice.
            if (isDead) return;
        }
        if (InDeadlyWindow(cell.cellType)) HitObstacle();
    }

    stCell CrossIntoNextCell(stCell left)
    {
        GameData.AddDistanceToRun(stCell.Metres);
        // The overshoot is dropped: a second crossing needs a second sub-step.
        GameData.playerTimer = 0;
        if (left.rezUsedOnCell)
        {
            GameData.resurrectionsThisRun += 1;
            UnlockAchievement(AchievementType.Resurrection);
            if (GameData.resurrectionsThisRun == 2) UnlockAchievement(AchievementType.TooYoung);
            OnUsedResurrection();
        }
        left.visited = true;
        var entered = left.neighbourN!;
        GameData.playerCurrentCell = entered;

        if (left.cellType == enCellType.ChavBash && entered.cellType != enCellType.ChavBash) LeaveBashSection();
        bool awards = QMRemoteConfigData.AwardsOnOff;
        if (left.cellType is enCellType.JumpObstacle or enCellType.DuckJump) CountDodge(MissionType.JumpObstacle, awards);
        if (left.cellType is enCellType.DuckJump or enCellType.DuckObstacle) CountDodge(MissionType.DuckObstacle, awards);
        if (left.cellType == enCellType.NonJump && awards && IsSelected(BZCharacterData.Instance?.dino))
            AwardManager.AddProgressToAwards(AwardType.DinoTRexDodge, 1);
        return entered;
    }

    static void CountDodge(MissionType mission, bool awards)
    {
        Mission.AddProgressToMissions(mission, 1);
        if (!awards) return;
        AwardManager.AddProgressToAwards(AwardType.DodgeObstacles, 1);
        AwardManager.AddProgressToAwards(AwardType.DodgeObstaclesOneRun, 1);
    }

    static void LeaveBashSection()
    {
        GameData.chavsHit = 0;
        var manager = ChavManager.Instance;
        if (manager is null) return;
        bool hippyDodge = QMRemoteConfigData.AwardsOnOff && IsSelected(BZCharacterData.Instance?.hippy);
        var chavs = manager.chavs;
        for (int i = 0; i < chavs.Count; i++)
        {
            var chav = chavs[i];
            if (!chav.chavActive || chav.smashed) continue;
            if (hippyDodge) AwardManager.AddProgressToAwards(AwardType.HippyRobotsDodge, 1);
            Mission.AddProgressToMissions(MissionType.MissChavs, 1);
            BearMission(BearPunksMissed)?.AddToMissionProgress(1);
        }
        manager.DestroyAll();
    }

    bool AreaHits(CellCollisionArea area)
    {
        float t = GameData.playerTimer;
        if (t < area.lengthStart || t > area.lengthEnd || tilt < area.leanStart || tilt > area.leanEnd) return false;
        return (area.jumpable && IsOnGround) || (area.duckable && !IsSliding);
    }

    /// <summary>Whether the obstacle of a cell type catches her where she is now in the cell.</summary>
    public bool InDeadlyWindow(enCellType type)
    {
        float t = GameData.playerTimer;
        return type switch
        {
            enCellType.NonJump => t >= 0.45f && t <= 0.55f && playerJumpHeight > 0,
            enCellType.JumpObstacle => t >= 0.49f && t <= 0.51f && IsOnGround,
            // Only the height of a double jump clears it from above.
            enCellType.DuckObstacle => t >= 0.45f && t <= 0.55f && !IsSliding && playerJumpHeight < 2.5f,
            enCellType.LedgeLeft or enCellType.LedgeRight => DoesLedgeKill(type, currentLane),
            enCellType.DuckJump => t >= 0.475f && t <= 0.525f && IsOnGround && !IsSliding,
            _ => false,
        };
    }

    bool IsOnGround => playerJumpHeight <= 0;

    bool IsSliding => playerSlide > 0;

    /// <summary>A deadly contact: active wings save her for the rest of the cell, otherwise she dies.</summary>
    public void HitObstacle()
    {
        if (GameData.isResurrectionActive || GameData.isSuperResurrectionActive)
        {
            if (GameData.playerCurrentCell is { } cell) cell.rezUsedOnCell = true;
            return;
        }
        KillPlayer(false);
    }

    static HuxtorBearEvent.Mission? BearMission(int index)
    {
        var missions = NMenuManager.Instance?.popupHuxtorBearEvent?.missions;
        return missions is not null && index < missions.Length ? missions[index] : null;
    }

    static bool IsSelected(CharacterData? character) => character is not null && PlayerData.skinSelected.Value == character.iD;

    static void UnlockAchievement(AchievementType type) => QMGameServicesManager.GetForType(type)?.UnlockAchievement();
}
