using System.Text;
using System.Text.Json;

namespace DongHanh.Engine.Net;

/// <summary>
/// Reads an event of the main namespace, <c>42["name",argument]</c>, straight from the bytes of its frame: the name
/// comes from the names already seen and the argument is lent, so a frequent event allocates nothing.
/// </summary>
sealed class EventPacket
{
    const int LongestName = 128;
    const int NamesKept = 1024;

    static readonly byte[] Prefix = "42["u8.ToArray();

    readonly HashSet<string> names = [];

    /// <returns>False for any other packet, and for one that this reading does not vouch for, which the library reads.</returns>
    public bool TryRead(ReadOnlySpan<byte> packet, out SocketMessage message)
    {
        message = default;
        if (!packet.StartsWith(Prefix))
            return false;

        var list = packet[(Prefix.Length - 1)..];
        try
        {
            var reader = new Utf8JsonReader(list);
            reader.Read();
            if (!reader.Read() || reader.TokenType != JsonTokenType.String || reader.ValueIsEscaped)
                return false;
            if (Name(reader.ValueSpan) is not { } name)
                return false;

            // Only the first argument is read; the others need only be JSON.
            ReadOnlySpan<byte> argument = default;
            if (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                argument = list[start..(int)reader.BytesConsumed];
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                    reader.Skip();
            }
            if (reader.TokenType != JsonTokenType.EndArray || reader.Read())
                return false;

            message = SocketMessage.Event(name, argument.IsEmpty ? default : LentJson.Copy(argument));
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    string? Name(ReadOnlySpan<byte> utf8)
    {
        if (utf8.Length > LongestName)
            return null;

        Span<char> chars = stackalloc char[LongestName];
        var length = Encoding.UTF8.GetChars(utf8, chars);
        var known = names.GetAlternateLookup<ReadOnlySpan<char>>();
        if (known.TryGetValue(chars[..length], out var name))
            return name;

        name = new string(chars[..length]);
        if (names.Count < NamesKept)
            names.Add(name);
        return name;
    }
}
