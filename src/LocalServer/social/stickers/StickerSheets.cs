/*
 * Turns SVG drawings into PNG bytes with Skia. Sheet draws the same picture eight times in a
 * changing pose, left to right and then down, while Icon draws it once; both end in Encode.
 */
using DongHanh.Content;
using SkiaSharp;
using Svg.Skia;

namespace DongHanh.LocalServer;

/// <summary>Paints a sticker's frames, a bounce and a sway of its drawing, side by side on one sheet.</summary>
static class StickerSheets
{
    const int Columns = 4;
    const int Rows = 2;

    public static byte[] Sheet(string pack, string sticker, int size)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(ContentFiles.ReadText($"stickers/{pack}/{sticker}.svg")!)!;
        using var surface = SKSurface.Create(new SKImageInfo(Columns * size, Rows * size));
        for (var frame = 0; frame < Columns * Rows; frame++)
        {
            // Eight frames split one full turn, so the last leads back into the first. Frame 2 is
            // at 90 degrees: at size 130 it is lifted 7.8 pixels, tilted 6 degrees and scaled to
            // 0.92 of the cell's width.
            var phase = frame * 2 * MathF.PI / (Columns * Rows);
            // Undoes the transforms at the end of each pass; otherwise they would pile up from
            // frame to frame.
            using var restore = new SKAutoCanvasRestore(surface.Canvas);
            surface.Canvas.Translate((frame % Columns + 0.5f) * size, (frame / Columns + 0.5f) * size);
            surface.Canvas.Translate(0, -MathF.Abs(MathF.Sin(phase)) * size * 0.06f);
            surface.Canvas.RotateDegrees(MathF.Sin(phase) * 6);
            var scale = size / picture.CullRect.Width * (0.92f + 0.04f * MathF.Cos(phase));
            surface.Canvas.Scale(scale);
            // Puts the drawing's middle at the origin, so that it turns and scales about its own
            // centre.
            surface.Canvas.Translate(-picture.CullRect.MidX, -picture.CullRect.MidY);
            surface.Canvas.DrawPicture(picture);
        }
        return Encode(surface);
    }

    /// <summary>The pack's face: its first sticker, still.</summary>
    public static byte[] Icon(StickerPack pack)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(ContentFiles.ReadText($"stickers/{pack.Id}/{pack.Stickers[0]}.svg")!)!;
        using var surface = SKSurface.Create(new SKImageInfo(96, 96));
        surface.Canvas.Scale(96 / picture.CullRect.Width);
        surface.Canvas.DrawPicture(picture);
        return Encode(surface);
    }

    static byte[] Encode(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }
}
