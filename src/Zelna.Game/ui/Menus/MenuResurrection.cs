using System.Collections;
using System.Globalization;
using Zelna.Engine.Routines;
using Zelna.Engine.UI;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.Save;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;
using EngineInput = Zelna.Engine.Input.Input;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// The revival offer over the fallen runner: 3.5 s to revive her for gems (1, then 2, then 4 in
/// one run; the prince's first is free) or for a video, else the run ends. A device's first offer
/// is the gem tutorial instead: a free revival that does not run out. The last half second only
/// shows the time running out; a message box, a running video or the window sent away holds the clock.
/// </summary>
public sealed class MenuResurrection : IMenu, IScreenPreview
{
    public const float timeAllowed = 3.5f;

    /// <summary>Past this the revive buttons no longer react.</summary>
    public const float ButtonsLiveFor = 3f;

    public const string FreeText = "FREE";

    public GameObject? tutorialPanel;
    public Button? tutorialButton;
    public GameObject? offerPanel;
    public Text? gemsRequiredText;
    public Text? gemsRemainingText;
    public Text? gemsRemainingOnboardingText;
    public ProgressBar? countdownSlider;
    public Button? gemsSaveMeButton;
    public Button? videoSaveMeButton;
    public Button? skipButton;

    public bool showing;
    public bool paused;
    public bool showingTutorial;
    public bool alreadyRunning;
    public int resurrectionCost = 1;
    public QMSaveBool gemTutorial = null!;
    public float timeInCountdown;

    // The window lost focus or was minimised: as a phone app sent away, the offer waits.
    bool away;

    Coroutine? countdown;

    protected override bool Dimmed => true;

    protected override void Awake()
    {
        gemTutorial = QMSaveBool.Get("GemTutorial", false, true);
        base.Awake();
    }

    protected override void Build()
    {
        var offer = UiKit.Dialog(Content, "Offer", "SAVE ME?");
        offerPanel = offer.Content.GameObject;
        countdownSlider = UiKit.ProgressBar(offer, "Countdown", withText: false);
        var price = UiKit.Row(offer, "Price", Skin.Current.IconSize);
        gemsRequiredText = UiKit.IconNumber(price, "Required", Kit.Icon.Gem).number;
        gemsSaveMeButton = UiKit.Button(offer, "GemsSaveMe", "REVIVE", ButtonRole.Primary);
        videoSaveMeButton = UiKit.Button(offer, "VideoSaveMe", "WATCH A VIDEO", ButtonRole.Confirm);
        gemsRemainingText = Owned(offer, "Owned");
        skipButton = UiKit.Button(offer, "Skip", "NO THANKS", ButtonRole.Secondary);

        var tutorial = UiKit.Dialog(Content, "GemTutorial", "SAVE ME!");
        tutorialPanel = tutorial.Content.GameObject;
        UiKit.BodyText(tutorial, "Explain", "Out of luck? Gems bring Zelna back on her feet to run on. This first one is on us!");
        tutorialButton = UiKit.Button(tutorial, "TutorialSaveMe", "REVIVE FOR FREE", ButtonRole.Primary);
        gemsRemainingOnboardingText = Owned(tutorial, "OwnedOnboarding");
        tutorialPanel.SetActive(false);
    }

    static Text Owned(Transform parent, string name)
    {
        var row = UiKit.Row(parent, name, Skin.Current.IconSize);
        UiKit.Label(row, "YouHave", "YOU HAVE", TextRole.Heading).Wrap = false;
        return UiKit.IconNumber(row, "Gems", Kit.Icon.Gem).number!;
    }

    public override void Prepare()
    {
        base.Prepare();
        gemsSaveMeButton?.OnClick.AddListener(ButtonGemsSaveMeOnClick);
        tutorialButton?.OnClick.AddListener(ButtonGemsSaveMeOnClick);
        videoSaveMeButton?.OnClick.AddListener(ButtonVideoSaveMeOnClick);
        skipButton?.OnClick.AddListener(ButtonAreaCancelOnClick);
    }

    public override void Show()
    {
        bool online = PlayerData.IsOnline;
        bool videoReady = online && QMAdMobManager.Rewarded.IsReady();
        SetLive(gemsSaveMeButton, true);
        SetLive(videoSaveMeButton, online);
        videoSaveMeButton?.GameObject.SetActive(videoReady);
        base.Show();
        DailyTaskManager.CheckForWordReset();

        showingTutorial = !gemTutorial.Value;
        tutorialPanel?.SetActive(showingTutorial);
        offerPanel?.SetActive(!showingTutorial);
        int basePrice = showingTutorial ? 0 : 1;
        resurrectionCost = basePrice << Math.Min(GameData.boughtResurrectionsThisRun, 30);

        bool free = showingTutorial || (resurrectionCost == 1 && IsPrinceSelected);
        gemsRequiredText?.Value = free ? FreeText : resurrectionCost.ToString("N0", CultureInfo.CurrentCulture);
        string owned = PlayerData.gems.Value.ToString("N0", CultureInfo.CurrentCulture);
        gemsRemainingText?.Value = owned;
        gemsRemainingOnboardingText?.Value = owned;
        showing = true;
        paused = false;
        StartCountdown(true);
        QMFirebaseManager.Analytics.LogPageView("menuResurrection");
    }

