using Zelna.Game.Platform.Notifications;

namespace Zelna.Game.Platform;

/// <summary>
/// The local notification facade. A notification is turned into its first fire time and
/// repeat; one that would fire at or before now is not scheduled, since it could only be
/// shown late or never.
/// </summary>
public static class QMNotificationsManager
{
    const string Prefix = "QMNotificationsManager:: ";

    static INotificationsPlatform? platform;

    /// <summary>The notifications behind the facade; the desktop's schedule file unless a host or test sets another.</summary>
    public static INotificationsPlatform Platform
    {
        get => platform ??= new ScheduleFileNotifications();
        set => platform = value;
    }

    /// <summary>Starts local notifications and notes whether they may be shown.</summary>
    public static void Create() => State.QMDebug.Log(Prefix + "Create, permission " + Platform.HasPermission);

    /// <summary>The notification the app was opened from, -1 for none; the desktop is never opened from one.</summary>
    public static int FromNotification() => OpenedFrom;

    /// <summary>Set by the platform when a notification opened the app.</summary>
    public static int OpenedFrom { get; set; } = -1;

    public static void CancelAllNotifications()
    {
        Platform.CancelAll();
        Platform.Save();
    }

    /// <summary>Adds a notification to the schedule; <see cref="SaveSchedule"/> keeps what was added.</summary>
    public static void ScheduleNotification(QMBasicNotificationData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data.trigger is not { } trigger)
        {
            Log.Error(Prefix + "ScheduleNotification requires a notification with a Trigger.");
            return;
        }
        if (!Platform.HasPermission)
        {
            Log.Warning(Prefix + "Could not set up notification as the user hasn't granted permission!");
            return;
        }
        var now = Clock.Now;
        var fires = trigger.FirstFire(now);
        if (fires <= now) return;
        Platform.Schedule(new ScheduledNotification(data.id, fires, trigger.Repeat, data.title, data.contents));
    }

    public static void SaveSchedule() => Platform.Save();

    internal static void ResetStatics()
    {
        platform = null;
        OpenedFrom = -1;
    }
}
