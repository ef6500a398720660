namespace DongHanh.Client.Social;

/// <summary>A member of the team, or a saved player.</summary>
public sealed class ItemToDoi : Widget
{
    readonly Label txtName = HudText().Literal().OneLine();
    readonly Button btnKich = IconButton("ui/icon-trash", 40);

    public ItemToDoi() => Add(Row(Icon("ui/icon-paw", 30), txtName.Growing(), btnKich).Spaced(10).Tall(40));

    /// <summary>Empty while the row itself is hidden; a minimised panel's rows keep theirs.</summary>
    public string IDPlayerToDoi
    {
        get => IsActive ? field : "";
        private set;
    } = "";

    /// <summary>Without an action the row has no remove button.</summary>
    public void SetInfo(string id, string name, Action? action = null)
    {
        (IDPlayerToDoi, txtName.Text) = (id, name);
        btnKich.SetActive(action is not null);
        btnKich.Clicked.Set(() => action?.Invoke());
    }
}
