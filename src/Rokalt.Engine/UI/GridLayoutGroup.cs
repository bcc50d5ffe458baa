/*
 * Reports the room a grid of equal cells needs, then turns each child's index into a column and a
 * row. Both layout setters run setCells, which works out the whole grid each time but writes one
 * axis. In flexible mode the vertical input depends on the current width, so the width has to be
 * set before it is calculated.
 */
namespace Rokalt.Engine;

/// <summary>Children in cells of <see cref="cellSize"/> with <see cref="spacing"/>, filled from <see cref="startCorner"/> along <see cref="startAxis"/>.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing;
    public GridCorner startCorner = GridCorner.UpperLeft;
    public GridAxis startAxis = GridAxis.Horizontal;
    public GridConstraint constraint = GridConstraint.Flexible;
    public int constraintCount = 2;

    /// <summary>
    /// The floor of 1 keeps the divisions by this count valid when constraintCount is 0 or
    /// negative.
    /// </summary>
    int count => Math.Max(1, constraintCount);

    public override void calculateLayoutInputHorizontal()
    {
        base.calculateLayoutInputHorizontal();
        int minColumns, preferredColumns;
        var n = rectChildren.Count;
        // Taking off 0.001 before rounding up absorbs float error: 6 children in 3 rows give 2
        // columns, 7 give 3. Flexible can shrink to one column but prefers a near square, so 10
        // children ask for 4.
        if (constraint == GridConstraint.FixedColumnCount) minColumns = preferredColumns = count;
        else if (constraint == GridConstraint.FixedRowCount) minColumns = preferredColumns = (int)MathF.Ceiling(n / (float)count - 0.001f);
        else { minColumns = 1; preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(n)); }
        // Each column is counted with a gap, so one spacing comes off: 3 columns of 100 with
        // spacing 10 need 330 - 10 = 320 plus padding. The -1 states no flexible size.
        setLayoutInputForAxis(
            padding.horizontal + (cellSize.X + spacing.X) * minColumns - spacing.X,
            padding.horizontal + (cellSize.X + spacing.X) * preferredColumns - spacing.X,
            -1, 0);
    }

    public override void calculateLayoutInputVertical()
    {
        int rows;
        var n = rectChildren.Count;
        if (constraint == GridConstraint.FixedColumnCount) rows = (int)MathF.Ceiling(n / (float)count - 0.001f);
        else if (constraint == GridConstraint.FixedRowCount) rows = count;
        else
        {
            var width = ownSize.X;
            // One spacing is added to the width because the last cell needs no gap: 320 wide with
            // cells of 100 and spacing 10 gives 330 / 110 = 3 per row. The 0.001 keeps an exact
            // fit from rounding down.
            var perRow = Math.Max(1, (int)MathF.Floor((width - padding.horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
            rows = (int)MathF.Ceiling(n / (float)perRow);
        }
        var h = padding.vertical + (cellSize.Y + spacing.Y) * rows - spacing.Y;
        setLayoutInputForAxis(h, h, -1, 1);
    }

    public override void setLayoutHorizontal() => setCells(0);
    public override void setLayoutVertical() => setCells(1);

    void setCells(int axis)
    {
        var n = rectChildren.Count;
        if (n == 0) return;
        var size = ownSize;
        int cellsX, cellsY;
        if (constraint == GridConstraint.FixedColumnCount)
        {
            cellsX = count;
            cellsY = (int)MathF.Ceiling(n / (float)cellsX - 0.001f);
        }
        else if (constraint == GridConstraint.FixedRowCount)
        {
            cellsY = count;
            cellsX = (int)MathF.Ceiling(n / (float)cellsY - 0.001f);
        }
        else
        {
            // A cell step of zero or less has no meaningful fit count, so the axis counts as
            // unbounded; the clamps below bring it back to the number of children.
            cellsX = cellSize.X + spacing.X <= 0 ? int.MaxValue : Math.Max(1, (int)MathF.Floor((size.X - padding.horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
            cellsY = cellSize.Y + spacing.Y <= 0 ? int.MaxValue : Math.Max(1, (int)MathF.Floor((size.Y - padding.vertical + spacing.Y + 0.001f) / (cellSize.Y + spacing.Y)));
        }
        // LowerRight is 3, which gives 1 and 1: mirrored on both axes.
        var cornerX = (int)startCorner % 2;
        var cornerY = (int)startCorner / 2;
        // perMain is where the index wraps. The actual counts are trimmed to the cells in use, so
        // alignment moves the occupied block: 2 children with room for 3 columns give actualX 2.
        int perMain, actualX, actualY;
        if (startAxis == GridAxis.Horizontal)
        {
            perMain = cellsX;
            actualX = Math.Clamp(cellsX, 1, n);
            actualY = Math.Clamp(cellsY, 1, (int)MathF.Ceiling(n / (float)perMain));
        }
        else
        {
            perMain = cellsY;
            actualY = Math.Clamp(cellsY, 1, n);
            actualX = Math.Clamp(cellsX, 1, (int)MathF.Ceiling(n / (float)perMain));
        }
        var required = new Vector2(actualX * cellSize.X + (actualX - 1) * spacing.X, actualY * cellSize.Y + (actualY - 1) * spacing.Y);
        var start = axis == 0 ? getStartOffset(0, required.X) : getStartOffset(1, required.Y);
        for (var i = 0; i < n; i++)
        {
            // With perMain 3, index 3 lands in column 0, row 1; starting from a right corner with
            // 3 actual columns, it mirrors to column 2.
            int px, py;
            if (startAxis == GridAxis.Horizontal) { px = i % perMain; py = i / perMain; }
            else { px = i / perMain; py = i % perMain; }
            if (cornerX == 1) px = actualX - 1 - px;
            if (cornerY == 1) py = actualY - 1 - py;
            if (axis == 0) setChildAlongAxis(rectChildren[i], 0, start + (cellSize.X + spacing.X) * px, cellSize.X);
            else setChildAlongAxis(rectChildren[i], 1, start + (cellSize.Y + spacing.Y) * py, cellSize.Y);
        }
    }
}
