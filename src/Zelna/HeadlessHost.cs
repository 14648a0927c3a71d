using System.Diagnostics;
using Zelna.Engine;
using Zelna.Engine.Input;
using Zelna.Engine.Platform;
using Zelna.Engine.Raylib;

namespace Zelna;

/// <summary>
/// Runs the same frames as the window without drawing: a fixed 1/60 s step, as fast as they
/// compute, until the frame limit, a quit, or a stop request; all but a quit are an orderly
/// close, which the game hears as a pause.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameTime = 1f / 60f;

    readonly EngineRuntime runtime;
    readonly int? maxFrames;
    volatile bool stopRequested;

    public HeadlessHost(EngineRuntime runtime, int? maxFrames)
    {
        this.runtime = runtime ?? throw new ArgumentNullException(nameof(runtime));
        this.maxFrames = maxFrames;
    }

    public int Frames { get; private set; }

    /// <summary>Fills the input of each frame after its edges are cleared (an autopilot).</summary>
    public Action<InputSnapshot>? BeforeFrame { get; init; }

    /// <summary>Hears what each frame cost, in stopwatch ticks.</summary>
    public Action<long>? FrameMeasured { get; init; }

    /// <summary>Asks for an orderly close after the current frame; safe from any thread.</summary>
    public void RequestStop() => stopRequested = true;

    public HostOutcome Run()
    {
        var app = runtime.Module<ApplicationModule>();
        while (true)
        {
            if (stopRequested)
            {
                app.ReportClosing();
                return HostOutcome.Closed;
            }
            runtime.Input.BeginFrame();
            BeforeFrame?.Invoke(runtime.Input);
            long start = Stopwatch.GetTimestamp();
            runtime.Frame(FrameTime);
            FrameMeasured?.Invoke(Stopwatch.GetTimestamp() - start);
            Frames++;
            if (app.QuitRequested) return HostOutcome.Quit;
            if (Frames >= maxFrames)
            {
                app.ReportClosing();
                return HostOutcome.FramesDone;
            }
        }
    }
}
