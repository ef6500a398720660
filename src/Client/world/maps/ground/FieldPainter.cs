/*
 * Paints ploughed soil and flooded rice paddies as rounded rectangles over the bounds of their
 * shapes, not along their outlines. Both start with PaintDyke, whose larger boxes must lie beneath
 * the field so that only their rims show. PaintPaddy turns the rice sprite into a small picture
 * once through Record and replays it for each plant.
 */
using DongHanh.Content.Maps;
using SkiaSharp;

namespace DongHanh.Client.World;

static class FieldPainter
{
    /// <summary>
    /// These tones are fixed, so a field keeps them under each theme and only its dyke changes
    /// colour.
    /// </summary>
    static readonly Tones Loam = new("#96663e", "#b07e4e", "#c4945e");
    static readonly Tones Flood = new("#74b8a4", "#8fd0b4", "#d0f0e4");

    public static void PaintSoil(this GroundBrush brush, GroundShape soil)
    {
        var area = soil.Bounds;
        brush.PaintDyke(area);
        brush.Box(area, 0.3f, Loam.Middle);
        // With a height of 3, y takes 0.35, 1.25 and 2.15 above the lower edge, which gives three
        // ridges.
        for (var y = area.Min.Y + 0.35f; y < area.Max.Y - 0.4f; y += 0.9f)
        {
            var ridge = Curve
                .Walk([new(area.Min.X + 0.5f, y + 0.2f), new(area.Max.X - 0.4f, y + 0.2f)], 0.3f, closed: false)
                .Select(point => brush.Near(point, 0.045f))
                .ToArray();
            // The dark mounds all come first, so that none covers a light neighbour.
            foreach (var mound in ridge)
                brush.Oval(mound - new Vector2(0, 0.09f), new(0.3f, 0.24f), Loam.Dark);
            foreach (var mound in ridge)
                brush.Oval(mound, new(0.3f, 0.22f), Loam.Light);
        }
        foreach (var clod in brush.Scatter(area.Inflate(-0.3f), 1.5f))
            brush.Oval(clod, new Vector2(1, 0.6f) * brush.Between(0.04f, 0.09f), brush.AnyOf(Loam));
    }

    public static void PaintPaddy(this GroundBrush brush, GroundShape paddy, Sprite rice)
    {
        var area = paddy.Bounds;
        brush.PaintDyke(area);
        brush.Box(area, 0.3f, Loam.Middle);
        // The water stops 0.16 short of the far edge, where the loam beneath shows as a bank.
        brush.Box(area with { Max = area.Max - new Vector2(0, 0.16f) }, 0.3f, Flood.Middle);
        foreach (var glint in brush.Scatter(area.Inflate(-0.5f), 0.8f))
            brush.Line([glint, glint + new Vector2(0.32f, 0)], Flood.Light, 0.04f);

        using var plant = Record(rice);
        var row = 0;
        // Rows go from the far edge to the near one, so nearer plants overlap those behind. Odd
        // rows start 0.38 further right, half the spacing of 0.76.
        for (var y = area.Max.Y - 0.8f; y > area.Min.Y + 0.1f; y -= 0.7f)
        for (var x = area.Min.X + 0.5f + row++ % 2 * 0.38f; x < area.Max.X - 0.35f; x += 0.76f)
        {
            var root = brush.Near(new(x, y), 0.04f);
            brush.Oval(root, new(0.24f, 0.07f), Flood.Dark);
            brush.Canvas.DrawPicture(plant, root.X, root.Y);
        }
    }

    static void PaintDyke(this GroundBrush brush, Area field)
    {
        brush.Box(field.Inflate(0.28f), 0.55f, brush.Theme.Blades.Middle);
        brush.Box(field.Inflate(0.14f), 0.42f, brush.Theme.Earth.Dark);
    }

    static SKPicture Record(Sprite sprite)
    {
        using var recorder = new SKPictureRecorder();
        // These bounds reach one unit each way from the pivot, so a sprite that extends further
        // needs larger ones.
        var canvas = recorder.BeginRecording(new(-1, -1, 1, 1));
        // Sprites are painted in pixels with y down, so this scales them to world units and flips
        // them.
        canvas.Scale(1 / Sprite.UnitsPerWorldUnit, -1 / Sprite.UnitsPerWorldUnit);
        // Brings the pivot to the origin: for a 40 by 60 sprite with pivot (0.5, 0), the pixel
        // (20, 60) at the bottom middle lands there.
        canvas.Translate(-sprite.Size.X * sprite.Pivot.X, -sprite.Size.Y * (1 - sprite.Pivot.Y));
        sprite.Paint(canvas);
        return recorder.EndRecording();
    }
}
