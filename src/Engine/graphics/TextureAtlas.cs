using SkiaSharp;

namespace DongHanh.Engine.Graphics;

/// <summary>Paints sprites into shared pages when they are first drawn, and reuses the stalest page when all are full.</summary>
public sealed class TextureAtlas
{
    const int PageBudget = 6;

    // A transparent rim keeps linear filtering from picking up the neighbour.
    const int Rim = 1;

    readonly List<AtlasPage> pages = [];
    readonly Dictionary<Sprite, (float Scale, Task<AtlasPatch> Painting)> preparing = [];
    long frame;

    public IReadOnlyList<AtlasPage> Pages => pages;

    /// <summary>
    /// Starts painting the sprite on the pool at <paramref name="scale"/> pixels to the art unit, so that the frame
    /// that first draws it need not.
    /// </summary>
    public void Prepare(Sprite sprite, float scale)
    {
        scale = Fitted(sprite, scale);
        if (Existing(sprite, scale, DrawList.Slack) is null && !preparing.ContainsKey(sprite))
            preparing[sprite] = (scale, PaintOnPool(sprite, scale));
    }

    internal void BeginFrame()
    {
        frame++;
        foreach (var (sprite, (scale, painting)) in preparing)
        {
            if (!painting.IsCompleted)
                continue;

            // A sprite that failed here fails again, and is reported, where it is drawn.
            preparing.Remove(sprite);
            if (painting.Exception is null && Existing(sprite, scale, DrawList.Slack) is null)
                Used(Keep(sprite, painting.Result, scale));
        }
    }

    /// <summary>A raster no coarser than <paramref name="scale"/>, and at most <paramref name="slack"/> times finer.</summary>
    internal Raster Find(Sprite sprite, float scale, float slack)
    {
        scale = Fitted(sprite, scale);
        return Used(Existing(sprite, scale, slack) ?? Keep(sprite, Paint(sprite, scale), scale));
    }

    // A sprite outlives an atlas, so its rasters may lie in the pages of another.
    bool Holds(Raster raster) =>
        !raster.IsGone && raster.Page.Index < pages.Count && pages[raster.Page.Index] == raster.Page;

    static float Fitted(Sprite sprite, float scale) =>
        Math.Min(scale, (AtlasPage.Side - 2 * Rim - 1) / Math.Max(sprite.Size.X, sprite.Size.Y));

    Raster? Existing(Sprite sprite, float scale, float slack)
    {
        var rasters = sprite.Rasters;
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            var raster = rasters[i];
            if (!Holds(raster))
                rasters.RemoveAt(i);
            else if (raster.Scale >= scale * 0.995f && raster.Scale <= scale * slack)
                return raster;
        }
        return null;
    }

    Raster Keep(Sprite sprite, AtlasPatch patch, float scale)
    {
        sprite.Rasters.Add(Place(patch, sprite.Size * scale, scale));
        return sprite.Rasters[^1];
    }

    Raster Used(Raster raster)
    {
        raster.Page.LastUsed = frame;
        return raster;
    }

    static Task<AtlasPatch> PaintOnPool(Sprite sprite, float scale) => Task.Run(() => Paint(sprite, scale));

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
