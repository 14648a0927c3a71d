using System.Numerics;
using Zelna.Game.Meta;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Runner;

public class CollisionTests
{
    public enum Pose { Ground, Air, Slide, HighAir, BelowDoubleJump }

    [Theory]
    [InlineData(enCellType.NonJump, 0.449f, Pose.Air, false)]
    [InlineData(enCellType.NonJump, 0.45f, Pose.Air, true)]
    [InlineData(enCellType.NonJump, 0.55f, Pose.Air, true)]
    [InlineData(enCellType.NonJump, 0.551f, Pose.Air, false)]
    [InlineData(enCellType.NonJump, 0.5f, Pose.Ground, false)]
    [InlineData(enCellType.JumpObstacle, 0.489f, Pose.Ground, false)]
    [InlineData(enCellType.JumpObstacle, 0.49f, Pose.Ground, true)]
    [InlineData(enCellType.JumpObstacle, 0.51f, Pose.Ground, true)]
    [InlineData(enCellType.JumpObstacle, 0.511f, Pose.Ground, false)]
    [InlineData(enCellType.JumpObstacle, 0.5f, Pose.Air, false)]
    [InlineData(enCellType.JumpObstacle, 0.5f, Pose.Slide, true)]
    [InlineData(enCellType.DuckObstacle, 0.449f, Pose.Ground, false)]
    [InlineData(enCellType.DuckObstacle, 0.45f, Pose.Ground, true)]
    [InlineData(enCellType.DuckObstacle, 0.55f, Pose.Air, true)]
    [InlineData(enCellType.DuckObstacle, 0.551f, Pose.Ground, false)]
    [InlineData(enCellType.DuckObstacle, 0.5f, Pose.Slide, false)]
    [InlineData(enCellType.DuckObstacle, 0.5f, Pose.BelowDoubleJump, true)]
    [InlineData(enCellType.DuckObstacle, 0.5f, Pose.HighAir, false)]
    [InlineData(enCellType.DuckJump, 0.474f, Pose.Ground, false)]
    [InlineData(enCellType.DuckJump, 0.475f, Pose.Ground, true)]
    [InlineData(enCellType.DuckJump, 0.525f, Pose.Ground, true)]
    [InlineData(enCellType.DuckJump, 0.526f, Pose.Ground, false)]
    [InlineData(enCellType.DuckJump, 0.5f, Pose.Air, false)]
    [InlineData(enCellType.DuckJump, 0.5f, Pose.Slide, false)]
    [InlineData(enCellType.Run, 0.5f, Pose.Ground, false)]
    [InlineData(enCellType.ChavBash, 0.5f, Pose.Ground, false)]
    [InlineData(enCellType.Transition, 0.5f, Pose.Air, false)]
    public void Each_obstacle_kills_only_inside_its_window_and_pose(enCellType type, float timer, Pose pose, bool dies)
    {
        using var hit = new HitRig();
        hit.Cell.cellType = type;
        hit.Place(timer);
        SetPose(hit.Player, pose);

        hit.Player.UpdateCollisions();

        Assert.Equal(dies, GamePlayer.isDead);
    }

    static void SetPose(GamePlayer player, Pose pose)
    {
        player.playerSlide = pose == Pose.Slide ? 0.5f : 0f;
        player.playerJumpHeight = pose switch
        {
            Pose.Air => 0.1f,
            Pose.BelowDoubleJump => 2.49f,
            Pose.HighAir => 2.5f,
            _ => 0f,
        };
    }

    [Theory]
    [InlineData(0.3f, 0f, true, false, Pose.Ground, true)]
    [InlineData(0.299f, 0f, true, false, Pose.Ground, false)]   // before the area
    [InlineData(0.6f, 0f, true, false, Pose.Ground, true)]
    [InlineData(0.601f, 0f, true, false, Pose.Ground, false)]   // past it
    [InlineData(0.4f, 0.1f, true, false, Pose.Ground, true)]
    [InlineData(0.4f, 0.101f, true, false, Pose.Ground, false)] // beside it
    [InlineData(0.4f, 0f, true, false, Pose.Air, false)]        // jumped
    [InlineData(0.4f, 0f, false, true, Pose.Air, true)]         // a bar to slide under
    [InlineData(0.4f, 0f, false, true, Pose.Slide, false)]
    public void A_hit_box_catches_her_within_its_stretch_and_lean_unless_she_clears_it(float timer, float lean, bool jumpable, bool duckable, Pose pose, bool dies)
    {
        using var hit = new HitRig();
        hit.Cell.containedCollisionAreas = [new CellCollisionArea { lengthStart = 0.3f, lengthEnd = 0.6f, leanStart = -0.1f, leanEnd = 0.1f, jumpable = jumpable, duckable = duckable }];
        hit.Place(timer);
        hit.Player.tilt = lean;
        SetPose(hit.Player, pose);

        hit.Player.UpdateCollisions();

        Assert.Equal(dies, GamePlayer.isDead);
    }

