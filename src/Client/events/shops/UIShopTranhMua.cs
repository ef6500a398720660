/*
 * Shows an event's limited offers as cards and keeps their stock current from socket updates while
 * it is shown. A purchase asks for confirmation, posts the order, announces it on the socket and
 * starts a countdown in the title. The shops dictionary links each offer id to its card, and lives
 * from CreateShop until the popup is hidden. Subclasses can replace the card through TakeRow and
 * FillRow, which must agree on its type.
 */
namespace DongHanh.Client.Events;

/// <summary>The shop in which everybody scrambles for one stock, which it follows while it is shown.</summary>
public class UIShopTranhMua : EventShopPopup
{
    const int CountdownSeconds = 10;

    readonly Label txtTitle = new();
    readonly Grid cards = Grid(3).Spaced(12);
    readonly Dictionary<int, (OfferCard Row, ShopTranhMuaRespone Offer)> shops = [];
    /// <summary>
    /// When the countdown ends. It survives hiding, so reopening the same popup resumes the count.
    /// </summary>
    DateTime timeBuy = Time.UtcNow;
    string strTitle = "Shop Tranh Mua";

    public void SetTitle(string tt)
    {
        strTitle = tt;
        ShowCountdown();
    }

    /// <summary>
    /// A limit of exactly 1 leaves no quantity to choose, so the input is left out.
    /// </summary>
    public void ActionClickItem(ShopTranhMuaRespone item) => ShowOffer(item, item.InputMuaTrenLuot != 1);

    public override async Task XacNhanMua(ShopTranhMuaRespone item, int soluong)
    {
        // Widened before multiplying: a price of 1,000,000 times 3,000 is 3,000,000,000, more than
        // an int holds.
        var (price, received) = ((long)item.Price * soluong, (long)item.SoLuongNhan * soluong);
        var cost =
            item.TypeMoney == MoneyType.KHAC
                ? await MaterialsOf(item, soluong)
                : $"{price} {item.TypeMoney.ToStringIcon()}";
        // Looking up the materials takes time, and the popup may have been closed meanwhile.
        if (
            !IsShown
            || !await Confirm($"Bạn có muốn dùng: {cost} để đổi lấy {received} <color=green>{item.Name}</color> không?")
        )
            return;

        Notice(await Post("ShopTranhMuas/buy").Authorized().With("IDItem", item.ID).With("SoLuong", soluong).Text());
        NetworkClient.socket.EmitAsJson(EventSocket.BUY_SHOP_TRANH_MUA, $"{item.ID}");
        // Saturates at the int range: a change of -3,000,000,000 becomes -2,147,483,648 instead of
        // wrapping round to a positive number.
        ApiNetwork.instance.SetTienBuy(item.TypeMoney, int.CreateSaturating(-price));
        timeBuy = Time.UtcNow.AddSeconds(CountdownSeconds);
        if (IsShown)
            StartCountdown();
    }

    protected sealed override void CreateShop(List<ShopTranhMuaRespone> offers)
    {
        AnItemsScroll();
        shops.Clear();
        foreach (var offer in offers)
        {
            var row = TakeRow(cards);
            FillRow(row, offer);
            // The click keeps the same offer object that UpdateStock changes, so the dialog opens
            // with the latest stock.
            row.AddAction(() => ActionClickItem(offer));
            shops[offer.ID] = (row, offer);
        }
    }

    protected virtual OfferCard TakeRow(Widget list) => list.Take<ItemShopVatPham>();

    protected virtual void FillRow(OfferCard row, ShopTranhMuaRespone offer) =>
        ((ItemShopVatPham)row).SetInfo(offer.IconID, offer.ToString(), offer.Type);

    protected override Widget Layout() => Window(txtTitle, Shelves(cards), 1600, 640);

    protected override void OnShown()
    {
        base.OnShown();
        StartCountdown();
        NetworkClient.socket.OnWhileShown(this, EventSocket.BUY_SHOP_TRANH_MUA, UpdateStock);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // The rows are back in their pool, and may be another shop's by the time the next update comes.
        shops.Clear();
        TimemerManager.RemoveAction(ShowCountdown);
    }

    static async Task<string> MaterialsOf(ShopTranhMuaRespone item, int soluong)
    {
        // Starts with a break so that each material stands on its own line within the question.
        var lines = "<br>";
        foreach (var material in item.DSNguyenLieu)
        {
            var kind = await ScriptsTongs.GetInfoItem(material.IDItembase);
            lines += $"-{((long)material.SoLuong * soluong).ToStringN0()} {kind.Name}<br>";
        }
        return lines;
    }

    void UpdateStock(JsonData update)
    {
        // Updates arrive for offers of other shops too, or for cards already removed; those are
        // ignored.
        if (!shops.TryGetValue(update.Int("id"), out var shop))
            return;

        shop.Offer.SoLuongAllServer = update.Int("soluong");
        if (shop.Offer.SoLuongAllServer != 0)
        {
            FillRow(shop.Row, shop.Offer);
            return;
        }

        // At zero the card is hidden and forgotten, and stays away until the list is loaded again.
        shop.Row.SetActive(false);
        shops.Remove(shop.Offer.ID);
    }

    void StartCountdown()
    {
        // Removing first keeps a single registration when a purchase restarts a countdown that is
        // still running.
        TimemerManager.RemoveAction(ShowCountdown);
        TimemerManager.AddAction(ShowCountdown);
        ShowCountdown();
    }

    /// <summary>
    /// Runs on each timer call and once directly, so the title is right at once. The seconds are
    /// cut, not rounded: 9.7 shows as 9s. When the time is up it restores the title and removes
    /// itself from the timer.
    /// </summary>
    void ShowCountdown()
    {
        var left = (timeBuy - Time.UtcNow).TotalSeconds;
        txtTitle.Text = left > 0 ? $"Thời gian mua tiếp theo: <color=green>{(int)left}s" : strTitle;
        if (left <= 0)
            TimemerManager.RemoveAction(ShowCountdown);
    }
}
