using System.Collections;
using System.Globalization;
using Zelna.Engine.Platform;
using Zelna.Engine.Routines;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run;
using Zelna.Game.Run.Themes;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.RemoteConfig;
using Zelna.Game.State.Save;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Menus;

/// <summary>
/// The hub between runs, over the yard where Zelna waits: play, the best score and the multiplier,
/// a button for every feature screen and event, the daily gem video, and the start-up popups
/// (the calendars, the token hunt, the weekday event) on every show but the first. Until the
/// onboarding run is finished it shows only the play button and the settings.
/// </summary>
public sealed partial class MenuMain : IMenu, IScreenPreview
{
    public const string QuitTitle = "Are You Sure?";
    public const string QuitQuestion = "Zelna still needs you to help her! \n Are you sure you want to quit?";

    /// <summary>The missions screen has been opened: the new-missions badge goes.</summary>
    public static QMSaveBool hasClickedMissions => QMSaveBool.Get("hasClickedMissionsNew", false, true);

    public QMSaveString mainMenuGemDate = null!;

    public Button? tasksButton, charactersButton, settingsButton, collectableButton, playButton, youtubeButton, videoButton,
        dailyEventsButton, huxtorBearEventButton, gachaMachineButton, fbInstaAd, missionsButton, xmasEventButton,
        worldTourButton, prizeWheelButton, astrozelnaEventButton;

    public GameObject[] hideOnFirstPlay = [];
    public GameObject? characterButtonCalendarIcon, gachaAlertIcon, newIcon;
    public Image? collectableButtonImage;
    public Text? collectableCounterText, collectableCharacterNameText, dailyEventTimeRemainingText, huxtorBearTimeRemainingText,
        highScoreText, multiplierText, spinsRemainingText;

    public bool isGemDailyRewardAvailable;
    public bool firstCharacterButtonClickThisPlay = true;
    public bool isFirstShow = true;
    public bool hasShownCollect;
    public CharacterData? specialCharacter;

    Coroutine? timers;

    public MenuMain()
    {
        RequiresCoinsGemsShown = true;
        cornerButton = IconType.Achievements;
    }

    /// <summary>The text the gem date starts as: 1 January 2000 in the culture's date-and-time form.</summary>
    public static string NeverText => new DateTime(2000, 1, 1).ToString(CultureInfo.CurrentCulture);

    public override void Prepare()
    {
        base.Prepare();
        mainMenuGemDate = QMSaveString.Get("MainMenuGemDate", NeverText, true);
        Bind(playButton, PlayButtonOnClick);
        Bind(tasksButton, Forward(NMenuManager.DisplayDailyTaskMenu));
        Bind(charactersButton, Forward(NMenuManager.DisplayCharacterSelectMenu));
        Bind(settingsButton, () => NMenuManager.DisplaySettingsPopup(true));
        Bind(missionsButton, Forward(NMenuManager.DisplayMissionsMenu));
        Bind(collectableButton, () =>
        {
            NMenuManager.DisplayWeeklyMenu();
            QMFirebaseManager.Analytics.LogEvent("PressedMonthlyButtonMainMenu", "PressedMonthlyButtonMainMenu", "PressedMonthlyButtonMainMenu");
            AudioManager.PlayMenuForward();
        });
        Bind(dailyEventsButton, Forward(NMenuManager.DisplayDailyEventPopup));
        Bind(gachaMachineButton, NMenuManager.DisplayMysteryPrizePopup);
        Bind(worldTourButton, NMenuManager.DisplayWorldTourMenu);
        Bind(prizeWheelButton, NMenuManager.DisplayPrizeWheelMenu);
        Bind(huxtorBearEventButton, NMenuManager.DisplayHuxtorBearEventPopup);
        Bind(astrozelnaEventButton, NMenuManager.DisplayAstrozelnaEvent);
        Bind(xmasEventButton, NMenuManager.DisplayXmasEvent);
        Bind(videoButton, GemVideoButtonOnClick);
        Bind(youtubeButton, () => Open(GameData.youtubeLink));
        Bind(fbInstaAd, () => Open(GameData.fBInstaLink));
        AudioManager.PlayAmbientStreet();
        isGemDailyRewardAvailable = QMAdMobManager.Rewarded.IsReady() && GemDateIsBeforeToday();
    }

    static void Bind(Button? button, Action action) => button?.OnClick.AddListener(action);

    static Action Forward(Action display) => () =>
    {
        display();
        AudioManager.PlayMenuForward();
    };

