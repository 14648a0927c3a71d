namespace Zelna.Game.Platform;

/// <summary>
/// The game-services facade. No service tables are handed over yet: names find nothing, and type
/// numbers find only the achievements listed in <see cref="AchievementsData.achievements"/>.
/// </summary>
public static partial class QMGameServicesManager
{
    /// <summary>Nobody signs in until game services are built.</summary>
    public static GameServicesSignedIn IsSignedIn => GameServicesSignedIn.NotSignedIn;

    /// <summary>The first record of a kind with that name; null when there is none.</summary>
    public static T? GetForName<T>(string name) where T : QMServiceDataBase => null;

    /// <summary>The first record of a kind with that type number; null when there is none.</summary>
    public static T? GetForType<T>(int type) where T : QMServiceDataBase
    {
        if (typeof(T) != typeof(QMAchievementData)) return null;
        var list = AchievementsData.achievements;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].type == type) return list[i] as T;
        }
        return null;
    }

    public static QMAchievementData? GetForType(AchievementType type) => GetForType<QMAchievementData>((int)type);
}
