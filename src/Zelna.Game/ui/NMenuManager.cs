using Zelna.Engine.Animation;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.Platform;
using Zelna.Game.State;
using Zelna.Game.State.Cloud;
using Zelna.Game.State.Save;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Menus;
using Zelna.Game.UI.Popups;

namespace Zelna.Game.UI;

/// <summary>
/// The one menu manager of the game scene. Woken, it builds the interface (<see cref="MenuScene"/>),
/// makes every menu and popup once, the message box and the notices; when it first runs it binds
/// the corner and mission buttons and counts the app's openings. Each frame it updates the menu
/// on top and the popup at the head of the queue, then reads the back key. Screens open one
/// another only through its entry points (the display operations, <see cref="PushMenu"/> and
/// <see cref="PopMenu"/>), which hand the work to small siblings: the <see cref="MenuStack"/>, the
/// <see cref="PopupQueue"/>, the transitions and the back key. It also keeps the currency bar, the
/// corner button and the mission panel, spends the three currencies, and routes a run's start, its
/// end and the screens after a death. Its entry points are static and act on the scene's manager,
/// doing nothing when there is none.
/// </summary>
[ExecutionOrder(MenuManagerOrder)]
public sealed partial class NMenuManager : Behaviour
{
    /// <summary>After the frame driver, before the message box, so one back press acts once.</summary>
    public const int MenuManagerOrder = -100;

    public static NMenuManager? Instance { get; private set; }

    public static DateTime runStartTime;
    public static DateTime runEndTime;

    public MenuMain menuMain = null!;
    public MenuPlay menuPlay = null!;
    public MenuPause menuPause = null!;
    public MenuResurrection menuResurrection = null!;
    public MenuDeath menuDeath = null!;
    public MenuCharacter menuCharacter = null!;
    public MenuMysteryBox menuMysteryBox = null!;
    public MenuPrizeWheel menuPrizeWheel = null!;
    public MenuFreeStuff menuFreeStuff = null!;
    public MenuMissions menuMissions = null!;
    public MenuClaimRewards menuClaimRewards = null!;
    public MenuDailyTask menuDailyTask = null!;
    public MenuAwards menuAwards = null!;
    public MenuBoosts menuBoosts = null!;
    public MenuWorldTour menuWorldTour = null!;
    public MenuWeeklyHuntScreen menuWeeklyHunt = null!;
    public MenuAchievements menuAchievements = null!;
    public MenuDeveloper menuDeveloper = null!;
    public MenuHouseAd menuHouseAd = null!;

    public MenuSettings menuSettings = null!;
    public ControlSelectPopup popupControlSelect = null!;
    public MenuMysteryPrize menuMysteryPrize = null!;
    public PopupNotEnoughGacha popupNotEnoughGacha = null!;
    public PopupWatchAdsForCharacter popupWatchAdsForChar = null!;
    public PopupMissedDailyTask popupMissedDailyTask = null!;
    public PopupDailyEvent popupDailyEvent = null!;
    public MenuDailyHighScore popupDailyHighScore = null!;
    public PopupNewEvent popupNewEvent = null!;
    public Popups.AstrozelnaEvent popupAstrozelnaEvent = null!;
    public XmasEvent popupXmasEvent = null!;

    /// <summary>The bear event, set by the events' scene; <see cref="popupHuxtorBear"/> shows it.</summary>
    public HuxtorBearEvent? popupHuxtorBearEvent;

    public HuxtorBearPopup popupHuxtorBear = null!;

    public iCloudPopup popupICloud = null!;

    public readonly MenuStack menuStack = new();
    public readonly PopupQueue popupQueue = new();
    public IMenu? currentMenu;
    public IPopup? currentPopup;
    public bool isTransitioning;
    public bool hasJustPressedBack;
    public float transitionDuration = 0.5f;
    public bool pressedPlayAgain;
    public bool mysteryBoxAfterDeath;
    public bool showingHuxtorBearEventNow;
    public QMSaveBool showedHuxtorBearEventOnce = null!;

    // The scene's shared elements, made by MenuScene.
    public GameObject? transitionBlocker;
    public GameObject? transitionBackground;
    public GameObject? interstitialBlocker;
    public GameObject? bannerAdIconPanel;
    public Widgets.RewardedBreakPanel? rewardedBreak;
    public Animator? topCurrencyPanelAnimator;
    public CurrencyBar? currencyBar;
    public Text? currentCoinsLabel;
    public Text? currentGemsLabel;
    public Text? currentGachaLabel;
    public GameObject? gachaCurrency;
    public GameObject? cornerButtons;
    public Button? prizesButton;
    public Button? achievementsButton;
    public RectTransform? uiCanvasRect;
    public RectTransform? bannerLabelRect;
    internal RectTransform menusCanvas = null!;
    internal RectTransform popupsCanvas = null!;
    internal RectTransform noticeCanvas = null!;

    MenuTransitions transitions = null!;
    BackKey backKey = null!;

    /// <summary>The popups in the order they show, the head on screen.</summary>
    public PopupQueue Popups => popupQueue;

    /// <summary>The back key was acted on by the manager in this frame (the message box then leaves it alone).</summary>
    public bool BackKeyTakenThisFrame => backKey.TakenThisFrame;

    protected override void Awake()
    {
        Instance = this;
        DrawingSettings.DetectDimensions();
        showedHuxtorBearEventOnce = QMSaveBool.Get("showedHuxtorBearEventOnce", false, true);
        transitions = new MenuTransitions(this);
        backKey = new BackKey(this);
        MenuScene.Build(this);
        ScreenSet.Make(this);
        QMMsgBox.Create(Transform);
        NotificationDropdown.Create(Transform, noticeCanvas);
    }

    protected override void Start() => StartUp();

    protected override void Update()
    {
        if (menuStack.Top is { } menu) menu.OnUpdate();
        if (popupQueue.Head is { } popup) popup.OnUpdate();
        backKey.Poll();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) QMSavingManagement.Push();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The manager's statics and those of the interface it carries.</summary>
    internal static void ResetStatics()
    {
        Instance = null;
        runStartTime = runEndTime = default;
        QMMsgBox.ResetStatics();
        CloudSaveSyncPanel.ResetStatics();
        ScreenStatics.Reset();
    }
}
