namespace DongHanh.Desktop.Tests;

public sealed class LauncherTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Without a display the window itself refuses to open; with one, the game fails at once.
    [Fact]
    public void A_launch_that_fails_after_the_local_server_began_to_start_stops_it_first()
    {
        Assert.ThrowsAny<Exception>(() =>
            Launcher.Run(new(null, folder, false), (_, _, _) => throw new InvalidOperationException())
        );

        // The world's journal is open for as long as the server runs.
        var world = Path.Join(folder, "world");
        Assert.NotEmpty(Directory.GetFiles(world, "*.db"));
        Assert.Empty(Directory.GetFiles(world, "*-wal"));
    }
}
