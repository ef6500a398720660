using DongHanh.Client;
using Microsoft.Extensions.Logging;

namespace DongHanh.Desktop;

/// <summary>Puts the real platform together and plays the game on it.</summary>
static class Launcher
{
    public static void Play(LaunchOptions options) => Run(options, GameClient.Start, (host, stage) => host.Play(stage));

    // Nothing here is awaited, because macOS lets only the first thread have a window.
    public static void Run(
        LaunchOptions options,
        Func<Platform, ClientSettings, Stage> start,
        Action<GameHost, Stage> play
    )
    {
        using var hold = CollectorHold.Begin();
        // Before any thread of the pool allocates, since the C heap's arenas are made as threads first need one.
        _ = NativeHeap.Tighten();
        // The art's index comes next, since the making of the game waits for it.
        var assets = new ContentAssets();
        var art = new ArtLibrary(assets);
        var atlas = new TextureAtlas
        {
            UsesStandIns = true,
            LetsPicturesComeLate = true,
            PageRows = PageTextures.RowsOf,
        };
        var warmUp = GameClient.WarmUp(art, atlas, GameHost.FirstWidth);
        var log = new ConsoleLog(options.Verbose ? LogLevel.Debug : LogLevel.Information);
        var data = options.OpenDataFolder();
        var remote = ServerAddresses.Configured(options.Server, data);

        // The keyring and the game itself get ready in the background while the window opens; the local server opens its
        // port now but is built only once the first screen is shown.
        using var local = remote is null ? new InProcessServer(data, log) : null;
        var secrets = SecureStore.Open(data, remote?.RestUrl ?? "local", log);
        var icon = warmUp.ContinueWith(_ => WindowIcon.Paint(art.Get("icons/nghe")), TaskScheduler.Default);
        using var speakers = new Speakers(log);
        using var http = new HttpTransport();
        var device = new DesktopDevice(needsNetwork: remote is not null && !new Uri(remote.RestUrl).IsLoopback, log);
        // Made before the stage, so that it is let go of after what the stage saves as it closes.
        using var settings = new FileSettingsStore(Path.Join(data.Root, "settings.json"), log);
        var platform = new Platform
        {
            Clock = TimeProvider.System,
            Random = new(),
            Logger = log,
            Assets = assets,
            Art = art,
            Atlas = atlas,
            Data = data,
            Settings = settings,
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
                // Waiting here for the local server's port lets the window open meanwhile.
                var stage = start(platform, remote ?? ClientSettings.For(local!.Url));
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
        speakers.Open();
        host.ShownWhole += hold.Dispose;
        if (local is not null)
        {
            host.ShownWhole += local.Start;
            local.Watch(host.Exit);
        }
        // While the game is still being made.
        host.Renderer.Rehearse();
        using var stage = made.GetAwaiter().GetResult();
        stage.MoveToThisThread();
        WindowIcon.Set(host.Window.Handle, icon.GetAwaiter().GetResult());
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
