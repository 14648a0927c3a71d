using Zelna.Engine.Input;
using Zelna.Game.Events;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Runner;

public class SubStepTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f / 60f, 1)]
    [InlineData(0.01f, 1)]
    [InlineData(0.04f, 3)]
    [InlineData(0.25f, 15)]
    public void A_frame_is_split_into_steps_of_at_most_a_sixtieth(float frameTime, int expectedSteps)
    {
        using var rig = new RunnerRig();
        rig.StartRun();
        float timer = GameData.playerTimer;

        rig.Frame(frameTime);

        Assert.Equal(expectedSteps, rig.Player.SubStepsLastFrame);
        // Every slice of the frame moves her, and nothing beyond it.
        Assert.Equal(frameTime * GameData.playerRunSpeed, GameData.playerTimerStepPerFrame, 4);
        Assert.Equal(timer + GameData.playerTimerStepPerFrame, GameData.playerTimer, 5);
    }

    [Fact]
    public void A_paused_frame_moves_nothing_not_even_a_lane_change_under_way()
    {
        using var rig = new RunnerRig();
        rig.StartRunPastTheStart();
        rig.Player.OnSwipeLeft();
        rig.Frame();
        GameData.gameState = GameState.Pause;
        var before = (GameData.playerTimer, GameData.scoreThisRun, rig.Player.tilt, rig.Player.playerObject!.Transform.Position);

        rig.Seconds(1f);

        Assert.Equal(before, (GameData.playerTimer, GameData.scoreThisRun, rig.Player.tilt, rig.Player.playerObject.Transform.Position));
        GameData.gameState = GameState.Playing;
        rig.Seconds(0.2f);
        Assert.Equal(CurrentLane.Left, rig.Player.currentLane);
    }

    [Fact]
    public void One_key_press_on_a_frame_of_several_steps_jumps_once()
    {
        using var rig = new RunnerRig();
        rig.StartRunPastTheStart();
        PlayerData.doubleJump.Value = 3;
        rig.Hands.PressKey(Key.Up);

        rig.Frame(0.04f);

        Assert.True(rig.Player.playerJumpHeight > 0);
        Assert.True(rig.Player.allowDoubleJump);
        Assert.Equal(3, PlayerData.doubleJump.Value);
    }

    [Fact]
    public void Sub_steps_stop_at_the_end_of_the_built_street()
    {
        using var rig = new RunnerRig(cells: 2);
        rig.StartRun();
        GameData.playerCurrentCell = rig.Track.cellsSpawned[1];
        GameData.playerTimer = 0.95f;

        rig.Frame(0.25f);

        Assert.Same(rig.Track.cellsSpawned[1], GameData.playerCurrentCell);
        Assert.Equal(1f, GameData.playerTimer);
        Assert.InRange(rig.Player.SubStepsLastFrame, 1, 14);
        Assert.Empty(rig.Engine.Errors);

        // The street grows; the next frame carries her on into the new cell.
        rig.AddCell(enCellType.Run);
        rig.Frame();
        Assert.Same(rig.Track.cellsSpawned[2], GameData.playerCurrentCell);
        Assert.Equal(25, GameData.distanceThisRun);
    }

    [Fact]
    public void Crossing_a_cell_adds_25_metres_and_marks_the_cells()
    {
        using var rig = new RunnerRig();
        rig.StartRun();
        var first = rig.Track.cellsSpawned[0];

        rig.Seconds(1.7f);

        Assert.Equal(25, GameData.distanceThisRun);
        Assert.True(first.visited);
        Assert.True(rig.Track.cellsSpawned[1].hasSpawned);
        Assert.Same(rig.Track.cellsSpawned[1], GameData.playerCurrentCell);
    }

    [Fact]
    public void Until_her_model_has_loaded_she_does_not_move()
    {
        using var rig = new RunnerRig();
        GamePlayer.isDead = false; // as a run quit from the pause screen leaves it
        rig.Player.CreatePlayer();
        GameData.gameState = GameState.Playing;

        // A model load lands at the start of the next frame at the earliest: step her before it.
        GameData.deltaTime = 1f / 60f;
        rig.Player.OnUpdate();

        Assert.Null(rig.Player.playerObject);
        Assert.Equal(0f, GameData.playerTimer);
        Assert.Equal(0f, GameData.scoreThisRun);
        Assert.Empty(rig.Engine.Errors);
    }

    [Fact]
    public void The_cut_scene_holds_her_then_the_follow_camera_takes_over()
    {
        using var rig = new RunnerRig();
        GameData.isCutscenePlaying = GameData.isCameraInCutscene = true;
        rig.StartRun();
        GameData.playerTimer = 0.3f;

        rig.Seconds(1f);
        Assert.Equal(0.3f, GameData.playerTimer);
        Assert.False(rig.Player.playing);
        Assert.Equal(0, rig.Player.Effects.smokeParticles!.ParticleCount);

        GameData.isCutscenePlaying = false;
        rig.Frame();
        Assert.True(rig.Player.playing);
        Assert.Equal(20, rig.Player.Effects.smokeParticles.ParticleCount);
        Assert.True(GameData.isCameraInCutscene);
        Assert.Null(rig.Follow.target);

        rig.Engine.StepUntil(() => GameData.playerTimer > 0.65f, 60, "65 % of the first cell");
        rig.Frame();
        Assert.False(GameData.isCameraInCutscene);
        Assert.Same(rig.Player.cameraTargetTransform, rig.Follow.target);
        // 60 degrees at the starting pace, opening a little as she gathers speed.
        Assert.InRange(rig.Camera.FieldOfView, 60f, 60.1f);
        Assert.Equal(0.6f, rig.Follow.targetDistance);
    }

    [Theory]
    [InlineData(BzEventTypeEnum.TimeTrial, false, 59f)]
    [InlineData(BzEventTypeEnum.TimeTrial, true, 60f)]
    [InlineData(BzEventTypeEnum.DailyHighScore, false, 60f)]
    public void Past_74_m_the_time_trial_clock_runs_unless_frozen(BzEventTypeEnum kind, bool frozen, float left)
    {
        using var rig = new RunnerRig();
        rig.Player.eventType = kind;
        rig.StartRun();
        GameData.timeFrozen = frozen;
        GameData.distanceThisRun = 75;

        rig.Seconds(1f);

        Assert.Equal(left, GameData.timeRemaining, 2);
        Assert.Equal(6f, rig.Follow.rotationDamping);
    }
}
