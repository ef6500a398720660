/*
 * Lists the goods of one item type at a time and carries a purchase through to the server. SetInfo
 * sets up the tabs with LoadShop as their callback, and LoadShop fills the grid with cards. A
 * click on a card opens the shared buy dialog, whose button leads to ClickMua and from there to
 * Buy. Buy can also be called directly with a quantity that is already known.
 */
namespace DongHanh.Client.Economy;

/// <summary>The item shop, with a tab for each kind of item that its opener sells.</summary>
[Template("Prefabs/ANews/ShopVatPhams/UIShopVatPham")]
public sealed class UIShopVatPham : PopupBasic
{
    readonly GroupButtonClicks groupButtonMenus = new();
    readonly Grid offers = Grid(3).Spaced(12);
    readonly Label txtEmpty = Caption("Quầy này chưa có hàng.").FontSize(28).Floating(Anchor.Centre).Hidden();

    public void SetInfo(IReadOnlyList<ITEM_TYPE> ListTypeItem)
    {
        groupButtonMenus.ShowKinds(ListTypeItem, LoadShop);
    }

    public async Task LoadShop(ITEM_TYPE type)
    {
        AnItemsScroll();
        // Hidden before the request, so that the notice of an empty tab does not stand over the
        // next one while it loads.
        txtEmpty.SetActive(false);
        var goods = await Get("ShopItem").With("type", type).Waiting().Until(NewLoad()).List<ShopVatPhamSellRespones>();
        // The highest ID comes first.
        offers.Fill(
            goods.OrderByDescending(offer => offer.ID),
            (ItemShopVatPham row, ShopVatPhamSellRespones offer) =>
            {
                row.SetInfo(offer);
                row.AddAction(() => ShowOffer(offer));
            }
        );
        txtEmpty.SetActive(goods.Count == 0);
        scroll!.ScrollTo(0);
    }

    public static async Task ClickMua(ShopVatPhamSellRespones itembuy, UIInfoShopVatPham uixacnhan)
    {
        var soluong = uixacnhan.GetSoLuong();
        uixacnhan.SetActive(false);
        // The dialog is already hidden at this point; if the check answers false, no order is
        // sent.
        if (MatKhauManager.instance.CheckMKCap2())
            await Buy(itembuy, soluong);
    }

    public static async Task Buy(ShopVatPhamSellRespones itembuy, int soluong)
    {
        var order = new
        {
            id = itembuy.ID,
            soluong,
            maruonghas = MatKhauManager.GetMatKhauCap2(),
        };
        Notice(await Post("ShopItem/shop-buy").Authorized().WithBody(order).Waiting().Text());
        // Reached only after the reply, so a request that throws leaves the shown balance alone.
        // Three pieces at 500 give -1,500. The product is a long and is capped at the int range,
        // so a huge order cannot turn into a gain.
        ApiNetwork.instance.SetTienBuy(itembuy.TypeMoney, int.CreateSaturating(-(long)itembuy.Price * soluong));
        NPCNongTrai.actionMuaChauCay.Raise(itembuy.Type);
    }

    protected override Widget Layout() =>
        Window("Cửa hàng", groupButtonMenus.Above(Stack(ScrollList(offers), txtEmpty)), 1600, 880);

    static void ShowOffer(ShopVatPhamSellRespones offer)
    {
        var dialog = PopupManage.Open<UIInfoShopVatPham>();
        dialog.SetInfo(offer);
        dialog.AddActionMua(() => ClickMua(offer, dialog));
    }
}
