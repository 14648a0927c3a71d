namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the boosts and upgrades screen until it is built.</summary>
[StandInScreen]
public sealed class MenuBoosts : IMenu;
