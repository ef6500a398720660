namespace DongHanh.Engine.Graphics;

/// <summary>A sprite as it lies in a page, painted at <paramref name="Scale"/> pixels to the art unit.</summary>
sealed record Raster(AtlasPage Page, int Generation, float Scale, Vector2 TopLeft, Vector2 BottomRight)
{
    AtlasPatch? painting;
    DrawnBand[]? drawn;

    /// <summary>A raster whose patch may still be painting.</summary>
    public Raster(AtlasPage page, int generation, float scale, Vector2 topLeft, Vector2 bottomRight, AtlasPatch patch)
        : this(page, generation, scale, topLeft, bottomRight) => painting = patch;

    public bool IsGone => Generation != Page.Generation;

    /// <summary>
    /// The bands of the sprite, in fractions of its size from its lower left, outside which the raster is clear and
    /// nothing need be shaded; none if it is clear throughout. They do not overlap. Null until the host has copied the
    /// painting: no frame waits for it, and the whole sprite is drawn until it is known.
    /// </summary>
    public DrawnBand[]? Drawn
    {
        get
        {
            if (painting is { Drawn: { } pixels })
                (drawn, painting) = (Array.ConvertAll(pixels, Fraction), null);
            return drawn;
        }
    }

    /// <summary>The texture coordinate of a point given as a fraction of the sprite from its lower left.</summary>
    public Vector2 Uv(Vector2 fraction) =>
        new(float.Lerp(TopLeft.X, BottomRight.X, fraction.X), float.Lerp(BottomRight.Y, TopLeft.Y, fraction.Y));

    // From the patch's pixels, y down and the rim included, to fractions of the sprite, y up. A band that reaches past
    // the sprite's box is cut upright at it.
    DrawnBand Fraction(DrawnBand pixels)
    {
        var size = (BottomRight - TopLeft) * AtlasPage.Side;
        var (box, rim) = (pixels.Box, new Vector2(AtlasPatch.Rim));
        var (min, max) = ((box.Min - rim) / size, (box.Max - rim) / size);
        var part = new Rect(new(min.X, 1 - max.Y), new(max.X, 1 - min.Y));
        var kept = part.Intersect(Rect.Unit);
        if (kept != part)
            return new(kept, new(kept.Min.X, kept.Max.X), new(kept.Min.X, kept.Max.X));

        return new(
            part,
            (pixels.AtMax - new Vector2(AtlasPatch.Rim)) / size.X,
            (pixels.AtMin - new Vector2(AtlasPatch.Rim)) / size.X
        );
    }
}
