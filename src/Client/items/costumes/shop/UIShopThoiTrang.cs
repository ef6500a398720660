/*
 * Sells costumes of one kind at a time. LoadThoiTrang clears the earlier choice, fetches the
 * offers and fills the grid; pressing a cell runs Choose, which previews the offer and reveals the
 * buy and try-on buttons. The field itembuy carries that choice to ClickXem, ClickMua and
 * ShowMaterial, and is null while nothing is chosen.
 */
namespace DongHanh.Client.Items;

/// <summary>The tailor's offers of one kind: a skin shows on the portrait, any piece can be tried on the avatar.</summary>
[Template("Prefabs/NewUI/ThoiTrangs/UIShopThoiTrang")]
public sealed class UIShopThoiTrang : PopupBasic
{
    readonly Grid offers = Grid(3).Spaced(12);
    readonly ButtonMenu btnMua = PrimaryButton("Mua");
    readonly ButtonMenu btnXem = SecondaryButton("Mặc thử");
    readonly CostumeFitting fitting;
    ThoiTrangSellModel? itembuy;

    /// <summary>
    /// The fitting needs the two buttons, whose own initializers have already run by the time this
    /// constructor body does.
    /// </summary>
    public UIShopThoiTrang() => fitting = new(360, 420, Row(btnXem.Growing(), btnMua.Growing()));

    public bool IsItemNguyenLieuKhac { get; private set; }

    public override void LoadData()
    {
        base.LoadData();
        btnMua.SetActive(false);
        btnXem.SetActive(false);
        fitting.ShowPlayer();
    }

    public async Task LoadThoiTrang(ITEM_TYPE type)
    {
        (itembuy, IsItemNguyenLieuKhac) = (null, false);
        // With no offer chosen there is nothing to buy or try on, so both buttons stay hidden
        // until Choose shows them.
        btnMua.SetActive(false);
        btnXem.SetActive(false);
        fitting.Clear();
        var sold = await Get("ShopItem/shopthoitrang")
            .With("type", type)
            .Waiting()
            .Until(NewLoad())
            .List<ThoiTrangSellModel>();
        // Dearest first; at equal price, the offer needing more kinds of material comes first, so
        // 0 with three materials precedes 0 with one.
        offers.Fill(
            sold.OrderByDescending(offer => offer.Price).ThenByDescending(offer => offer.ListNguyenLieu.Count),
            (ItemShopVatPham cell, ThoiTrangSellModel offer) =>
            {
                cell.SetInfo(offer.IconID, offer.GetNameShop(), offer.Type);
                cell.AddAction(() => Choose(offer));
            }
        );
        scroll!.ScrollTo(0);
    }

    public void ClickXem()
    {
        if (itembuy is null)
            return;

        CostumeFitting.TryOn(itembuy);
        Close();
    }

    public async Task ClickMua()
    {
        // The choice is copied into a local, so the order and the price deducted stay those of one
        // offer even if itembuy changes during the awaits. With nothing chosen, the password check
        // is not reached.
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
        // The price goes in negated, as a change to the money held: an offer of 500 passes -500.
        // It runs after the reply, so a request that throws changes nothing here.
        ApiNetwork.instance.SetTienBuy(offer.TypeMoney, -offer.Price);
        Close();
    }

    protected override Widget Layout()
    {
        btnMua.AddAction(ClickMua);
        btnXem.AddAction(ClickXem);
        fitting.txtInfo.LinkClicked.Add(ShowMaterial);
        return Window("Tiệm May", Row(fitting.Wide(420), ScrollList(offers).Growing()).Spaced(24), 1600, 900);
    }

    void Choose(ThoiTrangSellModel offer)
    {
        fitting.Show(offer, offer.GetInfoSell());
        btnMua.SetActive(true);
        btnXem.SetActive(true);
        (itembuy, IsItemNguyenLieuKhac) = (offer, offer.TypeMoney == MoneyType.KHAC);
    }

    // A link's id is the material's index; one that is not names nothing.
    void ShowMaterial(string link)
    {
        // Links count only for offers priced in KHAC. Indexes start at zero, so link "1" names the
        // second material; text that is no number is ignored, and an index out of range does not
        // throw.
        if (
            IsItemNguyenLieuKhac
            && int.TryParse(link, out var index)
            && itembuy?.ListNguyenLieu.ElementAtOrDefault(index) is { } material
        )
            Notice($"{material.SoLuong} {material.Name}");
    }
}
