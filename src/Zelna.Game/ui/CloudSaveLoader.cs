using System.Collections;
using Zelna.Engine.Routines;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.Save;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Menus;
using Zelna.Game.UI.Widgets;

namespace Zelna.Game.UI;

/// <summary>
/// The game scene's loading screen and the order the scene starts in. Woken, it finds the scene's
/// theme loader and shows the loading screen; when it first runs, <see cref="StartSteps"/> clears
/// the other months' tokens, loads the month's destination (whose landing initialises the frame
/// driver), starts the daily word and the bear event and settles consent and adverts, while
/// <see cref="DisplayProgress"/> walks the main bar in four one-second phases, waits for the frame
/// driver and any consent form, then opens the first menu (<see cref="ChooseFirstMenu"/>) and
/// hides the screen. It also holds the theme loader that run starts, the pause menu and the events load through.
/// </summary>
public sealed class CloudSaveLoader : Behaviour
{
    public const string ThemeDataName = "ThemeData";

    /// <summary>The menus the loader may open first.</summary>
    public enum FirstMenu { MainMenu, WorldTour, PrizeWheel }

    /// <summary>Notifications of events and new destinations are numbered above this.</summary>
    public const int LastPlainNotification = 15;

    public static CloudSaveLoader? Instance { get; private set; }

    public static ThemeLoader? themeLoader;

    /// <summary>When the cloud save last synced; the sync panel stamps it.</summary>
    public static QMSaveDateTime lastCloudSaveSyncTime => QMSaveDateTime.Get("LastCloudSaveSyncTime", null, true);

    public LoadingScreen? fakeLoaderPanel;
    public ProgressBar? loadingBarMain;
    public ProgressBar? loadingBarSubTask;
    public Engine.UI.Text? subTaskText;

    /// <summary>The month's destination has been asked for; the one-time steps are done.</summary>
    public bool pluginsCreated;

    /// <summary>A month (1 to 12) shown instead of the calendar's, when above 0.</summary>
    public int editorDebugMonth = -1;

    Coroutine? fakeLoading;

    /// <summary>The first menu is on screen and the loading screen has gone.</summary>
    public bool Finished { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        themeLoader ??= FindThemeLoader();
        var canvas = UiKit.Canvas("LoaderCanvas", MenuScene.LoaderOrder, Transform);
        fakeLoaderPanel = LoadingScreen.Build(canvas.Transform);
        loadingBarMain = fakeLoaderPanel.mainBar;
        loadingBarSubTask = fakeLoaderPanel.subTaskBar;
        subTaskText = fakeLoaderPanel.subTaskText;
        fakeLoaderPanel.Show();
    }

    protected override void Start() => StartCoroutine(StartSteps());

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    static ThemeLoader? FindThemeLoader()
    {
        foreach (var go in EngineRuntime.Current.AllObjects())
            if (go.Name == ThemeDataName && go.GetComponent<ThemeLoader>() is { } loader) return loader;
        return null;
    }

    /// <summary>The game scene's start, in its order; the boot sequence hands over to it.</summary>
    public IEnumerator StartSteps()
    {
        fakeLoading = StartCoroutine(FakeLoading());
        QMDebug.Log("CLOUD SAVE: CloudSaveLoader Start");
        if (!pluginsCreated)
        {
            pluginsCreated = true;
            int month = Math.Clamp(editorDebugMonth > 0 ? editorDebugMonth : Clock.Now.Month, 1, 12);
            ResetCollectables(month);
            themeLoader?.LoadTheme(month - 1);
        }
        DailyTaskManager.Initialise();
        NMenuManager.Instance?.popupHuxtorBearEvent?.InitializeEvent();
        StartCoroutine(DisplayProgress());
        bool potato = GameData.IsDeviceAPotato;
        QMFirebaseManager.Analytics.LogEvent("IsDevicePotato", potato ? "YesDeviceIsPotato" : "NoDeviceIsNotPotato", potato ? "10" : "5");
        yield return GameData.waitForSecondsOne;
        if (QMConsentManagement.ShouldShowConsentForm()) QMConsentManagement.ShowConsentForm();
        else if (QMConsentManagement.CanRequestAds()) PluginController.CreateAds();
    }

