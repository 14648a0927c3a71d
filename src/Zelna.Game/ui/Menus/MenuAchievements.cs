namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the achievements and statistics screen until it is built.</summary>
[StandInScreen]
public sealed class MenuAchievements : IMenu;
