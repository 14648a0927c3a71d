using Raylib_cs;
using Zelna.Engine.Platform;
using static Raylib_cs.Raylib;

namespace Zelna.Engine.Raylib;

/// <summary>
/// The desktop window. Set-up opens a resizable portrait window and loads the renderers; each
/// loop pass reports focus and minimise changes to the application, fills the input and runs one
/// engine frame whose drawing step draws the scene, then the interface. The loop ends when the
/// frame limit is reached, the game quits, or the window is closed; every end but a quit is an
/// orderly close, which the game hears as a pause. Shut-down unloads in reverse order and closes
/// the window.
/// </summary>
public sealed class RaylibHost
{
    readonly EngineRuntime runtime;
    readonly WindowOptions options;
    readonly IHostAudio? audio;
    readonly RaylibInput input = new();
    readonly RaylibSceneRenderer scene = new();
    readonly RaylibUiRenderer ui = new();
    readonly ApplicationModule app;
    readonly Action drawFrame;
    volatile bool stopRequested;
    bool sceneLoaded, uiLoaded, audioOpen;
    bool focused;
    bool minimised;
    int frames;
    int targetFps;

    public RaylibHost(EngineRuntime runtime, WindowOptions options, IHostAudio? audio = null)
    {
        this.runtime = runtime ?? throw new ArgumentNullException(nameof(runtime));
        this.options = options ?? throw new ArgumentNullException(nameof(options));
        this.audio = audio;
        app = runtime.Module<ApplicationModule>();
        drawFrame = DrawFrame;
    }

    /// <summary>Frames run so far.</summary>
    public int Frames => frames;

    /// <summary>Start-up time and frame rate, as measured while the window ran.</summary>
    public WindowStats Stats { get; } = new();

    /// <summary>Whether the last frame's screenshot was asked for and written.</summary>
    public bool ScreenshotWritten { get; private set; }

    /// <summary>Adds to each frame's input once the window's keys and mouse are in (an autopilot).</summary>
    public Action<Input.InputSnapshot>? InputFilled { get; init; }

    /// <summary>After each frame: how long the one before it took, in seconds, and the draw calls and triangles of this one's scene.</summary>
    public Action<float, int, int>? FrameEnded { get; init; }

    /// <summary>Asks for an orderly close after the current frame; safe from any thread.</summary>
    public void RequestStop() => stopRequested = true;

    /// <summary>Opens the window and runs until the loop ends; throws when no window can be opened.</summary>
    public HostOutcome Run()
    {
        try
        {
            Open();
            return Loop();
        }
        finally { Close(); }
    }

    void Open()
    {
        // The window library crashes rather than fail cleanly when there is no display to open on.
        if (OperatingSystem.IsLinux() && !HasDisplay())
            throw new WindowUnavailableException("Could not open a window: no display (DISPLAY is not set).");
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(options.Width, options.Height, options.Title);
        if (!IsWindowReady()) throw new WindowUnavailableException("Could not open a window.");
        GraphicsFacts.Describe(runtime.Module<ApplicationModule>());
        SetWindowMinSize(options.Width / 4, options.Height / 4);
        // Escape is the game's back key, not a way out.
        SetExitKey(KeyboardKey.Null);
        targetFps = options.TargetFps;
        SetTargetFPS(targetFps);
        // Only changes are reported; a window that opens behind another is not a focus loss.
        focused = IsWindowFocused();
        minimised = IsWindowMinimized();
        scene.BatchSmallMeshes = options.BatchSmallMeshes;
        scene.CullBeyondFog = options.CullBeyondFog;
        scene.CutBigMeshes = options.CutBigMeshes;
        scene.UploadLoadedContent = options.UploadLoadedContent;
        scene.CoarseWhenSmall = options.CoarseWhenSmall;
        scene.Load();
        sceneLoaded = true;
        ui.Load(options.FontFolder, scene);
        uiLoaded = true;
        if (audio is not null)
        {
            audio.Open(runtime);
            audioOpen = true;
        }
    }

    // The window library talks X11 only (a Wayland desktop provides one too).
    static bool HasDisplay() => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    HostOutcome Loop()
    {
        while (true)
        {
            if (WindowShouldClose() || stopRequested)
            {
                app.ReportClosing();
                return HostOutcome.Closed;
            }
            WatchWindow();
            FollowTargetFps(app.TargetFrameRate);
            float drawn = GetFrameTime();
            float delta = options.FixedStep ? WindowOptions.FixedStepSeconds : drawn;
            input.Fill(runtime.Input, delta);
            InputFilled?.Invoke(runtime.Input);
            runtime.Frame(delta, drawFrame);
            if (frames == 0) Stats.FirstFrameDrawn();
            else Stats.FrameTook(frames, drawn, scene.DrawCalls, scene.Triangles);
            FrameEnded?.Invoke(drawn, scene.DrawCalls, scene.Triangles);
            frames++;
            if (app.QuitRequested) return HostOutcome.Quit;
            if (IsLastFrame)
            {
                app.ReportClosing();
                return HostOutcome.FramesDone;
            }
        }
    }

    bool IsLastFrame => frames >= options.MaxFrames;

    void DrawFrame()
    {
        BeginDrawing();
        try
        {
            int width = GetScreenWidth(), height = GetScreenHeight();
            scene.Draw(runtime, width, height);
            ui.Draw(runtime, width, height);
            if (runtime.HasModule<ScreenRecorderModule>() && runtime.Module<ScreenRecorderModule>().FrameSink is { } recording)
                ScreenFrames.Feed(recording, runtime.Clock.RealtimeExact);
            // frames counts finished frames, so this one is the last when one more reaches the limit.
            bool last = frames + 1 >= options.MaxFrames || app.QuitRequested;
            if (last && options.ScreenshotPath is { } path) ScreenshotWritten = Screenshot.Write(path);
        }
        finally { EndDrawing(); }
    }

    void WatchWindow()
    {
        // A fixed step replays by seed and frame alone: focus moves between the windows sharing a
        // display, and a pause it caused would shift everything after it.
        if (options.FixedStep) return;
        bool nowFocused = IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            app.ReportWindowFocus(nowFocused);
        }
        bool nowMinimised = IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            app.ReportMinimised(nowMinimised);
        }
    }

    void FollowTargetFps(int wanted)
    {
        // Uncapped stays uncapped, whatever the game asks for.
        if (options.TargetFps == 0 || wanted == targetFps || wanted <= 0) return;
        targetFps = wanted;
        SetTargetFPS(wanted);
    }

    void Close()
    {
        if (audioOpen) audio!.Close();
        if (uiLoaded) ui.Unload();
        if (sceneLoaded) scene.Unload();
        audioOpen = uiLoaded = sceneLoaded = false;
        if (IsWindowReady()) CloseWindow();
    }
}
