using System.Net;
using System.Net.Sockets;
using DongHanh.LocalServer;
using Microsoft.Extensions.Logging;

namespace DongHanh.Desktop;

/// <summary>
/// The local server, which is built and started on the pool, so the window opens meanwhile. Its port is open before the
/// server is up, so the login screen need not wait.
/// </summary>
sealed class InProcessServer : IDisposable
{
    readonly Task<Socket> listening = Task.Run(Listen);
    readonly Task<GameServer> started;
    readonly ILogger log;

    public InProcessServer(DataFolder data, ILogger log)
    {
        this.log = log;
        started = Task.Run(() => StartAsync(Path.Join(data.Root, "world")));
    }

    /// <summary>Waits for the port, not for the server.</summary>
    public Uri Url => new($"http://{listening.GetAwaiter().GetResult().LocalEndPoint}/");

    /// <summary>Tells the address once the server is up, or calls <paramref name="quit"/>, on any thread, if it fails.</summary>
    public void Watch(Action quit) =>
        started.ContinueWith(
            start =>
            {
                if (start.IsFaulted)
                    quit();
                else
                    log.LogInformation("The local server is at {Url}", Url);
            },
            TaskScheduler.Default
        );

    public void ThrowIfFailed()
    {
        try
        {
            started.GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The local server cannot start. {error.Message}");
        }
    }

    /// <summary>Waits for a start still under way, whose failure it leaves to <see cref="ThrowIfFailed"/>.</summary>
    public void Dispose()
    {
        StopAsync().Wait();
        if (listening.IsCompletedSuccessfully)
            listening.Result.Dispose();
    }

    static Socket Listen()
    {
        var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        return listener;
    }

    async Task<GameServer> StartAsync(string world)
    {
        var listener = await listening.ConfigureAwait(false);
        var options = new ServerOptions
        {
            DataFolder = world,
            Listener = listener,
            Logger = log,
        };
        return await GameServer.StartAsync(options).ConfigureAwait(false);
    }

    async Task StopAsync()
    {
        await ((Task)started).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (started.IsCompletedSuccessfully)
            await started.Result.DisposeAsync().ConfigureAwait(false);
    }
}
