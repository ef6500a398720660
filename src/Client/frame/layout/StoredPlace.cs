using System.Globalization;

namespace DongHanh.Client.Frame;

/// <summary>
/// Where the player has put a HUD widget, stored as "x|y". The numbers are UI units and not pixels, so a place means the
/// same in a window of any size.
/// </summary>
static class StoredPlace
{
    public static string KeyOf(Node button) => $"ItemChinhViTriButton{button.Name.Replace(Templates.CopySuffix, "")}";

    /// <summary>Null when nothing readable is stored.</summary>
    public static Vector2? Read(string key) =>
        Stage.Current.Settings.GetString(key).Split('|') is [var left, var right]
        && float.TryParse(left, CultureInfo.InvariantCulture, out var x)
        && float.TryParse(right, CultureInfo.InvariantCulture, out var y)
            ? new(x, y)
            : null;

    public static void Write(string key, Widget widget)
    {
        var place = widget.WorldBounds.Centre;
        Stage.Current.Settings.SetString(key, string.Create(CultureInfo.InvariantCulture, $"{place.X}|{place.Y}"));
        Stage.Current.Settings.Commit();
    }

    /// <summary>Puts the middle of the widget on the point, as nearly as keeps all of it on the screen.</summary>
    public static void MoveTo(this Widget widget, Vector2 point)
    {
        widget.LayOutNow();
        var (box, screen) = (widget.WorldBounds, Stage.Current.Canvas.Size);
        widget.Offset += Vector2.Clamp(point, box.Size / 2, screen - box.Size / 2) - box.Centre;
    }
}
