namespace Zelna.Game.Platform.Notifications;

/// <summary>One notification to schedule: its number, channel, texts and trigger.</summary>
public sealed class QMBasicNotificationData
{
    public int id;
    public QMNotificationChannel channel = QMNotificationChannel.Default;
    public string title = "";
    public string contents = "";
    public QMNotificationTrigger? trigger;
}
