namespace Zelna.Game.Platform;

/// <summary>A game-service leaderboard; the service keeps the best score sent.</summary>
public sealed class QMLeaderboardData : QMServiceDataBase
{
    public void ReportScore(long score) => QMGameServicesManager.ReportScore(this, score);
}
