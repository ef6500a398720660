/*
 * Lays its children side by side, measuring and then arranging them, both from what Share finds.
 * Children whose Grow is zero take the width they ask for; the others divide what remains in
 * proportion to Grow.
 */
namespace DongHanh.Engine.UI;

/// <summary>Children from left to right.</summary>
public class Row(params ReadOnlySpan<Node> children) : Flow(children)
{
    protected override Vector2 MeasureContent(float maxWidth)
    {
        var (spare, shares) = Share(maxWidth);
        var (size, widestShare) = (new Vector2(GapsBetween(Items.Count), 0), 0f);
        foreach (var child in Items)
        {
            var wanted = child.Measure(child.Grow > 0 ? spare * child.Grow / shares : maxWidth);
            size.Y = Math.Max(size.Y, wanted.Y);
            // The neediest share sets the width of all: Grow 1 wanting 50 and Grow 2 wanting 160
            // need 80 a share, so 240 together.
            if (child.Grow > 0)
                widestShare = Math.Max(widestShare, wanted.X / child.Grow);
            else
                size.X += wanted.X;
        }
        return size + new Vector2(widestShare * shares, 0);
    }

    protected override void ArrangeContent(Rect box)
    {
        var (spare, shares) = Share(box.Width);
        // Growing children use up the spare width, so Justify has a say only without them.
        var left = box.Min.X + (shares > 0 ? 0 : spare * Justify);
        foreach (var child in Items)
        {
            var width = child.Grow > 0 ? spare * child.Grow / shares : child.Measure(box.Width).X;
            child.PlaceIn(new(left, box.Min.Y, width, box.Height));
            left += width + Gap;
        }
    }

    /// <summary>The width that is left for the growing children, and the sum of their shares.</summary>
    (float Spare, float Shares) Share(float width)
    {
        var (spare, shares) = (width - GapsBetween(Items.Count), 0f);
        foreach (var child in Items)
        {
            shares += child.Grow;
            spare -= child.Grow > 0 ? 0 : child.Measure(width).X;
        }
        return (Math.Max(0, spare), shares);
    }
}
