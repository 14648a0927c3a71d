using System.Numerics;
using Zelna.Engine.Input;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Widgets;

/// <summary>Fits a cross-promotion picture: as wide as the layout, unless that makes it taller than the screen.</summary>
public sealed class HouseAdResizer : Behaviour
{
    public Canvas? canvasScaler;

    public void ResizeAd()
    {
        if (Transform is not RectTransform rect) return;
        var corner = rect.Rect.Min;
        if (corner.Y == 0f) return;
        float ratio = corner.X / corner.Y;
        float maxWidth = canvasScaler?.ReferenceResolution.X ?? Canvas.ReferenceWidth;
        float maxHeight = Screen.Height;
        var size = new Vector2(maxWidth, maxWidth / ratio);
        if (size.Y > maxHeight) size = new Vector2(maxHeight * ratio, maxHeight);
        rect.SizeDelta = size;
    }
}
