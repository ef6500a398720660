/*
 * Wraps a canvas with the strokes, theme and random rolls that the ground painters share. Each
 * roll comes from one seeded Random, so the same seed and the same order of calls give the same
 * picture, and an added roll changes what is painted after it. Each stroke also reuses one paint,
 * so a brush belongs to one thread at a time. Scatter is lazy: its points are rolled as they are
 * enumerated, between the caller's own rolls, and a second enumeration gives different points.
 * Dispose frees the paint but leaves the canvas to its owner.
 */
using DongHanh.Content.Maps;
using SkiaSharp;

namespace DongHanh.Client.World;

/// <summary>The strokes that ground is made of, in world units with y up, and the dice that vary them.</summary>
sealed class GroundBrush(SKCanvas canvas, GroundTheme theme, int seed) : IDisposable
{
    readonly Random random = new(seed);
    readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public SKCanvas Canvas => canvas;
    public GroundTheme Theme => theme;

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    /// <summary>
    /// NextSingle is at least 0 and below 1, so odds of 0 never succeed and odds of 1 always do.
    /// </summary>
    public bool Chance(float odds) => random.NextSingle() < odds;

    public SKColor AnyOf(Tones tones) =>
        random.Next(3) switch
        {
            0 => tones.Dark,
            1 => tones.Middle,
            _ => tones.Light,
        };

    /// <summary>
    /// The offset fills a square, so with a reach of 0.25 a corner lies about 0.35 away.
    /// </summary>
    public Vector2 Near(Vector2 point, float reach) =>
        point + new Vector2(Between(-reach, reach), Between(-reach, reach));

    /// <summary>Random points, <paramref name="density"/> to the square unit.</summary>
    public IEnumerable<Vector2> Scatter(Area area, float density) =>
        Enumerable
            .Range(0, (int)(area.Size.X * area.Size.Y * density))
            .Select(_ => new Vector2(Between(area.Min.X, area.Max.X), Between(area.Min.Y, area.Max.Y)));

    /// <summary>
    /// Points are rolled over the bounds and those outside the shape dropped, so the density holds
    /// inside it but the count varies.
    /// </summary>
    public IEnumerable<Vector2> Scatter(GroundShape shape, float density) =>
        Scatter(shape.Bounds, density).Where(shape.Contains);

    public void Oval(Vector2 centre, Vector2 radii, SKColor colour) =>
        canvas.DrawOval(centre.X, centre.Y, radii.X, radii.Y, Ink(colour));

    public void Ring(Vector2 centre, Vector2 radii, SKColor colour, float width) =>
        canvas.DrawOval(centre.X, centre.Y, radii.X, radii.Y, Ink(colour, width));

    public void Box(Area box, float corner, SKColor colour) =>
        canvas.DrawRoundRect(box.Min.X, box.Min.Y, box.Size.X, box.Size.Y, corner, corner, Ink(colour));

    public void Fill(Vector2[] outline, SKColor colour) => Trace(outline, closed: true, Ink(colour));

    /// <summary>
    /// The stroke is centred on the outline, with half its width on each side.
    /// </summary>
    public void Outline(Vector2[] outline, SKColor colour, float width) =>
        Trace(outline, closed: true, Ink(colour, width));

    public void Line(Vector2[] points, SKColor colour, float width) => Trace(points, closed: false, Ink(colour, width));

    /// <summary>Paints on one side of an outline only.</summary>
    public void Clipped(Vector2[] outline, Action paintSide, SKClipOperation side = SKClipOperation.Intersect)
    {
        using var path = PathOf(outline, closed: true);
        // Save and Restore confine the clip to paintSide. A nested call narrows the clip already
        // in force.
        canvas.Save();
        canvas.ClipPath(path, side, antialias: true);
        paintSide();
        canvas.Restore();
    }

    public void Blob(Vector2 centre, Vector2 radii, SKColor colour)
    {
        // Each of the seven corners lies at 75 to 125% of the radii, and Curve.Round then smooths
        // the shape.
        var corners = Enumerable.Range(0, 7).Select(i => centre + Direction(i / 7f) * radii * Between(0.75f, 1.25f));
        Fill(Curve.Round([.. corners], closed: true), colour);
    }

    public void Tuft(Vector2 root, SKColor colour, float height = 0.17f, float width = 0.04f)
    {
        for (var blade = -1; blade <= 1; blade++)
        {
            var foot = root + new Vector2(blade * height * 0.35f, 0);
            // At the default height the middle blade rises 0.17 straight up, while the outer tips
            // end 0.119 to the side and 0.119 up.
            var tip = foot + new Vector2(blade * 0.35f, blade == 0 ? 1 : 0.7f) * height;
            canvas.DrawLine(foot.X, foot.Y, tip.X, tip.Y, Ink(colour, width));
        }
    }

    /// <summary>
    /// The turn is a share of the full circle, counted from the right: 0.25 points up.
    /// </summary>
    public static Vector2 Direction(float turn) => new(MathF.Cos(turn * MathF.Tau), MathF.Sin(turn * MathF.Tau));

    public static Vector2[] Raised(Vector2[] outline, float height) =>
        [.. outline.Select(point => point + new Vector2(0, height))];

    public void Dispose() => paint.Dispose();

    void Trace(Vector2[] points, bool closed, SKPaint ink)
    {
        using var path = PathOf(points, closed);
        canvas.DrawPath(path, ink);
    }

    /// <summary>
    /// The caller owns the returned path and disposes of it.
    /// </summary>
    static SKPath PathOf(Vector2[] points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], closed);
        return builder.Detach();
    }

    /// <summary>
    /// Returns the shared paint, which the next call overwrites, so it must be used at once. A
    /// width of 0 means fill.
    /// </summary>
    SKPaint Ink(SKColor colour, float width = 0)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (colour, width > 0, width);
        return paint;
    }
}
