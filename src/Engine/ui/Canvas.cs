namespace DongHanh.Engine.UI;

/// <summary>The window as a widget: at least 1920 x 1080 units, and longer on the axis where the window has room to spare.</summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 DesignSize = new(1920, 1080);

    internal Canvas() => (Pivot, SortingOrder) = (Vector2.Zero, 0);

    public float PixelsPerUnit { get; private set; } = 1;

    internal void Fit(Vector2 windowSize)
    {
        PixelsPerUnit = Math.Min(windowSize.X / DesignSize.X, windowSize.Y / DesignSize.Y);
        (Width, Height) = (windowSize.X / PixelsPerUnit, windowSize.Y / PixelsPerUnit);
    }
}
