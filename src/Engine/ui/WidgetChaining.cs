/*
 * Applies one change at a time to a node and hands back that same node, so that calls can be
 * chained while a layout is built. The type parameter carries the caller's own type along: a Flow
 * is still a Flow after Padded and can go on to Spaced. Each setter ends in With, which also takes
 * changes that have no setter here.
 */
namespace DongHanh.Engine.UI;

/// <summary>Setters that give their widget back, so that a layout can be written as one expression.</summary>
public static class WidgetChaining
{
    public static T With<T>(this T node, Action<T> change)
        where T : Node
    {
        change(node);
        return node;
    }

    /// <summary>
    /// An inactive widget is not among its parent's Items, so it takes no room until it is shown.
    /// </summary>
    public static T Hidden<T>(this T node)
        where T : Node => node.With(n => n.SetActive(false));

    public static T Sized<T>(this T widget, float width, float height)
        where T : Widget => widget.Wide(width).Tall(height);

    public static T Sized<T>(this T widget, float side)
        where T : Widget => widget.Sized(side, side);

    public static T Wide<T>(this T widget, float width)
        where T : Widget => widget.With(w => w.Width = width);

    public static T Tall<T>(this T widget, float height)
        where T : Widget => widget.With(w => w.Height = height);

    public static T Growing<T>(this T widget, float share = 1)
        where T : Widget => widget.With(w => w.Grow = share);

    public static T Padded<T>(this T widget, Insets padding)
        where T : Widget => widget.With(w => w.Padding = padding);

    public static T Padded<T>(this T widget, float horizontal, float vertical)
        where T : Widget => widget.Padded(new(horizontal, vertical));

    /// <summary>
    /// Sets the offset along with the anchor, so a call without x and y puts an earlier offset back
    /// to zero.
    /// </summary>
    public static T At<T>(this T widget, Anchor anchor, float x = 0, float y = 0)
        where T : Widget => widget.With(w => (w.Anchor, w.Offset) = (anchor, new(x, y)));

    public static T Floating<T>(this T widget, Anchor anchor, float x = 0, float y = 0)
        where T : Widget => widget.At(anchor, x, y).With(w => w.IsFloating = true);

    public static T Spaced<T>(this T flow, float gap)
        where T : Flow => flow.With(f => f.Gap = gap);

    /// <summary>Gathers the children in the middle of the row or column.</summary>
    public static T Centred<T>(this T flow)
        where T : Flow => flow.With(f => f.Justify = 0.5f);

    public static T OnClick<T>(this T button, Action action)
        where T : Button => button.With(b => b.Clicked.Add(action));

    /// <summary>
    /// An async lambda binds here rather than to the Action overload, where it would become async
    /// void and its task would be lost.
    /// </summary>
    public static T OnClick<T>(this T button, Func<Task> action)
        where T : Button => button.With(b => b.Clicked.Add(action));
}
