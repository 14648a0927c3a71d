using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zelna.Engine.Storage;
using Zelna.Game.Metrics;
using Zelna.TestKit;
using Zelna.TestKit.Web;

namespace Zelna.Game.Tests.Metrics;

/// <summary>Recorded sessions: chunks, their uploads and files, subtitles, touches and bookmarks.</summary>
public sealed class RecordingTests : IDisposable
{
    readonly MetricsWorld world = new();

    public void Dispose() => world.Dispose();

    void StartRecordedSession(string session = """{"id":"s-1"}""")
    {
        Prefs.SetString("KXMetricsDeviceId", "dev-7");
        world.Answer("/device/session/start", $$"""{"session":{{session}},"errorLogLevel":"I"}""");
        world.Start();
        world.AwaitRequests("/device/session/start");
        world.Game.PumpUntil(() => KXCorvelUtility.sessionId.Length > 0 || world.Game.Errors.Count > 0, what: "the session is loaded");
    }

    List<bool> Finals() => [.. world.At("/device/session/complete").Select(r => r.Json().GetProperty("final").GetBoolean())];

    static string FileName(ReceivedRequest upload) =>
        System.Text.RegularExpressions.Regex.Match(upload.BodyText, "filename=\"([^\"]+)\"").Groups[1].Value;

