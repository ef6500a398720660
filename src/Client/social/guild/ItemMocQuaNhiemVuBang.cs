namespace DongHanh.Client.Social;

/// <summary>
/// A milestone on the bar of the guild's liveliness. Pressed, it claims when it can; otherwise it shows its rewards
/// while held.
/// </summary>
public sealed class ItemMocQuaNhiemVuBang : Widget
{
    public const float Side = 96;

    readonly Button button = new() { Padding = 14 };
    readonly Image gift = Icon("ui/icon-gift", 68);
    readonly Widget glow = Icon("ui/glow", Side + 28).Floating(Anchor.Centre);
    readonly Widget tick = Icon("ui/icon-check", 40).Floating(Anchor.TopRight, -4, -4);
    readonly Label txtDiemYC = Outlined().Centred().OneLine();
    readonly Row tfPanelQua = Row().Spaced(8);
    readonly Widget bubble;
    Func<Task>? actionClick;

    public ItemMocQuaNhiemVuBang()
    {
        // Below the milestone and over the list, which is drawn after it: above it the rewards would stand out of the
        // window's frame.
        bubble = Band(tfPanelQua).Floating(Anchor.Bottom, 0, -(Side + 28)).With(band => band.SortingOrder = 5).Hidden();
        button.Add(glow);
        button.Add(gift);
        button.Add(tick);
        button.Background = Art("ui/round");
        button.Pressed.Add(Press);
        button.Released.Add(() => bubble.SetActive(false));
        (Width, Height) = (Side, Side + 48);
        Add(Column(button.Sized(Side), Pill(txtDiemYC).At(Anchor.Centre)).Spaced(4));
        Add(bubble);
    }

    public Button Face => button;
    public bool CanClaim => actionClick is not null;
    public bool IsShowingRewards => bubble.IsActive;
    public string Points => txtDiemYC.Text;

    public void SetInfo(int diem, IReadOnlyList<PhanThuongQuest> listQua)
    {
        txtDiemYC.Text = $"{diem}";
        bubble.SetActive(false);
        tfPanelQua.Fill(listQua, (ItemVatPham cell, PhanThuongQuest reward) => cell.Sized(96).SetInfo(reward));
    }

    /// <summary>How it looks: reached and waiting, claimed, or still ahead.</summary>
    public void SetState(bool reached, bool claimed)
    {
        glow.SetActive(reached && !claimed);
        tick.SetActive(claimed);
        gift.Color = reached ? Color.White : Palette.Lacking;
    }

    public void AddAction(Func<Task>? action) => actionClick = action;

    void Press()
    {
        if (actionClick is { } claim)
            claim().Forget();
        else
            bubble.SetActive(true);
    }
}
