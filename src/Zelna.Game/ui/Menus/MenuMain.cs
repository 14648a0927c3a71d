namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the main menu until it is built.</summary>
[StandInScreen]
public sealed class MenuMain : IMenu;
