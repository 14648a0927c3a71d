using Zelna.Engine.Input;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Themes;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Runner;

public class LaneTests
{
    [Fact]
    public void A_swipe_moves_her_one_lane_in_a_tenth_of_a_second()
    {
        using var rig = new RunnerRig();
        rig.StartRunPastTheStart();
        rig.Hands.Swipe(InputManager.Swipe.Left);
        rig.Engine.StepUntil(() => rig.Player.tilt < 0, 10, "the move to start");

        int frames = rig.Engine.StepUntil(() => rig.Player.currentLane == CurrentLane.Left, 20, "the left lane");

        Assert.InRange(frames, 5, 8);
        Assert.Equal(-0.2f, rig.Player.tilt);
        Assert.Equal(-0.2f, rig.Player.playerObject!.Transform.Position.X);
    }

    [Fact]
    public void Keys_change_lanes_and_two_quick_swipes_never_skip_a_lane()
    {
        using var rig = new RunnerRig();
        rig.StartRunPastTheStart();
        rig.Hands.PressKey(Key.A);
        rig.Frame();
        rig.Frame();
        rig.Player.OnSwipeLeft();
        rig.Seconds(0.3f);
        Assert.Equal(CurrentLane.Left, rig.Player.currentLane);
        Assert.Equal(-0.2f, rig.Player.tilt);

        rig.Hands.PressKey(Key.Right);
        rig.Seconds(0.3f);
        rig.Hands.PressKey(Key.D);
        rig.Seconds(0.3f);
        Assert.Equal(CurrentLane.Right, rig.Player.currentLane);
    }

    [Theory]
    [InlineData(CurrentLane.Left, false)]
    [InlineData(CurrentLane.Right, true)]
    public void A_swipe_into_the_outer_wall_does_nothing(CurrentLane edge, bool swipeRight)
    {
        using var rig = new RunnerRig();
        rig.StartRunPastTheStart();
        rig.Player.currentLane = edge;
        rig.Player.tilt = GamePlayer.OffsetOfLane(edge);

        if (swipeRight) rig.Player.OnSwipeRight();
        else rig.Player.OnSwipeLeft();
        rig.Seconds(0.3f);

        Assert.Equal(edge, rig.Player.currentLane);
        Assert.Equal(GamePlayer.OffsetOfLane(edge), rig.Player.tilt);
        Assert.Null(rig.Player.laneChangeCoroutine);
    }

    [Fact]
    public void Sideways_swipes_do_nothing_in_tilt_steering_while_dead_or_outside_a_run()
    {
        using var rig = new RunnerRig(tiltSteering: true);
        rig.StartRunPastTheStart();
        rig.Player.OnSwipeLeft();
        Assert.Null(rig.Player.laneChangeCoroutine);

        GameData.isTiltControls = false;
        GamePlayer.isDead = true;
        rig.Player.OnSwipeLeft();
        GamePlayer.isDead = false;
        GameData.gameState = GameState.Pause;
        rig.Player.OnSwipeReceived(null, InputManager.Swipe.Left);
        GameData.gameState = GameState.Playing;
        rig.Seconds(0.3f);

        Assert.Equal(CurrentLane.Middle, rig.Player.currentLane);
        Assert.Equal(0f, rig.Player.tilt);
    }

    [Theory]
    [InlineData(BZTheme.ThemeEnum.Paris)]
    [InlineData(BZTheme.ThemeEnum.London)]
    public void A_left_swipe_towards_a_broken_ledge_leans_half_way_and_comes_back(BZTheme.ThemeEnum theme)
    {
        using var rig = new RunnerRig(theme: theme);
        rig.StartRunPastTheStart();
        GameData.playerCurrentCell!.cellType = enCellType.LedgeRight;
        GameData.playerTimer = 0.4f;

        rig.Player.OnSwipeLeft();
        float deepest = 0;
        for (int i = 0; i < 30; i++)
        {
            rig.Frame();
            deepest = MathF.Min(deepest, rig.Player.tilt);
        }

        Assert.InRange(deepest, -0.14f, -0.1f);
        Assert.InRange(rig.Player.tilt, -0.001f, 0.04f);
        Assert.Equal(CurrentLane.Middle, rig.Player.currentLane);
        Assert.Null(rig.Player.laneChangeCoroutine);
    }

