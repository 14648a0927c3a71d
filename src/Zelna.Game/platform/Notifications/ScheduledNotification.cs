namespace Zelna.Game.Platform.Notifications;

/// <summary>A notification as the platform holds it: when it first fires (local time) and how often it repeats.</summary>
public sealed record ScheduledNotification(int Id, DateTime Fires, TimeSpan? Repeat, string Title, string Text);
