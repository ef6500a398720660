/*
 * Drives the editor without any widget: keys one by one, pastes, selections, limits and passwords.
 * Fixed cases check exact text and caret, and a random run of edits checks rules that must hold
 * after every step. Text is kept composed, so an accent typed after its letter merges into it.
 */
using CsCheck;

namespace DongHanh.Engine.Tests;

public class TextEditorTests
{
    /// <summary>
    /// The limit counts composed letters: with 3, both accents still join the e and only the t is
    /// refused. Backspace on empty text does nothing, and it takes x with its accent in one step.
    /// An integer accepts a minus only at the start and refuses the Arabic digit.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Standard, 0, "Tie\bên\b\bếng", "Tiếng")]
    [InlineData(ContentType.Standard, 3, "Vie\u0302\u0323t", "Việ")]
    [InlineData(ContentType.Standard, 0, "\bax\u0301\b", "a")]
    [InlineData(ContentType.Integer, 0, "-1a-2.٣ 3", "-123")]
    [InlineData(ContentType.Email, 0, "an @lang.vn\t", "an@lang.vn")]
    public void Keys_arrive_one_by_one(ContentType type, int limit, string keys, string expected)
    {
        var editor = new TextEditor { ContentType = type, CharacterLimit = limit };

        foreach (var key in keys)
            if (key == '\b')
                editor.Backspace();
            else
                editor.Insert(key.ToString());

        Assert.Equal((expected, expected.Length), (editor.Text, editor.Caret));
    }

    [Fact]
    public void A_paste_replaces_the_selection_as_one_line_within_the_limit()
    {
        var editor = new TextEditor { Text = "một hai ba", CharacterLimit = 11 };
        // The caret starts at the end, so one word left puts it before "ba", and the second move
        // selects "hai ".
        editor.MoveLeft(byWord: true);
        editor.MoveLeft(select: true, byWord: true);
        Assert.Equal("hai ", editor.Copyable);

        editor.Insert("x\r\ny z😀");

        // Without the selection 6 of 11 places are taken, leaving 5. "x y z" fills them, its line
        // break turned into one space, and the emoji no longer fits. The caret ends at 4 + 5 = 9.
        Assert.Equal(("một x y zba", 9), (editor.Text, editor.Caret));
    }

    [Fact]
    public void A_refused_key_leaves_the_selection_alone()
    {
        var editor = new TextEditor { Text = "12", ContentType = ContentType.Integer };
        editor.SelectAll();

        editor.Insert("x");

        Assert.Equal("12", editor.Copyable);
    }

    [Fact]
    public void A_password_is_masked_and_cannot_be_copied()
    {
        var editor = new TextEditor { Text = "ậ😀b", ContentType = ContentType.Password };
        editor.SelectAll();

        // One dot per visible letter: the emoji is two UTF-16 units but gets a single dot.
        Assert.Equal("•••", editor.ShownText);
        Assert.Null(editor.Copyable);
    }

    [Fact]
    public void No_sequence_of_edits_breaks_the_text_or_strands_the_caret() =>
        Gen.Select(Gen.Int[0, 5], AnyText.Hostile, Gen.Bool, Gen.Bool)
            .Array[1, 20]
            .Sample(edits =>
            {
                var editor = new TextEditor { CharacterLimit = 30 };
                foreach (var (kind, typed, select, byWord) in edits)
                {
                    // Kinds 4 and 5 both insert, so typing comes up twice as often as any other
                    // edit and the text tends to grow towards its limit.
                    Action edit = kind switch
                    {
                        0 => () => editor.Backspace(byWord),
                        1 => () => editor.Delete(byWord),
                        2 => () => editor.MoveLeft(select, byWord),
                        3 => () => editor.MoveRight(select, byWord),
                        _ => () => editor.Insert(typed),
                    };
                    edit();

                    Assert.True(editor.Text.IsNormalized());
                    Assert.InRange(editor.Text.Length, 0, 30);
                    Assert.Contains(editor.Caret, editor.CaretStops());
                }
            });
}
