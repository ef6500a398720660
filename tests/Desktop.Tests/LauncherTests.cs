namespace DongHanh.Desktop.Tests;

[Collection(nameof(CollectorHold))]
public sealed class LauncherTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Without a display the window itself refuses to open; with one, the game fails at once. Either way no screen was
    // shown, so the local server was never built, and the launch does not wait for it.
    [Fact]
    public void A_launch_that_fails_before_its_first_screen_never_starts_the_local_server()
    {
        Assert.ThrowsAny<Exception>(() =>
            Launcher.Run(new(null, folder, false), (_, _) => throw new InvalidOperationException(), (_, _) => { })
        );

        Assert.False(Directory.Exists(Path.Join(folder, "world")));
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
