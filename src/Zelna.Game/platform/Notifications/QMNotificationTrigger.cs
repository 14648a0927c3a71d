namespace Zelna.Game.Platform.Notifications;

/// <summary>When a notification fires: its first time after now, and how often it repeats (null: once).</summary>
public abstract class QMNotificationTrigger
{
    public abstract DateTime FirstFire(DateTime now);

    public abstract TimeSpan? Repeat { get; }
}
