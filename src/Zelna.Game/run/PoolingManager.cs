using System.Numerics;
using Zelna.Engine;

namespace Zelna.Game.Run;

/// <summary>
/// Reuses instances of template objects. <see cref="Create(GameObject)"/> hands out the first idle
/// instance made from that very template (identity, never likeness), making a new one only when
/// none is idle; <see cref="Recycle"/> deactivates an instance for later, and destroys an object
/// the pool never made. Every instance ever made stays listed, parented under the manager.
/// </summary>
public sealed class PoolingManager : Behaviour
{
    public static PoolingManager? manager;

    public List<PooledObject> pooledObjects = new();

    protected override void Awake() => manager = this;

    protected override void OnDestroy()
    {
        if (manager == this) manager = null;
    }

    public static GameObject Create(GameObject template) => Create(template, Vector3.Zero, Quaternion.Identity, false);

    public static GameObject Create(GameObject template, Vector3 position) => Create(template, position, Quaternion.Identity, false);

    public static GameObject Create(GameObject template, Vector3 position, Quaternion rotation) => Create(template, position, rotation, false);

    /// <summary>Hands out an instance at a world pose. <paramref name="disableRendererOnly"/> is accepted and ignored.</summary>
    public static GameObject Create(GameObject template, Vector3 position, Quaternion rotation, bool disableRendererOnly)
    {
        ArgumentNullException.ThrowIfNull(template);
        var pool = manager ?? throw new InvalidOperationException("No pooling manager in the scene.");
        var entry = pool.FindIdle(template) ?? pool.MakeInstance(template);
        entry.active = true;
        var go = entry.gameObjCached!;
        go.SetActive(true);
        entry.transformCached!.SetPositionAndRotation(position, rotation);
        return go;
    }

    /// <summary>Takes an object back; one the pool never made is destroyed. An empty reference is ignored.</summary>
    public static void Recycle(GameObject? obj)
    {
        if (!EngineObject.IsAlive(obj)) return;
        var pooled = obj.GetComponent<PooledObject>();
        if (pooled is null)
        {
            EngineObject.Destroy(obj);
            return;
        }
        pooled.active = false;
        obj.SetActive(false);
    }

    public static void _NUKE() => manager?._NUKEALL();

    /// <summary>Forgets every instance; their scene objects stay where they are.</summary>
    public void _NUKEALL()
    {
        for (int i = pooledObjects.Count - 1; i >= 0; i--)
        {
            EngineObject.Destroy(pooledObjects[i]);
            pooledObjects.RemoveAt(i);
        }
    }

    /// <summary>
    /// Makes instances of a template until the pool holds <paramref name="count"/> of it, each
    /// woken and left out until <see cref="ParkIdle"/>, so that handing them out later builds nothing.
    /// </summary>
    public void Warm(GameObject? template, int count, Vector3 parking)
    {
        if (template is null || !EngineObject.IsAlive(template)) return;
        int have = 0;
        foreach (var entry in pooledObjects)
            if (ReferenceEquals(entry.template, template) && entry.IsAlive()) have++;
        for (; have < count; have++)
        {
            var entry = MakeInstance(template);
            entry.gameObjCached!.SetActive(true);
            entry.transformCached!.SetPositionAndRotation(parking, Quaternion.Identity);
        }
    }

    /// <summary>
    /// Puts away every idle instance still out. Warmed instances are all out together first, so
    /// the engine's lists of what is drawn and updated have grown to hold a whole run at once.
    /// </summary>
    public void ParkIdle()
    {
        foreach (var entry in pooledObjects)
            if (!entry.active && entry.IsAlive() && EngineObject.IsAlive(entry.gameObjCached) && entry.gameObjCached.ActiveSelf)
                entry.gameObjCached.SetActive(false);
    }

    PooledObject? FindIdle(GameObject template)
    {
        foreach (var entry in pooledObjects)
        {
            // An instance destroyed behind the pool's back is never handed out again.
            if (!entry.active && ReferenceEquals(entry.template, template)
                && entry.IsAlive() && EngineObject.IsAlive(entry.gameObjCached))
                return entry;
        }
        return null;
    }

    PooledObject MakeInstance(GameObject template)
    {
        var go = Instantiate(template);
        var entry = go.AddComponent<PooledObject>();
        entry.template = template;
        pooledObjects.Add(entry);
        entry.CacheReferences();
        go.Transform.SetParent(Transform, false);
        return entry;
    }
}
