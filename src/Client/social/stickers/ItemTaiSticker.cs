namespace DongHanh.Client.Social;

/// <summary>A pack of the sticker service, offered for download.</summary>
public sealed class ItemTaiSticker : Widget
{
    readonly Image avatar = new Image().Sized(96);
    readonly Label txtInfo = Body();
    readonly ButtonMenu btnTai = SecondaryButton("Tải về");

    public ItemTaiSticker() => Add(Card(Row(avatar, txtInfo.Growing(), btnTai.Wide(170)).Spaced(16)));

    /// <param name="name">The service's, shown as it stands.</param>
    public void SetInfo(string name, string totalImage, Sprite icon, Func<Task> action)
    {
        txtInfo.Text = $"<b>{Markup.Literal(name)}</b><br><color=#383838>{Markup.Literal(totalImage)}</color>";
        avatar.Sprite = icon;
        btnTai.Clicked.Set(action);
        SetActive(true);
    }
}
