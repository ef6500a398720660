/*
 * Runs two things side by side: what the seller's bubble says and what its menu does. OnShown
 * clears the last visit's result and, late enough in the day, starts AskResult; until that finds a
 * number, OnFrame rotates the seller's own lines. AskResult then clears nPCChat, which silences
 * OnFrame, and registers Announce, which walks through the winners. The menu's handlers work apart
 * from the bubble: they go to the server, and buying and checking pass the change in money to
 * ApiNetwork, negative for a cost and positive for a prize.
 */
using System.Globalization;
using DongHanh.Content.Maps;

namespace DongHanh.Client.MiniGames;

/// <summary>
/// The lottery seller: tickets on a two-digit number, the tickets bought, the check after the daily draw, and the
/// scratch ticket. From the hour of the draw its bubble calls the day's number and its winners in turn.
/// </summary>
[Template("Prefabs/MapObjects/NPCVeSo")]
public sealed class NPCVeSo : NPCBasic
{
    public const string VESO_TRUNGTHUONG = "Chúc mừng bạn <color=orange>{0}</color> vừa trúng đặt biệt 70.000 số {1}";
    public const string XOSO = "Giải đặt biệt hôm nay là {0}";
    /// <summary>
    /// The constant's own name is the key by which ClickMuaVeSo asks for the price, so renaming it
    /// changes the request.
    /// </summary>
    public const string PRICE_MUA_VE_SO = nameof(PRICE_MUA_VE_SO);
    /// <summary>
    /// Compared with the local hour in OnShown; the second line of Chatter tells players the same
    /// hour in words, so the two have to change together.
    /// </summary>
    public const int DrawHour = 18;

    static readonly string[] Chatter =
    [
        "Vé số đây! Mua một tờ, đổi vận cả ngày.",
        "Xổ lúc 18 giờ, nhớ quay lại dò số nhé!",
    ];

    /// <summary>
    /// Measures seconds between the seller's own lines in OnFrame, but calls of Announce between
    /// two lines of the result.
    /// </summary>
    public int maxTimeShow = 6;

    /// <summary>The winner called last, or -1 for the plain line of the result.</summary>
    public int index_chat { get; private set; } = -1;

    public int currentTimeShow { get; private set; }

    public LocalChat chat { get; } = new() { IsActive = false };

    /// <summary>Its own lines, which give way to the result once that is known.</summary>
    public bool nPCChat { get; private set; } = true;

    public KQXS? kqxs { get; private set; }

    /// <summary>
    /// Minus infinity makes the first difference in OnFrame infinite, so the first line comes at
    /// once instead of after maxTimeShow.
    /// </summary>
    float chattedAt = float.NegativeInfinity;
    int chatterLine;

    public NPCVeSo()
        : base("lottery-seller", "Vé số, vé số đây! Trúng đặc biệt 70.000 ngọc.") => Add(chat);

    /// <summary>The day's result, as the server sends it.</summary>
    public sealed record KQXS(string SoXo, List<string> NamePlayers);

    protected override Widget[] Menu() =>
        [
            Choice("Mua vé số", ClickMuaVeSo),
            Choice("Vé đã mua", ClickXemVeSoDaMua),
            Choice("Dò vé số", ClickDoSo),
            Choice("Vé số bí ẩn", ClickVeSoBiAn),
        ];

    public override void Place(MapObject place)
    {
        base.Place(place);
        chat.Position = OverHead;
    }

    protected override void OnShown()
    {
        base.OnShown();
        (nPCChat, index_chat, currentTimeShow, kqxs) = (true, -1, 0, null);
        // Tested only on showing: a visit begun at 17:59 keeps to the chatter, while one begun
        // from 18:00 to 23:59 asks.
        if (Time.LocalNow.Hour >= DrawHour)
            AskResult().Quietly();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        NetworkClient.socket.Off(EventSocket.GETKETQUAXOSO);
    }

    protected override void OnFrame()
    {
        if (nPCChat && Time.Now - chattedAt >= maxTimeShow)
        {
            chattedAt = Time.Now;
            chat.Chat(Chatter[chatterLine++ % Chatter.Length]);
        }
    }

