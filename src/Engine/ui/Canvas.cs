namespace DongHanh.Engine.UI;

/// <summary>
/// The window as a widget: 1920 x 1080 units, and longer on the axis where the window has room to spare. A window too
/// small to show the smallest text at <see cref="SmallestTextPixels"/> gives up to a twentieth of that room on each axis,
/// so that the text grows; 1280 x 720 and larger are only fitted. No more is given because the tallest window, with the
/// close button that stands out of its corner, needs all of the height that is left.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 DesignSize = new(1920, 1080);

    /// <summary>The least room that a window of any size has, in units.</summary>
    static readonly Vector2 LeastSize = DesignSize * 0.95f;

    /// <summary>The badge's size, in units; no text is smaller.</summary>
    public const float SmallestText = 18;

    /// <summary>How high the smallest text stands in any window from 960 x 540 up.</summary>
    public const float SmallestTextPixels = 9.4f;

    internal Canvas() => (Pivot, SortingOrder) = (Vector2.Zero, 0);

    /// <summary>The gap that the world's labels keep from each other, in units.</summary>
    public const float LabelGap = 4;

    /// <summary>
    /// The room that a world's label which would meet or cross the window's edge keeps from it, and that the labels keep
    /// from the covers, in units.
    /// </summary>
    public const float LabelEdgeGap = 12;

    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>
    /// The boxes, in units, of what lies on the canvas over the world, such as the HUD's clusters of buttons: the world's
    /// labels step out from under them, or are left out, and never show through.
    /// </summary>
    public Func<IReadOnlyList<Rect>> Covers { get; set; } = () => [];

    /// <summary>
    /// The boxes, in units, of what is opened over the world and the covers alike, such as a window over the dimmed map:
    /// the world's labels keep their places under them, but one that lies in part under such a box is left out, so that
    /// no piece of a name peeks from under a window's edge as if it were the window's.
    /// </summary>
    public Func<IReadOnlyList<Rect>> Overlays { get; set; } = () => [];

    internal void Fit(Vector2 windowSize)
    {
        var (fitted, roomiest) = (FitOf(windowSize, DesignSize), FitOf(windowSize, LeastSize));
        PixelsPerUnit = Math.Min(roomiest, Math.Max(fitted, SmallestTextPixels / SmallestText));
        (Width, Height) = (windowSize.X / PixelsPerUnit, windowSize.Y / PixelsPerUnit);
    }

    static float FitOf(Vector2 windowSize, Vector2 room) => Math.Min(windowSize.X / room.X, windowSize.Y / room.Y);
}
