using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Zelna.Engine.Routines;

namespace Zelna.Engine;

/// <summary>
/// A component with a life-cycle. In order: created (by AddComponent or Instantiate);
/// <see cref="Awake"/> at once if its object is active, else on the first activation;
/// <see cref="OnEnable"/> whenever it becomes active and enabled; <see cref="Start"/> at the start
/// of the next frame, after every Awake of the frame before and before its first Update;
/// <see cref="Update"/> and <see cref="LateUpdate"/> each frame while active and enabled;
/// <see cref="OnDisable"/> when it stops being active and enabled; <see cref="OnDestroy"/> at the
/// end of the frame it was destroyed in. Deactivating the object stops its routines.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool Live;          // OnEnable has run and OnDisable has not
    internal long Sequence;      // creation order, for stable update order
    internal List<Coroutine>? Routines;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (IsDestroyed || DestroyQueued) return;
            EngineRuntime.Current.Objects.RefreshLive(this);
        }
    }

    public bool IsActiveAndEnabled => Live;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>The application gained (true) or lost (false) focus.</summary>
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }

    /// <summary>The application was paused (true: minimised, closing) or resumed (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    internal void InvokeAwake() => Awake();
    internal void InvokeOnEnable() => OnEnable();
    internal void InvokeStart() => Start();
    internal void InvokeUpdate() => Update();
    internal void InvokeLateUpdate() => LateUpdate();
    internal void InvokeOnDisable() => OnDisable();
    internal void InvokeOnDestroy() => OnDestroy();

    /// <summary>
    /// Starts a routine owned by this behaviour. Its first step runs at once, inside this call,
    /// up to its first yield. Refused (logged, and a finished handle returned) on an inactive object.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine) => EngineRuntime.Current.Routines.Start(this, routine);

    /// <summary>
    /// Starts <paramref name="routine"/> on the handle of an earlier routine of this behaviour, so
    /// that one started again and again (a blink, a swing) builds nothing once its handle exists.
    /// A routine still running on the handle is stopped first; without a handle a new one is made.
    /// The body is the caller's to make reusable.
    /// </summary>
    public Coroutine RestartCoroutine(Coroutine? handle, IEnumerator routine) => EngineRuntime.Current.Routines.Start(this, routine, handle);

    /// <summary>
    /// An ended handle of this behaviour for <see cref="RestartCoroutine"/>, made ahead (while a
    /// level loads) so that even the first start in play builds nothing.
    /// </summary>
    public Coroutine MakeCoroutineHandle()
    {
        Routines ??= new List<Coroutine>(2);
        return Coroutine.Finished(this);
    }

    public void StopCoroutine(Coroutine? routine) => routine?.Stop();

    public void StopAllCoroutines()
    {
        if (Routines is null) return;
        for (int i = Routines.Count - 1; i >= 0; i--) Routines[i].Stop();
    }

    internal override void ResetAfterMemberwiseClone()
    {
        Awoken = Started = Live = false;
        Routines = null;
        Sequence = 0;
    }

    internal BehaviourHooks Hooks => BehaviourHooks.For(GetType());
}

/// <summary>Which per-frame callbacks a behaviour type overrides, found once per type.</summary>
internal readonly record struct BehaviourHooks(bool Update, bool LateUpdate, int Order)
{
    static readonly ConcurrentDictionary<Type, BehaviourHooks> Cache = new();

    public static BehaviourHooks For(Type type) => Cache.GetOrAdd(type, static t => new BehaviourHooks(
        Overrides(t, "Update"),
        Overrides(t, "LateUpdate"),
        t.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0));

    static bool Overrides(Type t, string name)
    {
        var method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return method is not null && method.DeclaringType != typeof(Behaviour);
    }
}
