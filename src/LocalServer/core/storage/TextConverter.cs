/*
 * Maps a value to and from a single JSON string through two given functions, so each text form
 * needs no converter class.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace DongHanh.LocalServer;

sealed class TextConverter<T>(Func<T, string> write, Func<string, T> read) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        read(reader.GetString()!);

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(write(value));
}
