namespace DongHanh.Client.Frame;

/// <summary>The boxes on the canvas that the pieces of the HUD cover, from under which the world's labels step.</summary>
public static class HudCover
{
    /// <summary>A piece whose top lies this near the top of the screen, in units, stands along its top edge.</summary>
    const float TopEdge = 40;

    static readonly List<Rect> boxes = [];

    /// <summary>
    /// Nothing while a popup is open, since it covers the world itself, unless it leaves the world and the HUD in sight,
    /// as the picker of a point on its wide view does: its own pieces then cover the world too.
    /// </summary>
    public static IReadOnlyList<Rect> Find()
    {
        boxes.Clear();
        if (IsWorldInSight())
            Collect(boxes, notices: true, except: null);
        return boxes;
    }

    /// <summary>
    /// The boxes of the HUD's pieces along the top edge of the screen while the world is in sight, such as the money: no
    /// notice covers them.
    /// </summary>
    public static IReadOnlyList<Rect> AlongTop()
    {
        boxes.Clear();
        if (IsWorldInSight() && !IsHudCovered())
            Collect(boxes, notices: false, except: null);
        boxes.RemoveAll(box => !IsAlongTop(box));
        return boxes;
    }

    public static bool IsAlongTop(Rect box) => box.Max.Y >= Stage.Current.Canvas.Bounds.Max.Y - TopEdge;

    static bool IsWorldInSight() =>
        Singleton.Find<PopupManage>() is { FrontPopup: null or { LeavesWorldInSight: true } };

    /// <summary>A piece drawn over the HUD, such as the cover of a change of map, is shown: none of the HUD is in sight.</summary>
    public static bool IsHudCovered()
    {
        var pieces = Singleton.Find<PopupManage>()?.Node.Children ?? [];
        for (var i = 0; i < pieces.Count; i++)
            if (pieces[i] is Widget { IsActive: true, SortingOrder: not null })
                return true;
        return false;
    }

    /// <summary>
    /// Adds the boxes of the HUD's pieces, open popups and all: of a window, its frame; of the notices, those but the one
    /// excepted if <paramref name="notices"/>.
    /// </summary>
    public static void Collect(List<Rect> into, bool notices, INotice? except)
    {
        if (Singleton.Find<PopupManage>() is not { } popups)
            return;

        var canvas = Stage.Current.Canvas;
        var screen = canvas.Bounds.Size;
        var pieces = popups.Node.Children;
        for (var i = 0; i < pieces.Count; i++)
            if (pieces[i] is not INotice notice || (notices && notice != except))
                Add(into, pieces[i], screen);
        // The joystick stands on the canvas itself, beneath the HUD.
        for (var i = 0; i < canvas.Children.Count; i++)
            if (canvas.Children[i] is Joystick joystick)
                Add(into, joystick, screen);
    }

    // A piece of the HUD is a layer over the whole screen, whose children are looked into, or a cluster of buttons.
    static void Add(List<Rect> into, Node piece, Vector2 screen)
    {
        if (piece is not Widget { IsActive: true } shown || shown.Size.X <= 0 || shown.Size.Y <= 0)
            return;

        if (shown.Size.X < screen.X || shown.Size.Y < screen.Y)
            into.Add(shown.WorldBounds);
        else
            for (var i = 0; i < shown.Children.Count; i++)
                Add(into, shown.Children[i], screen);
    }
}
