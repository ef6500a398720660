/*
 * Paints all forests of a map together, in layers: shade on the ground around them, a dark floor,
 * then the crowns. CrownsOf yields crown centres along each outline and on a loose grid inside it.
 * PaintForests merges and sorts them across forests before PaintCrown draws any, so that
 * neighbouring woods overlap correctly too.
 */
using DongHanh.Content.Maps;
using SkiaSharp;

namespace DongHanh.Client.World;

/// <summary>Woods too thick to enter, seen as crowns that overlap from the back to the front.</summary>
static class ForestPainter
{
    const int Lobes = 9;

    static readonly SKColor Shade = new(0x1e1f5a50);

    public static void PaintForests(this GroundBrush brush, GroundShape[] forests, Area visible)
    {
        foreach (var forest in forests)
        {
            // Half of each stroke lies outside the forest, so the shade reaches 1.7 out and
            // doubles within 0.95. A separate loop keeps it from falling on the floor of a
            // neighbouring forest.
            brush.Outline(forest.Outline, Shade, 3.4f);
            brush.Outline(forest.Outline, Shade, 1.9f);
        }
        foreach (var forest in forests)
            brush.Fill(forest.Outline, brush.Theme.Leaves.Dark);

        var crowns = forests.SelectMany(forest => brush.CrownsOf(forest)).Where(visible.Contains);
        // With y up, the highest centre is the farthest back and has to be painted first.
        foreach (var crown in crowns.OrderByDescending(crown => crown.Y))
            brush.PaintCrown(crown);
    }

    static IEnumerable<Vector2> CrownsOf(this GroundBrush brush, GroundShape forest)
    {
        var area = forest.Bounds;
        foreach (var point in Curve.Walk(forest.Outline, 1.3f, closed: true))
            yield return brush.Near(point, 0.12f) + new Vector2(0, 0.3f);
        // Each row rolls its own start, which keeps the columns from lining up.
        for (var y = area.Min.Y + 1.2f; y < area.Max.Y; y += 1.1f)
        for (var x = area.Min.X + brush.Between(0.5f, 1.7f); x < area.Max.X; x += 1.7f)
            if (forest.Contains(new(x, y)))
                yield return brush.Near(new(x, y), 0.2f);
    }

    static void PaintCrown(this GroundBrush brush, Vector2 centre)
    {
        var leaves = brush.Theme.Leaves;
        var radii = new Vector2(0.85f, 0.6f) * brush.Between(0.85f, 1.15f);
        // One turn serves all three puffs, so the dark lobes, 0.045 larger, show as an even rim
        // around the middle ones.
        var turn = brush.Between(0, 1);
        Puff(centre, radii, 0.045f, leaves.Dark);
        Puff(centre, radii, 0, leaves.Middle);
        Puff(centre + new Vector2(-0.12f, 0.25f), radii * 0.6f, 0, leaves.Light);

        void Puff(Vector2 middle, Vector2 size, float rim, SKColor colour)
        {
            brush.Oval(middle, size, colour);
            for (var lobe = 0; lobe < Lobes; lobe++)
                brush.Oval(
                    middle + GroundBrush.Direction(turn + lobe / (float)Lobes) * size * 0.85f,
                    new(size.X * 0.38f + rim),
                    colour
                );
        }
    }
}
