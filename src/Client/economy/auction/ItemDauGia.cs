/*
 * Shows one auction prize as a row and lets the player bid, withdraw a leading bid or drag the row
 * to a new place. UIDauGia takes a row from its list, fills it through SetInfo and hands itself
 * over through SetPin. SetInfo runs again when the server sends an update, and a bid changes
 * nothing here until then. The countdown is measured against ServerTime and ticks through
 * TimemerManager while the row is shown. A drag changes the row's SiblingIndex, and the panel
 * reads the new order when the drag ends.
 */
using System.Globalization;

namespace DongHanh.Client.Economy;

/// <summary>One prize of the auction: a bid, a withdrawal of one's leading bid, a countdown, and a drag to move it.</summary>
public sealed class ItemDauGia : Widget
{
    public const float DRAG_SCALE = 1.1f;

    readonly Image avatar = Picture(92);
    readonly Label txtName = Strong().OneLine();
    readonly Label txtPriceDauGia = Body().OneLine();
    readonly Label txtNameNguoiDauGia = Body().OneLine().Literal();
    readonly Widget leader;
    readonly Label txtTimeEnd = Strong().Centred().Tinted(Palette.Lacquer);
    readonly ButtonMenu btnAction = SecondaryButton("Trả giá").Small();
    readonly ButtonMenu btnHuy = DangerButton("Hủy giá").Small();
    /// <summary>
    /// Set by SetPin; while it is null, a finished drag still moves the row but saves no order.
    /// </summary>
    UIDauGia? uiDauGia;
    DateTime endTimeUtc;
    bool hasEndTime;
    bool subscribed;
    /// <summary>
    /// The height the pointer has brought the row to, in the same terms as Position without Offset,
    /// so moving to another slot does not disturb it.
    /// </summary>
    float dragY;
    /// <summary>
    /// The fee from the last SetInfo, quoted in the question that ClickHuy asks.
    /// </summary>
    int penalty;

    public ItemDauGia()
    {
        (Background, Padding, IsDraggable, BlocksPointer) = (Surfaces.Card, new(16, 12), true, true);
        leader = Row(Caption("Giữ giá:").OneLine(), txtNameNguoiDauGia.Growing()).Spaced(8);
        var texts = Column(txtName, txtPriceDauGia, leader).Spaced(4).Centred().Growing();
        var time = Column(Caption("Còn lại").Centred(), txtTimeEnd).Spaced(2).Centred().Wide(190);
        var actions = Column(btnAction.OnClick(ClickDauGia), btnHuy.OnClick(ClickHuy)).Spaced(8).Centred().Wide(220);
        Add(Row(Showcase(avatar.At(Anchor.Centre)).Sized(116), texts, time, actions).Spaced(18));
    }

    public int id { get; private set; }

    public string TimeText => txtTimeEnd.Text;

    public void SetInfo(UIDauGia.DauGiaResponse dgRes)
    {
        (id, penalty) = (dgRes.ID, dgRes.PricePhatHuyDauGia);
        avatar.Sprite = SpriteManager.instance.GetSprite(dgRes.IconID, ITEM_TYPE.NULL);
        txtName.Text = dgRes.Name;
        txtPriceDauGia.Text = $"{dgRes.PriceDauGia.ToStringN0()}{dgRes.TypePriceDauGia.ToStringIcon()}";
        // The clock is synced before the countdown is drawn, because UpdateTimeEnd subtracts
        // ServerTime.UtcNow from the end time.
        ServerTime.Sync(dgRes.Now);
        hasEndTime = ServerTime.TryParseUtc(dgRes.EndTime, out endTimeUtc);
        if (hasEndTime)
        {
            UpdateTimeEnd();
            // A row filled while out of sight is subscribed later, by OnShown.
            if (IsActiveInTree)
                Subscribe();
        }
        else
            txtTimeEnd.Text = dgRes.EndTime;
        txtNameNguoiDauGia.Text = dgRes.NamePlayerDauGia;
        // Nobody holds a prize that has had no bid yet.
        leader.SetActive(dgRes.NamePlayerDauGia.Length > 0);
        btnHuy.SetActive(dgRes.IsPlayerGiaCaoNhat);
    }

    public void SetPin(UIDauGia panel) => uiDauGia = panel;

    public void UpdateTimeEnd() => txtTimeEnd.Text = TimeLeft(endTimeUtc - ServerTime.UtcNow, endTimeUtc);

