namespace DongHanh.Client.Frame;

/// <summary>
/// Lets a name or a bubble in the world step out from under the HUD, by the shortest way and no further than its own
/// height, so that it stays beside what it belongs to. Farther under, it passes beneath as the world scrolls.
/// </summary>
public sealed class ClearOfHud : Component
{
    const float Gap = 4;
    const int MostSteps = 3;

    protected override void OnLateFrame()
    {
        var widget = (Widget)Node;
        widget.Nudge = default;

        // A widget in the world is laid out as it is drawn, after this hook: one not drawn yet has no size, and is left be.
        var stage = Stage.Current;
        var canvasPerWorld = stage.Camera.PixelsPerUnit / stage.Canvas.PixelsPerUnit;
        var toCanvas =
            widget.WorldMatrix * stage.Camera.ToPixels * Matrix3x2.CreateScale(1 / stage.Canvas.PixelsPerUnit);
        var box = widget.Bounds.Transformed(toCanvas);
        if (box.IsEmpty)
            return;

        var shift = Vector2.Zero;
        for (var step = 0; step < MostSteps && Covering(box.Moved(shift)) is { } cover; step++)
            shift += Escape(box.Moved(shift), cover.Inflate(Gap));

        if (shift != Vector2.Zero && shift.Length() <= box.Height)
            widget.Nudge = shift / canvasPerWorld;
    }

    static Rect? Covering(Rect box)
    {
        foreach (var cover in HudCover.Boxes)
            if (cover.Overlaps(box))
                return cover;
        return null;
    }

    /// <summary>The shortest of the four moves that take the box off the cover.</summary>
    static Vector2 Escape(Rect box, Rect cover)
    {
        var (down, up) = (cover.Min.Y - box.Max.Y, cover.Max.Y - box.Min.Y);
        var (left, right) = (cover.Min.X - box.Max.X, cover.Max.X - box.Min.X);
        var upright = new Vector2(0, Math.Abs(down) < up ? down : up);
        var sideways = new Vector2(Math.Abs(left) < right ? left : right, 0);
        return upright.LengthSquared() <= sideways.LengthSquared() ? upright : sideways;
    }
}
