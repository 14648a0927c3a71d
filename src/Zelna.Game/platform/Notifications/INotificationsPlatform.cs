namespace Zelna.Game.Platform.Notifications;

/// <summary>The device's local notifications: a schedule that is cancelled and filled anew, then kept.</summary>
public interface INotificationsPlatform
{
    bool HasPermission { get; }

    IReadOnlyList<ScheduledNotification> Scheduled { get; }

    void CancelAll();

    void Schedule(ScheduledNotification notification);

    /// <summary>Keeps the schedule as it now stands.</summary>
    void Save();
}
