namespace DongHanh.Engine.Graphics;

/// <summary>A sprite as it lies in a page, painted at <paramref name="Scale"/> pixels to the art unit.</summary>
sealed record Raster(AtlasPage Page, int Generation, float Scale, Vector2 TopLeft, Vector2 BottomRight)
{
    public bool IsGone => Generation != Page.Generation;

    /// <summary>The texture coordinate of a point given as a fraction of the sprite from its lower left.</summary>
    public Vector2 Uv(Vector2 fraction) =>
        new(float.Lerp(TopLeft.X, BottomRight.X, fraction.X), float.Lerp(BottomRight.Y, TopLeft.Y, fraction.Y));
}
