/*
 * Paints the two stone surfaces: paving, a grid of tiles over the bounds of its shape, and the
 * seal, a round dais built up from ovals, rings and stars. The parts of the seal are placed as
 * shares of its radii, so the design stretches with the shape.
 */
using DongHanh.Content.Maps;

namespace DongHanh.Client.World;

static class StonePainter
{
    static readonly Vector2 Tile = new(0.6f, 0.48f);

    public static void PaintPaving(this GroundBrush brush, GroundShape paving)
    {
        var area = paving.Bounds;
        // A tile is laid if more than half of it fits: a width of 1.3 gets two tiles, and 1.6 gets
        // three, which reach 1.8.
        for (var y = area.Min.Y; y < area.Max.Y - Tile.Y / 2; y += Tile.Y)
        for (var x = area.Min.X; x < area.Max.X - Tile.X / 2; x += Tile.X)
        {
            var tile = new Area(new(x, y), new Vector2(x, y) + Tile).Inflate(-0.025f);
            // Only tiles centred within 0.5 of the edge can be left out, at odds of 0.4, which
            // frays the border.
            if (!area.Inflate(-0.5f).Contains(tile.Centre) && brush.Chance(0.4f))
                continue;

            brush.Box(tile, 0.08f, new(0x38804a2a));
            // Starts 0.04 higher than the box beneath, which shows as a shaded lower edge.
            brush.Box(tile with { Min = tile.Min + new Vector2(0, 0.04f) }, 0.08f, brush.AnyOf(brush.Theme.Paving));
        }
    }

    /// <summary>A round dais engraved like the face of a bronze drum: a sun, a ring of dots and a ring of teeth.</summary>
    public static void PaintSeal(this GroundBrush brush, GroundShape seal)
    {
        var (centre, radii, glow, slabs) = (
            seal.Bounds.Centre,
            seal.Bounds.Size / 2,
            brush.Theme.Glow,
            brush.Theme.Slabs
        );
        // Lowered by 0.16, this disc shows below the next as the thickness of the dais.
        brush.Oval(centre - new Vector2(0, 0.16f), radii, slabs.Dark);
        brush.Oval(centre, radii, slabs.Light);
        brush.Oval(centre, radii * 0.92f, slabs.Middle);
        foreach (var share in (float[])[0.92f, 0.72f, 0.5f])
        {
            // A wide, faint ring under the thin one makes the line seem to glow.
            brush.Ring(centre, radii * share, glow.WithAlpha(50), 0.2f);
            brush.Ring(centre, radii * share, glow, 0.05f);
        }

        // The teeth, from 0.75 to 0.89, fit between the rings at 0.72 and 0.92.
        brush.Outline(Star(28, 0.75f, 0.89f), glow.WithAlpha(190), 0.04f);
        brush.Fill(Star(12, 0.17f, 0.45f), glow.WithAlpha(170));
        for (var dot = 0; dot < 20; dot++)
            brush.Ring(centre + GroundBrush.Direction(dot / 20f) * radii * 0.61f, radii * 0.04f, glow, 0.04f);

        // Corners alternate between outer and inner, starting with a tip at the right: 12 points
        // give 24 corners, 15 degrees apart on a round seal.
        Vector2[] Star(int points, float inner, float outer) =>
            [
                .. Enumerable
                    .Range(0, 2 * points)
                    .Select(i =>
                        centre + GroundBrush.Direction(i / (2f * points)) * radii * (i % 2 == 0 ? outer : inner)
                    ),
            ];
    }
}
