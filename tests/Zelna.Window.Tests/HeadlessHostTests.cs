using Zelna.Engine;
using Zelna.Engine.Platform;
using Zelna.Engine.Raylib;
using Zelna.Engine.Storage;

namespace Zelna.Window.Tests;

/// <summary>How the headless loop ends, and what the game is told when it does.</summary>
public sealed class HeadlessHostTests : IDisposable
{
    readonly EngineRuntime runtime = new(new EngineOptions { Preferences = new MemoryPreferenceStore(), Seed = 1 });
    readonly Recorder recorder;

    public HeadlessHostTests() => recorder = new GameObject("Recorder").AddComponent<Recorder>();

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(90)]
    public void It_runs_exactly_the_frames_asked_at_a_fixed_step_then_closes_in_order(int frames)
    {
        var host = new HeadlessHost(runtime, frames);

        Assert.Equal(HostOutcome.FramesDone, host.Run());
        Assert.Equal(frames, runtime.Clock.FrameCount);
        Assert.Equal(frames * HeadlessHost.FrameTime, runtime.Clock.Time, 4);
        Assert.Equal([true], recorder.Pauses);
    }

    [Fact]
    public void A_quit_from_the_game_ends_the_loop_after_that_frame()
    {
        recorder.QuitAtFrame = 3;
        var host = new HeadlessHost(runtime, maxFrames: null);

        Assert.Equal(HostOutcome.Quit, host.Run());
        Assert.Equal(3, host.Frames);
    }

    [Fact]
    public void A_stop_request_closes_in_order_before_the_next_frame()
    {
        var host = new HeadlessHost(runtime, maxFrames: null);
        recorder.OnFrame = n => { if (n == 4) host.RequestStop(); };

        Assert.Equal(HostOutcome.Closed, host.Run());
        Assert.Equal(4, host.Frames);
        Assert.Equal([true], recorder.Pauses);
    }

    sealed class Recorder : Behaviour
    {
        public List<bool> Pauses { get; } = new();
        public int QuitAtFrame { get; set; } = -1;
        public Action<int>? OnFrame { get; set; }

        protected override void Update()
        {
            OnFrame?.Invoke(Time.FrameCount);
            if (Time.FrameCount == QuitAtFrame) Application.Quit();
        }

        protected override void OnApplicationPause(bool paused) => Pauses.Add(paused);
    }
}
