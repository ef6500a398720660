/*
 * Displays a gem's icon, name and description straight from the record passed to SetInfo, without
 * a request of its own. UIInfoTrangBiInKhoItem opens it when a filled socket is clicked. The
 * take-out button is laid out but disabled, and has no action.
 */
namespace DongHanh.Client.Items;

/// <summary>Tells of a socketed gem.</summary>
[Template("Prefabs/ANews/NgocKhams/UINgocKham")]
public sealed class UINgocKham : PopupBasic
{
    readonly Image avatar = Picture(150);
    readonly Label txtName = Strong().Centred();
    readonly Label txtInfo = Body().Centred();

    // Gems cannot be taken out here.
    readonly ButtonMenu btnThao = SecondaryButton("Tháo").With(button => button.Interactable = false);

    public void SetInfo(ShopVatPhamSellRespones info)
    {
        avatar.Sprite = SpriteManager.instance.GetSprite(info.IconID, ITEM_TYPE.NULL);
        (txtName.Text, txtInfo.Text) = (info.Name, info.Info);
    }

    protected override Widget Layout() =>
        Window(
            "Ngọc khảm",
            Column(Showcase(avatar).Tall(230), Band(Column(txtName, txtInfo).Spaced(4)), btnThao),
            width: 700
        );
}
