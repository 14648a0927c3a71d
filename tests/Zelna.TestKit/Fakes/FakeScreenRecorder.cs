using Zelna.Engine.Platform;

namespace Zelna.TestKit.Fakes;

/// <summary>
/// A screen recorder for tests: it records what it was asked to start and stop, and on stop
/// writes a small stand-in video at the requested path, finished at once (or fails, when told).
/// </summary>
public sealed class FakeScreenRecorder : IScreenRecorder
{
    public static readonly byte[] VideoBytes = "fake mp4"u8.ToArray();

    ScreenRecordingRequest? current;

    public List<ScreenRecordingRequest> Started { get; } = new();

    public int Stops { get; private set; }

    /// <summary>Why it cannot record; null records.</summary>
    public string? Unavailable { get; set; }

    public bool IsRecording => current is not null;

    public bool TryStart(ScreenRecordingRequest request)
    {
        if (Unavailable is not null || current is not null) return false;
        current = request;
        Started.Add(request);
        return true;
    }

    public ScreenRecordingEnd Stop()
    {
        var stopping = current;
        current = null;
        if (stopping is null) return ScreenRecordingEnd.Failed("Nothing was being recorded.");
        Stops++;
        File.WriteAllBytes(stopping.Path, VideoBytes);
        var end = new ScreenRecordingEnd();
        end.Finish();
        return end;
    }
}