    static void Open(string? address)
    {
        if (address is { Length: > 0 }) Application.OpenUrl(address);
    }

    bool GemDateIsBeforeToday()
    {
        var date = DateTime.TryParse(mainMenuGemDate.Value, CultureInfo.CurrentCulture, DateTimeStyles.None, out var parsed) ? parsed : DateTime.MinValue;
        return date.Date < Clock.Today;
    }

    public override void Show()
    {
        var crash = QMFirebaseManager.Crashlytics;
        crash.SetCustomKey("Online Status", PlayerData.IsOnline ? "Online" : "Offline");
        crash.SetCustomKey("Signed in?", QMGameServicesManager.IsSignedIn == GameServicesSignedIn.SignedIn ? "Signed In" : "Not Signed In");
        if (Clock.Now.DayOfWeek == DayOfWeek.Thursday && specialCharacter is null)
        {
            specialCharacter = BZDailyEvents.Instance?.GetThursdayCharacterOffer();
            if (specialCharacter is { iD: < 0 }) characterButtonCalendarIcon?.SetActive(false);
        }
        var costume = MenuWeeklyHunt.Costume;
        if (collectableCharacterNameText is not null)
            collectableCharacterNameText.Value = "UNLOCK\n" + (costume?.name ?? "").ToUpper(CultureInfo.CurrentCulture);

        NMenuManager.Instance?.SetCurrencyBarShown(false);
        base.Show();
        bool onboarded = GameData.Instance?.finishedTutorial.Value ?? false;
        if (!onboarded) QMFirebaseManager.Analytics.LogEvent("Onboarding", "value", "Start");
        foreach (var go in hideOnFirstPlay) go.SetActive(onboarded);
        newIcon?.SetActive(!hasClickedMissions.Value);
        if (costume is { IsUnlocked: true }) characterButtonCalendarIcon?.SetActive(false);
        xmasEventButton?.Transform.Parent?.GameObject.SetActive(LoginCalendar.Xmas.IsEventActive);
        gachaAlertIcon?.SetActive(PlayerData.gacha.Value > 0);
        if (!onboarded) return;

        ShowFeatures();
        if (QMRemoteConfigData.AwardsOnOff) AwardManager.ResetOneRuns();
        isFirstShow = false;
        GameData.hasJustBeenInRun = false;
        QMAdMobManager.Banner.Hide();
        QMFirebaseManager.Analytics.LogPageView("menuMain");
    }

    void ShowFeatures()
    {
        int spins = MenuPrizeWheel.SpinsRemaining.Value;
        Slot(prizeWheelButton, spins > 0 && PlayerData.numberOfTimesOpened.Value >= 2);
        if (spinsRemainingText is not null) spinsRemainingText.Value = spins.ToString(CultureInfo.CurrentCulture);
        timers?.Stop();
        timers = StartCoroutine(UpdateTimers());
        if (collectableCounterText is not null) collectableCounterText.Value = MenuWeeklyHunt.GetAmountString();
        Slot(huxtorBearEventButton, HuxtorBearEvent.IsEventActive);
        Slot(astrozelnaEventButton, LoginCalendar.Astrozelna.IsEventActive);
        Slot(youtubeButton, GameData.isYoutubeLinkActive && PlayerData.IsOnline);
        Slot(fbInstaAd, GameData.isFBInstaLinkActive && PlayerData.IsOnline);

        GameData.ResetPlayer();
        if (highScoreText is not null) highScoreText.Value = PlayerData.bestScore.Value.ToString("N0", CultureInfo.CurrentCulture);
        GameData.CalculateMultiplier();
        if (multiplierText is not null) multiplierText.Value = string.Format(CultureInfo.CurrentCulture, "x{0}", GameData.GetCurrentInGameMultiplier());

        ShowPopups();
        if (GameManager.Instance?.currentMonthlyArt?.PickupPrefabs.collectablesTokenSprite is { } token && collectableButtonImage is not null)
            collectableButtonImage.Sprite = token;
        Slot(collectableButton, Clock.Now < (GameManager.Instance?.monthlyCollectableCutOffDate ?? DateTime.MinValue) && !MenuWeeklyHunt.HasUnlocked);
        Slot(videoButton, QMAdMobManager.Rewarded.IsReady() && isGemDailyRewardAvailable);
    }

    /// <summary>Shows or hides a feature button with its caption.</summary>
    static void Slot(Button? button, bool shown) => button?.Transform.Parent?.GameObject.SetActive(shown);

