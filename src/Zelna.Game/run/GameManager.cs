using Zelna.Engine;
using Zelna.Engine.Animation;
using Zelna.Engine.Platform;
using Zelna.Game.Meta;
using Zelna.Game.Platform;
using Zelna.Game.Run.Coins;
using Zelna.Game.Run.Punks;
using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Themes;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.Save;
using Zelna.Game.UI;

namespace Zelna.Game.Run;

/// <summary>
/// The frame driver and the run's life-cycle. Woken once per game scene; each frame it stores
/// <see cref="GameData.deltaTime"/>, credits play time, sways the camera at the start tile while
/// the intro is armed and, only while a run is playing, steps the runner, the punks, the coins and
/// the track in that order. The theme loader calls <see cref="Initialise"/> after every theme; the
/// menu manager starts, restarts and ends runs through <see cref="StartNewGame"/>,
/// <see cref="RunAgain"/> and <see cref="EndGame"/>.
/// </summary>
[ExecutionOrder(FrameDriverOrder)]
public sealed partial class GameManager : Behaviour
{
    /// <summary>Runs before every other behaviour: they all read the frame time it stores.</summary>
    public const int FrameDriverOrder = -10000;

    public const float PlayTimeCreditSeconds = 5f;

    public static GameManager? Instance { get; private set; }

    public static bool GameInitialised { get; private set; }

    public static readonly int cutsceneBoolHash = Animator.StringToHash(CutsceneBool);

    public MonthlyUpdateContainer? currentMonthlyArt;
    public BZArtSet? currentArtSet;
    public DateTime monthlyCollectableCutOffDate;
    public CellManager? cellManager;
    public int currentYear;
    public float smoothedXAcc;
    public float smoothDamping = 3f;
    public float timeCounter;
    public CameraAttachment? cameraTrail;
    public bool hasPlayedFinalCutscene;
    public bool hasPlayedCutscene;
    public Animator? cameraAnimator;
    public GameObject? bannerLabel;
    public GameObject? advertBlocker;
    public Transform? camTrans;
    GameObject? keptTemplates;

    protected override void Awake()
    {
        Instance = this;
        ReportDeviceKeys();
        // A desktop window never dims, so only the frame rate is asked for.
        Application.TargetFrameRate = 60;
        DrawingSettings.DetectDimensions();
        Mission.LoadAll();
    }

    protected override void Start()
    {
        GameData.tiltRange = 0.27f;
        RaiseToFirstLevel(PlayerData.timeSlow);
        RaiseToFirstLevel(PlayerData.sprint);
        RaiseToFirstLevel(PlayerData.invincibility);
        RaiseToFirstLevel(PlayerData.coinMultiplier);
        RaiseToFirstLevel(PlayerData.magnet);
        RaiseToFirstLevel(PlayerData.tripleValue);
        LogNotifcationOpen();
    }

    protected override void Update()
    {
        float frameTime = Time.DeltaTime;
        GameData.deltaTime = frameTime;
        CreditPlayTime(frameTime);
        if (GameData.isCameraInCutscene) UpdateCutsceneCamera();
        if (GameData.gameState != GameState.Playing) return;

        if (cellManager.IsAlive())
        {
            cellManager.Contents.timeSinceDickMoveTiles += frameTime;
            cellManager.Contents.timeUntilDinosaurAvailable -= frameTime;
        }
        if (GameData.isCameraInCutscene) StepIntroCutscene();

        // Fixed order: the track grows and recycles only after everything on it has moved.
        if (GamePlayer.Instance.IsAlive()) GamePlayer.Instance.OnUpdate();
        ChavManager.Instance?.OnUpdate();
        GameCoinManager.Instance?.OnUpdate();
        if (cellManager.IsAlive()) cellManager.OnUpdate();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Adds whole credits of play time; at most one per frame, the rest carries over.</summary>
    internal void CreditPlayTime(float frameTime)
    {
        timeCounter += frameTime;
        if (timeCounter < PlayTimeCreditSeconds) return;
        if (GameData.Instance is { } data) data.totalPlayTime.Add((int)PlayTimeCreditSeconds);
        timeCounter -= PlayTimeCreditSeconds;
    }

    static void RaiseToFirstLevel(QMSaveInt level)
    {
        if (level.Value == 0) level.Value = 1;
    }

    static void ReportDeviceKeys()
    {
        var crashlytics = QMFirebaseManager.Crashlytics;
        crashlytics.SetCustomKey("Online Status",
            Application.InternetReachability == NetworkReachability.NotReachable ? "Offline" : "Online");
        crashlytics.SetCustomKey("Signed in?",
            QMGameServicesManager.IsSignedIn == GameServicesSignedIn.SignedIn ? "Signed In" : "Not Signed In");
    }

    /// <summary>Clears the statics a game scene leaves behind.</summary>
    internal static void ResetStatics()
    {
        Instance = null;
        GameInitialised = false;
        IsDevelopmentBuild = false;
    }
}
