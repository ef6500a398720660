namespace DongHanh.Client.Items;

/// <summary>Tells of a socketed gem.</summary>
[Template("Prefabs/ANews/NgocKhams/UINgocKham")]
public sealed class UINgocKham : PopupBasic
{
    readonly Image avatar = Picture(150);
    readonly Label txtInfo = HudText().FontSize(27).Centred();

    // Gems cannot be taken out here.
    readonly ButtonMenu btnThao = SecondaryButton("Tháo").With(button => button.Interactable = false);

    public void SetInfo(ShopVatPhamSellRespones info)
    {
        avatar.Sprite = SpriteManager.instance.GetSprite(info.IconID, ITEM_TYPE.NULL);
        txtInfo.Text = $"<color=#16E6FA>{info.Name}<br><color=#E4902C>{info.Info}";
    }

    protected override Widget Layout() =>
        Window("Ngọc khảm", Column(Showcase(avatar).Tall(230), Plate(txtInfo), btnThao), width: 700);
}
