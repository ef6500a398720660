using System.Buffers;

namespace DongHanh.Engine.Net;

/// <summary>The UTF-8 JSON of an event's argument, in a pooled buffer that is lent until the event has been handled.</summary>
public readonly struct LentJson
{
    readonly byte[]? buffer;
    readonly int length;

    LentJson(byte[] buffer, int length) => (this.buffer, this.length) = (buffer, length);

    public bool IsEmpty => buffer is null;

    public ReadOnlySpan<byte> Span => buffer.AsSpan(0, length);

    internal static LentJson Copy(ReadOnlySpan<byte> json)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(json.Length);
        json.CopyTo(buffer);
        return new(buffer, json.Length);
    }

    /// <summary>Gives the buffer back: nothing may read it after this.</summary>
    internal void Return()
    {
        if (buffer is not null)
            ArrayPool<byte>.Shared.Return(buffer);
    }
}
