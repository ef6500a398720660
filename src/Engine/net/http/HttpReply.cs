using System.Text;

namespace DongHanh.Engine.Net;

public sealed class HttpReply(int status, byte[] body)
{
    public HttpReply(int status, string text)
        : this(status, Encoding.UTF8.GetBytes(text)) { }

    /// <summary>0 after a network error.</summary>
    public int Status => status;
    public byte[] Body => body;
    public string Text => field ??= Encoding.UTF8.GetString(body).TrimStart('\uFEFF');
    public bool IsSuccess => status is >= 200 and < 300;

    /// <summary>No answer came: no route, a time-out, a refused address or an untrusted certificate.</summary>
    public bool IsNetworkError => Error is not null;

    /// <summary>Why no answer came, in words that are safe to log.</summary>
    public string? Error { get; init; }

    public static HttpReply NetworkError(string reason) => new(0, []) { Error = reason };

    public override string ToString() => Error ?? $"HTTP {status}";
}
