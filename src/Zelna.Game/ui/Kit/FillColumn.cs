using System.Numerics;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>
/// Gives an element of a column whose height is fixed (a page that reaches the bottom) the height
/// the column's other children leave; in a column that fits its content it keeps its own.
/// </summary>
public sealed class FillColumn : Behaviour
{
    protected override void LateUpdate()
    {
        var rt = (RectTransform)Transform;
        if (rt.Parent is not RectTransform column || column.GameObject.GetComponent<VerticalLayoutGroup>() is not { } group) return;
        if (column.GameObject.GetComponent<ContentSizeFitter>() is { FitHeight: true }) return;
        float taken = group.Padding.Vertical;
        int shown = 0;
        for (int i = 0; i < column.ChildCount; i++)
        {
            if (column.GetChild(i) is not RectTransform child || !child.GameObject.ActiveSelf || child.GameObject.GetComponent<LayoutIgnorer>() is not null) continue;
            shown++;
            if (child != rt) taken += child.Rect.Height;
        }
        taken += group.Spacing * Math.Max(0, shown - 1);
        float height = MathF.Max(0f, column.Rect.Height - taken);
        if (MathF.Abs(rt.SizeDelta.Y - height) > 0.01f) rt.SizeDelta = new Vector2(rt.SizeDelta.X, height);
    }
}
