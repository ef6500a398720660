/*
 * Defers reading a drawing until its size, pivot, slices or pixels are first asked for, then
 * answers from that one result.
 */
using SkiaSharp;

namespace DongHanh.Engine.Graphics;

/// <summary>A sprite painted from an SVG file, as it is or as a manifest changes it.</summary>
public sealed class SvgSprite : Sprite
{
    /// <summary>
    /// An exception from the reader is kept too, and thrown again at each use.
    /// </summary>
    readonly Lazy<Drawing> drawing;

    internal SvgSprite(string name, Func<Drawing> read)
        : base(name) => drawing = new(read);

    internal Drawing Drawing => drawing.Value;

    public override Vector2 Size => Drawing.Box.Size * Drawing.Scale;

    /// <summary>
    /// Measured up from the bottom edge: anchor (5, 20) in a box from (0, 0) to (10, 20) gives
    /// (0.5, 0).
    /// </summary>
    public override Vector2 Pivot =>
        new Vector2(Drawing.Anchor.X - Drawing.Box.Min.X, Drawing.Box.Max.Y - Drawing.Anchor.Y) / Drawing.Box.Size;

    public override Insets Slices
    {
        get
        {
            var ((left, top, right, bottom), scale) = (Drawing.Slices, Drawing.Scale);
            return new(left * scale, top * scale, right * scale, bottom * scale);
        }
    }

    public override void Paint(SKCanvas canvas) => SvgPainter.Paint(Drawing, canvas);
}
