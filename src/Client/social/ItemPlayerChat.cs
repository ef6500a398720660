namespace DongHanh.Client.Social;

/// <summary>A row of a list of players, with a mark for an unread message.</summary>
public sealed class ItemPlayerChat : Widget
{
    readonly Label txtName = Strong().Literal().OneLine();
    readonly Image iconNew = Icon("ui/icon-new", 36).Hidden();
    readonly Button btnClick;

    public ItemPlayerChat() => btnClick = Add(new Button(Card(Row(txtName.Growing(), iconNew))));

    public void SetInfo(string info, Action action)
    {
        txtName.Text = info;
        btnClick.Clicked.Set(action);
    }

    public void SetNewMess() => iconNew.SetActive(true);

    public void Click() => iconNew.SetActive(false);
}
