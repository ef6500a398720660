/*
 * Lists the looks on offer and counts down the one the pet wears. LoadData starts two independent
 * tasks: GetTimeAoHoa fetches the end time and registers Tick, and GetList fetches the collection
 * book, then the offers, and opens the cells whose entry is unlocked. Pressing an open cell runs
 * ClickMua, which asks with the price, sends the order, adjusts the money and closes the popup.
 */
namespace DongHanh.Client.Pets;

/// <summary>The potter's looks for the carried pet, and how long its present one lasts.</summary>
[Template("Prefabs/NewUI/Pokemons/UIAoHoaPet")]
public sealed class UIAoHoaPet : PopupBasic
{
    const string TimePrefix = "Thời gian ảo hóa: ";

    readonly Grid cells = Grid(5).Spaced(14);
    readonly Label txtTimeKetThuc = Strong().Centred();
    /// <summary>
    /// Time left, not an end time: set once from the server's answer and then lowered by Tick.
    /// </summary>
    TimeSpan timeCoundDown;

    public string TimeText => txtTimeKetThuc.Text;

    public override void LoadData()
    {
        base.LoadData();
        txtTimeKetThuc.Text = $"{TimePrefix}-/-";
        GetTimeAoHoa().Forget();
        GetList().Forget();
    }

    protected override Widget Layout() =>
        Window(
            "Ảo hóa pet",
            Column(
                Band(Row(Icon("ui/icon-clock", 44), txtTimeKetThuc.Growing()).Spaced(12)),
                ScrollList(cells).Growing()
            ),
            1240
        );

    async Task GetTimeAoHoa()
    {
        ThoiGianAoHoaPetRespones current;
        try
        {
            current = await Get("AoHoaPets/info")
                .Authorized()
                .With("IDPokemon", PlayerManager.player.IDPokemon)
                .Until(WhileShown)
                .Read<ThoiGianAoHoaPetRespones>();
        }
        catch (RequestFailure)
        {
            // A failed request leaves the "-/-" that LoadData wrote, and no countdown starts.
            return;
        }

        // Without a borrowed look TimeEnd is empty, so there is nothing to convert or count.
        if (!current.TimeEnd.IsServerTime())
            return;
        timeCoundDown = current.TimeEnd.ToConvertUTCToLocalTime();
        ShowTimeLeft();
        TimemerManager.AddAction(this, Tick);
    }

    /// <summary>
    /// Takes off one second per call, so it keeps true time only when called once a second. From
    /// 00:01 it reaches zero and shows "-/-"; later calls return at once.
    /// </summary>
    void Tick()
    {
        if (timeCoundDown <= TimeSpan.Zero)
            return;
        timeCoundDown -= TimeSpan.FromSeconds(1);
        ShowTimeLeft();
    }

    void ShowTimeLeft() =>
        txtTimeKetThuc.Text =
            timeCoundDown.TotalSeconds <= 0
                ? $"{TimePrefix}-/-"
                : TimePrefix + timeCoundDown.ToString_FormatNgayGio(includeSeconds: true);

    async Task GetList()
    {
        var load = NewLoad();
        var book = await ScriptsTongs.GetBoSuuTap(PlayerManager.player.IDPlayer);
        // The book request does not take the token, so it is checked here. Leaving before the
        // cells are hidden keeps an outdated load from clearing the cells of a newer one.
        if (load.IsCancellationRequested)
            return;

        var loading = UIThongBao.instance.ShowLoading();
        AnItemsScroll();
        var offers = await Get("AoHoaPets").Until(load).List<NPCAoHoaPet>();
        foreach (var offer in offers)
        {
            // One cell is made per frame, which spreads the work of a long list, and the token
            // lets the filling end midway.
            await Wait.NextFrame(load);
            var cell = cells.Take<ItemAoHoaPet>();
            cell.SetInfo(offer.AniPokemonAoHoa);
            // A look opens when the book holds an unlock with its collection ID; otherwise the
            // cell stays locked as SetInfo left it.
            if (book.DSBoSuuDaMoKhoa.Any(unlock => unlock.IDBST == offer.IDBoSuuTap))
                cell.SetOpen(() => ClickMua(offer));
        }
        if (!loading.IsCancellationRequested)
            UIThongBao.instance.Stop();
    }

    async Task ClickMua(NPCAoHoaPet offer)
    {
        var (yes, icon) = await PriceOf(offer);
        var question = $"Bạn có muốn ảo hóa pet sang hình ảnh này không?<br>Thời gian ảo hóa: {offer.GetTimeAoHoa()}";
        if (!await ConfirmPrice(question, yes, icon))
            return;

        // Only the look's ID is sent; no price goes with it, and the one shown is used just for
        // the local money.
        await Post("AoHoaPets").Authorized().WithBody(new { IDAoHoa = offer.ID }).Waiting().Send();
        ApiNetwork.instance.SetTienBuy(offer.TypeMoney, -offer.Price);
        ApiNetwork.instance.ChangeDamagePokemon();
        Close();
    }

    /// <summary>The yes label and the picture beside the question: a currency's own tag, or the item paid with.</summary>
    static async Task<(string Yes, Sprite? Icon)> PriceOf(NPCAoHoaPet offer)
    {
        var amount = offer.Price.ToStringN0();
        if (offer.TypeMoney != MoneyType.KHAC)
            return (amount + offer.TypeMoney.ToStringIcon(), null);

        // Paid with an item, so the amount stands alone and the item's picture takes the place of
        // the currency tag.
        var item = await ScriptsTongs.GetInfoItem(offer.IDItembasePrice);
        return (amount, SpriteManager.instance.GetSprite(item.IconID, item.Type));
    }
}
