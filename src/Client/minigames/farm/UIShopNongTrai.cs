/*
 * Sells the goods the server lists for one item type. LoadShop fills the grid, a press on a card
 * goes to Select, and ClickMua opens a prompt for the amount. Buy then asks for a confirmation and
 * leaves the purchase to UIShopVatPham.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The farm's shop: pick an offer, then say how many.</summary>
[Template("Prefabs/NongTrais/UIShopNongTrai")]
public sealed class UIShopNongTrai : PopupBasic
{
    const int MostAtOnce = 99;

    readonly Grid offers = Grid(3).Spaced(12);
    readonly ButtonMenu btnMua = PrimaryButton("Mua");
    ShopVatPhamSellRespones? itemSeleted;

    public async Task LoadShop(ITEM_TYPE type)
    {
        AnItemsScroll();
        // Clears the choice before the request, so an offer from the earlier list cannot be bought
        // while the new one loads.
        Select(null, null);
        var goods = await Get("ShopItem").With("type", type).Waiting().Until(NewLoad()).List<ShopVatPhamSellRespones>();
        offers.Fill(
            goods.OrderByDescending(offer => offer.ID),
            (ItemShopNongTrai row, ShopVatPhamSellRespones offer) =>
            {
                row.SetInfo(offer);
                row.AddAction(() => Select(row, offer));
            }
        );
    }

    protected override Widget Layout() =>
        Window(
            "Cửa hàng nông trại",
            Column(ScrollList(offers), btnMua.OnClick(ClickMua).Wide(380).At(Anchor.Centre)),
            1760,
            920
        );

    static async Task Buy(ShopVatPhamSellRespones offer, UIInputNhapSoLuong prompt)
    {
        prompt.SetActive(false);
        var soluong = prompt.GetSoLuong();
        if (await Confirm($"Bạn có muốn tiếp tục mua {soluong} {offer.Name} không?"))
            await UIShopVatPham.Buy(offer, soluong);
    }

    void Select(ItemShopNongTrai? chosen, ShopVatPhamSellRespones? offer)
    {
        // Resets all the rows, so the last chosen one need not be remembered. Two nulls leave
        // nothing chosen and the buy button off.
        foreach (var row in offers.Children.OfType<ItemShopNongTrai>())
            row.UnClick();
        chosen?.Click();
        (itemSeleted, btnMua.Interactable) = (offer, offer is not null);
    }

    void ClickMua()
    {
        if (itemSeleted is not { } offer || !MatKhauManager.instance.CheckMKCap2())
            return;

        var prompt = PopupManage.Open<UIInputNhapSoLuong>();
        // The prompt keeps the offer captured at the press, so a later change of selection does
        // not alter what it buys.
        prompt.SetInfo(() => Buy(offer, prompt), MostAtOnce);
    }
}
