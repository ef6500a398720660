namespace DongHanh.Client.MiniGames;

/// <summary>One bonus of a house: what it gives now and, past the arrow, what the next level would give.</summary>
public sealed class ItemInfoBuffHouseSpin : Widget
{
    readonly Label txtName = Caption();
    readonly Label txtBuff = Strong().OneLine().RightAligned();
    readonly Label txtBuffNext = Strong().OneLine().Tinted(Palette.DeepJade);

    public ItemInfoBuffHouseSpin() =>
        Add(Band(Row(txtName.Growing(), txtBuff.Wide(150), iconNext, txtBuffNext.Wide(150)).Spaced(12).Centred()));

    public Image iconNext { get; } = Icon("ui/icon-arrow", 36);

    public string Title => txtName.Text;
    public string Buff => txtBuff.Text;
    public string BuffNext => txtBuffNext.Text;

    public void SetInfo(string name, string buff, string buffNext)
    {
        (txtName.Text, txtBuff.Text, txtBuffNext.Text) = (name, buff, buffNext);
        iconNext.SetActive(buffNext.Length > 0);
        SetActive(true);
    }
}
