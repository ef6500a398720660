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

    /// <summary>The sprite's box in the node's own units, before <see cref="FlipX"/>.</summary>
    public Rect Bounds
    {
        get
        {
            if (Sprite is null)
                return default;

            var size = Sprite.Size / Sprite.UnitsPerWorldUnit;
            return new(-size * Sprite.Pivot, size * (Vector2.One - Sprite.Pivot));
        }
    }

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

        list.Draw(Sprite, Bounds, Color);
        for (var pass = 0; pass < 3 && Flash > 0; pass++)
            list.DrawGlow(Sprite, Bounds, Color.Faded(Flash));
        (list.Density, list.Transform) = (density, transform);
    }
}
