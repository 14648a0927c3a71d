using System.Collections;
using System.Globalization;
using Zelna.Engine.Input;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Metrics;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// The end of a run, over the dimmed street where it ended: the character who ran, the score,
/// metres and coins counting up, the coins doubled for a video, the event panel of an event run,
/// and the ways on (the next run, home, the boosts, the missions). The first show of a run counts
/// it (metrics, game services, the bear's mission, the play counters) and may ask for a rating;
/// a later show of the same run writes the same figures at once. After an event run the month's
/// destination is loaded again behind it.
/// </summary>
public sealed partial class MenuDeath : IMenu, IScreenPreview
{
    public const float TallyRate = 1.5f;

    public int advertShowTimes;
    public bool hasWatchedDoubleItUpAdThisRun;
    public bool isTallyingScores;
    /// <summary>The selected character in the view, kept for the next run's end.</summary>
    public GameObject? characterObject => character.Model;

    /// <summary>The run's figures, kept at its first show: the score in the shared state is cleared once it is counted up.</summary>
    public long runScore;
    public int runDistance;

    readonly HeldModel character;

    public MenuDeath()
    {
        character = new HeldModel(() => Panel.ActiveSelf);
        RequiresCoinsGemsShown = true;
        cornerButton = IconType.Achievements;
    }

    protected override bool Dimmed => true;

    static BzEventTypeEnum RunKind => GamePlayer.Instance?.eventType ?? BzEventTypeEnum.None;

    static bool IsEventRun(BzEventTypeEnum kind) => kind is BzEventTypeEnum.Distance or BzEventTypeEnum.Punks or BzEventTypeEnum.TimeTrial;

    public override void Prepare()
    {
        base.Prepare();
        homeButton?.OnClick.AddListener(HomeButtonOnClick);
        boostsButton?.OnClick.AddListener(BoostsButtonOnClick);
        nextButton?.OnClick.AddListener(NextButtonOnClick);
        missionsButton?.OnClick.AddListener(MissionsButtonOnClick);
        doubleItUpAdButton?.OnClick.AddListener(DoubleRewardsVideoClick);
    }

    public override void Show()
    {
        if (Panel.ActiveSelf)
        {
            base.Show();
            return;
        }
        if (QMConsentManagement.ShouldShowConsentForm()) QMConsentManagement.ShowConsentForm();
        var kind = RunKind;
        ShowEventPanel(kind);
        base.Show();
        if (QMConsentManagement.CanRequestAds()) PluginController.CreateAds();
        if (IsEventRun(kind) && CloudSaveLoader.themeLoader is { } loader)
            loader.LoadTheme(Math.Clamp(Clock.Now.Month - 1, 0, ThemeLoader.DestinationCount - 1));
        NMenuManager.Instance?.transitionBlocker?.SetActive(false);
        RequestCharacter();
        Write(scoreText, 0, "");
        Write(distanceText, 0, "m");
        Write(coinsText, 0, "");

        if (GameData.hasSeenDeathScreenThisRun)
        {
            WriteFinalFigures();
            GameData.scoreThisRun = 0;
        }
        else CountTheRun();

        RefreshDoubleCoins();
        if (!GameData.isInTutorial) ShowRateMe();
        var analytics = QMFirebaseManager.Analytics;
        int runs = PlayerData.totalNumberOfRuns.Value;
        if (runs == 1) analytics.LogEvent("Onboarding", "value", "EndOfFirstRun");
        else if (runs == 2) analytics.LogEvent("Onboarding", "value", "EndOfSecondDeath");
        analytics.LogPageView("menuDeath");
    }

    void ShowEventPanel(BzEventTypeEnum kind)
    {
        bool shown = kind != BzEventTypeEnum.None && worldEvent is not null && worldEvent.InitialiseEvent(kind) == 1;
        worldEventPanel?.SetActive(shown);
        if (shown) StartCoroutine(RefreshEventPanelOnceShown());
        if (!IsEventRun(kind)) return;
        string name = kind switch { BzEventTypeEnum.Distance => "Distance", BzEventTypeEnum.Punks => "PunkBash", _ => "TimeTrial" };
        QMFirebaseManager.Analytics.LogEvent("Event",
        [
            new QMAnalyticsParameter("Action", "Completed"),
            new QMAnalyticsParameter("Name", name),
            new QMAnalyticsParameter("Environment", ((BZTheme.ThemeEnum)EventManager.GetEventLocationID(kind)).ToString()),
        ]);
    }

    IEnumerator RefreshEventPanelOnceShown()
    {
        while (worldEvent is { GameObject.ActiveInHierarchy: false }) yield return null;
        worldEvent?.OnShow();
    }

