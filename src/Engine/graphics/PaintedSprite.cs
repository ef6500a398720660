/*
 * Adapts a drawing callback to a sprite whose size and slices are fixed at construction.
 */
using SkiaSharp;

namespace DongHanh.Engine.Graphics;

/// <summary>A sprite painted by code.</summary>
public sealed class PaintedSprite(string name, Vector2 size, Action<SKCanvas> paint, Insets slices = default)
    : Sprite(name)
{
    public override Vector2 Size => size;
    public override Insets Slices => slices;

    /// <summary>
    /// The callback may run off the frame thread, so it must not depend on that thread.
    /// </summary>
    public override void Paint(SKCanvas canvas) => paint(canvas);
}
