namespace DongHanh.Engine.Text;

/// <summary>How text looks where its markup does not say otherwise. Lengths are in UI units.</summary>
public sealed record TextStyle(float Size = 24, FontWeight Weight = FontWeight.SemiBold)
{
    public Color Color { get; init; } = Color.White;
    public Color OutlineColor { get; init; } = new(0, 0, 0);

    /// <summary>How far the outline reaches beyond the letters; an eighth of the size reads well over the world.</summary>
    public float OutlineWidth { get; init; }

    public TextPalette Palette { get; init; } = TextPalette.Pure;

    /// <summary>
    /// Where set, a link is drawn in this colour and bold, whatever colour or underline its markup asks for: it looks
    /// like the game's other links, not like one of a web page.
    /// </summary>
    public Color? LinkColor { get; init; }
}
