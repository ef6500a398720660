/*
 * Renders the two kinds of check that Captchas sends. Puzzle paints a scene, cuts a round piece
 * from it, turns the piece and darkens the place it came from; Number scatters digits and strikes
 * lines across them. Both build on Draw, which fits a piece of SVG art into a box, and Encode,
 * which turns the surface into text. The caller picks the hole, angle and code, and keeps them for
 * judging.
 */
using DongHanh.Content;
using SkiaSharp;
using Svg.Skia;

namespace DongHanh.LocalServer;

/// <summary>Draws the checks from the game's own art, as base64 PNG.</summary>
static class CaptchaPictures
{
    const int Width = 760;
    const int Height = 420;
    const int PieceRadius = 70;

    static readonly string[] Subjects = ["nghe", "gecko", "carp", "rooster", "buffalo", "turtle"];

    /// <summary>
    /// Keeps the whole circle inside the picture: with radius 70 it spans at most 60 to 700 across
    /// and 150 to 400 down.
    /// </summary>
    public static Vector2 PickHole(Dice dice) => new(dice.Between(130, Width - 130), dice.Between(220, Height - 90));

    /// <param name="hole">From the top left.</param>
    /// <param name="angle">How far anticlockwise the piece must be turned to fit.</param>
    public static (string Image, string Piece) Puzzle(Vector2 hole, float angle, Dice dice)
    {
        using var scene = SKSurface.Create(new SKImageInfo(Width, Height));
        // Later art covers earlier art. The SKRect constructor takes edges, whereas SKRect.Create
        // takes a corner and a size.
        Draw(scene.Canvas, "title/sky", new(0, 0, Width, Height * 0.65f));
        Draw(scene.Canvas, "title/land", new(0, 110, Width, Height));
        Draw(scene.Canvas, "scenery/banyan", SKRect.Create(dice.Between(0, 120), 30, 300, 262));
        Draw(scene.Canvas, "scenery/gate", SKRect.Create(dice.Between(430, 520), 60, 220, 210));
        // Drawn last, in a box that contains the whole circle around the hole.
        Draw(scene.Canvas, $"creatures/{dice.Pick(Subjects)}", SKRect.Create(hole.X - 115, hole.Y - 110, 210, 210));

        // Must be taken before the hole is darkened, or the piece would be dark too.
        using var whole = scene.Snapshot();
        using var piece = SKSurface.Create(new SKImageInfo(2 * PieceRadius, 2 * PieceRadius));
        using var paint = new SKPaint { IsAntialias = true, Shader = whole.ToShader() };
        // Points pass through these in reverse: the hole moves to the origin, turns clockwise by
        // the angle, then moves to the middle of the piece. The shader follows the same transform,
        // so the picture turns with the circle.
        piece.Canvas.Translate(PieceRadius, PieceRadius);
        piece.Canvas.RotateDegrees(angle);
        piece.Canvas.Translate(-hole.X, -hole.Y);
        piece.Canvas.DrawCircle(hole.X, hole.Y, PieceRadius, paint);

        (paint.Shader, paint.Color) = (null, new(0x2c, 0x1a, 0x1a, 0xd8));
        scene.Canvas.DrawCircle(hole.X, hole.Y, PieceRadius, paint);
        return (Encode(scene), Encode(piece));
    }

    public static string Number(string code, Dice dice)
    {
        using var surface = SKSurface.Create(new SKImageInfo(520, 180));
        var canvas = surface.Canvas;
        foreach (var (place, digit) in code.Index())
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Four digits sit at 95, 205, 315 and 425; a fifth, at 535, would fall outside the 520
            // wide surface. The restore above undoes the shift and turn before the next digit.
            canvas.Translate(95 + place * 110, dice.Between(75, 105));
            canvas.RotateDegrees(dice.Between(-22, 22));
            Draw(canvas, $"inline/diem_{digit}", SKRect.Create(-40, -64, 80, 128));
        }

        using var pen = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = 3,
            Color = new(0x7a, 0x56, 0x36, 0xb0),
        };
        for (var i = 0; i < 6; i++)
            canvas.DrawLine(10, dice.Between(10, 170), 510, dice.Between(10, 170), pen);
        return Encode(surface);
    }

    static void Draw(SKCanvas canvas, string art, SKRect box)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(ContentFiles.ReadText($"art/{art}.svg")!)!;
        var own = picture.CullRect;
        // Width and height scale separately, so art is stretched to fill its box.
        canvas.DrawPicture(
            picture,
            SKMatrix.CreateScaleTranslation(box.Width / own.Width, box.Height / own.Height, box.Left, box.Top)
        );
    }

    static string Encode(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return Convert.ToBase64String(png.AsSpan());
    }
}
