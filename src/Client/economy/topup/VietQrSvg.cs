/*
 * Rebuilds the payment service's QR picture from its SVG text without interpreting SVG in general.
 * DecodeVietQrSvg picks the known parts out with regular expressions and checks them before it
 * draws anything. It then paints the modules and the logo onto the embedded PNG, which becomes the
 * result. A layout that does not match ends in InvalidDataException, which the payment dialog
 * shows to the player.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace DongHanh.Client.Economy;

/// <summary>
/// Redraws the one SVG layout that the payment service sends: modules and a logo over an embedded PNG. SVG from outside
/// is never handed to a general renderer.
/// </summary>
static class VietQrSvg
{
    static readonly SKColor ModuleGrey = new(17, 17, 17);

    public static SKBitmap DecodeVietQrSvg(string svg)
    {
        var background = Find(svg, "data:image/png;base64,([^\"]+)");
        // Groups 1 to 3 hold the two offsets and the scale, group 4 the content, in which the path
        // and the rectangle are then sought.
        var group = Find(
            svg,
            """<g\b[^>]*transform="translate\(([-\d.]+)\s+([-\d.]+)\)\s*scale\(([-\d.]+)\)"[^>]*>(.*?)</g>"""
        );
        var path = Find(group.Groups[4].Value, "<path\\b[^>]*\\bd=\"([^\"]+)\"");
        var rect = Find(group.Groups[4].Value, "<rect\\b[^>]*width=\"([\\d.]+)\"[^>]*height=\"([\\d.]+)\"");
        var logoTag = Find(svg, """<image\b[^>]*\bid="vietqr-logo"[^>]*>""");
        if (!(background.Success && group.Success && path.Success && rect.Success && logoTag.Success))
            throw new InvalidDataException("Cấu trúc SVG VietQR không đúng định dạng hỗ trợ.");

        // Each run is a bar one module high: "M3 5h7v1h-7z" covers seven modules from column 3 in
        // row 5.
        var runs = Pattern(@"M(\d+)\s+(\d+)h(\d+)v1h-(\d+)z").Matches(path.Groups[1].Value);
        // Each subpath starts with an M, so a differing count means that some did not fit the
        // pattern. Drawing only the rest would give a code with holes.
        if (runs.Count == 0 || runs.Count != path.Groups[1].ValueSpan.Count('M'))
            throw new InvalidDataException("Không phân tích được các ô mã QR trong SVG.");

        // Area maps module units to pixels with these three. With offsets 100 and 50 and scale 4,
        // the bar above starts at 112, 70 and measures 28 by 4.
        var (left, top, scale) = (Number(group, 1), Number(group, 2), Number(group, 3));
        var logoArea = Area(Attribute("x"), Attribute("y"), Attribute("width"), Attribute("height"));
        if (Find(logoTag.Value, "data:image/jpeg;base64,([^\"]+)") is not { Success: true } logoData)
            throw new InvalidDataException("Không tìm thấy logo trong SVG VietQR.");

        // Not disposed here, because it is drawn on and then returned; the caller owns it.
        var picture = Embedded(background, "Ảnh nền trong SVG không hợp lệ.");
        using var logo = Embedded(logoData, "Logo trong SVG không hợp lệ.");
        using var canvas = new SKCanvas(picture);
        // The order matters, as each step covers the one before: white ground, modules, white logo
        // field, logo.
        FillSvgRect(canvas, Area(0, 0, Number(rect, 1), Number(rect, 2)), SKColors.White);
        foreach (Match run in runs)
            FillSvgRect(canvas, Area(Number(run, 1), Number(run, 2), Number(run, 3), 1), ModuleGrey);
        FillSvgRect(canvas, logoArea, SKColors.White);
        DrawSvgImage(canvas, logoArea, logo);
        return picture;

        SKRect Area(float x, float y, float width, float height) =>
            SKRect.Create(left + scale * x, top + scale * y, scale * width, scale * height);

        // Reads from the logo's own tag. The values are in module units, like those of the path,
        // and go through Area too.
        float Attribute(string name) =>
            Find(logoTag.Value, $"\\b{name}=\"([^\"]+)\"") is { Success: true } value
                ? Number(value, 1)
                : throw new InvalidDataException($"Thiếu thuộc tính {name} trong SVG VietQR.");
    }

    static void FillSvgRect(SKCanvas canvas, SKRect area, SKColor color)
    {
        using var paint = new SKPaint { Color = color };
        canvas.DrawRect(WholePixels(area), paint);
    }

    static void DrawSvgImage(SKCanvas canvas, SKRect area, SKBitmap logo)
    {
        using var image = SKImage.FromBitmap(logo);
        canvas.DrawImage(image, WholePixels(area), new SKSamplingOptions(SKFilterMode.Nearest));
    }

    /// <summary>
    /// Rounds outwards, so that neighbouring modules leave no hairline gaps: an area from 10.4 to
    /// 14.4 becomes 10 to 15.
    /// </summary>
    static SKRect WholePixels(SKRect area) =>
        new(MathF.Floor(area.Left), MathF.Floor(area.Top), MathF.Ceiling(area.Right), MathF.Ceiling(area.Bottom));

    /// <summary>
    /// Convert throws FormatException for broken base64, while the failure text is used when the
    /// bytes are no readable image.
    /// </summary>
    static SKBitmap Embedded(Match base64, string failure) =>
        QrPicture.Load(Convert.FromBase64String(base64.Groups[1].Value), failure);

    /// <summary>
    /// The invariant culture reads the dot as the decimal sign whatever the player's system uses.
    /// The patterns admit text such as "1.2.3", which throws FormatException here.
    /// </summary>
    static float Number(Match match, int group) =>
        float.Parse(match.Groups[group].ValueSpan, CultureInfo.InvariantCulture);

    /// <summary>
    /// A miss gives a Match whose Success is false, not null, so callers must test Success before
    /// they use the groups.
    /// </summary>
    static Match Find(string text, string pattern) => Pattern(pattern).Match(text);

    // Without backtracking, so that no picture can hold up the frame.
    static Regex Pattern(string pattern) => new(pattern, RegexOptions.Singleline | RegexOptions.NonBacktracking);
}
