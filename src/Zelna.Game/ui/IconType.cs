namespace Zelna.Game.UI;

/// <summary>The corner button a menu shows beside the currency bar.</summary>
public enum IconType
{
    None = 0,
    Prizes = 1,
    Achievements = 3,
}
