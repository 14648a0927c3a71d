namespace Zelna.Game.Platform.Notifications;

/// <summary>Fires once (or every span, when repeating) after a span from the moment it is scheduled.</summary>
public sealed class QMIntervalTrigger(TimeSpan span, bool repeats) : QMNotificationTrigger
{
    public TimeSpan Span { get; } = span;

    public override DateTime FirstFire(DateTime now) => now + Span;

    public override TimeSpan? Repeat => repeats ? Span : null;
}
