using System.Diagnostics;
using DongHanh.LocalServer;

namespace DongHanh.Load;

/// <summary>The server in a process of its own, so that its memory can be read and the crowd does not share its threads.</summary>
sealed class ServerChild : IAsyncDisposable
{
    const string Greeting = "Listening on ";

    readonly Process process;

    ServerChild(Process process, Uri url) => (this.process, Url) = (process, url);

    public Uri Url { get; }

    public double Megabytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64 / 1048576.0;
        }
    }

    public static async Task<ServerChild> Start()
    {
        var process = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, ["--host"])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
        while (await process.StandardOutput.ReadLineAsync() is { } line)
            if (line.StartsWith(Greeting, StringComparison.Ordinal))
                return new(process, new(line[Greeting.Length..]));
        throw new IOException("The server ended without listening.");
    }

    /// <summary>Serves until its input ends. Cheap password hashes let a crowd sign up in seconds.</summary>
    public static async Task<int> Host()
    {
        var folder = Directory.CreateTempSubdirectory("dong-hanh-load-");
        try
        {
            await using var server = await GameServer.StartAsync(
                new()
                {
                    DataFolder = folder.FullName,
                    Seed = 1,
                    PasswordIterations = 1,
                }
            );
            Console.WriteLine($"{Greeting}{server.Url}");
            await Console.In.ReadToEndAsync();
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public async ValueTask DisposeAsync()
    {
        process.StandardInput.Close();
        await process.WaitForExitAsync();
        process.Dispose();
    }
}
