using System.Runtime.InteropServices;
using SkiaSharp;

namespace DongHanh.Engine.Graphics;

/// <summary>
/// A picture to be copied into a page at (X, Y). It is painted on the pool by a few painters, so a frame that shows
/// many new pictures paints them side by side; one that the pool has not begun when the host wants it, the host's
/// thread paints itself.
/// </summary>
public sealed record AtlasPatch
{
    // A transparent rim keeps linear filtering from picking up the neighbour.
    internal const int Rim = 1;

    // Shared with the copies that say where the patch lies.
    readonly Lazy<(PixelBuffer Pixels, DrawnBand[] Drawn)> painted;
    readonly Painting painting;

    internal AtlasPatch(Sprite sprite, float scale, Urgency urgency)
    {
        Scale = scale;
        Width = (int)MathF.Ceiling(sprite.Size.X * scale) + 2 * Rim;
        Height = (int)MathF.Ceiling(sprite.Size.Y * scale) + 2 * Rim;
        painted = new(() => Paint(sprite), LazyThreadSafetyMode.ExecutionAndPublication);
        painting = new(painted);
        painting.Hasten(urgency);
    }

    public int X { get; internal init; }
    public int Y { get; internal init; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Premultiplied RGBA in rows from the top, until <see cref="Release"/>. Waits for the painting, and throws what that
    /// has thrown.
    /// </summary>
    public PixelBuffer Pixels => painted.Value.Pixels;

    internal float Scale { get; }
    internal bool IsFinished => painted.IsValueCreated || painting.IsTried;
    internal bool HasFailed => !painted.IsValueCreated && painting.IsTried;

    /// <summary>Has the pool paint it sooner, if it is not painted yet.</summary>
    internal void Hasten(Urgency urgency) => painting.Hasten(urgency);

    /// <summary>
    /// The bands, in pixels of the patch from its top left, outside which every pixel is clear, once the host has copied
    /// the pixels; the whole patch if the painting failed; null until then. It never waits, and a frame's quads depend on
    /// what the host has copied, not on how far the pool has got.
    /// </summary>
    internal DrawnBand[]? Drawn =>
        painted.IsValueCreated && painted.Value.Pixels.IsClosed ? painted.Value.Drawn
        : HasFailed ? [new(new(0, 0, Width, Height), new(0, Width), new(0, Width))]
        : null;

    /// <summary>
    /// Lets go of the pixels once the host has copied them, or when they are no longer wanted; a patch that no painter
    /// has begun is then not painted at all.
    /// </summary>
    public void Release()
    {
        painting.Abandon();
        if (painted.IsValueCreated)
            painted.Value.Pixels.Dispose();
    }

    // Queued again when it grows more urgent; the painter that comes to it first paints it, or the host, if that wants
    // it before any painter has begun.
    sealed class Painting(Lazy<(PixelBuffer, DrawnBand[])> painted)
    {
        Urgency? queued;
        volatile bool isTried;
        volatile bool isAbandoned;

        public bool IsTried => isTried;

        public void Hasten(Urgency urgency)
        {
            if (queued >= urgency || painted.IsValueCreated || isTried)
                return;

            queued = urgency;
            PainterPool.Add(Paint, urgency);
        }

        public void Abandon() => isAbandoned = true;

        void Paint()
        {
            if (isTried || isAbandoned)
                return;

            try
            {
                _ = painted.Value;
            }
            catch (Exception)
            {
                // Thrown again, and reported, where the picture is drawn.
            }
            isTried = true;
        }
    }

    (PixelBuffer, DrawnBand[]) Paint(Sprite sprite)
    {
        var pixels = new PixelBuffer(Width * Height * 4);
        try
        {
            var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, pixels.DangerousGetHandle());
            surface.Canvas.Translate(Rim, Rim);
            surface.Canvas.Scale(Scale);
            sprite.Paint(surface.Canvas);
            // Found here, so that the frame need not: most of a sprite's box is often clear, and the host would shade it.
            return (pixels, DrawnBands.Of(MemoryMarshal.Cast<byte, uint>(pixels.Span), Width, Height, Rim));
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }
}
