namespace DongHanh.Client.Frame;

/// <summary>The boxes on the canvas that the pieces of the HUD cover, from under which the world's labels step.</summary>
public static class HudCover
{
    static readonly List<Rect> boxes = [];

    /// <summary>
    /// Nothing while a popup is open, since it covers the world itself, unless it leaves the world and the HUD in sight,
    /// as the picker of a point on its wide view does: its own pieces then cover the world too.
    /// </summary>
    public static IReadOnlyList<Rect> Find() => Collect(notices: true, except: null);

    /// <summary>The boxes of the HUD's own pieces, without the notices that stand over them.</summary>
    public static IReadOnlyList<Rect> Pieces() => Collect(notices: false, except: null);

    /// <summary>
    /// How far down, in canvas units, a notice's panel near the top of the screen must stand to leave the HUD's pieces
    /// under it in sight, such as the money and the event icons, and the other notices on show; where that would take it
    /// below the middle of the screen, it clears the HUD alone, or else stays.
    /// </summary>
    public static float Below(INotice? notice, Widget panel) =>
        Clearing(panel.WorldBounds, Collect(notices: true, except: notice))
        ?? Clearing(panel.WorldBounds, Collect(notices: false, except: null))
        ?? 0;

    static float? Clearing(Rect notice, List<Rect> covers)
    {
        var middle = Stage.Current.Canvas.Bounds.Centre.Y;
        var drop = 0f;
        for (var moved = true; moved; )
        {
            if (notice.Max.Y - drop < middle)
                return null;

            moved = false;
            foreach (var cover in covers)
                if (cover.Overlaps(notice.Moved(new(0, -drop))))
                    (drop, moved) = (notice.Max.Y - cover.Min.Y + Canvas.LabelGap, true);
        }
        return drop;
    }

    static List<Rect> Collect(bool notices, INotice? except)
    {
        boxes.Clear();
        var popups = Singleton.Find<PopupManage>();
        if (popups is null || popups.FrontPopup is { LeavesWorldInSight: false })
            return boxes;

        var canvas = Stage.Current.Canvas;
        var screen = canvas.Bounds.Size;
        var pieces = popups.Node.Children;
        for (var i = 0; i < pieces.Count; i++)
        {
            // Drawn over the HUD, as the cover of a change of map is: for the notices, none of the HUD is in sight.
            if (!notices && pieces[i] is Widget { IsActive: true, SortingOrder: not null })
            {
                boxes.Clear();
                return boxes;
            }
            if (pieces[i] is not INotice notice || (notices && notice != except))
                Add(pieces[i], screen);
        }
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
