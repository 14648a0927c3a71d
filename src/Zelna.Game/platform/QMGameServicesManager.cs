namespace Zelna.Game.Platform;

/// <summary>The game-services facade. No service tables are handed over yet, so every lookup finds none.</summary>
public static partial class QMGameServicesManager
{
    /// <summary>The first record of a kind with that name; null when there is none.</summary>
    public static T? GetForName<T>(string name) where T : QMServiceDataBase => null;
}
