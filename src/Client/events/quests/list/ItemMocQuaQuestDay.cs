/*
 * Places one daily milestone on the bar, with its reward, the count it needs and a claim button.
 * MocQuestDay works out the place and supplies the claim.
 */
namespace DongHanh.Client.Events;

/// <summary>One milestone, standing on the bar at the count that it needs.</summary>
public sealed class ItemMocQuaQuestDay : Row
{
    const float CellSize = 84;

    readonly RewardCell reward = new(CellSize);
    readonly Label txtDiemYC = Outlined().Centred();
    readonly ButtonMenu btnNhan = PrimaryButton("Nhận").Small().At(Anchor.Top, 0, -12);

    public ItemMocQuaQuestDay()
    {
        Gap = 10;
        Add(Column(reward, Pill(txtDiemYC).At(Anchor.Centre)).Spaced(6));
        Add(btnNhan);
    }

    /// <param name="place">How far along the bar it stands.</param>
    public void SetInfo(MocQuestDay.QuaQuestDay quas, float place, MocQuestDay.InfoPlayerQuestDay progress)
    {
        var isDaNhanQua = progress.IDListQuaDaNhan.Contains(quas.ID);
        // Half a cell is taken off so that the cell's middle marks the place: at 500 its left edge
        // lies at 458.
        this.At(Anchor.BottomLeft, place - CellSize / 2, 2);
        txtDiemYC.Text = $"{quas.DiemYcau}";
        // Shows the first reward alone; an empty list gives null, which leaves the cell empty.
        reward.SetInfo(quas.NguyenLieuYeuCaus.FirstOrDefault(), isDaNhanQua);
        btnNhan.SetActive(!isDaNhanQua && progress.NumberQuestCommplete >= quas.DiemYcau);
    }

    public void AddActionNhanQua(Func<Task> action) => btnNhan.AddAction(action);
}
