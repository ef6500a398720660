/*
 * Shows the top-up packages it is handed and sells them. It does not fetch the list itself:
 * EventGoiNap opens it and calls SetInfoGoiNap, which gives each package a row bound to Buy.
 */
namespace DongHanh.Client.Economy;

/// <summary>The packages on offer when the icon was pressed; a bought one leaves the list.</summary>
[Template("Prefabs/UI/Events/UIGoiNap")]
public sealed class UIGoiNap : PopupBasic
{
    readonly Column rows = Column().Spaced(12);

    public void SetInfoGoiNap(List<GoiNapInfo> info)
    {
        AnItemsScroll();
        foreach (var package in info)
        {
            var row = rows.Take<ItemGoiNap>();
            row.SetInfo(package.GetInfo(), package.PriceVi, () => Buy(package, row));
        }
    }

    protected override Widget Layout() => Window("Gói nạp", ScrollList(rows), 1100, 820);

    static async Task Buy(GoiNapInfo package, ItemGoiNap row)
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        // If this throws, the row stays and nothing is charged. Otherwise the reply is shown, the
        // row is hidden and the price is passed as a negative amount of VI_VND.
        Notice(await Post("GoiNaps/Buy").Authorized().With("IDNap", package.ID).Waiting().Text());
        row.SetActive(false);
        ApiNetwork.instance.SetTienBuy(MoneyType.VI_VND, -package.PriceVi);
    }
}
