/*
 * Runs a prize wheel on which the server picks the prize and the popup only displays it. SetInfo
 * keeps the event and the kind of wheel, and Fill loads slots, packages and turns side by side.
 * QuaySo asks for a prize and passes it to Turn, which animates it, or straight to Show, which
 * announces it and reloads the turns. IsAuto says that the wheel should go on by itself, while
 * NextAuto says that the last reload has come and the next turn may start.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>
/// A lucky wheel, normal or VIP: twelve prizes round the rim, the turns and luck of the player, and turns for sale. After
/// a few turns by hand it offers to go on by itself.
/// </summary>
[Template("Prefabs/QuaySos/UIQuaySo")]
public sealed partial class UIQuaySo : PopupBasic
{
    const int AutoOffer = 3;
    /// <summary>
    /// Counting from -10, it takes 13 more turns by hand to reach AutoOffer and bring the question
    /// back.
    /// </summary>
    const int AutoAfterStop = -10;
    const int FramesBeforeGivingUp = 30;
    const int MostAtOnce = 99;
    const int LuckShownGold = 80;
    const float WheelSize = 730;

    readonly Column packages = Column().Spaced(12);
    readonly Label txtHuongDan = Caption();
    /// <summary>
    /// Leads from a slot's ID to its place on the rim. LoadSlots rebuilds it, and QuaySo and Turn
    /// look the won prize up in it.
    /// </summary>
    readonly Dictionary<int, int> idIndexItemQuaySo = [];
    /// <summary>
    /// Set while a prize is won but not yet announced, so that either Show or Close tells it, and
    /// not both.
    /// </summary>
    QuaQuaySoRespones? pendingPrize;
    bool isAsking;

    public Widget tfDSQuaySo { get; } = Stack().Sized(WheelSize);
    public ButtonMenu btnQuaySo { get; } = PrimaryButton("QUAY");
    public Label txtTurn { get; } = Strong();
    public Label txtDiemMayMan { get; } = HudText().Tinted(Palette.Gold).OneLine();
    public Label txtHuongDanThemLuot { get; } = Caption().OneLine();
    public Widget objThemLuotVip { get; } = Ribbon(HudText("VIP").OneLine());
    public Bar imgSliderMayMan { get; } = Meter(Palette.Gold, 28);
    public Toggle toggleHieuUngQuaySo { get; } = CheckBox("Hiệu ứng quay");
    public TurnQuaySoRespones? turnQuaySo { get; private set; }
    public int IDEvent { get; private set; } = -1;
    public bool IsQuaySoVip { get; private set; }
    public int solanClick { get; private set; }
    public bool IsAuto { get; private set; }
    public bool NextAuto { get; private set; }
    public int indexCheckStopError { get; private set; }
    public int totalItemQuaySo { get; private set; } = 12;
    public float timeStop { get; init; } = 10;
    public float speedTest { get; init; } = 3;
    public int targetIndex { get; private set; }
    public bool IsTurning { get; private set; }

    public IEnumerable<ItemUIQuaySo> Slots => tfDSQuaySo.Children.OfType<ItemUIQuaySo>().Where(slot => slot.IsActive);
    public IEnumerable<ButtonMenu> Packages => packages.Children.OfType<ButtonMenu>().Where(button => button.IsActive);

    protected override void OnCreated()
    {
        base.OnCreated();
        toggleHieuUngQuaySo.IsOn = true;
        btnQuaySo.AddAction(QuaySo);
    }

    protected override Widget Layout()
    {
        var rim = new Image(Art("luckywheel/disc")).Floating(Anchor.Fill);
        var pointer = Icon("luckywheel/pointer", 110).Floating(Anchor.Top, 0, 40);
        var wheel = Stack(rim, tfDSQuaySo.Floating(Anchor.Centre), pointer, btnQuaySo.Floating(Anchor.Centre))
            .Sized(WheelSize + 40);
        var luck = Plate(Row(txtDiemMayMan, imgSliderMayMan.Growing()).Spaced(12).Centred());
        var side = Column(
                Row(txtTurn.Growing(), objThemLuotVip.At(Anchor.Top)).Spaced(12),
                luck,
                txtHuongDanThemLuot,
                Card(txtHuongDan),
                ScrollWell(packages).At(Anchor.AlongTop),
                toggleHieuUngQuaySo
            )
            .Spaced(14);
        return Window("Vòng Quay", Row(wheel, side.Growing()).Spaced(32), 1620, 900);
    }

    protected override void OnShown()
    {
        base.OnShown();
        // A turn cut short by closing would otherwise leave this true, and QuaySo would ignore
        // every tap.
        IsTurning = false;
    }

    // Put away, the wheel stops going on by itself: it is asked again when it is opened.
    protected override void OnHidden()
    {
        base.OnHidden();
        (IsAuto, NextAuto) = (false, false);
    }

    public void SetInfo(EventRespone? infoEvent, bool IsQuayVip)
    {
        solanClick = 0;
        // Without an event there is nothing to load, so the popup closes before any request is
        // made.
        if (infoEvent is null)
        {
            Close();
            return;
        }

        (IsQuaySoVip, IDEvent, IsAuto) = (IsQuayVip, infoEvent.ID, false);
        txtHuongDan.Text = infoEvent.Description;
        btnQuaySo.Interactable = false;
        objThemLuotVip.SetActive(false);
        Fill(NewLoad()).Forget();
    }

    async Task Fill(CancellationToken load)
    {
        var slots = LoadSlots(load);
        var shop = LoadPackages(load);
        var turns = LoadTurns(load);
        // All three loads have already started. LoadSlots and LoadTurns wait forever when they
        // have nothing to show, which keeps the steps below from running.
        await Task.WhenAll(slots, shop, turns);
        UIThongBao.instance.Stop();
        // Turn divides the circle by this count. With twelve slots the step is 30 degrees, the
        // same as ItemUIQuaySo.StepDegrees.
        totalItemQuaySo = idIndexItemQuaySo.Count;
        btnQuaySo.Interactable = true;
    }

    async Task LoadSlots(CancellationToken load)
    {
        tfDSQuaySo.HideChildren();
        List<QuaQuaySoRespones> slots;
        try
        {
            slots = await Get("QuaySos")
                .With("idevent", IDEvent)
                .With("isquayvip", IsQuaySoVip)
                .Until(load)
                .Waiting()
                .List<QuaQuaySoRespones>();
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
            // Returning here would let Fill go on and free the button over a wheel without slots.
            await Wait.Forever;
            return;
        }

        if (slots.Count == 0)
        {
            Notice("Event đã kết thúc");
            Close();
            // Holds Fill back in the same way, now that the popup has been closed.
            await Wait.Forever;
        }

        idIndexItemQuaySo.Clear();
        foreach (var (index, slot) in slots.Index())
        {
            var item = PoolObjectManager.instance.CreateObj<ItemUIQuaySo>(nameof(ItemUIQuaySo), tfDSQuaySo);
            item.Floating(Anchor.Fill);
            item.SetInfo(index, slot.IconID, slot.NameItem, slot.IsItemLuckyGold);
            idIndexItemQuaySo[slot.ID] = index;
        }
    }

    async Task LoadPackages(CancellationToken load)
    {
        packages.HideChildren();
        var offers = await Get("QuaySos/shop")
            .With("idevent", IDEvent)
            .With("isquayvip", IsQuaySoVip)
            .Until(load)
            .ReadOrDefault<List<PriceQuaySoRespones>>();
        // A failed load hides the column; an empty list leaves it showing, without buttons.
        packages.SetActive(offers is not null);
        foreach (var offer in offers ?? [])
        {
            var button = PoolObjectManager.instance.CreateObj<ButtonMenu>("itemPriceNoel", packages);
            button.SetInfo(offer.ToString(), () => Buy(offer));
        }
    }

    /// <summary>With no record the wheel has nothing to spin, and the load stays unfinished.</summary>
    public async Task LoadTurns(CancellationToken load)
    {
        var turns = await Get("QuaySos/playerinfo").Authorized().Until(load).ReadOrDefault<TurnQuaySoRespones>();
        turnQuaySo = turns;
        objThemLuotVip.SetActive(IsQuaySoVip);
        var name = Markup.Literal(PlayerManager.player.Name);
        if (turns is null)
        {
            txtTurn.Text = $"Xin Chào: <u>{name}</u><br><color=orange>Bạn còn: 0 lượt quay";
            txtDiemMayMan.Text = "<color=white>Điểm may mắn: 0";
            txtHuongDanThemLuot.Text = "Tiêu 30 <sprite name=VI_VND> nhận 1 lượt quay";
            imgSliderMayMan.Value = 0;
            await Wait.Forever;
            return;
        }

        var (left, points) = IsQuaySoVip ? (turns.TurnVip, turns.PointVip) : (turns.TurnNoral, turns.PointNormal);
        txtTurn.Text = $"Xin Chào: <u>{name}</u><br><color=orange>Bạn còn: {left} lượt quay";
        // The label is gold by default and the white tag overrides it: 80 points still read white,
        // 81 gold.
        txtDiemMayMan.Text =
            points > LuckShownGold ? $"Điểm may mắn: {points}" : $"<color=white>Điểm may mắn: {points}";
        imgSliderMayMan.Value = Ratio.Of(points, 100);
        // Shows what is left to spend for the next free turn: with a threshold of 30 and 12
        // already counted, the text says 18.
        txtHuongDanThemLuot.Text =
            $"Tiêu thêm {turns.XuTieuThemLuot - turns.XuDoiThua}{MoneyType.VI_VND.ToStringIcon()} nhận 1 lượt quay";
        // A purchase can reload the turns while the wheel is moving, and must not free the button
        // then.
        btnQuaySo.Interactable = !IsTurning;
        // The signal that Auto waits for. It is not reached without a record, so Auto then gives
        // up.
        NextAuto = true;
    }

    async Task Buy(PriceQuaySoRespones offer)
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        var quantity = await UIInputNhapSoLuong.Ask(MostAtOnce);
        // Zero or less ends the purchase before the question is asked.
        if (quantity <= 0)
            return;

        var cost = quantity * offer.Price;
        var question =
            $"Bạn có muốn mua {quantity} lượt quay {(IsQuaySoVip ? "vip" : "")} với giá {cost.ToStringKBM()}{offer.TypePrice.ToStringIcon()} không?";
        if (!await Confirm(question))
            return;

        await Post("QuaySos/buy")
            .Authorized()
            .With("iditem", offer.ID)
            .With("soluong", quantity)
            .WithCode()
            .Waiting()
            .Text();
        // Comes after the server's answer, so a request that throws leaves the wallet as it was.
        // Five turns at 20 each take off 100.
        ApiNetwork.instance.SetTienBuy(offer.TypePrice, -cost);
        LoadTurns(WhileShown).Forget();
    }

    /// <summary>A tap while a turn is asked for, or while the wheel still turns, is not a second turn.</summary>
    public async Task QuaySo()
    {
        if (isAsking || IsTurning || !MatKhauManager.instance.CheckMKCap2())
            return;

        // Lowered until LoadTurns has read the turns left after this spin, which keeps Auto from
        // starting the next one too early.
        NextAuto = false;
        isAsking = true;
        QuaQuaySoRespones prize;
        try
        {
            prize = await Post("QuaySos/quayso")
                .Authorized()
                .With("idevent", IDEvent)
                .WithCode()
                .With("isquayvip", IsQuaySoVip)
                .Until(WhileShown)
                .Read<QuaQuaySoRespones>();
        }
        catch (RequestFailure failure)
        {
            // A refused turn also ends the automatic run. NextAuto goes up again here because no
            // reload will follow to raise it.
            ErrorNotice(failure.Message);
            (IsAuto, NextAuto) = (false, true);
            return;
        }
        finally
        {
            isAsking = false;
        }

        // An ID that is not on the rim has no place to stop at and would throw in Turn, so it is
        // shown directly. Turn runs up to its first wait before control returns here, so IsTurning
        // is already true and no tap can slip in between.
        if (toggleHieuUngQuaySo.IsOn && idIndexItemQuaySo.ContainsKey(prize.ID))
            Turn(prize).Forget();
        else
            Show(prize);
        // Every few turns by hand the wheel offers to go on; the turn that brings the offer is shown like any other.
        if (!IsAuto && ++solanClick >= AutoOffer)
            OfferAuto();
        else if (IsAuto)
            Auto().Forget();
    }

    void OfferAuto()
    {
        var dialog = PopupManage.CreateUIXacNhanYesNo();
        dialog.SetInfo(
            "Bạn có muốn bật auto không?",
            () =>
            {
                // NextAuto is raised by hand, so Auto goes to its pause without waiting for a
                // reload.
                dialog.Close();
                (IsAuto, NextAuto) = (true, true);
                // Without the animation a turn goes straight to Show, so the reload starts at once
                // and can arrive within the few frames that Auto waits.
                toggleHieuUngQuaySo.IsOn = false;
                Auto().Forget();
            },
            IsShowBtnNo: false
        );
        dialog.AddActionOther(
            "STOP",
            () =>
            {
                (IsAuto, solanClick) = (false, AutoAfterStop);
                dialog.Close();
            }
        );
    }

    /// <summary>Spins once the last turn's reload has come, after a moment in which the player may stop it.</summary>
    async Task Auto()
    {
        // The count starts afresh for each turn. Auto makes one turn only; the run goes on because
        // QuaySo calls Auto again at its end.
        indexCheckStopError = 0;
        if (!IsAuto)
            return;

        while (!NextAuto)
        {
            if (++indexCheckStopError >= FramesBeforeGivingUp)
            {
                // Gives up at the thirtieth check, after 29 frames. IsAuto stays as it is, so a
                // tap on the button takes the run up again.
                NextAuto = true;
                return;
            }
            await Wait.NextFrame(WhileShown);
        }

        var dialog = PopupManage.CreateUIXacNhanYesNo();
        dialog.SetInfo(
            "Bạn có muốn STOP auto không?",
            () =>
            {
                (solanClick, IsAuto) = (0, false);
                dialog.Close();
            },
            IsShowBtnNo: false,
            nameBtnYes: "STOP"
        );
        await Wait.Seconds(2, WhileShown);
        // Stopped during the pause: no turn is spent for it.
        if (IsAuto)
            await QuaySo();
    }

    /// <summary>Turns the wheel so that the won slot comes to rest under the pointer, fast at first and slowing.</summary>
    async Task Turn(QuaQuaySoRespones prize)
    {
        (IsTurning, pendingPrize) = (true, prize);
        btnQuaySo.Interactable = false;
        targetIndex = idIndexItemQuaySo[prize.ID];
        // The upper bound is exclusive, so this gives three or four full rounds.
        var extra = Stage.Current.Random.Next(3, 5);
        var start = Modulo(tfDSQuaySo.Rotation);
        // Slot i stands i steps clockwise from the top, so the wheel must come to rest that far
        // short of a full round. With twelve slots, target 3 and a start of 100, the rest angle is
        // 360 - 90 = 270 and the offset 170. The Math.Max keeps an empty wheel from dividing by
        // zero.
        var offset = Modulo(360 - 360f / Math.Max(1, totalItemQuaySo) * targetIndex - start);
        var end = start + 360 * extra + offset;
        for (var elapsed = 0f; elapsed < timeStop; )
        {
            elapsed += Time.Delta;
            // Eases out: with 10 seconds and a power of 3, half the time covers 1 - 0.125 = 0.875
            // of the way. The clamp holds the last frame, which may overshoot timeStop, at the
            // end.
            var p = Math.Clamp(1 - MathF.Pow(1 - elapsed / timeStop, speedTest), 0, 1);
            tfDSQuaySo.Rotation = start + (end - start) * p;
            await Wait.NextFrame(WhileShown);
        }
        // Sets the exact angle whatever the rounding in the loop, and also when a timeStop of zero
        // skips the loop.
        tfDSQuaySo.Rotation = end;
        // Cleared before Show, because the reload that Show starts frees the button only when the
        // wheel stands still.
        IsTurning = false;
        Show(prize);
    }

    void Show(QuaQuaySoRespones prize)
    {
        pendingPrize = null;
        UIThongBaoVang.instance?.SetNoiDung($"+{prize.SoLuong} {prize.NameItem}");
        LoadTurns(WhileShown).Forget();
    }

    /// <summary>Leaving while the wheel turns still tells the prize.</summary>
    public override void Close()
    {
        // Cleared before the notice, so that closing again does not announce the same prize twice.
        if (pendingPrize is { } prize)
        {
            pendingPrize = null;
            UIThongBaoVang.instance?.SetNoiDung($"+{prize.SoLuong} {prize.NameItem}");
        }
        base.Close();
    }

    /// <summary>
    /// The remainder in C# keeps the sign, hence the added round: -30 becomes 330, and 390 becomes
    /// 30.
    /// </summary>
    static float Modulo(float degrees) => (degrees % 360 + 360) % 360;
}
