/*
 * Lists the packages of one open event at a time. LoadData builds the tabs from UIEventManager's
 * open events and selects the first; Select marks a tab and starts GetShop, which fetches that
 * event's packages and fills the rows. Each row's two buttons lead to Buy, which confirms, posts
 * the purchase and then adjusts the money shown.
 */
namespace DongHanh.Client.Events;

/// <summary>The New Year packages: a tab for each open package event, newest first, and its packages.</summary>
[Template("Prefabs/Events/UIShopTanNien")]
public sealed class UIShopTanNien : PopupBasic
{
    readonly Row tfMenu = Row().Spaced(12);
    readonly Column rows = Column().Spaced(10);

    public ItemMenuGoiTanNien? itemMenuSelected { get; private set; }

    public override void LoadData()
    {
        base.LoadData();
        tfMenu.HideChildren();
        // Forgotten on each load, so that the loop below selects the first tab again: with event
        // ids 4, 9 and 12, that is 12.
        itemMenuSelected = null;
        var open = UIEventManager.instance?.ListEventOpen ?? [];
        foreach (var ev in open.Where(ev => ev.Type == BANG_XEP_HANG.GOI_NAP).OrderByDescending(ev => ev.ID))
        {
            var tab = tfMenu.Take<ItemMenuGoiTanNien>();
            tab.SetInfo(ev.Name, () => Select(tab, ev.ID));
            if (itemMenuSelected is null)
                Select(tab, ev.ID);
        }
    }

    public async Task GetShop(int idEvent)
    {
        if (idEvent == -1)
            return;

        var packages = await Get("ShopTanNiens")
            .Authorized()
            .With("IDEvent", idEvent)
            .Until(NewLoad())
            .Waiting()
            .List<NPCGoiTanNienRespones>();
        rows.Fill(
            packages,
            (ItemShopTanNien row, NPCGoiTanNienRespones package) =>
            {
                // Both buttons buy the same package; only the flag that picks the price differs.
                row.SetInfo(package, () => Buy(package, false));
                row.AddActionBuyOtherXuXanh(() => Buy(package, true));
            }
        );
    }

    public async Task Buy(NPCGoiTanNienRespones item, bool buyByXuXanh)
    {
        // The second-password check comes first, so the question is asked only once it has passed.
        if (
            !MatKhauManager.instance.CheckMKCap2()
            || !await Confirm($"Bạn có muốn tiếp tục mua <color=green>{item.Name}</color> không?")
        )
            return;

        var body = new RequestBuyGoiNap(item.ID, 1, MatKhauManager.GetMatKhauCap2(), buyByXuXanh);
        // Awaited before the balance changes: a request that throws leaves the local money as it
        // was.
        Notice(await Post("ShopTanNiens/buy").Authorized().WithBody(body).Waiting().Text());
        if (buyByXuXanh)
            ApiNetwork.instance.SetTienBuy(MoneyType.VI_VND, -item.PriceXuXanh);
        else
            ApiNetwork.instance.SetTienBuy(item.TypeMoney, -item.Price);
    }

    protected override Widget Layout() =>
        Window(
            "Quà Tân Niên",
            Column(tfMenu, Stack(ScrollList(rows), new EmptyNote(rows, "ui/icon-package", "Chưa có gói nào.")))
                .Spaced(16),
            1300,
            820
        );

    void Select(ItemMenuGoiTanNien tab, int idEvent)
    {
        // Clearing before marking also covers a click on the current tab, which ends up selected
        // and loads its packages again.
        itemMenuSelected?.SetSeleted(false);
        (itemMenuSelected = tab).SetSeleted(true);
        GetShop(idEvent).Forget();
    }
}
