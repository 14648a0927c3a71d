using Zelna.Engine.Platform;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Platform;

/// <summary>The screen recorder: finding ffmpeg, fitting frames to the video, and a real encode where ffmpeg exists.</summary>
public sealed class ScreenRecorderTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly TempFolder temp = new();

    public void Dispose()
    {
        engine.Dispose();
        temp.Dispose();
    }

    [Fact]
    public void Ffmpeg_is_found_on_the_path_or_the_recorder_says_it_cannot_record()
    {
        string bin = Directory.CreateDirectory(temp.File("bin")).FullName;
        File.WriteAllText(Path.Combine(bin, "ffmpeg"), "");
        string path = string.Join(Path.PathSeparator, temp.File("empty"), bin);

        Assert.Equal(Path.Combine(bin, "ffmpeg"), FfmpegScreenRecorder.FindOnPath(path));
        var without = FfmpegScreenRecorder.FromPath(temp.File("empty"));
        Assert.Equal("ffmpeg is not on the PATH.", without.Unavailable);
        Assert.False(without.TryStart(new ScreenRecordingRequest(temp.File("a.mp4"), 15, 512000, 120)));
        Assert.False(without.WantsFrame(0));
    }

    [Fact]
    public void Without_a_recorder_the_facade_cannot_record_and_a_stop_ends_at_once_with_an_error()
    {
        Assert.Equal("there is no window to record.", ScreenRecorder.Unavailable);
        Assert.False(ScreenRecorder.TryStart(new ScreenRecordingRequest(temp.File("a.mp4"), 15, 512000, 120)));
        var end = ScreenRecorder.Stop();
        Assert.True(end.IsDone);
        Assert.False(end.Succeeded);
    }

    [Theory]
    [InlineData(4, 2, 4, 2)]   // the same size: copied
    [InlineData(5, 3, 4, 2)]   // odd sizes: the last column and row cut off
    [InlineData(2, 1, 4, 2)]   // smaller: each pixel doubled
    public void Frames_are_fitted_to_the_video_size(int sourceWidth, int sourceHeight, int width, int height)
    {
        // Each source pixel's red byte is its x, its green byte its y.
        var source = new byte[sourceWidth * sourceHeight * 4];
        for (int y = 0; y < sourceHeight; y++)
            for (int x = 0; x < sourceWidth; x++)
            {
                source[(y * sourceWidth + x) * 4] = (byte)x;
                source[(y * sourceWidth + x) * 4 + 1] = (byte)y;
            }
        var target = new byte[width * height * 4];

        FrameScaler.Copy(source, sourceWidth, sourceHeight, target, width, height);

        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int sx = sourceWidth < width ? x * sourceWidth / width : x, sy = sourceHeight < height ? y * sourceHeight / height : y;
                Assert.Equal((byte)sx, target[(y * width + x) * 4]);
                Assert.Equal((byte)sy, target[(y * width + x) * 4 + 1]);
            }
    }

    [FfmpegFact]
    public void Ffmpeg_encodes_the_fed_frames_into_an_mp4_file()
    {
        var recorder = FfmpegScreenRecorder.FromPath(Environment.GetEnvironmentVariable("PATH"));
        string video = temp.File("chunk.mp4");
        Assert.True(recorder.TryStart(new ScreenRecordingRequest(video, 15, 512000, 2)));
        var frame = new byte[65 * 49 * 4];
        int fed = 0;
        for (double t = 0; t < 2; t += 1 / 60.0)
        {
            if (!recorder.WantsFrame(t)) continue;
            Array.Fill(frame, (byte)(fed * 8));
            recorder.AddFrame(65, 49, frame, t);
            fed++;
        }

        var end = recorder.Stop();
        engine.PumpUntil(() => end.IsDone, seconds: 30, what: "ffmpeg finishes the file");

        Assert.True(end.Succeeded, end.Error);
        Assert.InRange(fed, 29, 31);
        byte[] head = File.ReadAllBytes(video)[..12];
        Assert.Equal("ftyp", System.Text.Encoding.ASCII.GetString(head, 4, 4));
    }
}
