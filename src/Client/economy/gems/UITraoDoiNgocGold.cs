/*
 * Lists the gem offers and carries out a purchase. LoadData starts Load, which fetches the offers
 * and fills the rows, giving them a callback to Buy. Buy passes the second-password check, the
 * confirmation and, for a locked offer, the PIN prompt before it posts. The wallet, the row and
 * the socket message follow after the server has accepted.
 */
namespace DongHanh.Client.Economy;

/// <summary>The board of other players' gem offers, each bought for its price and fees.</summary>
[Template("Prefabs/ANews/TraoDoiNgocs/UITraoDoiNgocGold")]
public sealed class UITraoDoiNgocGold : PopupBasic
{
    readonly Column rows = Column().Spaced(12);
    readonly Widget objChuaNguoiKiGui = Announcement("ui/icon-gem", "Chưa có ai ký gửi ngọc.")
        .Padded(40)
        .Floating(Anchor.Centre)
        .Hidden();

    public override void LoadData()
    {
        base.LoadData();
        Load().Forget();
    }

    protected override Widget Layout() =>
        Window(
            "Trao đổi ngọc",
            Column(
                    Caption("Người mua trả giá bán cùng phí giao dịch. Món có khóa cần mã PIN của người bán.")
                        .Centred(),
                    Stack(ScrollList(rows), objChuaNguoiKiGui).Growing()
                )
                .Spaced(14),
            1500,
            860
        );

    async Task Load()
    {
        // Hidden during the request, so an earlier empty result is not shown as the answer to this
        // one.
        objChuaNguoiKiGui.SetActive(false);
        // NewLoad's token ties the request to this load of the popup.
        var offers = await Get("ShopTraoDoiNgocGolds/shop")
            .Authorized()
            .Waiting()
            .Until(NewLoad())
            .List<ShopTraoDoiNgocRespones>();
        objChuaNguoiKiGui.SetActive(offers.Count == 0);
        rows.Fill(
            offers,
            (ItemTraoDoiNgocGold row, ShopTraoDoiNgocRespones offer) => row.SetInfo(offer, () => Buy(offer, row))
        );
    }

    // Once the server has sold it, the offer is charged to the wallet even if the board has been closed meanwhile.
    static async Task Buy(ShopTraoDoiNgocRespones offer, ItemTraoDoiNgocGold row)
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        if (!await Confirm(offer.GetInfoDetail(), $"{offer.TongGoldBuy().ToStringN0()}{STRING_ICON.GOLD}"))
            return;

        // An offer without a PIN still sends the field, with "_" in it.
        var pin = offer.IsMaPin
            ? await UIInputText.Ask("Nhập mã pin bạn nhận được:", "OK", ContentType.Password, minLength: 1)
            : "_";
        await Post("ShopTraoDoiNgocGolds/Buy")
            .Authorized()
            .With("ID", offer.ID)
            .WithCode()
            .With("mapin", pin)
            .Waiting()
            .Text();
        // A refused purchase throws from the request above, so neither wallet change is made and
        // the row stays.
        ApiNetwork.instance.SetTienBuy(MoneyType.COIN, offer.CoinSell);
        // The same total as in the confirmation: a price of 1000, a fee of 100 and a PIN fee of 50
        // take 1150. The total saturates at int.MaxValue, which can be negated without overflow.
        ApiNetwork.instance.SetTienBuy(MoneyType.GOLD, -offer.TongGoldBuy());
        row.SetActive(false);
        NetworkClient.socket.EmitAsJson(EventSocket.MUA_SHOP_TRAO_DOI_NGOC, $"{offer.ID}");
    }
}
