namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the free stuff until it is built.</summary>
[StandInScreen]
public sealed class MenuFreeStuff : IMenu;
