namespace DongHanh.Client.Events;

/// <summary>A reward of a milestone or exchange list: its picture, its price in points, and buttons to claim and to read it.</summary>
public sealed class ItemUIQuaSanBoss : Widget
{
    readonly Image avatar = new Image().Sized(84);
    readonly Image iconDiemNguyenLieu = new Image().Sized(40);
    readonly ButtonMenu btnBuy;
    readonly Button btnInfo = IconButton("ui/icon-info", 48);
    readonly Widget objThongBaoGioiHanSoLuong = Pill(Caption("Giới hạn").Tinted(Palette.Paper)).Hidden();

    public ItemUIQuaSanBoss()
    {
        Width = 260;
        btnBuy = SecondaryButton().Small();
        // The limit's tag lies over the picture's head room, never over the gift itself.
        var picture = Stack(avatar.At(Anchor.Bottom), objThongBaoGioiHanSoLuong.Floating(Anchor.Top)).Sized(120);
        Add(
            Card(
                Column(
                        Row(picture, btnInfo.At(Anchor.Top)).Spaced(4).At(Anchor.Centre),
                        Row(iconDiemNguyenLieu.At(Anchor.Centre), btnBuy.Wide(170)).Spaced(6).Centred()
                    )
                    .Spaced(10)
            )
        );
    }

    public bool IsBuyable => btnBuy.Interactable;

    /// <summary>Opens the gift text.</summary>
    public Button InfoButton => btnInfo;

    /// <summary>The price, or what the button does instead.</summary>
    public string Price => btnBuy.Caption;
    public bool ShowsLimit => objThongBaoGioiHanSoLuong.IsActive;

    public void SetInfo(string iconID, ITEM_TYPE type, int price, bool isActive, Func<Task> actionBuy)
    {
        avatar.Sprite = SpriteManager.instance.GetSprite(iconID, type);
        btnBuy.SetName(price.ToStringN0());
        btnBuy.Interactable = isActive;
        btnBuy.AddAction(actionBuy);
        objThongBaoGioiHanSoLuong.SetActive(false);
    }

    /// <summary>
    /// A row taken from the pool still holds the actions of the reward it showed before: until its own reward is known
    /// it claims and tells nothing.
    /// </summary>
    public void SwitchOff()
    {
        btnBuy.Interactable = false;
        btnBuy.Clicked.Clear();
        btnInfo.Clicked.Clear();
    }

    public void ShowGioiHanSoLuong() => objThongBaoGioiHanSoLuong.SetActive(true);

    public void SetNhanQua()
    {
        btnBuy.SetName("Nhận");
        iconDiemNguyenLieu.SetActive(false);
    }

    public void SetIconDiemYC(string IconID)
    {
        iconDiemNguyenLieu.SetActive(true);
        iconDiemNguyenLieu.Sprite = SpriteManager.instance.GetSprite(IconID, ITEM_TYPE.NULL);
    }

    public void SetInfoItem(string info) => btnInfo.Clicked.Set(() => Inform(info));

    /// <summary>
    /// Shows a milestone of a points event, priced in the event's points and active once they reach it. The row claims
    /// nothing until its gift is known, and tells nothing until every gift's name is.
    /// </summary>
    /// <param name="claimable">Shows "Nhận" in place of the price.</param>
    public async Task SetMilestone(
        MocTichDiemEventRespones milestone,
        InfoQuaDaNhan standing,
        string iconDiemYC,
        bool claimable,
        Func<Task> claim,
        CancellationToken load
    )
    {
        SwitchOff();
        var gift = await ScriptsTongs.GetInfoItem(milestone.Quas[0].IDItembase);
        if (load.IsCancellationRequested)
            return;

        SetInfo(gift.IconID, gift.Type, milestone.DiemToiThieu, standing.Diem >= milestone.DiemToiThieu, claim);
        SetIconDiemYC(iconDiemYC);
        if (claimable)
            SetNhanQua();
        if (milestone.IsGioiHanServer)
            ShowGioiHanSoLuong();
        var text = await milestone.GetDSQua(standing.Claims(milestone.ID));
        if (!load.IsCancellationRequested)
            SetInfoItem(text);
    }
}
