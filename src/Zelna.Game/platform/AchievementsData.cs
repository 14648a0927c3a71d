namespace Zelna.Game.Platform;

/// <summary>The game's achievement table; empty until game services are set up.</summary>
public static class AchievementsData
{
    public static List<QMAchievementData> achievements { get; private set; } = new();

    internal static void ResetStatics() => achievements = new();
}
