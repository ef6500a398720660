namespace DongHanh.Client.Social;

/// <summary>One message of a list, as tall as its text.</summary>
public sealed class ItemChat : Widget
{
    readonly Label txtNoiDung = Body().FontSize(28).RunningOn();

    public ItemChat() => Add(Card(txtNoiDung));

    public void SetInfo(string text) => txtNoiDung.Text = text;
}
