/*
 * Loads an event's offers and passes them to the subclass's CreateShop. A chosen offer goes
 * through ShowOffer, whose dialog supplies the quantity for the subclass's XacNhanMua.
 */
namespace DongHanh.Client.Events;

/// <summary>What the events' shops share: the list of offers, and the way from an offer to a quantity.</summary>
public abstract class EventShopPopup : PopupBasic
{
    public void SetInfo(int IDEvent) => Load(IDEvent).Quietly();

    public abstract Task XacNhanMua(ShopTranhMuaRespone item, int soluong);

    protected abstract void CreateShop(List<ShopTranhMuaRespone> offers);

    /// <summary>
    /// The note is given the same rows that the list scrolls.
    /// </summary>
    protected Widget Shelves(Flow rows) =>
        Stack(ScrollList(rows), new EmptyNote(rows, "ui/icon-gift", "Trên kệ chưa có món nào."));

    protected void ShowOffer(ShopTranhMuaRespone item, bool IsHasInputSoLuong)
    {
        var dialog = PopupManage.Open<UIInfoShopVatPham>();
        dialog.SetInfo(item, IsHasInputSoLuong);
        dialog.AddActionMua(() =>
        {
            // The dialog is hidden before its quantity is read, so GetSoLuong must still answer
            // then.
            dialog.SetActive(false);
            return XacNhanMua(item, dialog.GetSoLuong());
        });
    }

    async Task Load(int IDEvent) =>
        CreateShop(await Get("ShopTranhMuas").With("idevent", IDEvent).Until(NewLoad()).List<ShopTranhMuaRespone>());
}
