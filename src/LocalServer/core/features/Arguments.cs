using System.Globalization;
using System.Text.Json;

namespace DongHanh.LocalServer;

/// <summary>The named values of a request or an event, whatever the case of their names.</summary>
sealed class Arguments
{
    readonly Dictionary<string, JsonElement> values = new(StringComparer.OrdinalIgnoreCase);

    public void Add(string name, string text) => values[name] = JsonSerializer.SerializeToElement(text);

    /// <summary>Adds an object's members. Any other payload is called "value".</summary>
    public void Add(JsonElement payload)
    {
        if (payload.ValueKind != JsonValueKind.Object)
            values["value"] = payload;
        else
            foreach (var member in payload.EnumerateObject())
                values[member.Name] = member.Value;
    }

    public bool Has(string name) => values.TryGetValue(name, out var value) && value.ValueKind != JsonValueKind.Null;

    public string Text(string name) => Has(name) ? (string)Read(name, typeof(string)) : "";

    public object Read(string name, Type type)
    {
        try
        {
            return Convert(values[name], Nullable.GetUnderlyingType(type) ?? type) ?? throw new FormatException();
        }
        catch (Exception error)
            when (error is FormatException or OverflowException or JsonException or InvalidOperationException)
        {
            throw Refusal($"Thông tin không hợp lệ: {name}.");
        }
    }

    // The client writes numbers as texts and texts as numbers freely, so every scalar is read from its text.
    static object? Convert(JsonElement value, Type type)
    {
        if (Type.GetTypeCode(type) == TypeCode.Object)
            return value.Deserialize(type, WireJson.Options);
        if (value.ValueKind is JsonValueKind.Object or JsonValueKind.Array)
            return null;

        var text = value.ToString();
        if (type.IsEnum)
            return Enum.TryParse(type, text, ignoreCase: true, out var member) && Enum.IsDefined(type, member)
                ? member
                : null;

        var scalar = System.Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        return scalar is float single && !float.IsFinite(single) || scalar is double number && !double.IsFinite(number)
            ? null
            : scalar;
    }
}
