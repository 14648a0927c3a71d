using System.Globalization;
using Zelna.Engine;
using Zelna.Engine.Storage;

namespace Zelna.TestKit;

/// <summary>
/// A fresh headless engine for one test: memory store, fake clock, seeded random, en-GB culture.
/// Frames are stepped by hand at a fixed frame time.
/// </summary>
public class TestEngine : IDisposable
{
    public const float DefaultFrameTime = 1f / 60f;

    public TestEngine(int seed = 1234, FakeClock? clock = null, MemoryPreferenceStore? store = null, string? dataFolder = null, string version = "1.0.0")
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("en-GB");
        Clock = clock ?? new FakeClock();
        Store = store ?? new MemoryPreferenceStore();
        Runtime = new EngineRuntime(new EngineOptions
        {
            TimeProvider = Clock,
            Preferences = Store,
            Seed = seed,
            DataFolder = dataFolder,
            Headless = true,
            Version = version,
        });
        Runtime.LogReceived += e => Errors.Add(e);
    }

    UiDriver? ui;

    public EngineRuntime Runtime { get; }

    /// <summary>Finds, reads and clicks interface elements through the real pointer path.</summary>
    public UiDriver Ui => ui ??= new UiDriver(this);
    public FakeClock Clock { get; }
    public MemoryPreferenceStore Store { get; }
    public float FrameTime { get; set; } = DefaultFrameTime;

    /// <summary>Errors and exceptions logged since the engine was made.</summary>
    public List<LogEntry> Errors { get; } = new();

    /// <summary>Hook run before each frame, after input is cleared: where tests inject keys and touches.</summary>
    public event Action<int>? BeforeFrame;

    public void StepFrame(float? frameTime = null)
    {
        Runtime.Input.BeginFrame();
        BeforeFrame?.Invoke(Runtime.Clock.FrameCount + 1);
        Runtime.Frame(frameTime ?? FrameTime);
    }

    public void StepFrames(int count, float? frameTime = null)
    {
        for (int i = 0; i < count; i++) StepFrame(frameTime);
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of game time have passed.</summary>
    public void StepSeconds(float seconds, float? frameTime = null)
    {
        float step = frameTime ?? FrameTime;
        int frames = (int)Math.Ceiling(seconds / step - 1e-4);
        StepFrames(frames, step);
    }

    /// <summary>Steps until the condition holds; fails the test after <paramref name="maxFrames"/>.</summary>
    public int StepUntil(Func<bool> condition, int maxFrames = 600, string? what = null)
    {
        ArgumentNullException.ThrowIfNull(condition);
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            StepFrame();
        }
        if (condition()) return maxFrames;
        throw new TimeoutException($"Not reached within {maxFrames} frames: {what ?? "condition"}.");
    }

    /// <summary>
    /// Steps frames of no time until the condition holds, for what other threads finish (web
    /// requests): the game's clocks stay put while the network answers. Fails after
    /// <paramref name="seconds"/> of real time.
    /// </summary>
    public void PumpUntil(Func<bool> condition, double seconds = 10, string? what = null)
    {
        ArgumentNullException.ThrowIfNull(condition);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed.TotalSeconds > seconds) throw new TimeoutException($"Not reached within {seconds} s: {what ?? "condition"}.");
            Thread.Sleep(1);
            StepFrame(0f);
        }
    }

    /// <summary>Steps frames of no time for a short while of real time, for checking that nothing arrives.</summary>
    public void PumpFor(double seconds)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (waited.Elapsed.TotalSeconds < seconds)
        {
            Thread.Sleep(1);
            StepFrame(0f);
        }
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }
}
