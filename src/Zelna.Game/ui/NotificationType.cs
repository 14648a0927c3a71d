namespace Zelna.Game.UI;

/// <summary>The kinds of drop-down notice.</summary>
public enum NotificationType
{
    Achievement = 0,
    DailyWord = 1,
    Mission = 2,
    GachaMission = 3,
    Award = 4,
    DailyScore = 5,
}
