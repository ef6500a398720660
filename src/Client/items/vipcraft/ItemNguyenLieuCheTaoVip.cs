/*
 * Shows one cell of a recipe in whichever of three modes was set last: a counted material
 * (SetInfo), a slot to fill (SetButtonAdd) or a price (SetPrice). All three reuse the same
 * picture, badge, caption and button, so each one sets or clears every part that another may have
 * left. The counted field holds the item base and the required amount in material mode and is null
 * in the other two, which is how RefreshOwned knows whether there is anything to ask.
 */
namespace DongHanh.Client.Items;

/// <summary>One cell of a recipe's strip: a material with what is owned of it, a slot to choose a piece for, or the price.</summary>
public sealed class ItemNguyenLieuCheTaoVip : Column
{
    readonly Image avatar = Picture(72);
    readonly Label txtSoLuong = Badge().FontSize(22);
    readonly Label txtInfo = Caption().FontSize(22).Centred().OneLine();
    readonly Button btnClick;
    (int ItemBase, int Count)? counted;

    public ItemNguyenLieuCheTaoVip()
    {
        Gap = 4;
        Width = 132;
        btnClick = new Button(avatar.At(Anchor.Centre), txtSoLuong.Floating(Anchor.BottomRight, -10, 6))
        {
            Background = Art("ui/slot"),
            Padding = 12,
        }.Sized(112);
        Add(btnClick.At(Anchor.Centre));
        Add(txtInfo);
    }

    /// <summary>The piece chosen in this slot; -1 while none is.</summary>
    public int IDItem { get; set; } = -1;

    public string InfoText => txtInfo.Text;

    public async Task SetInfo(int IDItembase, int SoLuong)
    {
        counted = (IDItembase, SoLuong);
        (txtSoLuong.Text, txtInfo.Text) = ("", "");
        // The old tap goes before the first request, so a reused cell does not act for its former
        // content while the answer is awaited.
        btnClick.Clicked.Clear();
        var kind = await ScriptsTongs.GetInfoItem(IDItembase);
        SetIcon(kind.IconID, kind.Type);
        txtSoLuong.Text = SoLuong.ToStringN0();
        btnClick.Clicked.Set(() => Notice(kind.Name));
        await RefreshOwned();
    }

    /// <summary>Asks again how many the player owns of the material shown.</summary>
    public async Task RefreshOwned()
    {
        // Null after SetButtonAdd or SetPrice, so a refresh of such a cell ends here without a
        // request.
        if (counted is not var (itemBase, required))
            return;

        var owned = await ScriptsTongs.GetSoLuongItem(itemBase);
        // Owning 2 of 5 gives a red "2/5"; 5 of 5 is enough and stays plain.
        txtInfo.Text = owned < required ? $"<color=red>{owned}/{required}" : $"{owned}/{required}";
    }

    public void SetButtonAdd(string text, Action action)
    {
        counted = null;
        SetIcon(STRING_DEFAULT.ICON_ADD_SPRITE, ITEM_TYPE.NULL);
        (txtSoLuong.Text, txtInfo.Text) = ("1", text);
        btnClick.Clicked.Set(action);
    }

    public void SetPrice(int amount, MoneyType kind)
    {
        counted = null;
        // Every kind other than COIN gets the GOLD icon.
        SetIcon(kind == MoneyType.COIN ? STRING_DEFAULT.NGOC : STRING_DEFAULT.GOLD, ITEM_TYPE.NULL);
        (txtSoLuong.Text, txtInfo.Text) = (amount.ToStringN0(), "");
        btnClick.Clicked.Clear();
    }

    public void SetIcon(string iconID, ITEM_TYPE type) =>
        avatar.Sprite = SpriteManager.instance.GetSprite(iconID, type);

    /// <summary>
    /// Drops only the choice; icon, texts and tap stay until the next set call.
    /// </summary>
    protected override void OnHidden() => IDItem = -1;
}
