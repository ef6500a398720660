/*
 * Shows the player's houses in a spin event and leads from there to the reels, the messages and
 * each house's details. SetIDEvent is both the entry and the refresh: the keeper calls it on
 * opening, and the pet, upgrade, repair and slot actions call it after their requests. Load then
 * keeps the reply in dataSpin, fills a row per house and enables the reels, while the price of one
 * more slot comes from a request of its own.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The player's row of spin houses, the offer of one more, the event's gold and the way to the reels.</summary>
[Template("Prefabs/Spins/UIHouseSpin")]
public sealed partial class UIHouseSpin : PopupBasic
{
    const int SlotReloadMilliseconds = 3000;

    readonly Column rows = Column().Spaced(12);
    readonly Label txtPrice = Strong().OneLine();
    readonly Button btnMess = RoundButton("ui/icon-mail", 72);

    public UIHouseSpin()
    {
        objNewMess = btnMess.Add(new NewsMarker());
        btnMess.Clicked.Add(ClickGetMess);
    }

    /// <summary>
    /// Set on creation and not cleared on closing, so a value here does not mean that the screen is
    /// on show.
    /// </summary>
    public static UIHouseSpin? instance { get; private set; }

    public Image objNewMess { get; }
    public ButtonMenu btnSpin { get; } = PrimaryButton("Quay spin");
    public PlayerSpinResponse? dataSpin { get; private set; }
    public int IDEvent { get; private set; } = -1;

    public string Gold => txtPrice.Text;
    public IEnumerable<ItemSlotSpin> Houses => rows.Children.OfType<ItemSlotSpin>().Where(row => row.IsActive);
    public ItemOpenSlotSpin? SlotOffer => rows.Children.OfType<ItemOpenSlotSpin>().FirstOrDefault(row => row.IsActive);

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        btnSpin.Clicked.Set(OpenReels);
    }

    protected override Widget Layout()
    {
        var gold = Band(
            Row(Icon("ui/icon-gold", 40), Caption("Vàng sự kiện"), txtPrice.Growing()).Spaced(12).Centred()
        );
        var top = Row(gold.Growing(), btnMess).Spaced(16).Centred();
        return Window("Nhà Spin", Column(top, ScrollList(rows), Buttons(btnSpin)).Spaced(16), 1200, 880);
    }

    public void SetIDEvent(int idEvent)
    {
        IDEvent = idEvent;
        // The reels stay out of reach until Load has a state to hand them.
        btnSpin.Interactable = false;
        AnItemsScroll();
        Load(idEvent, NewLoad()).Forget();
    }

    async Task Load(int idEvent, CancellationToken load)
    {
        var data = await Post("EventSpins/create")
            .Authorized()
            .Until(load)
            .Waiting()
            .ReadOrDefault<PlayerSpinResponse>();
        // Stored even when null, so that the reels and the messages cannot open on the state of an
        // earlier load.
        dataSpin = data;
        if (data is null)
        {
            // Without a state only the slot offer is fetched, and the button to the reels stays
            // disabled.
            GetPriceOpenSlot(idEvent, load).Forget();
            return;
        }

        if (data.IsHasMoSlot)
            GetPriceOpenSlot(idEvent, load).Forget();
        foreach (var house in data.Houses)
            rows.Take<ItemSlotSpin>().SetInfo(house, idEvent);
        btnSpin.Interactable = true;
        txtPrice.Text = data.GetCoin();
        objNewMess.SetActive(data.NewMess);
    }

    async Task GetPriceOpenSlot(int idEvent, CancellationToken load)
    {
        var price = await Get("EventSpins/house-price")
            .Authorized()
            .With("IDEvent", idEvent)
            .Until(load)
            .Waiting()
            .Read<NPCPriceSlotSpin>();
        var row = rows.Take<ItemOpenSlotSpin>();
        // Keeps the offer below the houses, whatever place the taken row had.
        row.MoveLast();
        row.SetInfo($"{price.Price.ToStringN0()}{price.Type.ToStringIcon()}", () => OpenSlot(idEvent, price).Forget());
    }

    async Task OpenSlot(int idEvent, NPCPriceSlotSpin price)
    {
        // This check and the confirmation both come before the post, so turning back at either one
        // buys nothing.
        if (!MatKhauManager.instance.CheckMKCap2())
            return;
        if (!await Confirm("Bạn có muốn tiếp tục mở slot này?"))
            return;

        await Post("EventSpins/house-slot").Authorized().WithCode().Waiting().Text();
        // The price goes in as a negative change, 500 as -500, and only after the post has
        // returned.
        ApiNetwork.instance.SetTienBuy(price.Type, -price.Price);
        UIThongBao.instance.ShowLoading();
        // Three seconds pass before the houses are asked for again.
        await Wait.Milliseconds(SlotReloadMilliseconds, WhileShown);
        SetIDEvent(idEvent);
    }

    void OpenReels()
    {
        if (dataSpin is not { } data)
            return;

        var reels = PopupManage.Open<UISpin>();
        reels.SetInfo(data);
        Close();
    }

    public void ClickGetMess()
    {
        // The marker goes out at the tap, even when there is no loaded state to open the messages
        // with.
        objNewMess.SetActive(false);
        if (dataSpin is { } data)
            PopupManage.Open<UIMessSpin>().SetInfo(data.IDEvent);
    }

    public override void Close()
    {
        // Hidden on closing so that the next opening does not start with the old houses while its
        // reply is awaited.
        rows.HideChildren();
        base.Close();
    }
}
