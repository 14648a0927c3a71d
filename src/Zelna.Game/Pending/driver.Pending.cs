// Stand-ins for members teammates own that the frame driver calls before their work is merged.
// Each is deleted when the real member arrives.
#pragma warning disable CA1822, IDE0060
using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Storage;

namespace Zelna.Game.State
{
    public sealed partial class GameData
    {
        public static bool hasLaunched;
    }
}

namespace Zelna.Game.UI
{
    public static partial class DrawingSettings
    {
        public static void DetectDimensions() { }
    }
}

namespace Zelna.Game.Meta
{
    public partial class Mission { public static void LoadAll() { } }

    public sealed class CharacterData { public int iD; }

    public static class BZCharacterData
    {
        public static CharacterData? bear = new() { iD = 24 };
        public static void UpdateCharacterList() { }
    }
}

namespace Zelna.Game.Events
{
    public partial class BZDailyEvents { public static void Initialise() { } }
}

namespace Zelna.Game.Platform
{
    public enum GameServicesSignedIn { NotSignedIn, StillSigningIn, SignedIn }

    public static partial class QMGameServicesManager { public static GameServicesSignedIn IsSignedIn => GameServicesSignedIn.NotSignedIn; }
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
