/*
 * Checks a grid that keeps cells only for the rows near the view and reuses them as the list
 * scrolls. The constructor shows the grid in a scroll, fills it and runs a frame, so each test
 * starts at the top with 300 items in 100 rows. A row takes 100 plus a gap of 10, so the view of
 * 330 spans three rows. After changing items, a test must call Fill and run a frame before it
 * looks at the cells.
 */
namespace DongHanh.Engine.Tests;

public sealed class VirtualGridTests : TestStage
{
    const int Columns = 3;

    readonly VirtualGrid<Cell> grid = new(Columns, new(100), () => new()) { Gap = 10 };
    readonly Scroll scroll;
    readonly List<string> clicked = [];
    List<string> items = [.. Enumerable.Range(0, 300).Select(i => $"item {i}")];

    public VirtualGridTests()
    {
        scroll = new Scroll(grid).Tall(330);
        Show(scroll);
        Fill();
        Frame();
    }

    [Fact]
    public void Only_the_rows_in_view_have_cells_and_each_shows_and_clicks_the_item_of_its_place()
    {
        AssertCellsShowTheirItems(0, 3);
        scroll.ScrollTo(110 * 40);
        Frame();
        AssertCellsShowTheirItems(39, 43);

        Drag(scroll.WorldBounds.Centre, new(0, 55));
        Assert.Equal(110 * 40.5f, scroll.Distance);
        AssertCellsShowTheirItems(39, 44);
        // Rows 39 to 44 make 18 cells. The first rows shown shared none of these places, so the
        // count holds only if their cells were reused.
        Assert.Equal(6 * Columns, grid.Children.Count);

        var cell = grid.Cells[41 * Columns + 2];
        Click(cell);
        Assert.Equal(["item 125"], clicked);
    }

    [Fact]
    public void A_refill_shows_the_new_items_and_a_shorter_list_scrolls_back_to_what_it_has()
    {
        scroll.ScrollTo(110 * 40);
        Frame();
        items = [.. items.Where(item => item.EndsWith('7')).Reverse()];
        Fill();
        Frame();

        Assert.Equal(items.Count, grid.Count);
        // Thirty items fill ten rows, 1090 high, so the furthest distance is 1090 - 330 = 760.
        // That falls in row 6, which makes row 5 the spare above; below row 9 there is none.
        Assert.Equal(scroll.MaxDistance, scroll.Distance);
        AssertCellsShowTheirItems(5, 9);
        Click(grid.Cells[items.Count - 1]);
        Assert.Equal(["item 7"], clicked);

        items = [];
        Fill();
        Frame();
        Assert.Empty(grid.Cells);
        Assert.All(grid.Children, child => Assert.False(child.IsActive));
    }

    [Fact]
    public void Revealing_an_item_scrolls_its_row_into_view_from_either_side()
    {
        grid.Reveal(200);
        Frame();
        Assert.Equal("item 200", grid.Cells[200].Item);
        Assert.True(scroll.WorldBounds.Contains(grid.Cells[200].WorldBounds.Centre));

        grid.Reveal(4);
        Frame();
        Assert.Equal("item 4", grid.Cells[4].Item);
        // Item 4 is in row 1, whose top is at 110, so scrolling back puts that row at the top
        // edge.
        Assert.Equal(110, scroll.Distance);
    }

    void Fill() =>
        grid.Show(
            items.Count,
            (cell, index) =>
            {
                // The handler keeps the item itself, as the list may be replaced before a click.
                // Set is used because a reused cell must not keep the handler of its earlier item.
                var item = items[index];
                cell.Item = item;
                cell.Clicked.Set(() => clicked.Add(item));
            }
        );

    /// <summary>The rows in view, and a spare one on each side, have cells; no others do.</summary>
    void AssertCellsShowTheirItems(int firstRow, int lastRow)
    {
        // The range excludes its end, and is cut at the item count for lists that end before the
        // last row asked for.
        var (from, to) = (firstRow * Columns, Math.Min(items.Count, (lastRow + 1) * Columns));
        Assert.Equal(Enumerable.Range(from, to - from), grid.Cells.Keys.Order());
        foreach (var (index, cell) in grid.Cells)
        {
            Assert.Equal(items[index], cell.Item);
            Assert.Equal(grid.PlaceOf(index).Centre, cell.Position);
        }
    }

    sealed class Cell : Button
    {
        public string Item { get; set; } = "";
    }
}
