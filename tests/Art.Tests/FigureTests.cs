/*
 * Paints the frames of the "npcs" and "SpriteAtlases/" atlases at their own size and lists those
 * with solid pixels on the border, where a swinging part would be cut off.
 */
using SkiaSharp;

namespace DongHanh.Art.Tests;

public class FigureTests
{
    [Fact]
    public void NoFrameSwingsOutOfItsBox()
    {
        var cut =
            from atlas in BuiltInArt.Library.Atlases.AsParallel()
            where atlas.Path == "npcs" || atlas.Path.StartsWith("SpriteAtlases/", StringComparison.Ordinal)
            from frame in atlas.Sprites
            where TouchesEdge(frame)
            select $"{atlas.Path}/{frame.Name}";

        // Sorted because the parallel query yields names in no fixed order.
        var names = string.Join('\n', cut.Order());
        Assert.True(names.Length == 0, names);
    }

    static bool TouchesEdge(Sprite frame)
    {
        using var bitmap = new SKBitmap((int)frame.Size.X, (int)frame.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        frame.Paint(canvas);
        return Enumerable.Range(0, bitmap.Width).Any(x => IsSolid(x, 0) || IsSolid(x, bitmap.Height - 1))
            || Enumerable.Range(0, bitmap.Height).Any(y => IsSolid(0, y) || IsSolid(bitmap.Width - 1, y));

        // Fainter pixels, such as the soft rim of a shape, may touch the edge.
        bool IsSolid(int x, int y) => bitmap.GetPixel(x, y).Alpha > 200;
    }
}
