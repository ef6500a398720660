/*
 * Builds the nine-slice sprites drawn behind widgets, each painted by code rather than loaded from
 * art. The shared sprites are made once from Palette colours through Rounded, which draws the fill
 * and then the edge over it. Tab starts from such a sprite too and keeps only its upper part, so a
 * change to Rounded's size or corners also changes the tabs.
 */
using SkiaSharp;

namespace DongHanh.Client.Frame;

/// <summary>The plain rounded nine-slices behind widgets.</summary>
public static class Surfaces
{
    public static readonly Sprite Well = Rounded(Palette.Well, 13, Palette.WellEdge);
    public static readonly Sprite Card = Rounded(Palette.Card, 11, Palette.WellEdge.Faded(0.75f), 1.5f);
    public static readonly Sprite SelectedCard = Rounded(Color.Hex("#ffefb8"), 11, Color.Hex("#e0951a"), 3);
    /// <summary>
    /// The clear fill leaves only the edge visible, so what lies beneath shows through.
    /// </summary>
    public static readonly Sprite Highlight = Rounded(Color.Clear, 13, Palette.Jade, 5);
    public static readonly Sprite Rim = Rounded(Color.Clear, 9, Palette.WellEdge, 4);
    public static readonly Sprite Band = Rounded(Palette.Band, 10);
    public static readonly Sprite Field = Rounded(Palette.Card, 11, Palette.WellEdge);
    public static readonly Sprite FocusedField = Rounded(Color.White, 11, Palette.Jade, 2.5f);
    public static readonly Sprite Bubble = Rounded(Palette.Card, 12, Palette.Ink);
    public static readonly Sprite Pill = Rounded(Palette.Plate, 16);
    public static readonly Sprite Tray = Rounded(Palette.Plate, 22);
    public static readonly Sprite Ribbon = Rounded(Palette.Lacquer, 18, Palette.Ink);
    public static readonly Sprite Trough = Rounded(Palette.Trough, 12, Palette.Ink);
    public static readonly Sprite Check = Rounded(Palette.Jade, 7, Palette.Ink);
    public static readonly Sprite ScrollThumb = Rounded(Palette.SoftInk.Faded(0.55f), 4);

    /// <summary>White, to be tinted.</summary>
    public static readonly Sprite Capsule = Rounded(Color.White, 12);

    /// <summary>Round at the top and open at the foot, where it stands on a well.</summary>
    public static Sprite Tab(Color fill, Color edge)
    {
        // With radius 11 the whole sprite is 26 by 26 and its lower corners begin to curve at 26 -
        // 11 = 15. Cutting at radius + 4 = 15 therefore leaves straight sides and no bottom edge.
        // The last inset is 2 instead of the radius, as the foot has no corners to preserve.
        const float radius = 11;
        var whole = Rounded(fill, radius, edge);
        return new PaintedSprite("tab", whole.Size with { Y = radius + 4 }, Paint, new(radius, radius, radius, 2));

        void Paint(SKCanvas canvas)
        {
            canvas.ClipRect(new(0, 0, whole.Size.X, radius + 4));
            whole.Paint(canvas);
        }
    }

    /// <summary>Lengths are in art units, each of which is 1.5 UI units.</summary>
    public static Sprite Rounded(Color fill, float radius, Color edge = default, float edgeWidth = 2)
    {
        // Two corners and 4 units between them, which is the part that stretches: radius 13 gives
        // a side of 30.
        var side = 2 * radius + 4;
        return new PaintedSprite("rounded", new(side), Paint, radius);

        void Paint(SKCanvas canvas)
        {
            // A stroke lies half on each side of its path, so the box shrinks by half the edge
            // width to keep the stroke inside the sprite. For radius 13 and width 2 the path runs
            // from 1 to 29 with radius 12. Without a visible edge the fill reaches the border.
            var inset = edge.A > 0 ? edgeWidth / 2 : 0;
            var box = new SKRoundRect(new(inset, inset, side - inset, side - inset), radius - inset);
            using var paint = new SKPaint { IsAntialias = true, ColorF = new(fill.R, fill.G, fill.B, fill.A) };
            canvas.DrawRoundRect(box, paint);
            (paint.IsStroke, paint.StrokeWidth, paint.ColorF) = (true, edgeWidth, new(edge.R, edge.G, edge.B, edge.A));
            canvas.DrawRoundRect(box, paint);
        }
    }
}
