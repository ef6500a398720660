/*
 * Lists an event's offers as exchange rows and posts the exchange once the player has passed the
 * password check and confirmed. The base class loads the offers and asks for the quantity.
 */
namespace DongHanh.Client.Events;

/// <summary>An event's exchange list, with the materials that each gift takes.</summary>
[Template("Prefabs/Events/UIShopEvent")]
public sealed class UIShopEvent : EventShopPopup
{
    readonly Column rows = Column().Spaced(10);

    public override async Task XacNhanMua(ShopTranhMuaRespone item, int soluong)
    {
        // The question names the total received: 3 exchanges of 5 show 15. The cast to long keeps
        // a large product from overflowing.
        if (
            MatKhauManager.instance.CheckMKCap2()
            && await Confirm($"Bạn có muốn tiếp tục đổi {(long)item.SoLuongNhan * soluong} {item.Name} không?")
        )
            Notice(
                await Post("ShopTranhMuas/buy").Authorized().With("IDItem", item.ID).With("soluong", soluong).Text()
            );
    }

    protected override void CreateShop(List<ShopTranhMuaRespone> offers) =>
        rows.Fill(
            offers,
            (ItemShopEvent row, ShopTranhMuaRespone offer) => row.SetInfo(offer, () => ShowOffer(offer, true))
        );

    protected override Widget Layout() => Window("Đổi quà", Shelves(rows), 1320, 800);
}
