namespace Zelna.Engine.UI;

/// <summary>
/// Sizes its rectangle to its content along the axes asked: the layout group's preferred size,
/// else the text's. Scroll view contents use it to grow with their rows.
/// </summary>
public sealed class ContentSizeFitter : Behaviour
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    internal void Fit()
    {
        if (!FitWidth && !FitHeight) return;
        var rt = (RectTransform)Transform;
        float w, h;
        if (GetComponent<LayoutGroup>() is { } group)
        {
            var size = group.PreferredSize;
            (w, h) = (size.X, size.Y);
        }
        else if (GetComponent<Text>() is { } text)
        {
            w = text.PreferredWidth;
            h = text.PreferredHeight;
        }
        else return;
        // Where the parent's layout group sets the size, it wins; fitting as well would undo it
        // every pass, and every change of size makes the whole interface measure itself again.
        var parent = GetComponent<LayoutIgnorer>() is null ? rt.Parent?.GameObject.GetComponent<LayoutGroup>() : null;
        bool byParent = parent is { IsActiveAndEnabled: true };
        if (FitWidth && !(byParent && parent!.SizesChildren(0)) && MathF.Abs(rt.Rect.Width - w) > 0.001f) rt.SetSizeWithCurrentAnchors(0, w);
        if (FitHeight && !(byParent && parent!.SizesChildren(1)) && MathF.Abs(rt.Rect.Height - h) > 0.001f) rt.SetSizeWithCurrentAnchors(1, h);
    }
}
