/*
 * Wraps a drawing in an SVG document built in memory, has Svg.Skia parse it anew at each call and
 * plays the resulting picture onto the canvas. WarmUp sends a tiny sample down the same path.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace DongHanh.Engine.Graphics;

/// <summary>The only user of Svg.Skia, which is therefore not loaded until something is painted.</summary>
static class SvgPainter
{
    const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4">
          <clipPath id="clip"><ellipse rx="2" ry="3"/></clipPath>
          <g clip-path="url(#clip)"><path d="M0 0 Q2 0 4 4Z" fill="#fff" stroke="#000" opacity="0.5"/></g>
        </svg>
        """;

    public static void Paint(Drawing drawing, SKCanvas canvas)
    {
        var box = drawing.Box;
        // The translation brings the box's minimum corner to the origin: content at (-3, 2) in a
        // box that starts there lands on (0, 0), where the clip also starts.
        var document = new XElement(
            SvgElements.Svg + "svg",
            new XAttribute("width", MathF.Ceiling(box.Width)),
            new XAttribute("height", MathF.Ceiling(box.Height)),
            SvgElements.Group(Matrix3x2.CreateTranslation(-box.Min), drawing.Build())
        );
        using var svg = new SKSvg();
        using var restore = new SKAutoCanvasRestore(canvas);
        // Scaling comes before clipping, so the clip is given in drawing units.
        canvas.Scale(drawing.Scale);
        canvas.ClipRect(new(0, 0, box.Width, box.Height), antialias: true);
        using var reader = document.CreateReader();
        canvas.DrawPicture(svg.Load(reader));
    }

    public static void WarmUp()
    {
        using var surface = SKSurface.Create(new SKImageInfo(4, 4));
        Paint(Drawing.Read(() => Sample, stands: false), surface.Canvas);
    }
}
