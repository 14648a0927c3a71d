namespace Zelna.Game.UI.Popups;

/// <summary>Stands in for the settings until it is built.</summary>
[StandInScreen]
public sealed class MenuSettings : IPopup
{
    /// <summary>The cloud-save row is offered (from the main menu, not from the pause menu).</summary>
    public static bool showWithCloudSaveOption;
}
