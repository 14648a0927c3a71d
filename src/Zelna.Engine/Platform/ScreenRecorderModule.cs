namespace Zelna.Engine.Platform;

/// <summary>The screen recorder the host provides; none (headless, tests without a fake) means nothing can be recorded.</summary>
public sealed class ScreenRecorderModule : EngineModule
{
    public IScreenRecorder? Recorder { get; set; }

    /// <summary>The recorder, when it wants the window's frames fed to it.</summary>
    public IFrameSink? FrameSink => Recorder as IFrameSink;

    protected internal override void Shutdown()
    {
        if (Recorder is { IsRecording: true } recorder) recorder.Stop();
    }
}
