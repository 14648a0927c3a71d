// Stand-ins for members that teammates and later work own. Each is the smallest shape the
// runner and the touch input call; the lead deletes this file as the real members arrive.
using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Content;
using Zelna.Engine.Routines;
using Zelna.Game.Run;

namespace Zelna.Engine.Rendering
{
    public class Camera : Behaviour
    {
        public float FieldOfView { get; set; } = 60f;
    }

    public class Renderer : Behaviour;

    public class ParticleSystem : Behaviour
    {
        public int Emitted { get; private set; }

        public void Emit(int count) => Emitted += count;
    }
}

namespace Zelna.Engine.Animation
{
    public class Animator : Behaviour
    {
        readonly Dictionary<int, bool> bools = new();

        public static int StringToHash(string name) => StringComparer.Ordinal.GetHashCode(name);

        public void SetBool(int hash, bool value) => bools[hash] = value;

        public bool GetBool(int hash) => bools.TryGetValue(hash, out var v) && v;
    }
}

namespace Zelna.Engine.Content
{
    public sealed class AssetReference;
}

namespace Zelna.Game.State
{
    public enum GameState { MainMenu = 0, Playing = 6, Pause = 7, Death = 8 }

    public sealed class QMSaveInt
    {
        public int Value { get; set; }
    }

    public sealed class QMSaveBool
    {
        public bool Value { get; set; }
    }

    public partial class GameData : Behaviour
    {
        public static GameData? Instance;
        public static GameState gameState;
        public static float deltaTime;
        public static int distanceThisRun;
        public static float scoreThisRun;
        public static float playerTimer;
        public static float playerTimerStepPerFrame;
        public static float playerRunSpeed = 1f;
        public static float tutorialMultiplier = 1f;
        public static stCell? playerCurrentCell;
        public static bool isTiltControls = true;
        public static bool allowTilting;
        public static float tiltRange;
        public static float tiltMultiplier = 0.8f;
        public static bool isInTutorial;
        public static bool isCameraInCutscene;
        public static bool isCutscenePlaying;
        public static float timeRemaining = 60f;
        public static bool timeFrozen;
        public static bool hitHighscore;
        public static int scoreMultiplier = 1;
        public static readonly WaitForEndOfFrame waitForEndOfFrame = WaitForEndOfFrame.Instance;

        public QMSaveBool finishedTutorial = new();

        protected override void Awake() => Instance = this;

        public static void AddScoreToRun(float score) => scoreThisRun += score;

        public static void AddDistanceToRun(int dist) => distanceThisRun += dist;

        public static float GetCurrentInGameMultiplier() => scoreMultiplier;

        public static void ResetPlayer()
        {
            scoreThisRun = 0;
            distanceThisRun = 0;
            timeRemaining = 60f;
            allowTilting = false;
            timeFrozen = false;
        }

        internal static void ResetStandIn()
        {
            Instance = null;
            gameState = GameState.MainMenu;
            deltaTime = 0;
            distanceThisRun = 0;
            scoreThisRun = 0;
            playerTimer = playerTimerStepPerFrame = 0;
            playerRunSpeed = tutorialMultiplier = 1f;
            playerCurrentCell = null;
            isTiltControls = true;
            allowTilting = isInTutorial = isCameraInCutscene = isCutscenePlaying = timeFrozen = hitHighscore = false;
            tiltRange = 0;
            tiltMultiplier = 0.8f;
            timeRemaining = 60f;
            scoreMultiplier = 1;
        }
    }

    public static partial class PlayerData
    {
        public static QMSaveInt doubleJump = new();
        public static QMSaveInt permaDoubleJump = new();
        public static QMSaveInt skinSelected = new();
        public static QMSaveInt numTimesPlayed = new();
        public static QMSaveInt coins = new();

        public static int Coins
        {
            get => coins.Value;
            set => coins.Value = value;
        }

        public static float FasterSpeed => skinSelected.Value == 18 ? 1.2f : 1f;

        public static float FasterSpeed2 => skinSelected.Value == 24 ? 1.4f : 1f;

        public static void SaveAll() => Zelna.Engine.Storage.Prefs.Save();

        internal static void ResetStandIn()
        {
            doubleJump = new();
            permaDoubleJump = new();
            skinSelected = new();
            numTimesPlayed = new();
            coins = new();
        }
    }

    public static partial class GameConstants
    {
        public static float AnimationSpeedSlide = 1f;
    }

    public static partial class QMRemoteConfigData
    {
        public static bool AwardsOnOff => true;
    }

    public static partial class QMFirebaseManager
    {
        public static readonly AnalyticsStandIn Analytics = new();

        public sealed class AnalyticsStandIn
        {
            public void LogEvent(string name, string paramName, string value) { }
        }
    }

    public static partial class QMUtility
    {
        public static GameObject CreateBillboardWithMaterial(object? material, float size)
        {
            var go = new GameObject("Billboard");
            go.AddComponent<Zelna.Engine.Rendering.Renderer>();
            go.Transform.LocalScale = new Vector3(size);
            return go;
        }
    }

    public static partial class GameStatics
    {
        public static void ResetAll()
        {
            GameData.ResetStandIn();
            PlayerData.ResetStandIn();
            GameConstants.AnimationSpeedSlide = 1f;
            GamePlayer.ResetStatics();
            InputManager.ResetStatics();
            GameManager.Instance = null;
            CellManager.Instance = null;
            CameraManager.Instance = null;
            AudioManager.Instance = null;
            Zelna.Game.Meta.BZCharacterData.Instance = null;
        }
    }
}

