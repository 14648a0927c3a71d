namespace Zelna.Game.Platform;

/// <summary>A game-service achievement.</summary>
public sealed class QMAchievementData : QMServiceDataBase
{
    public bool Completed { get; internal set; }
}
