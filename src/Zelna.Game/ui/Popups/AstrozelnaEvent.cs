namespace Zelna.Game.UI.Popups;

/// <summary>Stands in for the astronaut login calendar until it is built.</summary>
[StandInScreen]
public sealed class AstrozelnaEvent : IPopup;