    static bool IsPrinceSelected => BZCharacterData.Instance is { } table && PlayerData.skinSelected.Value == table.arabPrince.iD;

    static void SetLive(Button? button, bool live)
    {
        if (button is not null) button.Interactable = live;
    }


    /// <summary>
    /// Starts the countdown, stopping one that still runs: two copies would each add the frame
    /// time, and the offer would run out at double speed after a failed video.
    /// </summary>
    void StartCountdown(bool resetTimer)
    {
        StopCoroutine(countdown);
        countdown = StartCoroutine(CountdownMenu(resetTimer));
    }

    public IEnumerator CountdownMenu(bool resetTimer)
    {
        alreadyRunning = true;
        if (showingTutorial) yield break;
        if (resetTimer)
        {
            timeInCountdown = 0f;
            if (countdownSlider is not null) countdownSlider.Value = 1f;
        }
        while (true)
        {
            if (timeInCountdown >= timeAllowed)
            {
                if (showing) BackButtonOnClick();
                showing = false;
                alreadyRunning = false;
                yield break;
            }
            if (timeInCountdown > ButtonsLiveFor)
            {
                SetLive(gemsSaveMeButton, false);
                SetLive(videoSaveMeButton, false);
            }
            if (!paused && !away && !QMMsgBox.IsShowingDialog())
            {
                timeInCountdown += GameData.deltaTime;
                if (countdownSlider is not null) countdownSlider.Value = 1f - timeInCountdown / ButtonsLiveFor;
            }
            yield return GameData.waitForEndOfFrame;
        }
    }

    public override void OnBackButtonPressed()
    {
        if (CheckIfCanGoBack()) BackButtonOnClick();
    }

    public void ButtonAreaCancelOnClick() => BackButtonOnClick();

    /// <summary>Gives up: the run ends. The gem tutorial cannot be given up.</summary>
    public void BackButtonOnClick()
    {
        if (showingTutorial) return;
        StopAll();
        showing = false;
        AudioManager.PlayMenuBack();
        GamePlayer.Instance?.SendToDeathMenu();
    }

    public void ButtonGemsSaveMeOnClick()
    {
        if (EngineInput.TouchCount > 1) return;
        StopAll();
        if (resurrectionCost == 1 && IsPrinceSelected)
        {
            Revive();
            QMFirebaseManager.Analytics.LogEvent("Resurrection", "Free_Resurrection", "Arabian_Prince_Ability_(1)");
            return;
        }
        bool tutorial = showingTutorial;
        if (NMenuManager.CanSpendGemAmountAndPurchase(resurrectionCost) == NMenuManager.PurchaseResult.HasEnoughGems)
        {
            Revive();
            QMFirebaseManager.Analytics.LogEvent("Resurrection", "Resurrection_Cost",
                resurrectionCost.ToString(CultureInfo.InvariantCulture).Replace(" ", "", StringComparison.Ordinal));
            if (!tutorial) return;
            FinishTutorial();
            QMFirebaseManager.Analytics.LogEvent("Onboarding", "value", "Revive");
            return;
        }
        if (tutorial) FinishTutorial();
        else BackButtonOnClick();
    }

    void Revive()
    {
        showing = false;
        GameData.boughtResurrectionsThisRun++;
        GamePlayer.Instance?.OnMenuResurrect();
        NMenuManager.PopMenu(true);
    }

    void FinishTutorial()
    {
        gemTutorial.Value = true;
        PlayerData.SaveAll();
        showingTutorial = false;
    }

    public void ButtonVideoSaveMeOnClick()
    {
        paused = true;
        QMAdMobManager.Rewarded.Show("", VideoRevive, OnVideoNotWatched);
        videoSaveMeButton?.GameObject.SetActive(false);
    }

    /// <summary>A watched video revives her without raising the gem price; one that ends after the offer has gone changes nothing.</summary>
    public void VideoRevive()
    {
        if (!showing) return;
        StopAll();
        showing = false;
        paused = false;
        GamePlayer.Instance?.OnMenuResurrect();
        NMenuManager.PopMenu(true);
    }

    void OnVideoNotWatched()
    {
        paused = false;
        QMDebug.Log("AdsFix:: Hit ClosedEarly");
        if (showing) StartCountdown(false);
    }

    void StopAll()
    {
        StopAllCoroutines();
        countdown = null;
        alreadyRunning = false;
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        away = !hasFocus && MenuPlay.pauseOnFocusLoss;
        if (hasFocus && !alreadyRunning && showing && !paused) StartCountdown(false);
    }

    protected override void OnApplicationPause(bool pausedApp) => away = pausedApp && MenuPlay.pauseOnFocusLoss;

    public override string ToString() => "Resurrection";

    /// <summary>Alone, a returning player's run a couple of seconds in ends on a hit, past the gem tutorial, with a few gems to pay.</summary>
    public IEnumerator Preview()
    {
        gemTutorial.Value = true;
        PlayerData.gems.Value = 12;
        // The onboarding run ends on a hit without an offer.
        ScreenOpener.PastOnboarding();
        yield return ScreenOpener.RunUnderWay();
        if (GamePlayer.Instance is { } player) player.KillPlayer(false);
        else NMenuManager.OpenResurrectionMenu();
        while (!showing) yield return null;
        yield return GameData.waitForSecondsOne;
        // The offer is held part way down for its picture.
        paused = true;
    }
}
