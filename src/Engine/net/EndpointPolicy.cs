using System.Diagnostics.CodeAnalysis;

namespace DongHanh.Engine.Net;

/// <summary>Passwords and tokens leave this machine only over TLS, to a server with a valid certificate.</summary>
public static class EndpointPolicy
{
    /// <param name="refusal">One line that says what is wrong, without the URL's path or query.</param>
    public static bool Allows(string url, [NotNullWhen(true)] out Uri? uri, [NotNullWhen(false)] out string? refusal)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out uri) || uri.Scheme is not ("http" or "https" or "ws" or "wss"))
            refusal = "The address is not an http(s) or ws(s) URL.";
        else if (uri.Scheme is "http" or "ws" && !uri.IsLoopback)
            refusal = $"{uri.Host} is not this machine, so its address must start with {uri.Scheme}s://.";
        else
            refusal = null;
        return refusal is null;
    }
}