    /// <summary>"2h 5s" for two hours and five seconds; a day or more shows the day it ends on.</summary>
    public static string TimeLeft(TimeSpan left, DateTime endUtc)
    {
        if (left <= TimeSpan.Zero)
            return "0s";
        // Hours holds just the part below a day, so 25 hours would read "1h" without this branch;
        // it shows the local end date instead.
        if (left.TotalDays > 1)
            return "ngày<br>" + Time.ToLocal(endUtc).ToString("dd/MM", CultureInfo.InvariantCulture);

        // Parts that are zero are left out: 1 h 0 min 5 s gives "1h 5s". Exactly two hours gives
        // "2h " with a trailing space, which TrimEnd removes.
        var text =
            (left.Hours > 0 ? $"{left.Hours}h " : "")
            + (left.Minutes > 0 ? $"{left.Minutes}m " : "")
            + (left.Seconds > 0 ? $"{left.Seconds}s" : "");
        return text.TrimEnd();
    }

    public void Subscribe()
    {
        // SetInfo and OnShown can both come here for the same showing, and the flag keeps the row
        // from adding its action twice.
        if (subscribed)
            return;

        subscribed = true;
        TimemerManager.AddAction(this, UpdateTimeEnd);
    }

    protected override void OnShown()
    {
        if (hasEndTime)
            Subscribe();
    }

    /// <summary>
    /// Clearing the flag lets the next OnShown subscribe again.
    /// </summary>
    protected override void OnHidden() => subscribed = false;

    // The row follows the pointer up and down and takes the place among the others that it is dragged over.
    protected override void OnDragBegin()
    {
        (Scale, SortingOrder, dragY) = (new(DRAG_SCALE), 1, Position.Y - Offset.Y);
    }

    protected override void OnDrag(Vector2 delta)
    {
        if (Parent is not Widget list)
            return;

        var half = Size.Y / 2;
        // Half a row is kept free at both ends, so the dragged row stays wholly inside the list.
        dragY = Math.Clamp(dragY + delta.Y, list.Bounds.Min.Y + half, list.Bounds.Max.Y - half);
        var others = list.Children.OfType<Widget>().Where(row => row != this && row.IsActive).ToList();
        // Y grows upwards and the rows run from the top, so the first row whose slot is at or
        // below dragY is the one to stand before. With none, the row goes last.
        var target = others.FindIndex(row => row.Position.Y - row.Offset.Y <= dragY);
        var place = target == -1 ? others.Count : target;
        // With no other active row, place and now are both 0, so the indexing of others below is
        // not reached.
        var now = others.Count(row => row.SiblingIndex < SiblingIndex);
        if (place != now)
        {
            var mine = SiblingIndex;
            // Gives a row's index as it is once this row has been taken out. With A0, B1, C2, D3
            // and B dragged to between C and D, place is 2, D's index becomes 2, and B takes 2: A,
            // C, B, D. Hidden rows also have indices, so place itself cannot be used as one.
            int After(Widget row) => row.SiblingIndex > mine ? row.SiblingIndex - 1 : row.SiblingIndex;
            SiblingIndex = place == others.Count ? After(others[^1]) + 1 : After(others[place]);
            list.LayOutNow();
        }
        // The slot may just have changed, so the offset is worked out afresh as the distance from
        // the slot to dragY.
        Offset = new(0, dragY - (Position.Y - Offset.Y));
    }

    protected override void OnDragEnd()
    {
        (Scale, SortingOrder, Offset) = (Vector2.One, null, default);
        // The sibling order is already final here; the panel just copies the ids from it.
        uiDauGia?.SaveOrder();
    }

    async Task ClickDauGia()
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        // Ask is started but not awaited until the popup's button has been renamed; awaiting it at
        // once would rename the button after the answer.
        var asking = UIInputNhapSoLuong.Ask(int.MaxValue, "Nhập giá cược");
        PopupManage.Open<UIInputNhapSoLuong>().SetNameButtonNext("Đặt cược");
        var price = await asking;
        NetworkClient.socket.EmitObject(UIDauGia.DAU_GIA, new { ID = id, PriceDauGia = price });
    }

    // The penalty is taken when the server answers, even if the panel has been closed meanwhile.
    async Task ClickHuy()
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        var question = string.Format(
            CultureInfo.InvariantCulture,
            "Bạn có chắc chắn muốn hủy?<br>Phí phạt (-{0}{1} ) sẽ được áp dụng",
            penalty,
            STRING_ICON.GOLD
        );
        if (!await Confirm(question))
            return;

        UIThongBao.instance.ShowLoading("Xin chờ");
        try
        {
            var reply = await NetworkClient.socket.Ask(UIDauGia.HUY_DAUGIA, Json.Write(new { ID = id }));
            var paid = reply.Int("PricePhatHuyDauGia");
            // A refusal comes with its reason, which must stay on show.
            if (paid == 0)
                return;

            // The wallet is charged the sum in the reply, not the penalty quoted in the question,
            // which dates from the last SetInfo.
            ApiNetwork.instance.SetTienBuy(MoneyType.GOLD, -paid);
            UIThongBao.instance.Stop();
        }
        catch (RequestFailure failure)
        {
            UIThongBao.instance.ShowError(failure);
        }
    }
}
