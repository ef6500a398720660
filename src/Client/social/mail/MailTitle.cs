/*
 * Shows one mail's name on a clickable card; a click only runs the given action, and the list's
 * owner moves the highlight by calling SetSelected on the rows.
 */
namespace DongHanh.Client.Social;

/// <summary>A system mail in the list of titles.</summary>
public sealed class MailTitle : Button
{
    readonly Label txtName = Strong().FontSize(24);
    readonly Widget card;

    public MailTitle() => card = Add(Card(Row(Icon("ui/icon-mail", 56), txtName.Growing())).Padded(18, 20));

    public void SetInfo(string name, Action click)
    {
        txtName.Text = name;
        Clicked.Set(click);
    }

    public void SetSelected(bool isSelected) => card.Background = isSelected ? Surfaces.SelectedCard : Surfaces.Card;
}
