namespace DongHanh.Engine.Net;

/// <param name="address">An absolute URL; <see cref="Query"/> is appended to it whatever the method.</param>
public sealed class HttpRequest(HttpMethod method, string address)
{
    public HttpMethod Method => method;
    public string Address => address;
    public IReadOnlyList<KeyValuePair<string, string>> Query { get; init; } = [];
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
    public string? Body { get; init; }
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(60);

    public string Url =>
        Query.Count == 0
            ? address
            : address + (address.Contains('?') ? '&' : '?') + string.Join('&', Query.Select(Encode));

    /// <summary>Safe to log: passwords and codes travel in the query, which is left out.</summary>
    public override string ToString() => $"{method} {address.Split('?')[0]}";

    static string Encode(KeyValuePair<string, string> pair) =>
        $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}";
}