    [Fact]
    public void The_same_swipe_in_the_air_clears_the_ledge()
    {
        using var rig = new RunnerRig();
        rig.StartRunPastTheStart();
        GameData.playerCurrentCell!.cellType = enCellType.LedgeRight;
        rig.Player.OnSwipeUp();
        rig.Frame();
        GameData.playerTimer = 0.4f;

        rig.Player.OnSwipeLeft();
        rig.Seconds(0.2f);

        Assert.Equal(CurrentLane.Left, rig.Player.currentLane);
    }

    [Theory]
    [InlineData(BZTheme.ThemeEnum.London, false, false)]
    [InlineData(BZTheme.ThemeEnum.Paris, true, false)]
    public void Right_swipes_from_the_left_lane_across_a_left_ledge(BZTheme.ThemeEnum theme, bool firstMoves, bool secondMoves)
    {
        using var rig = new RunnerRig(theme: theme);
        rig.StartRunPastTheStart();
        rig.Player.currentLane = CurrentLane.Left;
        rig.Player.tilt = -0.2f;
        GameData.playerCurrentCell!.cellType = enCellType.LedgeLeft;
        GameData.playerTimer = 0.4f;

        rig.Player.OnSwipeRight();
        rig.Seconds(0.15f);
        Assert.Equal(firstMoves ? CurrentLane.Middle : CurrentLane.Left, rig.Player.currentLane);
        if (!firstMoves) return;

        Assert.True(GameData.playerTimer <= 0.6f);
        rig.Player.OnSwipeRight();
        rig.Seconds(0.15f);
        Assert.Equal(secondMoves ? CurrentLane.Right : CurrentLane.Middle, rig.Player.currentLane);
    }

    // The ledge table: theme, cell, lane, progress through the cell, in the air, deadly.
    [Theory]
    [InlineData(BZTheme.ThemeEnum.Russia, enCellType.LedgeLeft, CurrentLane.Right, 0.45f, false, true)]
    [InlineData(BZTheme.ThemeEnum.Russia, enCellType.LedgeLeft, CurrentLane.Middle, 0.45f, false, false)]
    [InlineData(BZTheme.ThemeEnum.Halloween, enCellType.LedgeRight, CurrentLane.Left, 0.45f, false, true)]
    [InlineData(BZTheme.ThemeEnum.Miami, enCellType.LedgeRight, CurrentLane.Middle, 0.45f, false, false)]
    [InlineData(BZTheme.ThemeEnum.London, enCellType.LedgeLeft, CurrentLane.Middle, 0.45f, false, true)]
    [InlineData(BZTheme.ThemeEnum.Tokyo, enCellType.LedgeLeft, CurrentLane.Right, 0.45f, false, true)]
    [InlineData(BZTheme.ThemeEnum.Australia, enCellType.LedgeLeft, CurrentLane.Left, 0.45f, false, false)]
    [InlineData(BZTheme.ThemeEnum.India, enCellType.LedgeRight, CurrentLane.Middle, 0.45f, false, true)]
    [InlineData(BZTheme.ThemeEnum.Christmas, enCellType.LedgeRight, CurrentLane.Right, 0.45f, false, false)]
    [InlineData(BZTheme.ThemeEnum.Paris, enCellType.LedgeLeft, CurrentLane.Right, 0.3f, false, true)]
    [InlineData(BZTheme.ThemeEnum.Paris, enCellType.LedgeLeft, CurrentLane.Right, 0.6f, false, true)]
    [InlineData(BZTheme.ThemeEnum.Paris, enCellType.LedgeLeft, CurrentLane.Right, 0.29f, false, false)]
    [InlineData(BZTheme.ThemeEnum.Paris, enCellType.LedgeLeft, CurrentLane.Right, 0.61f, false, false)]
    [InlineData(BZTheme.ThemeEnum.London, enCellType.LedgeLeft, CurrentLane.Right, 0.45f, true, false)]
    [InlineData(BZTheme.ThemeEnum.London, enCellType.Run, CurrentLane.Right, 0.45f, false, false)]
    [InlineData(BZTheme.ThemeEnum.London, enCellType.JumpObstacle, CurrentLane.Middle, 0.45f, false, false)]
    public void The_ledge_table(BZTheme.ThemeEnum theme, enCellType cell, CurrentLane lane, float timer, bool inAir, bool kills)
    {
        using var rig = new RunnerRig(theme: theme);
        GameData.playerTimer = timer;
        rig.Player.playerJumpHeight = inAir ? 0.5f : 0f;

        Assert.Equal(kills, rig.Player.DoesLedgeKill(cell, lane));
    }
}
