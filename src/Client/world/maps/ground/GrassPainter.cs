/*
 * Lays the base that other ground is painted over: a flat colour, then soft patches, tufts and
 * groups of blossoms, each scattered at its own density. The flat colour covers whatever the
 * canvas holds, so this has to run first.
 */
using DongHanh.Content.Maps;

namespace DongHanh.Client.World;

static class GrassPainter
{
    public static void PaintGrass(this GroundBrush brush, Area area)
    {
        var (grass, blades) = (brush.Theme.Grass, brush.Theme.Blades);
        brush.Canvas.DrawColor(grass.Middle);
        foreach (var point in brush.Scatter(area, 0.11f))
            brush.Blob(
                point,
                new Vector2(1, 0.5f) * brush.Between(1, 3),
                (brush.Chance(0.5f) ? grass.Light : grass.Dark).WithAlpha(140)
            );
        // Density sets the count: an area of 20 by 10 gets 150 tufts.
        foreach (var point in brush.Scatter(area, 0.75f))
            brush.Tuft(point, brush.AnyOf(blades), brush.Between(0.12f, 0.19f));
        foreach (var point in brush.Scatter(area, 0.08f))
            brush.PaintBlossoms(point);
    }

    static void PaintBlossoms(this GroundBrush brush, Vector2 centre)
    {
        // Rolled once, so the three blossoms of a group share a colour.
        var colour = brush.AnyOf(brush.Theme.Blossoms);
        for (var blossom = 0; blossom < 3; blossom++)
        {
            var heart = brush.Near(centre, 0.32f);
            for (var petal = 0; petal < 5; petal++)
                brush.Oval(heart + GroundBrush.Direction(petal / 5f) * 0.05f, new(0.036f), colour);
            // Painted last, because the petals overlap around the centre.
            brush.Oval(heart, new(0.026f), new(0xfff5a623));
        }
    }
}
