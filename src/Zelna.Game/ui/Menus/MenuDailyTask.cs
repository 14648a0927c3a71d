namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the daily word screen until it is built.</summary>
[StandInScreen]
public sealed class MenuDailyTask : IMenu;
