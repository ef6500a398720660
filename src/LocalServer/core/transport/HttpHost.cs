/*
 * Runs Kestrel on the loopback address and passes each request to one delegate. The constructor
 * only prepares the server; StartAsync opens it and then fills in Url, which is null until then.
 * For each request Kestrel asks for a context and has it processed, and the middleware makes
 * WebSocket upgrades available before the delegate runs.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace DongHanh.LocalServer;

/// <summary>
/// Kestrel without the generic host, which would slow the start, take over the game window's signals and log queries that hold passwords.
/// </summary>
sealed class HttpHost : IHttpApplication<HttpContext>, IAsyncDisposable
{
    /// <summary>
    /// Reading a body beyond 65,536 bytes throws an IOException, which RestEndpoint turns into a
    /// refusal.
    /// </summary>
    const int MaxBodyBytes = 64 * 1024;

    readonly KestrelServer kestrel;
    readonly WebSocketMiddleware pipeline;

    public HttpHost(int port, Socket? listener, RequestDelegate serve)
    {
        var silent = NullLoggerFactory.Instance;
        var options = new KestrelServerOptions
        {
            AddServerHeader = false,
            Limits = { MaxRequestBodySize = MaxBodyBytes },
        };
        // Port 0 lets the system pick a free one.
        options.Listen(IPAddress.Loopback, port, endpoint => endpoint.Protocols = HttpProtocols.Http1);
        var transport = new SocketTransportOptions();
        if (listener is not null)
            transport.CreateBoundListenSocket = _ => listener;
        kestrel = new(Options.Create(options), new SocketTransportFactory(Options.Create(transport), silent), silent);
        pipeline = new(serve, Options.Create(new WebSocketOptions()), silent);
    }

    public Uri Url { get; private set; } = null!;

    public async Task StartAsync()
    {
        await kestrel.StartAsync(this, CancellationToken.None).ConfigureAwait(false);
        // Read after the start, because only then does the address hold the port really in use.
        // Single holds as there is one Listen call.
        Url = new(kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single());
    }

    public async ValueTask DisposeAsync()
    {
        // An already cancelled token skips the wait for running requests, so open sockets cannot
        // hold up the shutdown.
        await kestrel.StopAsync(new CancellationToken(canceled: true)).ConfigureAwait(false);
        kestrel.Dispose();
    }

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) =>
        new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext http) => pipeline.Invoke(http);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext http, Exception? error) { }
}
