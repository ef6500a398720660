/*
 * Shows a package with two buy buttons that take turns: btnBuy for the main price, objPriceXuXanh
 * for the wallet price. SetInfo fills the row and returns it to the main price; ClickChangeTypeBuy
 * swaps the two.
 */
namespace DongHanh.Client.Events;

/// <summary>A package row: its rewards, and one of its two prices at a time.</summary>
public sealed class ItemShopTanNien : Widget
{
    readonly Label txtTitle = Heading().OneLine();
    readonly Row tfQua = Row().Spaced(8);
    readonly ButtonMenu btnBuy = SecondaryButton();
    readonly ButtonMenu objPriceXuXanh = SecondaryButton();
    readonly Button btnChangeTypeBuy = LinkButton("Đổi cách trả");

    public ItemShopTanNien()
    {
        btnChangeTypeBuy.OnClick(ClickChangeTypeBuy);
        Add(
            Card(
                Row(
                    Column(txtTitle, tfQua).Spaced(8).Growing(),
                    Column(btnBuy, objPriceXuXanh, btnChangeTypeBuy.At(Anchor.Centre)).Spaced(6).Centred()
                )
            )
        );
    }

    public string txtPrice => btnBuy.Caption;

    public void SetInfo(NPCGoiTanNienRespones item, Func<Task> action)
    {
        txtTitle.Text = item.Name;
        btnBuy.SetInfo($"{item.Price} {item.TypeMoney.ToStringIcon()}", action);
        objPriceXuXanh.SetName($"{item.PriceXuXanh} {MoneyType.VI_VND.ToStringIcon()}");
        // A row may be refilled while it shows the wallet price, so both buttons are reset here.
        objPriceXuXanh.SetActive(false);
        btnBuy.SetActive(true);
        btnChangeTypeBuy.SetActive(item.IsBuyByXuXanh);
        // Old reward cells are hidden first, so a shorter list leaves none of them behind.
        tfQua.HideChildren();
        foreach (var reward in item.DSQua)
            tfQua.Take<ItemSubNguyenLieuEvent>().SetInfo(reward.IconID, reward.Type, reward.Name, reward.SoLuong);
        SetActive(true);
    }

    public void AddActionBuyOtherXuXanh(Func<Task> action) => objPriceXuXanh.AddAction(action);

    void ClickChangeTypeBuy()
    {
        // The second line reads the state just set, so one button shows at a time: after SetInfo,
        // the first click brings up the wallet price, the second the main one.
        objPriceXuXanh.SetActive(!objPriceXuXanh.IsActive);
        btnBuy.SetActive(!objPriceXuXanh.IsActive);
    }
}
