using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run.Runner;

public class DeathTests
{
    [Theory]
    [InlineData(enCellType.JumpObstacle, true)]
    [InlineData(enCellType.DuckObstacle, false)]
    [InlineData(enCellType.NonJump, false)]
    [InlineData(enCellType.LedgeLeft, false)]
    public void A_jump_obstacle_trips_her_into_a_dive_and_other_cells_splat_her(enCellType type, bool dives)
    {
        using var hit = new HitRig();
        hit.Cell.cellType = type;
        hit.Place(0.5f);
        float height = 0.2f;
        hit.Player.playerTransform!.Position = new System.Numerics.Vector3(0, height, 0);

        hit.Player.KillPlayer(false);
        hit.Rig.Frame();

        Assert.True(GamePlayer.isDead);
        Assert.Equal(dives, hit.Player.Death.rollingForward);
        Assert.Equal(dives ? "DeathTrip" : "DeathSplat", LastTrigger(hit.Player));
        var at = hit.Player.playerTransform.Position;
        // A dive pitches her up at first.
        if (dives) Assert.True(at.Y > height);
        else Assert.Equal(height - 1f / 60f, at.Y, 3);
    }

    [Fact]
    public void A_trip_dive_clears_the_obstacle_and_stays_where_she_lands()
    {
        using var hit = new HitRig();
        hit.Cell.cellType = enCellType.JumpObstacle;
        float middle = hit.Cell.cellPosition.Z;
        hit.Place(0.5f, new System.Numerics.Vector3(0, 0, middle));

        hit.Player.KillPlayer(false);
        float highest = 0f;
        for (int i = 0; i < 48; i++)
        {
            hit.Rig.Frame();
            highest = MathF.Max(highest, hit.Player.playerTransform!.Position.Y);
        }
        float landed = hit.Player.playerTransform!.Position.Z;
        // Still within the 1.6 s the death takes.
        hit.Rig.Seconds(0.5f);

        // Up over the obstacle's top, down beyond its far side, and there she stays.
        Assert.True(highest > 0.2f);
        Assert.InRange(landed - middle, 0.3f, 0.9f);
        Assert.Equal(landed, hit.Player.playerTransform.Position.Z);
        Assert.Equal(0f, hit.Player.playerTransform.Position.Y);
    }

    static string? LastTrigger(GamePlayer player) => player.characterAnimator?.animator?.CurrentStateName;

    [Fact]
    public void Death_adds_the_part_cell_begun()
    {
        using var hit = new HitRig();
        GameData.distanceThisRun = 100;
        hit.Place(0.48f);

        hit.Player.KillPlayer(false);

        Assert.Equal(112, GameData.distanceThisRun);
        Assert.True(GameData.timeFrozen);
    }

    [Fact]
    public void After_the_1_6_s_animation_an_ordinary_run_without_screens_to_offer_a_revival_ends()
    {
        using var hit = new HitRig();
        hit.Player.KillPlayer(false);

        hit.Rig.Seconds(1.55f);
        Assert.Equal(GameState.Playing, GameData.gameState);
        hit.Rig.Seconds(0.1f);
        Assert.Equal(GameState.Death, GameData.gameState);
        Assert.False(hit.Player.isInResurrectionMenu);
        Assert.Null(hit.Player.playerObject);
    }

    [Theory]
    [InlineData(true, BzEventTypeEnum.None)]
    [InlineData(false, BzEventTypeEnum.TimeTrial)]
    public void The_onboarding_run_and_time_trials_end_straight_after_the_animation(bool tutorial, BzEventTypeEnum kind)
    {
        using var hit = new HitRig();
        GameData.isInTutorial = tutorial;
        hit.Player.eventType = kind;
        hit.Player.KillPlayer(false);

        hit.Rig.Seconds(1.65f);

        Assert.False(hit.Player.isInResurrectionMenu);
        Assert.Equal(GameState.Death, GameData.gameState);
    }