    [Theory]
    [InlineData(0.2f, false)]  // still in the air over the barrier
    [InlineData(0.45f, false)]
    [InlineData(-1f, true)]    // no jump at all
    public void A_jump_started_in_time_carries_her_over_a_barrier_in_real_steps(float jumpAt, bool dies)
    {
        using var hit = new HitRig();
        hit.Cell.cellType = enCellType.JumpObstacle;
        GameData.playerTimer = 0.1f;
        GameData.playerRunSpeed = 1f;

        while (GameData.playerTimer < 0.6f && !GamePlayer.isDead)
        {
            if (jumpAt >= 0 && GameData.playerTimer >= jumpAt && hit.Player.playerJumpHeight <= 0 && hit.Player.playerJumpVelocity == 0)
            {
                hit.Player.OnSwipeUp();
                jumpAt = -2f;
            }
            GameData.playerRunSpeed = 1f;
            hit.Rig.Frame();
        }

        Assert.Equal(dies, GamePlayer.isDead);
    }

    [Fact]
    public void Two_deadly_contacts_in_one_step_kill_her_once()
    {
        using var hit = new HitRig();
        hit.Cell.cellType = enCellType.JumpObstacle;
        var wall = new CellCollisionArea { lengthStart = 0f, lengthEnd = 1f, leanStart = -1f, leanEnd = 1f, jumpable = true };
        hit.Cell.containedCollisionAreas = [wall, wall];
        GameData.distanceThisRun = 100;
        hit.Place(0.5f);

        GameData.isInTutorial = true; // the run ends straight after the death animation

        hit.Player.UpdateCollisions();
        hit.Player.KillPlayer(false);
        Assert.Equal(112, GameData.distanceThisRun); // the part-cell added once
        hit.Rig.Seconds(2f);

        Assert.Equal(GameState.Death, GameData.gameState);
        Assert.Equal(1, hit.MissionTotal(MissionType.Die));
        Assert.Equal(112, PlayerData.totalDistance.Value);
    }

    [Theory]
    [InlineData(nameof(GameData.isInvincible))]
    [InlineData(nameof(GameData.isSprinting))]
    [InlineData(nameof(GameData.isBoosting))]
    [InlineData(nameof(GameData.isSuperBoosting))]
    [InlineData(nameof(GameData.isGodMode))]
    [InlineData("fast")]
    public void Nothing_kills_her_while_protected_or_her_time_scale_is_above_one(string protection)
    {
        using var hit = new HitRig();
        hit.Cell.cellType = enCellType.JumpObstacle;
        hit.Place(0.5f);
        switch (protection)
        {
            case nameof(GameData.isInvincible): GameData.isInvincible = true; break;
            case nameof(GameData.isSprinting): GameData.isSprinting = true; break;
            case nameof(GameData.isBoosting): GameData.isBoosting = true; break;
            case nameof(GameData.isSuperBoosting): GameData.isSuperBoosting = true; break;
            case nameof(GameData.isGodMode): GameData.isGodMode = true; break;
            default: hit.Player.playerUpdateTimeMultiplier = 1.01f; break;
        }

        hit.Player.UpdateCollisions();

        Assert.False(GamePlayer.isDead);
    }

    [Fact]
    public void Crossing_drops_the_overshoot_counts_the_metres_and_the_dodged_obstacle()
    {
        using var hit = new HitRig();
        GameData.isTiltControls = false;
        hit.Cell.cellType = enCellType.DuckJump;
        var left = hit.Cell;
        GameData.distanceThisRun = 50;
        hit.Place(1.3f);

        hit.Player.UpdateCollisions();

        Assert.Equal(0f, GameData.playerTimer);
        Assert.Equal(75, GameData.distanceThisRun);
        Assert.True(left.visited);
        Assert.Same(left.neighbourN, GameData.playerCurrentCell);
        Assert.True(GameData.playerCurrentCell!.hasSpawned);
        // A duck-and-jump cell is both kinds of dodge.
        Assert.Equal(1, hit.MissionTotal(MissionType.JumpObstacle));
        Assert.Equal(1, hit.MissionTotal(MissionType.DuckObstacle));
    }

