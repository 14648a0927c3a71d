namespace Zelna.Game.Platform;

/// <summary>The local notification facade.</summary>
public static class QMNotificationsManager
{
    /// <summary>Starts local notifications; the schedule is written when the window loses focus.</summary>
    public static void Create() { }

    /// <summary>The notification the app was opened from; the desktop is never opened from one.</summary>
    public static int FromNotification() => -1;
}
