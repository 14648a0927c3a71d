namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the prize wheel until it is built.</summary>
[StandInScreen]
public sealed class MenuPrizeWheel : IMenu;
