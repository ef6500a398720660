/*
 * Sells goods sorted into tabs by the VIP level that they require. Load fetches the goods once and
 * gives each tab its own list, so changing tabs refills the single grid through CreateItemShop
 * without a new request. A row opens a dialog through ShowOffer, and its buy action leads to
 * ClickMua, which posts the purchase and then adjusts the client's balance.
 */
namespace DongHanh.Client.Economy;

/// <summary>Goods for VIP players, with a tab for each level that they ask for, lowest first.</summary>
[Template("Prefabs/ANews/ShopVatPhams/UIShopVip")]
public sealed class UIShopVip : PopupBasic
{
    readonly GroupButtonClicks grButton = new();
    readonly Grid offers = Grid(3).Spaced(12);
    readonly Label txtEmpty = Caption("Cửa hàng VIP chưa có hàng.").FontSize(28).Floating(Anchor.Centre).Hidden();

    public override void LoadData()
    {
        base.LoadData();
        Load().Forget();
    }

    public void CreateItemShop(IReadOnlyList<ItemSellVipRespones> shops)
    {
        offers.Fill(
            shops,
            (ItemShopVatPhamVip row, ItemSellVipRespones offer) =>
            {
                row.SetInfo(offer.IconID, offer.Name, offer.Price, offer.TypeMoney, offer.Type);
                row.AddAction(() => ShowOffer(offer));
            }
        );
        // The tabs share one scroll area, so the position reached in the previous tab must not
        // carry over.
        scroll!.ScrollTo(0);
    }

    public static async Task ClickMua(ItemSellVipRespones itembuy, UIInfoShopVatPham uixacnhan)
    {
        // The quantity lives in the dialog, so it is read before the dialog is hidden.
        var soluong = uixacnhan.GetSoLuong();
        uixacnhan.SetActive(false);
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        Notice(
            await Post("ShopVips/buy")
                .Authorized()
                .With("ID", itembuy.ID)
                .With("soluong", soluong)
                .WithCode()
                .Waiting()
                .Text()
        );
        // Reached only when the request has not thrown. The product is taken as a long and then
        // clamped: a price of 2,000,000 times 2,000 is 4,000,000,000, beyond an int, and is
        // applied as -2,147,483,648 instead of wrapping round to a wrong amount.
        ApiNetwork.instance.SetTienBuy(itembuy.TypeMoney, int.CreateSaturating(-(long)itembuy.Price * soluong));
        NPCNongTrai.actionMuaChauCay.Raise(itembuy.Type);
    }

    protected override Widget Layout() =>
        Window("Cửa hàng VIP", grButton.Above(Stack(ScrollList(offers), txtEmpty)), 1600, 880);

    async Task Load()
    {
        txtEmpty.SetActive(false);
        grButton.HiddenAllButton();
        var goods = await Get("ShopVips").Authorized().Waiting().Until(NewLoad()).List<ItemSellVipRespones>();
        foreach (var group in goods.GroupBy(offer => offer.VipYeuCau).OrderBy(group => group.Key))
        {
            var shelf = group.ToList();
            grButton.AddTab($"Vip {group.Key}", () => CreateItemShop(shelf));
        }
        txtEmpty.SetActive(goods.Count == 0);
        grButton.SetActive(goods.Count > 0);
        grButton.ClickButton(0);
    }

    void ShowOffer(ItemSellVipRespones offer)
    {
        var dialog = PopupManage.Open<UIInfoShopVatPham>();
        dialog.SetInfo(offer);
        dialog.AddActionMua(() => ClickMua(offer, dialog));
    }
}
