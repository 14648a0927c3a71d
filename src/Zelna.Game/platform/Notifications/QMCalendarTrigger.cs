namespace Zelna.Game.Platform.Notifications;

/// <summary>Fires at the next minute matching its schedule and, when repeating, each time it comes round.</summary>
public sealed class QMCalendarTrigger(QMNotificationSchedule schedule, bool repeats) : QMNotificationTrigger
{
    public QMNotificationSchedule Schedule { get; } = schedule ?? throw new ArgumentNullException(nameof(schedule));

    public override DateTime FirstFire(DateTime now) => Schedule.NextAfter(now);

    public override TimeSpan? Repeat => repeats ? Schedule.Cadence : null;
}
