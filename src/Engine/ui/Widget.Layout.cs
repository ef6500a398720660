namespace DongHanh.Engine.UI;

public partial class Widget
{
    bool needsArranging = true;
    float measuredFor = float.NaN;
    Vector2 measured;

    /// <summary>A fixed width; without one the content and the parent decide.</summary>
    public float? Width
    {
        get;
        set => Change(ref field, value);
    }

    public float? Height
    {
        get;
        set => Change(ref field, value);
    }
    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }
    public Vector2 MaxSize
    {
        get;
        set => Change(ref field, value);
    } = new(float.PositiveInfinity);

    /// <summary>This widget's share of the room that the others leave in a row or column.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }
    public Anchor Anchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Placed by its anchor over the parent's whole box, taking no room: a badge, a corner button.</summary>
    public bool IsFloating
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The point of the box that is the widget's position, and about which it scales and turns.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>A shift from where the layout puts the widget. Changing it costs no layout: animate and drag with it.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            Position += value - field;
            field = value;
        }
    }

    /// <summary>As last laid out.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The box in the widget's own units.</summary>
    public Rect Bounds => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    protected Rect ContentBounds => Bounds.Deflate(Padding);

    /// <summary>The size that the widget asks for when it may be <paramref name="maxWidth"/> wide.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        maxWidth = Width ?? Math.Min(maxWidth, MaxSize.X);
        if (maxWidth == measuredFor)
            return measured;

        var content = this is { Width: not null, Height: not null }
            ? default
            : Vector2.Clamp(MeasureContent(Math.Max(0, maxWidth - Padding.Total.X)) + Padding.Total, MinSize, MaxSize);
        measuredFor = maxWidth;
        return measured = new(Width ?? content.X, Height ?? content.Y);
    }

    /// <summary>Brings sizes and positions up to date at once; otherwise that happens at the end of the frame.</summary>
    public void LayOutNow()
    {
        if (Root is { needsArranging: true } root)
            root.Resize(root.Measure());
    }

    protected void InvalidateLayout()
    {
        LookChanged();
        for (var widget = this; widget is not null; widget = widget.IsActive ? widget.Parent as Widget : null)
            (widget.needsArranging, widget.measuredFor) = (true, float.NaN);
    }

    /// <summary>Sets a property that the layout depends on.</summary>
    protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        InvalidateLayout();
    }

    /// <summary>The size of the content without the padding.</summary>
    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in Items)
            size = Vector2.Max(size, child.Measure(maxWidth));
        return size;
    }

    /// <summary>Gives each of the <see cref="Items"/> its room.</summary>
    protected virtual void ArrangeContent(Rect box)
    {
        foreach (var child in Items)
            child.PlaceIn(box);
    }

    /// <summary>
    /// Whether all of the content can be reached in less room than it asks for, so that, anchored, the widget is as tall
    /// as its content up to its room.
    /// </summary>
    protected virtual bool ShowsInLessRoom => false;

    /// <summary>The children that take room: the active widgets that do not float.</summary>
    protected LayoutItems Items => new(Children);

    /// <summary>Takes a size and a position within <paramref name="room"/>, which is in the parent's units.</summary>
    protected internal void PlaceIn(Rect room)
    {
        var maxWidth = IsFloating && Anchor.X is not null ? float.PositiveInfinity : room.Width;
        var width = Anchor.X is null ? Width ?? Math.Min(room.Width, MaxSize.X) : Measure(maxWidth).X;
        var height =
            Anchor.Y is null ? Height ?? Math.Min(room.Height, MaxSize.Y)
            : Anchor.X is null ? Measure(width).Y
            : Measure(maxWidth).Y;
        if (ShowsInLessRoom && !IsFloating)
            height = Math.Min(height, room.Height);
        var size = Vector2.Max(new(width, height), Vector2.Zero);
        Position =
            room.Min + (room.Size - size) * new Vector2(Anchor.X ?? 0.5f, Anchor.Y ?? 0.5f) + size * Pivot + Offset;
        Resize(size);
    }

    private protected override void OnChildrenChanged() => InvalidateLayout();

    void Resize(Vector2 size)
    {
        if (size == Size && !needsArranging)
            return;

        if (size != Size)
            LookChanged();
        (Size, needsArranging) = (size, false);
        ArrangeContent(ContentBounds);
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget { IsActive: true, IsFloating: true } floating)
                floating.PlaceIn(Bounds);
    }
}
