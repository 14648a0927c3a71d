using System.Numerics;

namespace Zelna.Engine.UI;

/// <summary>
/// Children in a row or a column, in child order, with spacing between them. Along the line each
/// child keeps its own size unless the group controls it and expands the children to share the
/// space; across the line a controlled child fills the group, else it is aligned.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    public bool ChildControlWidth { get; set; }

    public bool ChildControlHeight { get; set; }

    public bool ChildForceExpandWidth { get; set; }

    public bool ChildForceExpandHeight { get; set; }

    protected abstract bool IsVertical { get; }

    // Along the line a controlled child keeps its own size unless the group also expands it.
    internal override bool SizesChildren(int axis) => (axis == 1) == IsVertical
        ? (IsVertical ? ChildControlHeight && ChildForceExpandHeight : ChildControlWidth && ChildForceExpandWidth)
        : (IsVertical ? ChildControlWidth : ChildControlHeight);

    protected override void Arrange(Vector2 size, List<RectTransform> children)
    {
        ArgumentNullException.ThrowIfNull(children);
        if (children.Count == 0) return;
        bool v = IsVertical;
        var pad = Padding;
        float innerMain = (v ? size.Y - pad.Vertical : size.X - pad.Horizontal);
        float innerCross = (v ? size.X - pad.Horizontal : size.Y - pad.Vertical);
        bool controlMain = v ? ChildControlHeight : ChildControlWidth;
        bool expandMain = v ? ChildForceExpandHeight : ChildForceExpandWidth;
        bool controlCross = v ? ChildControlWidth : ChildControlHeight;
        float shared = (innerMain - Spacing * (children.Count - 1)) / children.Count;

        float total = Spacing * (children.Count - 1);
        foreach (var child in children) total += MainSize(child, controlMain && expandMain, shared, v);

        float mainFraction = v ? 1f - ChildAlignment.Vertical() : ChildAlignment.Horizontal();
        float crossFraction = v ? ChildAlignment.Horizontal() : 1f - ChildAlignment.Vertical();
        float at = Align(innerMain, total, mainFraction);
        foreach (var child in children)
        {
            float main = MainSize(child, controlMain && expandMain, shared, v);
            var own = child.Rect.Size;
            float cross = controlCross ? innerCross : (v ? own.X : own.Y);
            float across = Align(innerCross, cross, crossFraction);
            if (v) Place(child, pad.Left + across, pad.Top + at, cross, main);
            else Place(child, pad.Left + at, pad.Top + across, main, cross);
            at += main + Spacing;
        }
    }

    static float MainSize(RectTransform child, bool share, float shared, bool vertical)
    {
        if (share) return MathF.Max(0f, shared);
        var own = child.Rect.Size;
        return vertical ? own.Y : own.X;
    }

    protected override Vector2 MeasureChildren(List<RectTransform> children)
    {
        ArgumentNullException.ThrowIfNull(children);
        float main = children.Count > 1 ? Spacing * (children.Count - 1) : 0f, cross = 0f;
        foreach (var child in children)
        {
            var own = child.Rect.Size;
            main += IsVertical ? own.Y : own.X;
            cross = MathF.Max(cross, IsVertical ? own.X : own.Y);
        }
        var pad = Padding;
        return IsVertical ? new Vector2(cross + pad.Horizontal, main + pad.Vertical) : new Vector2(main + pad.Horizontal, cross + pad.Vertical);
    }
}
