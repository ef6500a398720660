using SkiaSharp;

namespace DongHanh.Engine.Text;

/// <summary>A white glyph at one pixel size, <paramref name="shift"/> of a pixel to the right of the pen.</summary>
sealed class GlyphSprite(Glyph glyph, float size, float shift, float outline) : Sprite(glyph.Text)
{
    /// <summary>Whole pixels from the pen, so that all glyphs and outlines of a line share one baseline.</summary>
    public Rect Box { get; } =
        new Rect(Vector2.Round(glyph.Ink.Min * size), Vector2.Round(glyph.Ink.Max * size)).Inflate(
            MathF.Ceiling(outline) + 2
        );

    public override Vector2 Size => Box.Size;

    public override void Paint(SKCanvas canvas)
    {
        using var font = glyph.Font.AtSize(size);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var pen = new SKPoint(shift - Box.Min.X, Box.Max.Y);
        canvas.DrawText(glyph.Text, pen, SKTextAlign.Left, font, paint);
        if (outline <= 0)
            return;

        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * outline, SKStrokeJoin.Round);
        using var contour = font.GetTextPath(glyph.Text, pen);
        canvas.DrawPath(contour, paint);
    }
}
