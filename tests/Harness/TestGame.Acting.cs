namespace DongHanh.Harness;

public sealed partial class TestGame
{
    // As long as a quick player takes between two clicks; enough for a reply, and for a window to finish opening.
    const int FramesAfterAction = 12;

    InputSystem Input => Stage.Input;

    /// <summary>Clicks the button that has this caption or name, or else whose caption holds it, among those within reach.</summary>
    public void Click(string caption, Node? within = null) => Click(Button(caption, within));

    /// <summary>Clicks the middle of the widget, scrolling to it first; fails when something covers it.</summary>
    public void Click(Widget widget) => Hold(widget, seconds: FrameSeconds);

    /// <summary>Presses the middle of the widget and keeps the finger down, until <see cref="LetGo"/>.</summary>
    public void PressDown(Widget widget)
    {
        PointAt(widget);
        Input.PressPointer();
        Step();
    }

    public void Hold(Widget widget, float seconds)
    {
        PointAt(widget);
        Input.PressPointer();
        Play(seconds);
        Input.ReleasePointer();
        Step(FramesAfterAction);
    }

    /// <summary>Clicks the lowest link of the label that holds <paramref name="text"/>.</summary>
    public void ClickLink(string text)
    {
        const int Stride = 8;
        var label = All<Label>().Last(label => label.PlainText.Contains(text));
        var box = label.WorldBounds;
        var pixels =
            from y in Enumerable.Range(0, (int)box.Height / Stride)
            from x in Enumerable.Range(0, (int)box.Width / Stride)
            select (box.Min + Stride * new Vector2(x, y)) * Stage.Canvas.PixelsPerUnit;

        Input.MovePointer(pixels.First(pixel => Pointer.WidgetAt(pixel) == label));
        Input.PressPointer();
        Step();
        Input.ReleasePointer();
        Step(FramesAfterAction);
    }

    /// <param name="widget">Where the drag begins.</param>
    /// <param name="toPixel">Where it ends; see <see cref="PixelOf"/>.</param>
    public void Drag(Widget widget, Vector2 toPixel)
    {
        PointAt(widget);
        var from = PixelOf(widget);
        Input.PressPointer();
        for (var i = 1; i <= 6; i++)
        {
            Step();
            Input.MovePointer(Vector2.Lerp(from, toPixel, i / 6f));
        }
        Input.ReleasePointer();
        Step(FramesAfterAction);
    }

    /// <summary>
    /// Presses a point of the world, holds it for a while, and lets go at another; fails when a widget covers the point
    /// pressed, as the press would go to that widget.
    /// </summary>
    public void Touch(Vector2 from, Vector2 to, float seconds)
    {
        var pixel = Vector2.Transform(from, Stage.Camera.ToPixels);
        if (Pointer.WidgetAt(pixel) is { } cover)
            Fail($"{from} is behind {cover}.");
        Input.MovePointer(pixel);
        Input.PressPointer();
        Play(seconds);
        Input.MovePointer(Vector2.Transform(to, Stage.Camera.ToPixels));
        Step(3);
        Input.ReleasePointer();
        Step(FramesAfterAction);
    }

    /// <summary>
    /// The point of the node's collider that is nearest the node and under no widget: where a player who sees the node
    /// behind a name plate or a figure would touch it.
    /// </summary>
    public Vector2 Uncovered(Node node)
    {
        const float Stride = 0.05f;
        var shape = node.GetComponent<Collider>()!.Shape;
        var reach = shape.Core + new Vector2(shape.Radius);
        var (columns, rows) = ((int)(2 * reach.X / Stride), (int)(2 * reach.Y / Stride));
        var uncovered = (
            from y in Enumerable.Range(0, rows + 1)
            from x in Enumerable.Range(0, columns + 1)
            let point = shape.Centre - reach + Stride * new Vector2(x, y)
            where shape.Contains(point) && Pointer.WidgetAt(Vector2.Transform(point, Stage.Camera.ToPixels)) is null
            orderby Vector2.Distance(point, node.WorldPosition)
            select (Vector2?)point
        ).FirstOrDefault();
        if (uncovered is null)
            Fail($"{node} is wholly behind widgets.");
        return uncovered.Value;
    }

