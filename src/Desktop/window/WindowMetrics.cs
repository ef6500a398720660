namespace DongHanh.Desktop;

/// <summary>The window's two sizes: the points in which the system places the mouse, and the pixels that the screen has for them.</summary>
readonly record struct WindowMetrics(Vector2 Points, Vector2 Pixels)
{
    /// <summary>What the window is opened with, on a screen of one pixel to the point.</summary>
    public static readonly WindowMetrics FirstWindow = new(
        new(GameHost.FirstWidth, GameHost.FirstHeight),
        new(GameHost.FirstWidth, GameHost.FirstHeight)
    );

    public static WindowMetrics Measure(nint window)
    {
        Sdl.GetWindowSize(window, out var width, out var height);
        Sdl.GetDrawableSize(window, out var pixelWidth, out var pixelHeight);
        return new(AtLeastOne(new(width, height)), AtLeastOne(new(pixelWidth, pixelHeight)));

        static Vector2 AtLeastOne(Vector2 size) => Vector2.Max(size, Vector2.One);
    }

    /// <summary>Points count from the top left, pixels from the lower left.</summary>
    public Vector2 ToPixel(Vector2 point) => FlipY(point) * Pixels / Points;

    public Vector2 ToPoint(Vector2 pixel) => FlipY(pixel * Points / Pixels);

    Vector2 FlipY(Vector2 point) => new(point.X, Points.Y - point.Y);
}
