namespace Zelna.Engine;

/// <summary>
/// A subsystem of the engine (content, audio, interface...) created on first use and owned by
/// one <see cref="EngineRuntime"/>. It hears the frame's phases it needs.
/// </summary>
public abstract class EngineModule
{
    public EngineRuntime Runtime { get; internal set; } = null!;

    /// <summary>Called once, when the module is first asked for.</summary>
    protected internal virtual void Initialize() { }

    /// <summary>Start of the frame: after time and input are set, before any Start or Update.</summary>
    protected internal virtual void OnFrameStart() { }

    /// <summary>After LateUpdate, before drawing.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>End of the frame, after end-of-frame routines, before deferred destroys.</summary>
    protected internal virtual void OnFrameEnd() { }

    /// <summary>The application gained or lost focus; modules hear it before behaviours.</summary>
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }

    /// <summary>The application was paused or resumed; modules hear it before behaviours.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void Shutdown() { }
}
