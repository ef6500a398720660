/*
 * Converts a point to and from a JSON object such as {"x":1.5,"y":2}.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace DongHanh.Client.Frame;

/// <summary>Stored points have lower-case keys, which <see cref="Vector2"/> has not.</summary>
sealed class StoredPointConverter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        // Consumes the whole value, so the reader ends where the serializer expects it.
        var point = new JsonData(JsonElement.ParseValue(ref reader));
        return new(point.FloatOrDefault("x"), point.FloatOrDefault("y"));
    }

    /// <summary>
    /// The anonymous object supplies the lower-case keys that Read looks up.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Vector2 point, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new { x = point.X, y = point.Y }, options);
}
