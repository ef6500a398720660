/*
 * Shows a guild quest with its progress, rewards and claim button. SetInfo switches the row
 * between two states: unclaimed, with progress and button, and claimed, with only the pill in the
 * button's place. The read-only properties take their answers from what the widgets show.
 */
namespace DongHanh.Client.Social;

/// <summary>A guild quest: the member's points against what it needs, its rewards, and its claim.</summary>
public sealed class ItemQuaNhiemVuBang : Widget
{
    readonly Label txtName = Strong().OneLine();
    readonly Label txtSLYeuCau = Body().OneLine();
    readonly Row tfListQua = Row().Spaced(8);
    readonly Widget imgDaNhan = Pill(Outlined("Đã nhận").OneLine()).At(Anchor.Centre);
    readonly ButtonMenu btnNhan = SecondaryButton("Nhận").Small().At(Anchor.Centre);

    public ItemQuaNhiemVuBang()
    {
        (Background, Padding, MinSize) = (Surfaces.Card, new(18, 10), new(0, 130));
        var texts = Column(txtName, txtSLYeuCau).Spaced(6).Centred().Wide(420);
        Add(Row(texts, tfListQua.At(Anchor.Centre).Growing(), Stack(btnNhan, imgDaNhan).Wide(200)).Spaced(16));
    }

    public string QuestName => txtName.Text;
    /// <summary>
    /// Empty once the reward is claimed, since SetInfo then hides the label but leaves its old text
    /// in it.
    /// </summary>
    public string Progress => txtSLYeuCau.IsActive ? txtSLYeuCau.PlainText : "";
    public bool IsClaimed => imgDaNhan.IsActive;
    public ButtonMenu ClaimButton => btnNhan;

    public void SetInfo(
        string name,
        bool IsDaNhanQua,
        int diemdalam,
        int slyc,
        IReadOnlyList<PhanThuongQuest> listPhanThuong,
        Func<Task> action
    )
    {
        txtName.Text = name;
        txtSLYeuCau.SetActive(!IsDaNhanQua);
        btnNhan.SetActive(!IsDaNhanQua);
        imgDaNhan.SetActive(IsDaNhanQua);
        // A claimed quest skips this, as its progress and button are hidden.
        if (!IsDaNhanQua)
        {
            btnNhan.AddAction(action);
            // Reaching the need exactly is enough: 50/50 is green and can be claimed, 30/50 is red
            // and cannot.
            btnNhan.Interactable = diemdalam >= slyc;
            var colour = diemdalam < slyc ? "red" : "green";
            txtSLYeuCau.Text = $"<color={colour}>{diemdalam}/{slyc}</color>";
        }
        tfListQua.Fill(listPhanThuong, (ItemVatPham cell, PhanThuongQuest reward) => cell.Sized(96).SetInfo(reward));
    }
}
