namespace DongHanh.Desktop;

/// <summary>
/// The window's three sizes: the points in which the system places the mouse, the pixels that the screen has for them,
/// and the canvas that the game draws, which is smaller than that at a low quality level.
/// </summary>
readonly record struct WindowMetrics(Vector2 Points, Vector2 Pixels, Vector2 Canvas)
{
    public static WindowMetrics Measure(nint window, float resolution)
    {
        Sdl.GetWindowSize(window, out var width, out var height);
        Sdl.GetDrawableSize(window, out var pixelWidth, out var pixelHeight);
        var pixels = new Vector2(pixelWidth, pixelHeight);
        return new(AtLeastOne(new(width, height)), AtLeastOne(pixels), AtLeastOne(Vector2.Round(pixels * resolution)));

        static Vector2 AtLeastOne(Vector2 size) => Vector2.Max(size, Vector2.One);
    }

    /// <summary>Points count from the top left, the canvas from the lower left.</summary>
    public Vector2 ToCanvas(Vector2 point) => FlipY(point) * Canvas / Points;

    public Vector2 ToPoint(Vector2 canvasPixel) => FlipY(canvasPixel * Points / Canvas);

    Vector2 FlipY(Vector2 point) => new(point.X, Points.Y - point.Y);
}
