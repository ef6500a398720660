/*
 * Draws the text, selection and caret, and turns a pointer position into a caret index. Compose
 * measures the text into a view, which OnDraw reuses until an edit or a move sets it to null. The
 * sideways scroll is settled at each draw and read by IndexAtPointer, so that a click is matched
 * to the picture last drawn.
 */
namespace DongHanh.Engine.UI;

public partial class TextField
{
    const float PreferredWidth = 240;
    const float CaretWidth = 3;
    const float BlinkSeconds = 0.53f;

    /// <summary>What is drawn, kept until the next edit. Distances are from the start of the text.</summary>
    sealed record View(TextLayout Layout, float Caret, float SelectionStart, float SelectionEnd, float End);

    View? view;
    float scrolled;
    float touchedAt;

    protected override Vector2 MeasureContent(float maxWidth) =>
        new(Math.Min(PreferredWidth, maxWidth), Look.FieldText.Size * Font.LineHeight);

    protected override void OnDraw(DrawList list)
    {
        base.OnDraw(list);
        view ??= Compose();

        var (box, clip, style) = (ContentBounds, list.Clip, Look.FieldText);
        scrolled = IsFocused ? ScrollShowingCaret(view, Math.Max(0, box.Width)) : 0;
        var left = box.Min.X - scrolled;
        var height = style.Size * Font.LineHeight;
        var bottom = box.Centre.Y - height / 2;

        // Wider than the content by a caret's width on each side, so that a caret at either end is
        // not cut.
        var window = Bounds.Deflate(new(Padding.Left - CaretWidth, 0, Padding.Right - CaretWidth, 0));
        list.Clip = clip.Intersect(window.Transformed(list.Transform));
        list.Fill(
            new(left + view.SelectionStart, bottom, view.SelectionEnd - view.SelectionStart, height),
            Look.Selection
        );
        // Only the placeholder may shrink: the caret and selection distances are measured at full
        // size.
        view.Layout.Arrange(box.Size, new(ShrinkToFit: Text == "", VerticalAlign: VerticalAlign.Middle));
        view.Layout.Draw(list, new(left, box.Max.Y), Text == "" ? Look.Placeholder : style.Color);
        if (IsFocused && (Time.Now - touchedAt) % (2 * BlinkSeconds) < BlinkSeconds)
            list.Fill(new(left + view.Caret - CaretWidth / 2, bottom, CaretWidth, height), style.Color);
        list.Clip = clip;
    }

    /// <summary>After an edit or a move: the caret stays lit while the player is busy.</summary>
    void Touch() => (view, touchedAt) = (null, Time.Now);

    View Compose() =>
        new(
            new(RichText.Literal(Text == "" ? Placeholder : editor.ShownText, Look.FieldText)),
            DistanceTo(editor.Caret),
            DistanceTo(editor.SelectionStart),
            DistanceTo(editor.SelectionEnd),
            DistanceTo(Text.Length)
        );

    /// <summary>
    /// Scrolls no further than the caret requires: with a width of 200, no scroll yet and the caret
    /// at 350, it becomes 150. The outer clamp leaves no empty room past the text's end.
    /// </summary>
    float ScrollShowingCaret(View shown, float width) =>
        Math.Clamp(Math.Clamp(scrolled, shown.Caret - width, shown.Caret), 0, Math.Max(0, shown.End - width));

    float DistanceTo(int index) =>
        RichText.Literal(editor.Shown(index), Look.FieldText).Letters.Sum(letter => letter.Advance);

    int IndexAtPointer()
    {
        var x = LocalPointer.X - ContentBounds.Min.X + scrolled;
        var stops = editor.CaretStops();
        var (low, high) = (0, stops.Length - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            // Past the midpoint between two stops the later one is nearer. With stops at 0, 10 and
            // 20, an x of 14 is not past 15 but is past 5, which leaves the stop at 10.
            var isPast = x > (DistanceTo(stops[middle]) + DistanceTo(stops[middle + 1])) / 2;
            (low, high) = isPast ? (middle + 1, high) : (low, middle);
        }
        return stops[low];
    }
}
