namespace Zelna.Engine.Platform;

/// <summary>Static facade over the current engine's screen recorder.</summary>
public static class ScreenRecorder
{
    static ScreenRecorderModule M => EngineRuntime.Current.Module<ScreenRecorderModule>();

    /// <summary>Why the screen cannot be recorded here; null when it can.</summary>
    public static string? Unavailable => M.Recorder is { } recorder ? recorder.Unavailable : "there is no window to record.";

    public static bool IsRecording => M.Recorder?.IsRecording ?? false;

    public static bool TryStart(ScreenRecordingRequest request) => M.Recorder is { Unavailable: null } recorder && recorder.TryStart(request);

    public static ScreenRecordingEnd Stop() => M.Recorder?.Stop() ?? ScreenRecordingEnd.Failed("Nothing was being recorded.");
}
