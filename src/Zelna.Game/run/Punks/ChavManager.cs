using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Run.Track;
using Zelna.Game.State;

namespace Zelna.Game.Run.Punks;

/// <summary>
/// Places the punks of bash cells and keeps them: those in play in placement order, the free
/// ones first-in first-out. The track adds punks as it dresses cells; the frame driver steps them
/// each frame; leaving a bash section, a revival and a run reset take them all out of play.
/// Punks are never destroyed: the free list grows to the most ever in play at once.
/// </summary>
public sealed partial class ChavManager : Behaviour
{
    static readonly Vector3 FarAway = new(-10000f, -10000f, -10000f);

    public static ChavManager? Instance { get; private set; }

    public GameObject[] chavPrefabs = [];
    public GameObject? shadowPrefab;
    public List<Chav> chavs = new();
    public List<Chav> inactiveChavs = new();
    public float deltaTime;
    public int lastSpawnX;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;

    /// <summary>Puts a punk at place <paramref name="index"/> (0..4) of a cell; nothing without punk models.</summary>
    public void AddChav(stCell cell, int index)
    {
        ArgumentNullException.ThrowIfNull(cell);
        Chav? chav;
        if (inactiveChavs.Count > 0)
        {
            chav = inactiveChavs[0];
            inactiveChavs.RemoveAt(0);
            chav.SetRenderersEnabled(true);
            // The shadow went back to the pool with the punk; take one again so no two punks share one.
            chav.SetShadow(NewShadow());
        }
        else
        {
            chav = NewChav();
            if (chav is null) return;
        }
        chavs.Add(chav);
        chav.OnStart(cell.cellPosition, index);
        GameData.chavsSpawned++;
    }

    public void OnUpdate()
    {
        deltaTime = GameData.deltaTime;
        for (int i = 0; i < chavs.Count; i++) chavs[i].OnUpdate(deltaTime);
    }

    public void DestroyAll() => FreeFrom(0);

    /// <summary>Makes punks, free for later, until there are <paramref name="count"/> in all, so a bash cell builds none.</summary>
    public void Warm(int count)
    {
        // The kinds in turn: a roll here would shift the run's own chances.
        // All are in play together for a moment, so the engine's lists grow to hold them once.
        int from = chavs.Count;
        for (int made = chavs.Count + inactiveChavs.Count; made < count && chavPrefabs.Length > 0; made++)
            chavs.Add(NewChav(chavPrefabs[made % chavPrefabs.Length]));
        // Each punk in play takes a shadow of its own.
        if (shadowPrefab is not null) PoolingManager.manager?.Warm(shadowPrefab, count, FarAway);
        FreeFrom(from);
    }

    /// <summary>Puts away the punks in play from <paramref name="from"/> on, the last first.</summary>
    void FreeFrom(int from)
    {
        for (int i = chavs.Count - 1; i >= from; i--)
        {
            var chav = chavs[i];
            chavs.RemoveAt(i);
            Free(chav);
        }
    }

    void Free(Chav chav)
    {
        PoolingManager.Recycle(chav.shadowObject);
        chav.SetShadow(null);
        chav.chavActive = false;
        inactiveChavs.Add(chav);
        chav.SetRenderersEnabled(false);
    }

    Chav? NewChav()
    {
        if (chavPrefabs.Length == 0)
        {
            QMDebug.LogError("ChavManager has no punk prefabs");
            return null;
        }
        return NewChav(chavPrefabs[Rng.Range(0, chavPrefabs.Length)]);
    }

    Chav NewChav(GameObject template)
    {
        var go = PoolingManager.Create(template);
        go.Transform.SetParent(Transform, true);
        var chav = go.AddComponent<Chav>();
        chav.manager = this;
        chav.SetShadow(NewShadow());
        return chav;
    }

    GameObject? NewShadow()
    {
        if (shadowPrefab is null) return null;
        var shadow = PoolingManager.Create(shadowPrefab, FarAway);
        shadow.SetActive(false);
        return shadow;
    }
}
