namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the claim screen until it is built.</summary>
[StandInScreen]
public sealed class MenuClaimRewards : IMenu;
