namespace Zelna.Engine;

/// <summary>
/// The engine's object lists: scenes and their roots, the behaviours to start, update and
/// late-update, and the destroys deferred to the end of the frame. Drives every life-cycle call.
/// </summary>
internal sealed class ObjectRegistry
{
    readonly List<Scene> scenes = new();
    readonly BehaviourList live = new();
    readonly BehaviourList updates = new();
    readonly BehaviourList lateUpdates = new();
    List<Behaviour> pendingStart = new();
    List<Behaviour> startingNow = new();
    readonly List<EngineObject> destroyQueue = new();
    readonly List<EngineObject> destroyingNow = new();
    long nextSequence;
    int deferDepth;

    public ObjectRegistry()
    {
        ActiveScene = new Scene("Main");
        scenes.Add(ActiveScene);
    }

    public Scene ActiveScene { get; set; }

    public IReadOnlyList<Scene> Scenes => scenes;

    public int LiveBehaviourCount => live.Count;

    public void AddScene(Scene scene) => scenes.Add(scene);

    public void RemoveScene(Scene scene)
    {
        scenes.Remove(scene);
        scene.IsLoaded = false;
        if (ActiveScene == scene && scenes.Count > 0) ActiveScene = scenes[0];
    }

    public void Register(GameObject go, Transform transform)
    {
        go.BindTransform(transform);
        AddRoot(go);
    }

    public void AddRoot(GameObject go)
    {
        go.OwnScene ??= ActiveScene;
        if (!go.OwnScene.IsLoaded) go.OwnScene = ActiveScene;
        go.OwnScene.Roots.Add(go);
    }

    public void RemoveRoot(GameObject go) => go.OwnScene?.Roots.Remove(go);

    public int RootIndex(GameObject go) => go.OwnScene?.Roots.IndexOf(go) ?? -1;

    /// <summary>Holds back Awake and OnEnable while a copy is being wired up.</summary>
    public IDisposable DeferLifecycle()
    {
        deferDepth++;
        return new Deferral(this);
    }

    sealed class Deferral(ObjectRegistry owner) : IDisposable
    {
        public void Dispose() => owner.deferDepth--;
    }

    public void RunPendingLifecycle(GameObject root)
    {
        if (root.ActiveInHierarchy) WakeTree(root);
    }

    public void ComponentAdded(Component component)
    {
        if (component is not Behaviour b) return;
        b.Sequence = ++nextSequence;
        if (deferDepth == 0 && b.GameObject.ActiveInHierarchy) Wake(b);
    }

    void Wake(Behaviour b)
    {
        if (!b.Awoken)
        {
            b.Awoken = true;
            Guard(b, static x => x.InvokeAwake());
        }
        RefreshLive(b);
    }

    /// <summary>Brings a behaviour's live state (OnEnable/OnDisable) in line with its flags.</summary>
    public void RefreshLive(Behaviour b)
    {
        bool shouldLive = b.Awoken && b.Enabled && !b.IsDestroyed && !b.DestroyQueued && b.GameObject.ActiveInHierarchy;
        if (shouldLive == b.Live) return;
        b.Live = shouldLive;
        var hooks = b.Hooks;
        if (shouldLive)
        {
            live.Add(b);
            if (hooks.Update) updates.Add(b);
            if (hooks.LateUpdate) lateUpdates.Add(b);
            if (!b.Started && !pendingStart.Contains(b)) pendingStart.Add(b);
            Guard(b, static x => x.InvokeOnEnable());
        }
        else
        {
            live.Remove(b);
            updates.Remove(b);
            lateUpdates.Remove(b);
            Guard(b, static x => x.InvokeOnDisable());
        }
    }

    public void HierarchyActivationChanged(GameObject go)
    {
        if (deferDepth > 0) return;
        if (go.ActiveInHierarchy) WakeTree(go);
        else SleepTree(go);
    }

    void WakeTree(GameObject go)
    {
        if (!go.ActiveSelf || go.IsDestroyed) return;
        for (int i = 0; i < go.Components.Count; i++)
            if (go.Components[i] is Behaviour b && !b.IsDestroyed)
            {
                Wake(b);
                if (!go.ActiveInHierarchy) return; // Awake or OnEnable switched it off again
            }
        var t = go.Transform;
        for (int i = 0; i < t.ChildCount; i++) WakeTree(t.GetChild(i).GameObject);
    }

