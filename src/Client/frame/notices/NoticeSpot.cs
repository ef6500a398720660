namespace DongHanh.Client.Frame;

/// <summary>
/// How far below its spot near the top of the screen a notice stands to leave the HUD in sight: below the money and the
/// event icons, clear of the open windows and of the other notices on show. Where no place above the middle of the
/// screen is clear of all of them, it keeps clear of fewer: not of the other notices, then only of the pieces along the
/// top edge, such as the money.
/// </summary>
public static class NoticeSpot
{
    static readonly List<Rect> covers = [];

    /// <param name="notice">Its own panel is none of the covers.</param>
    /// <param name="panel">Where it stands at its spot.</param>
    public static float Below(INotice? notice, Widget panel)
    {
        if (HudCover.IsHudCovered())
            return 0;

        var box = panel.WorldBounds;
        Gather(notice, notices: true);
        if (Clearing(box) is { } ofAll)
            return ofAll;

        Gather(notice, notices: false);
        if (Clearing(box) is { } ofHud)
            return ofHud;

        var windows = Windows();
        covers.RemoveAll(cover => !HudCover.IsAlongTop(cover) && cover != windows);
        return Clearing(box) ?? 0;
    }

    static void Gather(INotice? notice, bool notices)
    {
        covers.Clear();
        HudCover.Collect(covers, notices, notice);
        // With the roof and the close button that stand out of the frames.
        if (Windows() is { } windows)
            covers.Add(windows);
    }

    static Rect? Windows() => Singleton.Find<PopupManage>()?.OpenFrames;

    /// <summary>The least drop that takes the box clear of every cover, if it stays above the middle of the screen.</summary>
    static float? Clearing(Rect box)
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
