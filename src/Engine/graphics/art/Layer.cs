using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml.Linq;

namespace DongHanh.Engine.Graphics;

/// <summary>A sprite laid over or under another, its centre at <see cref="At"/> or on the other's centre.</summary>
sealed record Layer
{
    public required string From { get; init; }
    public float[]? At { get; init; }

    // Settable rather than init-only: the generated reader would give those that a layer leaves out no value at all.
    public float Scale { get; set; } = 1;
    public float Turn { get; init; }
    public Dictionary<string, string> Recolour { get; set; } = [];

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

    /// <summary>Reads a list in which a bare path stands for a layer with nothing but its "from".</summary>
    public sealed class ListConverter : JsonConverter<Layer[]>
    {
        public override Layer[] Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            [
                .. JsonElement
                    .ParseValue(ref reader)
                    .EnumerateArray()
                    .Select(item =>
                        item.ValueKind == JsonValueKind.String
                            ? new() { From = item.GetString()! }
                            : item.Deserialize<Layer>(options)!
                    ),
            ];

        public override void Write(Utf8JsonWriter writer, Layer[] value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