    /// <summary>Replaces the text of the field that has this name, placeholder or caption.</summary>
    public void Type(string field, string text) => Type(Field(field), text);

    public void Type(TextField field, string text)
    {
        PointAt(field);
        Input.PressPointer();
        Input.ReleasePointer();
        Tap(Key.A, KeyModifiers.Control);
        Tap(Key.Backspace);
        Input.Type(text);
        Step();
    }

    /// <summary>Answers the text or quantity prompt, or any popup with one field.</summary>
    public void Answer(string text, string button)
    {
        Type(Assert.Single(All<TextField>(), IsWithinReach), text);
        Click(button);
    }

    public void Press(Key key, KeyModifiers modifiers = default)
    {
        Tap(key, modifiers);
        Step(FramesAfterAction);
    }

    public bool CanClick(string caption) => FindButton(caption, null) is { Interactable: true };

    public Button Button(string caption, Node? within = null)
    {
        PlayUntil(() => FindButton(caption, within) is not null, 3, $"a button \"{caption}\" is within reach");
        return FindButton(caption, within)!;
    }

    public TextField Field(string name)
    {
        PlayUntil(() => Find() is not null, 3, $"a field \"{name}\" is within reach");
        return Find()!;

        TextField? Find() =>
            All<TextField>()
                .FirstOrDefault(field =>
                    (field.Name == name || field.Placeholder == name || CaptionOf(field) == name)
                    && IsWithinReach(field)
                );

        static string? CaptionOf(TextField field) =>
            (ScreenCheck.Ancestors(field).OfType<Column>().FirstOrDefault()?.Children[0] as Label)?.Text;
    }

    /// <summary>The window pixel at the middle of a widget.</summary>
    public Vector2 PixelOf(Widget widget)
    {
        widget.LayOutNow();
        var centre = widget.WorldBounds.Centre;
        return widget.IsOnCanvas
            ? centre * Stage.Canvas.PixelsPerUnit
            : Vector2.Transform(centre, Stage.Camera.ToPixels);
    }

    Button? FindButton(string caption, Node? within)
    {
        var buttons = All<Button>(within);
        return buttons
                .Where(button => button.Name == caption || Reads(button, text => text == caption))
                .FirstOrDefault(IsWithinReach)
            ?? buttons.Where(button => Reads(button, text => text.Contains(caption))).FirstOrDefault(IsWithinReach);

        bool Reads(Button button, Func<string, bool> matches) =>
            All<Label>(button).Any(label => matches(label.PlainText));
    }

    void PointAt(Widget widget)
    {
        Look(widget);
        if (!IsWithinReach(widget))
            Fail($"{widget} is out of reach, behind {Pointer.WidgetAt(PixelOf(widget))?.ToString() ?? "nothing"}.");
        Input.MovePointer(PixelOf(widget));
    }

    bool IsWithinReach(Widget widget)
    {
        widget.LayOutNow();
        foreach (var scroll in ScreenCheck.Ancestors(widget).OfType<Scroll>())
        {
            var away = scroll.ToLocal(widget.WorldBounds.Centre) - scroll.Bounds.Centre;
            if (!scroll.Bounds.Inflate(-8).Contains(away + scroll.Bounds.Centre))
                scroll.ScrollTo(scroll.Distance + (scroll.IsHorizontal ? away.X : -away.Y));
        }

        var pixel = PixelOf(widget);
        return widget.IsShown
            && new Rect(Vector2.Zero, Stage.WindowSize).Contains(pixel)
            && Pointer.WidgetAt(pixel) is { } hit
            && (hit == widget || hit.IsBelow(widget) || (!widget.BlocksPointer && widget.IsBelow(hit)));
    }

    void Tap(Key key, KeyModifiers modifiers = default)
    {
        Input.PressKey(key, modifiers);
        Input.ReleaseKey(key);
    }
}
