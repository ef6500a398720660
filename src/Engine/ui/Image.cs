namespace DongHanh.Engine.UI;

/// <summary>A sprite, as large as fits its box without being distorted.</summary>
[LookReported]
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
            SetLook(ref field, value);
        }
    } = sprite;

    public Color Color
    {
        get;
        set => SetLook(ref field, value);
    } = Color.White;

    public ImageFit Fit
    {
        get;
        set => SetLook(ref field, value);
    }

    public bool FlipX
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Below 1, only what a clock hand sweeps in this part of a turn is drawn.</summary>
    public float FillAmount
    {
        get;
        set => SetLook(ref field, value);
    } = 1;

    /// <summary>
    /// Left out of the frames before its picture is painted, in place of making a frame wait for it: for icons and
    /// portraits, which come many at once when a list fills.
    /// </summary>
    public bool ComesWhenPainted { get; init; }

    /// <summary>What it is about to show, such as the other frames of its animation, painted ahead while it shows this one.</summary>
    public IReadOnlyList<Sprite> Upcoming
    {
        get;
        set => SetLook(ref field, value);
    } = [];

    Sprite? lastPainted;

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

        var (room, box) = (ContentBounds, BoxFor(Sprite));
        var (transform, clip) = (list.Transform, list.Clip);
        if (Fit == ImageFit.Cover)
            list.Clip = clip.Intersect(room.Transformed(transform));
        if (FlipX)
            list.Transform = Matrix3x2.CreateScale(-1, 1, room.Centre) * transform;

        if (FillAmount < 1)
            list.DrawSweep(Sprite, box, FillAmount, Color);
        else if (ComesWhenPainted)
            list.DrawWhenPainted(Sprite, box, Color);
        else if (list.DrawIfPainted(Sprite, box, Color))
            lastPainted = Sprite;
        // The next frame of an animation does not hold up the frame: the one before stays until it is painted.
        else if (lastPainted is not { } last || !list.DrawStandIn(last, BoxFor(last), Rect.Unit, Color))
            list.Draw(Sprite, box, Color);
        (list.Transform, list.Clip) = (transform, clip);

        // By index: an enumerator of the list, drawn each frame, would be garbage each frame.
        for (var i = 0; i < Upcoming.Count; i++)
            list.Prepare(Upcoming[i], BoxFor(Upcoming[i]));
    }

    Rect BoxFor(Sprite sprite)
    {
        var room = ContentBounds;
        var scale = room.Size / sprite.Size;
        return Fit switch
        {
            ImageFit.Contain => Rect.Around(room.Centre, sprite.Size * Math.Min(scale.X, scale.Y)),
            ImageFit.Cover => Rect.Around(room.Centre, sprite.Size * Math.Max(scale.X, scale.Y)),
            _ => room,
        };
    }
}