    /// <summary>Zeroes the saved token count of every month's destination but <paramref name="monthNumber"/>'s (1 to 12).</summary>
    public static void ResetCollectables(int monthNumber)
    {
        for (int month = 1; month <= ThemeLoader.DestinationCount; month++)
        {
            if (month == monthNumber) continue;
            QMSaveInt.Get(BZTheme.For((BZTheme.ThemeEnum)(month - 1)).collectableSaveDataKey, 0, true).Value = 0;
        }
    }

    /// <summary>
    /// The first menu: the World Tour when an event notification opened the app, the main menu
    /// until a run has been finished here, then the prize wheel while spins are left or due back.
    /// </summary>
    public static FirstMenu ChooseFirstMenu()
    {
        if (QMNotificationsManager.FromNotification() > LastPlainNotification) return FirstMenu.WorldTour;
        if (PlayerData.NumTimesPlayedUnsynced <= 0) return FirstMenu.MainMenu;
        if (MenuPrizeWheel.SpinsRemaining.Value > 0 || MenuPrizeWheel.spinResetTime.Value < Clock.Now) return FirstMenu.PrizeWheel;
        return FirstMenu.MainMenu;
    }

    IEnumerator DisplayProgress()
    {
        yield return TimedPhase(0.5f, 0.6f);
        for (float t = 0f; !GameManager.GameInitialised;)
        {
            t += Time.DeltaTime;
            SetBar(loadingBarMain, Fill(0.6f, 0.7f, t));
            yield return null;
        }
        yield return TimedPhase(0.7f, 0.8f);
        while (QMConsentManagement.ConsentFormShowing) yield return null;
        yield return TimedPhase(0.8f, 1f);

        fakeLoading?.Stop();
        SetBar(loadingBarMain, 1f);
        SetBar(loadingBarSubTask, 1f);
        // The awards' rows are built while the bars still cover the screen, not in a frame of the menus.
        NMenuManager.Instance?.menuAwards?.SetUpRows();
        yield return null;

        switch (ChooseFirstMenu())
        {
            case FirstMenu.WorldTour: NMenuManager.DisplayWorldTourMenu(); break;
            case FirstMenu.PrizeWheel: NMenuManager.DisplayPrizeWheelMenu(); break;
            default: NMenuManager.DisplayMainMenu(); break;
        }
        // The screen lifts once the first menu has slid in, so the bare street never shows between them.
        while (NMenuManager.Instance is { isTransitioning: true }) yield return null;
        fakeLoaderPanel?.Hide();
        while (fakeLoaderPanel is { IsShowing: true }) yield return null;
        Finished = true;
    }

    /// <summary>One second of the main bar from <paramref name="from"/> to <paramref name="to"/>: each frame the time grows, then the bar follows.</summary>
    IEnumerator TimedPhase(float from, float to)
    {
        for (float t = 0f; t < 1f;)
        {
            t += Time.DeltaTime;
            SetBar(loadingBarMain, Fill(from, to, t));
            yield return null;
        }
    }

    static float Fill(float from, float to, float t) => from + Math.Clamp(t, 0f, 1f) * (to - from);

    /// <summary>The task bar: a joke task fills it in 0.5 to 1.5 s, then the next one starts in the same frame.</summary>
    IEnumerator FakeLoading()
    {
        while (true)
        {
            if (subTaskText is not null) subTaskText.Value = Preloader.subTasks[Rng.Range(0, Preloader.subTasks.Count)];
            float timer = 0f;
            float divisor = Rng.Range(0.5f, 1.5f);
            SetBar(loadingBarSubTask, 0f);
            do
            {
                yield return null;
                timer += Time.DeltaTime / divisor;
                SetBar(loadingBarSubTask, timer);
            } while (timer < 1f);
        }
    }

    static void SetBar(ProgressBar? bar, float value)
    {
        if (bar is not null) bar.Value = value;
    }

    internal static void ResetStatics()
    {
        Instance = null;
        themeLoader = null;
    }
}
