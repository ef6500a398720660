/*
 * Shows an objective's text, with a hand-in button that stays hidden until asked for. SetInfo
 * hides the button again, so AddActionNopVatPham has to come after it each time the line is
 * filled.
 */
namespace DongHanh.Client.Events;

/// <summary>One objective of a soul-master quest.</summary>
public sealed class ItemSubQuestRankHonSu : Widget
{
    readonly Label txtName = Body().OneLine();
    readonly ButtonMenu btnNopVatPham = SecondaryButton("Nộp").Small().At(Anchor.Centre);

    public ItemSubQuestRankHonSu() => Add(Band(Row(txtName.Growing().At(Anchor.Left), btnNopVatPham)).Tall(84));

    public void SetInfo(string content)
    {
        txtName.Text = content;
        btnNopVatPham.SetActive(false);
    }

    public void AddActionNopVatPham(Action action)
    {
        btnNopVatPham.SetActive(true);
        btnNopVatPham.AddAction(action);
    }
}
