// Lays its children out in a grid of equal cells, filling from a start corner along rows or
// columns; as many cells fit in a line as the room allows, or a fixed number of columns or rows.
using System.Numerics;
using Platform.Objects;

namespace Platform.Interface;

/// <summary>
/// Reports the room the grid needs, then sizes and places the children, each in a pass per axis
/// with 0 for horizontal and 1 for vertical. The order matters: a flexible grid derives its rows
/// from the rectangle's current width, so the width must be settled before the vertical
/// calculation. SetChildrenAlongAxis only sizes the cells on axis 0 and places them in both
/// directions on axis 1, as placing reads both the width and the height.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    [SerializeField] private Vector2 cellSize = new(100, 100);
    [SerializeField] private Vector2 spacing;
    [SerializeField] private GridCorner startCorner;
    [SerializeField] private GridAxis startAxis;
    [SerializeField] private GridConstraint constraint;
    [SerializeField] private int constraintCount = 2;

    public Vector2 CellSize
    {
        get => cellSize;
        set { cellSize = value; SetDirty(); }
    }

    public Vector2 Spacing
    {
        get => spacing;
        set { spacing = value; SetDirty(); }
    }

    public GridCorner StartCorner
    {
        get => startCorner;
        set { startCorner = value; SetDirty(); }
    }

    public GridAxis StartAxis
    {
        get => startAxis;
        set { startAxis = value; SetDirty(); }
    }

    public GridConstraint Constraint
    {
        get => constraint;
        set { constraint = value; SetDirty(); }
    }

    public int ConstraintCount
    {
        get => constraintCount;
        // At least 1, because a fixed count can become the cells per line, which placing divides
        // by.
        set { constraintCount = Math.Max(1, value); SetDirty(); }
    }

    protected override void CalculateAlongAxis(int axis)
    {
        var count = RectChildren.Count;
        if (axis == 0)
        {
            int minColumns, preferredColumns;
            if (constraint == GridConstraint.FixedColumnCount) minColumns = preferredColumns = constraintCount;
            else if (constraint == GridConstraint.FixedRowCount) minColumns = preferredColumns = CeilDiv(count, constraintCount);
            else
            {
                // A flexible grid can shrink to one column but prefers a shape near a square: 10
                // children ask for 4 columns.
                minColumns = 1;
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
            }
            // A line of n cells has n - 1 gaps, so one spacing comes off: 3 cells of 100 with
            // spacing 10 take 320 plus the padding.
            SetLayoutInputForAxis(
                Padding.Horizontal + (cellSize.X + spacing.X) * minColumns - spacing.X,
                Padding.Horizontal + (cellSize.X + spacing.X) * preferredColumns - spacing.X,
                -1, 0);
            return;
        }
        int minRows;
        if (constraint == GridConstraint.FixedColumnCount) minRows = CeilDiv(count, constraintCount);
        else if (constraint == GridConstraint.FixedRowCount) minRows = constraintCount;
        else
        {
            var width = RectTransform.Rect.Width;
            // The added spacing makes up for the last cell having no gap after it, and the 0.001
            // keeps an exact fit from being lost to rounding. A width of 320 without padding gives
            // 330.001 / 110, so 3 cells of 100 with spacing 10.
            var cellsX = Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
            minRows = CeilDiv(count, cellsX);
        }
        // Minimum and preferred height are equal, as the row count is already decided.
        var space = Padding.Vertical + (cellSize.Y + spacing.Y) * minRows - spacing.Y;
        SetLayoutInputForAxis(space, space, -1, 1);
    }

    protected override void SetChildrenAlongAxis(int axis)
    {
        var children = RectChildren;
        if (axis == 0)
        {
            foreach (var child in children)
            {
                child.SetSizeWithCurrentAnchors(RectAxis.Horizontal, cellSize.X);
                child.SetSizeWithCurrentAnchors(RectAxis.Vertical, cellSize.Y);
            }
            return;
        }
        var count = children.Count;
        if (count == 0) return;
        var rect = RectTransform.Rect;
        int cellsX = 1, cellsY = 1;
        if (constraint == GridConstraint.FixedColumnCount)
        {
            cellsX = constraintCount;
            if (count > cellsX) cellsY = CeilDiv(count, cellsX);
        }
        else if (constraint == GridConstraint.FixedRowCount)
        {
            cellsY = constraintCount;
            if (count > cellsY) cellsX = CeilDiv(count, cellsY);
        }
        else
        {
            cellsX = cellSize.X + spacing.X <= 0 ? int.MaxValue
                : Math.Max(1, (int)MathF.Floor((rect.Width - Padding.Horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
            cellsY = cellSize.Y + spacing.Y <= 0 ? int.MaxValue
                : Math.Max(1, (int)MathF.Floor((rect.Height - Padding.Vertical + spacing.Y + 0.001f) / (cellSize.Y + spacing.Y)));
        }
        // Relies on the order of GridCorner: odd values are the right corners, and values from 2
        // up are the lower ones.
        var cornerX = (int)startCorner % 2;
        var cornerY = (int)startCorner / 2;
        int perLine, actualX, actualY;
        if (startAxis == GridAxis.Horizontal)
        {
            perLine = cellsX;
            // Columns and rows in use, not those there is room for, so that the block is aligned
            // by its real size: 2 children with room for 3 columns make a block of 2 by 1.
            actualX = Math.Clamp(cellsX, 1, count);
            actualY = Math.Clamp(cellsY, 1, CeilDiv(count, perLine));
        }
        else
        {
            perLine = cellsY;
            actualY = Math.Clamp(cellsY, 1, count);
            actualX = Math.Clamp(cellsX, 1, CeilDiv(count, perLine));
        }
        var required = new Vector2(actualX * cellSize.X + (actualX - 1) * spacing.X, actualY * cellSize.Y + (actualY - 1) * spacing.Y);
        var startX = GetStartOffset(0, required.X);
        var startY = GetStartOffset(1, required.Y);
        for (var i = 0; i < count; i++)
        {
            int x, y;
            if (startAxis == GridAxis.Horizontal)
            {
                // With 3 cells per line, child 5 goes to column 2 of row 1; filling columns first,
                // it goes to column 1 of row 2.
                x = i % perLine;
                y = i / perLine;
            }
            else
            {
                x = i / perLine;
                y = i % perLine;
            }
            // Starting from the right or the bottom mirrors the index within the block: of 3
            // columns, column 0 becomes 2.
            if (cornerX == 1) x = actualX - 1 - x;
            if (cornerY == 1) y = actualY - 1 - y;
            SetChildAlongAxis(children[i], 0, startX + (cellSize.X + spacing.X) * x, cellSize.X);
            SetChildAlongAxis(children[i], 1, startY + (cellSize.Y + spacing.Y) * y, cellSize.Y);
        }
    }

    /// <summary>
    /// Division rounded up, so a part-filled line counts as a whole one: 7 children in lines of 3
    /// need 3 lines. A divisor of zero or less gives a itself.
    /// </summary>
    private static int CeilDiv(int a, int b) => b <= 0 ? a : (a + b - 1) / b;
}
