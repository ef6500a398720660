namespace DongHanh.Client.Social;

/// <summary>A board's popup: its title, the time left, and its prizes when it has any.</summary>
public abstract class UIBangXepHang : PopupBasic
{
    protected readonly Label txtTitle = new();
    protected readonly Label txtTimeEnd = Caption().Centred();
    protected readonly Column rows = Column().Spaced(10);
    protected readonly ButtonMenu btnTops = SecondaryButton("Phần thưởng").Small();
    TimeSpan timeEventEnd;

    public abstract void SetInfo(int IDEvent, List<IndexTopBangXepHang> tops, IndexTopBangXepHang player);

    public virtual void SetDescription(BangXepHang bxh)
    {
        txtTitle.Text = bxh.NameTitle;
        btnTops.SetActive(bxh.IsHasPhanThuong);
        btnTops.AddAction(() => PopupManage.Open<UIQuaTopEvent>().SetInfo(bxh.NameTitle, bxh.ID));
        TimemerManager.RemoveAction(CountTimeEvent);
        if (bxh.TimeEnd.Length == 0)
        {
            txtTimeEnd.Text = "";
            return;
        }

        timeEventEnd = bxh.TimeEnd.ToConvertUTCToLocalTime();
        ShowTimeEnd();
        TimemerManager.AddAction(CountTimeEvent);
    }

    /// <summary>An entry's record, or null for a place without holder or a text that is not one.</summary>
    protected static T? ReadEntry<T>(string info)
        where T : class
    {
        try
        {
            return Json.ReadOrDefault<T>(info);
        }
        catch (WireException unreadable)
        {
            Log.Debug(unreadable.Message);
            return null;
        }
    }

    protected override Widget Layout() =>
        Window(
            txtTitle,
            Column(txtTimeEnd, ScrollList(rows).Growing(), btnTops.At(Anchor.Centre)).Spaced(8),
            1000,
            860
        );

    /// <summary>A spacer that sets the asker's own row apart from the others.</summary>
    protected void AddSpacer() =>
        PoolObjectManager.instance.CreateObj("objItemCloneSpaceXepHang", () => new Widget().Tall(14), rows).MoveLast();

    protected override void OnHidden()
    {
        base.OnHidden();
        TimemerManager.RemoveAction(CountTimeEvent);
    }

    // Past the end it goes on counting: the board closes on the server's word, not the clock's.
    void CountTimeEvent()
    {
        timeEventEnd -= TimeSpan.FromSeconds(1);
        ShowTimeEnd();
    }

    void ShowTimeEnd() => txtTimeEnd.Text = "Event ends in: <color=green>" + timeEventEnd.ToString_FormatNgayGio(true);
}
