using SkiaSharp;

namespace DongHanh.Desktop;

static class WindowIcon
{
    const int Side = 128;

    /// <summary>SDL's name for the bytes R, G, B, A on a little-endian machine.</summary>
    const uint Abgr8888 = 0x16762004;

    /// <summary>On the pool, while the window opens: the window's thread would otherwise paint it before the first frame.</summary>
    public static SKBitmap Paint(Sprite sprite)
    {
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / Math.Max(sprite.Size.X, sprite.Size.Y));
        sprite.Paint(canvas);
        return bitmap;
    }

    public static void Set(nint window, SKBitmap icon)
    {
        using (icon)
        {
            var surface = Sdl.CreateSurface(icon.GetPixels(), Side, Side, 32, icon.RowBytes, Abgr8888);
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
