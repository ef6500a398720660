using System.Net;
using System.Net.Sockets;
using DongHanh.LocalServer;
using Microsoft.Extensions.Logging;

namespace DongHanh.Desktop;

/// <summary>
/// The local server. Its port is open at once, so the login screen need not wait, but the server itself, which reads
/// the whole catalogue, is built on the pool only once the game has shown its first screen: until then it would take
/// cores and collections from the making of that screen. A request that comes earlier waits on the port. A first
/// screen that never comes up whole (a window kept hidden, a picture that never arrives) holds the server back for
/// <see cref="LatestStart"/> at most.
/// </summary>
sealed class InProcessServer : IDisposable
{
    static readonly TimeSpan LatestStart = TimeSpan.FromSeconds(3);

    readonly Task<Socket> listening = Task.Run(Listen);
    readonly TaskCompletionSource due = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly Task<GameServer> started;
    readonly ILogger log;

    public InProcessServer(DataFolder data, ILogger log)
    {
        this.log = log;
        started = StartWhenDue(Path.Join(data.Root, "world"));
        _ = Task.Delay(LatestStart).ContinueWith(_ => Start(), TaskScheduler.Default);
    }

    /// <summary>Waits for the port, not for the server.</summary>
    public Uri Url => new($"http://{listening.GetAwaiter().GetResult().LocalEndPoint}/");

    /// <summary>Has the server built, on the pool.</summary>
    public void Start() => due.TrySetResult();

    /// <summary>Tells the address once the server is up, or calls <paramref name="quit"/>, on any thread, if it fails.</summary>
    public void Watch(Action quit) =>
        started.ContinueWith(
            start =>
            {
                if (start.IsFaulted)
                    quit();
                else if (start.IsCompletedSuccessfully)
                    log.LogInformation("The local server is at {Url}", Url);
            },
            TaskScheduler.Default
        );

    /// <summary>Says nothing of a server that was never started.</summary>
    public void ThrowIfFailed()
    {
        if (!due.Task.IsCompleted)
            return;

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
        due.TrySetCanceled();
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

    async Task<GameServer> StartWhenDue(string world)
    {
        await due.Task.ConfigureAwait(false);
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
