/*
 * Checks line breaking, measuring, shrinking, link lookup and drawing of parsed text. Some tests
 * call the line breaker alone and join its lines with '|' to compare them; others go through the
 * layout, which measures, then arranges in a box, then answers questions or draws. Box widths are
 * mostly measured from sample text, so the cases don't depend on the font's exact widths.
 */
using CsCheck;

namespace DongHanh.Engine.Tests;

public class TextLayoutTests
{
    static readonly TextStyle Style = new(20) { OutlineWidth = 2 };
    static readonly Sprite Dot = new PaintedSprite("dot", new(8), _ => { });

    /// <summary>
    /// Every sprite name resolves to the same small dot, so pictures take up room without needing
    /// real art.
    /// </summary>
    static RichText Parse(string markup) => RichText.Parse(markup, Style, _ => Dot);

    static Vector2 SizeOf(string markup) => new TextLayout(Parse(markup)).Measure(0, new());

    /// <summary>
    /// The box is as wide as five zeros. Spaces at a break belong to neither line, and a word of
    /// nine digits is cut after the fifth. A line break at the very end adds no line. The ellipsis
    /// needs room of its own, so "00 11" gives up a digit for it, and it also appears where whole
    /// lines were dropped.
    /// </summary>
    [Theory]
    [InlineData("00 11 22", 0, "00 11|22")]
    [InlineData("00   11111 2", 0, "00|11111|2")]
    [InlineData("000000011 2", 0, "00000|0011|2")]
    [InlineData("0<br><br> 1\n", 0, "0|| 1")]
    [InlineData("00 11 22", 1, "00 1…")]
    [InlineData("0\n1\n2", 2, "0|1…")]
    public void Lines_break_at_spaces_then_inside_words(string markup, int maxLines, string expected)
    {
        var (text, lines) = (Parse(markup), new List<Line>());

        LineBreaker.Break(text, SizeOf("00000").X, new(Wrap: true, MaxLines: maxLines), lines);

        // End is exclusive. The ellipsis is kept apart from the letters, so it has to be added
        // here to show.
        var shown = lines.Select(line =>
            string.Concat(text.Letters[line.Start..line.End].Select(letter => letter.Rune)) + line.Ellipsis?.Rune
        );
        Assert.Equal(expected, string.Join('|', shown));
    }

    [Fact]
    public void Text_fits_its_preferred_size_and_overflows_a_smaller_one_unless_it_may_shrink()
    {
        var layout = new TextLayout(Parse("Đồng Hành <sprite name=dot>"));
        var size = layout.Measure(0, new());

        layout.Arrange(size, new(Wrap: true));
        Assert.Equal((1, false), (layout.LineCount, layout.Overflows));

        layout.Arrange(size * 0.8f, new());
        Assert.True(layout.Overflows);

        layout.Arrange(size * 0.8f, new(ShrinkToFit: true));
        Assert.False(layout.Overflows);
        // A box at 0.8 of the size calls for a scale close to 0.8; the range leaves some room for
        // how the scale is searched.
        Assert.InRange(layout.Scale, 0.77f, 0.81f);
        Assert.Equal(20 * layout.Scale, layout.SmallestLetter, 0.01f);
    }

    /// <summary>
    /// In the first row the style's 20 and the tag's 12 compete and 12 wins. In the second the
    /// trailing space is at 20 but doesn't count, leaving 30. With only a picture and spaces there
    /// is no letter, and the answer is 0.
    /// </summary>
    [Theory]
    [InlineData("Gỗ <size=12>x2</size> <sprite name=dot>", 12)]
    [InlineData("<size=30>Gỗ</size> ", 30)]
    [InlineData("<sprite name=dot>  ", 0)]
    public void The_smallest_letter_is_found_among_tags_and_ignores_spaces_and_pictures(string markup, float smallest)
    {
        var layout = new TextLayout(Parse(markup));
        layout.Arrange(layout.Measure(0, new()), new());

        Assert.Equal(smallest, layout.SmallestLetter);
    }

