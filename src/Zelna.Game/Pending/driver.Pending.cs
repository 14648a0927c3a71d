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
