using SkiaSharp;

namespace DongHanh.Engine.Graphics;

/// <summary>
/// A picture without a resolution. It is painted only when first drawn, at the size it then has on screen, so holding
/// one costs nothing.
/// </summary>
public abstract class Sprite(string name)
{
    /// <summary>How many art units make one world unit.</summary>
    public const float UnitsPerWorldUnit = 80;

    public string Name { get; } = name;

    /// <summary>Width and height in art units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The point that lies on a renderer's position, as a fraction of the size from the lower left.</summary>
    public virtual Vector2 Pivot => new(0.5f);

    /// <summary>The borders, in art units, that keep their size when the sprite is stretched as a nine-slice.</summary>
    public virtual Insets Slices => default;

    /// <summary>The rasters of this sprite in the atlas, one for each scale at which it has been drawn.</summary>
    internal List<Raster> Rasters { get; } = [];

    /// <summary>Paints in art units, from the top left with y down. May be called off the frame thread.</summary>
    public abstract void Paint(SKCanvas canvas);

    public override string ToString() => Name;
}
