namespace Zelna.Game.UI.Popups;

/// <summary>
/// Stands in for the character won by watching videos until it is built: presented after a run,
/// the offer is declined at once and the end-of-run screen follows, as its dismissal would bring.
/// </summary>
[StandInScreen]
public sealed class PopupWatchAdsForCharacter : IPopup
{
    /// <summary>The offered character is won: the offer is not made again.</summary>
    public static bool hasUnlocked;

    /// <summary>Closing it shows the end-of-run screen (it was opened after a run).</summary>
    public bool showDeathMenuOnHide;

    public override void Present(bool forceShow)
    {
        base.Present(forceShow);
        Dismiss();
    }

    public override void Dismiss()
    {
        base.Dismiss();
        if (!showDeathMenuOnHide) return;
        showDeathMenuOnHide = false;
        NMenuManager.ShowDeathMenu();
    }
}
