using Raylib_cs;
using Zelna.Engine.Platform;
using static Raylib_cs.Raylib;

namespace Zelna.Engine.Raylib;

/// <summary>
/// The desktop window. Set-up opens a resizable portrait window and loads the renderers; each
/// loop pass reports focus and minimise changes, fills the input and runs one engine frame whose
/// drawing step draws the scene, then the interface. The loop ends when the frame limit is
/// reached, the game quits, or the window is closed (an orderly close tells the game it is
/// paused first). Shut-down unloads in reverse order and closes the window.
/// </summary>
public sealed class RaylibHost
{
    readonly EngineRuntime runtime;
    readonly WindowOptions options;
    readonly IHostAudio? audio;
    readonly RaylibInput input = new();
    readonly RaylibSceneRenderer scene = new();
    readonly RaylibUiRenderer ui = new();
    readonly Action drawFrame;
    volatile bool stopRequested;
    bool sceneLoaded, uiLoaded, audioOpen;
    bool focused = true;
    bool minimised;
    int frames;
    int targetFps;

    public RaylibHost(EngineRuntime runtime, WindowOptions options, IHostAudio? audio = null)
    {
        this.runtime = runtime ?? throw new ArgumentNullException(nameof(runtime));
        this.options = options ?? throw new ArgumentNullException(nameof(options));
        this.audio = audio;
        drawFrame = DrawFrame;
    }

    /// <summary>Frames run so far.</summary>
    public int Frames => frames;

    /// <summary>Whether the last frame's screenshot was asked for and written.</summary>
    public bool ScreenshotWritten { get; private set; }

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
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(options.Width, options.Height, options.Title);
        if (!IsWindowReady()) throw new InvalidOperationException("Could not open a window (no display?).");
        SetWindowMinSize(options.Width / 4, options.Height / 4);
        // Escape is the game's back key, not a way out.
        SetExitKey(KeyboardKey.Null);
        targetFps = options.TargetFps;
        SetTargetFPS(targetFps);
        scene.Load();
        sceneLoaded = true;
        ui.Load(options.FontPath);
        uiLoaded = true;
        if (audio is not null)
        {
            audio.Open(runtime);
            audioOpen = true;
        }
    }

    HostOutcome Loop()
    {
        var app = runtime.Module<ApplicationModule>();
        while (true)
        {
            if (WindowShouldClose() || stopRequested)
            {
                runtime.SendPause(true);
                return HostOutcome.Closed;
            }
            WatchWindow();
            FollowTargetFps(app.TargetFrameRate);
            float delta = GetFrameTime();
            input.Fill(runtime.Input, delta);
            runtime.Frame(delta, drawFrame);
            frames++;
            if (app.QuitRequested) return HostOutcome.Quit;
            if (IsLastFrame)
            {
                runtime.SendPause(true);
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
            // frames counts finished frames, so this one is the last when one more reaches the limit.
            bool last = frames + 1 >= options.MaxFrames || runtime.Module<ApplicationModule>().QuitRequested;
            if (last && options.ScreenshotPath is { } path) ScreenshotWritten = Screenshot.Write(path);
        }
        finally { EndDrawing(); }
    }

    void WatchWindow()
    {
        bool nowFocused = IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            runtime.SendFocus(nowFocused);
        }
        bool nowMinimised = IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            runtime.SendPause(nowMinimised);
        }
    }

    void FollowTargetFps(int wanted)
    {
        if (wanted == targetFps || wanted <= 0) return;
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
