/*
 * Loads a pass's track and the player's state, shows them as rows, and carries out purchases and
 * claims. SetInfo builds the rows from the track, then stores the state in infoPlayer and lets
 * ResetUI hand it to the rows. BuyPoints reads the state again after paying and BuyTicket changes
 * it in place, and both end in ResetUI. Claim records the reward in that state and marks just its
 * own cell. The rows are found by their level's points through dsquasBattle.
 */
using System.Globalization;

namespace DongHanh.Client.Events;

/// <summary>
/// The reward track of a battle pass: one row a level of pass points, its free reward on the left and its VIP reward on the
/// right. The player buys points and the VIP ticket here, and claims what the points have reached.
/// </summary>
[Template("Prefabs/Events/UIBattlePass")]
public sealed class UIBattlePass : PopupBasic
{
    const int MostUnits = 99;

    readonly Column rows = Column().Spaced(10);
    readonly Label txtPhanTramBXP = Strong().OneLine();
    readonly ButtonMenu btnMuaDiemPass = SecondaryButton("Mua BXP").Small();
    readonly ButtonMenu btnMuaVePass = PrimaryButton("Mở vé VIP").Small();
    readonly Widget objGroupMuaVePass;
    readonly Dictionary<int, ItemQuaBattlePass> dsquasBattle = [];
    readonly Label title = Styled(TextStyles.Title);
    BattlePassAttributes prices = new();

    public UIBattlePass() => objGroupMuaVePass = Row(btnMuaVePass);

    /// <summary>Null until the player's state has come; the buttons wait for it.</summary>
    public InfoPlayerEventPass? infoPlayer { get; private set; }

    public async Task SetInfo(EventRespone ev)
    {
        var load = NewLoad();
        (title.Text, infoPlayer, prices) = (ev.Name, null, ReadPrices(ev));
        objGroupMuaVePass.SetActive(false);
        btnMuaVePass.AddAction(BuyTicket);
        btnMuaDiemPass.AddAction(BuyPoints);
        var track = Get("BattlePasses/getpass").With("IDEvent", ev.ID).Until(load).List<BattlePassRespones>();
        // Requested before the track is awaited, so the two requests overlap; the rows must still
        // exist before ResetUI applies the state to them.
        var state = GetState(ev.ID, load);
        FillTrack(await track);
        infoPlayer = await state;
        ResetUI();
    }

    protected override Widget Layout()
    {
        var header = Row(txtPhanTramBXP.Growing(), objGroupMuaVePass, btnMuaDiemPass).Spaced(14);
        var columns = Row(
                Caption("Mốc").Wide(220),
                Caption("Quà thường").Centred().Wide(300),
                Caption("Quà VIP").Centred().Wide(300)
            )
            .Spaced(40);
        return Window(title, Column(header, Band(columns), ScrollList(rows)).Spaced(12), 1200, 900);
    }

    /// <summary>
    /// Absent or unreadable attributes give default prices, so the track still loads.
    /// </summary>
    static BattlePassAttributes ReadPrices(EventRespone ev)
    {
        try
        {
            return ev.Attributes == "" ? new() : Json.Read<BattlePassAttributes>(ev.Attributes);
        }
        catch (WireException failure)
        {
            Log.Error($"The prices of the pass {ev.Name} are unreadable: {failure.Message}");
            return new();
        }
    }

    Task<InfoPlayerEventPass> GetState(int idEvent, CancellationToken load) =>
        Post("BattlePasses/GetInfo").Authorized().With("IDEvent", idEvent).Until(load).Read<InfoPlayerEventPass>();

    void FillTrack(List<BattlePassRespones> track)
    {
        dsquasBattle.Clear();
        // Rewards that need the same points share a row: tiers at 100, 100 and 200 make two rows,
        // keyed 100 and 200.
        foreach (var level in track.OrderBy(tier => tier.DiemPassYeuCau).GroupBy(tier => tier.DiemPassYeuCau))
        {
            var row = rows.Take<ItemQuaBattlePass>();
            // A reward without gifts is dropped here because its cell reads the first gift; the
            // row itself stays even if both its places are empty.
            row.SetInfo(level.Key, level.Where(tier => tier.DSQuas.Count > 0), Claim);
            dsquasBattle[level.Key] = row;
        }
    }

