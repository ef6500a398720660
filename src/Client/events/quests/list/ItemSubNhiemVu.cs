/*
 * Draws one quest row for the quest popups. Rows are reused, so SetInfo must come first: it hides
 * the optional buttons, drops old clicks and restores the plain background. The other methods then
 * add what the particular quest needs.
 */
namespace DongHanh.Client.Events;

/// <summary>A quest in a list: its number or the button that changes it, its name and its progress.</summary>
public sealed class ItemSubNhiemVu : Button
{
    /// <summary>
    /// The colour tag is left open, so text that a caller appends is green too.
    /// </summary>
    public const string Finished = "<color=green>Hoàn thành";

    readonly Label txtIndexQuest = Strong().FontSize(26).Centred().OneLine();
    readonly Label txtName = Strong().FontSize(28).OneLine();
    readonly Label txtSoLuongHoanThanh = Caption().OneLine();
    readonly Button objReset = RoundButton("ui/icon-refresh", 68).At(Anchor.Centre);
    readonly ButtonMenu btnNopVatPham = SecondaryButton("Nộp").Small().At(Anchor.Centre);
    readonly Widget objIndex;

    public ItemSubNhiemVu()
    {
        Padding = new(18, 10);
        objIndex = Stack(txtIndexQuest.At(Anchor.Centre)).Sized(68).At(Anchor.Centre);
        objIndex.Background = Art("ui/round");
        var texts = Column(txtName, txtSoLuongHoanThanh).Spaced(0).Centred();
        Add(Row(objIndex, objReset, texts.Growing(), btnNopVatPham));
    }

    public void SetInfo(int id, string nameQuest, string infoHoanThanh)
    {
        // Spells the number with one sprite per digit: 42 becomes tops_4 followed by tops_2.
        txtIndexQuest.Text = string.Concat($"{id}".Select(digit => $"<sprite name=tops_{digit}>"));
        (txtName.Text, txtSoLuongHoanThanh.Text) = (nameQuest, infoHoanThanh);
        objIndex.SetActive(true);
        objReset.SetActive(false);
        btnNopVatPham.SetActive(false);
        Clicked.Clear();
        UnClick();
    }

    public void SetInfoHoanThanh(string value) => txtSoLuongHoanThanh.Text = value;

    public void Click() => Background = Surfaces.SelectedCard;

    public void UnClick() => Background = Surfaces.Card;

    public void HiddenIndex() => objIndex.SetActive(false);

    public void AddActionReset(Func<Task> action)
    {
        HiddenIndex();
        objReset.SetActive(true);
        objReset.Clicked.Set(action);
        // SetInfo doesn't restore this, and the row may last have shown a finished quest with its
        // button disabled.
        SetInteractableReset(true);
    }

    public void SetInteractableReset(bool v) => objReset.Interactable = v;

    public void AddActionNopVatPham(Action action)
    {
        btnNopVatPham.SetActive(true);
        btnNopVatPham.AddAction(action);
    }

    /// <summary>
    /// Adds to the clicks already there, unlike the reset button's Set, so a row can both select
    /// itself and claim.
    /// </summary>
    public void AddActionClick(Action actionNhan) => Clicked.Add(actionNhan);
}
