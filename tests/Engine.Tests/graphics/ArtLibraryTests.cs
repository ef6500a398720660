using SkiaSharp;

namespace DongHanh.Engine.Tests;

public class ArtLibraryTests
{
    // Four upright stripes, 10 wide: a grey shadow, a clipped red head, a blue tail, and nothing.
    const string Figure = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40">
          <g id="shadow"><rect width="10" height="40" fill="#808080"/></g>
          <clipPath id="clip"><rect x="10" width="10" height="40"/></clipPath>
          <g id="head"><rect width="40" height="40" fill="#ff0000" clip-path="url(#clip)"/></g>
          <g id="tail" data-pivot="30 20"><rect x="20" width="10" height="40" fill="#0000ff"/></g>
        </svg>
        """;

    // Its clip has the same id as the figure's, and lies over the last stripe.
    const string Donor = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40" data-anchor="10 10" data-slices="4 6">
          <g id="tail">
            <clipPath id="clip"><rect x="30" width="10" height="40"/></clipPath>
            <rect width="40" height="40" fill="#00ff00" clip-path="url(#clip)"/>
          </g>
        </svg>
        """;

    static ArtLibrary Library(string entry = """{ "name": "x", "from": "icons/donor" }""") =>
        new(
            new Files
            {
                ["art/creatures/figure.svg"] = Figure,
                ["art/icons/donor.svg"] = Donor,
                ["art/icons/derived.json"] = $"[{entry}]",
                ["art/poses/step.json"] =
                    """{ "frames": [{ "figure": { "x": 10 } }, { "tail": { "turn": 180 }, "wing": { "y": 1 } }] }""",
                ["art/poses/lunge.json"] = """{ "margin": [0, 20], "frames": [{}] }""",
                ["art/poses/bend.json"] = """{ "frames": [{ "tail": { "bend": 30 } }] }""",
                ["art/roles/pet.json"] =
                    """[{ "atlas": "pets/{name}", "name": "move", "pose": "step", "mirror": true }]""",
            }
        );

    [Theory]
    [InlineData(""" "mirror": true """, "icons/x", ".BRS")]
    [InlineData(""" "recolour": { "#FF0000": "#0000ff", "#0000ff": "#ff0000" } """, "icons/x", "SBR.")]
    [InlineData(""" "hide": ["shadow", "ta*"] """, "icons/x", ".R..")]
    [InlineData(""" "swap": { "tail": "icons/donor" } """, "icons/x", "SR.G")]
    [InlineData(""" "over": ["icons/donor"] """, "icons/x", "SRBG")]
    [InlineData(""" "over": [{ "from": "icons/donor", "at": [0, 20] }] """, "icons/x", "SGB.")]
    [InlineData(""" "under": [{ "from": "icons/donor", "at": [0, 20] }] """, "icons/x", "SRB.")]
    [InlineData(""" "crop": [10, 0, 20, 40], "scale": 2, "mirror": true """, "icons/x", "BBRR")]
    [InlineData(""" "pose": "step" """, "icons/x_0", "S.RB")]
    [InlineData(""" "pose": "step" """, "icons/x_1", "SR.B")]
    [InlineData(""" "as": "pet", "hide": ["head"] """, "pets/x/move_0", "B..S")]
    public void AManifestDerivesSprites(string keys, string path, string stripes)
    {
        var library = Library($$"""{ "name": "x", "from": "creatures/figure", {{keys}} }""");

        Assert.Equal(stripes, Stripes(library.Get(path)));
        Assert.Equal("SRB.", Stripes(library.Get("creatures/figure")));
    }

    [Theory]
    [InlineData(""" "colour": {} """, "art/icons/derived.json")]
    [InlineData(""" "over": [{ "from": "icons/donor", "turns": 15 }] """, "art/icons/derived.json")]
    [InlineData(""" "scale": "big" """, "art/icons/derived.json")]
    [InlineData(""" "hide": "head" """, "art/icons/derived.json")]
    [InlineData(""" "pose": "bend" """, "art/poses/bend.json")]
    public void AManifestThatSaysWhatNoManifestMaySaysWhereItIs(string keys, string file)
    {
        var library = Library($$"""{ "name": "x", "from": "creatures/figure", {{keys}} }""");

        Assert.StartsWith($"{file}: ", Assert.Throws<InvalidDataException>(() => library.Get("icons/x")).Message);
    }

    [Fact]
    public void TheAnchorStaysOnItsPointOfTheDrawing()
    {
        var library = Library(
            """
            { "name": "turned", "from": "icons/donor", "mirror": true, "scale": 2 },
            { "name": "roomy", "from": "creatures/figure", "pose": "lunge" }
            """
        );
        var turned = library.Get("icons/turned");

        Assert.Equal(new(0.5f, 0.25f), library.Get("creatures/figure").Pivot);
        Assert.Equal(new(0.5f, 0.375f), library.Get("icons/roomy_0").Pivot);
        Assert.Equal(
            (new Vector2(80), new Vector2(0.75f), new Insets(8, 12)),
            (turned.Size, turned.Pivot, turned.Slices)
        );
    }

    [Theory]
    [InlineData("icons", "DONOR")]
    [InlineData("icons", "../creatures/figure")]
    [InlineData("icons/../creatures", "figure")]
    [InlineData("", "icons/donor")]
    public void AnUnknownOrEscapingIdIsMissing(string atlas, string name)
    {
        var library = Library();
        List<string> missing = [];
        library.Missing += missing.Add;

        Assert.Null(library.Find(atlas, name));
        Assert.Equal([$"{atlas}/{name}"], missing);
    }

    [Fact]
    public void ANameUsedTwiceSpoilsOnlyThatSprite()
    {
        var library = Library("""{ "name": "donor", "from": "creatures/figure" }""");

        Assert.Throws<InvalidDataException>(() => library.Get("icons/donor").Size);
        Assert.Equal(new(40), library.Get("creatures/figure").Size);
    }

    static string Stripes(Sprite sprite)
    {
        using var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Paint(canvas);
        return string.Concat(
            Enumerable
                .Range(0, bitmap.Width / 10)
                .Select(stripe =>
                    bitmap.GetPixel(stripe * 10 + 5, 20) switch
                    {
                        { Alpha: 0 } => '.',
                        { Red: 255 } => 'R',
                        { Green: 255 } => 'G',
                        { Blue: 255 } => 'B',
                        _ => 'S',
                    }
                )
        );
    }

    sealed class Files : SortedDictionary<string, string>, IAssetSource
    {
        public IEnumerable<string> List(string folder) => Keys;

        public string? ReadText(string path) => this.GetValueOrDefault(path);
    }
}
