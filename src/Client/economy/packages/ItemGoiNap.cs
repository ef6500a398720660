/*
 * Draws one top-up package as a card with its description, its price and a buy button. UIGoiNap
 * fills it through SetInfo and passes in the purchase to run on a click.
 */
namespace DongHanh.Client.Economy;

/// <summary>A package in the list, with its price on the buy button.</summary>
public sealed class ItemGoiNap : Widget
{
    readonly Label txtInfo = Body().FontSize(26);
    readonly Label txtPrice = Strong().OneLine();
    readonly ButtonMenu btnBuy = SecondaryButton("Mua").Small();

    public ItemGoiNap()
    {
        var side = Column(
                Icon("icons/TUI_QUA_NAP", 96).At(Anchor.Centre),
                Row(Icon("ui/icon-wallet", 36), txtPrice).Spaced(6).At(Anchor.Centre),
                btnBuy
            )
            .Spaced(8)
            .Wide(240);
        Add(Card(Row(txtInfo.Growing(), side).Spaced(16)));
    }

    public void SetInfo(string info, int price, Func<Task> action)
    {
        txtInfo.Text = info;
        txtPrice.Text = price.ToStringN0();
        btnBuy.AddAction(action);
        // UIGoiNap hides a row after its purchase, so filling it must bring it back into view.
        SetActive(true);
    }
}
