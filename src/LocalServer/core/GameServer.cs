using Microsoft.AspNetCore.Http;

namespace DongHanh.LocalServer;

/// <summary>REST under /api/ and Socket.IO, on one loopback port.</summary>
public sealed class GameServer : IAsyncDisposable
{
    static readonly TimeSpan StepInterval = TimeSpan.FromMilliseconds(10);

    readonly World world;
    readonly RestEndpoint rest;
    readonly SocketEndpoint sockets;
    readonly HttpHost host;
    ITimer? ticker;

    GameServer(World world)
    {
        this.world = world;
        rest = new(world);
        sockets = new(world);
        host = new(world.Options.Port, world.Options.Listener, Serve);
    }

    /// <summary>Such as "http://127.0.0.1:7084/": the portal page, with "api/" and "IPPlayer.json" below it.</summary>
    public Uri Url => host.Url;

    /// <summary>Such as "GET Pokemons".</summary>
    public IEnumerable<string> Routes => world.Features.Routes.Keys;

    public IEnumerable<string> Events => world.Features.Events.Keys;

    /// <summary>The sockets that have been let in and have not ended yet.</summary>
    public IReadOnlyList<Connection> Connections => sockets.Connections;

    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var server = new GameServer(new World(options));
        try
        {
            server.Run(world => world.Publish(new ServerStarted()));
            await server.host.StartAsync().ConfigureAwait(false);
            server.world.Url = server.Url;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }

        if (!options.ManualTicks)
            server.ticker = options.Clock.CreateTimer(_ => server.world.Tick(), null, StepInterval, StepInterval);
        return server;
    }

    /// <summary>Runs the ticks and timers that are due, and returns when they have run.</summary>
    public void Step() => world.Step();

    /// <summary>Reads or changes the game in one transaction, between two requests, and waits for it.</summary>
    public T Run<T>(Func<World, T> work) => world.Transact(() => work(world));

    public void Run(Action<World> work) => world.Transact(() => work(world));

    public async ValueTask DisposeAsync()
    {
        if (ticker is not null)
            await ticker.DisposeAsync().ConfigureAwait(false);
        await sockets.DropAllAsync().ConfigureAwait(false);
        await host.DisposeAsync().ConfigureAwait(false);
        world.Close();
    }

    Task Serve(HttpContext http) =>
        http.Request.Path.StartsWithSegments("/socket.io") ? sockets.ServeAsync(http) : rest.ServeAsync(http);
}
