using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace DongHanh.Engine.Net;

/// <summary>
/// JSON as servers really write it: public fields by their exact names, numbers and texts read as each other, and a
/// text or list that is absent or null read as empty unless it is declared nullable.
/// </summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new LenientConverters() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { EmptyValues.FillAfterReading } },
    };

    /// <exception cref="WireException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) => JsonData.Parse(json).As<T>();

    /// <summary>For a reply that may hold none: a blank text and "null" give null.</summary>
    public static T? ReadOrDefault<T>(string json) =>
        JsonData.Parse(json) is { IsNull: false } data ? data.As<T>() : default;

    /// <summary>Does on the pool the reflection that the first reading of a type would otherwise do in a frame.</summary>
    public static void Prepare<T>() => Prepared<T>.Begin();

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    static class Prepared<T>
    {
        static Task? work;

        // A type that fails here fails again, and is reported, where it is read.
        public static void Begin() => work ??= Task.Run(() => Options.GetTypeInfo(typeof(T)));
    }
}
