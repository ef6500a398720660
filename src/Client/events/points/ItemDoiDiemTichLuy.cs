/*
 * Draws one offer of the points shop, with its gift, its costs and its exchange button. SetInfo
 * clears the row and starts separate look-ups for the gift and for each cost, without waiting for
 * them, so the row fills in as the answers come. The popup that owns the row sets the button's
 * action, its lock and the countdown; the row itself decides nothing about the exchange.
 */
namespace DongHanh.Client.Events;

/// <summary>An offer of the points shop: what it gives, what it costs against what the player holds, and its pause.</summary>
public sealed class ItemDoiDiemTichLuy : Widget
{
    readonly Image avatarQua = new Image().Sized(96);
    readonly Label txtNameQua = Strong();
    readonly Label txtSLNhan = Badge();
    readonly Row tfNguyenLieu = Row().Spaced(8);
    readonly ButtonMenu btnDoiQua = SecondaryButton("Đổi").Small();
    readonly Label txtTimeShowDoiQua = Caption().Tinted(Palette.Lacquer).OneLine();

    public ItemDoiDiemTichLuy()
    {
        var picture = Stack(avatarQua.At(Anchor.Centre), txtSLNhan.Floating(Anchor.BottomRight, -4, 4)).Sized(112);
        var side = Column(btnDoiQua, txtTimeShowDoiQua.Centred()).Spaced(4).Wide(180).Centred();
        Add(Card(Row(picture, Column(txtNameQua, tfNguyenLieu).Spaced(8).Growing(), side).Spaced(16)));
    }

    public bool IsExchangeable => btnDoiQua.Interactable;
    public string Countdown => txtTimeShowDoiQua.Text;

    /// <summary>
    /// Hidden slots are left over from an earlier offer and are skipped.
    /// </summary>
    public IEnumerable<ItemNguyenLieuKho> Costs =>
        tfNguyenLieu.Children.OfType<ItemNguyenLieuKho>().Where(cost => cost.IsActive);

    public void SetInfo(UIDoiDiemTichLuy.ShopDoiDiemEventRespones offer, UIDoiDiemTichLuy.CacheNguyenLieu cache)
    {
        // The row is reused between loads, so the old costs must go before the new ones take their
        // slots.
        tfNguyenLieu.HideChildren();
        txtTimeShowDoiQua.Text = "";
        FillGift(offer).Quietly();
        foreach (var cost in offer.NguyenLieus)
            FillCost(cost, cache).Quietly();
    }

    public void AddActionDoiQua(Func<Task> action) => btnDoiQua.AddAction(action);

    public void SetInteractable(bool interactable) => btnDoiQua.Interactable = interactable;

    /// <summary>
    /// Zero or less clears the text: 5 shows "5s" and 0 shows nothing.
    /// </summary>
    public void SetTimeCountdown(int seconds) => txtTimeShowDoiQua.Text = seconds > 0 ? $"{seconds}s" : "";

    async Task FillGift(UIDoiDiemTichLuy.ShopDoiDiemEventRespones offer)
    {
        var item = await ScriptsTongs.GetInfoItem(offer.IDItembase);
        txtSLNhan.Text = $"{offer.DiemTichLuy}";
        txtNameQua.Text = $"+{offer.DiemTichLuy.ToStringN0()} {item.Name}";
        avatarQua.Sprite = SpriteManager.instance.GetSprite(item.IconID, item.Type);
    }

    /// <summary>
    /// Takes its slot after the look-ups, so the costs stand in the order their answers arrive,
    /// which may differ from the offer's order.
    /// </summary>
    async Task FillCost(NguyenLieuYeuCau cost, UIDoiDiemTichLuy.CacheNguyenLieu cache)
    {
        // A player who holds none has no stack to describe the cost; nor has anybody a stack of money.
        DescribedItem record =
            await cache.GetInventory(cost.IDItembase) ?? (DescribedItem)await ScriptsTongs.GetInfoItem(cost.IDItembase);

        string text;
        bool enough;
        // Money is held in the wallet and not in the inventory, so its amount comes from
        // ApiNetwork and is shown shortened.
        if (record.Type is ITEM_TYPE.COIN or ITEM_TYPE.GOLD)
        {
            var held = (long)
                ApiNetwork.instance.GetMoney(record.Type == ITEM_TYPE.COIN ? MoneyType.COIN : MoneyType.GOLD);
            (text, enough) = ($"{held.ToStringKBM()}/{((long)cost.SoLuong).ToStringKBM()}", held > cost.SoLuong);
        }
        else
        {
            // Goes through the load's cache, so offers with the same cost share one request.
            var count = await cache.GetSoLuong(cost.IDItembase);
            (text, enough) = ($"{count.ToStringN0()}/{cost.SoLuong.ToStringN0()}", count > cost.SoLuong);
        }
        CreateItem(record.IconID, record.Type, text, enough, $"{cost.SoLuong.ToStringN0()} {record.Name}");
    }

    void CreateItem(string iconID, ITEM_TYPE type, string text, bool enough, string name)
    {
        var slot = tfNguyenLieu.Take<ItemNguyenLieuKho>();
        if (enough)
            slot.SetInfo(-1, iconID, type, text);
        else
            slot.SetInfoChuaDuNguyenLieu(iconID, type, "<color=red>" + text);
        // The slot shows only numbers, so a click tells the item's name and the amount needed.
        slot.AddAction(() => Notice(name));
    }
}
