using System.Text.Json;

namespace DongHanh.Engine.Net;

/// <summary>
/// A read-only view of one JSON value. Numbers and texts are read as each other. A key that is missing or holds the
/// wrong kind of value throws a <see cref="WireException"/>, unless a fallback is given.
/// </summary>
public readonly struct JsonData(JsonElement element)
{
    internal JsonElement Element => element;

    public bool IsNull => element.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null;

    public IEnumerable<string> Keys =>
        element.ValueKind == JsonValueKind.Object ? element.EnumerateObject().Select(member => member.Name) : [];

    public JsonData this[string key] =>
        Find(key) is { ValueKind: not JsonValueKind.Undefined } value ? new(value) : throw Bad(key, "value");

    /// <summary>A blank text is null.</summary>
    public static JsonData Parse(string json)
    {
        try
        {
            return string.IsNullOrWhiteSpace(json) ? default : new(JsonElement.Parse(json));
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            throw new WireException("The text is not JSON.");
        }
    }

    /// <inheritdoc cref="Parse(string)"/>
    public static JsonData Parse(ReadOnlySpan<byte> json)
    {
        try
        {
            return json.IsEmpty ? default : new(JsonElement.Parse(json));
        }
        catch (JsonException)
        {
            throw new WireException("The text is not JSON.");
        }
    }

    /// <summary>False too for a key that holds null.</summary>
    public bool Has(string key) => !new JsonData(Find(key)).IsNull;

    /// <summary>A null is the empty text.</summary>
    public string Text(string key) =>
        Scalars.TryText(Find(key), out var text) || Find(key).ValueKind == JsonValueKind.Null
            ? text
            : throw Bad(key, "text");

    public string TextOrDefault(string key, string fallback = "") =>
        Scalars.TryText(Find(key), out var text) ? text : fallback;

    public float Float(string key) => Number<float>(key);

    public float FloatOrDefault(string key, float fallback = 0) => Number(key, fallback);

    /// <summary>The number truncated.</summary>
    public int Int(string key) => Number<int>(key);

    public long Long(string key) => Number<long>(key);

    public bool Bool(string key) => Scalars.TryBool(Find(key), out var flag) ? flag : throw Bad(key, "flag");

    public bool BoolOrDefault(string key, bool fallback = false) =>
        Scalars.TryBool(Find(key), out var flag) ? flag : fallback;

    /// <summary>By name or by number.</summary>
    public T Enum<T>(string key)
        where T : struct, Enum => Scalars.TryEnum(Find(key), out T value) ? value : throw Bad(key, typeof(T).Name);

    /// <summary>A null is the empty list.</summary>
    public IReadOnlyList<JsonData> List(string key) => this[key].Items() ?? throw Bad(key, "list");

    /// <summary>This value, when it is itself a list.</summary>
    public IReadOnlyList<JsonData> AsList() => Items() ?? throw new WireException("The value is not a list.");

    /// <summary>This value as a record, a list, a number or a text, by the rules of <see cref="Json"/>.</summary>
    public T As<T>()
    {
        if (IsNull)
            return (T)(EmptyValues.For(typeof(T)) ?? throw new WireException($"There is no {typeof(T).Name}."));
        try
        {
            return element.Deserialize<T>(Json.Options)!;
        }
        catch (JsonException error)
        {
            throw new WireException($"{typeof(T).Name} cannot be read at {error.Path}.");
        }
    }

    /// <summary>The JSON text; empty when there is no value at all.</summary>
    public override string ToString() => element.ValueKind == JsonValueKind.Undefined ? "" : element.GetRawText();

    JsonElement Find(string key) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(key, out var value) ? value : default;

    T Number<T>(string key)
        where T : struct, INumber<T> => Scalars.TryNumber(Find(key), out T number) ? number : throw Bad(key, "number");

    T Number<T>(string key, T fallback)
        where T : struct, INumber<T> => Scalars.TryNumber(Find(key), out T number) ? number : fallback;

    JsonData[]? Items() =>
        IsNull ? []
        : element.ValueKind == JsonValueKind.Array ? [.. element.EnumerateArray().Select(item => new JsonData(item))]
        : null;

    static WireException Bad(string key, string kind) => new($"The key \"{key}\" holds no {kind}.");
}
