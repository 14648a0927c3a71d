namespace Zelna.Game.Platform;

/// <summary>A game-service event counter.</summary>
public sealed class QMEventData : QMServiceDataBase
{
    /// <summary>Adds to the service's counter; there is no service to reach yet.</summary>
    public void AddProgress(long amount) { }
}
