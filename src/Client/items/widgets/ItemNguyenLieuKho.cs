namespace DongHanh.Client.Items;

/// <summary>A slot of a recipe: empty, showing a material that is still lacking, or filled.</summary>
public sealed class ItemNguyenLieuKho : Button
{
    const int Empty = -1;
    const int Lacking = -2;

    readonly Image avatar = new();
    readonly Label txtSoLuong = Badge().FontSize(22);

    public ItemNguyenLieuKho()
    {
        (Background, Padding, Anchor) = (Art("rates/COMMON"), 16, Anchor.Centre);
        this.Sized(104).Add(avatar);
        Add(txtSoLuong.Floating(Anchor.BottomRight, -11, 6));
    }

    /// <summary>The id of a stack, an item base or a piece, as the caller chose; negative while nothing is in it.</summary>
    public int IDItem { get; private set; }

    public Sprite? Avatar => avatar.Sprite;
    public string QuantityText => txtSoLuong.Text;

    public bool IsNull() => IDItem == Empty;

    public bool IsNguyenLieuChuDu() => IDItem == Lacking;

    /// <summary>Empties the slot; its click action stays.</summary>
    public void Reset() => Show(Empty, null, "");

    public void SetKhoa()
    {
        Clicked.Clear();
        Show(Empty, SpriteManager.instance.sLocked, "");
    }

    /// <summary>Shows the plus sign, and makes <paramref name="action"/> the only thing that a click does.</summary>
    public void SetButtonAdd(Action action)
    {
        (avatar.Sprite, avatar.Color) = (SpriteManager.instance.sIconAdd, Color.White);
        Clicked.Set(action);
    }

    public void SetInfo(InventoryRespones item) => SetInfo(item.ID, item.IconID, item.Type, $"{item.Quantity}");

    public void SetInfo(int ID, string iconID, ITEM_TYPE type, int soluong) =>
        SetInfo(ID, iconID, type, soluong == 0 ? "" : soluong.ToStringN0());

    public void SetInfo(int ID, string iconID, ITEM_TYPE type, string soluong) =>
        Show(ID, SpriteManager.instance.GetSprite(iconID, type), soluong);

    /// <param name="soluong">What the player has and needs, such as "0/3".</param>
    public void SetInfoChuaDuNguyenLieu(string iconID, ITEM_TYPE type, string soluong) =>
        SetInfo(Lacking, iconID, type, soluong);

    /// <summary>Shows a material that a step needs against what the player owns: short of it, dimmed with a red count.</summary>
    /// <param name="enoughColour">The colour of the count when the player owns enough; null leaves it plain.</param>
    /// <returns>Whether the player owns enough.</returns>
    public bool SetNeed(int idItembase, DescribedItem item, int owned, int needed, string? enoughColour = null)
    {
        if (owned < needed)
        {
            SetInfoChuaDuNguyenLieu(item.IconID, item.Type, $"<color=red>{owned}/{needed}");
            return false;
        }

        var colour = enoughColour is null ? "" : $"<color={enoughColour}>";
        SetInfo(idItembase, item.IconID, item.Type, $"{colour}{owned}/{needed}");
        return true;
    }

    /// <summary>Makes <paramref name="action"/> the only thing that a click does.</summary>
    public void AddAction(Action action) => Clicked.Set(action);

    public void ChangeSoLuong(int soluong)
    {
        if (soluong == 0)
            Reset();
        else
            txtSoLuong.Text = soluong == 1 ? "" : $"{soluong}";
    }

    void Show(int id, Sprite? icon, string quantity)
    {
        (IDItem, avatar.Sprite, txtSoLuong.Text) = (id, icon, quantity);
        avatar.Color = id == Lacking ? Palette.Lacking : Color.White;
    }
}
