using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace DongHanh.Desktop;

/// <summary>
/// Puts a frame's <see cref="DrawList"/> on the screen. Standing still, most of a frame is the last one again, which
/// software GL would shade whole all the same: a frame that differs from the last in a few places only is drawn there,
/// into a picture of the window that keeps the rest, and the picture is copied to the screen.
/// </summary>
sealed class FrameRenderer : IDisposable
{
    // A picture that no frame has drawn into for this long gives its memory back.
    const int FramesToKeepPicture = 120;

    readonly GraphicsDevice device;
    readonly SpriteBatch copier;
    readonly QuadBatch batch;
    readonly HeapReturn heap = new(NativeHeap.GiveBack);
    readonly List<Xna.Rectangle> boxes = [];
    readonly Texture2D black;
    readonly TextureTransfer transfer;
    readonly nint window;
    RenderTarget2D? picture;
    bool isPictureWhole;
    int framesWithoutPicture;

    /// <param name="window">The native window, whose GL context is current.</param>
    public FrameRenderer(GraphicsDevice device, nint window)
    {
        (this.device, this.window) = (device, window);
        copier = new(device);
        transfer = new TextureTransfer(device, copier);
        Textures = new(device, transfer);
        batch = new(device);
        black = new(device, 1, 1);
        black.SetData([Xna.Color.Black]);
    }

    public PageTextures Textures { get; }

    /// <summary>The frames that repeated the one on the screen, and so were not drawn again.</summary>
    public long FramesRepeated { get; private set; }

    /// <summary>The frames drawn only where they differed from the one on the screen.</summary>
    public long FramesInPart { get; private set; }

    /// <summary>Whether the C heap has handed back its free pages since the last picture reached the GPU.</summary>
    public bool IsHeapSettled => heap.IsSettled;

    /// <summary>The part of the last <see cref="Draw"/> that was ours: filling the batch.</summary>
    public TimeSpan FillTime => batch.FillTime;

    public void Draw(DrawList list, WindowMetrics window)
    {
        heap.AfterFrame(Textures.Upload(list.Atlas.Pages));
        Fit(window);
        var (width, height) = ((int)window.Pixels.X, (int)window.Pixels.Y);
        if (list.ChangesSinceShown() is not { } changes)
            DrawWhole(list, width, height);
        else
            DrawInPicture(list, changes, width, height);
        list.MarkShown();
    }

    /// <summary>
    /// On the window's thread, once the first screen is shown: from now on strips are made ahead, where a GL context
    /// can share the window's. Opening that context takes 10 to 25 ms, which the first frame, whose strip is small and
    /// made at once, need not wait for.
    /// </summary>
    public void MakeTexturesAhead()
    {
        if (transfer.CopiesDirectly && TextureMaker.Open(device, window) is { } maker)
            Textures.MakeAheadWith(maker);
    }

    /// <inheritdoc cref="QuadBatch.Rehearse"/>
    public void Rehearse() => batch.Rehearse();

    public void Dispose()
    {
        DropPicture();
        batch.Dispose();
        Textures.Dispose();
        copier.Dispose();
        black.Dispose();
    }

    void DrawWhole(DrawList list, int width, int height)
    {
        Clear(null, width, height);
        batch.Draw(list.Quads, Textures, []);
        isPictureWhole = false;
        if (++framesWithoutPicture > FramesToKeepPicture)
            DropPicture();
    }

    void DrawInPicture(DrawList list, IReadOnlyList<Rect> changes, int width, int height)
    {
        framesWithoutPicture = 0;
        if (picture is null || picture.Width != width || picture.Height != height)
        {
            DropPicture();
            // MonoGame clears a target that may discard its contents each time it is set.
            picture = new(
                device,
                width,
                height,
                false,
                SurfaceFormat.Color,
                DepthFormat.None,
                0,
                RenderTargetUsage.PreserveContents
            );
        }

        if (!isPictureWhole)
        {
            Clear(picture, width, height);
            batch.Draw(list.Quads, Textures, []);
            isPictureWhole = true;
        }
        else if (changes.Count == 0)
            FramesRepeated++;
        else
        {
            DrawChanges(list, changes, height);
            FramesInPart++;
        }

        device.SetRenderTarget(null);
        device.Viewport = new(0, 0, width, height);
        copier.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None);
        copier.Draw(picture, Xna.Vector2.Zero, Xna.Color.White);
        copier.End();
    }

    // Each box is blacked out and drawn again from every quad, of which the scissor passes over all that lies outside
    // it. The boxes do not overlap, so no pixel is blended twice.
    void DrawChanges(DrawList list, IReadOnlyList<Rect> changes, int height)
    {
        device.SetRenderTarget(picture);
        boxes.Clear();
        // MonoGame's Clear would clear the whole target.
        copier.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None);
        for (var i = 0; i < changes.Count; i++)
        {
            var change = changes[i];
            // MonoGame's boxes count y from the top.
            boxes.Add(new((int)change.Min.X, height - (int)change.Max.Y, (int)change.Width, (int)change.Height));
            copier.Draw(black, boxes[^1], Xna.Color.White);
        }
        copier.End();
        batch.Draw(list.Quads, Textures, CollectionsMarshal.AsSpan(boxes));
    }

    void Clear(RenderTarget2D? target, int width, int height)
    {
        device.SetRenderTarget(target);
        device.Viewport = new(0, 0, width, height);
        device.Clear(Xna.Color.Black);
    }

    void DropPicture()
    {
        picture?.Dispose();
        (picture, isPictureWhole) = (null, false);
    }

    void Fit(WindowMetrics window)
    {
        // MonoGame sets these from the size in points, which on a dense screen is too small.
        device.PresentationParameters.BackBufferWidth = (int)window.Pixels.X;
        device.PresentationParameters.BackBufferHeight = (int)window.Pixels.Y;
    }
}
