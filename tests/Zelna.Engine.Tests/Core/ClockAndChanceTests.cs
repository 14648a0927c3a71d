using Zelna.Engine.Input;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Core;

public sealed class ClockAndChanceTests : IDisposable
{
    readonly TestEngine engine = new(seed: 99);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_stalled_frame_is_capped_for_game_time_but_not_for_real_time()
    {
        engine.StepFrame(2f);
        Assert.Equal(0.25f, Time.DeltaTime);
        Assert.Equal(2f, Time.UnscaledDeltaTime);
        Assert.Equal(0.25f, Time.GameTime);
        Assert.Equal(2f, Time.RealtimeSinceStartup);
        Assert.Equal(1, Time.FrameCount);
    }

    [Fact]
    public void An_int_range_never_reaches_its_maximum_and_a_float_range_reaches_both_ends()
    {
        var r = engine.Runtime.Random;
        for (int i = 0; i < 2000; i++) Assert.InRange(r.Range(0, 3), 0, 2);
        r.Script(1.0, 1.0, 0.0, 1.0);
        Assert.Equal(2, r.Range(0, 3));
        Assert.Equal(5f, r.Range(2f, 5f));
        Assert.Equal(2f, r.Range(2f, 5f));
        Assert.Equal(1f, r.Value);
        Assert.Equal(4, r.Range(4, 4));
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws()
    {
        var a = new EngineRandom(7);
        var b = new EngineRandom(7);
        for (int i = 0; i < 100; i++) Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
    }

    [Fact]
    public void A_key_press_counts_as_down_in_one_frame_only()
    {
        var downs = new List<bool>();
        engine.BeforeFrame += frame =>
        {
            if (frame <= 3) engine.Runtime.Input.SetKey(Key.Up, true);
            else engine.Runtime.Input.SetKey(Key.Up, false);
        };
        for (int i = 0; i < 4; i++)
        {
            engine.StepFrame();
            downs.Add(Input.Input.GetKeyDown(Key.Up));
        }
        Assert.Equal([true, false, false, false], downs);
        Assert.True(Input.Input.GetKeyUp(Key.Up));
    }

    [Fact]
    public void The_wall_clock_is_the_injected_one_in_its_time_zone()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test+2", TimeSpan.FromHours(2), "Test+2", "Test+2");
        var clock = new FakeClock(new DateTime(2026, 12, 31, 23, 30, 0), zone);
        using var e = new TestEngine(clock: clock);
        Assert.Equal(new DateTime(2026, 12, 31, 23, 30, 0), Clock.Now);
        Assert.Equal(new DateTime(2026, 12, 31, 21, 30, 0), Clock.UtcNow);
        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(new DateTime(2027, 1, 1), Clock.Today);
    }
}
