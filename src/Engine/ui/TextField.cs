/*
 * Takes pointer, text and key input for a single line and passes it to the editor, which holds the
 * text, caret and selection. Each input that may edit follows one path: remember the old text, let
 * the editor act, call Touch so that the next draw composes a new view, then let Announce raise
 * Changed if the text differs. Focus belongs to the stage's input, and OnFocusChanged answers its
 * changes with the background, the caret and the device's text input.
 */
namespace DongHanh.Engine.UI;

/// <summary>One line for the player to type in. What it holds is never read as markup.</summary>
public partial class TextField : Widget
{
    readonly TextEditor editor = new();

    public TextField()
    {
        (Background, Padding) = (Look.Field, new(24, 16));
        BlocksPointer = IsDraggable = true;
    }

    /// <summary>Setting another value raises <see cref="Changed"/>, as typing does.</summary>
    public string Text
    {
        get => editor.Text;
        set
        {
            // Announce compares this with what the editor holds afterwards, not with the value
            // given.
            var before = Text;
            SetTextSilently(value);
            Announce(before);
        }
    }

    public string Placeholder
    {
        get;
        // The composed view may hold the placeholder's letters, so it has to go with the old one.
        set => (field, view) = (value, null);
    } = "";

    public ContentType ContentType
    {
        get => editor.ContentType;
        set => (editor.ContentType, view) = (value, null);
    }

    /// <inheritdoc cref="TextEditor.CharacterLimit"/>
    public int CharacterLimit
    {
        get => editor.CharacterLimit;
        set => editor.CharacterLimit = value;
    }

    /// <summary>A field that is not lets the pointer and Tab pass it by.</summary>
    public bool Interactable
    {
        get => BlocksPointer;
        set
        {
            (BlocksPointer, Opacity) = (value, value ? 1 : 0.5f);
            // Otherwise a field that was being typed in would go on taking keys.
            if (!value)
                Unfocus();
        }
    }

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by Enter; the field keeps the focus.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>
    /// The constructor reads this too, so a theme must be current before a field is created.
    /// </summary>
    static Theme Look => Theme.Current ?? throw new InvalidOperationException("A text field needs a theme.");

    public void SetTextSilently(string text)
    {
        // Setting the same text again does nothing, so the view is kept.
        if (text != Text)
            (editor.Text, view) = (text, null);
    }

    public void Clear() => Text = "";

    public void Focus() => Stage.Current.Input.Focus = this;

    public void Unfocus()
    {
        // Checked first, so that a field without the focus does not take it from another.
        if (IsFocused)
            Stage.Current.Input.Focus = null;
    }

    protected override void OnHidden() => Unfocus();

    protected internal override void OnFocusChanged(bool isFocused)
    {
        Background = isFocused ? Look.FocusedField : Look.Field;
        // Gaining or losing the focus puts the caret at the end; whoever wants it elsewhere must
        // move it after Focus.
        editor.MoveTo(Text.Length);
        Touch();
        // The device gets the field's box in window pixels, as it lies when the focus comes, and
        // null when the focus goes.
        Stage.Current.Device.SetTextInput(
            isFocused ? WorldBounds.Transformed(Matrix3x2.CreateScale(Stage.Current.Canvas.PixelsPerUnit)) : null
        );
    }

    protected internal override void OnPointerDown()
    {
        var index = IndexAtPointer();
        // Before MoveTo, as gaining the focus sends the caret to the end and would undo the click.
        Focus();
        editor.MoveTo(index);
        Touch();
    }

    protected internal override void OnDrag(Vector2 delta)
    {
        // Selects from where the press put the caret up to the pointer.
        editor.MoveTo(IndexAtPointer(), select: true);
        Touch();
    }

    protected internal override void OnText(string text)
    {
        var before = Text;
        editor.Insert(text);
        Touch();
        // Last, so that a listener finds the edit finished; input that leaves the text as it was
        // raises nothing.
        Announce(before);
    }

    protected internal override void OnKey(Key key, KeyModifiers modifiers)
    {
        // AltGr arrives as Control with Alt, and types letters on many layouts.
        var control = modifiers.HasFlag(KeyModifiers.Control) && !modifiers.HasFlag(KeyModifiers.Alt);
        var shift = modifiers.HasFlag(KeyModifiers.Shift);
        switch (key)
        {
            case Key.Enter:
                Submitted.Raise(Text);
                break;
            case Key.Escape:
                Unfocus();
                break;
            case Key.Tab:
                PassFocus(backwards: shift);
                break;
            // Keys that Edit has no case for still reach Touch, which keeps the caret lit.
            default:
                var before = Text;
                Edit(key, control, shift);
                Touch();
                Announce(before);
                break;
        }
    }

    void Edit(Key key, bool control, bool shift)
    {
        switch (key)
        {
            case Key.Backspace:
                editor.Backspace(byWord: control);
                break;
            case Key.Delete:
                editor.Delete(byWord: control);
                break;
            case Key.Left:
                editor.MoveLeft(select: shift, byWord: control);
                break;
            case Key.Right:
                editor.MoveRight(select: shift, byWord: control);
                break;
            case Key.Home or Key.End:
                editor.MoveTo(key == Key.Home ? 0 : Text.Length, select: shift);
                break;
            case Key.A when control:
                editor.SelectAll();
                break;
            // The condition covers both keys: with nothing to copy, neither the clipboard nor the
            // text changes.
            case Key.C or Key.X when control && editor.Copyable is { } selection:
                Stage.Current.Device.Clipboard = selection;
                if (key == Key.X)
                    editor.Delete();
                break;
            case Key.V when control:
                editor.Insert(Stage.Current.Device.Clipboard);
                break;
        }
    }

    // Only to a field that could be clicked, so that Tab never leaves a dialog for the screen behind it.
    void PassFocus(bool backwards)
    {
        var canvas = Stage.Current.Canvas;
        // Bounds and picking below depend on where the widgets lie, so the layout has to be up to
        // date.
        canvas.LayOutNow();
        // This field stays in the list even when it cannot be picked, so that IndexOf finds it.
        var fields = canvas
            .FindAll<TextField>()
            .Where(other => other == this || canvas.Pick(other.WorldBounds.Centre) == other)
            .ToList();
        if (fields.Count < 2)
            return;

        // Going back adds one less than the count, which keeps the sum from falling below zero: of
        // three fields, the first goes to (0 + 2) % 3, the last.
        var next = fields[(fields.IndexOf(this) + (backwards ? fields.Count - 1 : 1)) % fields.Count];
        next.Focus();
        // After Focus, which would otherwise replace the selection with a caret at the end.
        next.editor.SelectAll();
    }

    void Announce(string before)
    {
        if (Text != before)
            Changed.Raise(Text);
    }
}
