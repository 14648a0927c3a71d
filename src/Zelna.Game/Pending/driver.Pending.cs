// Stand-ins for members teammates own that the frame driver calls before their work is merged.
// Each is deleted when the real member arrives.
#pragma warning disable CA1822, IDE0060
using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Storage;

namespace Zelna.Game.State
{
    public enum GameState { MainMenu = 0, Playing = 6, Pause = 7, Death = 8 }

    public sealed class QMSaveInt(string key, int defaultValue)
    {
        public int Value { get => Prefs.GetInt(key, defaultValue); set => Prefs.SetInt(key, value); }
    }

    public sealed class GameData : Behaviour
    {
        public static GameData? Instance { get; private set; }
        public QMSaveInt totalPlayTime = new("TotalPlayTime", 0);
        public static GameState gameState;
        public static float deltaTime, playerTimer, tiltRange, playerRunSpeed = 1f;
        public static int distanceThisRun;
        public static float mysteryTokenDistance;
        public static bool isCameraInCutscene, isCutscenePlaying, hasSeenDeathScreenThisRun, hasGotMysteryBoxTokenThisRun, hasLaunched;
        protected override void Awake() => Instance = this;
    }

    public static class PlayerData
    {
        public static QMSaveInt timeSlow = new("TimeSlow", 1), sprint = new("Sprint", 1), invincibility = new("Invincibility", 1),
            coinMultiplier = new("CoinMultiplier", 1), magnet = new("Magnet", 1), tripleValue = new("TripleValue", 1),
            sound = new("Sound", 1), music = new("Music", 1), skinSelected = new("SkinSelected", 0), totalNumberOfRuns = new("TotalNumberOfRuns", 0);
        public static int boostDistance = 1000, superBoostDistance = 2500;
    }

    public static class GameConstants
    {
        public static float AnimationSpeedSlide = 1f;
    }

    public sealed class QMAnalyticsParameter(string name, string value)
    {
        public string Name => name;
        public string Value => value;
    }

    public static class QMFirebaseManager
    {
        public static readonly AnalyticsStandIn Analytics = new();
        public static readonly CrashlyticsStandIn Crashlytics = new();
    }

    public sealed class AnalyticsStandIn
    {
        public void LogEvent(string name, string parameter, string value) { }
        public void LogEvent(string name, IReadOnlyList<QMAnalyticsParameter> parameters) { }
    }

    public sealed class CrashlyticsStandIn
    {
        public void SetCustomKey(string key, string value) { }
    }
}

namespace Zelna.Game.UI
{
    public static class DrawingSettings { public static void DetectDimensions() { } }
}

namespace Zelna.Game.Meta
{
    public sealed class Mission { public static void LoadAll() { } }

    public sealed class CharacterData { public int iD; }

    public static class BZCharacterData
    {
        public static CharacterData? bear = new() { iD = 24 };
        public static void UpdateCharacterList() { }
    }
}

namespace Zelna.Game.Events
{
    public sealed class BZDailyEvents { public static void Initialise() { } }
}

namespace Zelna.Game.Platform
{
    public enum GameServicesSignedIn { NotSignedIn, StillSigningIn, SignedIn }

    public static class QMGameServicesManager { public static GameServicesSignedIn IsSignedIn => GameServicesSignedIn.NotSignedIn; }
}

namespace Zelna.Game.Run
{
    using Zelna.Game.Events;

    public sealed partial class GameManager
    {
        public sealed class BZArtSet;
        public sealed class ZelnaRunPickups
        {
            public object? collectablesTokenSprite;
            public GameObject? collectablesTokenPrefab;
        }
    }

    public sealed class MonthlyUpdateContainer { public GameManager.ZelnaRunPickups? PickupPrefabs; }

    public sealed class CellManager : Behaviour
    {
        public float timeSinceDickMoveTiles = 20f, timeUntilDinosaurAvailable;
        public GameObject? cutsceneTile;
        public void Init() { }
        public void OnUpdate() { }
        public void DestroyAllCells() { }
        public void CreateCells(bool forceTutorial) { }
    }

    public sealed class BZTheme
    {
        public enum ThemeEnum { Russia, Paris, Mexico, London, Brazil, Miami, Turkey, Australia, Tokyo, Halloween, India, Christmas }
        public int monthNumber = 1;
        public static BZTheme CurrentTheme { get; } = new();
    }

    public sealed class ThemeLoader
    {
        public bool ThemeLoaded => true;
        public void LoadTheme(int id) { }
    }

    public static class CloudSaveLoader { public static ThemeLoader? themeLoader; }

    public sealed class GamePlayer : Behaviour
    {
        public static GamePlayer? Instance { get; private set; }
        public BzEventTypeEnum eventType = BzEventTypeEnum.None;
        public float playerUpdateTimeMultiplier = 1f;
        public Vector3 position;
        protected override void Awake() => Instance = this;
        public void OnUpdate() { }
        public void CreatePlayer() { }
    }
}

namespace Zelna.Engine.Animation
{
    public readonly record struct AnimatorStateInfo(string Name, float normalizedTime)
    {
        public bool IsName(string name) => Name == name;
    }

    public sealed class Animator : Behaviour
    {
        public static int StringToHash(string name) => name.GetHashCode(StringComparison.Ordinal);
        public void SetBool(int id, bool value) { }
        public void SetFloat(string name, float value) { }
        public void SetTrigger(string name) { }
        public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer) => default;
    }
}

namespace Zelna.Engine.Audio
{
    public sealed class AudioClip(string name, float[] samples, int sampleRate)
    {
        public string Name => name;
        public float[] Samples => samples;
        public int SampleRate => sampleRate;
    }

    public sealed class AudioSource : Behaviour
    {
        public AudioClip? Clip { get; set; }
        public float Volume { get; set; } = 1f;
        public bool Loop { get; set; }
        public bool IsPlaying { get; private set; }
        public void Play() => IsPlaying = Clip is not null;
        public void Pause() { }
        public void UnPause() { }
        public void PlayOneShot(AudioClip clip, float volume) { }
    }
}
