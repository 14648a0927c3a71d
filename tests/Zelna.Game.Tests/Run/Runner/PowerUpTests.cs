using System.Numerics;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Pickups;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Runner;

public class PowerUpTests
{
    const float Step = 1f / 60f;

    static void Steps(GamePlayer player, float seconds)
    {
        for (float t = 0; t < seconds - 1e-5f; t += Step) player.UpdatePowerupEffects(Step);
    }

    [Theory]
    [InlineData(0.0999f, 0f, true)]
    [InlineData(0.1f, 0f, false)]
    [InlineData(0f, 0.0999f, true)]
    [InlineData(0f, -0.1f, false)]
    [InlineData(0f, 0.1999f, true)]
    public void A_pick_up_is_taken_strictly_within_its_box_and_goes_back_to_the_pool(float dx, float dyz, bool taken)
    {
        using var hit = new HitRig();
        hit.Place(0.2f);
        // The height reach is twice the others: the second number is read as z up to 0.1 and y above.
        var at = dyz > 0.1f ? new Vector3(dx, dyz, 0) : new Vector3(dx, 0, dyz);
        var mesh = hit.AddPickup(PowerUpType.Magnet, at);

        hit.Player.UpdateCollisions();
        var cell = hit.Cell;
        hit.Rig.Frame();

        Assert.Equal(taken, cell.powerUp is null);
        Assert.Equal(taken ? 1 : 0, GameData.powerupsCollected);
        Assert.Equal(taken, !Zelna.Engine.EngineObject.IsAlive(mesh) || !mesh.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 49, 0)]    // 1.02 × 49 = 49.98
    [InlineData(0, 100, 2)]
    [InlineData(1, 49, 1)]    // 1.04 × 49 = 50.96
    [InlineData(1, 100, 4)]
    [InlineData(10, 100, 22)]
    [InlineData(99, 100, 22)] // a damaged level reads the table's end
    public void A_coin_multiplier_adds_its_share_of_the_coins_so_far(int level, int coins, int extra)
    {
        Assert.Equal(extra, RunnerPickups.CoinMultiplierExtra(coins, level));
    }

    [Fact]
    public void Coin_multipliers_in_a_very_long_run_stop_the_run_coins_at_their_maximum()
    {
        using var hit = new HitRig();
        PlayerData.coinMultiplier.Value = 7;
        GameData.coinsCollectedOnRun = 1_000_000;

        // Each one adds a share of the coins so far: the sum grows without bound.
        for (int pickups = 0; pickups < 200; pickups++)
        {
            hit.Player.ApplyPowerUp(PowerUpType.CoinMultiplier);
            Assert.True(GameData.coinsCollectedOnRun > 0, $"the run's coins went negative after {pickups + 1} multipliers");
        }

        Assert.Equal(int.MaxValue, GameData.coinsCollectedOnRun);
        GameData.AddCoinsToRun(1);
        Assert.Equal(int.MaxValue, GameData.coinsCollectedOnRun);
    }

    [Fact]
    public void Each_pick_up_starts_its_effect()
    {
        using var hit = new HitRig();
        GameData.distanceThisRun = 475;

        hit.Player.ApplyPowerUp(PowerUpType.SlowTime);
        hit.Player.ApplyPowerUp(PowerUpType.Sprint);
        hit.Player.ApplyPowerUp(PowerUpType.Invincibility);
        hit.Player.ApplyPowerUp(PowerUpType.Magnet);
        hit.Player.ApplyPowerUp(PowerUpType.MysteryBoxToken);

        Assert.Equal(PlayerData.SlowTime, GameData.timeSlowRemaining);
        Assert.Equal(475f, GameData.sprintDistancePickup);
        Assert.Equal(475f, GameData.invincibilityDistancePickup);
        Assert.Equal(PlayerData.MagnetTime, GameData.magnetTimeRemaining);
        Assert.True(PlayerData.magnetActive);
        Assert.True(GameData.hasGotMysteryBoxTokenThisRun);
        Assert.True(hit.Player.Outfit.shieldInstance!.GetComponentInChildren<Renderer>(true)!.Enabled);
        Assert.Equal(4, hit.MissionTotal(MissionType.Powerups)); // the token is no power-up
    }

