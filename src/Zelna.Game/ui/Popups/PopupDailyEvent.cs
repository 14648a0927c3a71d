namespace Zelna.Game.UI.Popups;

/// <summary>Stands in for the weekday event until it is built.</summary>
[StandInScreen]
public sealed class PopupDailyEvent : IPopup;
