using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace DongHanh.Engine.Net;

/// <summary>The rules by which one kind of JSON value is read as another.</summary>
static class Scalars
{
    public static bool TryText(JsonElement element, out string text)
    {
        string? found = element.ValueKind switch
        {
            JsonValueKind.String => Unescape(element),
            JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
            _ => null,
        };
        text = found ?? "";
        return found is not null;
    }

    /// <summary>An integer is the number truncated, and held within the range of its type.</summary>
    public static bool TryNumber<T>(JsonElement element, out T number)
        where T : struct, INumber<T>
    {
        number = T.Zero;
        if (element.ValueKind is not (JsonValueKind.Number or JsonValueKind.String))
            return false;

        var digits = JsonMarshal.GetRawUtf8Value(element).Trim((byte)'"');
        if (T.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out number))
            return T.IsFinite(number);
        if (!double.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var wide))
            return false;

        number = T.CreateSaturating(wide);
        return double.IsFinite(wide);
    }

    public static bool TryBool(JsonElement element, out bool flag)
    {
        flag = element.ValueKind == JsonValueKind.True;
        if (element.ValueKind is JsonValueKind.True or JsonValueKind.False)
            return true;
        if (!TryNumber(element, out double number))
            return TryText(element, out var text) && bool.TryParse(text, out flag);

        flag = number != 0;
        return true;
    }

    /// <summary>By name or by number; a number that has no name is kept.</summary>
    public static bool TryEnum<T>(JsonElement element, out T value)
        where T : struct, Enum
    {
        value = default;
        return TryText(element, out var text) && Enum.TryParse(text, out value);
    }

    static string? Unescape(JsonElement element)
    {
        try
        {
            return element.GetString();
        }
        catch (InvalidOperationException)
        {
            // Half of a surrogate pair is valid JSON, but no text.
            return null;
        }
    }
}
