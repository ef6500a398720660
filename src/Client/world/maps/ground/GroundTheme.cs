/*
 * Holds the palettes that the ground painters read through GroundBrush.Theme. The property
 * initialisers form the default palette, and each entry of ByName replaces only the materials in
 * which it differs. The entries are built once and shared by the maps that name them, which works
 * because nothing can be set after initialisation.
 */
using SkiaSharp;

namespace DongHanh.Client.World;

/// <summary>Three tones of one material.</summary>
readonly record struct Tones(SKColor Dark, SKColor Middle, SKColor Light)
{
    /// <summary>
    /// Six-digit colours parse as opaque. Parse throws on malformed text, and since the themes are
    /// built in a static field, one bad colour there makes the whole type unusable.
    /// </summary>
    public Tones(string dark, string middle, string light)
        : this(SKColor.Parse(dark), SKColor.Parse(middle), SKColor.Parse(light)) { }
}

/// <summary>The colours of a region's ground.</summary>
sealed record GroundTheme
{
    /// <summary>
    /// What an entry leaves out comes from the defaults below: "village" takes them all, and "farm"
    /// changes only its grass. A change to a default therefore reaches each theme that does not
    /// replace it; a new Slabs default, for example, alters all but "ember".
    /// </summary>
    static readonly Dictionary<string, GroundTheme> ByName = new()
    {
        ["village"] = new(),
        ["farm"] = new() { Grass = new("#92c258", "#a6d064", "#badd74") },
        ["craft"] = new()
        {
            Grass = new("#94b65a", "#a6c464", "#b8d272"),
            Earth = new("#c39a6a", "#ddbd8e", "#ead0a6"),
            Paving = new("#c08466", "#cf9676", "#dca886"),
        },
        ["market"] = new()
        {
            Grass = new("#8fbc5c", "#a2c968", "#b6d678"),
            Paving = new("#c99a6c", "#d8ab7c", "#e4bc8e"),
        },
        ["fair"] = new()
        {
            Grass = new("#86c05e", "#9acd6a", "#aeda7a"),
            Paving = new("#d09a78", "#dcab88", "#e8bc9a"),
        },
        ["meadow"] = new() { Grass = new("#80bf5c", "#94ce68", "#aadc78") },
        ["riverside"] = new()
        {
            Grass = new("#a8bb56", "#bcca62", "#d0d874"),
            Blades = new("#8a9f44", "#9fb350", "#e6e896"),
            Earth = new("#cf9c62", "#ecc78e", "#f4d7a4"),
            Leaves = new("#3f6b3c", "#5f8f44", "#82aa50"),
        },
        ["mountain"] = new()
        {
            Grass = new("#70ac7c", "#82bb88", "#98ca96"),
            Blades = new("#548f68", "#68a474", "#bfe2b0"),
            Earth = new("#a89c88", "#cfc5ae", "#ddd5c0"),
            Paving = new("#aeb0b8", "#bcbec4", "#cacbd0"),
            Leaves = new("#24544a", "#31705c", "#43886a"),
        },
        ["dusk"] = new()
        {
            Grass = new("#5c6498", "#6873a6", "#7884b4"),
            Blades = new("#4a4e84", "#545a90", "#9aa8d4"),
            Earth = new("#7e7098", "#a698b8", "#b5a8c4"),
            Paving = new("#8a80a8", "#978db4", "#a49ac0"),
            Leaves = new("#2a2454", "#3c3470", "#504688"),
            Water = new("#4a62c0", "#5c80d4", "#84b0ea"),
            Blossoms = new("#8ef0f0", "#d0a8f6", "#e6f4ff"),
            Glow = SKColor.Parse("#b8fbff"),
        },
        ["ember"] = new()
        {
            Grass = new("#7a5a4e", "#886658", "#967262"),
            Blades = new("#5e4038", "#6e4a40", "#e0a070"),
            Earth = new("#96604a", "#ad7658", "#bd8a68"),
            Paving = new("#54494a", "#615555", "#6e6160"),
            Leaves = new("#3a2424", "#52302c", "#6c4034"),
            Water = new("#d2402a", "#ee6a34", "#ffb04a"),
            Blossoms = new("#ff7a3a", "#ffc04a", "#fff0b0"),
            Slabs = new("#4a3c3a", "#5e4c48", "#705c56"),
            Glow = SKColor.Parse("#ffb45a"),
        },
        ["summit"] = new()
        {
            Grass = new("#84c096", "#98cfa2", "#aeddb0"),
            Blades = new("#62a27e", "#78b48a", "#d4f0cc"),
            Earth = new("#b8ac98", "#e2d9c4", "#eee7d6"),
            Paving = new("#b4b6cc", "#c4c6d8", "#d4d6e4"),
        },
    };

    public Tones Grass { get; init; } = new("#88bd5a", "#9ccb62", "#afd870");
    /// <summary>
    /// Tufts pick any of the three, so the light tone stands out as scattered bright blades. The
    /// dark one also shades the turf at cliff edges, and the middle one borders the fields.
    /// </summary>
    public Tones Blades { get; init; } = new("#6fa84c", "#83b656", "#c8e88a");
    /// <summary>
    /// Three separate hues rather than shades of one, since each group of blossoms picks one of
    /// them.
    /// </summary>
    public Tones Blossoms { get; init; } = new("#ffb3c8", "#ffdc4a", "#fffaf0");
    public Tones Earth { get; init; } = new("#d2ab6c", "#edd39a", "#f4dfac");
    /// <summary>
    /// Each tile picks a tone at random, so the three stay close together to read as one pavement.
    /// </summary>
    public Tones Paving { get; init; } = new("#e6b07e", "#ecbd8a", "#f2cb9a");
    public Tones Water { get; init; } = new("#49b4c4", "#5cc4cc", "#7ed8d4");
    /// <summary>
    /// The order matters here: crowns use dark for the rim, middle for the body and light for the
    /// highlight.
    /// </summary>
    public Tones Leaves { get; init; } = new("#2c6248", "#3c8654", "#529c5c");
    /// <summary>
    /// PaintSeal uses dark for the side of the dais, light for its rim and middle for its face.
    /// </summary>
    public Tones Slabs { get; init; } = new("#5e5680", "#7c74a0", "#948cb8");
    /// <summary>
    /// A single colour, because PaintSeal varies its opacity instead of its tone.
    /// </summary>
    public SKColor Glow { get; init; } = SKColor.Parse("#ffe27a");

    /// <summary>
    /// Throws KeyNotFoundException for an unknown name, so a map's theme has to match a key
    /// exactly, including case.
    /// </summary>
    public static GroundTheme Named(string name) => ByName[name];
}
