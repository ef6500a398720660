/*
 * Runs the stand-alone server on a free port and lets a Node client log in, join a room and be
 * evicted. The client prints one line for each step, and the test compares them in order, so the
 * script's output and these assertions have to change together.
 */
using DongHanh.LocalServer;

namespace DongHanh.Interop;

/// <summary>Our stand-alone server against the reference client.</summary>
public sealed class OurServerTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("dong-hanh-");

    [Fact]
    public void TheReferenceClientLogsInJoinsARoomAndIsEvicted()
    {
        using var server = new Peer(
            "dotnet",
            typeof(GameServer).Assembly.Location,
            "--port",
            "0",
            "--data",
            data.FullName
        );
        // The server's first line ends in its address, which the script takes as its argument. The
        // client is disposed before the server, and the data folder goes after both.
        using var client = Peer.Node("client.js", server.ReadLine().Replace("Listening on ", ""));

        Assert.Equal("forged session refused", client.ReadLine());
        Assert.Equal("joined under its own id: true", client.ReadLine());
        Assert.Equal("whole grid: true", client.ReadLine());
        Assert.Equal("missing from the map: false", client.ReadLine());
        Assert.Contains("đăng nhập ở nơi khác", client.ReadLine());
        Assert.Equal("io server disconnect", client.ReadLine());
    }

    public void Dispose() => data.Delete(recursive: true);
}
