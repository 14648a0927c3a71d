namespace Zelna.Game.Platform;

/// <summary>A game-service event counter; the service keeps the total.</summary>
public sealed class QMEventData : QMServiceDataBase
{
    public void AddProgress(long amount) => QMGameServicesManager.IncrementEvent(this, amount);
}
