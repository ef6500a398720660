using Microsoft.Xna.Framework.Graphics;

namespace DongHanh.Desktop;

/// <summary>
/// The atlas pages on the GPU, stacked into tall strips. A crowd sorted by depth changes page at nearly every quad;
/// within one strip that costs no draw call. A strip grows with the atlas, because an empty page is 16 MB too: it
/// ends below the last page's lowest patch, rounded up so that a page makes it grow only a few times.
/// </summary>
sealed class PageTextures(GraphicsDevice device, SpriteBatch copier) : IDisposable
{
    const int Side = AtlasPage.Side;

    // As tall as every desktop GPU allows.
    const int PagesPerStrip = 8192 / Side;

    const int FewestRows = 256;

    readonly List<RenderTarget2D> strips = [];

    /// <summary>Takes what has been painted since the last frame. May change the render target.</summary>
    public void Upload(IReadOnlyList<AtlasPage> pages)
    {
        // From the last page down, so that a strip grows once however many pages are new.
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            var (strip, top) = (StripWithRoomFor(pages[i]), i % PagesPerStrip * Side);
            while (pages[i].Patches.TryDequeue(out var patch))
                strip.SetData(
                    0,
                    new(patch.X, top + patch.Y, patch.Width, patch.Height),
                    patch.Pixels,
                    0,
                    patch.Width * patch.Height * 4
                );
        }
    }

    /// <summary>The page's texture, and how a coordinate in the page becomes one in that texture.</summary>
    public (Texture2D Texture, Vector2 Offset, Vector2 Scale) Locate(AtlasPage page)
    {
        var strip = strips[page.Index / PagesPerStrip];
        var share = (float)Side / strip.Height;
        return (strip, new(0, page.Index % PagesPerStrip * share), new(1, share));
    }

    public void Dispose() => strips.ForEach(strip => strip.Dispose());

    /// <summary>The rows of its strip that a page needs, from the top of the strip.</summary>
    internal static int RowsUpTo(AtlasPage page) =>
        page.Index % PagesPerStrip * Side
        + Math.Min(Side, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(page.Height, FewestRows)));

    RenderTarget2D StripWithRoomFor(AtlasPage page)
    {
        var (index, height) = (page.Index / PagesPerStrip, RowsUpTo(page));
        while (strips.Count <= index)
            strips.Add(NewStrip(strips.Count == index ? height : PagesPerStrip * Side));

        if (strips[index].Height < height)
        {
            using var outgrown = strips[index];
            device.SetRenderTarget(strips[index] = NewStrip(height));
            copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
            copier.Draw(outgrown, Xna.Vector2.Zero, Xna.Color.White);
            copier.End();
        }
        return strips[index];
    }

    RenderTarget2D NewStrip(int height) =>
        new(device, Side, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
}