    void ResetUI()
    {
        if (infoPlayer is not { } info)
            return;

        // ReadClaimed must succeed before the rows ask which ids are claimed; on failure they keep
        // the look they had.
        if (!info.ReadClaimed())
        {
            Log.Error($"The claimed rewards of the pass are unreadable: {info.ListPassDaNhan}");
            return;
        }
        txtPhanTramBXP.Text = $"Đang có: {info.DiemTichLuy.ToStringN0()} bxp";
        objGroupMuaVePass.SetActive(!info.IsMoPassVip);
        foreach (var row in dsquasBattle.Values)
            row.ApplyState(info);
    }

    async Task BuyPoints()
    {
        if (infoPlayer is not { } info || !MatKhauManager.instance.CheckMKCap2())
            return;

        // Copied before the dialogs, so the questions and the wallet change use the same price
        // even if SetInfo replaces prices meanwhile.
        var (price, money, points) = (prices.PriceMuaDiemPass, prices.TypePriceMuaDiemPass, prices.DiemPassAddMua);
        // Asks twice, first with the price of one unit and then with the total. At a price of 10
        // for 5 points, 3 units ask for 30 and 15 points.
        if (!await Confirm(Question(price.ToString(CultureInfo.InvariantCulture), money, points)))
            return;

        var units = await UIInputNhapSoLuong.Ask(MostUnits);
        if (units <= 0)
            return;

        // The cast applies before the multiplication, so the product is computed as a long.
        var cost = (long)price * units;
        if (!await Confirm(Question(cost.ToStringN0(), money, (long)points * units)))
            return;

        await Post("BattlePasses/buydiem")
            .Authorized()
            .WithBody(
                new
                {
                    IDEvent = info.IDEvent,
                    soluong = units,
                    maruonghas = MatKhauManager.GetMatKhauCap2(),
                }
            )
            .Waiting()
            .Text();
        // The wallet display is lowered locally, while the new points are read back from the
        // server just below.
        ApiNetwork.instance.SetTienBuy(money, -(int)cost);
        infoPlayer = await GetState(info.IDEvent, NewLoad());
        ResetUI();
    }

    async Task BuyTicket()
    {
        if (infoPlayer is not { } info || !MatKhauManager.instance.CheckMKCap2())
            return;

        var question =
            $"Bạn có muốn dùng: {prices.PricePassVip.ToString(CultureInfo.InvariantCulture)}{prices.TypePrice.ToStringIcon()} để mở vé pass không?";
        if (!await Confirm(question))
            return;

        // The ticket is named by its event.
        await Post("BattlePasses/MoVePass")
            .Authorized()
            .WithBody(new { IDVePass = info.IDEvent, maruonghas = MatKhauManager.GetMatKhauCap2() })
            .Waiting()
            .Text();
        // Set locally instead of reloading; ResetUI then hides the ticket button and opens the VIP
        // rewards that the points have reached.
        info.IsMoPassVip = true;
        ApiNetwork.instance.SetTienBuy(prices.TypePrice, -prices.PricePassVip);
        ResetUI();
    }

    async Task Claim(BattlePassRespones tier)
    {
        // Awaited first, so a request that throws leaves the wallet, the claimed ids and the cell
        // as they were.
        Notice(
            await Post("BattlePasses/NhanQua")
                .Authorized()
                .WithBody(new { IDEvent = tier.IDEvent, IDPass = tier.ID })
                .Waiting()
                .Text()
        );
        // Coins and gold are added to the wallet here; other kinds of gift change nothing on this
        // side.
        foreach (var reward in tier.DSQuas)
            if (reward.Type is ITEM_TYPE.COIN or ITEM_TYPE.GOLD)
                ApiNetwork.instance.SetTienBuy(
                    reward.Type == ITEM_TYPE.COIN ? MoneyType.COIN : MoneyType.GOLD,
                    reward.SoLuongNhan
                );
        // Kept, so that a later refresh, such as after buying the ticket, does not offer it again.
        infoPlayer?.IDPassDaNhan.Add(tier.ID);
        // Keeps the text in step with the ids, since ResetUI runs ReadClaimed again: ids 4 and 7
        // become "4,7".
        if (infoPlayer is { } info)
            info.ListPassDaNhan = string.Join(",", info.IDPassDaNhan);
        // The row may be gone or show another event's reward after a reload, so both the look-up
        // and the cell may come back empty.
        if (dsquasBattle.TryGetValue(tier.DiemPassYeuCau, out var row))
            row.Cell(tier.ID)?.SetClaimed();
    }

    static string Question(string price, MoneyType money, long points) =>
        $"Bạn có muốn dùng: {price}{money.ToStringIcon()} để mua {points} điểm BXP không?";
}
