using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace DongHanh.Engine.Graphics;

/// <summary>
/// The measures of an SVG picture, in its own coordinates (y down), and a way to build its elements afresh. No
/// document is kept between paintings.
/// </summary>
sealed record Drawing(Rect Box, Vector2 Anchor, Insets Slices, Func<XElement> Build)
{
    const float FeetAboveBottom = 10;

    /// <summary>Art units to one unit of <see cref="Box"/>.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Reads no further than the root tag.</summary>
    public static Drawing Read(Func<string> text, bool stands)
    {
        using var root = XmlReader.Create(new StringReader(text()));
        root.MoveToContent();
        var box = Numbers("viewBox") is [var left, var top, var width, var height]
            ? new Rect(left, top, width, height)
            : throw new InvalidDataException("A drawing needs a viewBox.");
        var anchor =
            Numbers("data-anchor") is [var x, var y] ? new(x, y)
            : stands ? box.Centre with { Y = box.Max.Y - FeetAboveBottom }
            : box.Centre;
        Insets slices = Numbers("data-slices") switch
        {
            [var all] => all,
            [var horizontal, var vertical] => new Insets(horizontal, vertical),
            [var l, var t, var r, var b] => new(l, t, r, b),
            _ => default,
        };
        return new(box, anchor, slices, () => SvgElements.Content(XElement.Parse(text())));

        float[] Numbers(string attribute) =>
            Array.ConvertAll(
                (root.GetAttribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
                number => float.Parse(number, CultureInfo.InvariantCulture)
            );
    }

    public Drawing Edited(Action<XElement> edit) =>
        this with
        {
            Build = () =>
            {
                var content = Build();
                edit(content);
                return content;
            },
        };

    public Drawing Mirrored() =>
        this with
        {
            Anchor = Anchor with { X = 2 * Box.Centre.X - Anchor.X },
            Slices = Slices with { Left = Slices.Right, Right = Slices.Left },
            Build = () => SvgElements.Group(Matrix3x2.CreateScale(-1, 1, Box.Centre), Build()),
        };

    /// <summary>Shows only <paramref name="box"/>. A cut-out no longer stands on anything, so it hangs by its centre.</summary>
    public Drawing Cropped(Rect box) => this with { Box = box, Anchor = box.Centre };
}
