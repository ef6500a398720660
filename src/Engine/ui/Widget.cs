namespace DongHanh.Engine.UI;

/// <summary>
/// A box of the UI. As it is, it stacks its children on top of one another. Below the canvas it is on screen; below a
/// plain node it stands in the world at its own position, sized by its content.
/// </summary>
[LookReported]
public partial class Widget : Node
{
    /// <summary>At the usual zoom, UI is as large in the world as it is on screen.</summary>
    public const float UnitsPerWorldUnit = 72;

    public Widget(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>Drawn as a nine-slice beneath the content.</summary>
    public Sprite? Background
    {
        get;
        set => SetLook(ref field, value);
    }

    public Color BackgroundColor
    {
        get;
        set => SetLook(ref field, value);
    } = Color.White;

    /// <summary>UI units to the art unit in the borders of the background.</summary>
    public float BackgroundScale
    {
        get;
        set => SetLook(ref field, value);
    } = 1.5f;

    public bool ClipsChildren
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The pointer stops here and does not reach what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Drags that begin on this widget, or on a child that wants none, come to its drag hooks.</summary>
    public bool IsDraggable { get; set; }

    /// <summary>For a widget that stands in the world with a sorting order: how it makes room for the others.</summary>
    public Spacing Spacing { get; set; }

    /// <summary>Left out of this frame's picture, because no place near its own is free of the others and the HUD.</summary>
    public bool IsCrowdedOut { get; internal set; }

    public bool IsHovered
    {
        get;
        internal set => SetLook(ref field, value);
    }
    public bool IsFocused => Stage.Current.Input.Focus == this;
    public bool IsOnCanvas => Root is Canvas;

    /// <summary>The widget's box in the units of its world position.</summary>
    public Rect WorldBounds => Bounds.Transformed(WorldMatrix);

    public override float Reach => IsOnCanvas ? float.PositiveInfinity : Size.Length() / UnitsPerWorldUnit + 4;

    /// <summary>The pointer in the widget's own units.</summary>
    protected Vector2 LocalPointer => ToLocal(Stage.Current.Input.Pointer.SeenFrom(this));

    private protected override float Unit => Parent is Widget or null ? 1 : 1 / UnitsPerWorldUnit;

    Widget Root => Parent is Widget parent ? parent.Root : this;

    protected internal virtual void OnPointerDown() { }

    /// <summary>Comes before the click or the end of the drag, wherever the pointer is let go.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>In place of the release, when the press has become a drag of a widget around this one.</summary>
    protected internal virtual void OnPointerCancel() { }

    protected internal virtual void OnPointerClick() { }

    protected internal virtual void OnDragBegin() { }

    /// <param name="delta">In UI units.</param>
    protected internal virtual void OnDrag(Vector2 delta) { }

    protected internal virtual void OnDragEnd() { }

    /// <summary>Answers false to pass the wheel on to the parent.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    protected internal virtual void OnFocusChanged(bool isFocused) { }

    protected internal virtual void OnKey(Key key, KeyModifiers modifiers) { }

    protected internal virtual void OnText(string text) { }

    protected override void OnDraw(DrawList list)
    {
        if (Background is not null)
            list.DrawSliced(Background, Bounds, BackgroundScale, BackgroundColor);
    }

    private protected override bool PrepareDraw(DrawList list)
    {
        if (Parent is not Widget || SortingOrder is not null)
            LayOutNow();

        // The margin is for badges and outlines that stick out of their row.
        if (Parent is not Flow || list.Shows(Bounds.Inflate(40)))
            return true;

        list.LeaveUnkept();
        return false;
    }

    private protected override void PrepareChildren(DrawList list)
    {
        if (ClipsChildren)
            list.Clip = list.Clip.Intersect(Bounds.Transformed(list.Transform));
    }

    internal override Widget? Pick(Vector2 point)
    {
        if (Parent is not Widget || SortingOrder is not null)
            LayOutNow();

        var inside = (ClipsChildren || BlocksPointer) && WorldBounds.Contains(point);
        if (ClipsChildren && !inside)
            return null;

        return base.Pick(point) ?? (BlocksPointer && inside ? this : null);
    }
}
