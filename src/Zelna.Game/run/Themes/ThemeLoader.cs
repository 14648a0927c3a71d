using System.Collections;
using Zelna.Engine;
using Zelna.Engine.Content;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Themes;

namespace Zelna.Game.Run.Themes;

/// <summary>
/// Loads one destination's content at a time. <see cref="LoadTheme"/> releases the last one and
/// starts a load by content key; once the load lands on a later frame, the content is copied into
/// the scene, made current on the <see cref="GameManager"/>, <see cref="GameManager.Initialise"/>
/// rebuilds the track, the previous copy and the pooled instances made from it are destroyed, and
/// the actions queued with <see cref="OnThemeLoaded"/> run.
/// </summary>
public sealed class ThemeLoader : Behaviour
{
    public const int DestinationCount = 12;

    public static Queue<Action?> onThemeLoadedActions = new();

    /// <summary>One content key per destination, in <see cref="BZTheme.ThemeEnum"/> order.</summary>
    public List<string> monthlyArtContainers = new();

    public int loadedThemeID = -1;

    ContentHandle<GameObject>? handle;
    GameObject? currentRoot;

    // Each load takes a new ticket; a routine whose ticket is no longer the latest gives up, so the
    // last load asked for wins when two overlap.
    int ticket;

    public bool ThemeLoaded { get; private set; }

    protected override void Awake()
    {
        if (monthlyArtContainers.Count > 0) return;
        DestinationContent.Register(EngineRuntime.Current.Module<ContentModule>());
        for (int i = 0; i < DestinationCount; i++) monthlyArtContainers.Add(DestinationContent.Key((BZTheme.ThemeEnum)i));
    }

    public void LoadTheme(int themeID)
    {
        if (loadedThemeID != -1)
        {
            ThemeLoaded = false;
            Release();
        }
        loadedThemeID = themeID;
        handle = Assets.Load<GameObject>(monthlyArtContainers[themeID]);
        StartCoroutine(LoadRoutine(handle, ++ticket));
    }

    /// <summary>Runs the action now when a destination is loaded, else once the load in flight completes.</summary>
    public void OnThemeLoaded(Action action)
    {
        if (ThemeLoaded) action?.Invoke();
        else onThemeLoadedActions.Enqueue(action);
    }

    IEnumerator LoadRoutine(ContentHandle<GameObject> load, int mine)
    {
        while (!load.IsDone) yield return null;
        // A load that yields nothing makes nothing current and leaves the queued actions waiting.
        if (mine != ticket || load.Result is not { } template) yield break;
        if (GameManager.Instance is not { } game || !game.IsAlive()) yield break;
        var root = Instantiate(template);
        if (root.GetComponent<MonthlyUpdateContainer>() is not { } container)
        {
            Destroy(root);
            yield break;
        }

        var previous = currentRoot;
        currentRoot = root;
        game.currentMonthlyArt = container;
        DestinationContent.ApplyAtmosphere(root);
        EngineRuntime.Current.Module<RenderModule>().KeepLoaded(root);
        game.Initialise();
        if (previous.IsAlive()) Forget(previous);
        PoolWarmer.Warm(container);
        ThemeLoaded = true;

        while (onThemeLoadedActions.Count > 0) onThemeLoadedActions.Dequeue()?.Invoke();
        onThemeLoadedActions.Clear();
    }

    /// <summary>
    /// Destroys an earlier content copy. The track has given back every instance made from its
    /// templates by now; the pool forgets them, so it never hands out the old destination again.
    /// </summary>
    static void Forget(GameObject root)
    {
        if (PoolingManager.manager is { } pool)
        {
            var entries = pool.pooledObjects;
            for (int i = entries.Count - 1; i >= 0; i--)
            {
                var entry = entries[i];
                if (entry.template is { } t && EngineObject.IsAlive(t) && !t.Transform.IsChildOf(root.Transform)) continue;
                if (EngineObject.IsAlive(entry.gameObjCached)) Destroy(entry.gameObjCached);
                entries.RemoveAt(i);
            }
        }
        Destroy(root);
    }

    void Release()
    {
        if (handle is null) return;
        var template = handle.Result;
        Assets.Release(handle);
        handle = null;
        if (template.IsAlive()) Destroy(template);
    }
}
