using DongHanh.LocalServer;
using Microsoft.Extensions.Logging;

namespace DongHanh.Desktop;

/// <summary>The local server, which starts in the background while the window opens.</summary>
sealed class InProcessServer(DataFolder data, ILogger log) : IDisposable
{
    readonly Task<GameServer> started = Task.Run(() =>
        GameServer.StartAsync(new() { DataFolder = Path.Join(data.Root, "world"), Logger = log })
    );

    public Uri WaitForUrl()
    {
        try
        {
            var url = started.GetAwaiter().GetResult().Url;
            log.LogInformation("The local server is at {Url}", url);
            return url;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The local server cannot start. {error.Message}");
        }
    }

    public void Dispose() => StopAsync().Wait();

    async Task StopAsync()
    {
        await ((Task)started).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (started.IsCompletedSuccessfully)
            await started.Result.DisposeAsync().ConfigureAwait(false);
    }
}
