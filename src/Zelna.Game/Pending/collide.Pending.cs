// Stand-ins for members teammates own that the runner's collisions and run end call before their
// work is merged: the coins' fields, the punks and the score leaderboard record. The lead deletes
// each as the real member arrives.
using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Animation;
using Zelna.Game.Platform;

namespace Zelna.Game.Run
{
    public sealed partial class Coin
    {
        public bool isActive;
        public Vector3 position;
        public int monetaryValue = 1;
    }

    /// <summary>One punk, until the punks are built.</summary>
    public sealed class Chav : Behaviour
    {
        public bool chavActive;
        public bool smashed;
        public bool attackAnimationApplied;
        public Vector3 position;
        public LegacyAnimation? animation;
    }

    public sealed partial class ChavManager
    {
        public List<Chav> chavs = new();
    }

    public partial class GamePlayer
    {
        public QMLeaderboardData? bzrScoreLeaderboard;
    }
}
