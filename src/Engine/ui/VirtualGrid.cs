namespace DongHanh.Engine.UI;

/// <summary>
/// Rows of equal cells over a long list, in a scroll. It has cells only for the rows in view, and hands them on to
/// other items as the list scrolls, so that a list of hundreds costs what a screenful does.
/// </summary>
public class VirtualGrid<TCell>(int columns, Vector2 cellSize, Func<TCell> newCell) : Flow([])
    where TCell : Widget
{
    // A row beyond each edge, so that a glide brings no row in late.
    const int SpareRows = 1;

    readonly Dictionary<int, TCell> bound = [];
    readonly List<int> leaving = [];
    Action<TCell, int> fill = static (_, _) => { };
    Rect box;

    public int Columns => columns;
    public Vector2 CellSize => cellSize;

    /// <summary>How many items the list holds, in view or not.</summary>
    public int Count { get; private set; }

    /// <summary>The cells there are now, by the index of the item that each shows.</summary>
    public IReadOnlyDictionary<int, TCell> Cells => bound;

    /// <summary>Shows <paramref name="count"/> items; <paramref name="fill"/> makes a cell show an item when it comes into view.</summary>
    public void Show(int count, Action<TCell, int> fill)
    {
        (Count, this.fill) = (count, fill);
        Refill();
    }

    /// <summary>Fills every cell again, for items that have changed or moved.</summary>
    public void Refill()
    {
        foreach (var cell in bound.Values)
            cell.SetActive(false);
        bound.Clear();
        InvalidateLayout();
    }

    /// <summary>Where the item's cell stands in the grid's units, whether it is in view or not.</summary>
    public Rect PlaceOf(int index)
    {
        var (row, column) = Math.DivRem(index, columns);
        var across = Math.Min(Count, columns);
        var left = box.Min.X + (box.Width - cellSize.X * across - GapsBetween(across)) * Justify;
        return new(
            left + column * (cellSize.X + Gap),
            box.Max.Y - cellSize.Y - row * (cellSize.Y + Gap),
            cellSize.X,
            cellSize.Y
        );
    }

    /// <summary>Scrolls the item's row into view.</summary>
    public void Reveal(int index)
    {
        if (Ancestor<Scroll>() is not { } scroll)
            return;

        LayOutNow();
        var (place, view) = (PlaceOf(index), ViewInLocalUnits(scroll));
        if (place.Max.Y > view.Max.Y)
            scroll.ScrollTo(scroll.Distance - (place.Max.Y - view.Max.Y));
        else if (place.Min.Y < view.Min.Y)
            scroll.ScrollTo(scroll.Distance + (view.Min.Y - place.Min.Y));
        Bind();
    }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var (across, down) = (Math.Min(Count, columns), (Count + columns - 1) / columns);
        return cellSize * new Vector2(across, down) + new Vector2(GapsBetween(across), GapsBetween(down));
    }

    protected override void ArrangeContent(Rect content)
    {
        box = content;
        foreach (var (index, cell) in bound)
            cell.PlaceIn(PlaceOf(index));
        Bind();
    }

    protected override void OnLateFrame() => Bind();

    void Bind()
    {
        var (from, to) = ItemsInView();
        foreach (var (index, cell) in bound)
            if (index < from || index >= to || !cell.IsActive)
                leaving.Add(index);
        foreach (var index in leaving)
        {
            bound.Remove(index, out var cell);
            cell!.SetActive(false);
        }
        leaving.Clear();

        for (var index = from; index < to; index++)
            if (!bound.ContainsKey(index))
            {
                var cell = bound[index] = Spare();
                fill(cell, index);
                cell.PlaceIn(PlaceOf(index));
            }
    }

    (int From, int To) ItemsInView()
    {
        if (Ancestor<Scroll>() is not { } scroll)
            return (0, Count);

        var (view, pitch) = (ViewInLocalUnits(scroll), cellSize.Y + Gap);
        var top = (int)MathF.Floor((box.Max.Y - view.Max.Y) / pitch) - SpareRows;
        var bottom = (int)MathF.Ceiling((box.Max.Y - view.Min.Y) / pitch) - 1 + SpareRows;
        return (Math.Clamp(top * columns, 0, Count), Math.Clamp((bottom + 1) * columns, 0, Count));
    }

    Rect ViewInLocalUnits(Scroll scroll)
    {
        var view = scroll.WorldBounds;
        var (low, high) = (ToLocal(view.Min), ToLocal(view.Max));
        return new(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    TCell Spare()
    {
        foreach (var child in Children)
            if (child is TCell { IsActive: false } idle)
            {
                idle.SetActive(true);
                return idle;
            }
        return Add(newCell());
    }

    T? Ancestor<T>()
        where T : Node
    {
        for (var node = Parent; node is not null; node = node.Parent)
            if (node is T found)
                return found;
        return null;
    }
}
