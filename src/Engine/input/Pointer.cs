namespace DongHanh.Engine.Input;

/// <summary>The mouse, standing in for one finger: where it is, and which widget it hovers, presses or drags.</summary>
public sealed class Pointer
{
    const float DragThreshold = 12;

    Widget? hovered;
    Widget? pressed;
    Widget? dragged;
    Vector2 pressedAt;

    /// <summary>From the window's lower left.</summary>
    public Vector2 Pixel { get; private set; } = new(-1);

    /// <summary>In UI units from the window's lower left.</summary>
    public Vector2 OnCanvas => Pixel / Stage.Current.Canvas.PixelsPerUnit;

    public Vector2 InWorld => Stage.Current.Camera.ToWorld(Pixel);
    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    /// <summary>The widget under the pointer, on the canvas or in the world.</summary>
    public Widget? Target => WidgetAt(Pixel);

    public static Widget? WidgetAt(Vector2 pixel)
    {
        var stage = Stage.Current;
        stage.Canvas.LayOutNow();
        return stage.Scene.CanvasLayers.Pick(pixel / stage.Canvas.PixelsPerUnit)
            ?? stage.Scene.WorldLayers.Pick(stage.Camera.ToWorld(pixel));
    }

    /// <summary>The pointer in the units of <paramref name="widget"/>'s world position.</summary>
    public Vector2 SeenFrom(Widget widget) => widget.IsOnCanvas ? OnCanvas : InWorld;

    internal void BeginFrame() => WentDown = WentUp = false;

    internal void Move(Vector2 pixel)
    {
        var from = Pixel;
        Pixel = pixel;
        if (
            dragged is null
            && pressed is { IsShown: true }
            && Vector2.Distance(pressedAt, pixel) > DragThreshold * Stage.Current.Canvas.PixelsPerUnit
        )
        {
            from = pressedAt;
            BeginDrag(pressed);
        }

        if (dragged is { IsShown: true })
            dragged.OnDrag((pixel - from) / PixelsPerUnitAround(dragged));
        else
            Hover(Target);
    }

    internal void Press()
    {
        (IsDown, WentDown, pressedAt, pressed) = (true, true, Pixel, Target);
        Hover(pressed);
        pressed?.OnPointerDown();
    }

    internal void Release()
    {
        var (wasPressed, wasDragged) = (pressed, dragged);
        (IsDown, WentUp, pressed, dragged) = (false, true, null, null);
        if (wasPressed is { IsShown: true })
            wasPressed.OnPointerUp();
        if (wasDragged is { IsShown: true })
            wasDragged.OnDragEnd();
        else if (wasPressed is { IsShown: true } && wasPressed == Target)
            wasPressed.OnPointerClick();
        Hover(Target);
    }

    internal void Scroll(float notches)
    {
        var widget = Target;
        while (widget is not null && !widget.OnWheel(notches))
            widget = widget.Parent as Widget;
    }

    // A drag belongs to the nearest widget that wants one, such as the list around a pressed row, which is then let go.
    void BeginDrag(Widget origin)
    {
        dragged = origin;
        while (dragged is { IsDraggable: false })
            dragged = dragged.Parent as Widget;

        if (dragged is not null && dragged != origin)
        {
            pressed = null;
            Hover(null);
            origin.OnPointerCancel();
        }
        dragged?.OnDragBegin();
    }

    void Hover(Widget? widget)
    {
        hovered?.IsHovered = false;
        hovered = widget;
        hovered?.IsHovered = true;
    }

    static float PixelsPerUnitAround(Widget widget) =>
        widget.IsOnCanvas
            ? Stage.Current.Canvas.PixelsPerUnit
            : Stage.Current.Camera.PixelsPerUnit / Widget.UnitsPerWorldUnit;
}
