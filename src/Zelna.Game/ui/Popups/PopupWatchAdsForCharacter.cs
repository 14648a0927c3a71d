namespace Zelna.Game.UI.Popups;

/// <summary>Stands in for the character won by watching videos until it is built.</summary>
[StandInScreen]
public sealed class PopupWatchAdsForCharacter : IPopup
{
    /// <summary>The offered character is won: the offer is not made again.</summary>
    public static bool hasUnlocked;

    /// <summary>Closing it shows the end-of-run screen (it was opened after a run).</summary>
    public bool showDeathMenuOnHide;
}
