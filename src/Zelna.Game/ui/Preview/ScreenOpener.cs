using System.Collections;
using Zelna.Engine.Platform;
using Zelna.Engine.Routines;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.State;

namespace Zelna.Game.UI.Preview;

/// <summary>
/// Opens one screen alone over the game scene, for a look or a picture: it waits until the
/// game scene has started (the month's street built, the loader gone and its first menu up), then
/// runs the screen's preview (<see cref="IScreenPreview"/>) or, for a screen without one, pushes
/// the menu or presents the popup. The message box and the notice are shown over a run under way.
/// </summary>
[ExecutionOrder(NMenuManager.MenuManagerOrder - 1)]
public sealed class ScreenOpener : Behaviour
{
    /// <summary>Long enough for a popup's pop, a menu's slide and a notice's drop to end.</summary>
    public const float SettleSeconds = 1f;

    public const float BreakPreviewSeconds = 30f;

    public const string BoxTitle = "Main Menu";
    public const string BoxText = "Are you sure you want to go back to the menu?";

    public string screenName = "";

    /// <summary>When set, the game quits this many seconds after the screen was opened: it has settled, for a picture.</summary>
    public float? quitAfterSeconds;

    /// <summary>The screen has been asked for.</summary>
    public bool Opened { get; private set; }

    protected override void Update()
    {
        if (Opened || !GameManager.GameInitialised || NMenuManager.Instance is not { } menus) return;
        if (CloudSaveLoader.Instance is { Finished: false } || menus.isTransitioning) return;
        Opened = true;
        StartCoroutine(Open(menus));
    }

    IEnumerator Open(NMenuManager menus)
    {
        MenuPlay.pauseOnFocusLoss = false;
        yield return Show(menus, screenName);
        if (quitAfterSeconds is not { } seconds) yield break;
        yield return new WaitForSeconds(seconds);
        Application.Quit();
    }

    /// <summary>Sets up and opens the screen of a name, as <c>--open</c> does.</summary>
    public static IEnumerator Show(NMenuManager menus, string screenName)
    {
        ArgumentNullException.ThrowIfNull(menus);
        switch (screenName)
        {
            case ScreenNames.MessageBox:
                yield return RunUnderWay();
                QMMsgBox.Show(BoxTitle, BoxText, QMMsgBoxType.YesNo);
                yield break;
            case ScreenNames.Notice:
                yield return RunUnderWay();
                if (NotificationDropdown.Instance is not { } notices) yield break;
                // The run's own notices go first, so that the one shown is the one asked for.
                notices.notificationQueue.Clear();
                while (notices.currentlyShowingNotification) yield return null;
                notices.ShowNotification(NotificationType.Mission, "", "", "Collect 500 coins.", "", "", null, "", "");
                yield break;
            case KitSheet.Name:
                KitSheet.Show(menus);
                yield break;
            case ScreenNames.SharedElements:
                ShowSharedElements(menus);
                yield break;
            case ScreenNames.LoadingScreen:
                ShowLoadingScreen(menus, 0.7f);
                yield break;
            case ScreenNames.Boot:
                // Where the scene already runs, the boot's screen is the same screen at the boot's point.
                ShowLoadingScreen(menus, 0.35f);
                yield break;
            case ScreenNames.Onboarding:
                yield return menus.menuPlay.PreviewOnboarding();
                yield break;
            case ScreenNames.CloudSaveSync:
                yield return Popups.CloudSaveSyncPanel.Preview();
                yield break;
            case ScreenNames.RewardedBreak:
                // Long enough to stand still for its picture.
                menus.rewardedBreak?.Present("", BreakPreviewSeconds, _ => { });
                yield break;
            case ScreenNames.EventRun:
                yield return EventRun(menus);
                yield break;
        }
        var screen = ScreenNames.Find(menus, screenName);
        switch (screen)
        {
            case IScreenPreview preview:
                yield return preview.Preview();
                break;
            case IMenu menu:
                NMenuManager.PushMenu(menu, true);
                break;
            case IPopup popup:
                popup.Present(true);
                break;
            default:
                Log.Warning("ScreenOpener: no screen named '" + screenName + "'");
                break;
        }
    }

    /// <summary>What the main menu carries over the street: the balances, the corner button and the mission panel part way.</summary>
    static void ShowSharedElements(NMenuManager menus)
    {
        PlayerData.Coins = 2750;
        PlayerData.gacha.Value = 4;
        Mission.fullyCompletedTenMissionsCounter.Value = 3;
        if (Mission.CurrentSet is { } set) set.missionA.Progress = set.missionA.Goal / 2;
        menus.SetCurrencyBarShown(true);
        menus.ShowCornerButton(IconType.Prizes);
        menus.missionPanel.ShowReward();
        menus.SetMissionPanelShown(true);
        NMenuManager.UpdateAllMissionTabs();
    }

    /// <summary>The loading screen again, its bars part way: the scene's own, or one of its own where there is no loader.</summary>
    static void ShowLoadingScreen(NMenuManager menus, float progress)
    {
        var screen = CloudSaveLoader.Instance?.fakeLoaderPanel ?? Widgets.LoadingScreen.Build(menus.popupsCanvas);
        if (screen.mainBar is { } main) main.Value = progress;
        if (screen.subTaskBar is { } task) task.Value = 0.4f;
        if (screen.subTaskText is { } text) text.Value = Platform.Preloader.subTasks[0];
        screen.Show();
    }

    /// <summary>Today's rotating event played a couple of seconds in, on its destination; says whether its score panel shows.</summary>
    static IEnumerator EventRun(NMenuManager menus)
    {
        var kind = BzEventTypeEnum.DailyHighScore;
        foreach (var type in (ReadOnlySpan<BzEventTypeEnum>)[BzEventTypeEnum.Distance, BzEventTypeEnum.Punks, BzEventTypeEnum.TimeTrial])
            if (EventManager.IsEventLoaded(type) && !EventManager.HasEventEnded(type))
            {
                kind = type;
                break;
            }
        // A player past the onboarding run, whose street is the event's.
        GameData.isInTutorial = false;
        if (GameData.Instance is { } data) data.finishedTutorial.Value = true;
        NMenuManager.PlayGame(kind);
        while (GameData.gameState != GameState.Playing) yield return null;
        yield return GameData.waitForSecondsTwo;
        bool shown = menus.menuPlay.inGameScoresPanel is Widgets.InGameScoresPanel { GameObject.ActiveInHierarchy: true };
        Log.Info("EventRun: " + kind + " at " + EventManager.GetEventLocationName(kind) + " on " + Run.Themes.BZTheme.CurrentTheme.name
            + ", score panel " + (shown ? "shown" : "hidden"));
    }

    /// <summary>A returning player, past the onboarding run: its street gives way to an ordinary run's.</summary>
    public static void PastOnboarding()
    {
        if (GameData.Instance is { } data) data.finishedTutorial.Value = true;
        GameData.isInTutorial = false;
        if (Run.Track.CellManager.Instance is { } cells)
        {
            cells.DestroyAllCells();
            cells.CreateCells(false);
        }
    }

    /// <summary>A run a couple of seconds in, so the street moves behind the screen.</summary>
    public static IEnumerator RunUnderWay()
    {
        NMenuManager.PlayGame(BzEventTypeEnum.None);
        yield return GameData.waitForSecondsTwo;
    }
}
