/*
 * Shows a price beside a button whose action the caller supplies; UIHouseSpin fills this row once
 * the price is known and passes the purchase as that action.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The offer of one more house, with its price.</summary>
public sealed class ItemOpenSlotSpin : Widget
{
    readonly Label txtPrice = Strong().OneLine();

    public ItemOpenSlotSpin()
    {
        var texts = Column(Caption("Mở thêm một ô nhà"), txtPrice).Spaced(6);
        Add(Card(Row(Icon("ui/icon-add", 64), texts.Growing(), btnOpen.At(Anchor.Centre)).Spaced(16).Centred()));
    }

    public ButtonMenu btnOpen { get; } = SecondaryButton("Mở ô");
    public string Price => txtPrice.Text;

    public void SetInfo(string price, Action action)
    {
        txtPrice.Text = price;
        btnOpen.AddAction(action);
    }
}
