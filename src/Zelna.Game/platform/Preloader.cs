using System.Collections;
using System.Globalization;
using Zelna.Engine.Content;
using Zelna.Engine.UI;
using Zelna.Game.UI;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Widgets;

namespace Zelna.Game.Platform;

/// <summary>
/// The first scene's one component. Made with the scene, it shows the loading screen; when it
/// first runs it fixes the number culture, shows a joke task and starts the boot: the platform
/// services in their order (<see cref="PlatformStartup.Run"/>), then the game scene loaded beside
/// this one, made the active scene, and this scene unloaded a frame later. The game scene's
/// loader takes the loading screen over from there. Each frame the task bar fills; a task lasts
/// 0.5 to 1.5 s. Services made during the boot stay in the scene that was active before it.
/// </summary>
public sealed partial class Preloader : Behaviour
{
    public const string SceneName = "Preloader";
    public const string GameSceneName = "Game";

    static readonly CultureInfo Culture = CultureInfo.GetCultureInfo("en-GB");

    public ProgressBar? loadingBarMain;
    public ProgressBar? loadingBarSubTask;
    public Text? subTaskText;
    public float subTaskTimer;
    public float subTaskMod = 1f;
    public ContentHandle<Scene>? sceneLoad;

    /// <summary>False stops the boot before the game scene, its screen left up: for a look at it alone.</summary>
    public bool loadsGameScene = true;

    public LoadingScreen? screen;

    public static Preloader? Instance { get; private set; }

    /// <summary>The platform services have started; the game scene comes next.</summary>
    public bool ServicesStarted { get; private set; }

    /// <summary>Registers the first scene and the game scene <paramref name="buildGame"/> makes; the first is then loaded by <see cref="SceneName"/>.</summary>
    public static void RegisterScenes(ContentModule content, Action<Scene> buildGame)
    {
        ArgumentNullException.ThrowIfNull(content);
        content.RegisterScene(SceneName, _ => new GameObject(SceneName).AddComponent<Preloader>());
        content.RegisterScene(GameSceneName, buildGame);
    }

    protected override void Awake()
    {
        Instance = this;
        // Above the game scene's own loading screen, which starts empty in the frame the two overlap.
        var canvas = UiKit.Canvas("PreloaderCanvas", MenuScene.LoaderOrder + 1, Transform);
        screen = LoadingScreen.Build(canvas.Transform);
        loadingBarMain = screen.mainBar;
        loadingBarSubTask = screen.subTaskBar;
        subTaskText = screen.subTaskText;
    }

    protected override void Start()
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = Culture;
        NextTask();
        StartCoroutine(Boot());
    }

    protected override void Update()
    {
        subTaskTimer += Time.DeltaTime / subTaskMod;
        if (loadingBarSubTask is not null) loadingBarSubTask.Value = subTaskTimer;
        if (subTaskTimer < 1f) return;
        subTaskTimer = 0f;
        NextTask();
        subTaskMod = Rng.Range(0.5f, 1.5f);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    void NextTask()
    {
        if (subTaskText is not null) subTaskText.Value = subTasks[Rng.Range(0, subTasks.Count)];
    }

    void SetMain(float value)
    {
        if (loadingBarMain is not null) loadingBarMain.Value = value;
    }

    IEnumerator Boot()
    {
        yield return PlatformStartup.Run(SetMain);
        ServicesStarted = true;
        if (!loadsGameScene) yield break;
        sceneLoad = Scenes.LoadAdditive(GameSceneName);
        while (true)
        {
            SetMain(0.4f + Math.Clamp(sceneLoad.Progress, 0f, 1f) * 0.1f);
            if (sceneLoad.IsDone) break;
            yield return null;
        }
        if (sceneLoad.Result is not { } game)
        {
            Log.Error($"Preloader: the game scene did not load: {sceneLoad.Error}");
            yield break;
        }
        Scenes.SetActive(game);
        yield return null;
        Scenes.Unload(GameObject.Scene);
    }

    internal static void ResetStatics() => Instance = null;
}
