namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the revival offer until it is built.</summary>
[StandInScreen]
public sealed class MenuResurrection : IMenu;
