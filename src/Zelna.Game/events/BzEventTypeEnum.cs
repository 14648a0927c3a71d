namespace Zelna.Game.Events;

/// <summary>The kinds of run: the ordinary daily high score, the three competitive events, or none.</summary>
public enum BzEventTypeEnum
{
    DailyHighScore = 0,
    Distance = 1,
    Punks = 2,
    TimeTrial = 3,
    None = 4,
}
