using System.Runtime;
using System.Runtime.CompilerServices;
using DongHanh.Client;
using DongHanh.Content.Maps;

namespace DongHanh.Bench;

/// <summary>Plays the real client in its real window, one frame at a time.</summary>
sealed class Visitor(GameHost host, Stage stage, Wiretap wire)
{
    const float FrameSeconds = 1f / 60;
    const string Village = "MapMain";

    // Two seconds: the runtime compiles a method again a moment after it has been called often.
    const int CompilerQuietFrames = 120;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // The client makes one actor a frame, and a frame of a large crowd is slow: 3,000 of each took more than two minutes
    // on a busy machine.
    static readonly TimeSpan PatienceAnActor = TimeSpan.FromMilliseconds(100);

    public GameHost Host => host;
    public Stage Stage => stage;
    public Wiretap Wire => wire;

    public Vector2 WindowPixels => new(host.GraphicsDevice.Viewport.Width, host.GraphicsDevice.Viewport.Height);

    /// <summary>The scenario begins in the village.</summary>
    public static void Play(LaunchOptions options, Action<Visitor> scenario)
    {
        Wiretap? wire = null;
        Launcher.Run(
            options,
            (platform, servers) =>
            {
                wire = new Wiretap(platform.Http, platform.Sockets);
                return GameClient.Start(
                    platform with
                    {
                        Http = wire,
                        Sockets = wire,
                        Secrets = new MemorySecureStore(),
                    },
                    servers
                );
            },
            (host, stage) =>
            {
                var visitor = new Visitor(host, stage, wire!);
                visitor.LogIn();
                scenario(visitor);
            }
        );
    }

    public FrameCost Frame()
    {
        host.PlayOneFrame(stage);
        return host.LastFrame;
    }

    public List<FrameCost> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ => Frame())];

    /// <summary>A frame of a sixtieth of a second, however long it takes, whose quads are not shown.</summary>
    public DrawList Think()
    {
        stage.Tick(FrameSeconds);
        return stage.Draw();
    }

    /// <summary>Runs the game faster than the clock, showing only some of its frames.</summary>
    public void HurryUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        HurryUntil(condition, Patience, what);

    void HurryUntil(Func<bool> condition, TimeSpan patience, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Frame())
        {
            if (watch.Elapsed > patience)
                throw new TimeoutException($"Still not so: {what}");
            for (var i = 0; i < 15; i++)
                stage.Tick(FrameSeconds);
        }
    }

    /// <summary>
    /// Shows frames until every picture has reached the GPU, the C heap has handed back its free pages after them, as
    /// the game does once pictures stop arriving, and the runtime has compiled no method for a while: it compiles the
    /// hot ones again in the background, and how far it has got would otherwise depend on the machine's load.
    /// </summary>
    public void Settle()
    {
        var (compiled, quietFrames) = (JitInfo.GetCompiledMethodCount(), 0);
        for (var watch = Stopwatch.StartNew(); ; Frame())
        {
            if (watch.Elapsed > Patience)
                throw new TimeoutException("The pictures, the heap and the compiler did not settle.");
            if (JitInfo.GetCompiledMethodCount() is var now && now != compiled)
                (compiled, quietFrames) = (now, 0);
            else if (
                ++quietFrames >= CompilerQuietFrames
                && stage.Drawn.PicturesToCome == 0
                && host.Renderer.IsHeapSettled
            )
                return;
        }
    }

    public void LogIn()
    {
        HurryUntil(() => UILogin.instance is { IsShown: true });
        stage.Settings.SetString(STRING_DEFAULT.XAC_NHAN_TREN_13TUOI, $"|{BenchAccount.Name}");
        var fields = UILogin.instance!.FindAll<TextField>().ToList();
        (fields[0].Text, fields[1].Text) = (BenchAccount.Name, "");
        fields[1].Text = BenchAccount.Password;
        UILogin.instance.ClickLogin().Forget();
        AwaitArrival();
        // The welcome mail comes after the map.
        Frames(10);
        ClearScreen();
    }

    public void ClearScreen()
    {
        while (PopupManage.instance.FrontPopup is { } popup)
            popup.SetActive(false);
        UIThongBao.instance.Stop();
    }

    public void Travel(MapFile map)
    {
        MapScenesManager.instance.LoadScene(map.Id, map.Points["arrival"], map.Points["arrival"]);
        AwaitArrival();
    }

    /// <summary>Returns when that many players, pets and monsters are on the map.</summary>
    public void Summon(int count)
    {
        NetworkClient.socket.EmitAsJson(Crowd.Summons, $"{count}");
        var (walker, monster) = ($"walker{count - 1}", $"monster{count - 1}");
        HurryUntil(
            () =>
                NetworkClient.serverPlayer.ContainsKey(walker)
                && NetworkClient.serverEnemy.ContainsKey(walker)
                && NetworkClient.serverEnemy.ContainsKey(monster),
            Patience + 3 * count * PatienceAnActor,
            $"{count} of each are on the map"
        );
    }

    /// <summary>Leaves the crowd behind and comes back to one of that many: a crowd only ever grows on the map.</summary>
    public void Resummon(int count)
    {
        Disperse();
        Travel(MapFile.Load(Village)!);
        Summon(count);
    }

    /// <summary>Has the server forget the crowd, so that the next summons gathers a new one where the player then is.</summary>
    public void Disperse() => NetworkClient.socket.EmitAsJson(Crowd.Disperses, "0");

    /// <summary>Into the territory of the player's guild, the way its hall's herald leads a member there.</summary>
    public void EnterGuildTerritory()
    {
        NPCSanhBangHoi.VaoLanhDiaBang();
        HurryUntil(() =>
            MapScenesManager.instance.KeyMap.StartsWith(nameof(MapScene.LanhDiaBang), StringComparison.Ordinal)
        );
        AwaitArrival();
    }

    void AwaitArrival() =>
        HurryUntil(() => GameManager.HasPlayer && PopupManage.Find<UINextScene>() is { IsShown: false });
}
