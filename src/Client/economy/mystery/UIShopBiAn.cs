/*
 * Sells the player a personal set of goods and, for a price, a new draw of them. Load reads the
 * goods and the redraw price, then fills the grid and binds each cell to MuaShop or Reset. Both
 * check the second password through MatKhauManager and ask for confirmation before posting. A
 * purchase empties just its own cell, while a redraw reloads the whole grid.
 */
namespace DongHanh.Client.Economy;

/// <summary>
/// The player's own draw of goods, in twenty cells: the redraw first, then the goods, then empty cells. Each good sells
/// once and leaves its cell empty.
/// </summary>
[Template("Prefabs/ANews/ShopVatPhams/UIShopBiAn")]
public sealed class UIShopBiAn : PopupBasic
{
    const int Cells = 20;
    const int ReloadDelayMilliseconds = 100;

    readonly Grid cells = Grid(5).Spaced(14);

    public override void LoadData()
    {
        base.LoadData();
        Load().Forget();
    }

    public async Task MuaShop(ShopBiAnRespones data, ItemVatPham itemobj)
    {
        // The checks come before the request: a failed password check or a declined question ends
        // the purchase with nothing sent.
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        var question =
            $"Bạn có muốn mua <color=green>{data.Name}</color> với giá: {data.Price.ToStringN0()}{data.TypeMoney.ToStringIcon()}?";
        if (!await Confirm(question))
            return;

        await Post("ShopBiAns").Authorized().With("IDShop", data.IDShop).WithCode().Waiting().Send();
        // Reached only when the request did not throw, so a failed purchase leaves both the money
        // and the cell alone. The price goes in as a negative: a good at 500 passes -500.
        ApiNetwork.instance.SetTienBuy(data.TypeMoney, -data.Price);
        itemobj.SetNull();
    }

    /// <returns>Whether the server drew anew.</returns>
    public async Task<bool> ResetShop(int Price, MoneyType typeMoney)
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return false;
        if (!await Confirm($"Bạn có muốn reset shop bí ẩn với giá: {Price}{typeMoney.ToStringIcon()}?"))
            return false;

        // A failure throws out of here, so Reset neither charges nor reloads; true is returned
        // only after the request has gone through.
        await Post("ShopBiAns/reset").Authorized().WithCode().Waiting().Send();
        return true;
    }

    protected override Widget Layout() => Window("Cửa hàng bí ẩn", ScrollList(cells), 880, 820);

    async Task Load()
    {
        var load = NewLoad();
        var slots = await Get("ShopBiAns").Authorized().Until(load).List<ShopBiAnRespones>();
        (int Price, MoneyType Money)? reset = null;
        // The redraw price is optional: on a RequestFailure it stays null, the failure is logged
        // and the goods are still shown.
        try
        {
            var (price, money) = await Get("ShopBiAns/chiphireset").Authorized().Until(load).Read<(int, MoneyType)>();
            reset = (price, money);
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
        }

        // Cleared only after both requests, so the old cells stay in view while the new ones are
        // on their way.
        cells.HideChildren();
        // The pattern does not match null, so without a price there is no redraw cell.
        if (reset is var (resetPrice, resetMoney))
        {
            var cell = cells.Take<ItemVatPham>();
            cell.SetInfo(STRING_ICON.ICON_RESET, $"{resetPrice}{resetMoney.ToStringIcon()}", ITEM_TYPE.VATPHAM);
            cell.AddAction(() => Reset(resetPrice, resetMoney));
        }
        foreach (var slot in slots)
        {
            var cell = cells.Take<ItemVatPham>();
            cell.SetInfo(slot);
            cell.AddAction(() => MuaShop(slot, cell));
        }
        // Starts at 1 to count the redraw cell: with 6 goods it runs from 7 to 19 and adds 13
        // empty cells, 20 in all. From 19 goods on it adds none.
        for (var i = 1 + slots.Count; i < Cells; i++)
            cells.Take<ItemVatPham>().SetNull();
    }

    async Task Reset(int price, MoneyType money)
    {
        if (!await ResetShop(price, money))
            return;

        ApiNetwork.instance.SetTienBuy(money, -price);
        await Wait.Milliseconds(ReloadDelayMilliseconds, WhileShown);
        LoadData();
    }
}
