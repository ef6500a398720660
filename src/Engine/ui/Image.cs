namespace DongHanh.Engine.UI;

/// <summary>A sprite, as large as fits its box without being distorted.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite
    {
        get;
        set
        {
            // The frames of an animation are alike in size, and must not cost a layout each.
            if (field?.Size != value?.Size && (Width is null || Height is null))
                InvalidateLayout();
            field = value;
        }
    } = sprite;

    public Color Color { get; set; } = Color.White;
    public ImageFit Fit { get; set; }
    public bool FlipX { get; set; }

    /// <summary>Below 1, only what a clock hand sweeps in this part of a turn is drawn.</summary>
    public float FillAmount { get; set; } = 1;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        if (Sprite is null || Fit != ImageFit.Contain)
            return default;

        var scale = (Width / Sprite.Size.X) ?? (Height / Sprite.Size.Y) ?? Math.Min(1, maxWidth / Sprite.Size.X);
        return Sprite.Size * scale;
    }

    protected override void OnDraw(DrawList list)
    {
        base.OnDraw(list);
        if (Sprite is null)
            return;

        var room = ContentBounds;
        var scale = room.Size / Sprite.Size;
        var box = Fit switch
        {
            ImageFit.Contain => Rect.Around(room.Centre, Sprite.Size * Math.Min(scale.X, scale.Y)),
            ImageFit.Cover => Rect.Around(room.Centre, Sprite.Size * Math.Max(scale.X, scale.Y)),
            _ => room,
        };

        var (transform, clip) = (list.Transform, list.Clip);
        if (Fit == ImageFit.Cover)
            list.Clip = clip.Intersect(room.Transformed(transform));
        if (FlipX)
            list.Transform = Matrix3x2.CreateScale(-1, 1, room.Centre) * transform;

        if (FillAmount < 1)
            list.DrawSweep(Sprite, box, FillAmount, Color);
        else
            list.Draw(Sprite, box, Color);
        (list.Transform, list.Clip) = (transform, clip);
    }
}
