namespace DongHanh.Engine.UI;

/// <summary>A nine-slice that fills its content box from the left.</summary>
public class Bar(Sprite fill) : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    protected override void OnDraw(DrawList list)
    {
        base.OnDraw(list);

        // Cut off and not squeezed, so that a nearly empty bar keeps its round end.
        var (box, clip) = (ContentBounds, list.Clip);
        var filled = box with { Max = box.At(new(Value, 1)) };
        list.Clip = clip.Intersect(filled.Transformed(list.Transform));
        var drawn = new Rect(box.Min.X, box.Min.Y, Math.Max(filled.Width, Math.Min(box.Height, box.Width)), box.Height);
        list.DrawSliced(fill, drawn, BackgroundScale, Color);
        list.Clip = clip;
    }
}
