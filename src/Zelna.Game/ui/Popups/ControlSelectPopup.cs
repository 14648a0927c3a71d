namespace Zelna.Game.UI.Popups;

/// <summary>Stands in for the steering choice until it is built.</summary>
[StandInScreen]
public sealed class ControlSelectPopup : IPopup
{
    /// <summary>Opened from the settings rather than by the first play.</summary>
    public static bool fromSettings;
}
