using System.Collections;
using Zelna.Engine;
using Zelna.Game.Content.Street;

namespace Zelna.Game.Run;

/// <summary>
/// Loads one destination's content at a time. <see cref="LoadTheme"/> releases the last one and
/// starts a load; a frame later the content is copied into the scene, made current on the
/// <see cref="GameManager"/>, and <see cref="GameManager.Initialise"/> rebuilds the track; then
/// the actions queued with <see cref="OnThemeLoaded"/> run.
/// </summary>
public sealed class ThemeLoader : Behaviour
{
    public const int DestinationCount = 12;

    public static Queue<Action?> onThemeLoadedActions = new();

    /// <summary>One content source per destination, in <see cref="BZTheme.ThemeEnum"/> order; each builds the content's template.</summary>
    public List<Func<GameObject?>?> monthlyArtContainers = new();

    public int loadedThemeID = -1;

    GameObject? loadedTemplate;
    GameObject? currentRoot;

    public bool ThemeLoaded { get; private set; }

    protected override void Awake()
    {
        if (monthlyArtContainers.Count > 0) return;
        // Every destination draws the street of our default content until its own art exists.
        for (int i = 0; i < DestinationCount; i++)
        {
            var theme = (BZTheme.ThemeEnum)i;
            monthlyArtContainers.Add(() => StreetThemeContent.Build(theme));
        }
    }

    public void LoadTheme(int themeID)
    {
        if (loadedThemeID != -1)
        {
            ThemeLoaded = false;
            Release();
        }
        loadedThemeID = themeID;
        StartCoroutine(LoadRoutine(monthlyArtContainers[themeID]));
    }

    /// <summary>Runs the action now when a destination is loaded, else once the load in flight completes.</summary>
    public void OnThemeLoaded(Action action)
    {
        if (ThemeLoaded) action?.Invoke();
        else onThemeLoadedActions.Enqueue(action);
    }

    IEnumerator LoadRoutine(Func<GameObject?>? source)
    {
        // A load completes on a later frame, never inside the call that asked for it.
        yield return null;
        var template = source?.Invoke();
        if (template is null) yield break;
        loadedTemplate = template;

        var root = Instantiate(template);
        var container = root.GetComponent<MonthlyUpdateContainer>();
        if (container is null || GameManager.Instance is not { } game || !game.IsAlive())
        {
            Destroy(root);
            yield break;
        }
        // Earlier roots are removed once the next one is current; live cells hold pooled copies, not these.
        if (currentRoot.IsAlive()) Destroy(currentRoot);
        currentRoot = root;
        game.currentMonthlyArt = container;
        game.Initialise();
        ThemeLoaded = true;

        while (onThemeLoadedActions.Count > 0) onThemeLoadedActions.Dequeue()?.Invoke();
        onThemeLoadedActions.Clear();
    }

    void Release()
    {
        if (loadedTemplate.IsAlive()) Destroy(loadedTemplate);
        loadedTemplate = null;
    }
}