    /// <summary>The time left of the weekday event and of the bear event, every 45 s while the menu shows.</summary>
    IEnumerator UpdateTimers()
    {
        while (Panel.ActiveSelf)
        {
            var daily = BZDailyEvents.GetTimeRemaining();
            var bearEnd = NMenuManager.Instance?.popupHuxtorBearEvent?.eventEndTime.Value ?? DateTime.MinValue;
            var bear = bearEnd - Clock.Now;
            if (dailyEventTimeRemainingText is not null) dailyEventTimeRemainingText.Value = QMUtility.FormattedStringFromTimespan(daily);
            if (huxtorBearTimeRemainingText is not null) huxtorBearTimeRemainingText.Value = QMUtility.FormattedStringFromTimespan(bear);
            if (daily <= TimeSpan.Zero && bear <= TimeSpan.Zero) characterButtonCalendarIcon?.SetActive(false);
            yield return GameData.waitForSecondsFortyFive;
        }
    }

    /// <summary>The start-up popups, on every complete show but the first: the loader shows its own then.</summary>
    public void ShowPopups()
    {
        if (isFirstShow) return;
        StartCoroutine(CheckCalendars());
        if (!MenuWeeklyHunt.isCollectablesActive) return;
        var cutOff = GameManager.Instance?.monthlyCollectableCutOffDate ?? DateTime.MinValue;
        if (!hasShownCollect && !MenuWeeklyHunt.HasUnlocked && Clock.Now <= cutOff)
        {
            hasShownCollect = true;
            NMenuManager.DisplayWeeklyMenu();
            return;
        }
        BZDailyEvents.Instance?.DisplayDailyEvent();
    }

    static IEnumerator CheckCalendars()
    {
        yield return GameData.waitForSecondsPointFive;
        if (LoginCalendar.Astrozelna.CheckIfNewDayUnlocked()) NMenuManager.DisplayAstrozelnaEvent();
        if (LoginCalendar.Xmas.CheckIfNewDayUnlocked()) NMenuManager.DisplayXmasEvent();
    }

    /// <summary>Plays at once once a steering is chosen; before that the choice is asked for, or the remote default taken.</summary>
    public void PlayButtonOnClick()
    {
        if (PlayerData.hasSetControls.Value) NMenuManager.PlayGame(BzEventTypeEnum.DailyHighScore);
        else if (QMRemoteConfigData.ShouldPromptControls) NMenuManager.DisplayControlsPopup(false);
        else
        {
            GameData.IsTiltControls = !QMRemoteConfigData.DefaultToSwipeControls;
            NMenuManager.PlayGame(BzEventTypeEnum.DailyHighScore);
        }
        AudioManager.PlaySound(AudioManager.Instance?.menuBongoTry);
    }

    public void GemVideoButtonOnClick()
    {
        QMAdMobManager.Rewarded.Show("", OnGemVideoWatched);
        QMFirebaseManager.Analytics.LogEvent("FreeStuff", "ClickedFreeStuffButton", "MainMenuGem");
    }

    void OnGemVideoWatched()
    {
        AudioManager.ResumeAllAudio();
        Slot(videoButton, false);
        if (!isGemDailyRewardAvailable) return;
        mainMenuGemDate.Value = Clock.Today.ToString(CultureInfo.CurrentCulture);
        BZRewards.AwardGems(1);
        isGemDailyRewardAvailable = GemDateIsBeforeToday();
    }

    /// <summary>The back key asks whether to quit; a message box on screen has it first.</summary>
    public override void OnBackButtonPressed()
    {
        if (QMMsgBox.IsShowingDialog()) return;
        PlayerData.SaveAll();
        QMMsgBox.Show(QuitTitle, QuitQuestion, QMMsgBoxType.YesNo, answer =>
        {
            if (answer == QMMsgBoxResponse.Yes) Application.Quit();
        });
    }

    public override string ToString() => "Main Menu";

    /// <summary>Alone, it is what a returning player sees: a best score, a few tokens and spins, the onboarding behind her.</summary>
    public IEnumerator Preview()
    {
        if (GameData.Instance is { } data) data.finishedTutorial.Value = true;
        PlayerData.bestScore.Value = 48250;
        PlayerData.Coins = 12500;
        PlayerData.gacha.Value = 3;
        PlayerData.numberOfTimesOpened.Value = 2;
        isFirstShow = true;
        NMenuManager.ShowMenuTopOfStack();
        yield break;
    }

}
