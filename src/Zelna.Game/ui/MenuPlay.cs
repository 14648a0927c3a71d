using System.Collections;
using System.Globalization;
using Zelna.Engine.Animation;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Metrics;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.UI.Preview;
using Zelna.Game.UI.Widgets;

namespace Zelna.Game.UI;

/// <summary>
/// The screen on top while a run is played. Pushed by the run's start, it shows the score, coins,
/// multiplier, wings owned and the month's tokens; pops in every 250 m and a counter through each
/// punk-bash zone; offers the start boosts in the run's first metres; pauses the run from its
/// button, the back key, an open message box and the window losing focus or being minimised; and
/// counts 3-2-1 before play resumes. It hosts the onboarding run's script and drives the event
/// score panel that hangs in <see cref="eventPanelSlot"/>. A frame of a run writes a label only
/// when its figure changes and makes no strings.
/// </summary>
public sealed partial class MenuPlay : IMenu, IScreenPreview
{
    /// <summary>The boost buttons are offered only before this many metres.</summary>
    public const int BoostOfferMetres = 30;

    public const int DistancePopupEvery = 250;

    public Animator? collectableTokenAnimator;

    /// <summary>The onboarding run's prompts, arrows and slow-downs, run as this screen's routines.</summary>
    public OnboardingScript onboarding = null!;

    /// <summary>The start boosts offered in the run's first metres.</summary>
    public StartBoosts boosts = null!;

    /// <summary>The event score panel hung in <see cref="eventPanelSlot"/>; none until one attaches.</summary>
    public IEventScorePanel? inGameScoresPanel;

    /// <summary>
    /// Off while a screen is opened alone for a look, or the menu pilot plays: windows sharing one
    /// virtual display take the focus from each other, and nobody is there to come back. The
    /// revival offer's clock follows it too.
    /// </summary>
    public static bool pauseOnFocusLoss = true;

    bool awayInOpeningShot;

    public bool distanceShown;
    public bool chavPanelShowing;
    float distanceHidesAt;
    public int chavsBashed;

    int shownMultiplier = int.MinValue;
    int shownResurrections = int.MinValue;

    static BzEventTypeEnum RunKind => GamePlayer.Instance?.eventType ?? BzEventTypeEnum.None;

    public override string ToString() => "Play";

    /// <summary>The screen's one-time set-up, run by the menu manager's set-up rather than when it first runs.</summary>
    public void OnStart()
    {
        Prepare();
        onboarding.MakeTutorialMarker();
        pauseButton?.OnClick.AddListener(PauseButtonOnClick);
        missionsButton?.OnClick.AddListener(PauseButtonOnClick);
        boostButton.button?.OnClick.AddListener(BoostButtonOnClick);
        superBoostButton.button?.OnClick.AddListener(SuperBoostButtonOnClick);
        superResurrectionButton.button?.OnClick.AddListener(SuperResurrectionButtonOnClick);
        completeObjectiveButton?.OnClick.AddListener(CompleteObjectiveOnClick);
    }

    /// <summary>Hangs the event score panel in its slot; the screen sets it up, updates and hides it from then on.</summary>
    public void AttachEventPanel(IEventScorePanel panel, RectTransform panelRoot)
    {
        ArgumentNullException.ThrowIfNull(panel);
        ArgumentNullException.ThrowIfNull(panelRoot);
        inGameScoresPanel = panel;
        panelRoot.SetParent(eventPanelSlot, false);
    }

    public override void Show()
    {
        base.Show();
        var kind = RunKind;
        completeObjectiveButton?.GameObject.SetActive(QMNativeUtilsManager.IsInHouseDevBuild && kind != BzEventTypeEnum.None);
        if (GameManager.Instance?.currentMonthlyArt?.PickupPrefabs.collectablesTokenSprite is { } token && collectableTokenImage is not null)
            collectableTokenImage.Sprite = token;
        DailyTaskManager.CheckForWordReset();
        UpdateCoinDisplay();
        LoadTutorialSprites();
        shownResurrections = int.MinValue;
        UpdateResurrectionDisplay();

        chavsBashed = 0;
        collectableHolder?.SetActive(MenuWeeklyHunt.ShouldShowCollectablesUI());
        if (collectableText is not null) collectableText.Value = MenuWeeklyHunt.GetAmountString();
        if (GameData.isInTutorial)
        {
            pauseButton?.GameObject.SetActive(false);
            missionsButton?.GameObject.SetActive(false);
            collectableHolder?.SetActive(false);
            inGameScoresPanel?.SetShown(false);
        }
        else
        {
            // Back after an onboarding run that ended before its end, as well as after one that finished.
            pauseButton?.GameObject.SetActive(true);
            missionsButton?.GameObject.SetActive(true);
            inGameScoresPanel?.SetShown(true);
        }

        distancePanelSlider?.SetPanel(false);
        robotPanelSlider?.SetPanel(false);
        collectablePanelSlider?.SetPanel(false);
        distanceShown = false;
        // The counter comes back if she is still in the zone.
        chavPanelShowing = false;
        shownMultiplier = int.MinValue;

        if (GameData.gameState == GameState.Playing)
        {
            if (GameData.distanceThisRun >= BoostOfferMetres) DisablePowerup();
            else
            {
                ShowPowerups();
                SetUpEventPanel(kind);
            }
        }

        if (NMenuManager.Instance is { } menus) menus.StartCoroutine(menus.HideAdIcon());
        QMFirebaseManager.Analytics.LogPageView("menuPlay");
        KXMetricsManager.ToggleBookmark("Running", true);
    }

