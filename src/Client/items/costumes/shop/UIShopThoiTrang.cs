namespace DongHanh.Client.Items;

/// <summary>The tailor's offers of one kind: a skin shows on the portrait, any piece can be tried on the avatar.</summary>
[Template("Prefabs/NewUI/ThoiTrangs/UIShopThoiTrang")]
public sealed class UIShopThoiTrang : PopupBasic
{
    readonly Grid offers = Grid(3).Spaced(12);
    readonly AvatarPlayerUI avatarPlayerUI = new();
    readonly Label txtInfo = Body().FontSize(26);
    readonly Label txtHint = Caption("Chọn một món để xem chỉ số và giá.").Centred();
    readonly ButtonMenu btnMua = PrimaryButton("Mua");
    readonly ButtonMenu btnXem = SecondaryButton("Mặc thử");
    readonly List<ItemShopVatPham> listThoiTrangShop = [];
    ThoiTrangSellModel? itembuy;

    public bool IsItemNguyenLieuKhac { get; private set; }

    public override void LoadData()
    {
        base.LoadData();
        btnMua.SetActive(false);
        btnXem.SetActive(false);
        avatarPlayerUI.SetAvatar(PlayerManager.player.ThoiTrangWeaerds);
        avatarPlayerUI.ShowLvOf(PlayerManager.player.IDPlayer).Quietly();
        txtInfo.Text = "";
        txtHint.SetActive(true);
    }

    public async Task LoadThoiTrang(ITEM_TYPE type)
    {
        (itembuy, IsItemNguyenLieuKhac) = (null, false);
        listThoiTrangShop.Clear();
        btnMua.SetActive(false);
        btnXem.SetActive(false);
        txtInfo.Text = "";
        var sold = await Get("ShopItem/shopthoitrang")
            .With("type", type)
            .Waiting()
            .Until(NewLoad())
            .List<ThoiTrangSellModel>();
        offers.Fill(
            sold.OrderByDescending(offer => offer.Price).ThenByDescending(offer => offer.ListNguyenLieu.Count),
            (ItemShopVatPham cell, ThoiTrangSellModel offer) =>
            {
                cell.SetInfo(offer.IconID, offer.GetNameShop(), offer.Type);
                cell.AddAction(() => Choose(offer));
                listThoiTrangShop.Add(cell);
            }
        );
        scroll!.ScrollTo(0);
    }

    public override void Close()
    {
        base.Close();
        listThoiTrangShop.Clear();
    }

    /// <summary>The look shows on this client's avatar alone, until the worn list is next replaced.</summary>
    public void ClickXem()
    {
        if (itembuy is null)
            return;

        PlayerManager.player.MangThoiTrang(itembuy.IconID, itembuy.Type);
        GameManager.player.SetThoiTrang(PlayerManager.player.ThoiTrangWeaerds);
        Close();
    }

    public async Task ClickMua()
    {
        if (itembuy is not { } offer || !MatKhauManager.instance.CheckMKCap2())
            return;
        if (!await Confirm("Bạn muốn tiếp tục mua vật phẩm này?"))
            return;

        var order = new
        {
            id = offer.ID,
            soluong = 1,
            maruonghas = MatKhauManager.GetMatKhauCap2(),
        };
        Notice(await Post("ShopItem/shop-buy").Authorized().WithBody(order).Waiting().Text());
        ApiNetwork.instance.SetTienBuy(offer.TypeMoney, -offer.Price);
        Close();
    }

    protected override Widget Layout()
    {
        btnMua.AddAction(ClickMua);
        btnXem.AddAction(ClickXem);
        txtInfo.LinkClicked.Add(ShowMaterial);
        var portrait = Showcase(avatarPlayerUI).Wide(360).With(box => box.MinSize = new(0, 420));
        var detail = Column(
                portrait,
                Band(Stack(new Scroll(txtInfo), txtHint.Floating(Anchor.Centre))).Growing(),
                Row(btnXem.Growing(), btnMua.Growing())
            )
            .Spaced(16)
            .Wide(420);
        return Window("Tiệm May", Row(detail, ScrollList(offers).Growing()).Spaced(24), 1600, 900);
    }

    void Choose(ThoiTrangSellModel offer)
    {
        txtInfo.Text = offer.GetInfoSell();
        txtHint.SetActive(false);
        avatarPlayerUI.SetAvatar(offer);
        btnMua.SetActive(true);
        btnXem.SetActive(true);
        (itembuy, IsItemNguyenLieuKhac) = (offer, offer.TypeMoney == MoneyType.KHAC);
    }

    // A link's id is the material's index; one that is not names nothing.
    void ShowMaterial(string link)
    {
        if (
            IsItemNguyenLieuKhac
            && int.TryParse(link, out var index)
            && itembuy?.ListNguyenLieu.ElementAtOrDefault(index) is { } material
        )
            Notice($"{material.SoLuong} {material.Name}");
    }
}
