/*
 * Checks the two ends of the local server's life: its port before it is started, and its files
 * after an early stop. Each test has its own temporary data folder, deleted on disposal.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace DongHanh.Desktop.Tests;

public sealed class InProcessServerTests : IDisposable
{
    readonly DataFolder folder = new(Directory.CreateTempSubdirectory().FullName);

    string World => Path.Join(folder.Root, "world");

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [Fact]
    public void Its_port_is_open_before_the_server_is_built_and_a_server_never_started_leaves_no_world()
    {
        using (var local = new InProcessServer(folder, NullLogger.Instance))
        {
            using var client = new System.Net.Sockets.TcpClient();
            client.Connect(local.Url.Host, local.Url.Port);
            local.ThrowIfFailed();
        }

        Assert.False(Directory.Exists(World));
    }

    [Fact]
    public void A_server_stopped_while_it_starts_is_left_whole()
    {
        // Disposal follows Start at once, so it meets a server that may still be starting.
        using (var local = new InProcessServer(folder, NullLogger.Instance))
            local.Start();

        // The world's journal is open for as long as the server runs.
        Assert.NotEmpty(Directory.GetFiles(World, "*.db"));
        // SQLite removes the write-ahead file when the last connection closes cleanly, so a
        // leftover one would mean a cut-off shutdown.
        Assert.Empty(Directory.GetFiles(World, "*-wal"));
    }
}
