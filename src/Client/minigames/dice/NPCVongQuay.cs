/*
 * Keeps the figures of the running wheel turn and shows them as a countdown. TurnInfo stores the
 * time left, while MenuInfo copies that time, adds the player's stake and starts
 * ShowThongTinVanChoi, which redraws the notice from Info each second. The countdown stops when
 * the notice closes, when the keeper is hidden or when it runs out. Winner works apart from this:
 * it credits the local player if the id matches and announces the name in the bubble.
 */
using System.Globalization;

namespace DongHanh.Client.MiniGames;

/// <summary>
/// The gem wheel's keeper. Its bubble calls each winner of the wheel, and its menu shows the turn now running: time left,
/// the player's stake and chance, and the pot.
/// </summary>
[Template("Prefabs/MapObjects/NPCVongQuay")]
public sealed class NPCVongQuay : AnnouncingNPC<NPCVongQuay>
{
    /// <summary>
    /// The event names sent over the socket are these identifiers themselves, so renaming a
    /// constant changes the event it stands for.
    /// </summary>
    public const string THONG_TIN_VAN = nameof(THONG_TIN_VAN);
    public const string MENU_THONG_TIN_VAN = nameof(MENU_THONG_TIN_VAN);
    public const string THONG_BAO_NGUOI_THANG = nameof(THONG_BAO_NGUOI_THANG);

    // The client's count of a turn leaves out the spin at its end.
    const float SpinSeconds = 20;

    readonly Latest showing = new();

    public NPCVongQuay()
        : base("gem-wheel-keeper", "Quay một vòng, ai may mắn sẽ ôm cả hũ ngọc!") { }

    public LocalChat playerChat => Bubble;

    public float timeChoi { get; private set; }
    /// <summary>
    /// The countdown's own copy of timeChoi, so that a TurnInfo arriving midway does not change the
    /// running loop's length.
    /// </summary>
    public float timeShowThongTin { get; private set; }
    public float tongTienCuot { get; private set; }
    public float sotienCuot { get; private set; }
    public int soNguoiChoi { get; private set; }

    protected override Widget[] Menu() => [Choice("Thông tin ván", ClickXemThongTinVan)];

    protected override void OnShown()
    {
        base.OnShown();
        Follow().Forget();
        ThongBaoGame.closeThongBaoGame.Add(StopXemThongTinVan);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // The list is static and outlives this showing, so the callback added in OnShown has to be
        // taken out again.
        ThongBaoGame.closeThongBaoGame.Remove(StopXemThongTinVan);
        StopXemThongTinVan();
    }

    async Task Follow()
    {
        await Wait.Until(() => NetworkClient.socket.isconnected, WhileShown);
        var socket = NetworkClient.socket;
        socket.OnWhileShown(this, THONG_TIN_VAN, TurnInfo);
        socket.OnWhileShown(this, MENU_THONG_TIN_VAN, MenuInfo);
        socket.OnWhileShown(this, THONG_BAO_NGUOI_THANG, Winner);
    }

    public void ClickXemThongTinVan() => NetworkClient.socket.Emit(THONG_TIN_VAN);

    void TurnInfo(JsonData data)
    {
        // A Time of 50 leaves 30 seconds to count.
        timeChoi = data.Float("Time") - SpinSeconds;
        soNguoiChoi = (int)data.Float("SoNguoiChoi");
        tongTienCuot = data.Float("TongTienCuot");
    }

    void MenuInfo(JsonData data)
    {
        // Relies on an earlier TurnInfo: with timeChoi still 0 the loop below ends at once and no
        // notice appears.
        timeShowThongTin = timeChoi;
        soNguoiChoi = (int)data.Float("SoNguoiChoi");
        tongTienCuot = data.Float("TongTienCuot");
        sotienCuot = data.Float("SoTienCuot");
        ShowThongTinVanChoi(showing.Begin(WhileShown)).Forget();
    }

    public void StopXemThongTinVan() => showing.Cancel();

    async Task ShowThongTinVanChoi(CancellationToken token)
    {
        // With 3 seconds the notice shows 3, 2 and 1, each after a second's wait, and never 0. A
        // time of zero or less shows nothing.
        for (var t = 0; t < timeShowThongTin; t++)
        {
            await Wait.Seconds(1, token);
            ThongBaoGame.instance!.Show(Info(timeShowThongTin - t), true, 3);
        }
    }

    /// <summary>The turn as the player sees it, with that much time left.</summary>
    public string Info(float left)
    {
        // A stake of 50 in a pot of 200 gives 25.0000%. An empty pot is handled apart to avoid
        // dividing by zero.
        var chance =
            tongTienCuot == 0
                ? "100%"
                : string.Format(CultureInfo.InvariantCulture, "{0:0.0000}", sotienCuot * 100 / tongTienCuot) + "%";
        // The winnable amount is nine tenths of the pot: 1000 is shown as 900.
        return "Vòng xoay ngọc\n"
            + left.ToPhutGiay()
            + "\n"
            + sotienCuot.ToStringN0()
            + $"{STRING_ICON.NGOC}\nTỉ lệ thắng: "
            + chance
            + $"\nSố người chơi hiện tại: {soNguoiChoi}\n"
            + "Số ngọc ăn được: "
            + (tongTienCuot * 0.9f).ToStringN0()
            + $"{STRING_ICON.NGOC}\nSố ngọc đặt cượt: "
            + tongTienCuot.ToStringN0()
            + STRING_ICON.NGOC;
    }

    // "id|name|amount": a name may hold the bar itself, so the id is what comes before the first and the amount what
    // follows the last.
    void Winner(JsonData data)
    {
        var mes = data.Text("mes");
        // For "7|a|b|500" the bars found are at 1 and 5, giving id "7", name "a|b" and amount
        // "500".
        var (first, last) = (mes.IndexOf('|'), mes.LastIndexOf('|'));
        // No bar at all, or a single one, cannot hold three fields, and the message is dropped.
        if (first < 0 || last == first)
            return;

        var (id, name) = (mes[..first], mes[(first + 1)..last]);
        if (!float.TryParse(mes[(last + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var amount))
            return;

        // The wallet takes whole amounts, so the cast drops any fraction.
        if (id == PlayerManager.player.IDPlayer)
            ApiNetwork.instance.SetTienBuy(MoneyType.COIN, (int)amount);
        // The bubble reads markup, so the name goes through Markup.Literal to be shown as plain
        // text.
        playerChat.Chat(
            "Chúc mừng <color=orange>"
                + Markup.Literal(name)
                + "</color> thắng vòng xoay: "
                + amount.ToStringN0()
                + STRING_ICON.NGOC
        );
    }
}
