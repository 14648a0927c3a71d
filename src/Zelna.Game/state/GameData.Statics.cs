using System.Drawing;
using Zelna.Engine;
using Zelna.Engine.Routines;
using Zelna.Game.Run.Track;
using Zelna.Game.UI;

namespace Zelna.Game.State;

public sealed partial class GameData
{
    // -10000 marks an inactive timer or an absent pick-up distance.
    const float Inactive = -10000f;

    public static GameState gameState;
    public static float deltaTime;
    public static bool isPaused;

    public static int distanceThisRun;
    public static float scoreThisRun;
    public static int coinsCollectedOnRun;
    public static int coinsMissed;
    public static int powerupsCollected;
    public static int magnetCoinsCollectedThisRun;
    public static int totalRunsthisPlay;

    public static int scoreMultiplier;
    public static int scoreCoinMultiplier;
    public static float multiplierHeight;
    public static float multiplierGlowTime;

    public static float playerTimer;
    public static float playerTimerStepPerFrame;
    public static float playerRunSpeed;
    public static float tutorialMultiplier;
    public static stCell? playerCurrentCell;

    public static bool isTiltControls;
    public static bool allowTilting;
    public static float tiltRange;
    public static float tiltMultiplier;
    public static float cameraZRotation;

    public static List<enCellType> tileForceSpawnList = new();
    public static enCellTheme currentTheme;
    public static float themeChangeTimer;
    public static bool usingDistanceCulling;
    public static float chavTimeUntilAvailable;
    public static int chavTilesRemaining;
    public static float mysteryTokenDistance;

    public static int chavsHit;
    public static int chavsSpawned;
    public static int chavsBashedOnRun;
    public static int chavsAboutToSpawn;

    public static float magnetTimeRemaining;
    public static float timeSlowRemaining;
    public static float sprintDistancePickup;
    public static float slowTimePickup;
    public static float invincibilityDistancePickup;
    public static float tripleValueDistancePickup;
    public static bool isBoosting;
    public static bool isSuperBoosting;
    public static bool isInvincible;
    public static bool isSprinting;
    public static bool hasGotMysteryBoxTokenThisRun;

    public static bool isResurrectionActive;
    public static bool isSuperResurrectionActive;
    public static float resurrectionTimeLeft;
    public static float resurrectionCooldownLeft;
    public static int resurrectionsThisRun;
    public static int boughtResurrectionsThisRun;
    public static RectangleF rectTouchBegin;
    public static RectangleF rectTouchEnd;

    public static float timeRemaining;
    public static bool timeFrozen;

    /// <summary>A run has been started since the game scene loaded.</summary>
    public static bool hasLaunched;

    public static bool isInTutorial;
    public static bool isCameraInCutscene;
    public static bool isCutscenePlaying;

    public static bool hitHighscore;
    public static bool hasSeenDeathScreenThisRun;
    public static bool hasJustBeenInRun;
    public static bool awardReadyToCollect;
    public static string coinHUDString = "";

    public static bool isGodMode;
    public static string? youtubeLink;
    public static bool isYoutubeLinkActive;
    public static string? fBInstaLink;
    public static bool isFBInstaLinkActive;

