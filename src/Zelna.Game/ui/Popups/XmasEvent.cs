namespace Zelna.Game.UI.Popups;

/// <summary>Stands in for the Christmas login calendar until it is built.</summary>
[StandInScreen]
public sealed class XmasEvent : IPopup;
