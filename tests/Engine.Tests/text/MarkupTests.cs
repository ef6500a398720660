/*
 * Checks how markup becomes plain text and formatted letters, and what the parser reports when it
 * can't resolve something. The tests parse a string with a style and read the text, the format of
 * each letter and the lists of unknown tags, missing glyphs and missing sprites. The last one
 * feeds random text through the escaping and back.
 */
using CsCheck;

namespace DongHanh.Engine.Tests;

public class MarkupTests
{
    /// <summary>
    /// Closing tags with nothing open vanish without being reported, while "&lt;3" and "1 &lt; 2"
    /// are not tags and stay. The last row shows that loose accents are composed: e, dot below and
    /// circumflex become one letter.
    /// </summary>
    [Theory]
    [InlineData("<B>Đậm</b><br><color=\"green\">xanh<size=.36>", "Đậm\nxanh")]
    [InlineData("</color></b><align=\"left\"><#ff0>a", "a")]
    [InlineData("1 < 2 <b>và</b> 3 > 2 <3", "1 < 2 và 3 > 2 <3")]
    [InlineData("<noparse><b>", "<b>")]
    [InlineData("Vie\u0323\u0302t", "Việt")]
    public void Tags_vanish_and_all_else_stays(string markup, string plain)
    {
        var text = RichText.Parse(markup, new());

        Assert.Equal(plain, text.PlainText);
        Assert.Empty(text.UnknownTags);
    }

    [Fact]
    public void What_cannot_be_resolved_is_reported()
    {
        // Emoji and arrows come from the symbol face; its skin tones and the selector after an emoji draw nothing.
        var text = RichText.Parse("<blink>Ẳữđ<color=nope>😀\ufe0f👍🏽→中<sprite name=gone>", new());

        // An unknown tag or colour stays in the text as written as well as being reported, whereas
        // a missing sprite leaves nothing in the text.
        Assert.Equal("<blink>Ẳữđ<color=nope>😀\ufe0f👍🏽→中", text.PlainText);
        Assert.Equal(["<blink>", "<color=nope>"], text.UnknownTags);
        Assert.Equal(["中"], text.MissingGlyphs);
        Assert.Equal(["gone"], text.MissingSprites);
    }

    [Fact]
    public void Closing_a_tag_restores_the_outer_value_of_its_own_kind()
    {
        var moss = Color.Hex("#270");
        // The palette's own green has to be used for the named colour, hence the expected moss.
        var style = new TextStyle(20) { Palette = new() { ["green"] = moss } };

        var text = RichText.Parse(
            "<color=green><size=36>a<color=#00f><size=50%>b</color>c</size></color>d<size=0.5>e</size></size>f",
            style
        );

        // For b, 50% is taken of the style's 20, not of the 36 around it, giving 10. Closing the
        // colour leaves that size alone, so c is moss at 10. For e, <size=0.5> leaves 36 standing,
        // yet it still uses up one </size>, and f returns to 20 only after the second.
        Assert.Equal(
            [(moss, 36), (Color.Hex("#00f"), 10), (moss, 10), (null, 36), (null, 36), (null, 20)],
            text.Letters.Select(letter => (letter.Format.Color, (int)letter.Format.Size))
        );
    }

    [Theory]
    [InlineData("<link=0><color=blue><u>Gỗ</u></color></link> x2")]
    [InlineData("<color=blue>2 <link=1><u>Gỗ</u></link></color>")]
    public void A_link_takes_the_styles_link_colour_over_its_tags_where_the_style_has_one(string markup)
    {
        var jade = Color.Hex("#1f7d66");
        var kit = RichText.Parse(markup, new() { LinkColor = jade });
        var plain = RichText.Parse(markup, new());

        // The style's link colour wins whether the colour tag is inside or around the link, and it
        // also replaces the underline with extra bold letters.
        Assert.All(
            kit.Letters.Where(letter => letter.Format.Link is not null),
            letter =>
                Assert.Equal(
                    (jade, false, Font.Of(FontWeight.ExtraBold)),
                    (letter.Format.Color, letter.Format.IsUnderlined, letter.Format.Font)
                )
        );
        Assert.All(
            plain.Letters.Where(letter => letter.Format.Link is not null),
            letter => Assert.Equal((Color.Hex("#00f"), true), (letter.Format.Color, letter.Format.IsUnderlined))
        );
        // Letters outside the link must be formatted alike in both, so the link colour doesn't
        // leak into the rest.
        Assert.Equal(
            plain.Letters.Where(letter => letter.Format.Link is null).Select(letter => letter.Format),
            kit.Letters.Where(letter => letter.Format.Link is null).Select(letter => letter.Format)
        );
    }

    [Fact]
    public void Literal_text_is_shown_as_written_and_leaves_the_markup_around_it_alone() =>
        AnyText.Hostile.Sample(
            written =>
            {
                // The text sits inside an underline and before a "!". If a piece such as
                // "<noparse>" or "<color=" took effect, it could swallow the closing tag, and the
                // "!" would come out underlined.
                var text = RichText.Parse($"<u>{Markup.Literal(written)}</u>!", new());

                Assert.Equal(Unicode.Compose(written) + "!", Unicode.Compose(text.PlainText));
                Assert.Empty(text.UnknownTags);
                Assert.False(text.Letters[^1].Format.IsUnderlined);
            },
            iter: 1000,
            threads: 1
        );
}
