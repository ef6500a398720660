namespace DongHanh.Client.Events;

/// <summary>What the events' shops share: the list of offers, and the way from an offer to a quantity.</summary>
public abstract class EventShopPopup : PopupBasic
{
    readonly Label txtEmpty = Caption("Gian hàng đã bán hết, hẹn bạn đợt sau nhé!").FontSize(28).Floating(Anchor.Centre).Hidden();

    public void SetInfo(int IDEvent) => Load(IDEvent).Quietly();

    public abstract Task XacNhanMua(ShopTranhMuaRespone item, int soluong);

    protected abstract void CreateShop(List<ShopTranhMuaRespone> offers);

    protected Widget Shelves(Flow rows) => Stack(ScrollList(rows), txtEmpty).Growing();

    protected void ShowSoldOut(bool isSoldOut) => txtEmpty.SetActive(isSoldOut);

    protected void ShowOffer(ShopTranhMuaRespone item, bool IsHasInputSoLuong)
    {
        var dialog = PopupManage.Open<UIInfoShopVatPham>();
        dialog.SetInfo(item, IsHasInputSoLuong);
        dialog.AddActionMua(() =>
        {
            dialog.SetActive(false);
            return XacNhanMua(item, dialog.GetSoLuong());
        });
    }

    async Task Load(int IDEvent)
    {
        ShowSoldOut(false);
        var offers = await Get("ShopTranhMuas").With("idevent", IDEvent).Until(NewLoad()).List<ShopTranhMuaRespone>();
        CreateShop(offers);
        ShowSoldOut(offers.Count == 0);
    }
}
