namespace DongHanh.Client.Frame;

public static partial class Kit
{
    public static Label Heading(string text = "") => Styled(TextStyles.Heading, text);

    public static Label Strong(string text = "") => Styled(TextStyles.Strong, text);

    public static Label Body(string text = "") => Styled(TextStyles.Body, text);

    public static Label Caption(string text = "") => Styled(TextStyles.Caption, text);

    /// <summary>For a dark plate.</summary>
    public static Label HudText(string text = "") => Styled(TextStyles.Hud, text);

    /// <summary>For straight over the world or over art.</summary>
    public static Label Outlined(string text = "") => Styled(TextStyles.Outlined, text);

    /// <summary>The small count on a slot or a bar.</summary>
    public static Label Badge(string text = "") => Styled(TextStyles.Badge, text).OneLine();

    public static Label Styled(TextStyle style, string text = "") => new(text) { Style = style };

    public static Label Centred(this Label label) => label.With(l => l.TextAlign = TextAlign.Centre);

    public static Label RightAligned(this Label label) => label.With(l => l.TextAlign = TextAlign.Right);

    /// <summary>Shrinks in place of wrapping.</summary>
    public static Label OneLine(this Label label) => label.With(l => (l.Wrap, l.ShrinkToFit) = (false, true));

    /// <summary>Fills each line to the edge before it wraps, as the rows of a log do, where other text evens its lines.</summary>
    public static Label RunningOn(this Label label) => label.With(l => l.Balanced = false);

    /// <summary>For what a player wrote: tags are shown, not obeyed.</summary>
    public static Label Literal(this Label label) => label.With(l => l.IsLiteral = true);

    public static Label Tinted(this Label label, Color color) =>
        label.With(l => l.Style = l.Style with { Color = color });

    public static Label FontSize(this Label label, float size) =>
        label.With(l => l.Style = l.Style with { Size = size });
}
