namespace Zelna.Game.Platform;

/// <summary>
/// A game-service achievement and its progress. Progress is kept with the record and reported
/// to the game services; an unlock made while signed out waits (<see cref="NeedsServerPush"/>)
/// and is sent at the next sign-in.
/// </summary>
public sealed class QMAchievementData : QMServiceDataBase
{
    public string description = "";
    public long goal = 1;
    public QMAchievementProgressType progressType;

    public bool Completed { get; internal set; }

    public long Progress { get; internal set; }

    public bool Hidden { get; internal set; }

    public bool NeedsServerPush { get; internal set; }

    /// <summary>The steps the service counts to the goal: the goal itself for a counted achievement, else one.</summary>
    public long TotalSteps => progressType == QMAchievementProgressType.Incremental ? goal : 1;

    /// <summary>
    /// Nothing once completed. A counted achievement adds <paramref name="value"/> to its
    /// progress; any other takes it as the current total and unlocks when it reaches the goal.
    /// </summary>
    public void AddProgress(long value)
    {
        if (Completed) return;
        Progress = progressType == QMAchievementProgressType.Incremental ? Progress + value : value;
        if (Progress >= goal) UnlockAchievement();
        else QMGameServicesManager.Report(this);
    }

    public void UnlockAchievement()
    {
        if (Completed) return;
        Completed = true;
        Progress = Math.Max(Progress, goal);
        QMGameServicesManager.Report(this);
    }

    /// <summary>Back to a fresh install's state.</summary>
    internal void Clear()
    {
        Completed = Hidden = NeedsServerPush = false;
        Progress = 0;
    }
}