    /// <summary>The first show of a run: its figures kept, the run counted where it is counted, and the count-up.</summary>
    void CountTheRun()
    {
        runScore = (long)GameData.scoreThisRun;
        runDistance = GameData.distanceThisRun;
        int runs = PlayerData.totalNumberOfRuns.Value;
        if (runs is 1 or 5 or 10) KXMetricsManager.LogEvent(string.Create(CultureInfo.InvariantCulture, $"Run{runs}Complete"));
        QMGameServicesManager.GetForName<QMEventData>("Runs")?.AddProgress(1);
        QMGameServicesManager.GetForName<QMEventData>("Distance")?.AddProgress(runDistance);
        hasWatchedDoubleItUpAdThisRun = false;
        StartCoroutine(TallyScores());
        if (HuxtorBearMissions.missions is { Length: > 1 } bear) bear[1].AddToMissionProgress(runDistance);
    }

    IEnumerator TallyScores()
    {
        isTallyingScores = true;
        yield return GameData.waitForSecondsPointTwo;
        if (scoreMultiplierText is not null)
            scoreMultiplierText.Value = "x" + GameData.GetCurrentInGameMultiplier().ToString("N0", CultureInfo.CurrentCulture);
        yield return TallyText(runScore, scoreText, 0, "");
        yield return TallyText(runDistance, distanceText, 0, "m");
        yield return TallyText(GameData.coinsCollectedOnRun, coinsText, 0, "");
        isTallyingScores = false;
        if (!GameData.isInTutorial)
        {
            PlayerData.numTimesPlayed.Add(1);
            PlayerData.NumTimesPlayedUnsynced = Saturating.Add(PlayerData.NumTimesPlayedUnsynced, 1);
        }
        GameData.hasSeenDeathScreenThisRun = true;
        GameData.scoreThisRun = 0;
    }

    /// <summary>
    /// Counts a text up to <paramref name="target"/>: each frame by 1.5 times the target a second
    /// (at least 1), so a count-up lasts about two thirds of a second; a skip stops it.
    /// </summary>
    IEnumerator TallyText(long target, Text? text, long start, string suffix, bool stopsOnSkip = true)
    {
        long value = start;
        while (value < target && (!stopsOnSkip || isTallyingScores))
        {
            value = Math.Min(target, value + Math.Max(1L, (long)(GameData.deltaTime * TallyRate * target)));
            Write(text, value, suffix);
            yield return null;
        }
    }

    static void Write(Text? text, long value, string suffix)
    {
        if (text is not null) text.Value = value.ToString("N0", CultureInfo.CurrentCulture) + suffix;
    }

    void WriteFinalFigures()
    {
        Write(scoreText, runScore, "");
        Write(distanceText, runDistance, "m");
        Write(coinsText, GameData.coinsCollectedOnRun, "");
    }

    /// <summary>Ends the count-up at once: every exit does this first.</summary>
    public void SkipAnimatedShow()
    {
        if (!isTallyingScores) return;
        WriteFinalFigures();
        isTallyingScores = false;
        if (!GameData.isInTutorial) ShowRateMe();
        GameData.hasSeenDeathScreenThisRun = true;
    }

    public override void Hide()
    {
        base.Hide();
        character.Park();
        RequiresBanner = true;
    }

    public override void OnBackButtonPressed()
    {
        if (CheckIfCanGoBack()) HomeButtonOnClick();
    }

    public void NextButtonOnClick()
    {
        if (Input.TouchCount > 1) return;
        SkipAnimatedShow();
        var kind = RunKind;
        var clip = AudioManager.Instance?.menuBongoTry;
        if (IsEventRun(kind))
        {
            AudioManager.PlaySound(clip);
            NMenuManager.EndGame();
            NMenuManager.PlayGame(kind);
            return;
        }
        if (NMenuManager.Instance is not { pressedPlayAgain: false } menus) return;
        menus.pressedPlayAgain = true;
        AudioManager.PlaySound(clip);
        NMenuManager.DisplayCharacterSelectMenu();
        NMenuManager.EndGame();
    }

    public void HomeButtonOnClick()
    {
        SkipAnimatedShow();
        if (PressedPlayAgain) return;
        AudioManager.PlayMenuBack();
        NMenuManager.DisplayMainMenu();
        NMenuManager.EndGame();
    }

    public void BoostsButtonOnClick() => LeaveFor(NMenuManager.DisplayBoostsMenu);

    public void MissionsButtonOnClick() => LeaveFor(NMenuManager.DisplayMissionsMenu);

    void LeaveFor(Action display)
    {
        SkipAnimatedShow();
        if (PressedPlayAgain) return;
        AudioManager.PlayMenuBack();
        display();
    }

    static bool PressedPlayAgain => NMenuManager.Instance?.pressedPlayAgain ?? false;

    public override string ToString() => "Level End";

    /// <summary>Alone, it ends a run a couple of seconds in as if it had gone far, and waits until its figures have counted up.</summary>
    public IEnumerator Preview()
    {
        yield return ScreenOpener.RunUnderWay();
        GameData.scoreThisRun = 12840;
        GameData.distanceThisRun = 1325;
        GameData.coinsCollectedOnRun = 214;
        if (GamePlayer.Instance is { } player)
        {
            player.eventType = BzEventTypeEnum.DailyHighScore;
            player.SendToDeathMenu();
        }
        else
        {
            GameData.gameState = GameState.Death;
            NMenuManager.ShowDeathMenu();
        }
        while (!Panel.ActiveSelf || isTallyingScores) yield return null;
    }
}
