using SkiaSharp;

namespace DongHanh.Desktop;

static class WindowIcon
{
    const int Side = 128;

    /// <summary>SDL's name for the bytes R, G, B, A on a little-endian machine.</summary>
    const uint Abgr8888 = 0x16762004;

    public static void Set(nint window, Sprite sprite)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(Side / Math.Max(sprite.Size.X, sprite.Size.Y));
            sprite.Paint(canvas);
        }

        var surface = Sdl.CreateSurface(bitmap.GetPixels(), Side, Side, 32, bitmap.RowBytes, Abgr8888);
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}
