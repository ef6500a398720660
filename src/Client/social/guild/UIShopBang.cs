namespace DongHanh.Client.Social;

/// <summary>
/// The guild shop of the territory: goods that a member buys with contribution points, a few of each a day. The server
/// charges the points, so no balance here changes; what is sold out goes to the end of the list.
/// </summary>
[Template("Prefabs/ANews/BangHoiGames/LanhDiaBangs/UIShopBang")]
public sealed class UIShopBang : PopupBasic
{
    readonly Grid rows = Grid(2).Spaced(12);
    readonly Label txtEmpty = Caption("Tiệm bang chưa có hàng.").FontSize(28).Floating(Anchor.Centre).Hidden();

    public List<ShopBangSellRespones> shopBangSellRespones { get; private set; } = [];
    public bool IsSending { get; private set; }

    public override void LoadData()
    {
        base.LoadData();
        Load().Forget();
    }

    public override void Close()
    {
        base.Close();
        shopBangSellRespones = [];
    }

    /// <summary>Orders and draws the offers again: those still to be had first, each group in the server's order.</summary>
    public void ResetData()
    {
        shopBangSellRespones = [.. shopBangSellRespones.OrderBy(offer => offer.SLGioiHan == 0)];
        rows.Fill(
            shopBangSellRespones,
            (ItemShopBang row, ShopBangSellRespones offer) =>
            {
                row.SetInfo(offer);
                row.AddAction(() => ClickMua(offer).Forget());
            }
        );
        txtEmpty.SetActive(shopBangSellRespones.Count == 0);
    }

    protected override Widget Layout() => Window("Tiệm Bang", Stack(ScrollList(rows), txtEmpty), 1400, 720);

    async Task Load()
    {
        txtEmpty.SetActive(false);
        shopBangSellRespones = await Get("ShopBangHoi").Authorized().Until(NewLoad()).List<ShopBangSellRespones>();
        ResetData();
    }

    async Task ClickMua(ShopBangSellRespones offer)
    {
        var soluong = await UIInputNhapSoLuong.Ask(offer.SLGioiHan);
        // The loading notice holds the pointer off, but not a second confirm that comes in the same frame.
        if (IsSending)
            return;

        string reply;
        IsSending = true;
        try
        {
            reply = await Post("ShopBangHoi/buyshop")
                .Authorized()
                .With("ID", offer.ID)
                .With("soluongmua", soluong)
                .Waiting()
                .Text();
        }
        finally
        {
            IsSending = false;
        }
        if (reply != "OK")
        {
            ErrorNotice(reply);
            return;
        }

        offer.SLGioiHan -= soluong;
        if (IsShown)
            ResetData();
    }
}
