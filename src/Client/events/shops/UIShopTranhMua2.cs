namespace DongHanh.Client.Events;

/// <summary>The scramble shop for goods that are paid in materials: its rows name no price.</summary>
public sealed class UIShopTranhMua2 : UIShopTranhMua
{
    protected override OfferCard TakeRow(Widget list) => list.Take<ItemShopTranhMua2>();

    protected override void FillRow(OfferCard row, ShopTranhMuaRespone offer) =>
        ((ItemShopTranhMua2)row).SetInfo(offer);
}
