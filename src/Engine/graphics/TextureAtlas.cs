using SkiaSharp;

namespace DongHanh.Engine.Graphics;

/// <summary>Paints sprites into shared pages when they are first drawn, and reuses the stalest page when all are full.</summary>
public sealed class TextureAtlas
{
    const int PageBudget = 6;

    // A transparent rim keeps linear filtering from picking up the neighbour.
    const int Rim = 1;

    readonly List<AtlasPage> pages = [];
    long frame;

    public IReadOnlyList<AtlasPage> Pages => pages;

    internal void BeginFrame() => frame++;

    /// <summary>A raster no coarser than <paramref name="scale"/>, and at most <paramref name="slack"/> times finer.</summary>
    internal Raster Find(Sprite sprite, float scale, float slack)
    {
        scale = Math.Min(scale, (AtlasPage.Side - 2 * Rim - 1) / Math.Max(sprite.Size.X, sprite.Size.Y));
        var rasters = sprite.Rasters;
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            var raster = rasters[i];
            if (raster.IsGone)
                rasters.RemoveAt(i);
            else if (raster.Scale >= scale * 0.995f && raster.Scale <= scale * slack)
                return Used(raster);
        }

        rasters.Add(Place(Paint(sprite, scale), sprite.Size * scale, scale));
        return Used(rasters[^1]);
    }

    /// <summary>Empties every page. Sprites outlive a stage, and must not point into the pages of one that is gone.</summary>
    internal void Clear() => pages.ForEach(page => page.Clear());

    Raster Used(Raster raster)
    {
        raster.Page.LastUsed = frame;
        return raster;
    }

    static unsafe AtlasPatch Paint(Sprite sprite, float scale)
    {
        var width = (int)MathF.Ceiling(sprite.Size.X * scale) + 2 * Rim;
        var height = (int)MathF.Ceiling(sprite.Size.Y * scale) + 2 * Rim;
        var pixels = new byte[width * height * 4];
        fixed (byte* start = pixels)
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)start);
            surface.Canvas.Translate(Rim, Rim);
            surface.Canvas.Scale(scale);
            sprite.Paint(surface.Canvas);
        }
        return new(0, 0, width, height, pixels);
    }

    Raster Place(AtlasPatch patch, Vector2 size, float scale)
    {
        var (x, y) = (0, 0);
        var page = pages.Find(page => page.TryReserve(patch.Width, patch.Height, out x, out y));
        if (page is null)
        {
            page = EmptyPage();
            page.TryReserve(patch.Width, patch.Height, out x, out y);
        }

        page.Patches.Enqueue(patch with { X = x, Y = y });
        var corner = new Vector2(x + Rim, y + Rim);
        return new(page, page.Generation, scale, corner / AtlasPage.Side, (corner + size) / AtlasPage.Side);
    }

    AtlasPage EmptyPage()
    {
        if (
            pages.Count >= PageBudget
            && pages.MinBy(page => page.LastUsed) is { } stalest
            && stalest.LastUsed < frame - 1
        )
        {
            stalest.Clear();
            return stalest;
        }

        pages.Add(new(pages.Count));
        return pages[^1];
    }
}
