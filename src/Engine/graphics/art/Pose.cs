using System.Globalization;
using System.Xml.Linq;

namespace DongHanh.Engine.Graphics;

/// <summary>The frames of one movement. Each moves groups by id, and passes over those that a drawing lacks.</summary>
/// <param name="Margin">Room added at the sides, and above and below, for what swings out of it.</param>
sealed record Pose(Dictionary<string, Pose.Move>[] Frames, float[]? Margin = null)
{
    /// <summary>Stands for the whole drawing but its shadow, and turns about the anchor.</summary>
    const string Figure = "figure";

    public sealed record Move(float X = 0, float Y = 0, float Turn = 0, float Wide = 1, float Tall = 1)
    {
        public Matrix3x2 About(Vector2 pivot) =>
            Matrix3x2.CreateScale(Wide, Tall, pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn), pivot)
            * Matrix3x2.CreateTranslation(X, Y);
    }

    public Drawing Apply(Dictionary<string, Move> frame, Drawing drawing) =>
        drawing.Edited(content =>
        {
            foreach (var (id, move) in frame)
            foreach (var part in id == Figure ? FigureOf(content) : content.Groups(id))
            {
                var pivot = id == Figure ? drawing.Anchor : PivotOf(part) ?? drawing.Anchor;
                var moved = SvgElements.Group(move.About(pivot));
                part.ReplaceWith(moved);
                moved.Add(part);
            }
        }) with
        {
            Box = Margin is [var x, var y] ? drawing.Box.Deflate(new(-x, -y)) : drawing.Box,
        };

    static List<XElement> FigureOf(XElement content) =>
        [.. content.Groups("shadow") is [var shadow, ..] ? shadow.ElementsAfterSelf() : content.Elements()];

    static Vector2? PivotOf(XElement group) =>
        group.Attribute("data-pivot")?.Value.Split(' ') is [var x, var y]
            ? new(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
            : null;
}
