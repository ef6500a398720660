namespace DongHanh.Client.Frame;

/// <summary>
/// Stands a notice's panel at its spot near the top of the screen, or below or beside it where the HUD's pieces there, the windows
/// and the other notices leave room (<see cref="NoticeSpot"/>); where an open window reaches up there, makes it a
/// narrow band in the larger room above or below the windows, so that it covers neither a window's title nor its text
/// and buttons.
/// </summary>
/// <param name="panel">Anchored at the top of the notice, which covers the screen.</param>
/// <param name="drop">From the top of the screen to the panel's spot.</param>
/// <param name="fit">Sizes the panel: as the band when given true, else as the full notice.</param>
public sealed class ClearOfWindows(Widget panel, float drop, Action<bool> fit) : Component
{
    // The least room between the panel and a window or the edge of the screen.
    const float Clearance = 6;

    ((Rect? Windows, Rect? Top) Around, int Covers) placedFor;

    /// <summary>Places the panel for the text that it has just been given.</summary>
    public void Place()
    {
        var notice = (Widget)Node;

        // Laid out first, so that a window opened in this frame is where it will be drawn.
        fit(false);
        panel.Offset = new(0, -drop);
        notice.LayOutNow();
        placedFor = (NoticeSpot.Surroundings(), NoticeSpot.CoversDigest());
        if (NoticeSpot.Shift(notice as INotice, panel) is var shift && shift != Vector2.Zero)
        {
            panel.Offset += shift;
            notice.LayOutNow();
            return;
        }
        if (placedFor.Around.Windows is not { } windows || !Matrix3x2.Invert(notice.WorldMatrix, out var toLocal))
            return;

        var (box, screen) = (windows.Transformed(toLocal), notice.Bounds);
        var (above, below) = (screen.Max.Y - box.Max.Y, box.Min.Y - screen.Min.Y);
        if (above >= drop + panel.Size.Y + Clearance)
            return;

        fit(true);
        notice.LayOutNow();
        var centre = above >= below ? (screen.Max.Y + box.Max.Y) / 2 : (screen.Min.Y + box.Min.Y) / 2;

        // A band of several lines that the room cannot hold lies over the window's frame rather than off the screen.
        var half = Math.Min(panel.Size.Y / 2 + Clearance, screen.Height / 2);
        centre = Math.Clamp(centre, screen.Min.Y + half, screen.Max.Y - half);
        panel.Offset = new(0, centre + panel.Size.Y / 2 - screen.Max.Y);
    }

    // The HUD's pieces along the top come into sight after a change of map, under whose cover a notice stands at its
    // spot; the chat and the NPCs' bubbles open, close and move while it is shown.
    protected override void OnLateFrame()
    {
        if (placedFor != (NoticeSpot.Surroundings(), NoticeSpot.CoversDigest()))
            Place();
    }
}
