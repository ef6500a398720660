using System.Text.Json;

namespace DongHanh.LocalServer;

/// <summary>A Socket.IO packet as it goes out, written once however many clients it goes to.</summary>
public sealed class Packet(byte[] bytes)
{
    static readonly byte[] EventType = "42"u8.ToArray();

    public byte[] Bytes => bytes;

    public static Packet Event(string name, object? payload)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(
            payload is null ? [name] : new[] { name, payload },
            WireJson.Options
        );
        return new([.. EventType, .. json]);
    }
}
