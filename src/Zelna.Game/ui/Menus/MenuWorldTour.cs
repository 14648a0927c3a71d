namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the World Tour until it is built.</summary>
[StandInScreen]
public sealed class MenuWorldTour : IMenu;