    [Fact]
    public void Wings_switched_on_while_she_falls_revive_her_on_a_fresh_stretch()
    {
        using var engine = new TestGame();
        var scene = GameRoad.ToRun(engine);
        engine.StepUntil(() => GameData.distanceThisRun >= 100 && !GameData.isCutscenePlaying, 1200, "a run under way");
        var player = scene.Player;
        GameData.distanceThisRun = 100;
        GameData.playerTimer = 0.48f;
        player.KillPlayer(false);
        engine.StepSeconds(0.5f);
        GameData.isSuperResurrectionActive = true;

        engine.StepSeconds(1.2f);
        Assert.True(GamePlayer.isDead); // the half-second wait before she runs again
        engine.StepSeconds(0.5f);

        Assert.False(GamePlayer.isDead);
        Assert.False(player.isInResurrectionMenu);
        Assert.Equal(GameState.Playing, GameData.gameState);
        Assert.True(GameData.isResurrectionActive);
        Assert.Same(CellManager.Instance!.cellsSpawned[1], GameData.playerCurrentCell);
        Assert.Equal(enCellType.Run, GameData.playerCurrentCell!.cellType);
        // Running on, the part-cell the death added is dropped again.
        Assert.Equal(100, GameData.distanceThisRun);
        Assert.Empty(engine.Errors);
    }

    [Fact]
    public void A_time_trial_whose_clock_runs_out_under_wings_goes_on_with_the_clock_stopped()
    {
        using var engine = new TestGame();
        var scene = GameRoad.ToRun(engine);
        engine.StepUntil(() => GameData.distanceThisRun >= 100 && !GameData.isCutscenePlaying, 1200, "a run under way");
        var player = scene.Player;
        player.eventType = BzEventTypeEnum.TimeTrial;
        GameData.isSuperResurrectionActive = true;
        GameData.timeRemaining = 0.01f;

        engine.StepSeconds(2.5f);

        Assert.False(GamePlayer.isDead);
        Assert.Equal(GameState.Playing, GameData.gameState);
        Assert.True(GameData.timeFrozen);
        float clock = GameData.timeRemaining;
        engine.StepSeconds(1f);
        Assert.Equal(clock, GameData.timeRemaining);
    }

    [Fact]
    public void A_forced_death_drops_the_run_unsaved()
    {
        using var hit = new HitRig();
        int balance = PlayerData.Coins;
        GameData.coinsCollectedOnRun = 300;
        GameData.distanceThisRun = 900;

        hit.Player.KillPlayer(true);
        hit.Rig.Seconds(6f);

        Assert.Equal(balance, PlayerData.Coins);
        Assert.Equal(0, PlayerData.totalDistance.Value);
        Assert.Equal(0, PlayerData.totalCoins.Value);
        Assert.False(GamePlayer.isDead);
        Assert.Null(hit.Player.playerObject);
        Assert.Null(hit.Player.Outfit.wingsInstance);
        Assert.Null(hit.Player.Outfit.shieldInstance);
    }

    [Fact]
    public void A_run_quit_while_she_falls_is_never_saved_after_all()
    {
        using var hit = new HitRig();
        GameData.isInTutorial = true; // would end and save straight after the animation
        GameData.coinsCollectedOnRun = 300;
        hit.Player.KillPlayer(false);
        hit.Rig.Seconds(0.5f);

        hit.Player.KillPlayer(true);
        hit.Rig.Seconds(3f);

        Assert.Equal(0, PlayerData.totalCoins.Value);
        Assert.Equal(0, hit.MissionTotal(MissionType.Die));
        Assert.NotEqual(GameState.Death, GameData.gameState);
    }

    [Fact]
    public void A_revival_without_an_animation_driver_ends_the_run()
    {
        using var hit = new HitRig();
        hit.Player.characterAnimator = null;

        hit.Player.ActivatePaidResurrection();

        Assert.Equal(GameState.Death, GameData.gameState);
    }
}