    void SetUpEventPanel(BzEventTypeEnum kind)
    {
        if (kind != BzEventTypeEnum.None && EventManager.GetNextRewardTier(kind) is not null)
        {
            inGameScoresPanel?.Initialise(kind, true);
            return;
        }
        inGameScoresPanel?.Hide();
        KillDevButton();
    }

    public override void Hide()
    {
        base.Hide();
        KXMetricsManager.ToggleBookmark("Running", false);
    }

    public override void OnUpdate()
    {
        TickPanels();
        if (!Panel.ActiveSelf) return;
        scoreText?.Set((long)GameData.scoreThisRun);

        int distance = GameData.distanceThisRun;
        if (!GameData.isInTutorial && !distanceShown && distance != 0 && distance % DistancePopupEvery == 0)
            ShowDistance(distance);

        if (chavPanelShowing && GameData.chavsHit != chavsBashed && GameData.chavsHit != 0)
        {
            chavsBashed = GameData.chavsHit;
            if (robotsBashedText is not null) robotsBashedText.Value = NumberTexts.Plain(chavsBashed);
        }
        if (!chavPanelShowing && InBashZone()) ShowBashZone();

        if (QMMsgBox.IsShowingDialog()) PauseButtonOnClick();
        if (awayInOpeningShot && !InOpeningShot())
        {
            awayInOpeningShot = false;
            PauseButtonOnClick();
        }

        int multiplier = GameData.GetCurrentInGameMultiplier();
        if (multiplier != shownMultiplier && scoreMultiplierText is not null)
        {
            shownMultiplier = multiplier;
            scoreMultiplierText.Value = NumberTexts.Times(multiplier);
        }
        inGameScoresPanel?.OnUpdate();
    }

    static bool InBashZone() => GameData.playerCurrentCell is { cellType: enCellType.ChavBash };

    // The distance and the bash zone's panels are ticked from the screen's update rather than run as
    // routines, so they show during a run without building anything.
    void ShowDistance(int distance)
    {
        distanceShown = true;
        distanceHidesAt = Time.GameTime + GameData.waitForSecondsThree.Seconds;
        if (distanceText is not null) distanceText.Value = NumberTexts.Metres(distance);
        distancePanelSlider?.SlidePanel(true);
    }

    void ShowBashZone()
    {
        chavPanelShowing = true;
        if (robotsBashedText is not null) robotsBashedText.Value = "0";
        robotPanelSlider?.SlidePanel(true);
    }

    void TickPanels()
    {
        if (distanceShown && Time.GameTime >= distanceHidesAt)
        {
            distancePanelSlider?.SlidePanel(false);
            distanceShown = false;
        }
        if (chavPanelShowing && !InBashZone())
        {
            robotPanelSlider?.SlidePanel(false);
            chavPanelShowing = false;
            chavsBashed = -1;
        }
    }

    /// <summary>
    /// A pause request: from the button, the back key, an open message box or the window losing
    /// focus. During the 3-2-1 it stops the count, so the run never goes on with nobody there.
    /// </summary>
    public void PauseButtonOnClick()
    {
        bool counting = IsCountingDown;
        if (GamePlayer.isDead || (GameData.gameState != GameState.Playing && !counting)) return;
        if (GameData.isCameraInCutscene || GameData.isCutscenePlaying) return;
        if (counting) StopCountdown();
        AudioManager.PlayMenuForward();
        GameData.gameState = GameState.Pause;
        NMenuManager.DisplayPauseMenu();
    }

    public override void OnBackButtonPressed()
    {
        if (GameData.isInTutorial || GameManager.Instance is not { hasPlayedFinalCutscene: true }) return;
        if (CheckIfCanGoBack()) PauseButtonOnClick();
    }

    // As on a phone: a window that loses focus or is minimised pauses the run; sent away during
    // the opening shot, which cannot pause, the run pauses as the shot ends.
    protected override void OnApplicationFocus(bool hasFocus) => Away(!hasFocus);

