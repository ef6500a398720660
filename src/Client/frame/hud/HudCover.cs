namespace DongHanh.Client.Frame;

/// <summary>The boxes on the canvas that the pieces of the HUD cover, from under which the world's labels step.</summary>
public static class HudCover
{
    /// <summary>A piece whose top lies this near the top of the screen, in units, stands along its top edge.</summary>
    const float TopEdge = 40;

    static readonly List<Rect> boxes = [];
    static readonly List<Rect> frames = [];

    /// <summary>
    /// The HUD's pieces, its own popups among them, and the notices; of another popup only one that leaves the world and
    /// the HUD in sight, as the picker of a point on its wide view does. Under any other popup the HUD stays dimmed in
    /// sight, so the labels keep their places rather than step under it and show through its gaps.
    /// </summary>
    public static IReadOnlyList<Rect> Find()
    {
        boxes.Clear();
        Collect(boxes, notices: true, except: null, withPopups: IsWorldInSight());
        return boxes;
    }

    /// <summary>
    /// The frames of the open windows, roofs and close buttons included, while a window hides the world: the labels that
    /// keep their places under them are left out where a frame's edge would cut them.
    /// </summary>
    public static IReadOnlyList<Rect> Frames()
    {
        frames.Clear();
        if (IsWorldInSight() || Singleton.Find<PopupManage>() is not { } popups)
            return frames;

        var pieces = popups.Node.Children;
        for (var i = 0; i < pieces.Count; i++)
            if (pieces[i] is PopupBasic { IsActiveInTree: true, FrameBounds: { } box })
                frames.Add(box);
        return frames;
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

    /// <summary>The HUD's pieces along the top edge, as one box: a notice placed below them is placed again when it changes.</summary>
    public static Rect? AlongTopBox()
    {
        Rect? all = null;
        foreach (var box in AlongTop())
            all = all?.Union(box) ?? box;
        return all;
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
    public static void Collect(List<Rect> into, bool notices, INotice? except) =>
        Collect(into, notices, except, withPopups: true);

    static void Collect(List<Rect> into, bool notices, INotice? except, bool withPopups)
    {
        if (Singleton.Find<PopupManage>() is not { } popups)
            return;

        var canvas = Stage.Current.Canvas;
        var screen = canvas.Bounds.Size;
        var pieces = popups.Node.Children;
        for (var i = 0; i < pieces.Count; i++)
            // A popup that belongs to the HUD, as the strip of features along its top does, covers as the HUD does.
            if (pieces[i] is PopupBasic { BlockWorldInput: true } && !withPopups)
                continue;
            else if (pieces[i] is not INotice notice || (notices && notice != except))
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
            into.Add(WithFloating(shown.WorldBounds, shown));
        else
            for (var i = 0; i < shown.Children.Count; i++)
                Add(into, shown.Children[i], screen);
    }

    /// <summary>
    /// The box grown over what floats out of the cluster, such as the portrait and the level's badge that stand out of
    /// the pet's plate: labels would otherwise step into the room beside the plate and lie over them.
    /// </summary>
    static Rect WithFloating(Rect box, Widget cluster)
    {
        if (cluster.ClipsChildren)
            return box;

        for (var i = 0; i < cluster.Children.Count; i++)
            if (cluster.Children[i] is Widget { IsActive: true } child)
                box = WithFloating(child.IsFloating ? box.Union(child.WorldBounds) : box, child);
        return box;
    }
}
