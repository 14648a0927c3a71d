using System.Numerics;

namespace Zelna.Engine.UI;

/// <summary>
/// Places its active children inside its rectangle less the padding. The interface module lays
/// every group out at the start of the frame and again before drawing; <see cref="LayoutNow"/>
/// does it at once. Children are anchored at the group's upper-left corner while laid out.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    readonly List<RectTransform> scratch = new();

    public RectOffset Padding { get; set; }

    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The size the group needs for its children, padding included.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            CollectChildren(scratch);
            return MeasureChildren(scratch);
        }
    }

    public void LayoutNow()
    {
        CollectChildren(scratch);
        Arrange(RectTransform.Rect.Size, scratch);
    }

    void CollectChildren(List<RectTransform> into)
    {
        into.Clear();
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i) is RectTransform rt && rt.GameObject.ActiveSelf && !rt.GameObject.IsDestroyed
                && rt.GameObject.GetComponent<LayoutIgnorer>() is null)
                into.Add(rt);
    }

    protected abstract void Arrange(Vector2 size, List<RectTransform> children);

    protected abstract Vector2 MeasureChildren(List<RectTransform> children);

    /// <summary>Whether the group sets its children's size along an axis (0 width, 1 height), whatever size they give themselves.</summary>
    internal abstract bool SizesChildren(int axis);

    /// <summary>Puts a child's upper-left corner at (x, y) below and right of the group's upper-left corner.</summary>
    protected static void Place(RectTransform child, float x, float y, float width, float height)
    {
        ArgumentNullException.ThrowIfNull(child);
        var upperLeft = new Vector2(0f, 1f);
        child.AnchorMin = upperLeft;
        child.AnchorMax = upperLeft;
        child.SizeDelta = new Vector2(width, height);
        var pivot = child.Pivot;
        var at = new Vector2(x + width * pivot.X, -(y + height * (1f - pivot.Y)));
        if (child.AnchoredPosition != at) child.AnchoredPosition = at;
    }

    /// <summary>Where content of a length starts inside a span, by the alignment fraction (0 start, 1 end).</summary>
    protected static float Align(float span, float content, float fraction) => (span - content) * fraction;
}
