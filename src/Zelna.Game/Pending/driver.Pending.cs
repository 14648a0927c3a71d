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
