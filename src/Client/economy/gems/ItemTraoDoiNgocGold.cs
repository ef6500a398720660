/*
 * Shows one gem offer with its amount, price and buy button. UITraoDoiNgocGold fills the rows and
 * supplies the purchase as a callback, so the row itself sends nothing.
 */
namespace DongHanh.Client.Economy;

/// <summary>A row of the gem board; a lock marks an offer that asks for its seller's PIN.</summary>
public sealed class ItemTraoDoiNgocGold : Widget
{
    readonly Image objLocked = Icon("ui/pin-lock", 52);
    readonly Label txtInfo = Strong();
    readonly Label txtPrice = Body();
    readonly ButtonMenu btnMua = SecondaryButton("Mua").Small();

    public ItemTraoDoiNgocGold()
    {
        (Background, Padding) = (Surfaces.Card, new(18, 12));
        var gem = Stack(Icon("ui/icon-gem", 84).At(Anchor.Centre), objLocked.At(Anchor.BottomRight, 4, -4)).Sized(110);
        Add(Row(gem, txtInfo.Wide(300), txtPrice.Growing(), btnMua.Wide(180).At(Anchor.Centre)).Spaced(18));
    }

    public bool IsLocked => objLocked.IsActive;

    public void SetInfo(ShopTraoDoiNgocRespones offer, Func<Task> buy)
    {
        objLocked.SetActive(offer.IsMaPin);
        txtInfo.Text = offer.GetInfo();
        txtPrice.Text = offer.GetPrice();
        // Set replaces the handler, so a refilled row buys the offer it now shows.
        btnMua.Clicked.Set(buy);
        // A purchase hides its row, so a row that is filled again must be made visible.
        SetActive(true);
    }
}
