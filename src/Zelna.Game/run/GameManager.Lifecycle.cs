using System.Collections;
using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run.Coins;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.UI;

namespace Zelna.Game.Run;

public sealed partial class GameManager
{
    public const int NormalBoostDistance = 1000;
    public const int NormalSuperBoostDistance = 2500;
    public const int BearBoostDistance = 1250;
    public const int BearSuperBoostDistance = 2750;

    /// <summary>The free coins kept ready after a theme load; loads top the pool up to this, never past it.</summary>
    public const int FreeCoinsAfterThemeLoad = 40;

    static readonly Vector3 MenuCameraPosition = new(-0.1f, 0.1f, 3f);
    static readonly Vector3 MenuCameraEuler = new(10f, 171f, 0f);

    /// <summary>Set true in development builds: the run's mystery token may then appear at once.</summary>
    public static bool IsDevelopmentBuild { get; set; }

    /// <summary>Rebuilds the run world after a theme load (the loader calls this after every theme).</summary>
    public void Initialise()
    {
        // The previous destination's cells go first, or its start cell would stay beside the new one.
        if (cellManager.IsAlive())
        {
            cellManager.DestroyAllCells();
            cellManager.Init();
        }
        GameCoinManager.Instance?.TopUpFreeCoins(FreeCoinsAfterThemeLoad);
        ResetCameraPosition();
        if (!GameInitialised)
        {
            BZCharacterData.Instance?.UpdateCharacterList();
            BZDailyEvents.Instance?.Initialise();
            NMenuManager.InitialiseMenus();
        }
        // Content without a month of its own keeps the date it had.
        if (IsNormalRunKind(CurrentEventType) && BZTheme.CurrentTheme.monthNumber is >= 1 and <= 12)
        {
            currentYear = Clock.Now.Year;
            monthlyCollectableCutOffDate = CollectableCutOffDate(currentYear, BZTheme.CurrentTheme.monthNumber);
        }
        if (CameraManager.Instance?.mainCamera is { } camera) camTrans = camera.Transform.Parent;
        GameInitialised = true;
    }

    /// <summary>Starts a run of the kind the menu manager stored in the runner.</summary>
    public void StartNewGame()
    {
        if (!IsNormalRunKind(CurrentEventType))
        {
            StartCoroutine(IWaitForTheme());
            return;
        }
        // A destination still landing (the month's, asked for after an event run) would rebuild the
        // street under the run: the run waits for it, and the last destination asked for wins.
        if (CloudSaveLoader.themeLoader is { ThemeLoaded: false, loadedThemeID: >= 0 })
        {
            StartCoroutine(WaitForLandingTheme());
            return;
        }
        // Without a loaded theme there is no track to run on.
        if (currentMonthlyArt is not null) ContinueLoad();
    }

    IEnumerator WaitForLandingTheme()
    {
        NMenuManager.ShowInterstitialBlocker(true);
        while (CloudSaveLoader.themeLoader is { ThemeLoaded: false } loader && loader.IsAlive()) yield return null;
        NMenuManager.ShowInterstitialBlocker(false);
        if (currentMonthlyArt is not null) ContinueLoad();
    }

    /// <summary>Loads the event's location, keeping the month's collectable look, then starts the run.</summary>
    public IEnumerator IWaitForTheme()
    {
        var kind = CurrentEventType;
        if (cellManager.IsAlive()) cellManager.DestroyAllCells();
        NMenuManager.ShowInterstitialBlocker(true);
        var pickups = currentMonthlyArt?.PickupPrefabs;
        var tokenSprite = pickups?.collectablesTokenSprite;
        // The month's content goes when the location's lands, its token template with it: a copy is kept for the location.
        var tokenPrefab = KeepTemplate(pickups?.collectablesTokenPrefab);

        var loader = CloudSaveLoader.themeLoader;
        int location = EventManager.GetEventLocationID(kind);
        loader?.LoadTheme(location);
        while (loader is not null && !loader.ThemeLoaded) yield return null;

        QMFirebaseManager.Analytics.LogEvent("Event",
        [
            new QMAnalyticsParameter("Action", "Started"),
            new QMAnalyticsParameter("Name", EventAnalyticsName(kind)),
            new QMAnalyticsParameter("Environment", ((BZTheme.ThemeEnum)location).ToString()),
        ]);
        if (currentMonthlyArt?.PickupPrefabs is { } newPickups)
        {
            newPickups.collectablesTokenSprite = tokenSprite;
            newPickups.collectablesTokenPrefab = tokenPrefab;
            // It lives as long as the content that uses it.
            tokenPrefab?.Transform.SetParent(currentMonthlyArt.Transform, false);
        }
        else Destroy(tokenPrefab);
        NMenuManager.ShowInterstitialBlocker(false);
        ContinueLoad();
    }

