namespace DongHanh.Harness;

/// <summary>A request as the server would see it.</summary>
public sealed class SentRequest(HttpRequest request)
{
    public HttpRequest Raw => request;

    /// <summary>The method and the path below "/api/", as in "GET Pokemons".</summary>
    public string Route { get; } = $"{request.Method} {PathOf(new Uri(request.Address).AbsolutePath)}";

    public IReadOnlyDictionary<string, string> Query { get; } = request.Query.ToDictionary();

    public JsonData Body => JsonData.Parse(request.Body ?? "");

    /// <summary>Null when the request went without one.</summary>
    public string? Token => request.Headers.GetValueOrDefault("Authorization")?["Bearer ".Length..];

    /// <summary>The route and its query unescaped, as in "GET Pokemons?ID=7".</summary>
    public override string ToString() =>
        Query.Count == 0
            ? Route
            : $"{Route}?{string.Join('&', request.Query.Select(pair => $"{pair.Key}={pair.Value}"))}";

    static string PathOf(string path) =>
        path.StartsWith("/api/", StringComparison.Ordinal) ? path["/api/".Length..] : path[1..];
}
