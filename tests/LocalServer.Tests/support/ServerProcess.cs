using System.Diagnostics;

namespace DongHanh.LocalServer.Tests;

/// <summary>The stand-alone server in a process of its own.</summary>
sealed class ServerProcess(string dataFolder) : IDisposable
{
    const string Greeting = "Listening on ";

    readonly Process process = Process.Start(
        new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, "--port", "0", "--data", dataFolder])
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

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
