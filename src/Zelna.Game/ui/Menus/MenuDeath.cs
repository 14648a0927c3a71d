namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the end-of-run screen until it is built.</summary>
[StandInScreen]
public sealed class MenuDeath : IMenu;
