/*
 * Runs a three-reel machine whose results come from the server. Post_Spin sends the bet, turns
 * each reel to its symbol and hands the new numbers to SetInfo, which refreshes the gauge, the
 * gold and the spin button. Each reel reports its stop to SetInteractableButtonSpin, which counts
 * them. Three ATTACK or RAID symbols delay SetInfo, since it may open the attack popup. Reload
 * brings the same numbers in without a spin.
 */
using static DongHanh.Client.MiniGames.UIHouseSpin;

namespace DongHanh.Client.MiniGames;

/// <summary>The three reels on which the event's spins are staked, at the bet that the player picks.</summary>
[Template("Prefabs/Spins/UISpin")]
public sealed partial class UISpin : PopupBasic
{
    const int Gauge = 100;
    const int ChooserDelayMilliseconds = 3000;

    /// <summary>The symbols by the cell that each stops on; a reel's cells are drawn in this order.</summary>
    public static readonly IReadOnlyDictionary<string, int> valueSpin = new Dictionary<string, int>
    {
        ["GOLD"] = 0,
        ["ATTACK"] = 1,
        ["SHIELD"] = 2,
        ["RAID"] = 3,
        ["SPIN"] = 4,
        ["GOLDX2"] = 5,
    };

    readonly Label txtPrice = Strong().OneLine();
    readonly Label txtTurn = Badge();
    readonly Label txtResultSpin = Heading().FontSize(60).Centred().OneLine();
    bool isAsking;

    public UISpin()
    {
        // Sorted by value because Post_Spin gives reel.Spin the number from valueSpin: ATTACK has
        // to lie at position 1 on every reel.
        var symbols = valueSpin.OrderBy(pair => pair.Value).Select(pair => pair.Key).ToList();
        (reel1, reel2, reel3) = (new(symbols), new(symbols), new(symbols));
        fillTurn = Meter(Palette.Jade, 36, txtTurn);
    }

    public ButtonMenu btnDatCuoc { get; } = SecondaryButton();
    public ButtonMenu btnSpin { get; } = PrimaryButton("Quay");
    public string txtDatCuoc => btnDatCuoc.Caption;
    public Bar fillTurn { get; }
    public ReelSpin reel1 { get; }
    public ReelSpin reel2 { get; }
    public ReelSpin reel3 { get; }

    /// <summary>The bet multipliers, in the order that the bet button offers them.</summary>
    public IReadOnlyList<int> xDatCuot { get; } = [1, 2, 5];

    public int indexDatCuoc { get; private set; }
    public int turnSpin { get; private set; }
    public int idevent { get; private set; } = -1;
    public int indexSpinNextDone { get; private set; }
    public bool IsMatchThreeAttackRaid { get; private set; }

    public string Gold => txtPrice.Text;
    public string Turns => txtTurn.Text;
    public string Result => txtResultSpin.Text;
    public ReelSpin[] Reels => [reel1, reel2, reel3];

    protected override Widget Layout()
    {
        var gold = Band(
            Row(Icon("ui/icon-gold", 40), Caption("Vàng sự kiện"), txtPrice.Growing()).Spaced(12).Centred()
        );
        var turns = Row(Caption("Lượt quay"), fillTurn.Growing()).Spaced(12).Centred();
        var machine = Well(Row(reel1, reel2, reel3).Spaced(24).Centred()).Padded(new(40, 30));
        return Window(
            "Quay Spin",
            Column(
                    Row(gold.Growing(), turns.Wide(420)).Spaced(24),
                    machine,
                    txtResultSpin,
                    Buttons(btnDatCuoc, btnSpin)
                )
                .Spaced(20),
            1100
        );
    }

    protected override void OnShown()
    {
        base.OnShown();
        btnDatCuoc.SetName($"Đặt cược x{xDatCuot[indexDatCuoc]}");
        btnDatCuoc.AddAction(SetIndexDatCuoc);
        btnSpin.AddAction(Post_Spin);
        indexSpinNextDone = 0;
        foreach (var reel in Reels)
            reel.AddActionDone(SetInteractableButtonSpin);
        txtResultSpin.Text = "";
        isAsking = false;
    }