    [Fact]
    public void Slow_time_eases_her_down_to_0_4_and_back_up_to_one()
    {
        using var hit = new HitRig();
        GameData.timeSlowRemaining = 3f;

        Steps(hit.Player, 1f);
        Assert.Equal(1f - 0.32f, hit.Player.playerUpdateTimeMultiplier, 3);
        Assert.True(hit.Player.PowerUps.isPowerupInEffect);
        Steps(hit.Player, 2f);
        Assert.Equal(RunnerPowerUps.SlowTimeScale, hit.Player.playerUpdateTimeMultiplier, 3);

        Steps(hit.Player, 1f);
        Assert.False(hit.Player.PowerUps.isPowerupInEffect);
        Assert.Equal(0.4f + 0.32f, hit.Player.playerUpdateTimeMultiplier, 1);
        Steps(hit.Player, 1f);
        Assert.Equal(1f, hit.Player.playerUpdateTimeMultiplier);
    }

    [Fact]
    public void A_sprint_at_level_one_blinks_from_600_m_and_ends_late_in_the_cell_at_675_m()
    {
        using var hit = new HitRig();
        PlayerData.sprint.Value = 1;
        GameData.sprintDistancePickup = 475;
        var player = hit.Player;

        foreach (int distance in new[] { 475, 500, 525, 550, 575 })
        {
            GameData.distanceThisRun = distance;
            player.UpdatePowerupEffects(Step);
            Assert.False(player.PowerUps.shieldFlashing, $"blinking at {distance} m");
        }
        GameData.distanceThisRun = 600;
        player.UpdatePowerupEffects(Step);
        Assert.True(player.PowerUps.shieldFlashing);

        Steps(player, 2f);
        Assert.Equal(RunnerPowerUps.FastTimeScale, player.playerUpdateTimeMultiplier);

        GameData.distanceThisRun = 675;
        GameData.playerTimer = 0.7f;
        player.UpdatePowerupEffects(Step);
        Assert.True(GameData.isSprinting); // not yet late enough in the cell
        GameData.playerTimer = 0.71f;
        player.UpdatePowerupEffects(Step);
        Assert.False(GameData.isSprinting);
        Assert.False(player.PowerUps.shieldFlashing);
        Assert.False(player.Outfit.shieldInstance!.GetComponentInChildren<Renderer>(true)!.Enabled);

        // Coming down from 2 at 0.6 a second, and harmless until back at 1.
        Steps(player, 1f);
        Assert.Equal(2f - 0.6f, player.playerUpdateTimeMultiplier, 1);
        Steps(player, 1f);
        Assert.Equal(1f, player.playerUpdateTimeMultiplier, 2);
    }

    [Theory]
    [InlineData(1000, 0.6833f)]
    [InlineData(1250, 0.7167f)]
    [InlineData(2500, 0.8833f)]
    public void A_boost_hands_over_at_a_speed_set_by_its_distance(int distance, float speed)
    {
        Assert.Equal(speed, RunnerPowerUps.BoostEndSpeed(distance), 4);
    }

    [Fact]
    public void A_boost_blinks_in_its_last_100_m_and_ends_exactly_at_its_distance()
    {
        using var hit = new HitRig();
        var player = hit.Player;
        GameData.isBoosting = true;

        GameData.distanceThisRun = 899;
        player.UpdatePowerupEffects(Step);
        Assert.False(player.PowerUps.shieldFlashing);
        GameData.distanceThisRun = 900;
        player.UpdatePowerupEffects(Step);
        Assert.True(player.PowerUps.shieldFlashing);

        GameData.distanceThisRun = 1012;
        player.UpdatePowerupEffects(Step);

        Assert.False(GameData.isBoosting);
        Assert.False(player.PowerUps.shieldFlashing);
        Assert.Equal(1000, GameData.distanceThisRun);
        Assert.Equal(0.6833f, GameData.playerRunSpeed, 4);
    }

    [Theory]
    [InlineData(1012, 1000)]
    [InlineData(25, 25)]
    [InlineData(12, 0)]
    public void Without_a_boost_the_distance_falls_back_to_a_whole_cell(int before, int after)
    {
        using var hit = new HitRig();
        GameData.distanceThisRun = before;

        hit.Player.UpdatePowerupEffects(Step);

        Assert.Equal(after, GameData.distanceThisRun);
    }

