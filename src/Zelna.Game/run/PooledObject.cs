using Zelna.Engine;

namespace Zelna.Game.Run;

/// <summary>Marks an instance made by <see cref="PoolingManager"/>: its template and whether it is handed out.</summary>
public sealed class PooledObject : Behaviour
{
    public GameObject? template;
    public GameObject? gameObjCached;
    public Transform? transformCached;
    public bool active;

    protected override void Awake() => CacheReferences();

    internal void CacheReferences()
    {
        gameObjCached ??= GameObject;
        transformCached ??= Transform;
    }
}
