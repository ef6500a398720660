/*
 * Lets System.Text.Json fill typed members from loosely typed JSON, such as an int from the text
 * "12". The serializer asks CanConvert, then takes from CreateConverter either a shared converter
 * from the table or a new EnumConverter closed over the enum type. Reading goes through a rule in
 * Scalars, which signals failure by returning false, and the converter turns that into a
 * JsonException.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace DongHanh.Engine.Net;

/// <summary>Reads texts, numbers, flags and enumerations through <see cref="Scalars"/>, and writes them plainly.</summary>
sealed class LenientConverters : JsonConverterFactory
{
    /// <summary>
    /// CanConvert and CreateConverter both search this table, so one entry is enough to support
    /// another type.
    /// </summary>
    static readonly JsonConverter[] scalars =
    [
        new Converter<string>(Scalars.TryText, (writer, value) => writer.WriteStringValue(value)),
        new Converter<bool>(Scalars.TryBool, (writer, value) => writer.WriteBooleanValue(value)),
        new Converter<byte>(Scalars.TryNumber, (writer, value) => writer.WriteNumberValue(value)),
        new Converter<short>(Scalars.TryNumber, (writer, value) => writer.WriteNumberValue(value)),
        new Converter<int>(Scalars.TryNumber, (writer, value) => writer.WriteNumberValue(value)),
        new Converter<long>(Scalars.TryNumber, (writer, value) => writer.WriteNumberValue(value)),
        new Converter<float>(Scalars.TryNumber, (writer, value) => writer.WriteNumberValue(value)),
        new Converter<double>(Scalars.TryNumber, (writer, value) => writer.WriteNumberValue(value)),
        new Converter<decimal>(Scalars.TryNumber, (writer, value) => writer.WriteNumberValue(value)),
    ];

    delegate bool TryRead<T>(JsonElement element, out T value);

    public override bool CanConvert(Type type) => type.IsEnum || scalars.Any(converter => converter.Type == type);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        type.IsEnum
            ? (JsonConverter)Activator.CreateInstance(typeof(EnumConverter<>).MakeGenericType(type))!
            : scalars.First(converter => converter.Type == type);

    class Converter<T>(TryRead<T> read, Action<Utf8JsonWriter, T> write) : JsonConverter<T>
    {
        /// <summary>
        /// A null read into a number, flag or enum gives its zero value, not an error. ParseValue
        /// consumes the whole value, even an object that the rule then refuses. For an int, 12.7
        /// gives 12; for a byte, 300 gives 255.
        /// </summary>
        public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? default
            : read(JsonElement.ParseValue(ref reader), out var value) ? value
            : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            write(writer, value);
    }

    sealed class EnumConverter<T>()
        : Converter<T>(
            Scalars.TryEnum,
            (writer, value) => writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture))
        )
        where T : struct, Enum
    {
        /// <summary>
        /// Enum values are written as numbers but dictionary keys as names. A key without a name is
        /// written as its digits, which TryParse accepts back.
        /// </summary>
        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Enum.TryParse<T>(reader.GetString(), out var key) ? key : throw new JsonException();

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString());
    }
}
