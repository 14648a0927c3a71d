namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the awards screen until it is built.</summary>
[StandInScreen]
public sealed class MenuAwards : IMenu;
