/*
 * Shows the dish on the stove and counts its time down. SetInfo loads a dish and, if it has
 * started, registers TimeCountEvent with TimemerManager; each tick updates the text, the bar and
 * the speed-up price. At zero the tick removes itself and asks UINhaBep to reload, while
 * ClickNauNhanh pays to reach that point sooner. SetNull and OnHidden both stop the ticking.
 */
namespace DongHanh.Client.Items;

/// <summary>The dish that is cooking: its time left, and the price of finishing it at once.</summary>
public sealed class ItemNhaBepDangNau : Widget
{
    const int ReloadMilliseconds = 1000;
    const int SpeedUpReloadMilliseconds = 500;
    const double NoSpeedUpSeconds = 3;

    readonly Image avatar = Picture(92);
    readonly Label idle = Caption("Kéo thẻ vào đây").Centred();
    readonly Bar sliderThuHoach = Meter(Palette.Jade, 22);
    readonly Label txtTime = Strong().Centred().OneLine();
    readonly Label txtPriceSpeed = Styled(TextStyles.OnJade).OneLine();
    readonly Button btnClickThuHoach;
    List<PriceNhaBepNauNhanh> priceNhaBepNauNhanhs = [];
    TimeSpan timeCountDonw;
    /// <summary>
    /// The dish's whole cooking time in seconds, against which the bar measures the time left.
    /// </summary>
    double timeEnd;

    public ItemNhaBepDangNau()
    {
        (Background, Padding, Width) = (Surfaces.Card, new(18, 14), 340);
        btnClickThuHoach = SecondaryButton("").Small().OnClick(ClickNauNhanh);
        btnClickThuHoach.Add(
            Row(Styled(TextStyles.OnJade, "Xong ngay").OneLine(), txtPriceSpeed).Spaced(8).At(Anchor.Centre)
        );
        var well = Stack(idle.At(Anchor.Centre), avatar.At(Anchor.Centre))
            .Sized(124)
            .With(slot => slot.Background = Art("ui/slot"));
        Add(
            Column(
                    Caption("Đang nấu").Centred(),
                    well.At(Anchor.Centre),
                    sliderThuHoach,
                    txtTime,
                    btnClickThuHoach.At(Anchor.Centre)
                )
                .Spaced(10)
        );
        // Comes last, because it hides widgets that the lines above create.
        SetNull();
    }

    public int IDMonAn { get; private set; } = -1;
    public bool IsNull => IDMonAn == -1;
    public string TimeText => txtTime.Text;

    public async Task GetPriceNauNhanh() =>
        priceNhaBepNauNhanhs = await Get("NhaBeps/getpricenaunhanh").List<PriceNhaBepNauNhanh>();

    public void SetInfo(MonAnRespones dish)
    {
        IDMonAn = dish.ID;
        avatar.Sprite = SpriteManager.instance.GetSprite(dish.IconID, ITEM_TYPE.VATPHAM);
        idle.SetActive(false);
        avatar.SetActive(true);
        (timeCountDonw, timeEnd) = (dish.TimeLeft, dish.SecondNau);
        // Removed before it may be added again, so loading a second dish does not leave two ticks
        // counting the same time down.
        TimemerManager.RemoveAction(TimeCountEvent);
        // A dish that has not begun shows its whole time, and waits for the next load to begin.
        if (dish.HasStarted)
            TimemerManager.AddAction(this, TimeCountEvent);
        txtTime.Text = timeCountDonw.ToString_FormatNgayGio2();
        sliderThuHoach.SetActive(true);
        // The bar shrinks as time passes: 30 seconds left of 120 gives 0.25. The lower limit of 1
        // avoids dividing by zero for a dish without a cooking time.
        sliderThuHoach.Value = (float)(timeCountDonw.TotalSeconds / Math.Max(timeEnd, 1));
        ShowSpeedUp();
    }

    public void SetNull()
    {
        IDMonAn = -1;
        avatar.SetActive(false);
        idle.SetActive(true);
        sliderThuHoach.SetActive(false);
        txtTime.Text = "";
        btnClickThuHoach.SetActive(false);
        TimemerManager.RemoveAction(TimeCountEvent);
    }

    /// <summary>
    /// The tiers are loaded once at creation. Until they arrive the list is empty, and a later tick
    /// picks them up through ShowSpeedUp.
    /// </summary>
    protected override void OnCreated() => GetPriceNauNhanh().Quietly();

    protected override void OnHidden() => TimemerManager.RemoveAction(TimeCountEvent);

    void TimeCountEvent()
    {
        // The step is added, so it has to be negative for the count to reach zero.
        timeCountDonw += GameSetting.TimeSubOneSecond;
        txtTime.Text = timeCountDonw.ToString_FormatNgayGio2();
        sliderThuHoach.Value = (float)(timeCountDonw.TotalSeconds / Math.Max(timeEnd, 1));
        ShowSpeedUp();
        if (timeCountDonw > TimeSpan.Zero)
            return;

        txtTime.Text = "";
        btnClickThuHoach.SetActive(false);
        // Must stop here, or each further tick would schedule another reload.
        TimemerManager.RemoveAction(TimeCountEvent);
        Wait.Milliseconds(ReloadMilliseconds, WhileShown).OnCompleted(() => UINhaBep.instance.LoadData());
    }

    void ShowSpeedUp()
    {
        // At 3 seconds or less the offer disappears. Above that a matching tier shows its price,
        // and when no tier matches the button stays as it was.
        if (timeCountDonw.TotalSeconds <= NoSpeedUpSeconds)
            btnClickThuHoach.SetActive(false);
        else if (PriceNhaBepNauNhanh.For(priceNhaBepNauNhanhs, timeCountDonw) is { } tier)
        {
            btnClickThuHoach.SetActive(true);
            txtPriceSpeed.Text = $"{tier.Price.ToStringN0()} {tier.TypeMoney.ToStringIcon()}";
        }
    }

    async Task ClickNauNhanh()
    {
        if (IsNull || !MatKhauManager.instance.CheckMKCap2())
            return;
        // The tier is fixed before the question. The count goes on while the dialog is open, but
        // the amount taken off is the one the player agreed to.
        if (PriceNhaBepNauNhanh.For(priceNhaBepNauNhanhs, timeCountDonw) is not { } tier)
            return;

        // Copied because a reload during the dialog could put another dish, or -1, into IDMonAn.
        var dish = IDMonAn;
        if (
            !await Confirm(
                $"Bạn có muốn dùng {tier.Price.ToStringN0()}{tier.TypeMoney.ToStringIcon()} để hoàn thành không?"
            )
        )
            return;

        await Post("NhaBeps/NauNhanh").Authorized().With("ID", dish).WithCode().Waiting().Send();
        ApiNetwork.instance.SetTienBuy(tier.TypeMoney, -tier.Price);
        await Wait.Milliseconds(SpeedUpReloadMilliseconds, WhileShown);
        UINhaBep.instance.LoadData();
    }
}
