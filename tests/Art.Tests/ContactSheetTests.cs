/*
 * Paints the sprites chosen by the ART variable and writes them as captioned PNG sheets, one for
 * each family of atlases. The test groups sprites by sheet and runs Save on the sheets in
 * parallel; Save in turn has Paint render its sprites in parallel and then draws them onto one
 * canvas in order. Paint reports a blank or throwing sprite to the shared fault bag instead of
 * stopping. The test asserts on that bag only after the sheets are written, so the pictures can be
 * looked at even when it fails.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace DongHanh.Art.Tests;

/// <summary>Paints the art onto sheets in artifacts/art, for people to look at.</summary>
public class ContactSheetTests
{
    const int SheetWidth = 1600;
    const int Caption = 22;

    /// <summary>
    /// Comma-separated path prefixes; a sprite is painted when its path starts with one of them,
    /// compared by exact case.
    /// </summary>
    static readonly string[] Chosen = (Environment.GetEnvironmentVariable("ART") ?? "").Split(',');
    static readonly int? ChosenCell = int.TryParse(Environment.GetEnvironmentVariable("ART_CELL"), out var cell)
        ? cell
        : null;
    static readonly SKTypeface Typeface = SKTypeface.FromStream(
        typeof(BuiltInArt).Assembly.GetManifestResourceStream("caption.ttf")
    );

    /// <summary>
    /// Filled from several threads at once, so it has to be a concurrent collection.
    /// </summary>
    readonly ConcurrentBag<string> faults = [];

    [Fact]
    public void EverySpritePaintsSomething()
    {
        var sheets = (
            from atlas in BuiltInArt.Library.Atlases
            from sprite in atlas.Sprites
            let path = $"{atlas.Path}/{sprite.Name}"
            where Chosen.Any(start => path.StartsWith(start, StringComparison.Ordinal))
            group (path, sprite) by SheetOf(atlas)
        ).ToList();

        Parallel.ForEach(sheets, sheet => Save(sheet.Key, [.. sheet]));

        // A prefix that matches no sprite would otherwise pass without painting anything.
        Assert.NotEmpty(sheets);
        Assert.True(faults.IsEmpty, string.Join('\n', faults));
    }

    // The many atlases of one figure each share the sheet of their family.
    static string SheetOf(SpriteAtlas atlas) => string.Join('/', atlas.Path.Split('/').Take(2));

    void Save(string name, (string Path, Sprite Sprite)[] sprites)
    {
        // Sprites averaging under 100 high get cells of 114, larger ones 200, unless ART_CELL sets
        // the size.
        var cell = ChosenCell ?? (sprites.Average(each => each.Sprite.Size.Y) < 100 ? 114 : 200);
        var columns = Math.Min(SheetWidth / cell, sprites.Length);
        // The row count is rounded up: 30 sprites in 14 columns give (30 + 13) / 14 = 3 rows.
        using var sheet = new SKBitmap(columns * cell, (sprites.Length + columns - 1) / columns * (cell + Caption));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Typeface, 11);
        using var ink = new SKPaint { Color = SKColor.Parse("#4a2a22") };
        canvas.Clear(SKColor.Parse("#cfe6a0"));

        // The order must hold, because the index places the picture and also picks its caption
        // from sprites.
        foreach (
            var (index, picture) in sprites
                .AsParallel()
                .AsOrdered()
                .Select(each => Paint(each.Path, each.Sprite, cell - 8))
                .Index()
        )
            using (picture)
            {
                var (x, y) = (index % columns * cell, index / columns * (cell + Caption));
                canvas.DrawImage(picture, x + 4, y + 4, SKSamplingOptions.Default);
                // Drops the sheet's name and the slash after it, which the paths on this sheet
                // have in common.
                canvas.DrawText(
                    sprites[index].Path[(name.Length + 1)..],
                    x + cell / 2,
                    y + cell + 12,
                    SKTextAlign.Center,
                    font,
                    ink
                );
            }

        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "../../../../../artifacts/art"));
        using var file = File.Create(Path.Combine(folder.FullName, $"{name.Replace('/', '-')}.png"));
        using var pixels = sheet.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
    }

    SKImage Paint(string path, Sprite sprite, int side)
    {
        using var bitmap = new SKBitmap(side, side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        try
        {
            // Fits the longer side: a 50 by 100 sprite on a side of 106 is scaled by 1.06 to 53 by
            // 106, then centred by a shift of 26.5.
            var scale = side / Math.Max(sprite.Size.X, sprite.Size.Y);
            canvas.Translate((new Vector2(side) - sprite.Size * scale) / 2);
            canvas.Scale(scale);
            sprite.Paint(canvas);
            if (!bitmap.GetPixelSpan().ContainsAnyExcept((byte)0))
                faults.Add($"{path} is blank.");
        }
        catch (Exception error)
        {
            // The fault is kept and the picture still returned, so one broken sprite does not cost
            // the whole sheet.
            faults.Add($"{path}: {error.Message}");
        }
        return SKImage.FromBitmap(bitmap);
    }
}
