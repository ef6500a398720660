/*
 * Takes one bet on a dice game and settles it against the local wallet. Open starts following the
 * socket events once per showing and then either clears the panel for a new bet or, while a bet is
 * pending, folds it again. ClickDatCuot sends the bet, and acceptance takes the stake and sets
 * hasDatCuot. Refund or Result then ends the bet and clears that flag. The side and stake must
 * stay unchanged in between, because both handlers settle from these fields.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>
/// The dice panel: a side, a stake, one bet a game. It lies on the HUD and leaves the world to the player; put away, it
/// folds to an icon and keeps following the games, so that the result of an accepted bet reaches the wallet.
/// </summary>
[Template("Prefabs/NPCTaiXiu/UITaiXiu")]
public sealed class UITaiXiu : PopupBasic
{
    /// <summary>
    /// Sent as betType and compared with the result the server reports, so both constants must
    /// match the server's spelling.
    /// </summary>
    public const string BETTAI = "TAI";
    public const string BETXIU = "XIU";

    public static readonly IReadOnlyList<int> MucCuot = [1000, 5000, 10000, 20000, 30000, 50000, 100000];

    readonly Latest following = new();
    /// <summary>
    /// Set while the handlers belong to the present showing; OnHidden clears it so that the next
    /// Open registers them again.
    /// </summary>
    bool isFollowing;

    public static UITaiXiu? instance { get; private set; }

    public override bool BlockWorldInput => false;

    public string chonTaiOrXiu { get; private set; } = "";
    public int sotiencuot { get; private set; }
    /// <summary>
    /// A bet has been accepted and is not yet settled. Refund and Result touch the wallet only
    /// while this is set.
    /// </summary>
    public bool hasDatCuot { get; private set; }

    public ButtonMenu btnTai { get; } = SecondaryButton("Tài");
    public ButtonMenu btnXiu { get; } = SecondaryButton("Xỉu");
    public IReadOnlyList<ButtonMenu> btnMucCuots { get; } = Stake.Buttons(MucCuot);
    public Widget panel { get; private set; } = null!;
    public Button objIconShowGame { get; } = HudButton("dice/dice-icon", "Tài xỉu", 96);

    /// <summary>What the stake wins: the stake 1.95 times, without the fraction.</summary>
    public int CoinThangCuot() => (int)(sotiencuot * 1.95m);

    protected override Widget Layout()
    {
        btnTai.OnClick(() => ChonCua(BETTAI));
        btnXiu.OnClick(() => ChonCua(BETXIU));
        foreach (var (index, button) in btnMucCuots.Index())
            button.OnClick(() => ChonTienCuot(index));

        var sides = Row(
            Column(Icon("dice/side-tai", 96), btnTai.Growing()).Spaced(6).Growing(),
            Column(Icon("dice/side-xiu", 96), btnXiu.Growing()).Spaced(6).Growing()
        );
        var close = IconButton("ui/icon-close", 64).OnClick(Close).Floating(Anchor.TopRight, 8, 8);
        panel = Panel(
                Column(
                        Heading("Tài Xỉu").Centred(),
                        sides.Spaced(24),
                        Caption("Mức cược").Centred(),
                        Grid(4, [.. btnMucCuots]).Spaced(10),
                        PrimaryButton("Đặt cược", ClickDatCuot)
                    )
                    .Spaced(14),
                close
            )
            .Wide(640)
            // Clear of the quick slots at the right edge.
            .At(Anchor.BottomRight, -128, 150);
        // The icon runs the same Open as the keeper's menu, so a pending bet is checked on either
        // way in.
        objIconShowGame.OnClick(Open);
        return Stack(objIconShowGame.At(Anchor.Right, -30, 120), panel);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void OnShown()
    {
        // A HUD panel: the menus stay.
        GameManager.instance.ShowMenuTienIch(true);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        following.Cancel();
        isFollowing = false;
    }

    public void Open()
    {
        // Open runs again each time the panel is unfolded; without this check the handlers would
        // be registered again.
        if (!isFollowing)
            Follow(following.Begin(WhileShown)).Forget();
        isFollowing = true;
        // ResetUI would wipe the side and stake that Result still needs, so a pending bet keeps
        // the panel folded.
        if (!hasDatCuot)
            ResetUI();
        else
        {
            ErrorNotice("Bạn đã đặt cượt rồi", 3);
            Close();
        }
    }

    async Task Follow(CancellationToken token)
    {
        await Wait.Until(() => NetworkClient.socket.isconnected, token);
        SettingEventSocket();
    }

    /// <summary>
    /// Clears the choice but not hasDatCuot, so call it only when no bet is pending.
    /// </summary>
    public void ResetUI()
    {
        (chonTaiOrXiu, sotiencuot) = ("", 0);
        Stake.Mark(btnMucCuots, -1);
        btnTai.SetPicked(false);
        btnXiu.SetPicked(false);
        panel.SetActive(true);
        objIconShowGame.SetActive(false);
        MoveLast();
    }

    void ChonCua(string side)
    {
        chonTaiOrXiu = side;
        btnTai.SetPicked(side == BETTAI);
        btnXiu.SetPicked(side == BETXIU);
    }

    public void ChonTienCuot(int index)
    {
        sotiencuot = MucCuot[index];
        Stake.Mark(btnMucCuots, index);
    }

    /// <summary>
    /// Does not call the base: only the panel is hidden and the icon takes its place, while this
    /// widget stays shown and its handlers keep working.
    /// </summary>
    public override void Close()
    {
        panel.SetActive(false);
        objIconShowGame.SetActive(true);
        GameManager.instance.ShowMenuTienIch(true);
    }

    public async Task ClickDatCuot()
    {
        if (chonTaiOrXiu.Length == 0)
        {
            ErrorNotice("Bạn chưa chọn cửa", 3);
            return;
        }
        if (!Stake.IsValid(sotiencuot))
            return;

        // Copied before the wait, because ResetUI or a new choice can change the fields before the
        // reply arrives.
        var (side, stake) = (chonTaiOrXiu, sotiencuot);
        var asked = NetworkClient.socket.Ask(
            EventSocket.DAT_CUOT_TAIXIU,
            Json.Write(new { sotien = stake, betType = side })
        );
        // The panel folds as soon as the bet is sent, without waiting for the answer.
        Close();
        var reply = await asked;
        if (reply.Bool("result"))
        {
            // The panel may have been opened again meanwhile; the bet is the one that was sent.
            (hasDatCuot, chonTaiOrXiu, sotiencuot) = (true, side, stake);
            // The stake leaves the wallet only on acceptance; a refusal costs nothing and so needs
            // no repayment.
            ApiNetwork.instance.SetTienBuy(MoneyType.COIN, -stake);
            var word = side == BETTAI ? "Tài" : "Xỉu";
            Notice($"Bạn đã đặt cược vào của {word} với số tiền {stake}{STRING_ICON.NGOC}  thành công");
        }
        else
        {
            ErrorNotice(reply.Text("mes"), 3);
            hasDatCuot = false;
        }
    }

    /// <summary>
    /// Called by Follow once the socket is connected. Time and totals go to the keeper's bubble, if
    /// there is a keeper, while refunds and results are settled here.
    /// </summary>
    public void SettingEventSocket()
    {
        var socket = NetworkClient.socket;
        socket.OnWhileShown(
            this,
            EventSocket.NEW_VAN_TAIXIU,
            _ => UIThongBaoVang.instance?.SetNoiDung("Tài xỉu đã có ván mới!")
        );
        socket.OnWhileShown(this, EventSocket.TIME_VAN_TAIXIU, data => NPCTaiXiu.instance?.SetTime(data.Int("s")));
        socket.OnWhileShown(
            this,
            EventSocket.THONGBAO_DATCUOC,
            data =>
                NPCTaiXiu.instance?.SetChat(
                    $"Cân cửa\nTài: {data.Long("TongTAI").ToStringN0()}\nXỉu: {data.Long("TongXIU").ToStringN0()}"
                )
        );
        socket.OnWhileShown(this, EventSocket.CAN_CUA_TAIXIU, _ => Refund());
        socket.OnWhileShown(this, EventSocket.KETQUA_TAIXIU, Result);
    }

    void Refund()
    {
        if (!hasDatCuot)
            return;

        Notice($"Để cân bằng ván chơi bạn được hoàn trả {sotiencuot}{STRING_ICON.NGOC}");
        // Gives back the whole stake taken on acceptance. With the flag cleared below, a Result
        // for the same game then only reaches the bubble.
        ApiNetwork.instance.SetTienBuy(MoneyType.COIN, sotiencuot);
        hasDatCuot = false;
    }

    void Result(JsonData data)
    {
        // Dice arriving as "1,2,3" are shown as "1 2 3".
        var dice = data.Text("dice").Replace(',', ' ');
        var result = data.Text("result");
        var word = result == BETTAI ? "Tài" : "Xỉu";
        NPCTaiXiu.instance?.SetChat($"{dice}<br>{word} thắng");
        // The bubble above is for everyone near the keeper; the notice and the wallet concern only
        // a player with a pending bet.
        if (!hasDatCuot)
            return;

        var text = $"Kết quả: {dice}<br>{word} thắng<br>";
        if (result == chonTaiOrXiu)
        {
            // The payout includes the stake already taken: a bet of 10000 pays 19500, a net gain
            // of 9500. A lost bet changes nothing more in the wallet.
            var won = CoinThangCuot();
            text += $"Bạn đã chiến thắng được {won}{STRING_ICON.NGOC}";
            ApiNetwork.instance.SetTienBuy(MoneyType.COIN, won);
        }
        else
            text += $"Bạn đã thua {sotiencuot}{STRING_ICON.NGOC}";
        Notice(text);
        // Ends the bet, so the next Open offers an empty panel again.
        hasDatCuot = false;
    }
}
