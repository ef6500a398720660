namespace DongHanh.Client.Frame;

/// <summary>
/// How far from its spot near the top of the screen a notice stands to leave the HUD in sight: below the money and the
/// event icons, clear of the open windows, of the NPCs' bubbles and of the other notices on show. Where nothing
/// straight below its spot is clear, it steps aside as well, past a piece that stands along a side of the screen such
/// as the open chat, rather than lie over the icons above that piece. Where no place above the middle of the screen is
/// clear of all of them, it keeps clear of fewer: not of the other notices, then only of the pieces along the top
/// edge, such as the money.
/// </summary>
public static class NoticeSpot
{
    static readonly List<Rect> covers = [];

    /// <param name="notice">Its own panel is none of the covers.</param>
    /// <param name="panel">Where it stands at its spot.</param>
    /// <returns>The move from its spot, in canvas units; none where it may stay.</returns>
    public static Vector2 Shift(INotice? notice, Widget panel)
    {
        if (HudCover.IsHudCovered())
            return default;

        var box = panel.WorldBounds;
        Gather(notice, notices: true);
        if (Clearing(box) is { } ofAll)
            return ofAll;

        Gather(notice, notices: false);
        if (Clearing(box) is { } ofHud)
            return ofHud;

        var windows = Windows();
        covers.RemoveAll(cover => !HudCover.IsAlongTop(cover) && cover != windows);
        return Clearing(box) ?? default;
    }

    /// <summary>
    /// The open windows, as one box, and the HUD's pieces along the top: a notice placed for them is placed again when
    /// they change.
    /// </summary>
    public static (Rect? Windows, Rect? Top) Surroundings() => (Windows(), HudCover.AlongTopBox());

    /// <summary>
    /// Changes when one of the pieces that a notice keeps clear of, the other notices aside, comes, goes or moves: a
    /// notice that stepped aside for the open chat goes back to its spot once the chat closes.
    /// </summary>
    public static int CoversDigest()
    {
        if (HudCover.IsHudCovered())
            return 0;

        Gather(null, notices: false);
        var digest = new HashCode();
        foreach (var cover in covers)
            digest.Add(cover);
        return digest.ToHashCode();
    }

    static void Gather(INotice? notice, bool notices)
    {
        covers.Clear();
        HudCover.Collect(covers, notices, notice);
        NpcMenu.CollectShown(covers);
        // With the roof and the close button that stand out of the frames.
        if (Windows() is { } windows)
            covers.Add(windows);
    }

    static Rect? Windows() => Singleton.Find<PopupManage>()?.OpenFrames;

    /// <summary>
    /// The move that takes the box clear of every cover and keeps it above the middle of the screen: straight down if it
    /// can, else down beside one of the covers, as little aside as will do.
    /// </summary>
    static Vector2? Clearing(Rect box)
    {
        if (Drop(box) is { } straight)
            return new(0, -straight);

        var screen = Stage.Current.Canvas.Bounds;
        Vector2? best = null;
        for (var i = 0; i < covers.Count; i++)
        {
            TryAside(covers[i].Max.X + Canvas.LabelGap - box.Min.X);
            TryAside(covers[i].Min.X - Canvas.LabelGap - box.Max.X);
        }
        return best;

        void TryAside(float aside)
        {
            var moved = box.Moved(new(aside, 0));
            if (best is { } found && Math.Abs(found.X) <= Math.Abs(aside))
                return;
            if (moved.Min.X < screen.Min.X || moved.Max.X > screen.Max.X)
                return;
            if (Drop(moved) is { } drop)
                best = new(aside, -drop);
        }
    }

    /// <summary>The least drop that takes the box clear of every cover, if it stays above the middle of the screen.</summary>
    static float? Drop(Rect box)
    {
        var middle = Stage.Current.Canvas.Bounds.Centre.Y;
        var drop = 0f;
        for (var moved = true; moved; )
        {
            if (box.Max.Y - drop < middle)
                return null;

            moved = false;
            foreach (var cover in covers)
                if (cover.Overlaps(box.Moved(new(0, -drop))))
                    (drop, moved) = (box.Max.Y - cover.Min.Y + Canvas.LabelGap, true);
        }
        return drop;
    }
}
