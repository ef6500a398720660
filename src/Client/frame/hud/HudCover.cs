namespace DongHanh.Client.Frame;

/// <summary>The boxes on the canvas that the pieces of the HUD cover, from under which the world's labels step.</summary>
public static class HudCover
{
    static readonly List<Rect> boxes = [];

    /// <summary>
    /// Nothing while a window is open, since it covers the world itself. A popup with no window, such as the picker of a
    /// point on its wide view, leaves the world and the HUD in sight: its own pieces cover the world too.
    /// </summary>
    public static IReadOnlyList<Rect> Find()
    {
        boxes.Clear();
        var popups = Singleton.Find<PopupManage>();
        if (popups is null || popups.FrontPopup is { FrameBounds: not null })
            return boxes;

        var canvas = Stage.Current.Canvas;
        var screen = canvas.Bounds.Size;
        var pieces = popups.Node.Children;
        for (var i = 0; i < pieces.Count; i++)
            Add(pieces[i], screen);
        // The joystick stands on the canvas itself, beneath the HUD.
        for (var i = 0; i < canvas.Children.Count; i++)
            if (canvas.Children[i] is Joystick joystick)
                Add(joystick, screen);
        return boxes;
    }

    // A piece of the HUD is a layer over the whole screen, whose children are looked into, or a cluster of buttons.
    static void Add(Node piece, Vector2 screen)
    {
        if (piece is not Widget { IsActive: true } shown || shown.Size.X <= 0 || shown.Size.Y <= 0)
            return;

        if (shown.Size.X < screen.X || shown.Size.Y < screen.Y)
            boxes.Add(shown.WorldBounds);
        else
            for (var i = 0; i < shown.Children.Count; i++)
                Add(shown.Children[i], screen);
    }
}
