namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the developer menu until it is built.</summary>
[StandInScreen]
public sealed class MenuDeveloper : IMenu;
