namespace DongHanh.Engine.UI;

/// <summary>A window on content that may be longer than it, moved by wheel and drag. What is outside is not drawn.</summary>
public class Scroll : Widget
{
    const float WheelStep = 130;
    const float ThumbWidth = 8;

    float glideTo;

    public Scroll(Widget content)
    {
        Content = Add(content);
        ClipsChildren = BlocksPointer = IsDraggable = true;
    }

    public Widget Content { get; }

    protected override bool ShowsInLessRoom => true;

    /// <summary>Scrolls sideways in place of up and down.</summary>
    public bool IsHorizontal { get; init; }

    /// <summary>
    /// Makes it as tall as that many rows of its grid, whatever height the cells come to with the width, so that no row
    /// peeps in cut.
    /// </summary>
    public int? RowsInView
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far the content has been moved from its start.</summary>
    public float Distance { get; private set; }

    public float MaxDistance => Excess(Content.Size, ContentBounds.Size);

    public void ScrollTo(float distance)
    {
        LayOutNow();
        MoveTo(glideTo = Math.Clamp(distance, 0, MaxDistance));
    }

    public void ScrollToEnd() => ScrollTo(float.MaxValue);

    protected override Vector2 MeasureContent(float maxWidth) =>
        IsHorizontal ? Vector2.Min(Content.Measure(), new(maxWidth, float.MaxValue))
        : (RowsInView, Content) is (int rows, Grid grid)
            ? Content.Measure(maxWidth) with
            {
                Y = grid.HeightOf(rows, maxWidth),
            }
        : Content.Measure(maxWidth);

    protected override void ArrangeContent(Rect box)
    {
        var size = IsHorizontal
            ? box.Size with
            {
                X = Math.Max(box.Width, Content.Measure().X),
            }
            : box.Size with
            {
                Y = Math.Max(box.Height, Content.Measure(box.Width).Y),
            };
        // Moved first, so that content which fills itself by what is in view is placed where it will be seen.
        var most = Excess(size, box.Size);
        glideTo = Math.Min(glideTo, most);
        MoveTo(Math.Min(Distance, most));
        Content.PlaceIn(new(box.Min.X, box.Max.Y - size.Y, size.X, size.Y));
    }

    protected override void OnFrame()
    {
        if (Distance != glideTo)
            MoveTo(
                Math.Abs(glideTo - Distance) < 0.5f
                    ? glideTo
                    : float.Lerp(Distance, glideTo, Math.Min(1, 18 * Time.Delta))
            );
    }

    protected internal override bool OnWheel(float notches)
    {
        glideTo = Math.Clamp(glideTo - notches * WheelStep, 0, MaxDistance);
        return MaxDistance > 0;
    }

    protected internal override void OnDrag(Vector2 delta) => ScrollTo(Distance + (IsHorizontal ? -delta.X : delta.Y));

    protected override void OnDrawOver(DrawList list)
    {
        if (MaxDistance <= 0 || Theme.Current is not { } theme)
            return;

        var track = Bounds.Inflate(-4);
        var length = Math.Max(48, Along(track.Size) * Along(ContentBounds.Size) / Along(Content.Size));
        var travel = (Along(track.Size) - length) * Distance / MaxDistance;
        Rect thumb = IsHorizontal
            ? new(track.Min.X + travel, track.Min.Y, length, ThumbWidth)
            : new(track.Max.X - ThumbWidth, track.Max.Y - travel - length, ThumbWidth, length);
        list.DrawSliced(theme.ScrollThumb, thumb, 1, Color.White);
    }

    float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    // Content that fits exactly can come out a rounding error too long, which must not bring up the thumb.
    float Excess(Vector2 content, Vector2 view) => Along(content) - Along(view) is > 0.5f and var excess ? excess : 0;

    void MoveTo(float distance)
    {
        Distance = distance;
        Content.Offset = IsHorizontal ? new(-distance, 0) : new(0, distance);
    }
}
