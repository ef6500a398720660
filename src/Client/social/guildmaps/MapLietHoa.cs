namespace DongHanh.Client.Social;

/// <summary>
/// The guild's lava field. The server drops stones and burning patches on it and at last calls up the fire storm; all of
/// it goes when the map is left, and a later visit waits for the server to send it again.
/// </summary>
[Template("Prefabs/MapObjects/MapLietHoa")]
public sealed class MapLietHoa : MapVuotAiManager
{
    public const string SPAWN_NHAM_THACH = nameof(SPAWN_NHAM_THACH);
    public const string DELETE_NHAM_THACH = nameof(DELETE_NHAM_THACH);
    public const string SPAWN_O_CHIU_SATTHUONG = nameof(SPAWN_O_CHIU_SATTHUONG);
    public const string DELETE_O_CHIU_SATTHUONG = nameof(DELETE_O_CHIU_SATTHUONG);
    public const string SPAWN_BAO_HOA = nameof(SPAWN_BAO_HOA);

    const string PoolKey = nameof(VatPhamInMap);
    static readonly Vector2 Arrival = new(0, -12.87f);

    /// <summary>Stones and burning patches by the server's id.</summary>
    public Dictionary<string, VatPhamInMap> nhamThachDict { get; } = [];

    public Node objBaoHoas { get; } = new FireStorm();

    /// <summary>Takes the player to the guild's own lava field; the player without a guild stays.</summary>
    public static async Task ClickMoveMapTruTuoc()
    {
        if (!PlayerManager.player.HasGuild())
            return;

        var reply = await NetworkClient.socket.AskAsJson(EventSocket.JOIN_MAP_CREATE_BYGUILD, nameof(MapScene.LietHoa));
        Log.Debug($"JOIN_MAP_CREATE_BYGUILD event received: {reply}");
        if (reply.Bool("status"))
            MapScenesManager.instance.LoadSceneByID(
                reply.Text("mes"),
                nameof(MapScene.LietHoa),
                GameSetting.posistionCameraInMainGame,
                Arrival
            );
        else
            UIThongBao.instance.ShowError(reply.Text("mes"), 3);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The storm covers the field, so it stands at the field's middle whatever spot the map gave this node.
        Stage.Current.World.Add(objBaoHoas).SetActive(false);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        foreach (var thing in nhamThachDict.Values)
            thing.SetActive(false);
        nhamThachDict.Clear();
        objBaoHoas.SetActive(false);
    }

    protected override void OnDestroyed() => objBaoHoas.Destroy();

    protected override void SetUpEvent()
    {
        base.SetUpEvent();
        var socket = NetworkClient.socket;
        socket.OnWhileShown(this, SPAWN_NHAM_THACH, data => Spawn(data, PoolKey + data.Text("Ani"), "guildmaps/stone"));
        socket.OnWhileShown(
            this,
            SPAWN_O_CHIU_SATTHUONG,
            data => Spawn(data, PoolKey + SPAWN_O_CHIU_SATTHUONG, "guildmaps/damage-zone")
        );
        socket.OnWhileShown(this, DELETE_NHAM_THACH, Remove);
        socket.OnWhileShown(this, DELETE_O_CHIU_SATTHUONG, Remove);
        socket.OnWhileShown(this, SPAWN_BAO_HOA, _ => objBaoHoas.SetActive(true));
        objBaoHoas.SetActive(false);
    }

    void Spawn(JsonData data, string pool, string look)
    {
        var id = data.Text("ID");
        // A second spawn of one id is the server's slip: the first stays.
        if (nhamThachDict.ContainsKey(id))
            return;

        var thing = PoolObjectManager.instance.GetObject(pool, () => new VatPhamInMap(look, "guildmaps/ring"));
        thing.WorldPosition = new(data.Float("X"), data.Float("Y"));
        thing.SetBanKinh(data.Float("R"));
        nhamThachDict[id] = thing;
    }

    // Either kind of removal takes either kind of thing: the server's ids do not overlap.
    void Remove(JsonData data)
    {
        if (nhamThachDict.Remove(data.Text("ID"), out var thing))
            thing.SetActive(false);
    }

    /// <summary>Embers drifting over the whole field.</summary>
    sealed class FireStorm : Node
    {
        const int Embers = 40;
        readonly Sprite ember = Art("guildmaps/storm");

        public FireStorm() => SortingOrder = WorldOrder.Effects;

        protected override void OnFrame() => WorldPosition = Stage.Current.Camera.Position;

        protected override void OnDraw(DrawList list)
        {
            for (var i = 0; i < Embers; i++)
            {
                var x = (i * 7.31f + Time.Now * (1.5f + i % 3)) % 24 - 12;
                var y = (i * 3.17f - Time.Now * (2 + i % 4)) % 14;
                list.Draw(ember, Rect.Around(new Vector2(x, y < 0 ? y + 7 : y - 7), new(0.9f)), Color.White);
            }
        }
    }
}
