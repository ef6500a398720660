/*
 * Fetches the price of the next kitchen slot whenever the cell is shown, and sells that slot on a
 * click. GetPrice fills price or hides the cell; ClickAddSlot acts only on a price that has
 * arrived, then reloads the kitchen through UINhaBep.
 */
namespace DongHanh.Client.Items;

/// <summary>The cell after the kitchen's slots that sells one more. It hides when no slot is for sale.</summary>
public sealed class ItemAddSlotNhaBep : Button
{
    readonly Label txtPrice = Strong().Centred().OneLine();
    readonly Latest asks = new();

    public ItemAddSlotNhaBep()
    {
        (Background, Padding, Width, Height) = (Art("ui/slot"), 14, 180, 200);
        Add(
            Column(Icon("ui/icon-add", 56).At(Anchor.Centre), Caption("Mở slot").Centred(), txtPrice)
                .Spaced(6)
                .At(Anchor.Centre)
        );
        this.OnClick(ClickAddSlot);
    }

    /// <summary>Null until the price of the next slot has come.</summary>
    public NPCSlotMonAn? price { get; private set; }

    public string PriceText => txtPrice.Text;

    /// <summary>
    /// Clears the old price first, so a click while the request is running does nothing. Both an
    /// empty answer and a failed request hide the cell.
    /// </summary>
    public async Task GetPrice()
    {
        (price, txtPrice.Text) = (null, "");
        try
        {
            var offer = await Get("NhaBeps/getpriceslot")
                .Authorized()
                .Until(asks.Begin(WhileShown))
                .ReadOrDefault<NPCSlotMonAn>();
            if (offer is null)
            {
                SetActive(false);
                return;
            }

            price = offer;
            // The price has plain digits, after its currency.
            txtPrice.Text = $"{offer.TypeMoney.ToStringIcon()} {offer.Price}";
            MoveLast();
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
            SetActive(false);
        }
    }

    protected override void OnShown() => GetPrice().Forget();

    async Task ClickAddSlot()
    {
        // The offer is copied before the question is asked, because GetPrice may set price to null
        // while the dialog is open.
        if (price is not { } bought || !MatKhauManager.instance.CheckMKCap2())
            return;
        if (!await Confirm("Bạn có muốn mở slot nấu món ăn này không?"))
            return;

        await Post("NhaBeps/MoSlot").Authorized().WithCode().Waiting().Send();
        // Reached only if the request did not throw. The price is passed as a negative amount, so
        // a slot costing 500 passes -500.
        ApiNetwork.instance.SetTienBuy(bought.TypeMoney, -bought.Price);
        UINhaBep.instance.LoadData();
    }
}