namespace Zelna.Game.Run
{
    public enum enCellType { Run, NonJump, JumpObstacle, DuckObstacle, LedgeLeft, LedgeRight, DuckJump, ChavBash, Transition }

    public partial class stCell
    {
        public Vector3 cellPosition;
        public enCellType cellType;
        public stCell? neighbourN;
        public stCell? neighbourS;
        public bool hasSpawned;
        public bool visited;
        public bool forcedCellType;

        public stCell() { }

        public stCell(Vector3 position, enCellType type)
        {
            cellPosition = position;
            cellType = type;
        }
    }

    public partial class CellManager : Behaviour
    {
        public static CellManager? Instance;
        public List<stCell> cellsSpawned = new();

        protected override void Awake() => Instance = this;
    }

    public static partial class PoolingManager
    {
        public static void Recycle(GameObject? obj) => EngineObject.Destroy(obj);
    }

    public partial class BZTheme
    {
        public enum ThemeEnum { Russia, Paris, Mexico, London, Brazil, Miami, Turkey, Australia, Tokyo, Halloween, India, Christmas }
    }

    public partial class MonthlyUpdateContainer
    {
        public BZTheme.ThemeEnum theme;
    }

    public partial class GameManager : Behaviour
    {
        public static GameManager? Instance;
        public static readonly int cutsceneBoolHash = Zelna.Engine.Animation.Animator.StringToHash("CutsceneBool");
        public MonthlyUpdateContainer? currentMonthlyArt;
        public Zelna.Engine.Animation.Animator? cameraAnimator;

        protected override void Awake() => Instance = this;
    }

    public partial class CameraManager : Behaviour
    {
        public static CameraManager? Instance;
        public Zelna.Engine.Rendering.Camera? mainCamera;

        protected override void Awake() => Instance = this;
    }

    public partial class csSmoothFollow : Behaviour
    {
        public Transform? target;
        public float targetDistance = 0.6f;
        public float rotationDamping = 3f;
    }

    public partial class CharacterAnimator : Behaviour
    {
        public string lastTrigger = "";

        public void UpdateAnimationSpeeds() { }

        public void AnimateJump(bool doubleJump) => lastTrigger = doubleJump ? "JumpFlip" : "Jump";

        public void AnimateSlide() => lastTrigger = "Slide";
    }

    public partial class AudioManager : Behaviour
    {
        public static AudioManager? Instance;
        public object? zelnaSlide;

        protected override void Awake() => Instance = this;

        public static void PlayJump() { }

        public static void PlaySound(object? clip, float volume = -1f) { }
    }
}

namespace Zelna.Game.Ui
{
    public static partial class NMenuManager
    {
        public static void OnHideStartingConsumables() { }
    }
}

namespace Zelna.Game.Events
{
    public enum BzEventTypeEnum { DailyHighScore = 0, Distance = 1, Punks = 2, TimeTrial = 3, None = 4 }
}

namespace Zelna.Game.Platform
{
    public static partial class QMTenjinManager
    {
        public static void SendEvent(string name) { }
    }
}

namespace Zelna.Game.Meta
{
    public enum MissionType { Jumps, DoubleJumps, Slides, PlayGame }

    public enum AwardType { Jump, DoubleJump, Slide }

    public static partial class Mission
    {
        public static void AddProgressToMissions(MissionType type, int amount) { }
    }

    public static partial class AwardManager
    {
        public static void AddProgressToAwards(AwardType type, int amount) { }
    }

    public static partial class DailyTaskManager
    {
        public static void CheckForWordReset() { }
    }

    public partial class CharacterData
    {
        public int iD;
        public AssetReference? characterPrefab;
        public Vector3 shieldPositionOffset;
        public Vector3 wingsPositionOffset;
        public Vector3 wingsRotation;
        public bool useWingRotationOverride;
    }

    /// <summary>Until the character table lands: every character is a capsule with a "ShieldPoint", loaded a frame later.</summary>
    public partial class BZCharacterData : Behaviour
    {
        public static BZCharacterData? Instance;
        public readonly CharacterData zelna = new() { iD = 0, characterPrefab = new AssetReference(), wingsPositionOffset = new Vector3(0, -0.03f, 0) };
        public readonly CharacterData hotdog = new() { iD = 23, characterPrefab = new AssetReference(), wingsPositionOffset = new Vector3(-0.043f, 0.045f, 0) };
        public readonly CharacterData easterBunny = new() { iD = 18, characterPrefab = new AssetReference() };
        public readonly CharacterData gokart = new() { iD = 24, characterPrefab = new AssetReference() };
        readonly CharacterData invalidCharacterData = new() { iD = -1 };

        protected override void Awake() => Instance = this;

        public CharacterData GetDataForID(int id)
        {
            foreach (var c in new[] { zelna, hotdog, easterBunny, gokart })
                if (c.iD == id) return c;
            return invalidCharacterData;
        }

        public static void CreateCharacter(AssetReference? model, Transform? parent, Action<GameObject> onLoaded)
        {
            ArgumentNullException.ThrowIfNull(onLoaded);
            EngineRuntime.Current.StartRoutine(LoadNextFrame(parent, onLoaded));
        }

        static System.Collections.IEnumerator LoadNextFrame(Transform? parent, Action<GameObject> onLoaded)
        {
            yield return null;
            var model = new GameObject("Capsule", parent);
            _ = new GameObject("ShieldPoint", model.Transform) { Transform = { LocalPosition = new Vector3(0, 0.12f, -0.02f) } };
            onLoaded(model);
        }
    }
}
