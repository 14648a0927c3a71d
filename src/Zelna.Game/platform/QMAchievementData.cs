namespace Zelna.Game.Platform;

/// <summary>A game-service achievement.</summary>
public sealed class QMAchievementData : QMServiceDataBase
{
    public bool Completed { get; internal set; }

    /// <summary>The last progress given; kept locally until the service is built.</summary>
    public long Progress { get; private set; }

    public void UnlockAchievement() => Completed = true;

    public void AddProgress(long value)
    {
        if (!Completed) Progress = value;
    }
}