    /// <summary>
    /// Filling the room would leave a single word over, such as "44", so a break moves earlier: "00
    /// 11 22" and "33 44". The last row shows that a forced break stays and only the lines after it
    /// are evened out.
    /// </summary>
    [Theory]
    [InlineData("00 11 22 33 44", "00 11 22 33", "00 11 22|33 44")]
    [InlineData("Cô Ba Tạp Hóa", "Cô Ba Tạp", "Cô Ba|Tạp Hóa")]
    [InlineData(
        "Phiên bản mới luôn có trên trang chủ của trò chơi.",
        "Phiên bản mới luôn có trên trang chủ của trò",
        "Phiên bản mới luôn có trên|trang chủ của trò chơi."
    )]
    [InlineData("00 11<br>22 33 44", "00 11 22 33", "00 11|22 33 44")]
    public void Wrapped_text_leaves_no_word_alone_on_its_last_line(string markup, string room, string expected)
    {
        var (text, lines, width) = (Parse(markup), new List<Line>(), SizeOf(room).X);

        LineBreaker.Break(text, width, new(Wrap: true), lines);
        var shown = lines.Select(line =>
            string.Concat(text.Letters[line.Start..line.End].Select(letter => letter.Rune))
        );
        Assert.Equal(expected, string.Join('|', shown));

        // A label asks for no more room than the balanced lines take, and keeps them in a box as wide as the room.
        var layout = new TextLayout(text);
        var size = layout.Measure(width, new(Wrap: true));
        Assert.Equal(lines.Max(line => line.Width), size.X, 0.01f);
        layout.Arrange(new(width, size.Y), new(Wrap: true));
        Assert.Equal((lines.Count, false), (layout.LineCount, layout.Overflows));
    }

    [Fact]
    public void Text_that_runs_on_fills_each_line_to_the_edge()
    {
        var (text, lines) = (Parse("Phiên bản mới luôn có trên trang chủ của trò chơi."), new List<Line>());
        var width = SizeOf("Phiên bản mới luôn có trên trang chủ của trò").X;

        LineBreaker.Break(text, width, new(Wrap: true, Balanced: false), lines);

        // Unbalanced, the first line takes all 44 letters up to "trò" and leaves the 5 of "chơi.";
        // the space between them counts in neither.
        Assert.Equal([44, 5], lines.Select(line => line.End - line.Start));
    }

    [Fact]
    public void Links_are_found_where_alignment_put_them()
    {
        var layout = new TextLayout(Parse("<link=0>Gỗ</link> x2\n<align=right>3 <link=\"1\">Đá</link>"));

        layout.Arrange(new(300, 56), new());

        // Y runs downwards as negative numbers from the top of the box, so -14 is in the first
        // line and -42 in the second. The aligned link is found near the right edge at 295, and
        // the same line is empty at 5.
        Assert.Equal("0", layout.LinkAt(new(5, -14)));
        Assert.Equal("1", layout.LinkAt(new(295, -42)));
        Assert.Null(layout.LinkAt(new(5, -42)));
        Assert.Null(layout.LinkAt(new(SizeOf("Gỗ x").X, -14)));
    }

    [Fact]
    public void Text_that_moves_is_drawn_on_whole_pixels_without_allocating()
    {
        var (layout, list) = (new TextLayout(Parse("Tiếng <i>Việt</i>")), new DrawList(new()));
        // Two draws at different offsets warm up the buffers and the path for moved text before
        // allocations are counted.
        Draw(0);
        Draw(1);
        var before = GC.GetAllocatedBytesForCurrentThread();

        Draw(10.37f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Two quads for each of the nine visible letters; the space draws none.
        Assert.Equal(18, list.Quads.Length);
        Assert.All(
            list.Quads.ToArray(),
            quad => Assert.True(Vector2.Distance(quad.A.Position, Vector2.Round(quad.A.Position)) < 0.01f)
        );

        void Draw(float offset)
        {
            // Begin empties the list, so the count of quads is that of the latest draw alone. At a
            // scale of 2/3 an offset of 10.37 comes to about 6.91 pixels, which only snapping can
            // bring onto a whole one.
            list.Begin(new(400));
            (list.Transform, list.Density) = (Matrix3x2.CreateScale(2 / 3f), 2 / 3f);
            layout.Arrange(new(200, 40), new(TextAlign.Centre));
            layout.Draw(list, new(offset, 100 + offset), Color.White);
        }
    }

    [Fact]
    public void Any_markup_can_be_set_in_any_box()
    {
        var list = new DrawList(new());
        Gen.Select(AnyText.Hostile, Gen.Int[-10, 300], Gen.Bool, Gen.Int[0, 2], Gen.Bool)
            .Sample(
                (markup, width, wrap, maxLines, shrink) =>
                {
                    var layout = new TextLayout(Parse(markup));
                    layout.Arrange(new(width, 60), new(TextAlign.Centre, wrap, maxLines, shrink));
                    list.Begin(new(200));
                    layout.Draw(list, new(0, 200), Color.White);
                    // Even empty markup or a negative width has to give at least one line. A
                    // maximum of 0 means no limit.
                    Assert.InRange(layout.LineCount, 1, maxLines > 0 ? maxLines : int.MaxValue);
                },
                iter: 300,
                threads: 1
            );
    }
}
