using System.Numerics;

namespace Rubble.Engine.UI;

/// <summary>
/// Lays the children out in equal cells, row by row from the top left, wrapping to a new row when
/// the columns are used up; the block of cells is aligned in the padded rectangle.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize = new(100f, 100f);
    public Vector2 spacing;
    public GridConstraint constraint;
    public int constraintCount = 2;

    /// <summary>The number of columns the children are arranged in, for <paramref name="childCount"/> children.</summary>
    public int ColumnCount(int childCount)
    {
        var n = Math.Max(1, childCount);
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                return Math.Max(1, constraintCount);
            case GridConstraint.FixedRowCount:
                return Math.Max(1, (n + Math.Max(1, constraintCount) - 1) / Math.Max(1, constraintCount));
            default:
                var inner = rectTransform.rect.width - padding.horizontal;
                var fit = (int)MathF.Floor((inner + spacing.X + 0.001f) / (cellSize.X + spacing.X));
                return Math.Max(1, fit);
        }
    }

    internal override void Arrange()
    {
        var children = LaidOutChildren();
        if (children.Count == 0)
            return;
        var columns = Math.Min(ColumnCount(children.Count), children.Count);
        var rows = (children.Count + columns - 1) / columns;
        var r = rectTransform.rect;
        var used = new Vector2(columns * cellSize.X + (columns - 1) * spacing.X, rows * cellSize.Y + (rows - 1) * spacing.Y);
        var align = AlignmentFactors();
        var startX = padding.left + (r.width - padding.horizontal - used.X) * align.X;
        var startY = padding.top + (r.height - padding.vertical - used.Y) * align.Y;
        for (var i = 0; i < children.Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            Place(children[i], startX + column * (cellSize.X + spacing.X), startY + row * (cellSize.Y + spacing.Y), cellSize);
        }
    }
}