    public void SetInfo(PlayerSpinResponse dataSpin)
    {
        idevent = dataSpin.IDEvent;
        turnSpin = dataSpin.CurrentLap;
        // Gauge is the scale of the bar and not a cap on the laps: 120 of them read 120/100.
        txtTurn.Text = $"{dataSpin.CurrentLap}/{Gauge}";
        fillTurn.Value = Ratio.Of(dataSpin.CurrentLap, Gauge);
        btnSpin.Interactable = dataSpin.CurrentLap != 0;
        txtPrice.Text = dataSpin.GetCoin();
        // Whichever way the numbers come, from a spin or from Reload, a blow in them opens the
        // attack popup.
        if (dataSpin.HasBlow)
            PopupManage.Open<UIHouseAttackSpin>().SetInfo(dataSpin);
    }

    public void SetIndexDatCuoc()
    {
        // Wraps round after the last multiplier: index 2 (x5) goes to 3 % 3 = 0, which is x1
        // again.
        indexDatCuoc = (indexDatCuoc + 1) % xDatCuot.Count;
        btnDatCuoc.SetName($"Đặt cược x{xDatCuot[indexDatCuoc]}");
    }

    /// <summary>A tap while a spin is asked for, or while a reel still turns, is not a second spin.</summary>
    public async Task Post_Spin()
    {
        var bet = xDatCuot[indexDatCuoc];
        // The bet is paid in turns: with 3 left, x2 goes through and x5 is refused before the
        // server is asked.
        if (turnSpin == 0 || turnSpin < bet)
        {
            ErrorNotice("Bạn không đủ lượt quay rồi!", 3);
            return;
        }
        // The button alone does not hold back a second spin, since SetInfo may switch it on again
        // while the reels are still turning.
        if (isAsking || Reels.Any(reel => reel.IsTurning))
            return;

        btnSpin.Interactable = false;
        isAsking = true;
        SpinRespones reply;
        try
        {
            reply = await Post("EventSpins/spin")
                .Authorized()
                .WithBody(new { xdatcuoc = bet, idevent })
                .Until(WhileShown)
                .Read<SpinRespones>();
        }
        catch (RequestFailure failure)
        {
            btnSpin.Interactable = true;
            ErrorNotice(failure.Message);
            return;
        }
        finally
        {
            // Runs on every way out, including exceptions not caught above; left true, it would
            // make later taps do nothing.
            isAsking = false;
        }

        Log.Debug(reply.ToString());
        // Checked before a reel moves: an unknown name would throw at valueSpin[symbol], and with
        // fewer than three symbols Zip would leave a reel standing.
        var odd = reply.Symbols.FirstOrDefault(name => !valueSpin.ContainsKey(name));
        if (odd is not null || reply.Symbols.Count != Reels.Length)
        {
            // The spin was spent all the same: the numbers still follow the server's.
            SetInfo(reply.PSpin);
            btnSpin.Interactable = turnSpin != 0;
            ErrorNotice($"Không đọc được kết quả quay ({Markup.Literal(odd ?? string.Join("|", reply.Symbols))}).");
            return;
        }

        // Starts from zero before the reels do, so that only the stops of this spin are counted.
        indexSpinNextDone = 0;
        foreach (var (reel, symbol) in Reels.Zip(reply.Symbols))
            reel.Spin(valueSpin[symbol]).Forget();
        txtResultSpin.Text = reply.SoLuongQua.ToStringN0();
        // Symbols[0] exists because the count was checked above. An ordinary result updates the
        // numbers at once, without waiting for the reels.
        if (reply.Match != 3 || reply.Symbols[0] is not ("ATTACK" or "RAID"))
        {
            SetInfo(reply.PSpin);
            return;
        }

        IsMatchThreeAttackRaid = true;
        // Gives the reels three seconds before SetInfo can open the attack popup over them.
        await Wait.Milliseconds(ChooserDelayMilliseconds, WhileShown);
        SetInfo(reply.PSpin);
    }

    public void SetInteractableButtonSpin()
    {
        // The first two stops leave the button as it is; the third may free it, but only if
        // SetInfo last stored a turn count other than zero.
        indexSpinNextDone++;
        if (!IsMatchThreeAttackRaid && indexSpinNextDone > 2)
            btnSpin.Interactable = turnSpin != 0;
    }

    /// <summary>After an attack or a raid, the gold and spins as the server now has them.</summary>
    public async Task Reload()
    {
        var data = await Post("EventSpins/create").Authorized().Until(WhileShown).ReadOrDefault<PlayerSpinResponse>();
        // Without a readable reply the old numbers stay on show.
        if (data is not null)
            SetInfo(data);
    }

    public override void Close()
    {
        base.Close();
        // Goes back to the house popup only if one exists already, and gives it the event's ID
        // again.
        if (UIHouseSpin.instance is not null)
            PopupManage.Open<UIHouseSpin>().SetIDEvent(idevent);
    }
}
