using System.Xml.Linq;

namespace DongHanh.Engine.Graphics;

/// <summary>A sprite laid over or under another, its centre at <see cref="At"/> or on the other's centre.</summary>
sealed record Layer
{
    public required string From { get; init; }
    public float[]? At { get; init; }
    public float Scale { get; init; } = 1;
    public float Turn { get; init; }
    public Dictionary<string, string> Recolour { get; init; } = [];

    public XElement Place(Drawing drawing, Rect ground)
    {
        var content = drawing.Build().WithOwnIds();
        content.Recolour(Recolour);
        return SvgElements.Group(
            Matrix3x2.CreateTranslation(-drawing.Box.Centre)
                * Matrix3x2.CreateScale(Scale * drawing.Scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn))
                * Matrix3x2.CreateTranslation(At is [var x, var y] ? new(x, y) : ground.Centre),
            content
        );
    }
}
