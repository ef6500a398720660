namespace DongHanh.Bench;

/// <summary>The real network, except that events can be held back and that the bag is the <see cref="FullBag"/>.</summary>
sealed class Wiretap(IHttpTransport http, ISocketConnector sockets) : IHttpTransport, ISocketConnector
{
    const string BagRoute = "Inventory";

    public bool HoldsEvents { get; set; }

    public Task<HttpReply> SendAsync(HttpRequest request) =>
        http.SendAsync(
            request.Method == HttpMethod.Get && request.Address.EndsWith($"/{BagRoute}", StringComparison.Ordinal)
                ? new(request.Method, request.Address[..^BagRoute.Length] + FullBag.Route) { Headers = request.Headers }
                : request
        );

    public ISocketConnection Connect(string url, IReadOnlyList<KeyValuePair<string, string>> query) =>
        new Line(this, sockets.Connect(url, query));

    sealed class Line(Wiretap tap, ISocketConnection inner) : ISocketConnection
    {
        public void Emit(string name, string? json = null) => inner.Emit(name, json);

        public bool TryReceive(out SocketMessage message)
        {
            message = default;
            return !tap.HoldsEvents && inner.TryReceive(out message);
        }

        public void Dispose() => inner.Dispose();
    }
}
