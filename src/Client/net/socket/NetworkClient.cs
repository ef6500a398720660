namespace DongHanh.Client.Net;

/// <summary>
/// Joins the room of the current map and keeps what the server shows there. Each group of handlers, with its registry,
/// lies in a file beside its feature.
/// </summary>
public sealed partial class NetworkClient : Manager<NetworkClient>
{
    const float RejoinSeconds = 5;

    readonly SocketIOComponent connection = new();

    /// <summary>The nests, bees and stepping monsters of the event maps.</summary>
    public readonly NetwordSocketAddEvent networdSocketAddEvent = new();
    float lastFrameTime;
    float timeWaitRejoinRoom;

    public static SocketIOComponent socket => instance.connection;

    /// <summary>This client's id in the room, which is also the name of the local avatar's node.</summary>
    public static string IDSocket_Local { get; private set; } = "";

    /// <summary>Raised when the server has let us into a room and the local avatar stands in it.</summary>
    public Signal RoomJoined { get; } = new();

    public static bool IsLocalPlayer(Node node) => IDSocket_Local.Length > 0 && node.Name == IDSocket_Local;

    public void StartGame()
    {
        try
        {
            socket.OffAll();
            ClearPoolObj();
            socket.ResumeFeeds();
            ListenToRoom();
            PopupManage.Quit<UIInfoQuai>();
            PopupManage.Quit<UIToDoi>();
            PopupManage.Quit<UIPlayerMenuAttack>();
            AskToJoin();
            UIThongBao.instance.Stop();
            StartSpawnLoop();
        }
        catch (Exception failure)
        {
            GameManager.instance.Logout();
            Log.Error(failure);
        }
    }

    /// <summary>Hides and forgets everything that the server has shown or announced.</summary>
    public void ClearPoolObj()
    {
        ClearActors();
        ClearPlayers();
        ClearDrops();
        ClearMounts();
        PoolObjectManager.instance.SetHiddenAll();
    }

    public void Disconnect()
    {
        ClearPoolObj();
        socket.Enabled = false;
    }

    protected override void OnCreated()
    {
        IDSocket_Local = "";
        Node.AddComponent(connection);
        Node.AddComponent(networdSocketAddEvent);
    }

    protected override void OnFrame()
    {
        if (Time.Now - lastFrameTime <= 1 / GameSetting.FPS)
            return;

        lastFrameTime = Time.Now;
        AnimatePlayers();
        AnimateMounts();
    }

    protected override void OnDestroyed() => ClearPoolObj();

    static void HideAndForget<T>(Dictionary<string, T> registry)
        where T : Node
    {
        foreach (var node in registry.Values.ToList())
            node.SetActive(false);
        registry.Clear();
    }

    static void AskToJoin()
    {
        var place = GameSetting.PosStartLogin;
        if (GameManager.HasPlayer)
            (place, GameManager.player.status) = (GameManager.player.Position, PlayerStatus.IDE);

        socket.EmitObject(
            EventSocket.JOIN_ROOM,
            new
            {
                PlayerManager.player.IDPlayer,
                IDRoom = MapScenesManager.instance.KeyMap,
                x = place.X,
                y = place.Y,
            }
        );
    }

    void ListenToRoom()
    {
        socket.On(
            EventSocket.THONG_BAO_LOGIN,
            data =>
            {
                GameManager.instance.ShowMenuTienIch(false);
                PopupManage.Open<UIMatKetNoi>().SetNoiDung(data.Text("mes"));
            }
        );
        socket.On(
            EventSocket.LOG_OUT,
            _ =>
            {
                Log.Debug("Logout EventSocket.LOG_OUT");
                GameManager.instance.Logout();
            }
        );
        socket.On(EventSocket.JOIN_ROOM, EnterRoom);
        socket.On(EventSocket.REJOINROM, _ => Rejoin());
    }

    void EnterRoom(JsonData reply)
    {
        SetupEvents();
        CheckMapError.instance.Stop();
        LimitMap.ClearCollisionMask();
        IDSocket_Local = reply.Text("IDSocket");
        GameManager.instance.KhoiTaoUIBatDauGame().Forget();
        GameManager.instance.ShowMenuTienIch(true);
        GameManager.player.Name = GameManager.player.IDSocket = IDSocket_Local;
        Log.Debug($"Joined the room {MapScenesManager.instance.KeyMap}");
        RoomJoined.Raise();
    }

    void Rejoin()
    {
        if (Time.Now - timeWaitRejoinRoom <= RejoinSeconds)
            return;

        timeWaitRejoinRoom = Time.Now;
        UIThongBao.instance.ShowLoading();
        StartGame();
    }
}
