namespace DongHanh.Engine.UI;

/// <summary>Children in rows of equal cells, which share the grid's width unless they have a size of their own.</summary>
public class Grid(int columns, params ReadOnlySpan<Node> children) : Flow(children)
{
    public int Columns
    {
        get;
        set => Change(ref field, value);
    } = columns;

    /// <summary>Without it a cell is as tall as the tallest child.</summary>
    public Vector2? CellSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// How tall the first <paramref name="rows"/> rows stand, padding included, when the grid may be that wide. Where a
    /// next row follows, it takes no more of the padding below them than the gap, since that row begins there.
    /// </summary>
    public float HeightOf(int rows, float maxWidth)
    {
        var width = Math.Max(0, (Width ?? Math.Min(maxWidth, MaxSize.X)) - Padding.Total.X);
        var cell = CellSize ?? base.MeasureContent(CellWidth(width));
        var below = Items.Count > rows * Columns ? Math.Min(Padding.Bottom, Gap) : Padding.Bottom;
        return cell.Y * rows + GapsBetween(rows) + Padding.Top + below;
    }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var count = Items.Count;
        var (across, down) = (Math.Min(count, Columns), (count + Columns - 1) / Columns);
        var cell = CellSize ?? base.MeasureContent(CellWidth(maxWidth));
        return cell * new Vector2(across, down) + new Vector2(GapsBetween(across), GapsBetween(down));
    }

    protected override void ArrangeContent(Rect box)
    {
        var cell = CellSize ?? new(CellWidth(box.Width), base.MeasureContent(CellWidth(box.Width)).Y);
        var across = Math.Min(Items.Count, Columns);
        var left = box.Min.X + (box.Width - cell.X * across - GapsBetween(across)) * Justify;
        var index = 0;
        foreach (var child in Items)
        {
            var (row, column) = Math.DivRem(index++, Columns);
            child.PlaceIn(
                new(left + column * (cell.X + Gap), box.Max.Y - cell.Y - row * (cell.Y + Gap), cell.X, cell.Y)
            );
        }
    }

    float CellWidth(float width) => (width - GapsBetween(Columns)) / Columns;
}
