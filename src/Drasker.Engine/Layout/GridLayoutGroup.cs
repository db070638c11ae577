/*
 * Arranges children in equal cells, whatever sizes they ask for. Shape turns the child count and
 * inner width into columns and rows; GetPreferred measures that shape, while ApplyLayout aligns it
 * as one block and places the children. Both use the current width, so a flexible grid's preferred
 * height depends on the width it has when asked.
 */
using System.Numerics;

namespace Drasker.Engine;

/// <summary>Children in cells of <see cref="CellSize"/>, filled row by row from the upper left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize = new(100, 100);
    public Vector2 Spacing;
    public GridConstraint Constraint = GridConstraint.Flexible;
    public int ConstraintCount = 2;

    private (int Columns, int Rows) Shape(int n, float innerWidth)
    {
        if (n == 0) return (0, 0);
        // n columns have only n - 1 gaps, so one gap is added before dividing: inner width 320,
        // cells 100 and spacing 10 give 330 / 110 = 3 columns. The 0.001 keeps rounding error from
        // losing a column that fits exactly.
        int cols = Constraint switch
        {
            GridConstraint.FixedColumnCount => Math.Max(1, ConstraintCount),
            GridConstraint.FixedRowCount => (int)Math.Ceiling(n / (double)Math.Max(1, ConstraintCount)),
            _ => Math.Max(1, (int)MathF.Floor((innerWidth + Spacing.X + 0.001f) / (CellSize.X + Spacing.X))),
        };
        cols = Math.Min(cols, n);
        return (cols, (int)Math.Ceiling(n / (double)cols));
    }

    public override float GetPreferred(int axis)
    {
        int n = LayoutChildren().Count;
        var (cols, rows) = Shape(n, Transform.Size.X - Padding.Horizontal);
        return axis == 0
            ? Padding.Horizontal + cols * CellSize.X + Math.Max(0, cols - 1) * Spacing.X
            : Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
    }

    public override void ApplyLayout()
    {
        var children = LayoutChildren();
        var rect = Transform.Rect;
        float innerW = rect.Width - Padding.Horizontal, innerH = rect.Height - Padding.Vertical;
        var (cols, rows) = Shape(children.Count, innerW);
        if (cols == 0) return;
        float blockW = cols * CellSize.X + (cols - 1) * Spacing.X;
        float blockH = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        float left = rect.X + Padding.Left + AlignShare(0) * (innerW - blockW);
        // Y points up, so alignment and later rows subtract from the top edge.
        float top = rect.YMax - Padding.Top - AlignShare(1) * (innerH - blockH);
        for (int i = 0; i < children.Count; i++)
        {
            int col = i % cols, row = i / cols;
            Place(children[i], left + col * (CellSize.X + Spacing.X), top - row * (CellSize.Y + Spacing.Y), CellSize);
        }
    }
}
