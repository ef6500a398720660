/*
 * Shows a guild shop offer as a button with its goods, remaining limit and price. SetInfo fills it
 * and decides which of the price and the sold-out pill is seen; they share one place in the
 * layout. The tap is set apart, through AddAction.
 */
namespace DongHanh.Client.Social;

/// <summary>An offer of the guild shop: its goods, how many are left today, and its price in contribution points.</summary>
public sealed class ItemShopBang : Button
{
    readonly ItemVatPham itemvatpham = new();
    readonly Label txtName = Strong().OneLine();
    readonly Label txtGioiHan = Caption().OneLine();
    readonly Label txtMoney = Strong().OneLine();
    readonly Widget objGroupMua;
    readonly Widget objGroupBanHet = Pill(Outlined("Đã bán hết").OneLine()).At(Anchor.Left);

    public ItemShopBang()
    {
        objGroupMua = Row(txtMoney, Icon("inline/CH_Guild", 36)).Spaced(6).At(Anchor.Left);
        (Background, Padding, MinSize) = (Surfaces.Card, new(14, 10), new(0, 144));
        var texts = Column(txtName, txtGioiHan, Stack(objGroupMua, objGroupBanHet)).Spaced(4).Centred();
        Add(Row(itemvatpham.Sized(116), texts.Growing()));
    }

    public string OfferName => txtName.Text;
    /// <summary>
    /// Empty when sold out, because SetInfo hides the label while its text stays.
    /// </summary>
    public string LimitText => txtGioiHan.IsActive ? txtGioiHan.PlainText : "";
    public bool IsSoldOut => objGroupBanHet.IsActive;

    public void SetInfo(ShopBangSellRespones item)
    {
        txtName.Text = item.Name;
        txtGioiHan.Text = item.RequireOptions;
        txtMoney.Text = $"{item.Price}";
        itemvatpham.SetInfo(item);
        // Only a limit of exactly 0 means sold out. With 5 left the limit shows, and the price too
        // if IsSell is true; when it is false, neither price nor pill appears.
        var soldOut = item.SLGioiHan == 0;
        txtGioiHan.SetActive(!soldOut);
        objGroupMua.SetActive(!soldOut && item.IsSell);
        objGroupBanHet.SetActive(soldOut);
        SetActive(true);
    }

    /// <summary>Makes <paramref name="action"/> the only thing that a tap does.</summary>
    public void AddAction(Action action) => Clicked.Set(action);
}
