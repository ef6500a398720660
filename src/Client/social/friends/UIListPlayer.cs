namespace DongHanh.Client.Social;

/// <summary>Any list of players, each with the server's line about them.</summary>
[Template("Prefabs/BanBes/UIListPlayer")]
public sealed class UIListPlayer : PopupBasic
{
    readonly Label txtNameTitle = new("Người chơi");
    readonly Column rows = Column().Spaced(12);

    public void SetTitle(string title) => txtNameTitle.Text = title;

    /// <summary>One row for each player, with the line that the server wrote about it.</summary>
    public void AddList(IEnumerable<PlayerInfoRespones> players) =>
        rows.Fill(
            players,
            (ItemBanBe row, PlayerInfoRespones player) =>
            {
                row.SetInfo(player);
                row.SetInfo(player.Info);
            }
        );

    protected override Widget Layout() =>
        Window(
            txtNameTitle,
            Stack(ScrollList(rows), new EmptyNote(rows, "ui/icon-friends", "Chưa có ai ở đây.")),
            860,
            800
        );

    protected override void OnHidden()
    {
        base.OnHidden();
        NetworkClient.socket.Off(EventSocket.LIST_PLAYER_ONLINE);
    }
}
