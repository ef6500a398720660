using System.Globalization;

namespace DongHanh.Client.Frame;

/// <summary>
/// Where the player has put a HUD widget, stored as "x|y". The numbers are UI units and not pixels, so a place means the
/// same in a window of any size.
/// </summary>
static class StoredPlace
{
    // The least room between a moved widget and the edge of the screen, as the quick slots have at their home.
    const float Margin = 16;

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

    /// <summary>
    /// Puts the middle of the widget on the point, as nearly as keeps all of it on the screen and clear of its edges: a
    /// stand-in wider than its widget, which stands close to an edge, does not meet the edge.
    /// </summary>
    public static void MoveTo(this Widget widget, Vector2 point)
    {
        widget.LayOutNow();
        var (box, screen) = (widget.WorldBounds, Stage.Current.Canvas.Size);
        var half = box.Size / 2 + new Vector2(Margin);
        widget.Offset += Vector2.Clamp(point, half, Vector2.Max(half, screen - half)) - box.Centre;
    }
}
