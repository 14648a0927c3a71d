namespace Zelna.Game.Platform;

/// <summary>The local notification facade. Minimal until the schedule is built: the app is never opened from one.</summary>
public static class QMNotificationsManager
{
    public static int FromNotification() => -1;
}
