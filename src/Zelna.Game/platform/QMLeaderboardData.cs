namespace Zelna.Game.Platform;

/// <summary>A game-service leaderboard. Minimal until game services are built: scores are not sent.</summary>
public sealed class QMLeaderboardData : QMServiceDataBase
{
    public void ReportScore(long score) { }
}
