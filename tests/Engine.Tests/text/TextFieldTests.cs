/*
 * Checks text fields through the stage's input: which changes raise events, cutting and pasting by
 * keyboard, clicks in scrolled text and moving focus by Tab. Each test shows the fields first,
 * since pointer and keys reach them through the stage.
 */
namespace DongHanh.Engine.Tests;

public class TextFieldTests : TestStage
{
    [Fact]
    public void Each_real_change_is_announced_once_unless_it_is_silent()
    {
        var (field, events) = (new TextField(), new List<string>());
        field.Changed.Add(events.Add);
        field.Submitted.Add(text => events.Add($"sent {text}"));
        Show(field);

        field.SetTextSilently("x");
        field.Text = "Tiê";
        field.Text = "Tiê";
        // A click past the text gives the field focus with the caret at the end, so Backspace
        // takes the "ê".
        Click(field, 300);
        Press(Key.Backspace);
        Type("ế");
        Press(Key.Left);
        Press(Key.Enter);

        // The silent "x", the repeated "Tiê" and the caret's move to the left add no event.
        Assert.Equal(["Tiê", "Ti", "Tiế", "sent Tiế"], events);
    }

    [Theory]
    [InlineData(ContentType.Standard, "bí mật")]
    [InlineData(ContentType.Password, "cũ")]
    public void A_dragged_selection_is_cut_and_pasted_but_a_password_never_leaves(ContentType type, string pasted)
    {
        var (source, target) = (new TextField { Text = "bí mật", ContentType = type }, new TextField());
        Clipboard = "cũ";
        Show(source, target);

        // Dragging from beyond the text to its start selects all of it.
        Point(source, 300);
        Stage.Input.PressPointer();
        Point(source, 0);
        Stage.Input.ReleasePointer();
        Press(Key.X, KeyModifiers.Control);
        Press(Key.Tab);
        Press(Key.V, KeyModifiers.Control);

        // From a password nothing is cut: the source keeps its text and the clipboard its old
        // "cũ", which is what gets pasted.
        Assert.Equal((pasted, type == ContentType.Standard), (target.Text, source.Text == ""));
    }

    [Fact]
    public void A_click_lands_on_the_letter_shown_after_the_text_has_scrolled()
    {
        var field = new TextField { Text = new('0', 100) };
        Show(field);
        field.Focus();
        Frame();

        Click(field, field.Size.X - field.Padding.Right - 15);
        Type("1");

        // The click lands one digit before the end, so the 1 goes in ahead of the last zero.
        Assert.EndsWith("010", field.Text);
    }

    [Fact]
    public void Tab_cycles_through_the_fields_that_could_be_clicked()
    {
        TextField first = new(),
            last = new();
        // The second child lies over the field and blocks the pointer, so Tab skips that field as
        // it does the hidden one.
        var covered = new Widget(new TextField(), new Widget { BlocksPointer = true });
        Show(first, covered, new TextField().Hidden(), last);
        first.Focus();

        Press(Key.Tab);
        Assert.True(last.IsFocused);

        Press(Key.Tab);
        Press(Key.Tab, KeyModifiers.Shift);
        Assert.True(last.IsFocused);

        last.SetActive(false);
        Assert.Null(Stage.Input.Focus);
    }
}
