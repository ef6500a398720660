using System.Text.Json;

namespace DongHanh.Engine.Net;

/// <summary>Reads an event's argument as it arrived, allocating nothing. It lasts only as long as its handler runs.</summary>
public delegate void JsonSpanHandler(JsonSpan data);

/// <summary>An event's argument, read straight from its UTF-8 bytes: for events frequent enough that each must cost nothing.</summary>
public readonly ref struct JsonSpan(ReadOnlySpan<byte> json)
{
    readonly ReadOnlySpan<byte> json = json;

    /// <summary>The UTF-8 of the text that a key of this object holds; empty when there is none, or no such key.</summary>
    public ReadOnlySpan<byte> TextOrEmpty(ReadOnlySpan<byte> key)
    {
        var reader = new Utf8JsonReader(json);
        if (json.IsEmpty || !reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            return default;

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isKey = reader.ValueTextEquals(key);
            reader.Read();
            if (isKey && reader.TokenType == JsonTokenType.String)
                return reader.ValueIsEscaped ? Unescaped(reader) : reader.ValueSpan;
            reader.Skip();
        }
        return default;
    }

    // Rare enough to be allowed its own array.
    static ReadOnlySpan<byte> Unescaped(Utf8JsonReader reader)
    {
        var text = new byte[reader.ValueSpan.Length];
        return text.AsSpan(0, reader.CopyString(text));
    }
}
