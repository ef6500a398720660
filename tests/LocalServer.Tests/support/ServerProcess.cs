using System.Diagnostics;

namespace DongHanh.LocalServer.Tests;

/// <summary>The stand-alone server in a process of its own.</summary>
sealed class ServerProcess(string dataFolder) : IDisposable
{
    const string Greeting = "Listening on ";

    // A shell that runs its jobs in the background has them ignore Ctrl-C, and a process keeps what its parent ignores:
    // the server starts with Ctrl-C heard again, as a terminal's foreground job has it, so that the signal can be tried.
    readonly Process process = Process.Start(
        new ProcessStartInfo(
            "env",
            [
                "--default-signal=INT",
                "dotnet",
                typeof(GameServer).Assembly.Location,
                "--port",
                "0",
                "--data",
                dataFolder,
            ]
        )
        {
            RedirectStandardOutput = true,
        }
    )!;

    public async Task<Uri> Listening()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        while (await process.StandardOutput.ReadLineAsync(patience.Token) is { } line)
            if (line.StartsWith(Greeting, StringComparison.Ordinal))
                return new(line[Greeting.Length..]);
        throw new IOException("The server has ended without listening.");
    }

    /// <summary>Leaves it no chance to save or close anything.</summary>
    public void Kill() => process.Kill();

    /// <summary>Such as "TERM", as a terminal's Ctrl-C or a service manager would.</summary>
    public async Task<int> Signal(string name)
    {
        using (var kill = Process.Start("kill", [$"-{name}", $"{process.Id}"]))
            await kill.WaitForExitAsync();
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        await process.WaitForExitAsync(patience.Token);
        return process.ExitCode;
    }

    public void KillIfRunning()
    {
        if (!process.HasExited)
            Kill();
    }

    public void Dispose()
    {
        KillIfRunning();
        process.WaitForExit();
        process.Dispose();
    }
}
