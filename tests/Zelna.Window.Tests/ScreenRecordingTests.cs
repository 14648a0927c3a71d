using Zelna.Engine;
using Zelna.Engine.Platform;
using Zelna.Engine.Raylib;
using Zelna.Engine.Rendering;
using Zelna.Engine.Storage;

namespace Zelna.Window.Tests;

/// <summary>The window hands its drawn frames to a screen recorder at the recorder's rate.</summary>
public class ScreenRecordingTests
{
    static readonly Color Backdrop = new(0.9f, 0.3f, 0.1f);

    /// <summary>Wants a frame every 1/15 s of real time and keeps each frame's size and centre pixel.</summary>
    sealed class FrameCatcher : IScreenRecorder, IFrameSink
    {
        double next;

        public List<(int Width, int Height, byte R, byte G, byte B)> Frames { get; } = new();

        public string? Unavailable => null;

        public bool IsRecording => true;

        public bool TryStart(ScreenRecordingRequest request) => true;

        public ScreenRecordingEnd Stop() => ScreenRecordingEnd.Failed("not a real recorder");

        public bool WantsFrame(double realTime) => realTime >= next;

        public void AddFrame(int width, int height, ReadOnlySpan<byte> rgba, double realTime)
        {
            next = realTime + 1 / 15.0;
            int centre = (height / 2 * width + width / 2) * 4;
            Frames.Add((width, height, rgba[centre], rgba[centre + 1], rgba[centre + 2]));
        }
    }

    /// <summary>Draws the frames; the engine's end would stop a recording still running.</summary>
    static ScreenRecordingEnd? RunWindow(IScreenRecorder recorder, int frames)
    {
        using var runtime = new EngineRuntime(new EngineOptions { Preferences = new MemoryPreferenceStore(), Headless = false });
        runtime.Module<ScreenRecorderModule>().Recorder = recorder;
        new GameObject("Camera").AddComponent<Camera>().BackgroundColor = Backdrop;
        new RaylibHost(runtime, new WindowOptions { MaxFrames = frames }).Run();
        return recorder.IsRecording ? recorder.Stop() : null;
    }

    [DisplayFact]
    public void Frames_reach_the_recorder_at_its_rate_with_the_window_s_size_and_picture()
    {
        var catcher = new FrameCatcher();

        RunWindow(catcher, frames: 120);

        // Two seconds at 60 frames a second, of which a recorder at 15 wants about 30.
        Assert.InRange(catcher.Frames.Count, 20, 40);
        Assert.All(catcher.Frames, f =>
        {
            Assert.Equal((540, 960), (f.Width, f.Height));
            Assert.Equal((230, 77, 26), ((int)f.R, (int)f.G, (int)f.B), new ToleranceComparer());
        });
    }

    [DisplayFact]
    public void With_ffmpeg_on_the_path_the_window_is_recorded_to_an_mp4_file()
    {
        var recorder = FfmpegScreenRecorder.FromPath(Environment.GetEnvironmentVariable("PATH"));
        if (recorder.Unavailable is not null)
        {
            // Not a failure: CI has no ffmpeg, and the recorder then says it cannot record.
            Assert.Equal("ffmpeg is not on the PATH.", recorder.Unavailable);
            return;
        }
        using var temp = new TempFolder();
        Assert.True(recorder.TryStart(new ScreenRecordingRequest(temp["window.mp4"], 15, 512000, 2)));

        var end = RunWindow(recorder, frames: 120)!;
        for (int i = 0; i < 3000 && !end.IsDone; i++) Thread.Sleep(10);
        Assert.True(end.Succeeded, end.Error);
        Assert.True(new FileInfo(temp["window.mp4"]).Length > 1000);
        File.Copy(temp["window.mp4"], "/tmp/window.mp4", true);
    }

    sealed class ToleranceComparer : IEqualityComparer<(int, int, int)>
    {
        public bool Equals((int, int, int) a, (int, int, int) b) =>
            Math.Abs(a.Item1 - b.Item1) <= 3 && Math.Abs(a.Item2 - b.Item2) <= 3 && Math.Abs(a.Item3 - b.Item3) <= 3;

        public int GetHashCode((int, int, int) obj) => 0;
    }
}
