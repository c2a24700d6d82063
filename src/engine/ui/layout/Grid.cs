/*
 * Measures all children to find one common cell, then places them row by row from the top.
 * ArrangeContent reuses the cell, count and stretches that MeasureContent stored, so it needs a
 * measure of the same children first. Cells widen to fill the box once an active child has no
 * Width of its own.
 */
namespace Halvorine.Engine.Ui;

/// <summary>Children in rows of equal cells, each as large as the largest child.</summary>
/// <param name="justify">Where a row that is not full lies.</param>
public class Grid(int columns, float gap = 12, Align justify = Align.Centre) : Widget
{
    Vector2 cell;
    int count;
    bool stretches;

    public int Columns
    {
        get;
        set => field = Math.Max(value, 1);
    } = Math.Max(columns, 1);

    protected override Vector2 MeasureContent(float room)
    {
        (cell, count, stretches) = (default, 0, false);
        foreach (var child in Flowing)
        {
            child.Measure(CellWidth(room));
            if (!child.Active)
                continue;
            cell = Vector2.Max(cell, child.Wanted);
            stretches |= child.Width is null;
            count++;
        }
        // Rounds up: 7 children in 3 columns give 9 / 3 = 3 rows.
        int rows = (count + Columns - 1) / Columns;
        return new Vector2(Span(Math.Min(count, Columns), cell.X), Span(rows, cell.Y));
    }

    protected override void ArrangeContent(Rect box)
    {
        float width = stretches ? Math.Max(cell.X, CellWidth(box.Width)) : cell.X;
        float block = Math.Min(Span(Columns, width), box.Width);
        int index = 0;
        foreach (var child in Flowing)
        {
            var (row, column) = Math.DivRem(index, Columns);
            // With 5 children, 3 columns, width 100 and gap 12, the last row spans 212 of 324;
            // centring shifts it by half of the 112 left.
            float shortfall = block - Span(Math.Min(Columns, count - row * Columns), width);
            float x = box.Centre.X - block / 2 + shortfall * Flow.Fraction(justify) + column * (width + gap);
            child.Arrange(new Rect(x, box.Max.Y - Span(row + 1, cell.Y), width, cell.Y), Anchor.Fill);
            index += child.Active ? 1 : 0;
        }
    }

    float CellWidth(float total) => (total - gap * (Columns - 1)) / Columns;

    float Span(int cells, float length) => Math.Max(cells * (length + gap) - gap, 0);
}
