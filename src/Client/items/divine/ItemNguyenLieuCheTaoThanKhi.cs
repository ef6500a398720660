namespace DongHanh.Client.Items;

/// <summary>One line of a forging cost: a material with what is owned of it, or a price.</summary>
public sealed class ItemNguyenLieuCheTaoThanKhi : Column
{
    // Lucky-draw tickets can be topped up; every other material only counted.
    static readonly int[] Tickets = [.. GameSetting.IDItemQuaySoVip, .. GameSetting.IDItemQuaySoThuong];

    readonly Image avatar = new Image().Sized(64);
    readonly Label txtSoLuong = Strong().OneLine();
    readonly Button btnAdd = RoundButton("ui/icon-add", 52);
    readonly Widget objAdd;

    public ItemNguyenLieuCheTaoThanKhi()
    {
        Gap = 8;
        objTitle = Caption("Nguyên liệu cần:").OneLine();
        Add(objTitle);
        objAdd = Row(btnAdd);
        Add(Row(avatar, txtSoLuong.Growing().At(Anchor.AlongMiddle), objAdd).Spaced(16));
    }

    /// <summary>The heading, which a screen puts above its first line.</summary>
    public Label objTitle { get; }

    public void ShowTitle(bool v) => objTitle.SetActive(v);

    public async Task SetInfo(ItemNguyenLieu item)
    {
        avatar.SetActive(true);
        avatar.Sprite = SpriteManager.instance.GetSprite(item.IconID, item.Type);
        txtSoLuong.Text = $"…/{item.SoLuong.ToStringN0()}";
        objAdd.SetActive(false);
        if (Tickets.Contains(item.IDItemNguyenLieu))
            AddShowBottonAdd(() => { });
        var owned = await ScriptsTongs.GetSoLuongItem(item.IDItemNguyenLieu);
        txtSoLuong.Text = $"{owned.ToStringN0()}/{item.SoLuong.ToStringN0()}";
    }

    public void SetPrice(int price, MoneyType typeMoney)
    {
        txtSoLuong.Text = price.ToStringN0();
        objAdd.SetActive(false);
        avatar.SetActive(typeMoney != MoneyType.KHAC);
        avatar.Sprite = SpriteManager.instance.GetSprite(
            typeMoney == MoneyType.GOLD ? STRING_DEFAULT.GOLD : STRING_DEFAULT.NGOC,
            ITEM_TYPE.NULL
        );
    }

    public void AddShowBottonAdd(Action action)
    {
        objAdd.SetActive(true);
        btnAdd.Clicked.Set(action);
    }
}
