namespace DongHanh.Engine.UI;

/// <summary>Rich text (see <see cref="Markup"/>), centred vertically in its box unless told otherwise.</summary>
[LookReported]
public class Label(string text = "") : Widget
{
    TextFlow flow = new(Wrap: true, VerticalAlign: VerticalAlign.Middle);
    readonly TextLayout layout = new(RichText.Literal("", new()));
    bool isRead;
    Color? color;

    public string Text
    {
        get;
        set => Rewrite(ref field, value);
    } = text;

    /// <summary>Shows tags as they are written: for what a player wrote.</summary>
    public bool IsLiteral
    {
        get;
        set => Rewrite(ref field, value);
    }

    public TextStyle Style
    {
        get;
        set => Rewrite(ref field, value);
    } = Theme.Current?.Text ?? new();

    /// <summary>The style's colour until it is set. Changing it costs no layout.</summary>
    public Color Color
    {
        get => color ?? Style.Color;
        set => SetLook(ref color, value);
    }

    public TextAlign TextAlign
    {
        get => flow.Align;
        set => SetLook(ref flow, flow with { Align = value });
    }

    public VerticalAlign VerticalAlign
    {
        get => flow.VerticalAlign;
        set => SetLook(ref flow, flow with { VerticalAlign = value });
    }

    public bool Wrap
    {
        get => flow.Wrap;
        set => Change(ref flow, flow with { Wrap = value });
    }

    /// <summary>Wrapped lines are made even; false fills each line to the edge.</summary>
    public bool Balanced
    {
        get => flow.Balanced;
        set => Change(ref flow, flow with { Balanced = value });
    }

    /// <summary>What goes beyond them is cut and marked with an ellipsis; 0 is no limit.</summary>
    public int MaxLines
    {
        get => flow.MaxLines;
        set => Change(ref flow, flow with { MaxLines = value });
    }

    /// <summary>Shrinks the text, to half its size at most, rather than cut it or let it overflow.</summary>
    public bool ShrinkToFit
    {
        get => flow.ShrinkToFit;
        set => Change(ref flow, flow with { ShrinkToFit = value });
    }

    /// <summary>Carries the link's id. While anybody listens the links take the pointer; the rest of the text lets it by.</summary>
    public Signal<string> LinkClicked { get; } = new();

    /// <summary>The parsed text, which knows the tags, glyphs and sprites that it could not resolve.</summary>
    public RichText RichText => Layout.Text;

    public string PlainText => RichText.PlainText;

    /// <summary>The text reaches out of the box, as that was last laid out.</summary>
    public bool Overflows => Arranged.Overflows;

    /// <summary>The size of its smallest letter as last laid out, in the label's own units.</summary>
    public float SmallestLetter => Arranged.SmallestLetter;

    // One layout for all the texts that the label shows, so that a new one reuses the room of the last.
    TextLayout Layout
    {
        get
        {
            if (!isRead)
                layout.Reread(Text, Style, IsLiteral, Theme.Current?.InlineSprite);
            isRead = true;
            return layout;
        }
    }

    TextLayout Arranged
    {
        get
        {
            Layout.Arrange(ContentBounds.Size, flow);
            return Layout;
        }
    }

    Vector2 TopLeft => ContentBounds.At(Vector2.UnitY);

    /// <param name="point">In the label's own units.</param>
    public string? LinkAt(Vector2 point) => Arranged.LinkAt(point - TopLeft);

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var size = Layout.Measure(maxWidth, flow);
        return ShrinkToFit || MaxLines > 0 ? size with { X = Math.Min(size.X, maxWidth) } : size;
    }

    protected override void OnDraw(DrawList list)
    {
        base.OnDraw(list);
        Arranged.Draw(list, TopLeft, Color);
    }

    protected internal override void OnPointerClick()
    {
        if (LinkAt(LocalPointer) is { } link)
            LinkClicked.Raise(link);
    }

    internal override Widget? Pick(Vector2 point) =>
        base.Pick(point) ?? (!LinkClicked.IsEmpty && LinkAt(ToLocal(point)) is not null ? this : null);

    void Rewrite<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        (stored, isRead) = (value, false);
        InvalidateLayout();
    }
}
