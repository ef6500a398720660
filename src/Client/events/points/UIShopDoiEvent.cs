/*
 * Sells gifts for an event's points. SetInfo records the event and starts Load, which fetches the
 * points first and the gifts second, and gives each row a click that leads to ClickBuy. ClickBuy
 * asks for a quantity, checks the cost against the points that Load stored, posts the order, and
 * goes back through SetInfo so that points and stock are read again.
 */
using System.Globalization;

namespace DongHanh.Client.Events;

/// <summary>Gifts bought with an event's points, from a stock that the whole server shares for a month.</summary>
[Template("Prefabs/Events/UIShopDoiEvent")]
public sealed partial class UIShopDoiEvent : PopupBasic
{
    const int ReloadMilliseconds = 100;

    readonly Column rows = Column().Spaced(10);

    public Label txtDiemTichLuy { get; } = HudText().OneLine();
    public int DiemTichLuy { get; private set; }
    public int IDEvent { get; private set; } = -1;

    public void SetInfo(int idevent)
    {
        IDEvent = idevent;
        Load().Quietly();
    }

    /// <summary>0 when the server cannot say; the failure is shown.</summary>
    public Task<int> GetDiemTichLuy(int IDEvent) => GetDiemTichLuy(IDEvent, WhileShown);

    async Task<int> GetDiemTichLuy(int IDEvent, CancellationToken load)
    {
        try
        {
            var reply = await Get("ShopEventAutos/diemtichluy")
                .Authorized()
                .With("IDEvent", IDEvent)
                .Until(load)
                .Text();
            // The reply is plain text: a whole number is the points, and anything else is shown as
            // the server's message. " 1200 " gives 1200, read with the invariant culture so that
            // the device's language plays no part.
            if (int.TryParse(reply.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var points))
                return points;

            ErrorNotice(reply);
        }
        catch (RequestFailure failure)
        {
            ErrorNotice(failure.Message);
        }
        // Reached after an unreadable reply or a failed request, so a caller can't tell a failure
        // from a true zero by the result alone.
        return 0;
    }

    protected override Widget Layout() =>
        Window(
            "Đổi điểm sự kiện",
            Column(
                    Plate(txtDiemTichLuy).At(Anchor.Centre),
                    Stack(ScrollList(rows), new EmptyNote(rows, "ui/icon-gift", "Chưa có quà nào để đổi.")).Growing()
                )
                .Spaced(12),
            1320,
            800
        );

    async Task Load()
    {
        var load = NewLoad();
        var points = await GetDiemTichLuy(IDEvent, load);
        // GetDiemTichLuy turns a failed request into 0 instead of throwing, so the token is tested
        // here before a load that has been given up can overwrite the points on show.
        if (load.IsCancellationRequested)
            return;

        DiemTichLuy = points;
        txtDiemTichLuy.Text = $"Điểm tích lũy: <color=white>{points.ToStringN0()}</color>";
        var gifts = await Get("ShopEventAutos").With("IDEvent", IDEvent).Until(load).List<ShopEventRespones>();
        rows.Fill(gifts, (ItemShopDiemEvent row, ShopEventRespones gift) => row.SetInfo(gift, () => ClickBuy(gift)));
    }

    async Task ClickBuy(ShopEventRespones gift)
    {
        // Single-piece kinds skip the question. For the rest, the limit is the gift's purchase
        // limit, or the stock if that is lower: 3 in stock with a limit of 10 allows 3.
        var quantity = IsOneAtATime(gift.Type) ? 1 : await UIInputNhapSoLuong.Ask(MostAtOnce(gift));
        // Widened to long before multiplying: 50,000 points times 50,000 pieces is 2,500,000,000,
        // which an int can't hold.
        var points = (long)gift.DiemDoiQua * quantity;
        // The order matters: a quantity of zero or less ends here before any question is put, and
        // the level-2 code is checked only after the player agrees to the price.
        if (
            quantity <= 0
            || !await Confirm($"Bạn có muốn tiếp tục mua: {quantity} {gift.Name} với {points.ToStringN0()} điểm không?")
            || !MatKhauManager.instance.CheckMKCap2()
        )
            return;

        // Compares with the points from the last load, which spares a request when they clearly
        // fall short.
        if (DiemTichLuy < points)
        {
            ErrorNotice("Bạn không đủ điểm!", 3);
            return;
        }

        Notice(
            await Post("ShopEventAutos/buy")
                .Authorized()
                .WithBody(new { idqua = gift.ID, soluong = quantity })
                .Waiting()
                .Text()
        );
        await Wait.Milliseconds(ReloadMilliseconds);
        SetInfo(IDEvent);
    }

    // A gift without an end to its stock has no stock to count, and would otherwise allow none.
    static int MostAtOnce(ShopEventRespones gift) =>
        gift.IsItemVoHan ? gift.SoLuotMuaGioiHanLan : Math.Min(gift.SoLuongSever, gift.SoLuotMuaGioiHanLan);

    // Equipment and costumes are bought one at a time.
    static bool IsOneAtATime(ITEM_TYPE type) =>
        type
            is ITEM_TYPE.TRANG_BI
                or >= ITEM_TYPE.VUKHI
                and <= ITEM_TYPE.GIAY
                or >= ITEM_TYPE.THOITRANG_SKIN
                and <= ITEM_TYPE.THOITRANG_CAM_TAY;
}
