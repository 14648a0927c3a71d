namespace Zelna.Game.Platform;

/// <summary>
/// The game services behind <see cref="QMGameServicesManager"/>: sign-in, achievements, event
/// counters and leaderboards, and the platform's own screens for them. Every answer comes on a
/// later frame, on the main thread, exactly once.
/// </summary>
public interface IGameServicesPlatform
{
    bool Supported { get; }

    /// <summary>Signs the player in; answers whether that worked.</summary>
    void SignIn(Action<bool> onDone);

    /// <summary>The achievements the service holds, by id.</summary>
    void LoadAchievements(Action<IReadOnlyDictionary<string, AchievementState>> onLoaded);

    /// <summary>Records an achievement's progress; answers whether this report unlocked it.</summary>
    void ReportAchievement(string id, AchievementState state, Action<bool> onReported);

    void IncrementEvent(string id, long amount);

    /// <summary>Submits a score; the board keeps the best.</summary>
    void ReportScore(string id, long score);

    void ShowAchievements();

    void ShowLeaderboards();
}
