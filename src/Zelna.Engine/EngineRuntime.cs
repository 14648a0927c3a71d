using System.Collections;
using Zelna.Engine.Input;
using Zelna.Engine.Routines;
using Zelna.Engine.Storage;

namespace Zelna.Engine;

/// <summary>
/// One engine: its clock, chance, input, objects, routines and modules. The static facades
/// (<see cref="Time"/>, <see cref="Rng"/>, <see cref="Input.Input"/>, <see cref="Clock"/>,
/// <see cref="Prefs"/>) point into the current instance, so making a new one resets them all.
///
/// A frame, in order: time and input are set; main-thread actions run; modules' frame start
/// (content loads complete here); Start of behaviours not yet started; Update in execution
/// order, then creation order; the routine pass; LateUpdate; drawing (windowed host only);
/// end-of-frame routines; modules' frame end; deferred destroys.
/// </summary>
public sealed class EngineRuntime : IDisposable
{
    static EngineRuntime? current;

    readonly Dictionary<Type, EngineModule> modules = new();
    readonly List<EngineModule> moduleOrder = new();

    public EngineRuntime(EngineOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        Options = options;
        TimeProvider = options.TimeProvider;
        Preferences = options.Preferences;
        Random = new EngineRandom(options.Seed);
        Routines = new RoutineRunner(Clock);
        current?.Dispose();
        current = this;
    }

    /// <summary>The engine the static facades read; throws when none has been made.</summary>
    public static EngineRuntime Current => current ?? throw new InvalidOperationException("No engine is running.");

    public static EngineRuntime? CurrentOrNull => current;

    public EngineOptions Options { get; }
    public FrameClock Clock { get; } = new();
    public TimeProvider TimeProvider { get; }
    public EngineRandom Random { get; }
    public InputSnapshot Input { get; } = new();
    public IPreferenceStore Preferences { get; }
    public MainThreadQueue MainThread { get; } = new();
    public bool IsDisposed { get; private set; }

    internal ObjectRegistry Objects { get; } = new();
    internal RoutineRunner Routines { get; }

    /// <summary>Errors and exceptions logged anywhere in the engine or the game.</summary>
    public event Action<LogEntry>? LogReceived;

    /// <summary>Every log line, whatever its type (hosts print them).</summary>
    public event Action<LogEntry>? LogWritten;

    internal void Emit(LogEntry entry)
    {
        LogWritten?.Invoke(entry);
        if (entry.Type >= LogType.Error) LogReceived?.Invoke(entry);
    }

    /// <summary>The module of a kind, made on first use.</summary>
    public T Module<T>() where T : EngineModule, new()
    {
        if (modules.TryGetValue(typeof(T), out var found)) return (T)found;
        var module = new T { Runtime = this };
        modules[typeof(T)] = module;
        moduleOrder.Add(module);
        module.Initialize();
        return module;
    }

    public bool HasModule<T>() where T : EngineModule => modules.ContainsKey(typeof(T));

    public Scene ActiveScene
    {
        get => Objects.ActiveScene;
        set => Objects.ActiveScene = value;
    }

    public IReadOnlyList<Scene> Scenes => Objects.Scenes;

    public void AddScene(Scene scene) => Objects.AddScene(scene);

    /// <summary>Destroys a scene's objects at the end of the frame and forgets the scene.</summary>
    public void UnloadScene(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        foreach (var root in scene.Roots.ToArray()) EngineObject.Destroy(root);
        Objects.RemoveScene(scene);
    }

    /// <summary>Every object of every scene, roots first then their descendants.</summary>
    public IEnumerable<GameObject> AllObjects() => Objects.AllObjects();

    public int LiveBehaviourCount => Objects.LiveBehaviourCount;

    public int RunningRoutineCount => Routines.Count;

    /// <summary>Starts a routine that belongs to no behaviour (hosts and tools).</summary>
    public Coroutine StartRoutine(IEnumerator routine) => Routines.Start(null, routine);

    /// <summary>Runs one frame of <paramref name="realDelta"/> seconds; <paramref name="draw"/> runs between LateUpdate and the end of the frame.</summary>
    public void Frame(float realDelta, Action? draw = null)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        Clock.Advance(realDelta);
        MainThread.Drain();
        RunModules(ModulePhase.FrameStart);
        Objects.RunStarts();
        Objects.RunUpdates();
        Routines.RunPass();
        Objects.RunLateUpdates();
        RunModules(ModulePhase.LateFrame);
        if (draw is not null) Guard(draw);
        Routines.RunEndOfFrame();
        RunModules(ModulePhase.FrameEnd);
        Objects.ProcessDestroys();
    }

    /// <summary>Tells every module, then every live behaviour, that the application gained or lost focus.</summary>
    public void SendFocus(bool hasFocus)
    {
        for (int i = 0; i < moduleOrder.Count; i++)
        {
            var m = moduleOrder[i];
            Guard(() => m.OnApplicationFocus(hasFocus));
        }
        Objects.Broadcast(b => b.OnApplicationFocus(hasFocus));
    }

    /// <summary>Tells every module, then every live behaviour, that the application was paused or resumed.</summary>
    public void SendPause(bool paused)
    {
        for (int i = 0; i < moduleOrder.Count; i++)
        {
            var m = moduleOrder[i];
            Guard(() => m.OnApplicationPause(paused));
        }
        Objects.Broadcast(b => b.OnApplicationPause(paused));
    }

    enum ModulePhase { FrameStart, LateFrame, FrameEnd }

    void RunModules(ModulePhase phase)
    {
        // By index: a module's phase may make another module on first use (a load's callback reaching the web).
        for (int i = 0; i < moduleOrder.Count; i++)
        {
            var m = moduleOrder[i];
            try
            {
                switch (phase)
                {
                    case ModulePhase.FrameStart: m.OnFrameStart(); break;
                    case ModulePhase.LateFrame: m.OnLateFrame(); break;
                    default: m.OnFrameEnd(); break;
                }
            }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    static void Guard(Action call)
    {
        try { call(); }
        catch (Exception e) { Log.Exception(e); }
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        foreach (var m in moduleOrder) Guard(m.Shutdown);
        Objects.DestroyAll();
        Routines.StopAll();
        IsDisposed = true;
        if (current == this) current = null;
    }
}
