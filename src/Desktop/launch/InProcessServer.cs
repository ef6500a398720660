using System.Net;
using System.Net.Sockets;
using DongHanh.LocalServer;
using Microsoft.Extensions.Logging;

namespace DongHanh.Desktop;

/// <summary>The local server, which starts in the background. Its port is open at once, so the login screen need not wait.</summary>
sealed class InProcessServer : IDisposable
{
    readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly Task<GameServer> started;
    readonly ILogger log;

    public InProcessServer(DataFolder data, ILogger log)
    {
        this.log = log;
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        Url = new($"http://{listener.LocalEndPoint}/");
        var options = new ServerOptions
        {
            DataFolder = Path.Join(data.Root, "world"),
            Listener = listener,
            Logger = log,
        };
        started = Task.Run(() => GameServer.StartAsync(options));
    }

    public Uri Url { get; }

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

    public void Dispose()
    {
        StopAsync().Wait();
        listener.Dispose();
    }

    async Task StopAsync()
    {
        await ((Task)started).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (started.IsCompletedSuccessfully)
            await started.Result.DisposeAsync().ConfigureAwait(false);
    }
}
