using System.Numerics;
using Zelna.Engine.UI;
using Zelna.Game.Platform;

namespace Zelna.Game.UI.Widgets;

/// <summary>Keeps its rectangle as tall as the banner advert (none on the desktop), its width as set.</summary>
public sealed class BannerAdIcon : Behaviour
{
    public RectTransform? myRect;

    protected override void OnEnable()
    {
        if (myRect is null || NMenuManager.Instance?.uiCanvasRect is not { } canvas) return;
        float height = QMAdMobManager.Banner.GetNonPaddedHeight(canvas);
        myRect.SizeDelta = new Vector2(myRect.SizeDelta.X, height);
    }
}
