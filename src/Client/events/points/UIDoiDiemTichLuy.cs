/*
 * Lists a shop's offers and runs their exchanges. SetInfo stores the event's id and GetShopEvent
 * fills the rows, each wired to AskDoiQua, which confirms and calls POST_DoiQua. That starts
 * timeCountdown and disables the rows; CountTime then lowers it second by second, and at its end
 * loads the list again, which enables them. Hiding the popup stops the timer and clears the pause.
 */
namespace DongHanh.Client.Events;

/// <summary>
/// The points shop of an event's host. After an exchange every offer waits the pause of the one exchanged, and the list
/// is loaded again when it ends.
/// </summary>
[Template("Prefabs/Events/UIDoiDiemTichLuy")]
public sealed class UIDoiDiemTichLuy : PopupBasic
{
    readonly Label txtNameShop = new();
    readonly Column rows = Column().Spaced(10);
    readonly List<ItemDoiDiemTichLuy> shopQuas = [];
    TimeSpan timeCountdown;

    public int IDEvent { get; private set; } = -1;

    public bool IsLocked => timeCountdown > TimeSpan.Zero;

    public void SetInfo(EventRespone infoEvent)
    {
        (txtNameShop.Text, IDEvent) = (infoEvent.Name, infoEvent.ID);
        GetShopEvent(IDEvent).Quietly();
    }

    public async Task GetShopEvent(int idevent)
    {
        // Awaited before the old rows are hidden, so they stay on screen until the new list has
        // come.
        var offers = await Get("EventTichDiems/shop")
            .With("IDEvent", idevent)
            .Until(NewLoad())
            .List<ShopDoiDiemEventRespones>();
        shopQuas.ForEach(row => row.SetActive(false));
        shopQuas.Clear();
        AnItemsScroll();
        // A new cache for each load, so the amounts held are asked for again after an exchange.
        var cache = new CacheNguyenLieu();
        foreach (var offer in offers)
        {
            var row = rows.Take<ItemDoiDiemTichLuy>();
            row.SetInfo(offer, cache);
            row.SetInteractable(true);
            row.AddActionDoiQua(() => AskDoiQua(offer));
            shopQuas.Add(row);
        }
    }

    public async Task POST_DoiQua(ShopDoiDiemEventRespones offer)
    {
        // Checked here and not just on the buttons, because a confirmation may still be open when
        // another exchange starts the pause.
        if (IsLocked)
            return;

        Notice(await Post("EventTichDiems").Authorized().WithBody(new { IDShop = offer.ID }).Waiting().Text());
        timeCountdown = TimeSpan.FromSeconds(offer.SecondWaitDoiQua);
        // Removed before it is added, so that one registration remains and a second is not
        // subtracted twice.
        TimemerManager.RemoveAction(CountTime);
        TimemerManager.AddAction(CountTime);
        foreach (var row in shopQuas)
        {
            // The buttons stay off until the reload builds the rows anew, even for a pause of 0,
            // which the next tick ends.
            row.SetInteractable(false);
            row.SetTimeCountdown(offer.SecondWaitDoiQua);
        }
        foreach (var cost in offer.NguyenLieus)
        {
            var kind = await ScriptsTongs.GetInfoItem(cost.IDItembase);
            // Only money is taken off here; the amounts of other items are read again by the
            // reload.
            if (kind.Type is ITEM_TYPE.COIN or ITEM_TYPE.GOLD)
                ApiNetwork.instance.SetTienBuy(
                    kind.Type == ITEM_TYPE.COIN ? MoneyType.COIN : MoneyType.GOLD,
                    -cost.SoLuong
                );
        }
    }

    protected override Widget Layout() => Window(txtNameShop, ScrollList(rows), 1400, 860);

    protected override void OnHidden()
    {
        base.OnHidden();
        // Without this the timer would go on counting and reload the list of a hidden popup.
        TimemerManager.RemoveAction(CountTime);
        timeCountdown = TimeSpan.Zero;
    }

    async Task AskDoiQua(ShopDoiDiemEventRespones offer)
    {
        var item = await ScriptsTongs.GetInfoItem(offer.IDItembase);
        if (
            await Confirm(
                $"Bạn có muốn tiếp tục đổi <b><color=green>{offer.DiemTichLuy} {item.Name}</color></b> quà này không?"
            )
        )
            await POST_DoiQua(offer);
    }

    void CountTime()
    {
        // With a pause of 3, the ticks leave 2, 1 and 0, and the third one reloads instead of
        // showing a number.
        timeCountdown -= TimeSpan.FromSeconds(1);
        if (timeCountdown <= TimeSpan.Zero)
        {
            TimemerManager.RemoveAction(CountTime);
            GetShopEvent(IDEvent).Quietly();
            return;
        }
        foreach (var row in shopQuas)
            row.SetTimeCountdown((int)timeCountdown.TotalSeconds);
    }

    /// <summary>An offer of the shop.</summary>
    public sealed class ShopDoiDiemEventRespones
    {
        public int ID;

        /// <summary>How many of the item it gives.</summary>
        public int DiemTichLuy;
        public int IDItembase;

        /// <summary>How long every offer waits once this one is exchanged.</summary>
        public int SecondWaitDoiQua;
        public List<NguyenLieuYeuCau> NguyenLieus = [];
    }

    /// <summary>The look-ups of one load, so that offers with the same cost ask for it once.</summary>
    public sealed class CacheNguyenLieu
    {
        readonly Dictionary<int, Task<InventoryRespones?>> inventories = [];
        readonly Dictionary<int, Task<int>> soLuongs = [];

        public Task<InventoryRespones?> GetInventory(int idItembase) =>
            Remembered(inventories, idItembase, () => ScriptsTongs.GetInventoryByID(idItembase));

        public Task<int> GetSoLuong(int idItembase) =>
            Remembered(soLuongs, idItembase, () => ScriptsTongs.GetSoLuongItem(idItembase));

        /// <summary>
        /// Stores the task and not its result, so a cost asked for while the first request is still
        /// running joins it. A failed look-up is remembered too, until the next load brings a new
        /// cache.
        /// </summary>
        static Task<T> Remembered<T>(Dictionary<int, Task<T>> looked, int id, Func<Task<T>> lookUp)
        {
            if (!looked.TryGetValue(id, out var pending))
                looked[id] = pending = lookUp();
            return pending;
        }
    }
}
