using Microsoft.Xna.Framework.Graphics;

namespace DongHanh.Desktop;

/// <summary>Puts a frame's <see cref="DrawList"/> on the screen.</summary>
sealed class FrameRenderer : IDisposable
{
    readonly GraphicsDevice device;
    readonly SpriteBatch copier;
    readonly QuadBatch batch;
    readonly HeapReturn heap = new(NativeHeap.GiveBack);

    /// <param name="window">The native window, whose GL context is current.</param>
    public FrameRenderer(GraphicsDevice device, nint window)
    {
        this.device = device;
        copier = new(device);
        var transfer = new TextureTransfer(device, copier);
        Textures = new(device, transfer, transfer.CopiesDirectly ? TextureMaker.Open(device, window) : null);
        batch = new(device);
    }

    public PageTextures Textures { get; }

    /// <summary>The part of the last <see cref="Draw"/> that was ours: filling the batch.</summary>
    public TimeSpan FillTime => batch.FillTime;

    public void Draw(DrawList list, WindowMetrics window)
    {
        heap.AfterFrame(Textures.Upload(list.Atlas.Pages));
        Fit(window);
        device.Viewport = new(0, 0, (int)window.Pixels.X, (int)window.Pixels.Y);
        device.Clear(Xna.Color.Black);
        batch.Draw(list.Quads, Textures);
    }

    public void Dispose()
    {
        batch.Dispose();
        Textures.Dispose();
        copier.Dispose();
    }

    void Fit(WindowMetrics window)
    {
        // MonoGame sets these from the size in points, which on a dense screen is too small.
        device.PresentationParameters.BackBufferWidth = (int)window.Pixels.X;
        device.PresentationParameters.BackBufferHeight = (int)window.Pixels.Y;
    }
}
