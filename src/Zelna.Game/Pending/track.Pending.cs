// Stand-ins for members other helpers own, until their branches are merged. Delete on merge.
#pragma warning disable CA1050, IDE0130
using Zelna.Engine;
using Zelna.Engine.Routines;
using Zelna.Game.Run;

namespace Zelna.Game.State
{
    public enum GameState
    {
        MainMenu = 0,
        Playing = 6,
        Pause = 7,
        Death = 8,
    }

    public sealed class QMSaveBool
    {
        public bool Value { get; set; }
    }

    public partial class GameData : Behaviour
    {
        public static GameData? Instance;
        public static GameState gameState = GameState.MainMenu;
        public static float deltaTime;
        public static float playerTimer;
        public static stCell? playerCurrentCell;
        public static List<enCellType> tileForceSpawnList = new();
        public static enCellTheme currentTheme = enCellTheme.CurrentPack;
        public static bool usingDistanceCulling = true;
        public static int coinsMissed;
        public static float chavTimeUntilAvailable = 10;
        public static bool isInTutorial;
        public static bool isCameraInCutscene;
        public static bool isCutscenePlaying;
        public static float tiltRange;
        public static WaitForSeconds waitForSecondsPointFive = new(0.5f);

        public QMSaveBool finishedTutorial = new();

        protected override void Awake() => Instance = this;
    }

    public static class GameConstants
    {
        public static readonly enCellType[] TutorialCells =
        [
            enCellType.Run, enCellType.Run, enCellType.Run, enCellType.JumpObstacle, enCellType.Run, enCellType.Run,
            enCellType.DuckObstacle, enCellType.Run, enCellType.Run, enCellType.LedgeLeft, enCellType.Run, enCellType.Run,
            enCellType.LedgeRight, enCellType.Run, enCellType.Run, enCellType.LedgeLeft, enCellType.Run, enCellType.Run,
            enCellType.LedgeRight, enCellType.Run, enCellType.Run, enCellType.ChavBash, enCellType.ChavBash,
            enCellType.ChavBash, enCellType.ChavBash, enCellType.Run, enCellType.Run, enCellType.Run,
        ];
    }

    public static class QMRemoteConfigData
    {
        public static int ObstacleChance => 80;
    }

    public static class QMDebug
    {
        public static void Log(string message) { _ = message; }
    }
}

namespace Zelna.Game.Run
{
    public partial class GameManager : Behaviour
    {
        public static GameManager? Instance;
        public MonthlyUpdateContainer? currentMonthlyArt;
        public BZArtSet? currentArtSet;
        public CameraAttachment? cameraTrail;
        public bool hasPlayedCutscene;
        public PendingAnimator cameraAnimator = new();

        protected override void Awake() => Instance = this;

        public void Initialise() => CellManager.Instance?.Init();
    }

    public sealed class PendingAnimator
    {
        public void SetBool(string name, bool value) { _ = name; _ = value; }
    }

    public sealed class CameraAttachment : Behaviour
    {
    }

    public sealed class ChavManager : Behaviour
    {
        public static ChavManager? Instance;

        protected override void Awake() => Instance = this;

        public void AddChav(stCell cell, int index) { _ = cell; _ = index; }

        public void DestroyAll() { }
    }

    public enum CoinDestroyReason
    {
        DEFAULT = 0,
        RECYCLING_TILE = 1,
        PLAYER_PICKUP = 2,
        DELETE_ALL = 3,
    }

    public sealed class Coin : Behaviour
    {
        public stCell? currentCell;
    }

    public sealed class GameCoinManager : Behaviour
    {
        public static GameCoinManager? Instance;

        protected override void Awake() => Instance = this;

        public void DestroyCoin(Coin coin, CoinDestroyReason reason) { _ = coin; _ = reason; }

        public void DestroyAllCoins() { }
    }

    public sealed class AudioManager : Behaviour
    {
        public static AudioManager? Instance;

        protected override void Awake() => Instance = this;

        public void PlayDinoRoar() { }

        public void PlayDinoThud() { }
    }

    public sealed class DailyTaskManager : Behaviour
    {
        public static DailyTaskManager? Instance;
        public int letterSpawned;

        protected override void Awake() => Instance = this;

        public void KillLetter() { }
    }
}
