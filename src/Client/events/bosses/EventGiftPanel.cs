namespace DongHanh.Client.Events;

/// <summary>The gifts that an NPC gives for an event's material, listed beside it; the last of the reply comes first.</summary>
public sealed class EventGiftPanel : Widget
{
    // Shared by every NPC that lists gifts.
    const string PoolKey = "itemdoiquatrungthu";

    readonly Column gifts = Column().Spaced(8);

    /// <param name="framed">False for a panel that unfolds inside the NPC's own menu.</param>
    public EventGiftPanel(Action close, bool framed = true)
    {
        if (framed)
            (SortingOrder, Background, Padding, BlocksPointer) = (WorldOrder.Menus, Surfaces.Bubble, new(22, 18), true);
        Add(Column(Caption("Chọn quà muốn đổi:").Centred(), gifts, objClone).Spaced(12));
        objClone.AddAction(close);
    }

    /// <summary>Shown together with the list, below it.</summary>
    public ButtonMenu objClone { get; } = SecondaryButton("Để sau").Small();

    public IEnumerable<ButtonMenu> Gifts => gifts.Children.OfType<ButtonMenu>().Where(gift => gift.IsActive);

    public void Show(
        List<ShopQuaSellEvent> list,
        Func<ShopQuaSellEvent, string> caption,
        Func<ShopQuaSellEvent, Task> press
    )
    {
        SetActive(true);
        gifts.HideChildren();
        foreach (var gift in list)
        {
            var button = PoolObjectManager.instance.CreateObj(PoolKey, () => SecondaryButton().Small(), gifts);
            button.MoveFirst();
            button.SetInfo(caption(gift), () => press(gift));
        }
        objClone.SetActive(true);
    }

    /// <summary>The caption of a gift whose stock the whole server shares.</summary>
    public static string WithStock(ShopQuaSellEvent gift) =>
        gift.IsVoHan ? gift.Name : $"{gift.Name} ({gift.SoLuongAllServer})";

    /// <summary>The question before <paramref name="count"/> exchanges of a gift: what they cost and what they bring.</summary>
    public static string Question(ShopQuaSellEvent gift, int count, string material) =>
        $"Bạn có muốn dùng: {(long)gift.DiemCanDoi * count} {material} để đổi lấy {(long)gift.SoLuongNhan * count} {gift.Name} không?";

    /// <summary>
    /// The name of what a gift is paid with: the gift's own word for it, else the item's record, which a player who holds
    /// none of it has no stack to tell.
    /// </summary>
    public static async Task<string> MaterialName(ShopQuaSellEvent gift) =>
        gift.NameNguyenLieuDoi != ""
            ? gift.NameNguyenLieuDoi
            : (await ScriptsTongs.GetInfoItem(gift.IDItemNguyenLieu)).Name;

    public static async Task Exchange(int IDEvent, ShopQuaSellEvent gift, int count) =>
        Notice(
            await Post("EventInfos/doiqua")
                .Authorized()
                .With("IDEvent", IDEvent)
                .With("IDQua", gift.ID)
                .With("soluong", count)
                .Waiting()
                .Text()
        );

    /// <summary>The list of an event; a failure is logged and shown as the plain error.</summary>
    public static async Task<List<ShopQuaSellEvent>?> Load(int IDEvent)
    {
        try
        {
            return await Get("EventInfos/GetDSQuas").With("IDEvent", IDEvent).List<ShopQuaSellEvent>();
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"The gifts of the event {IDEvent} did not come: {failure.Message}");
            UIThongBao.instance.ShowError();
            return null;
        }
    }
}