    /// <summary>The day's result, which the bubble then calls; asked for when the seller is shown after the draw.</summary>
    public async Task AskResult()
    {
        await Wait.Milliseconds(1000, WhileShown);
        var reply = await NetworkClient.socket.Ask(EventSocket.GETKETQUAXOSO);
        Log.Debug($"{reply}");
        kqxs = reply.As<KQXS>();
        // The request itself is not bound to WhileShown, so the seller may be hidden by now. An
        // empty number leaves nPCChat set, and the chatter simply goes on.
        if (kqxs.SoXo.Length == 0 || !IsShown)
            return;

        (nPCChat, index_chat, currentTimeShow) = (false, -1, 0);
        TimemerManager.AddAction(this, Announce);
    }

    void Announce()
    {
        if (kqxs is null || ++currentTimeShow < maxTimeShow)
            return;

        currentTimeShow = 0;
        var names = kqxs.NamePlayers;
        // With two winners the index runs -1, 0, 1, 0, so the plain line is not used; with no
        // winners it stays -1 and the plain line repeats.
        index_chat =
            index_chat + 1 < names.Count ? index_chat + 1
            : names.Count > 0 ? 0
            : -1;
        // The names are the players' own.
        chat.Chat(
            index_chat < 0
                ? string.Format(CultureInfo.InvariantCulture, XOSO, kqxs.SoXo)
                : string.Format(
                    CultureInfo.InvariantCulture,
                    VESO_TRUNGTHUONG,
                    Markup.Literal(names[index_chat]),
                    kqxs.SoXo
                )
        );
    }

    /// <summary>Two digits, as typed: 07 stays 07. Signs and blanks are no number.</summary>
    public static bool IsTicketNumber(string typed) =>
        typed.Length == 2
        && int.TryParse(typed, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number is >= 0 and <= 99;

    public static async Task ClickMuaVeSo()
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        int price;
        MoneyType money;
        var loading = UIThongBao.instance.ShowLoading();
        try
        {
            (price, money) = await ScriptsTongs.GetChiPhiChucNang(PRICE_MUA_VE_SO);
        }
        finally
        {
            // Runs when the price request fails too, so the loading notice does not outlive it;
            // one that is already cancelled is left alone.
            if (!loading.IsCancellationRequested)
                UIThongBao.instance.Stop();
        }

        // The number stays text all the way into the order, so 07 reaches the server with its
        // zero. The check answers null for a good entry and an empty string for a refused one.
        var number = await UIInputText.Ask(
            "Nhập số cần mua (00 đến 99)",
            "Next",
            ContentType.Standard,
            typed => IsTicketNumber(typed) ? null : "",
            hasEye: false
        );
        var quantity = await UIInputNhapSoLuong.Ask(999, "Nhập số lượng");
        if (quantity < 1)
        {
            ErrorNotice("Số lượng phải từ 1 trở lên.");
            return;
        }

        var total = (long)quantity * price;
        var question = $"Bạn có muốn tiếp tục mua  {quantity} tờ vé số: <color=red>{number}</color> không?";
        if (!await Confirm(question, yes: $"{total.ToStringN0()}{money.ToStringIcon()}"))
            return;

        var order = new
        {
            NumberVeSo = number,
            SoLuongMua = quantity,
            MaRuongHas = MatKhauManager.GetMatKhauCap2(),
        };
        var reply = await Post("VeSos/buy").Authorized().WithBody(order).Waiting().Text();
        ApiNetwork.instance.SetTienBuy(money, (int)-total);
        UIThongBao.instance.Show(reply);
    }

    public async Task ClickXemVeSoDaMua()
    {
        Close();
        var tickets = await Get("VeSos").Authorized().Waiting().Text();
        if (tickets.Length == 0)
            ErrorNotice("Bạn chưa mua vé số", 3);
        else
            ThongBaoGame.instance!.Show(tickets, true, 3);
    }

    public async Task ClickDoSo()
    {
        Close();
        var reply = await Post("VeSos/doso").Authorized().Waiting().Text();
        // The reply is either an amount or a message: 0 means no win, 70000 is credited and
        // announced, and text that does not parse is shown as it came.
        if (!int.TryParse(reply.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var won))
            ErrorNotice(reply, 3);
        else if (won == 0)
            Notice("Chúc bạn may mắn lần sau");
        else
        {
            ApiNetwork.instance.SetTienBuy(MoneyType.COIN, won);
            Notice($"Chúc mừng bạn trúng giải độc đắc<br>+{won.ToStringN0()}{MoneyType.COIN.ToStringIcon()}");
        }
    }

    public void ClickVeSoBiAn()
    {
        Close();
        // Opening the popup is already a purchase: its LoadData calls Buy.
        PopupManage.Open<NPCVeSoBiAn>();
    }
}
