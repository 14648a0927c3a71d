namespace Zelna.Game.UI.Popups;

/// <summary>Stands in for the prize popup of the mystery box until it is built.</summary>
[StandInScreen]
public sealed class MenuMysteryPrize : IPopup;
