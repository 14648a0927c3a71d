using System.Numerics;

namespace Zelna.Engine.UI;

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>
/// Children in cells of one size, filling rows from the upper left. Without a constraint as many
/// columns as fit the width are used; the grid as a whole is placed by the child alignment.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    internal override bool SizesChildren(int axis) => true;

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; }

    public int ConstraintCount { get; set; } = 2;

    int Columns(int count, float innerWidth)
    {
        if (count == 0) return 1;
        return Constraint switch
        {
            GridConstraint.FixedColumnCount => Math.Max(1, ConstraintCount),
            GridConstraint.FixedRowCount => Math.Max(1, (count + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount)),
            _ => Math.Max(1, (int)MathF.Floor((innerWidth + Spacing.X + 0.001f) / (CellSize.X + Spacing.X))),
        };
    }

    protected override void Arrange(Vector2 size, List<RectTransform> children)
    {
        ArgumentNullException.ThrowIfNull(children);
        if (children.Count == 0) return;
        var pad = Padding;
        float innerW = size.X - pad.Horizontal, innerH = size.Y - pad.Vertical;
        int cols = Math.Min(Columns(children.Count, innerW), children.Count);
        int rows = (children.Count + cols - 1) / cols;
        float gridW = cols * CellSize.X + (cols - 1) * Spacing.X;
        float gridH = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        float x0 = pad.Left + Align(innerW, gridW, ChildAlignment.Horizontal());
        float y0 = pad.Top + Align(innerH, gridH, 1f - ChildAlignment.Vertical());
        for (int i = 0; i < children.Count; i++)
        {
            int col = i % cols, row = i / cols;
            Place(children[i], x0 + col * (CellSize.X + Spacing.X), y0 + row * (CellSize.Y + Spacing.Y), CellSize.X, CellSize.Y);
        }
    }

    protected override Vector2 MeasureChildren(List<RectTransform> children)
    {
        ArgumentNullException.ThrowIfNull(children);
        var pad = Padding;
        int n = children.Count;
        int cols = n == 0 ? 0 : Math.Min(Columns(n, RectTransform.Rect.Width - pad.Horizontal), n);
        int rows = cols == 0 ? 0 : (n + cols - 1) / cols;
        float w = cols == 0 ? 0 : cols * CellSize.X + (cols - 1) * Spacing.X;
        float h = rows == 0 ? 0 : rows * CellSize.Y + (rows - 1) * Spacing.Y;
        return new Vector2(w + pad.Horizontal, h + pad.Vertical);
    }
}
