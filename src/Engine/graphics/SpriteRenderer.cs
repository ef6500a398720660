namespace DongHanh.Engine.Graphics;

/// <summary>A sprite standing in the world, with its pivot on the node's position.</summary>
[LookReported]
public class SpriteRenderer(Sprite? sprite = null) : Node
{
    public Sprite? Sprite
    {
        get;
        set => SetLook(ref field, value);
    } = sprite;

    public Color Color
    {
        get;
        set => SetLook(ref field, value);
    } = Color.White;

    public bool FlipX
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>False hides the sprite alone: the node stays active and its children are drawn.</summary>
    public bool IsVisible
    {
        get;
        set => SetLook(ref field, value);
    } = true;

    /// <summary>From 0 to 1: how far the sprite is lit up towards white.</summary>
    public float Flash
    {
        get;
        set => SetLook(ref field, value);
    }

    // The last sprite drawn from a raster of its own size, which stands in while a new frame of an animation is painted.
    Sprite? lastPainted;

    /// <summary>The sprite's box in the node's own units, before <see cref="FlipX"/>.</summary>
    public Rect Bounds => Sprite is null ? default : BoundsOf(Sprite);

    public bool IsOnScreen =>
        IsShown && IsVisible && Bounds.Transformed(WorldMatrix).Inflate(0.5f).Overlaps(Stage.Current.Camera.View);

    public override float Reach => Children.Count == 0 ? Bounds.Size.Length() * Magnification : base.Reach;

    float Magnification
    {
        get
        {
            var matrix = WorldMatrix;
            return Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        }
    }

    protected override void OnDraw(DrawList list)
    {
        if (Sprite is null || !IsVisible)
            return;

        // In steps of a half, so that a squash or a swell does not paint a new raster every frame.
        var (density, transform) = (list.Density, list.Transform);
        list.Density *= Math.Max(0.5f, MathF.Ceiling(Magnification * 2 - 0.3f) / 2);
        if (FlipX)
            list.Transform = Matrix3x2.CreateScale(-1, 1) * transform;

        // A picture that is still being painted does not hold up the frame: the same picture at another size stands in
        // for it, or the frame that this renderer showed last, or, for a thing that has just come into view, nothing.
        if (list.DrawIfPainted(Sprite, Bounds, Color))
        {
            lastPainted = Sprite;
            for (var pass = 0; pass < 3 && Flash > 0; pass++)
                list.DrawGlow(Sprite, Bounds, Color.Faded(Flash));
        }
        else if (
            !list.DrawStandIn(Sprite, Bounds, Rect.Unit, Color)
            && !(lastPainted is { } last && list.DrawStandIn(last, BoundsOf(last), Rect.Unit, Color))
        )
            list.LeaveOut();
        (list.Density, list.Transform) = (density, transform);
    }

    static Rect BoundsOf(Sprite sprite)
    {
        var size = sprite.Size / Sprite.UnitsPerWorldUnit;
        return new(-size * sprite.Pivot, size * (Vector2.One - sprite.Pivot));
    }
}
