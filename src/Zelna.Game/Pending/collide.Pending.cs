// Stand-ins for members teammates own that the runner's run end calls before their work is
// merged: the score leaderboard record. The lead deletes each as the real member arrives.
using Zelna.Game.Platform;

namespace Zelna.Game.Run
{
    public partial class GamePlayer
    {
        public QMLeaderboardData? bzrScoreLeaderboard;
    }
}
