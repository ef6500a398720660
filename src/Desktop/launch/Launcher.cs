using DongHanh.Client;
using Microsoft.Extensions.Logging;

namespace DongHanh.Desktop;

/// <summary>Puts the real platform together and plays the game on it.</summary>
static class Launcher
{
    public static void Play(LaunchOptions options) =>
        Run(
            options,
            (host, platform, servers) =>
            {
                using var stage = GameClient.Start(platform, servers);
                WindowIcon.Set(host.Window.Handle, platform.Art.Get("icons/nghe"));
                host.Play(stage);
            }
        );

    // Nothing here is awaited, because macOS lets only the first thread have a window.
    public static void Run(LaunchOptions options, Action<GameHost, Platform, ClientSettings> play)
    {
        _ = NativeHeap.Tighten();
        var log = new ConsoleLog(options.Verbose ? LogLevel.Debug : LogLevel.Information);
        var data = options.OpenDataFolder();
        var remote = ServerAddresses.Configured(options.Server, data);

        // The server, the keyring and the art get ready in the background while the window opens.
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

        using var host = GameHost.Open(needsNetwork: remote is not null && !new Uri(remote.RestUrl).IsLoopback, log);
        var servers = remote ?? ClientSettings.For(local!.Url);
        local?.Watch(host.Exit);
        using var speakers = new Speakers(log);
        using var http = new HttpTransport();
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
            Device = host.Device,
            Http = new LoggedTransport(http, log),
            Sockets = new SocketConnector(),
            Background = TaskScheduler.Default,
        };
        warmUp.Wait();
        play(host, platform, servers);
        local?.ThrowIfFailed();
    }
}
