using System.Numerics;
using Raylib_cs;
using Zelna.Engine.Input;
using Zelna.Engine.Raylib;

namespace Zelna.Window.Tests;

/// <summary>How the mouse becomes a finger and two keys become a tilt.</summary>
public class InputTests
{
    const int Height = 960;
    const float Dpi = 160f;

    [Fact]
    public void A_drag_begins_moves_rests_and_ends_with_y_growing_upwards()
    {
        var finger = new MouseFinger();
        var seen = new List<Touch>();
        void Step(bool down, float x, float y, double time)
        {
            if (finger.Track(down, new Vector2(x, y), Height, Dpi, time, out var t)) seen.Add(t);
        }

        Step(false, 10, 10, 0.0);
        Step(true, 100, 900, 0.1);
        Step(true, 130, 880, 0.2);
        Step(true, 130, 880, 0.3);
        Step(false, 140, 870, 0.4);
        Step(false, 140, 870, 0.5);

        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Ended], seen.Select(t => t.Phase));
        Assert.All(seen, t => Assert.Equal(0, t.FingerId));
        Assert.Equal(new Vector2(100, 60), seen[0].Position);
        Assert.Equal(new Vector2(30, 20), seen[1].DeltaPosition);
        Assert.Equal(Vector2.Zero, seen[2].DeltaPosition);
        Assert.Equal(new Vector2(10, 10), seen[3].DeltaPosition);
    }

    [Theory]
    [InlineData(0.2, 5f, 2)]      // quick and close: the same series
    [InlineData(0.5, 5f, 1)]      // too slow
    [InlineData(0.2, 100f, 1)]    // too far
    public void A_second_tap_counts_only_when_quick_and_near(double gap, float offset, int expected)
    {
        var finger = new MouseFinger();
        finger.Track(true, new Vector2(200, 200), Height, Dpi, 0.0, out _);
        finger.Track(false, new Vector2(200, 200), Height, Dpi, 0.05, out _);

        finger.Track(true, new Vector2(200 + offset, 200), Height, Dpi, 0.05 + gap, out var second);
        finger.Track(true, new Vector2(200 + offset, 200), Height, Dpi, 0.1 + gap, out var held);

        Assert.Equal(expected, second.TapCount);
        Assert.Equal(expected, held.TapCount);
    }

    [Theory]
    [InlineData(false, true, 0.1f, 0.4f)]
    [InlineData(false, true, 1f, 1f)]     // never past full tilt
    [InlineData(true, false, 1f, -1f)]
    [InlineData(true, true, 1f, 0f)]      // both keys cancel
    public void Tilt_keys_ramp_towards_their_side_and_stop_at_full_tilt(bool left, bool right, float seconds, float expected)
    {
        var tilt = new TiltKeys();
        for (int i = 0; i < (int)Math.Round(seconds * 60f); i++) tilt.Step(left, right, 1f / 60f);

        Assert.Equal(expected, tilt.Value, 3);
    }

    [Fact]
    public void Letting_go_of_a_tilt_key_levels_back_to_zero()
    {
        var tilt = new TiltKeys();
        for (int i = 0; i < 60; i++) tilt.Step(false, true, 1f / 60f);
        tilt.Step(false, false, 0.1f);
        Assert.Equal(0.6f, tilt.Value, 3);
        for (int i = 0; i < 60; i++) tilt.Step(false, false, 1f / 60f);
        Assert.Equal(0f, tilt.Value);
    }

    /// <summary>Each frame: the window keys pressed since the last frame, and the keys held as it starts.</summary>
    public static TheoryData<string, KeyboardKey[][], KeyboardKey[][], bool[], bool[]> Presses => new()
    {
        // Down and up again between two frames: polling alone would never see it.
        { "a tap within a frame", [[KeyboardKey.Up], []], [[], []], [true, false], [false, false] },
        { "a key held over frames", [[KeyboardKey.Up], [], []], [[KeyboardKey.Up], [KeyboardKey.Up], []], [true, false, false], [true, true, false] },
        // Two taps in one frame act on two frames, not once.
        { "two taps within a frame", [[KeyboardKey.Up, KeyboardKey.Up], [], []], [[], [], []], [true, true, false], [false, false, false] },
        { "a key the game has none for", [[KeyboardKey.KpAdd], []], [[], []], [false, false], [false, false] },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void Every_key_press_acts_once(string _, KeyboardKey[][] queued, KeyboardKey[][] held, bool[] wentDown, bool[] isHeld)
    {
        var keys = new KeyPresses();
        var input = new InputSnapshot();
        for (int frame = 0; frame < queued.Length; frame++)
        {
            input.BeginFrame();
            var down = held[frame];
            keys.Fill(input, queued[frame], k => down.Contains(k));

            Assert.Equal(wentDown[frame], input.WentDown(Key.Up));
            Assert.Equal(isHeld[frame], input.IsHeld(Key.Up));
        }
    }

    [Fact]
    public void Every_engine_key_has_exactly_one_window_key()
    {
        // Two window keys on one engine key would let the second release what the first holds.
        var mapped = KeyMap.Pairs.Select(p => p.Key).ToList();

        Assert.Equal(Enum.GetValues<Key>().Where(k => k != Key.None).Order(), mapped.Order());
        Assert.Equal(mapped.Count, KeyMap.Pairs.Select(p => p.Window).Distinct().Count());
    }
}
