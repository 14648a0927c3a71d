namespace Zelna.Game.UI.Popups;

/// <summary>Stands in for the new event until it is built.</summary>
[StandInScreen]
public sealed class PopupNewEvent : IPopup;
