using Zelna.Engine;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run.Punks;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;

namespace Zelna.Game.Run.Runner;

/// <summary>
/// The obstacle step of a sub-step: the crossing into the next cell once she reaches the end of
/// hers (distance, dodges, the end of a punk run, the wings she used), then whether the cell's
/// obstacle catches her where she is now. Sprints, boosts, shields and a time scale above 1 keep
/// her safe.
/// </summary>
public sealed class RunnerObstacles(GamePlayer player)
{
    // Set when she reached the end of the last built cell; the frame's sub-steps stop there.
    internal bool trackRanOut;

    public void UpdateObstacles()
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
        if (player.playerUpdateTimeMultiplier > 1f) return;

        var areas = cell.containedCollisionAreas;
        for (int i = 0; i < areas.Length; i++)
        {
            if (!AreaHits(areas[i])) continue;
            HitObstacle();
            // One kill per sub-step: a second would end and save the run twice.
            if (GamePlayer.isDead) return;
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
            RunAchievements.UnlockAchievement(AchievementType.Resurrection);
            if (GameData.resurrectionsThisRun == 2) RunAchievements.UnlockAchievement(AchievementType.TooYoung);
            player.Wings.OnUsedResurrection();
        }
        left.visited = true;
        var entered = left.neighbourN!;
        GameData.playerCurrentCell = entered;

        if (left.cellType == enCellType.ChavBash && entered.cellType != enCellType.ChavBash) LeaveBashSection();
        bool awards = QMRemoteConfigData.AwardsOnOff;
        if (left.cellType is enCellType.JumpObstacle or enCellType.DuckJump) CountDodge(MissionType.JumpObstacle, awards);
        if (left.cellType is enCellType.DuckJump or enCellType.DuckObstacle) CountDodge(MissionType.DuckObstacle, awards);
        if (left.cellType == enCellType.NonJump && awards && RunnerCollisions.IsSelected(BZCharacterData.Instance?.dino))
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
        bool hippyDodge = QMRemoteConfigData.AwardsOnOff && RunnerCollisions.IsSelected(BZCharacterData.Instance?.hippy);
        var chavs = manager.chavs;
        for (int i = 0; i < chavs.Count; i++)
        {
            var chav = chavs[i];
            if (!chav.chavActive || chav.smashed) continue;
            if (hippyDodge) AwardManager.AddProgressToAwards(AwardType.HippyRobotsDodge, 1);
            Mission.AddProgressToMissions(MissionType.MissChavs, 1);
            HuxtorBearMissions.Get(HuxtorBearMissions.PunksMissed)?.AddToMissionProgress(1);
        }
        manager.DestroyAll();
    }

    bool AreaHits(CellCollisionArea area)
    {
        float t = GameData.playerTimer;
        float tilt = player.tilt;
        if (t < area.lengthStart || t > area.lengthEnd || tilt < area.leanStart || tilt > area.leanEnd) return false;
        return (area.jumpable && player.IsOnGround) || (area.duckable && !player.IsSliding);
    }

    /// <summary>Whether the obstacle of a cell type catches her where she is now in the cell.</summary>
    public bool InDeadlyWindow(enCellType type)
    {
        float t = GameData.playerTimer;
        return type switch
        {
            enCellType.NonJump => t >= 0.45f && t <= 0.55f && player.playerJumpHeight > 0,
            enCellType.JumpObstacle => t >= 0.49f && t <= 0.51f && player.IsOnGround,
            // Only the height of a double jump clears it from above.
            enCellType.DuckObstacle => t >= 0.45f && t <= 0.55f && !player.IsSliding && player.playerJumpHeight < 2.5f,
            enCellType.LedgeLeft or enCellType.LedgeRight => player.Lanes.DoesLedgeKill(type, player.currentLane),
            enCellType.DuckJump => t >= 0.475f && t <= 0.525f && player.IsOnGround && !player.IsSliding,
            _ => false,
        };
    }

    /// <summary>A deadly contact: active wings save her for the rest of the cell, otherwise she dies.</summary>
    public void HitObstacle()
    {
        if (GameData.isResurrectionActive || GameData.isSuperResurrectionActive)
        {
            if (GameData.playerCurrentCell is { } cell) cell.rezUsedOnCell = true;
            return;
        }
        player.KillPlayer(false);
    }
}
