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

    // A few painters at a time. A popup that shows a hundred new pictures would otherwise set every core to parsing
    // drawings, leave none to the frame and the software GPU, and have the collector copy all those half-built
    // documents while the frame waits: the pet shop's first frames stalled 40 ms in the collector.
    static readonly TaskScheduler Painters = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default,
        Math.Max(2, Environment.ProcessorCount / 4)
    ).ConcurrentScheduler;

    readonly Lazy<PixelBuffer> pixels;
    readonly Task<PixelBuffer> painting;

    internal AtlasPatch(Sprite sprite, float scale)
    {
        Scale = scale;
        Width = (int)MathF.Ceiling(sprite.Size.X * scale) + 2 * Rim;
        Height = (int)MathF.Ceiling(sprite.Size.Y * scale) + 2 * Rim;
        pixels = new(() => Paint(sprite), LazyThreadSafetyMode.ExecutionAndPublication);
        painting = Task.Factory.StartNew(
            () => pixels.Value,
            CancellationToken.None,
            TaskCreationOptions.DenyChildAttach,
            Painters
        );
    }

    public int X { get; internal init; }
    public int Y { get; internal init; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Premultiplied RGBA in rows from the top, until <see cref="Release"/>. Waits for the painting, and throws what that
    /// has thrown.
    /// </summary>
    public PixelBuffer Pixels => pixels.Value;

    internal float Scale { get; }
    internal bool IsFinished => pixels.IsValueCreated || painting.IsCompleted;
    internal bool HasFailed => !pixels.IsValueCreated && painting.IsFaulted;

    /// <summary>Lets go of the pixels once the host has copied them, or when they are no longer wanted.</summary>
    public void Release()
    {
        if (pixels.IsValueCreated)
            pixels.Value.Dispose();
    }

    PixelBuffer Paint(Sprite sprite)
    {
        var pixels = new PixelBuffer(Width * Height * 4);
        try
        {
            var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, pixels.DangerousGetHandle());
            surface.Canvas.Translate(Rim, Rim);
            surface.Canvas.Scale(Scale);
            sprite.Paint(surface.Canvas);
            return pixels;
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }
}
