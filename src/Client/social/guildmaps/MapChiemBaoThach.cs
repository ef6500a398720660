namespace DongHanh.Client.Social;

/// <summary>
/// The gem mine. The server says who is inside a zone for how long, what each guild has gathered, and which zones there
/// are; this lays the zones out and puts bars and badges over the miners' heads.
/// </summary>
[Template("Prefabs/MapObjects/MapChiemBaoThach")]
public sealed class MapChiemBaoThach : Node
{
    /// <summary>The key ends with a blank, and is sent so.</summary>
    public const string SettingKey = "SO_GIAY_CHIEM_MO_BAOTHACH ";
    public static readonly Vector2 Arrival = new(0, -19.16f);

    /// <summary>How far above a miner's name the capture bar and the points badge float, in units.</summary>
    const float OverName = 56;

    /// <summary>
    /// How far right of the middle the points badge stands while the capture bar is shown: beside the bar rather than on
    /// top of it, so that over a miner near the top of the screen it does not reach the event icons.
    /// </summary>
    const float BesideBar = 148;

    /// <summary>Seconds in a zone that capture it. Shared by every copy of the map; the server's value once it answers.</summary>
    public static int SO_GIAY_CHIEM_MO_BAOTHACH { get; set; } = 30;

    /// <summary>Capture bars by socket id.</summary>
    public Dictionary<string, ItemTimePlayerInKhuMo> listTimePlayer { get; } = [];

    /// <summary>Points badges by socket id.</summary>
    public Dictionary<string, ItemSoLuongTichLuyBaoThach> slTichLuy { get; } = [];

    /// <summary>Zones by zone id.</summary>
    public Dictionary<int, NPCKhuMoKhaiThach> npcKhuKhaiThac { get; } = [];

    public UIDiemTichLuyBangMoKhoanThach? uiDiemTichLuyBangMoKhoanThach { get; private set; }

    /// <summary>Takes an idle player to the mine.</summary>
    public static void ClickBaoThach()
    {
        if (GameManager.player.status != PlayerStatus.IDE)
            return;

        UIThongBao.instance.ShowLoading();
        MapScenesManager.instance.LoadScene("MoKhaiThacBaoThach", Arrival, Arrival);
    }

    protected override void OnCreated() => LoadSetting().Quietly();

    protected override void OnShown()
    {
        // The trip began with a loading notice, which the arrival ends.
        UIThongBao.instance.Stop();
        Begin().Forget();
        uiDiemTichLuyBangMoKhoanThach = PopupManage.Open<UIDiemTichLuyBangMoKhoanThach>();
    }

    // What hangs over the players would otherwise ride along to the next map.
    protected override void OnHidden()
    {
        HideAll(listTimePlayer);
        HideAll(slTichLuy);
        uiDiemTichLuyBangMoKhoanThach?.SetActive(false);
    }

    static async Task LoadSetting() => SO_GIAY_CHIEM_MO_BAOTHACH = await ScriptsTongs.GetGameSetting(SettingKey);

    static void HideAll<T>(Dictionary<string, T> widgets)
        where T : Node
    {
        foreach (var widget in widgets.Values)
            widget.SetActive(false);
        widgets.Clear();
    }

    async Task Begin()
    {
        await Wait.Frames(1, WhileShown);
        await Wait.Until(() => NetworkClient.socket.isconnected, WhileShown);
        var socket = NetworkClient.socket;
        socket.OnWhileShown(this, "TIME_PLAYER_IN_MO_KHAI_THAC", ShowTime);
        socket.OnWhileShown(this, "NPC_MO_KHAI_THAC", PlaceZones);
        socket.OnWhileShown(this, "DIEM_KHAI_THAC", ChangeZone);
        socket.OnWhileShown(this, "DIEM_TICH_LUY_PLAYER", ShowPoints);
    }

    void ShowTime(JsonData data)
    {
        var (socketId, seconds) = (data.Text("IDSocket"), data.Int("s"));
        if (Over(socketId, listTimePlayer, seconds, "ItemTimePlayerInKhuMo") is { } bar)
            bar.SetFill((float)seconds / Math.Max(1, SO_GIAY_CHIEM_MO_BAOTHACH));
        PlaceBadge(socketId);
    }

    void ShowPoints(JsonData data)
    {
        var (socketId, points) = (data.Text("IDSocket"), data.Int("Diem"));
        if (Over(socketId, slTichLuy, points, "ItemSoLuongTichLuyBaoThach") is { } badge)
        {
            badge.txtDiem.Text = $"{points}";
            badge.SetActive(points > 0);
        }
        PlaceBadge(socketId);
    }

    void PlaceBadge(string socketId)
    {
        if (slTichLuy.TryGetValue(socketId, out var badge))
            badge.Offset = new(listTimePlayer.ContainsKey(socketId) ? BesideBar : 0, OverName);
    }

    /// <summary>The player's widget of the kind, made when missing; 0 hides and forgets it.</summary>
    static T? Over<T>(string socketId, Dictionary<string, T> widgets, int value, string pool)
        where T : Widget, new()
    {
        if (value == 0)
        {
            if (widgets.Remove(socketId, out var gone))
                gone.SetActive(false);
            return null;
        }

        if (NetworkClient.FindPlayer(socketId) is not { } player)
            return null;

        if (!widgets.TryGetValue(socketId, out var widget) || !widget.IsActive || widget.Parent != player.playerName)
        {
            widget = PoolObjectManager.instance.CreateObj<T>(pool, player.playerName);
            widget.Floating(Anchor.Top, 0, OverName);
            widgets[socketId] = widget;
        }

        return widget;
    }

    void PlaceZones(JsonData data)
    {
        Log.Debug($"NPC_MO_KHAI_THAC: {data}");
        foreach (var khu in data.As<KhuKhaiThac.KhuKhaiThacList>().data)
        {
            // A zone seen on an earlier visit keeps its object, which is filled anew.
            if (!npcKhuKhaiThac.TryGetValue(khu.ID, out var npc))
                npc = npcKhuKhaiThac[khu.ID] = PoolObjectManager.instance.CreateObj<NPCKhuMoKhaiThach>(
                    "NPCKhuMoKhaiThach",
                    this
                );
            npc.SetActive(true);
            npc.Position = new(khu.X, khu.Y);
            npc.SetInfo(khu);
        }
    }

    void ChangeZone(JsonData data)
    {
        var khu = data["data"].As<KhuKhaiThac>();
        if (!npcKhuKhaiThac.TryGetValue(khu.ID, out var npc))
            return;

        npc.SetTopKhuMo(khu.DiemTichLuy);
        uiDiemTichLuyBangMoKhoanThach ??= PopupManage.Open<UIDiemTichLuyBangMoKhoanThach>();
        uiDiemTichLuyBangMoKhoanThach.ChangeDiem(khu);
    }
}
