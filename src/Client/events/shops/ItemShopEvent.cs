/*
 * Lays out one exchange offer as a row: icon, name, remaining stock, the materials it takes, and
 * buttons for details and exchange. The caller decides what the exchange does by passing the buy
 * action to SetInfo.
 */
namespace DongHanh.Client.Events;

/// <summary>A gift of the exchange list.</summary>
public sealed class ItemShopEvent : Widget
{
    readonly ItemVatPham avatar = new();
    readonly Label txtName = Strong().OneLine();
    readonly Label txtSLServer = Caption();
    readonly Row tfNguyenLieus = Row().Spaced(8);
    readonly Button btnInfo = IconButton("ui/icon-info");
    readonly ButtonMenu btnMua = SecondaryButton("Đổi");

    public ItemShopEvent() =>
        Add(
            Card(
                Row(
                    avatar.Sized(120),
                    Column(txtName, txtSLServer).Spaced(4).Centred().Growing(),
                    tfNguyenLieus,
                    btnInfo.At(Anchor.Centre),
                    btnMua.Wide(170).At(Anchor.Centre)
                )
            )
        );

    public void SetInfo(ShopTranhMuaRespone offer, Action buy)
    {
        avatar.SetInfo(offer.IconID, offer.GetSoLuongNhan(), offer.Type);
        (txtName.Text, txtSLServer.Text) = (offer.Name, offer.GetSoLuongServer());
        // The description is fetched at the click, not when the row is filled. Set is used on a
        // row that may be filled again.
        btnInfo.Clicked.Set(async () => Notice((await ScriptsTongs.GetInfoItem(offer.IDItemBase)).Info));
        btnMua.AddAction(buy);
        // Each chip looks up its own material, so the row appears without waiting for them.
        tfNguyenLieus.Fill(
            offer.DSNguyenLieu,
            (ItemSubNguyenLieuEvent chip, NguyenLieuYeuCau material) => chip.SetInfo(material).Quietly()
        );
    }
}
