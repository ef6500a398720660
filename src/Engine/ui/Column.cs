/*
 * Stacks children downwards: measuring sums their heights and gaps, and arranging shares the
 * height left over among those with Grow.
 */
namespace DongHanh.Engine.UI;

/// <summary>Children from top to bottom.</summary>
public class Column(params ReadOnlySpan<Node> children) : Flow(children)
{
    protected override Vector2 MeasureContent(float maxWidth)
    {
        var size = new Vector2(0, GapsBetween(Items.Count));
        foreach (var child in Items)
        {
            var wanted = child.Measure(maxWidth);
            size = new(Math.Max(size.X, wanted.X), size.Y + wanted.Y);
        }
        return size;
    }

    protected override void ArrangeContent(Rect box)
    {
        var (spare, shares) = (box.Height - GapsBetween(Items.Count), 0f);
        foreach (var child in Items)
        {
            shares += child.Grow;
            spare -= child.Grow > 0 ? 0 : child.Measure(box.Width).Y;
        }

        // Growing children take up the spare height, so Justify counts only without them; 0 keeps
        // the stack at the top.
        var top = box.Max.Y - (shares > 0 ? 0 : spare * Justify);
        foreach (var child in Items)
        {
            // With 100 spare, Grow 1 and 3 get 25 and 75; a negative spare gives them 0.
            var height = child.Grow > 0 ? Math.Max(0, spare) * child.Grow / shares : child.Measure(box.Width).Y;
            child.PlaceIn(new(box.Min.X, top - height, box.Width, height));
            top -= height + Gap;
        }
    }
}
