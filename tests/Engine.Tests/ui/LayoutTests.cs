/*
 * Checks where layout puts widgets, with expected numbers that follow from gaps, padding and
 * shares. A test builds a small tree, adds it to the canvas, has it laid out, and compares sizes
 * and bounds. Vertical positions count upwards, so a tree anchored at the bottom left begins at
 * (0, 0). Some tests also resize the window, or draw the stage and examine the quads that come
 * out.
 */
namespace DongHanh.Engine.Tests;

public sealed class LayoutTests : TestStage
{
    [Fact]
    public void Rows_columns_and_grids_share_their_room_and_close_the_gap_of_a_hidden_child()
    {
        var (fixedOne, single, twice) = (new Widget().Sized(100, 40), new Widget().Growing(), new Widget().Growing(2));
        var cells = Enumerable.Range(0, 3).Select(_ => new Widget().Tall(30)).ToArray();
        var column = new Column(new Row(fixedOne, single, twice).Spaced(10), new Grid(2, cells).Spaced(20)).Spaced(5);
        Stage.Canvas.Add(column.Padded(10).Wide(440).At(Anchor.BottomLeft)).LayOutNow();

        // Inside the padding 420 units are left. The fixed widget and two gaps take 120, so the
        // growing ones share 300 as 100 and 200. Grid cells are (420 - 20) / 2 = 200 wide in two
        // rows, and the height is 10 + 40 + 5 + 80 + 10 = 145.
        Assert.Equal(new(440, 145), column.Size);
        Assert.Equal(new Rect(120, 95, 100, 40), single.WorldBounds);
        Assert.Equal(new Rect(230, 95, 200, 40), twice.WorldBounds);
        Assert.Equal(new Rect(10, 10, 200, 30), cells[2].WorldBounds);

        cells[0].SetActive(false);
        Frame();
        // The third cell moves into second place, at x = 10 + 200 + 20. Its y stays 10 because the
        // column, now one grid row shorter, is anchored at the bottom.
        Assert.Equal(new Rect(230, 10, 200, 30), cells[2].WorldBounds);
    }

    [Theory]
    [InlineData(20, 10, 56)]
    [InlineData(8, 14, 58)]
    public void A_list_that_shows_one_row_of_a_grid_is_as_tall_as_that_row_and_hides_the_next_whole(
        float gap,
        float padding,
        float tall
    )
    {
        var cells = Enumerable.Range(0, 6).Select(_ => new Widget().Tall(30)).ToArray();
        var scroll = new Scroll(new Grid(3, cells).Spaced(gap).Padded(padding)) { RowsInView = 1, Padding = 3 };
        Stage.Canvas.Add(scroll.Wide(400).At(Anchor.BottomLeft)).LayOutNow();

        // Below the row there is room for the smaller of gap and padding: 3 + 10 + 30 + 10 + 3 =
        // 56, and 3 + 14 + 30 + 8 + 3 = 58.
        Assert.Equal(tall, scroll.Size.Y, 0.01f);
        Assert.Equal(cells[0].WorldBounds, scroll.WorldBounds.Intersect(cells[0].WorldBounds));
        // The next row may touch the scroll's own padding of 3 but not pass it. With a gap of 8
        // its top is 55 below the list's top, exactly on that limit.
        Assert.True(cells[3].WorldBounds.Max.Y <= scroll.WorldBounds.Min.Y + 3);
    }

    [Fact]
    public void A_list_that_shows_all_the_rows_of_its_grid_has_nothing_to_scroll()
    {
        var cells = Enumerable.Range(0, 6).Select(_ => new Widget().Tall(30)).ToArray();
        var scroll = new Scroll(new Grid(3, cells).Spaced(8).Padded(14)) { RowsInView = 2, Padding = 3 };
        Stage.Canvas.Add(scroll.Wide(400).At(Anchor.BottomLeft)).LayOutNow();

        Assert.Equal(0, scroll.MaxDistance);
    }

    [Theory]
    [InlineData(3, 150)]
    [InlineData(20, 340)]
    public void A_list_anchored_along_the_top_of_its_share_is_as_tall_as_its_rows_up_to_that_share(
        int count,
        float tall
    )
    {
        var rows = Enumerable.Range(0, count).Select(_ => new Widget().Tall(50));
        var list = new Scroll(new Column([.. rows]).Spaced(0)) { Grow = 1 }.At(Anchor.AlongTop);
        var foot = new Widget().Tall(40);
        Stage
            .Canvas.Add(new Column(new Widget().Tall(100), list, foot).Spaced(10).Sized(300, 500).At(Anchor.BottomLeft))
            .LayOutNow();

        // The share is 500 - 100 - 40 - 2 * 10 = 340. Three rows need 150; twenty would need 1000
        // and are held to 340. The foot stays at 0 even when the list leaves part of its share
        // empty.
        Assert.Equal(new Rect(0, 500 - 110 - tall, 300, tall), list.WorldBounds);
        Assert.Equal(new Rect(0, 0, 300, 40), foot.WorldBounds);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(800, 900)]
    public void An_anchored_widget_stays_in_its_corner_of_any_window(int width, int height)
    {
        var corner = Stage.Canvas.Add(
            new Widget { Background = Theme.Current!.Field }
                .Sized(100)
                .At(Anchor.TopRight)
        );
        Stage.Resize(width, height);

        var drawn = Stage.Draw().Quads[^1].C.Position;

        Assert.Equal(0, Vector2.Distance(new(width, height), drawn), 0.01f);
        Assert.Equal(new(100), corner.Size);
    }

    [Theory]
    [InlineData(2560, 1440, 1920, 1080)]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1600, 720, 2400, 1080)]
    [InlineData(960, 540, 1838, 1034)]
    [InlineData(640, 360, 1824, 1026)]
    public void A_small_window_gives_up_room_for_larger_text_but_never_more_than_a_twentieth(
        int width,
        int height,
        float roomX,
        float roomY
    )
    {
        Stage.Resize(width, height);

        // At 640 x 360 the room stops shrinking at 95% of 1920 x 1080, which is 1824 x 1026. Text
        // may then fall below the pixel minimum, so the last check exempts widths under 960.
        Assert.Equal(roomX, Stage.Canvas.Width!.Value, 0.5f);
        Assert.Equal(roomY, Stage.Canvas.Height!.Value, 0.5f);
        var smallest = Canvas.SmallestText * Stage.Canvas.PixelsPerUnit;
        Assert.True(width < 960 || smallest >= Canvas.SmallestTextPixels - 0.01f, $"{smallest} px");
    }

    [Fact]
    public void A_long_list_draws_only_the_rows_in_view_and_an_idle_frame_allocates_nothing()
    {
        // Each row is painted ahead as an animation's frames are, which the frame walks through.
        var field = Theme.Current!.Field;
        var rows = Enumerable.Range(0, 500).Select(_ => new Image(field) { Upcoming = [field, field] }.Sized(50));
        var scroll = new Scroll(new Column([.. rows]).Spaced(0)).Tall(200);
        Show(scroll);
        scroll.ScrollTo(1025);
        // These frames let the work caused by the scroll finish before the allocation count is
        // read.
        Frame(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        var quads = Stage.Draw().Quads.ToArray();
        // The view spans 1025 to 1225 and so touches rows 20 to 24, the first and last by half.
        Assert.Equal(5, quads.Count(quad => quad.C.Position.X - quad.A.Position.X > 40));
        Assert.All(quads, quad => Assert.True(scroll.WorldBounds.Inflate(0.01f).Contains(quad.A.Position)));
    }
}