    void SleepTree(GameObject go)
    {
        for (int i = 0; i < go.Components.Count; i++)
            if (go.Components[i] is Behaviour b)
            {
                b.StopAllCoroutines();
                RefreshLive(b);
            }
        var t = go.Transform;
        for (int i = 0; i < t.ChildCount; i++) SleepTree(t.GetChild(i).GameObject);
    }

    public void RunStarts()
    {
        if (pendingStart.Count == 0) return;
        (startingNow, pendingStart) = (pendingStart, startingNow);
        foreach (var b in startingNow)
        {
            if (b.Started || !b.Live) continue;
            b.Started = true;
            Guard(b, static x => x.InvokeStart());
        }
        startingNow.Clear();
    }

    public void RunUpdates()
    {
        foreach (var b in updates.Snapshot())
        {
            if (!b.Live || !b.Started) continue;
            try { b.InvokeUpdate(); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    public void RunLateUpdates()
    {
        foreach (var b in lateUpdates.Snapshot())
        {
            if (!b.Live || !b.Started) continue;
            try { b.InvokeLateUpdate(); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    /// <summary>Calls a callback on every live behaviour (focus and pause events).</summary>
    public void Broadcast(Action<Behaviour> call)
    {
        foreach (var b in live.Snapshot())
            if (b.Live)
            {
                try { call(b); }
                catch (Exception e) { Log.Exception(e); }
            }
    }

    public void QueueDestroy(EngineObject obj)
    {
        if (obj.DestroyQueued) return;
        if (obj is Transform) throw new InvalidOperationException("Destroy the game object, not its transform.");
        obj.DestroyQueued = true;
        destroyQueue.Add(obj);
    }

    public int PendingDestroyCount => destroyQueue.Count;

    /// <summary>Destroys what was queued this frame, and what their OnDestroy queues in turn.</summary>
    public void ProcessDestroys()
    {
        while (destroyQueue.Count > 0)
        {
            destroyingNow.AddRange(destroyQueue);
            destroyQueue.Clear();
            foreach (var obj in destroyingNow)
            {
                if (obj.IsDestroyed) continue;
                if (obj is GameObject go) DestroyObject(go);
                else if (obj is Component c) DestroyComponent(c);
            }
            destroyingNow.Clear();
        }
    }

    void DestroyObject(GameObject go)
    {
        go.Transform.DetachRaw();
        RemoveRoot(go);
        TearDown(go);
    }

    void TearDown(GameObject go)
    {
        var t = go.Transform;
        for (int i = t.ChildCount - 1; i >= 0; i--) TearDown(t.GetChild(i).GameObject);
        for (int i = go.Components.Count - 1; i >= 0; i--)
        {
            var c = go.Components[i];
            if (c is Behaviour b) EndBehaviour(b);
            c.IsDestroyed = true;
        }
        go.IsDestroyed = true;
    }

    void DestroyComponent(Component c)
    {
        if (c is Behaviour b) EndBehaviour(b);
        c.IsDestroyed = true;
        c.GameObject.Components.Remove(c);
    }

    void EndBehaviour(Behaviour b)
    {
        b.StopAllCoroutines();
        b.DestroyQueued = true;
        RefreshLive(b);
        if (b.Awoken) Guard(b, static x => x.InvokeOnDestroy());
        pendingStart.Remove(b);
    }

    /// <summary>Destroys everything at once (engine shut-down and test reset).</summary>
    public void DestroyAll()
    {
        foreach (var scene in scenes)
            foreach (var root in scene.Roots.ToArray()) QueueDestroy(root);
        ProcessDestroys();
    }

    public IEnumerable<GameObject> AllObjects()
    {
        foreach (var scene in scenes)
            foreach (var root in scene.Roots)
                foreach (var go in Walk(root)) yield return go;
    }

    static IEnumerable<GameObject> Walk(GameObject go)
    {
        yield return go;
        for (int i = 0; i < go.Transform.ChildCount; i++)
            foreach (var d in Walk(go.Transform.GetChild(i).GameObject)) yield return d;
    }

    // Life-cycle calls pass the behaviour to a static callback: a bound method group would
    // allocate a delegate on every activation, and pooled objects are activated all the time.
    static void Guard(Behaviour b, Action<Behaviour> call)
    {
        try { call(b); }
        catch (Exception e) { Log.Exception(e); }
    }
}
