namespace DongHanh.Client.MiniGames;

/// <summary>One opponent: its defender, its name and rank, and the button that challenges it.</summary>
public sealed class ItemDoiThuLoiDai : Widget
{
    readonly AvatarUIPokemon avatar = new AvatarUIPokemon().Sized(150, 130);
    readonly Label txtInfo = Body();
    readonly ButtonMenu btnClick = SecondaryButton("Khiêu chiến");

    public ItemDoiThuLoiDai() => Add(Card(Row(avatar, txtInfo.Growing(), btnClick.At(Anchor.Centre)).Spaced(16)));

    public string Info => txtInfo.Text;

    public void SetInfo(string idanipet, string info, Action action)
    {
        avatar.SetOnlyAvatar(idanipet.Replace("_0", "", StringComparison.Ordinal));
        txtInfo.Text = info;
        btnClick.Clicked.Set(action);
    }
}