    /// <summary>A copy of a content template, kept switched off in a holder of its own until new content takes it.</summary>
    GameObject? KeepTemplate(GameObject? template)
    {
        if (!template.IsAlive()) return null;
        if (!keptTemplates.IsAlive())
        {
            keptTemplates = new GameObject("Kept templates", Transform);
            keptTemplates.SetActive(false);
        }
        var copy = Instantiate(template, keptTemplates.Transform);
        copy.Name = template.Name;
        return copy;
    }

    /// <summary>The second half of a run start: the runner is made and the state turns to playing.</summary>
    public void ContinueLoad()
    {
        DailyTaskManager.CheckForWordReset();
        GameData.hasSeenDeathScreenThisRun = false;
        ResetCameraPosition();
        GamePlayer.Instance?.CreatePlayer();
        GameData.hasLaunched = true;
        GameData.gameState = GameState.Playing;
        GameData.hasGotMysteryBoxTokenThisRun = false;

        bool bear = BZCharacterData.Instance is { } characters && PlayerData.skinSelected.Value == characters.bear.iD;
        PlayerData.boostDistance = bear ? BearBoostDistance : NormalBoostDistance;
        PlayerData.superBoostDistance = bear ? BearSuperBoostDistance : NormalSuperBoostDistance;
        GameData.mysteryTokenDistance = IsDevelopmentBuild ? 0 : Rng.Range(1500, 3000);

        if (AttributionMilestone(PlayerData.totalNumberOfRuns.Value) is { } milestone) QMTenjinManager.SendEvent(milestone);
    }

    /// <summary>A fresh track and a new run after the last one ended.</summary>
    public void RunAgain()
    {
        RebuildTrack();
        StartNewGame();
    }

    /// <summary>Leaves the run world for the menus: a fresh start tile, the menu camera, the street ambience.</summary>
    public void EndGame()
    {
        RebuildTrack();
        ResetCameraPosition();
        // The menus must end with the street loop playing, whatever the last run left on the music source.
        if (!AudioManager.IsAmbientPlaying) AudioManager.PlayAmbientStreet();
    }

    /// <summary>The menu pose of the main camera, unless the intro holds it.</summary>
    public void ResetCameraPosition()
    {
        if (GameData.isCameraInCutscene) return;
        if (CameraManager.Instance?.mainCamera is not { } camera) return;
        // The camera rides its rig at no offset, so the rig takes the pose; the camera alone would be put back on it.
        var pose = camTrans ?? camera.Transform;
        pose.Position = MenuCameraPosition;
        pose.Rotation = Transform.FromEuler(MenuCameraEuler);
    }

    public void ResetData() => GameData.distanceThisRun = 0;

    void RebuildTrack()
    {
        GameCoinManager.Instance?.DestroyAllCoins();
        if (cellManager.IsAlive()) cellManager.DestroyAllCells();
        ResetData();
        if (cellManager.IsAlive()) cellManager.CreateCells(false);
    }

    static BzEventTypeEnum CurrentEventType => GamePlayer.Instance?.eventType ?? BzEventTypeEnum.None;

    static bool IsNormalRunKind(BzEventTypeEnum kind) => kind is BzEventTypeEnum.DailyHighScore or BzEventTypeEnum.None;

    static string EventAnalyticsName(BzEventTypeEnum kind) => kind switch
    {
        BzEventTypeEnum.Distance => "Distance",
        BzEventTypeEnum.Punks => "PunkBash",
        BzEventTypeEnum.TimeTrial => "TimeTrial",
        _ => kind.ToString(),
    };

    /// <summary>00:00 of the day before the last day of the theme's month.</summary>
    public static DateTime CollectableCutOffDate(int year, int month) =>
        new(year, month, DateTime.DaysInMonth(year, month) - 1);

    /// <summary>The attribution event due when a run starts with this many runs already counted.</summary>
    public static string? AttributionMilestone(int runsCounted) => runsCounted switch
    {
        4 => "RunStarted5",
        9 => "RunStarted10",
        14 => "RunStarted15",
        19 => "RunStarted20",
        29 => "RunStarted30",
        39 => "RunStarted40",
        49 => "RunStarted50",
        _ => null,
    };
}
