namespace Zelna.Game.Platform.Notifications;

/// <summary>A notification channel; the game sends everything on the default one.</summary>
public sealed class QMNotificationChannel
{
    public static readonly QMNotificationChannel Default = new("default", "Brustle Zelna Run");

    public QMNotificationChannel(string id, string name)
    {
        Id = id;
        Name = name;
    }

    public string Id { get; }

    public string Name { get; }
}
