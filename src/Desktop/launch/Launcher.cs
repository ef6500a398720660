using DongHanh.Client;
using Microsoft.Extensions.Logging;

namespace DongHanh.Desktop;

/// <summary>Puts the real platform together and plays the game on it.</summary>
static class Launcher
{
    public static void Play(LaunchOptions options) =>
        Run(
            options,
            GameClient.Start,
            (host, stage) =>
            {
                WindowIcon.Set(host.Window.Handle, stage.Art.Get("icons/nghe"));
                host.Play(stage);
            }
        );

    // Nothing here is awaited, because macOS lets only the first thread have a window.
    public static void Run(
        LaunchOptions options,
        Func<Platform, ClientSettings, Stage> start,
        Action<GameHost, Stage> play
    )
    {
        _ = NativeHeap.Tighten();
        var log = new ConsoleLog(options.Verbose ? LogLevel.Debug : LogLevel.Information);
        var data = options.OpenDataFolder();
        var remote = ServerAddresses.Configured(options.Server, data);

        // The server, the keyring and the game itself get ready in the background while the window opens.
        using var local = remote is null ? new InProcessServer(data, log) : null;
        var secrets = SecureStore.Open(data, remote?.RestUrl ?? "local", log);
        var assets = new ContentAssets();
        var art = new ArtLibrary(assets);
        var atlas = new TextureAtlas
        {
            UsesStandIns = true,
            LetsPicturesComeLate = true,
            PageRows = PageTextures.RowsOf,
        };
        var warmUp = GameClient.WarmUp(art, atlas, GameHost.FirstWidth);
        using var speakers = new Speakers(log);
        using var http = new HttpTransport();
        var device = new DesktopDevice(needsNetwork: remote is not null && !new Uri(remote.RestUrl).IsLoopback, log);
        var servers = remote ?? ClientSettings.For(local!.Url);
        var platform = new Platform
        {
            Clock = TimeProvider.System,
            Random = new(),
            Logger = log,
            Assets = assets,
            Art = art,
            Atlas = atlas,
            Data = data,
            Settings = new FileSettingsStore(Path.Join(data.Root, "settings.json"), log),
            Secrets = secrets,
            Audio = speakers,
            Device = device,
            Http = new LoggedTransport(http, log),
            Sockets = new SocketConnector(),
            Background = TaskScheduler.Default,
        };
        var made = Task.Run(async () =>
        {
            await warmUp.ConfigureAwait(false);
            try
            {
                var stage = start(platform, servers);
                stage.Rehearse();
                return stage;
            }
            finally
            {
                // The pool's thread must not go on posting to the scene.
                SynchronizationContext.SetSynchronizationContext(null);
            }
        });

        using var host = OpenWhile(made, device, log);
        local?.Watch(host.Exit);
        using var stage = made.GetAwaiter().GetResult();
        stage.MoveToThisThread();
        play(host, stage);
        local?.ThrowIfFailed();
    }

    /// <summary>Leaves no half-made game behind when the window cannot open.</summary>
    static GameHost OpenWhile(Task<Stage> made, DesktopDevice device, ILogger log)
    {
        try
        {
            return GameHost.Open(device, log);
        }
        catch
        {
            ((IAsyncResult)made).AsyncWaitHandle.WaitOne();
            if (made.IsCompletedSuccessfully)
                made.Result.Dispose();
            throw;
        }
    }
}
