namespace DongHanh.Engine.Graphics;

/// <summary>Looks straight down on the world; its position is the middle of the window.</summary>
public sealed class Camera : Node
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 7.5f;

    public float PixelsPerUnit => WindowSize.Y / (2 * HalfHeight);

    /// <summary>The share of its pixels that the world's art is painted at, by the device's quality level.</summary>
    public float Detail => Math.Clamp(Stage.Current.Device.WorldDetail, 0.25f, 1);

    /// <summary>What the world's art is painted at: fewer pixels than it covers at a low quality level, never a different size.</summary>
    public float PaintedPixelsPerUnit => PixelsPerUnit * Detail;

    /// <summary>The part of the world that the window shows.</summary>
    public Rect View => Rect.Around(WorldPosition, WindowSize / PixelsPerUnit);

    public Matrix3x2 ToPixels => Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(PixelOfOrigin);

    static Vector2 WindowSize => Stage.Current.WindowSize;

    // Whole pixels, so that still scenery does not shimmer while the camera glides.
    Vector2 PixelOfOrigin => Vector2.Round(-View.Min * PixelsPerUnit);

    /// <summary>Undoes <see cref="ToPixels"/> exactly, so that the pointer finds what is drawn under it.</summary>
    public Vector2 ToWorld(Vector2 pixel) => (pixel - PixelOfOrigin) / PixelsPerUnit;
}
