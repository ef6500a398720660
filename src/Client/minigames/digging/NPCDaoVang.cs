namespace DongHanh.Client.MiniGames;

/// <summary>The keeper of the gold mine while its event is open: the way in, and the player's standing in the game.</summary>
[Template("Prefabs/MapObjects/NPCDaoVang")]
public sealed class NPCDaoVang() : NPCBasicEvent("gold-digger", "Vàng nằm dưới đất, ai khéo tay thì kéo lên!", "Vào mỏ")
{
    /// <summary>The player's standing in gold digging.</summary>
    public sealed record DaoVangRespones
    {
        public int DiemTop;
        public int Turn;
        public string TimeTurnFree = "";
        public string ListQuaDaNhan = "";
        public int IDMap;
        public int DiemTichLuy;
    }

    protected override Widget[] Menu() =>
        [Choice("Vào mỏ", ClickVaoMap), Choice("Thông tin", ClickInfo), Choice("Hướng dẫn", ClickHuongDan)];

    public override void ClickShowUIDoiQua() => ClickVaoMap().Forget();

    public static async Task ClickVaoMap()
    {
        if (GameManager.player.status != PlayerStatus.IDE)
            return;
        if (!PlayerManager.player.IsHasPokemon())
        {
            ErrorNotice("Giang hồ hiểm ác, bạn cần mang pet trước khi di chuyển sang khu vực khác!", 3);
            return;
        }

        // A yes needs nothing more: the server moves the player onto the field.
        var reply = await NetworkClient.socket.Ask(EventSocket.CHECK_OPEN_DAOVANG);
        if (!reply.Bool("start"))
            ErrorNotice(reply.Text("msg"), 3);
    }

    public static async Task ClickInfo()
    {
        var info = await Get("DaoVangs").Authorized().Waiting().ReadOrDefault<DaoVangRespones>() ?? new();
        Inform(
            $"-{info.Turn.ToStringN0()} lượt câu.<br><br>-Cửa: {info.IDMap} ({info.DiemTichLuy} điểm ải).<br><br>-{info.DiemTop.ToStringN0()} điểm top."
        );
    }
}
