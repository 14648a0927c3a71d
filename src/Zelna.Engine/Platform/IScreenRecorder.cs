namespace Zelna.Engine.Platform;

/// <summary>Records what the window shows to a video file, one recording at a time.</summary>
public interface IScreenRecorder
{
    /// <summary>Why this recorder cannot record (no window, no encoder); null when it can.</summary>
    string? Unavailable { get; }

    bool IsRecording { get; }

    /// <summary>Starts a recording; false when it cannot, or one is already running.</summary>
    bool TryStart(ScreenRecordingRequest request);

    /// <summary>Ends the current recording; the result is done when its file is complete.</summary>
    ScreenRecordingEnd Stop();
}
