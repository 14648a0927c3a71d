namespace Zelna.Game.UI.Popups;

/// <summary>Stands in for the cloud-save switch until it is built.</summary>
[StandInScreen]
public sealed class iCloudPopup : IPopup;
