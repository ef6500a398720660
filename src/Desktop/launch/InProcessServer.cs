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

    public InProcessServer(DataFolder data, ILogger log)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        Url = new($"http://{listener.LocalEndPoint}/");
        started = Task.Run(async () =>
        {
            var server = await GameServer.StartAsync(
                new() { DataFolder = Path.Join(data.Root, "world"), Listener = listener, Logger = log }
            );
            log.LogInformation("The local server is at {Url}", server.Url);
            return server;
        });
    }

    public Uri Url { get; }

    /// <summary>Calls <paramref name="quit"/>, on any thread, if the server turns out unable to start.</summary>
    public void OnFailure(Action quit) =>
        started.ContinueWith(_ => quit(), CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);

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