    // Shared wait objects: hold no per-routine state, so every routine reuses them.
    public static readonly WaitForEndOfFrame waitForEndOfFrame = WaitForEndOfFrame.Instance;
    public static readonly WaitForSeconds waitForSecondsPointZeroTwo = new(0.02f);
    public static readonly WaitForSeconds waitForSecondsPointOne = new(0.1f);
    public static readonly WaitForSeconds waitForSecondsPointTwo = new(0.2f);
    public static readonly WaitForSeconds waitForSecondsPointTwoFive = new(0.25f);
    public static readonly WaitForSeconds waitForSecondsPointFour = new(0.4f);
    public static readonly WaitForSeconds waitForSecondsPointFive = new(0.5f);
    public static readonly WaitForSeconds waitForSecondsPointEight = new(0.8f);
    public static readonly WaitForSeconds waitForSecondsOne = new(1f);
    public static readonly WaitForSeconds waitForSecondsOnePointTwo = new(1.2f);
    public static readonly WaitForSeconds waitForSecondsOnePointFive = new(1.5f);
    public static readonly WaitForSeconds waitForSecondsOnePointSix = new(1.6f);
    public static readonly WaitForSeconds waitForSecondsTwo = new(2f);
    public static readonly WaitForSeconds waitForSecondsThree = new(3f);
    public static readonly WaitForSeconds waitForSecondsFour = new(4f);
    public static readonly WaitForSeconds waitForSecondsTen = new(10f);
    public static readonly WaitForSeconds waitForSecondsTwenty = new(20f);
    public static readonly WaitForSeconds waitForSecondsFortyFive = new(45f);
    public static readonly WaitForSeconds waitForSecondsOneThousandTwoHundred = new(1200f);
    public static readonly WaitForSecondsRealtime waitForSecondsRealtimeOne = new(1f);

    static GameData() => ResetStatics();

    internal static void ResetStatics()
    {
        Instance = null;
        gameState = GameState.MainMenu;
        deltaTime = 0;
        isPaused = false;
        distanceThisRun = 0;
        scoreThisRun = 0;
        coinsCollectedOnRun = coinsMissed = powerupsCollected = magnetCoinsCollectedThisRun = totalRunsthisPlay = 0;
        scoreMultiplier = 1;
        scoreCoinMultiplier = 0;
        multiplierHeight = multiplierGlowTime = 0;
        playerTimer = playerTimerStepPerFrame = 0;
        playerRunSpeed = 1;
        tutorialMultiplier = 1;
        playerCurrentCell = null;
        isTiltControls = true;
        allowTilting = false;
        tiltRange = 0;
        tiltMultiplier = 0.8f;
        cameraZRotation = 0;
        tileForceSpawnList = new List<enCellType>();
        currentTheme = enCellTheme.CurrentPack;
        themeChangeTimer = 30;
        usingDistanceCulling = true;
        chavTimeUntilAvailable = 10;
        chavTilesRemaining = 0;
        mysteryTokenDistance = 0;
        chavsHit = 1;
        chavsSpawned = chavsBashedOnRun = chavsAboutToSpawn = 0;
        magnetTimeRemaining = timeSlowRemaining = Inactive;
        sprintDistancePickup = slowTimePickup = invincibilityDistancePickup = tripleValueDistancePickup = Inactive;
        isBoosting = isSuperBoosting = isInvincible = isSprinting = hasGotMysteryBoxTokenThisRun = false;
        isResurrectionActive = isSuperResurrectionActive = false;
        resurrectionTimeLeft = resurrectionCooldownLeft = 0;
        resurrectionsThisRun = boughtResurrectionsThisRun = 0;
        MeasureTouchRects();
        timeRemaining = 60;
        timeFrozen = false;
        isInTutorial = isCameraInCutscene = isCutscenePlaying = hasLaunched = false;
        hitHighscore = hasSeenDeathScreenThisRun = hasJustBeenInRun = awardReadyToCollect = false;
        coinHUDString = "";
        isGodMode = false;
        youtubeLink = fBInstaLink = null;
        isYoutubeLinkActive = isFBInstaLinkActive = false;
    }

    /// <summary>The on-screen revival control, measured once from the screen size.</summary>
    static void MeasureTouchRects()
    {
        var input = EngineRuntime.CurrentOrNull?.Input;
        float width = input?.ScreenWidth ?? 0;
        float height = input?.ScreenHeight ?? 0;
        float h = DrawingSettings.heightMultiplier;
        rectTouchBegin = new RectangleF(width - 120, height - 250 * h, 120, 150 * h);
        rectTouchEnd = new RectangleF(width - 80, height - 250 * h, 120, 150 * h);
    }
}
