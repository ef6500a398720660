/*
 * Lists the VIP levels and shows the player's own level with a countdown. LoadData empties the two
 * dictionaries and starts Load, which fills them by VipIndex along with the rows and only then
 * awaits LoadInfVipPlayer, because that step looks the player's level up in them. From there the
 * countdown drives itself: TimemerManager calls TimeDownEvent, which removes itself when the time
 * is used up, and Close removes it earlier.
 */
namespace DongHanh.Client.Economy;

/// <summary>The VIP levels with their thresholds and gifts, and the player's own level and how long it lasts.</summary>
[Template("Prefabs/ANews/Atm/UIVip")]
public sealed class UIVip : PopupBasic
{
    readonly Column levels = Column().Spaced(12);
    readonly Image imgVip = Picture(150);
    readonly Label txtIndexVip = Heading().Centred();
    readonly Label txtTime = Body().Centred();
    readonly Column tfPhanThuong = Column().Spaced(4);
    readonly Widget objInfoVipMe;
    readonly Dictionary<int, ItemVip> dsVip = [];
    readonly Dictionary<int, VipRespones> vipModels = [];
    TimeSpan timeCountDown;

    public UIVip()
    {
        var gifts = SecondaryButton("Quà VIP", ClickShowVip).Small();
        objInfoVipMe = Card(
                Column(imgVip.At(Anchor.Centre), txtIndexVip, txtTime, gifts.At(Anchor.Centre), tfPhanThuong).Spaced(10)
            )
            // Wide enough for the time left on one line, days to seconds.
            .Wide(520)
            .Hidden();
    }

    public int VipCurrent { get; private set; }

    public override void LoadData()
    {
        base.LoadData();
        dsVip.Clear();
        vipModels.Clear();
        objInfoVipMe.SetActive(false);
        StopCountDown();
        Load().Quietly();
    }

    /// <summary>
    /// Needs vipModels and dsVip to be filled already, so it runs at the end of Load.
    /// </summary>
    public async Task LoadInfVipPlayer()
    {
        VipPlayerResopones me;
        try
        {
            me = await Get("Vips/getInfo").Authorized().Until(NewLoad()).Read<VipPlayerResopones>();
            // Thrown inside the try so that a level missing from the list ends like a failed
            // request, with a notice and a closed popup, and the lookup of vipModels further down
            // cannot miss.
            if (!vipModels.ContainsKey(me.VipIndex))
                throw new RequestFailure("Không đọc được cấp vip của bạn.");
        }
        catch (RequestFailure failure)
        {
            ErrorNotice(failure.Message);
            Close();
            return;
        }

        foreach (var (index, row) in dsVip)
        {
            row.SetCurExp(me.CurExp);
            if (index < me.VipIndex)
                row.Open();
        }
        // A player with no experience and no level keeps the panel hidden, as LoadData left it.
        if (me is { CurExp: 0, VipIndex: 0 })
            return;

        // The level counts only once its threshold is met: with VipIndex 3 and a threshold of 500,
        // 420 experience gives 2 and 500 gives 3. VipIndex 0 can therefore give -1, which is why
        // the sprite lookup is clamped to 0.
        VipCurrent = me.CurExp < vipModels[me.VipIndex].ExpMocVip ? me.VipIndex - 1 : me.VipIndex;
        objInfoVipMe.SetActive(true);
        imgVip.Sprite = SpriteManager.instance.GetVip(Math.Max(VipCurrent, 0));
        txtIndexVip.Text = $"Vip {VipCurrent}";
        tfPhanThuong.SetActive(false);
        timeCountDown = me.HDS.IsServerTime() ? me.HDS.ToConvertUTCToLocalTime() : TimeSpan.Zero;
        StopCountDown();
        // Called once by hand so that the label is filled at once. This uses up a second, so the
        // check below registers the tick only if time is still left.
        TimeDownEvent();
        if (timeCountDown.TotalSeconds > 0)
            TimemerManager.AddAction(this, TimeDownEvent);
    }

    public void TimeDownEvent()
    {
        timeCountDown -= TimeSpan.FromSeconds(1);
        txtTime.Text = "HSD: " + timeCountDown.ToString_FormatNgayGio();
        if (timeCountDown.TotalSeconds > 0)
            return;

        StopCountDown();
        txtTime.Text = "HSD: Đã Hết hạn";
    }

    /// <summary>Shows or hides the gifts of the player's level; a level that the list lacks has none.</summary>
    public void ClickShowVip()
    {
        tfPhanThuong.SetActive(!tfPhanThuong.IsActive);
        tfPhanThuong.Fill(
            vipModels.GetValueOrDefault(VipCurrent)?.DSQua ?? [],
            (GiftLine line, string gift) => line.SetInfo(gift)
        );
    }

    public override void Close()
    {
        base.Close();
        dsVip.Clear();
        vipModels.Clear();
        StopCountDown();
    }

    protected override Widget Layout() =>
        Window("Mốc VIP", Row(objInfoVipMe, ScrollList(levels).Growing()).Spaced(24), 1400, 820);

    async Task Load()
    {
        var list = await Get("Vips").Until(NewLoad()).List<VipRespones>();
        levels.Fill(
            list,
            (ItemVip row, VipRespones level) =>
            {
                vipModels[level.VipIndex] = level;
                row.SetInfo(level.VipIndex, level.ExpMocVip);
                // ItemVip.Open hides a row, so a row that is filled again has to be made visible
                // here.
                row.SetActive(true);
                row.tfPhanThuong.Fill(level.DSQua, (GiftLine line, string gift) => line.SetInfo(gift));
                dsVip[level.VipIndex] = row;
            }
        );
        await LoadInfVipPlayer();
    }

    void StopCountDown() => TimemerManager.RemoveAction(TimeDownEvent);
}
