using System.Numerics;
using Zelna.Engine.Input;
using Zelna.Game.Run.Runner;
using Zelna.Game.State;

namespace Zelna.Game.Tests.Run.Runner;

public class SwipeDetectionTests
{
    /// <summary>Swipes raised, each as "Direction@frame" with frame 0 the finger going down.</summary>
    static List<string> Record(RunnerRig rig)
    {
        var seen = new List<string>();
        int start = rig.Engine.Runtime.Clock.FrameCount + 1;
        InputManager.TouchSwipe += (_, swipe) => seen.Add($"{swipe}@{rig.Engine.Runtime.Clock.FrameCount - start}");
        return seen;
    }

    // One finger, one move a frame, released the frame after its last move; in the menus.
    [Theory]
    [InlineData(400, 16, 0, 3, "Right@3")]
    [InlineData(400, 15, 0, 3, "None@4")]
    [InlineData(400, -16, 0, 3, "Left@3")]
    [InlineData(400, 0, 20, 3, "Up@3")]
    [InlineData(400, 0, -20, 3, "Down@3")]
    [InlineData(400, 0, 19, 3, "None@4")]
    [InlineData(400, 0, 19.9f, 3, "None@4")]
    [InlineData(400, 0, 6, 10, "Up@10")]
    [InlineData(400, 0, 5, 10, "None@11")]
    [InlineData(400, 20, 20, 3, "Up@3")]
    [InlineData(400, -20, -20, 3, "Down@3")]
    [InlineData(400, 20, 19, 3, "Right@3")]
    [InlineData(400, 40, 0, 2, "Right@3")]
    [InlineData(400, 40, 0, 9, "Right@3")]
    [InlineData(200, 8, 0, 3, "Right@3")]
    [InlineData(200, 7, 0, 3, "None@4")]
    public void Swipes_from_finger_movement(float dpi, float dx, float dy, int moves, string expected)
    {
        using var rig = new RunnerRig(dpi: dpi);
        var seen = Record(rig);

        int frames = rig.Hands.Drag(new Vector2(270, 480), new Vector2(dx, dy), moves);
        rig.Engine.StepFrames(frames);

        Assert.Equal(new[] { expected }, seen);
    }

    [Theory]
    [InlineData(GameState.Playing, false, 6, true, "")]
    [InlineData(GameState.MainMenu, false, 6, false, "None@6")]
    [InlineData(GameState.Playing, true, 6, false, "None@6")]
    [InlineData(GameState.Playing, false, 15, false, "None@15")]
    public void A_short_still_touch_in_a_run_is_a_tap(GameState state, bool cutScene, int heldFrames, bool tap, string expected)
    {
        using var rig = new RunnerRig();
        GameData.gameState = state;
        GameData.isCutscenePlaying = cutScene;
        var seen = Record(rig);

        rig.Engine.StepFrames(rig.Hands.Tap(new Vector2(100, 100), heldFrames));

        Assert.Equal(expected.Length == 0 ? Array.Empty<string>() : new[] { expected }, seen);
        Assert.Equal(tap, rig.Touches.HasTapped());
        Assert.False(rig.Touches.HasTapped());
    }

    [Fact]
    public void A_double_tap_counts_once_per_half_second_and_waits_to_be_read()
    {
        using var rig = new RunnerRig();
        var at = new Vector2(100, 100);

        rig.Engine.StepFrames(rig.Hands.Tap(at, tapCount: 2));
        rig.Seconds(1f);
        Assert.True(rig.Touches.HasDoubleTapped());
        Assert.False(rig.Touches.HasDoubleTapped());

        rig.Engine.StepFrames(rig.Hands.Tap(at, tapCount: 2));
        rig.Engine.StepFrames(rig.Hands.Tap(at, tapCount: 2));
        Assert.True(rig.Touches.HasDoubleTapped());
        rig.Engine.StepFrames(rig.Hands.Tap(at, tapCount: 2));
        Assert.False(rig.Touches.HasDoubleTapped());

        rig.Seconds(0.5f);
        rig.Engine.StepFrames(rig.Hands.Tap(at, tapCount: 2));
        Assert.True(rig.Touches.HasDoubleTapped());
    }

    [Fact]
    public void Only_the_first_finger_counts()
    {
        using var rig = new RunnerRig();
        var seen = Record(rig);
        rig.Hands.Tap(new Vector2(100, 100), heldFrames: 5);
        rig.Hands.Drag(new Vector2(300, 300), new Vector2(60, 0), 3, finger: 1);

        rig.Engine.StepFrames(6);

        Assert.Equal(new[] { "None@5" }, seen);
    }

    [Fact]
    public void A_swipe_in_a_run_reaches_the_runner_once()
    {
        using var rig = new RunnerRig();
        rig.StartRunPastTheStart();
        rig.Engine.StepFrames(rig.Hands.Drag(new Vector2(270, 480), new Vector2(0, 40), 9));

        Assert.True(rig.Player.playerJumpHeight > 0);
        Assert.True(rig.Player.allowDoubleJump);
    }
}
