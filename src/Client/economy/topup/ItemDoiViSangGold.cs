/*
 * Shows one exchange package as a card, with its wallet price on the button that starts the
 * exchange.
 */
namespace DongHanh.Client.Economy;

public sealed class ItemDoiViSangGold : Widget
{
    readonly Image treasure = Picture(110);
    readonly Label txtInfo = Strong().FontSize(30).Centred();
    readonly ButtonMenu btnBuy = SecondaryButton().Small();

    public ItemDoiViSangGold() => Add(Card(Column(treasure, txtInfo, btnBuy).Spaced(8)).Padded(18));

    public void SetInfo(DSGoiNapGold item, Func<Task> actionBuy)
    {
        // COIN gets the gem picture, and any other type gets the gold one.
        treasure.Sprite = Art(item.TypeNhan == MoneyType.COIN ? "ui/icon-gem" : "ui/icon-gold");
        txtInfo.Text = item.GetInfo();
        btnBuy.SetInfo($"{STRING_ICON.VI_VND} {item.SoVi.ToStringN0()}", actionBuy);
    }
}