    [Fact]
    public void Invincibility_blinks_with_100_m_left_and_stops_blinking_when_it_ends()
    {
        using var hit = new HitRig();
        var player = hit.Player;
        PlayerData.invincibility.Value = 1; // 200 m
        GameData.invincibilityDistancePickup = 0;
        player.TogglePlayerPowered(true);

        GameData.distanceThisRun = 100;
        player.UpdatePowerupEffects(Step);
        Assert.True(GameData.isInvincible);
        Assert.False(player.PowerUps.shieldFlashing);
        GameData.distanceThisRun = 125;
        player.UpdatePowerupEffects(Step);
        Assert.True(player.PowerUps.shieldFlashing);

        GameData.distanceThisRun = 200;
        GameData.playerTimer = 0.8f;
        player.UpdatePowerupEffects(Step);
        Assert.False(GameData.isInvincible);
        Assert.False(player.PowerUps.shieldFlashing);
    }

    [Fact]
    public void The_shield_blinks_every_tenth_of_a_second_while_its_flag_is_set()
    {
        using var hit = new HitRig();
        var player = hit.Player;
        GameData.isBoosting = true;
        GameData.distanceThisRun = 950;
        player.TogglePlayerPowered(true);
        var shield = player.Outfit.shieldInstance!.GetComponentInChildren<Renderer>(true)!;

        player.UpdatePowerupEffects(Step);
        var seen = new List<bool>();
        for (int i = 0; i < 4; i++)
        {
            seen.Add(shield.Enabled);
            hit.Rig.Engine.StepSeconds(0.1f, 0.05f);
        }

        Assert.Equal([false, true, false, true], seen);
    }

    [Fact]
    public void The_magnet_blinks_below_three_seconds_and_switches_off_when_used_up()
    {
        using var hit = new HitRig();
        var player = hit.Player;
        player.ApplyPowerUp(PowerUpType.Magnet);
        GameData.magnetTimeRemaining = 3.05f;
        var picture = player.Outfit.powerupBillboard!.GetComponentInChildren<Renderer>(true)!;
        Assert.True(picture.Enabled);

        Steps(player, 0.05f);
        Assert.False(player.PowerUps.magnetFlashing);
        Steps(player, 0.05f);
        Assert.True(player.PowerUps.magnetFlashing);
        Steps(player, 3f);

        Assert.False(player.PowerUps.magnetFlashing);
        Assert.False(PlayerData.magnetActive);
        Assert.False(picture.Enabled);
    }

    [Fact]
    public void The_picture_over_her_head_shows_the_magnet_s_own_ring_and_icon_facing_the_camera()
    {
        using var hit = new HitRig();
        var player = hit.Player;
        var magnet = PickupArt.Build(new Zelna.Engine.GameObject("Templates").Transform).magnetPrefab!;
        var billboard = player.Outfit.powerupBillboard!;
        var camera = new Zelna.Engine.GameObject("Camera").Transform;
        camera.Position = player.playerTransform!.Position + new Vector3(0f, 0.3f, -0.6f);
        billboard.GetComponent<BillboardPlane>()!.cameraTransform = camera;

        player.Outfit.ShowPickupOnMagnetPicture(magnet);
        player.ApplyPowerUp(PowerUpType.Magnet);
        hit.Rig.Frame();

        var picture = billboard.Transform.Find("MagnetPicture")!;
        var ring = picture.GameObject.GetComponent<MeshRenderer>()!;
        Assert.Same(magnet.GetComponent<MeshRenderer>()!.Mesh, ring.Mesh);
        Assert.True(ring.Enabled);
        Assert.True(picture.GameObject.GetComponentsInChildren<MeshRenderer>().Count > 1, "the icon inside the ring is missing");
        // The plain square draws nothing over it.
        Assert.Null(billboard.GetComponent<MeshRenderer>()!.Mesh);
        // The ring's face (its -z) turns to the camera, upright.
        var toCamera = Vector3.Normalize(camera.Position - picture.Position);
        Assert.True(Vector3.Dot(-picture.Forward, toCamera) > 0.95f, $"the ring faces {picture.Forward}");
        Assert.True(picture.Up.Y > 0.9f, $"the ring is turned, its up {picture.Up}");
    }

    [Fact]
    public void Two_time_freezes_two_seconds_apart_hold_the_clock_for_ten_seconds()
    {
        using var hit = new HitRig();
        var player = hit.Player;
        player.ApplyPowerUp(PowerUpType.TimeFreeze);
        hit.Rig.Seconds(2f);
        player.ApplyPowerUp(PowerUpType.TimeFreeze);

        hit.Rig.Seconds(7.9f);
        Assert.True(GameData.timeFrozen);
        hit.Rig.Seconds(0.2f);

        Assert.False(GameData.timeFrozen);
        Assert.Null(player.PowerUps.timeFreezeCoroutine);
    }
}
