using Zelna.Engine.Routines;

namespace Zelna.Engine.Platform;

/// <summary>
/// The end of one screen recording: done once its video file is complete (encoders finish after
/// the last frame), with an error when no video came of it. A routine can wait on it.
/// </summary>
public sealed class ScreenRecordingEnd : IAsyncOperation
{
    volatile bool done;
    volatile string? error;

    public bool IsDone => done;

    /// <summary>Null when the video was written.</summary>
    public string? Error => error;

    public bool Succeeded => done && error is null;

    /// <summary>Marks the recording finished; safe from any thread, and only the first call counts.</summary>
    public void Finish(string? failure = null)
    {
        if (done) return;
        error = failure;
        done = true;
    }

    public static ScreenRecordingEnd Failed(string failure)
    {
        var end = new ScreenRecordingEnd();
        end.Finish(failure);
        return end;
    }
}
