/*
 * Highlights a tab by showing a card behind its icon and label; a click only turns the highlight
 * on, so the owner clears the other tabs through UnClick.
 */
namespace DongHanh.Client.Frame;

/// <summary>A tab down the side of the settings screen.</summary>
public sealed class ItemPanelSetting : Button
{
    readonly Widget objSelected = new() { Background = Surfaces.SelectedCard, IsActive = false };

    public ItemPanelSetting(string NameButton, string icon)
    {
        (Background, Height) = (Surfaces.Band, 92);
        Add(objSelected);
        Add(Row(Icon(icon, 52), Strong(NameButton).Growing()).Padded(20, 0));
    }

    public void AddAcction(Action action)
    {
        Clicked.Set(Click);
        Clicked.Add(action);
    }

    public void Click() => objSelected.SetActive(true);

    public void UnClick() => objSelected.SetActive(false);

    /// <summary>
    /// Raises the click event itself, so the actions given to AddAcction run too.
    /// </summary>
    public void InvokeClick() => Clicked.Raise();
}