    [Theory]
    [InlineData(0.1f, 0f, 0f, false, true)]
    [InlineData(0.11f, 0f, 0f, false, false)]
    [InlineData(0f, -0.1f, 0f, false, true)]
    [InlineData(0f, 0.11f, 0f, false, false)]
    [InlineData(0f, 0f, 0.15f, false, true)]
    [InlineData(0f, 0f, 0.16f, false, false)]
    [InlineData(0.15f, 0f, 0f, false, false)]  // to the side: only the magnet reaches it
    [InlineData(0.15f, 0f, 0f, true, true)]
    [InlineData(0.2f, 0.2f, 0f, true, true)]
    [InlineData(0.21f, 0f, 0f, true, false)]
    [InlineData(0f, 0f, 0.16f, true, false)]   // the magnet does not reach higher
    public void A_coin_is_taken_within_its_box_and_the_magnet_widens_it(float dx, float dz, float dy, bool magnet, bool taken)
    {
        using var hit = new HitRig();
        hit.Place(0.2f);
        if (magnet) GameData.magnetTimeRemaining = 5f;
        var coin = hit.AddCoin(new Vector3(dx, dy, dz));

        hit.Player.UpdateCollisions();

        Assert.Equal(taken, !hit.Cell.Coins.Contains(coin));
        Assert.Equal(taken ? 2 : 0, GameData.coinsCollectedOnRun);
    }

    [Fact]
    public void A_coin_scores_ten_times_the_multiplier_and_fills_the_ladder_until_the_multiplier_rises()
    {
        using var hit = new HitRig();
        hit.Place(0.2f);
        GameData.scoreThisRun = 0;
        GameData.multiplierHeight = 0.998f;
        int multiplier = GameData.GetCurrentInGameMultiplier();
        hit.AddCoin(Vector3.Zero, value: 3);

        hit.Player.UpdateCollisions();

        Assert.Equal(multiplier * 10, GameData.scoreThisRun, 3);
        Assert.Equal(6, GameData.coinsCollectedOnRun);
        Assert.Equal(0f, GameData.multiplierHeight);
        Assert.Equal(1, GameData.scoreCoinMultiplier);
        Assert.Equal(multiplier + 1, hit.Player.inGameMulti);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 200f)]
    [InlineData(2, 400f)]
    public void A_smashed_punk_scores_by_its_place_in_the_bash_section(int smashedBefore, float points)
    {
        using var hit = new HitRig();
        hit.Place(0.5f);
        GameData.scoreThisRun = 0;
        GameData.scoreMultiplier = 4;
        GameData.chavsHit = smashedBefore;
        Assert.Equal(4, GameData.GetCurrentInGameMultiplier());
        var chav = hit.AddChav(new Vector3(0, 0, 0.05f));

        hit.Player.UpdateCollisions();

        Assert.True(chav.smashed);
        Assert.Equal(points, GameData.scoreThisRun, 3);
        Assert.Equal(smashedBefore + 1, GameData.chavsHit);
        Assert.Equal(1, GameData.chavsBashedOnRun);
        Assert.Equal(4, GameData.coinsCollectedOnRun); // two coins, doubled
        Assert.Equal(0.02f, GameData.multiplierHeight, 5);
        Assert.Equal(1, hit.MissionTotal(MissionType.HitChavs));
    }

    [Theory]
    [InlineData(0.09f, 0f, true, true)]
    [InlineData(0.1f, 0f, true, false)]
    [InlineData(0.7f, 0f, true, false)]
    [InlineData(0.76f, 0f, false, false)]
    [InlineData(0f, 0.1f, true, false)]
    [InlineData(0f, 0.16f, false, false)]
    public void A_punk_is_attacked_when_near_and_smashed_only_when_reached(float dz, float dy, bool attacked, bool smashed)
    {
        using var hit = new HitRig();
        hit.Place(0.5f);
        var chav = hit.AddChav(new Vector3(0, dy, dz));

        hit.Player.UpdateCollisions();

        Assert.Equal(attacked, chav.attackAnimationApplied);
        Assert.Equal(smashed, chav.smashed);
    }

    [Fact]
    public void Leaving_a_bash_section_counts_the_punks_missed_and_clears_the_count()
    {
        using var hit = new HitRig();
        hit.Cell.cellType = enCellType.ChavBash;
        hit.AddChav(new Vector3(5, 0, 0));
        hit.AddChav(new Vector3(5, 0, 0)).smashed = true;
        GameData.chavsHit = 3;
        hit.Place(1f);

        hit.Player.UpdateCollisions();

        Assert.Equal(0, GameData.chavsHit);
        Assert.Equal(1, hit.MissionTotal(MissionType.MissChavs));
    }
}
