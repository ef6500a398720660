/*
 * Defines the JSON spoken with clients, for replies, events and handshakes alike. Description
 * makes JSON text meant to sit as a string inside another record, so writing that record escapes
 * it once more.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace DongHanh.LocalServer.Wire;

/// <summary>Names go out exactly as spelled, enumerations as numbers and pairs as "Item1" and "Item2".</summary>
public static class WireJson
{
    /// <summary>
    /// Reading is lenient about the case of names and takes "5" for a number, but null for a
    /// non-nullable member or a missing constructor parameter without a default throws. A time
    /// without an offset is taken as UTC.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new TextConverter<DateTimeOffset>(
                TimeText,
                text => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal)
            ),
        },
    };

    /// <summary>
    /// Null gives the text "null"; other values are written by their runtime type.
    /// </summary>
    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The JSON text that records carry inside their "Description".</summary>
    public static string Description(string name, string description, string icon) =>
        Write(
            new
            {
                Name = name,
                Description = description,
                IconID = icon,
            }
        );

    public static string Description(ItemKind kind) => Description(kind.Name, kind.Description, kind.Icon);
}
