namespace Zelna.Game.UI.Popups;

/// <summary>Stands in for the missed daily word until it is built.</summary>
[StandInScreen]
public sealed class PopupMissedDailyTask : IPopup;
