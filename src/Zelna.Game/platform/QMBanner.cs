using Zelna.Engine.UI;

namespace Zelna.Game.Platform;

/// <summary>
/// The banner advert. The desktop edition shows none: it is never showing, takes no room, and
/// <see cref="BannerShown"/> never fires; screens still ask it, as they would on a phone.
/// </summary>
public sealed class QMBanner
{
    /// <summary>Raised when a banner comes on screen; menus lay themselves out again.</summary>
    public event Action? BannerShown
    {
        add { }
        remove { }
    }

    public bool IsBannerShowing => false;

    public void Show() { }

    public void Hide() { }

    /// <summary>The banner's height with the label above it, in the canvas's units.</summary>
    public float GetPaddedHeight(RectTransform? canvasRect, RectTransform? labelRect) => 0f;

    /// <summary>The banner's own height, in the canvas's units.</summary>
    public float GetNonPaddedHeight(RectTransform? canvasRect) => 0f;
}
