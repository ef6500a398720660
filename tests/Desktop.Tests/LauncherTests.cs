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
            Launcher.Run(new(null, folder, false), (_, _) => throw new InvalidOperationException(), (_, _) => { })
        );

        // The world's journal is open for as long as the server runs.
        var world = Path.Join(folder, "world");
        Assert.NotEmpty(Directory.GetFiles(world, "*.db"));
        Assert.Empty(Directory.GetFiles(world, "*-wal"));
    }

    [Fact]
    public void The_version_option_prints_the_version_that_the_login_screen_shows()
    {
        var (printed, before) = (new StringWriter(), Console.Out);
        Console.SetOut(printed);
        try
        {
            LaunchOptions.Run(["--version"], _ => Assert.Fail("The game was started."));
        }
        finally
        {
            Console.SetOut(before);
        }

        Assert.Equal(DongHanh.Content.ContentFiles.ReadText("app_version.txt")!.Trim(), printed.ToString().Trim());
    }
}