    [Fact]
    public void A_session_of_300_seconds_is_recorded_in_chunks_of_120_120_and_60_and_the_last_upload_is_final()
    {
        StartRecordedSession();
        Assert.Single(world.Recorder.Started);

        for (int chunk = 1; chunk <= 3; chunk++)
        {
            world.Game.StepSeconds(chunk < 3 ? 120f : 60f, 0.1f);
            world.AwaitRequests("/device/session/complete", chunk);
        }
        world.AwaitRequests("/device/log");
        world.Game.PumpFor(0.2);

        Assert.Equal([120, 120, 60], world.Recorder.Started.Select(r => r.Seconds));
        Assert.Equal([false, false, true], Finals());
        Assert.Equal(3, world.At("/device/session/pendingFiles").Count);
        Assert.Equal(3, world.At("/device/session/logMetrics").Count);
        var uploads = world.At("/upload");
        Assert.Equal(6, uploads.Count);
        Assert.All(uploads, u => Assert.Equal(MetricsWorld.UploadKey, u.Headers["X-API-KEY"]));
        var videos = uploads.Where(u => FileName(u).EndsWith(".mp4", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, videos.Count);
        Assert.All(videos, v => Assert.Matches("^/s-1_[0-9]+\\.mp4$", FileName(v)));
        System.Console.WriteLine(FileName(videos[0]));
        Assert.Equal(3, videos.Select(FileName).Distinct().Count());
        var dump = world.Single("/device/log");
        Assert.Equal("LogcatDump", dump.GetProperty("name").GetString());
        // Every chunk's files are gone once uploaded.
        world.Game.PumpUntil(() => Directory.GetFiles(world.RecordingsFolder).Length == 0, what: "the temporary files are deleted");
    }

    [Fact]
    public void A_chunk_uploads_its_subtitles_and_a_metadata_record_timed_into_the_chunk()
    {
        StartRecordedSession();
        // Frames of 1/64 s add up exactly: a window of 64 frames is one second.
        world.Game.StepSeconds(2.5f, 1f / 64);
        KXMetricsManager.ToggleBookmark("Running", true);

        world.Game.Runtime.SendPause(true);
        world.AwaitRequests("/device/session/logMetrics");
        world.AwaitRequests("/upload", 2);

        var subtitles = world.At("/upload").Select(u => System.Text.Encoding.UTF8.GetString(u.Body)).Single(b => b.Contains("WEBVTT", StringComparison.Ordinal));
        Assert.Contains("\n\n00:00:00.000 --> 00:00:01.000 align:left size:30%\nFPS: <c.lime>64.0</c>\nLow: <c.lime>64.0</c>\nHigh: <c.lime>64.0</c>", subtitles, StringComparison.Ordinal);
        Assert.Contains("00:00:01.000 --> 00:00:02.000", subtitles, StringComparison.Ordinal);
        var metrics = world.Single("/device/session/logMetrics");
        Assert.Equal(["developer", "project", "device", "session", "vid", "data"], metrics.EnumerateObject().Select(p => p.Name));
        var record = metrics.GetProperty("data");
        Assert.Equal(["timestamp", "thermalState", "lowPowerMode", "battery", "memoryUsage", "orientation", "focus", "touches", "bookmarks"],
            record.EnumerateObject().Select(p => p.Name));
        Assert.Equal("portrait", record.GetProperty("orientation")[0].GetProperty("orientation").GetString());
        var bookmark = record.GetProperty("bookmarks")[0].GetProperty("samples")[0];
        Assert.Equal(2500, bookmark.GetProperty("t").GetInt64());
        var paused = record.GetProperty("focus")[0];
        Assert.Equal("GamePaused", paused.GetProperty("reason").GetString());
        Assert.Equal(bookmark.GetProperty("t").GetInt64(), paused.GetProperty("time").GetInt64());
    }

    [Fact]
    public void A_pause_stops_the_recording_at_once_with_a_final_upload_and_the_dump_and_a_long_one_resumes_the_session()
    {
        StartRecordedSession();
        world.Game.StepSeconds(10f);
        var pausedAt = world.Game.Clock.GetUtcNow();

        world.Game.Runtime.SendPause(true);
        world.AwaitRequests("/device/session/complete");
        world.AwaitRequests("/device/log");
        Assert.Equal([true], Finals());
        Assert.Equal("LogcatDump", world.Single("/device/log").GetProperty("name").GetString());

        world.Game.Clock.Advance(TimeSpan.FromSeconds(601));
        world.Game.Runtime.SendPause(false);
        world.AwaitRequests("/device/session/resume");
        world.Game.PumpUntil(() => world.Recorder.Started.Count == 2, what: "a new chunk starts");

        var resume = world.Single("/device/session/resume");
        Assert.Equal(pausedAt.AddSeconds(601).ToUnixTimeMilliseconds(), resume.GetProperty("deviceTime").GetInt64());
        Assert.Equal(pausedAt.ToUnixTimeMilliseconds(), resume.GetProperty("sessionLostFocusTime").GetInt64());
        // 10 s were recorded, so the new chunk is a whole one.
        Assert.Equal(120, world.Recorder.Started[1].Seconds);
    }

    [Theory]
    [InlineData("""{"id":"../../escape"}""")]
    [InlineData("""{"id":"s/1"}""")]
    [InlineData("""{"id":""}""")]
    [InlineData("""{"id":"aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa"}""")]
    public void A_session_id_that_cannot_name_a_file_is_refused_and_nothing_is_written(string session)
    {
        StartRecordedSession(session);
        world.Game.StepSeconds(2f);
        world.Game.Runtime.SendPause(true);
        world.Game.PumpFor(0.2);

        Assert.Contains(world.Game.Errors, e => e.Text.Contains("session id is refused", StringComparison.Ordinal));
        Assert.Empty(world.Recorder.Started);
        Assert.Equal("", KXCorvelUtility.sessionId);
        Assert.Empty(Directory.GetFileSystemEntries(world.Folder));
        Assert.Empty(world.At("/upload"));
    }

    [Theory]
    [InlineData("../outside.txt", false)]
    [InlineData("inside.txt", true)]
    [InlineData("deeper/../inside.txt", true)]
    public void Recording_files_are_written_and_deleted_only_inside_their_folder(string relative, bool inside)
    {
        string path = Path.Combine(RecordingFiles.Folder, relative);

        Assert.Equal(inside, RecordingFiles.TryWrite(path, "x"));
        Assert.Equal(inside, File.Exists(path));
        if (!inside) Assert.Throws<UnauthorizedAccessException>(() => RecordingFiles.Delete(path));
    }

    [Fact]
    public void Without_a_recorder_the_session_goes_on_without_video_and_says_so_once()
    {
        world.Recorder.Unavailable = "ffmpeg is not on the PATH.";
        StartRecordedSession();
        KXCorvelRecorder.Instance.TryResumeRecording();
        KXMetricsManager.LogEvent("Run1Complete");
        world.Game.StepSeconds(5.1f);
        world.AwaitRequests("/device/log/batch");

        Assert.Single(world.Log, e => e.Text == "KXMetrics:: Cannot record the screen: ffmpeg is not on the PATH.");
        Assert.False(KXCorvelRecorder.Instance.isRecording);
    }

    [Theory]
    [InlineData(130f, "<c.lime>120.0</c>")]
    [InlineData(60f, "<c.lime>60.0</c>")]
    [InlineData(45f, "<c.yellow>45.0</c>")]
    [InlineData(29.95f, "<c.yellow>30.0</c>")]
    [InlineData(29f, "<c.red>29.0</c>")]
    public void A_reading_is_capped_at_120_and_coloured_by_how_smooth_it_is(float fps, string text) =>
        Assert.Equal(text, KXCorvelSubtitles.Reading(fps));

    [Fact]
    public void Cues_follow_one_another_from_the_start_of_the_chunk()
    {
        var track = new KXCorvelSubtitles();
        track.AddCue(0f, 1.3f, 60f, 58f, 61f);
        track.AddCue(1.3f, 2.5f, 30f, 30f, 61f);

        Assert.Equal("WEBVTT\n\n00:00:00.000 --> 00:00:01.300 align:left size:30%\nFPS: <c.lime>60.0</c>\nLow: <c.lime>58.0</c>\nHigh: <c.lime>61.0</c>" +
            "\n\n00:00:01.300 --> 00:00:02.500 align:left size:30%\nFPS: <c.yellow>30.0</c>\nLow: <c.yellow>30.0</c>\nHigh: <c.lime>61.0</c>", track.Text);
        Assert.Equal("01:01:01.001", KXCorvelSubtitles.Time(3661.001f));
    }

    [Fact]
    public void A_touch_held_still_is_sampled_no_closer_than_100_ms_and_its_release_adds_the_last_sample()
    {
        var data = KXCorvelRecordingData.Instance;
        data.ResetData();
        var at = new Vector2(135, 720);
        for (long t = 0; t <= 400; t += 16)
        {
            data.currentRecordingTime = 1000 + t;
            data.Touch(t == 0 ? KXCorvelRecordingData.TouchState.Down : KXCorvelRecordingData.TouchState.Move, at);
        }
        data.currentRecordingTime = 1410;
        data.Touch(KXCorvelRecordingData.TouchState.Up, at);

        var touch = JsonNode.Parse(data.CompileDataForUpload())!["touches"]![0]!;
        var times = touch["samples"]!.AsArray().Select(s => (long)s!["t"]!).ToList();
        Assert.Equal(1000, (long)touch["start"]!);
        Assert.Equal(1410, (long)touch["end"]!);
        Assert.Equal([0, 112, 224, 336, 410], times);
        var first = touch["samples"]![0]!;
        Assert.Equal(0.25f, (float)first["x"]!, 3);
        Assert.Equal(0.25f, (float)first["y"]!, 3);
    }

    [Fact]
    public void A_bookmark_turned_on_and_off_before_a_recording_enters_it_with_one_sample_at_time_0()
    {
        var data = KXCorvelRecordingData.Instance;
        data.currentRecordingTime = 5000;
        data.ToggleBookmark("BannerShowing", true);
        data.ToggleBookmark("BannerShowing", false);

        data.ResetData();
        var samples = JsonNode.Parse(data.CompileDataForUpload())!["bookmarks"]![0]!["samples"]!.AsArray();

        var sample = Assert.Single(samples)!;
        Assert.Equal(0, (long)sample["t"]!);
        Assert.False((bool)sample["on"]!);
    }
}
