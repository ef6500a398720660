/*
 * Defines the text styles as two families, each tied to a tag palette: Body and its variants for
 * light surfaces, Hud and its variants for dark plates, art and the world. Most variants are
 * copies made by "with", so a change to a base reaches everything derived from it unless
 * overridden. Static fields are initialised in textual order, so the palettes and each base must
 * stay above the styles that use them.
 */
namespace DongHanh.Client.Frame;

/// <summary>The game's type. Colour tags are read by the background, so that "white" or "yellow" never vanishes on paper.</summary>
public static class TextStyles
{
    /// <summary>
    /// Tag names that mean light colours get dark ones here: "white" becomes ink and "yellow" a
    /// deep ochre.
    /// </summary>
    static readonly TextPalette OnPaper = new()
    {
        ["green"] = Color.Hex("#23862f"),
        ["red"] = Color.Hex("#d03a2b"),
        ["blue"] = Color.Hex("#1f72c0"),
        ["cyan"] = Color.Hex("#12858f"),
        ["yellow"] = Color.Hex("#b57600"),
        ["orange"] = Color.Hex("#d1620f"),
        ["purple"] = Color.Hex("#8442c4"),
        ["white"] = Palette.Ink,
        ["black"] = Palette.Ink,
        ["grey"] = Palette.SoftInk,
        ["gray"] = Palette.SoftInk,
        ["brown"] = Palette.Wood,
    };

    /// <summary>
    /// The reverse of the paper palette: "black" becomes the light paper colour.
    /// </summary>
    static readonly TextPalette OnDark = new()
    {
        ["green"] = Color.Hex("#a8f57a"),
        ["red"] = Color.Hex("#ff8a7a"),
        ["blue"] = Color.Hex("#86cdff"),
        ["cyan"] = Color.Hex("#8ee8e0"),
        ["yellow"] = Palette.Critical,
        ["orange"] = Color.Hex("#ffb45c"),
        ["purple"] = Color.Hex("#d7acff"),
        ["black"] = Palette.Paper,
    };

    public static readonly TextStyle Body = new(25)
    {
        Color = Palette.Ink,
        Palette = OnPaper,
        LinkColor = Palette.DeepJade,
    };
    public static readonly TextStyle Strong = Body with { Size = 26, Weight = FontWeight.Bold };
    public static readonly TextStyle Heading = Body with { Size = 33, Weight = FontWeight.ExtraBold };
    /// <summary>
    /// Only the plain text is softened; tags and links keep Body's colours.
    /// </summary>
    public static readonly TextStyle Caption = Body with
    {
        Size = 22,
        Weight = FontWeight.Bold,
        Color = Palette.SoftInk,
    };
    public static readonly TextStyle Question = Body with { Size = 30 };

    /// <summary>On a dark plate.</summary>
    public static readonly TextStyle Hud = new(22, FontWeight.Bold)
    {
        Color = Palette.Paper,
        Palette = OnDark,
        LinkColor = Color.Hex("#8ee8c8"),
    };

    /// <summary>Straight over the world or over art.</summary>
    public static readonly TextStyle Outlined = Hud with
    {
        Color = Color.White,
        OutlineColor = Palette.Ink,
        OutlineWidth = 3.2f,
    };

    /// <summary>
    /// The outline is thinned along with the size, as each copy otherwise keeps the outline width
    /// of its base.
    /// </summary>
    public static readonly TextStyle Badge = Outlined with { Size = 19, OutlineWidth = 2.8f };
    public static readonly TextStyle Title = Outlined with
    {
        Size = 37,
        Weight = FontWeight.ExtraBold,
        OutlineWidth = 4.5f,
    };

    /// <summary>What floats off a fighter.</summary>
    public static readonly TextStyle Damage = Title with { Size = 42, OutlineWidth = 5.5f };

    /// <summary>Health is tagged red whether it is lost or gained; a gain must not read as a wound.</summary>
    public static readonly TextStyle Gain = Damage with
    {
        Palette = new() { ["red"] = Color.Hex("#a8f57a"), ["blue"] = Color.Hex("#86cdff") },
    };
    /// <summary>
    /// Keeps the extra bold weight from Title and the dark tag palette from Hud, through Damage.
    /// </summary>
    public static readonly TextStyle Critical = Damage with
    {
        Size = 68,
        Color = Palette.Critical,
        OutlineColor = Color.Hex("#8a1f14"),
        OutlineWidth = 8,
    };
    /// <summary>
    /// Keeps the size of 68 and the outline width of 8 from Critical; only the colours differ.
    /// </summary>
    public static readonly TextStyle Setback = Critical with
    {
        Color = Color.Hex("#d5dbe6"),
        OutlineColor = Palette.Trough,
    };
    /// <summary>
    /// Copied from Title and not from Critical, so its outline stays 4.5 wide.
    /// </summary>
    public static readonly TextStyle CriticalCaption = Title with { Size = 30, OutlineColor = Color.Hex("#b32c1e") };
    /// <summary>
    /// Copied from Body, so tags inside it use the paper palette, unlike the other button styles
    /// below, which descend from Title.
    /// </summary>
    public static readonly TextStyle OnGold = Body with
    {
        Size = 29,
        Weight = FontWeight.ExtraBold,
        Color = Color.Hex("#5c2d12"),
    };
    /// <summary>
    /// Sets no text colour, so the white of Outlined remains. The two styles below change only the
    /// outline colour.
    /// </summary>
    public static readonly TextStyle OnJade = Title with
    {
        Size = 28,
        OutlineWidth = 3,
        OutlineColor = Color.Hex("#17584a"),
    };
    public static readonly TextStyle OnLacquer = OnJade with { OutlineColor = Color.Hex("#76211a") };

    /// <summary>On a button that cannot be pressed.</summary>
    public static readonly TextStyle OnStone = OnJade with { OutlineColor = Color.Hex("#5e574c") };
}
