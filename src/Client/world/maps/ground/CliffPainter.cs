/*
 * Paints two kinds of raised land, plateaus and floating islands, with the strokes of a
 * GroundBrush. Both get their strip of rock, one Height tall, by shifting the outline up or down
 * and clipping, and both hide the edge of the grass under PaintTurf. PaintCliff works inside the
 * outline, while PaintSkyAround works outside it and leaves the island's own ground alone.
 * PaintFace lays blocks that spill over the outline it is given, so its callers clip to that
 * outline first.
 */
using DongHanh.Content.Maps;
using SkiaSharp;

namespace DongHanh.Client.World;

static class CliffPainter
{
    const float Height = 1.9f;

    static readonly Tones Rock = new("#7a7c92", "#9a9caa", "#b4b6c0");
    static readonly SKColor Crack = new(0xff5e5a70);
    static readonly SKColor Shadow = new(0x282c3a2a);
    static readonly SKColor[] Sky = [new(0xffc8c0f0), new(0xff8c88dc), new(0xff4c4a9c)];

    /// <summary>A plateau: the shape is its foot, and its grassy top is the same shape raised.</summary>
    public static void PaintCliff(this GroundBrush brush, GroundShape cliff)
    {
        var (foot, top) = (cliff.Outline, GroundBrush.Raised(cliff.Outline, Height));
        brush.Fill(GroundBrush.Raised(foot, -0.35f), Shadow);
        // The clip cuts off the far end of the raised top: a foot from y 0 to 5 has its top from
        // 1.9 to 6.9, so grass shows from 1.9 to 5 and rock below it.
        brush.Clipped(
            foot,
            () =>
            {
                brush.PaintFace(foot);
                brush.Fill(top, brush.Theme.Grass.Light);
                brush.PaintTurf(top, brush.Theme.Grass.Light);
                brush.Clipped(
                    top,
                    () =>
                    {
                        foreach (var root in brush.Scatter(cliff, 1.2f))
                            brush.Tuft(root, brush.AnyOf(brush.Theme.Blades));
                    }
                );
                // The clip hides the outer half of this stroke, so 0.1 of it shows inside the
                // edge.
                brush.Outline(foot, Rock.Dark, 0.2f);
            }
        );
        brush.Outline(foot, Crack, 0.05f);
    }

    public static void PaintSkyAround(this GroundBrush brush, GroundShape island, Area sky)
    {
        var foot = GroundBrush.Raised(island.Outline, -Height);
        // Difference keeps the sky off the island, so the ground painted there earlier stays
        // visible.
        brush.Clipped(island.Outline, PaintBeyond, SKClipOperation.Difference);
        brush.PaintTurf(island.Outline, brush.Theme.Grass.Middle);

        void PaintBeyond()
        {
            using var gradient = SKShader.CreateLinearGradient(
                new(0, sky.Min.Y),
                new(0, sky.Max.Y),
                Sky,
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = gradient };
            brush.Canvas.DrawPaint(paint);
            foreach (var haze in brush.Scatter(sky, 0.07f))
                brush.Blob(haze, new Vector2(1, 0.3f) * brush.Between(1.5f, 3.5f), new(0x28ffffff));
            foreach (var star in brush.Scatter(sky, 0.5f))
                brush.Oval(star, new(brush.Between(0.02f, 0.06f)), new(0xd0fff6df));
            // The island's clip still holds here, so of the lowered foot only the part that hangs
            // out below the island is painted.
            brush.Clipped(foot, () => brush.PaintFace(foot));
            brush.Outline(foot, Crack, 0.05f);
        }
    }

    static void PaintFace(this GroundBrush brush, Vector2[] foot)
    {
        brush.Fill(foot, Rock.Middle);
        foreach (var point in Curve.Walk(foot, 0.7f, closed: true))
        {
            var (corner, size) = (
                brush.Near(point, 0.25f),
                new Vector2(brush.Between(0.7f, 1.2f), brush.Between(0.9f, Height + 0.5f))
            );
            // The block is centred on the corner in x and runs from 0.4 below it to between 0.9
            // and 2.4 above it.
            var block = new Area(corner - new Vector2(size.X / 2, 0.4f), corner + size * new Vector2(0.5f, 1));
            brush.Box(block.Inflate(0.035f), 0.3f, Crack.WithAlpha(150));
            brush.Box(block, 0.27f, brush.AnyOf(Rock));
        }
    }

    static void PaintTurf(this GroundBrush brush, Vector2[] edge, SKColor grass)
    {
        // The array fixes the rolled positions; a lazy sequence would roll new ones for the second
        // loop, and the shadows would not lie under their sods.
        var sods = Curve.Walk(edge, 0.45f, closed: true).Select(point => brush.Near(point, 0.07f)).ToArray();
        foreach (var sod in sods)
            brush.Oval(sod - new Vector2(0, 0.09f), new(0.4f, 0.27f), brush.Theme.Blades.Dark);
        foreach (var sod in sods)
            brush.Oval(sod, new(0.38f, 0.25f), grass);
    }
}
