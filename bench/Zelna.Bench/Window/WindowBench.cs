using System.Globalization;
using Zelna.Bench.Scenes;
using Zelna.Engine.Raylib;
using Zelna.Game.Run;
using Zelna.Game.State;
using Zelna.TestKit;

namespace Zelna.Bench.Window;

/// <summary>
/// The real window's frame rate: a seeded run played by the autopilot, measured once she has
/// been on the street a second, and the reference scene of raw primitives drawn by the same
/// renderer for as many frames, so one run gives their ratio on whatever machine it runs.
/// With <c>compare</c> the game also plays as it drew before its content was prepared while
/// loading and its small meshes batched.
/// </summary>
public static class WindowBench
{
    public static int Run(TextWriter writer, int frames, int fps, bool compare)
    {
        ArgumentNullException.ThrowIfNull(writer);
        var rows = new List<(string Name, WindowFigures Figures)>();
        try
        {
            if (compare) rows.Add(("game, as before", PlayGame(frames, fps, asBefore: true)));
            rows.Add(("game", PlayGame(frames, fps, asBefore: false)));
            rows.Add(("reference", PlayReference(frames, fps)));
        }
        catch (WindowUnavailableException e)
        {
            writer.WriteLine($"error: {e.Message} Run it under a display (xvfb-run).");
            return 1;
        }

        string pace = fps == 0 ? "uncapped" : $"capped at {fps} fps";
        writer.WriteLine($"window {new WindowOptions().Width} x {new WindowOptions().Height}, {pace}, {frames} frames each");
        writer.WriteLine(WindowFigures.Header);
        foreach (var (name, figures) in rows) writer.WriteLine(figures.Row(name));
        var reference = rows[^1].Figures;
        foreach (var (name, figures) in rows.Take(rows.Count - 1))
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name} / reference: {Ratio(figures.MeanFps, reference.MeanFps):F2} of the mean, {Ratio(figures.LowFps, reference.LowFps):F2} of the 1% low"));
        return rows.All(r => r.Figures.Frames == frames) ? 0 : 1;
    }

    static double Ratio(double a, double b) => b > 0 ? a / b : 0;

    static WindowFigures PlayGame(int frames, int fps, bool asBefore)
    {
        using var engine = new TestEngine(seed: 1);
        var steer = RunScene.Prepare();
        PoolWarmer.Enabled = !asBefore;
        return Measure(engine, frames, Options(fps, asBefore), steer, RunScene.OnTheStreet());
    }

    static WindowFigures PlayReference(int frames, int fps)
    {
        using var engine = new TestEngine(seed: 1);
        ReferenceScene.Build();
        int settled = 0;
        return Measure(engine, frames, Options(fps, asBefore: false), null, () => ++settled > RunScene.StreetSettlingFrames);
    }

    static WindowOptions Options(int fps, bool asBefore) => new()
    {
        TargetFps = fps,
        BatchSmallMeshes = !asBefore,
        UploadLoadedContent = !asBefore,
        CullBeyondFog = !asBefore,
        CoarseWhenSmall = !asBefore,
    };

    static WindowFigures Measure(TestEngine engine, int frames, WindowOptions options, Action<Engine.Input.InputSnapshot>? steer, Func<bool> measuring)
    {
        var intervals = new List<float>(frames);
        long drawCalls = 0, triangles = 0;
        bool started = false;
        RaylibHost? host = null;
        host = new RaylibHost(engine.Runtime, options)
        {
            InputFilled = steer,
            FrameEnded = (seconds, calls, sent) =>
            {
                // The first interval after the start still carries the frame before it.
                if (!started)
                {
                    started = measuring();
                    return;
                }
                intervals.Add(seconds);
                drawCalls += calls;
                triangles += sent;
                if (intervals.Count >= frames) host!.RequestStop();
            },
        };
        host.Run();
        foreach (var error in engine.Errors) Console.Error.WriteLine($"error: {error.Text}");
        return WindowFigures.From(intervals, drawCalls, triangles);
    }
}
