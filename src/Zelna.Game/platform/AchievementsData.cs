using Zelna.Game.State.Save;


namespace Zelna.Game.Platform;

/// <summary>The game's achievement table; empty until game services are set up.</summary>
public static class AchievementsData
{
    public static List<QMAchievementData> achievements { get; private set; } = new();

    /// <summary>Short runs so far, the progress of <see cref="AchievementType.BadLuckTremlo"/>.</summary>
    public static QMSaveInt badLuckTremloProgress { get; private set; } = null!;

    static AchievementsData() => ResetStatics();

    /// <summary>Unlocks the achievements whose goals are met; nothing to check until game services are built.</summary>
    public static void CheckAchievements() { }

    internal static void ResetStatics()
    {
        achievements = new();
        badLuckTremloProgress = QMSaveInt.Get("AchievBadLuckTremlo", 0, true);
    }
}
