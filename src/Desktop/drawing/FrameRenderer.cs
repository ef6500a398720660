using Microsoft.Xna.Framework.Graphics;

namespace DongHanh.Desktop;

/// <summary>Puts a frame's <see cref="DrawList"/> on the screen.</summary>
sealed class FrameRenderer : IDisposable
{
    readonly GraphicsDevice device;
    readonly SpriteBatch copier;
    readonly QuadBatch batch;
    readonly HeapReturn heap = new(NativeHeap.GiveBack);

    /// <summary>Where the frame is drawn when it has fewer pixels than the window.</summary>
    RenderTarget2D? smallCanvas;

    public FrameRenderer(GraphicsDevice device)
    {
        this.device = device;
        copier = new(device);
        Textures = new(device, new TextureTransfer(device, copier));
        batch = new(device);
    }

    public PageTextures Textures { get; }

    public void Draw(DrawList list, WindowMetrics window)
    {
        heap.AfterFrame(Textures.Upload(list.Atlas.Pages));
        Fit(window);
        device.SetRenderTarget(smallCanvas);
        device.Viewport = new(0, 0, (int)window.Canvas.X, (int)window.Canvas.Y);
        device.Clear(Xna.Color.Black);
        batch.Draw(list.Quads, Textures);
        if (smallCanvas is null)
            return;

        device.SetRenderTarget(null);
        copier.Begin(blendState: BlendState.Opaque);
        copier.Draw(smallCanvas, device.Viewport.Bounds, Xna.Color.White);
        copier.End();
    }

    public void Dispose()
    {
        smallCanvas?.Dispose();
        batch.Dispose();
        Textures.Dispose();
        copier.Dispose();
    }

    void Fit(WindowMetrics window)
    {
        // MonoGame sets these from the size in points, which on a dense screen is too small.
        device.PresentationParameters.BackBufferWidth = (int)window.Pixels.X;
        device.PresentationParameters.BackBufferHeight = (int)window.Pixels.Y;

        var wanted = window.Canvas == window.Pixels ? Vector2.Zero : window.Canvas;
        if (wanted == new Vector2(smallCanvas?.Width ?? 0, smallCanvas?.Height ?? 0))
            return;

        smallCanvas?.Dispose();
        smallCanvas = wanted == Vector2.Zero ? null : new(device, (int)wanted.X, (int)wanted.Y);
    }
}
