namespace DongHanh.Client.Economy;

/// <summary>The gem trader, who keeps the board where players sell gems to one another for gold.</summary>
[Template("Prefabs/MapObjects/NPCTraoDoiNgoc")]
public sealed class NPCTraoDoiNgoc() : NPCBasic("gem-trader", "Ngọc đổi vàng, vàng đổi ngọc, sòng phẳng cả đôi bên!")
{
    ButtonMenu objKyGui = null!;
    ButtonMenu objCoppyMaPin = null!;
    ButtonMenu objXoa = null!;
    int visits;

    /// <summary>The player's own offer, as last asked for; null for none.</summary>
    public ShopTraoDoiNgocLocalRespones? dataKyGui { get; private set; }

    public bool IsLoad { get; private set; }

    static bool Gate => MatKhauManager.instance.CheckMKCap2();

    // An own offer may have been sold since, so it is asked for again whenever there is one.
    public override void OpenMenu()
    {
        if (IsLoad && dataKyGui is null)
            base.OpenMenu();
        else
            OpenAfterLoad(++visits).Forget();
    }

    public override void Close()
    {
        visits++;
        base.Close();
    }

    public async Task LoadData()
    {
        IsLoad = true;
        var reply = await Get("ShopTraoDoiNgocGolds/GetKyGui")
            .Authorized()
            .Waiting()
            .ReadOrDefault<ShopTraoDoiNgocLocalRespones>();
        ShowMenu(reply is not null);
        dataKyGui = reply;
    }

    public void ShowMenu(bool hasKyGui)
    {
        objKyGui.SetActive(!hasKyGui);
        objCoppyMaPin.SetActive(hasKyGui);
        objXoa.SetActive(hasKyGui);
    }

    protected override Widget[] Menu() =>
        [
            Choice("Xem bảng", ClickShop),
            objKyGui = Choice("Ký gửi ngọc", ClickKyGui),
            objCoppyMaPin = Choice("Copy mã PIN", ClickCopyMaPin),
            objXoa = Choice("Rút ngọc về", ClickHuyShop),
        ];

    async Task OpenAfterLoad(int visit)
    {
        await LoadData();
        // The player may have walked off while the offer was asked for.
        if (visit == visits)
            base.OpenMenu();
    }

    static void ClickShop() => PopupManage.Open<UITraoDoiNgocGold>();

    void ClickKyGui()
    {
        if (!Gate)
            return;

        PopupManage
            .Open<UIKyGuiTraoDoiNgocGold>()
            .SetActionDone(async () =>
            {
                await LoadData();
                base.OpenMenu();
            });
    }

    void ClickCopyMaPin()
    {
        if (dataKyGui is null || !Gate)
            return;

        if (dataKyGui.MaPin.Length == 0)
        {
            ErrorNotice("Món ký gửi này không đặt mã PIN.");
            return;
        }

        dataKyGui.MaPin.CopyToClipboard();
        Notice("Đã copy mã PIN<br> hãy gửi mã cho người bạn muốn trao đổi.");
    }

    async Task ClickHuyShop()
    {
        if (dataKyGui is not { } offer || !Gate)
            return;

        await Post("ShopTraoDoiNgocGolds/xoashop").Authorized().Text();
        ApiNetwork.instance.SetTienBuy(MoneyType.COIN, offer.CoinSell);
        dataKyGui = null;
        ShowMenu(false);
    }
}