    protected override void OnApplicationPause(bool paused) => Away(paused);

    void Away(bool away)
    {
        awayInOpeningShot = away && pauseOnFocusLoss && InOpeningShot();
        if (away && pauseOnFocusLoss) PauseButtonOnClick();
    }

    static bool InOpeningShot() => GameData.gameState == GameState.Playing && (GameData.isCameraInCutscene || GameData.isCutscenePlaying);

    public void UpdateCoinDisplay() => coinText?.Set(GameData.coinsCollectedOnRun);

    public void UpdateResurrectionDisplay()
    {
        int owned = PlayerData.resurrection.Value;
        resurrectionPanel?.SetActive(owned > 0);
        if (owned <= 0 || owned == shownResurrections || resurrectionText is null) return;
        shownResurrections = owned;
        resurrectionText.Value = NumberTexts.Plain(owned);
    }

    /// <summary>Hides the prompts and the arrow, stops this screen's routines and, in the onboarding run, starts its script again.</summary>
    public void LoadTutorialSprites() => onboarding.Load();

    /// <summary>Ends the onboarding run: every move allowed and the run's buttons back.</summary>
    public void FinishTutorial() => onboarding.Finish();

    public void DisablePowerup() => boosts.DisablePowerup();

    public void HideStartingConsumables() => boosts.DisablePowerup();

    public void ShowPowerups() => boosts.ShowPowerups();

    public void BoostButtonOnClick() => boosts.BoostButtonOnClick();

    public void SuperBoostButtonOnClick() => boosts.SuperBoostButtonOnClick();

    public void SuperResurrectionButtonOnClick() => boosts.SuperResurrectionButtonOnClick();

    public void UseBoost() => boosts.UseBoost();

    public void UseSuperBoost() => boosts.UseSuperBoost();

    public void UseSuperResurrection() => boosts.UseSuperResurrection();

    public void KillDevButton() => completeObjectiveButton?.GameObject.SetActive(false);

    /// <summary>The month's tokens went up: the icon pops, and the count follows half a second later.</summary>
    public void CollectMonthlyToken()
    {
        if (!GameObject.ActiveInHierarchy) return;
        StartCoroutine(PopMonthlyToken());
    }

    IEnumerator PopMonthlyToken()
    {
        collectablePanelSlider?.SlidePanel(true);
        collectableTokenAnimator?.SetTrigger(TokenPop.Trigger);
        yield return GameData.waitForSecondsPointFive;
        if (collectableText is not null) collectableText.Value = MenuWeeklyHunt.GetAmountString();
    }

    /// <summary>The developer's shortcut in an event run: the run's figure set one short of the next tier.</summary>
    public void CompleteObjectiveOnClick()
    {
        var kind = RunKind;
        if (kind == BzEventTypeEnum.None || EventManager.GetNextRewardTier(kind) is not { } tier) return;
        int target = tier.targetScore - 1;
        switch (kind)
        {
            case BzEventTypeEnum.Distance: GameData.distanceThisRun = target; break;
            case BzEventTypeEnum.Punks: GameData.chavsBashedOnRun = target; break;
            default: GameData.scoreThisRun = target; break;
        }
    }


    /// <summary>Alone in the onboarding run: a new player's street stopped at the first lesson, its arrow showing the jump.</summary>
    public IEnumerator PreviewOnboarding()
    {
        if (GameData.Instance is { } data) data.finishedTutorial.Value = false;
        if (CellManager.Instance is { } cells)
        {
            cells.DestroyAllCells();
            cells.CreateCells(true);
        }
        NMenuManager.PlayGame(BzEventTypeEnum.DailyHighScore);
        while (GameData.tutorialMultiplier > 0f) yield return null;
        yield return GameData.waitForSecondsOne;
    }

    /// <summary>Alone, it is a run under way on the month's street with a few coins and the boosts on offer.</summary>
    public IEnumerator Preview()
    {
        PlayerData.Coins = 12500;
        PlayerData.boost.Value = 2;
        PlayerData.resurrection.Value = 3;
        ScreenOpener.PastOnboarding();
        // Nobody steers her while the picture waits.
        GameData.isGodMode = true;
        NMenuManager.PlayGame(BzEventTypeEnum.None);
        while (GameData.isCameraInCutscene || GameData.isCutscenePlaying) yield return null;
        GameData.AddCoinsToRun(37);
        UpdateCoinDisplay();
        // The run's own notices first (a costume owned), so the picture shows the screen itself.
        while (NotificationDropdown.Instance is { currentlyShowingNotification: true } || NotificationDropdown.Instance?.notificationQueue.Count > 0)
            yield return null;
        yield return GameData.waitForSecondsOne;
    }
}
