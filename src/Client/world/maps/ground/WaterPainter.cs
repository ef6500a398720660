/*
 * Paints a body of water from the outside in: grass and earth margins, the bank, then the surface
 * with its foam and waves. The surface is the shore outline displaced by GroundBrush.Raised, so
 * bank colour stays visible wherever the two don't overlap. Each step paints over part of the one
 * before, so their order matters.
 */
using DongHanh.Content.Maps;
using SkiaSharp;

namespace DongHanh.Client.World;

static class WaterPainter
{
    static readonly SKColor Bank = new(0xffa5784a);
    static readonly SKColor Foam = new(0xb0ffffff);

    public static void PaintWater(this GroundBrush brush, GroundShape shape)
    {
        var (water, shore) = (brush.Theme.Water, shape.Outline);
        var surface = GroundBrush.Raised(shore, -0.24f);
        brush.Outline(shore, brush.Theme.Blades.Middle, 0.6f);
        brush.Outline(shore, brush.Theme.Earth.Middle, 0.32f);
        brush.Fill(shore, Bank);
        // The nested clips keep strokes and waves within both outlines.
        brush.Clipped(shore, () => brush.Clipped(surface, PaintSurface));
        brush.Outline(shore, Bank, 0.06f);

        void PaintSurface()
        {
            brush.Fill(surface, water.Dark);
            // Each stroke is narrower than the last, so the bands brighten towards the edge.
            brush.Outline(surface, water.Middle, 1.2f);
            brush.Outline(surface, water.Light, 0.55f);
            brush.Outline(surface, Foam, 0.12f);
            foreach (var start in brush.Scatter(shape, 0.7f))
            {
                // Thirteen points span 0.66 units, and the sine runs to 12.6 radians, about two
                // full ripples.
                var wave = Enumerable
                    .Range(0, 13)
                    .Select(i => start + new Vector2(i * 0.055f, MathF.Sin(i * 1.05f) * 0.028f));
                brush.Line([.. wave], Foam.WithAlpha((byte)brush.Between(70, 170)), 0.04f);
            }
        }
    }
}
