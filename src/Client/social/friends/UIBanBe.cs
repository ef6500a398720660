/*
 * Lists the player's friends with their online state and a button to remove each. LoadData starts
 * LoadFriends, which fetches the list, then lets CreateBanBe ask the socket who is online while it
 * fetches the cap itself. Both check the load's token after waiting, so an outdated load writes
 * nothing.
 */
namespace DongHanh.Client.Social;

[Template("Prefabs/BanBes/UIBanBe")]
public sealed class UIBanBe : PopupBasic
{
    readonly Label txtSLBanBe = Strong().Centred();
    readonly Grid rows = Grid(2).Spaced(12);

    public override void LoadData()
    {
        base.LoadData();
        LoadFriends(NewLoad()).Forget();
    }

    protected override Widget Layout()
    {
        var hint = new EmptyNote(rows, "ui/icon-friends", "Chưa có ai ở đây. Bấm vào một người chơi để kết bạn nhé!");
        var count = Band(Row(Icon("ui/icon-friends", 60), txtSLBanBe).Centred()).Tall(92);
        return Window("Bạn bè", Column(count, Stack(ScrollList(rows), hint).Growing()), 1200, 800);
    }

    static async Task<bool> XoaKetBan(string IDFriend, string name)
    {
        if (!await Confirm($"Bạn có muốn tiếp tục xóa kết bạn với: {Markup.Literal(name)} không?"))
            return false;

        await Delete("TinNhanKetBans/banbe").Authorized().With("IDFriend", IDFriend).Waiting().Text();
        return true;
    }

    async Task LoadFriends(CancellationToken load)
    {
        var friends = await Get("TinNhanKetBans/dsbanbe").Authorized().Until(load).List<PlayerInfoRespones>();
        // Not awaited, so the rows and the count line appear independently and neither delays the
        // other.
        CreateBanBe(friends, load).Forget();
        var cap = await ScriptsTongs.GetGameSetting(GameSetting.SO_LUONG_BAN_BE);
        if (!load.IsCancellationRequested)
            txtSLBanBe.Text = $"Số lượng bạn bè: <size=48><b><color=brown>{friends.Count}/{cap}";
    }

    async Task CreateBanBe(List<PlayerInfoRespones> friends, CancellationToken load)
    {
        var ids = string.Join(',', friends.Select(friend => friend.IDPlayer));
        // The ids go out and come back as comma-separated text: "7,12" becomes "7" and "12". Whole
        // ids are compared, so a friend with id 1 is not taken for 12.
        var online = (await NetworkClient.socket.AskAsJson(EventSocket.LIST_PLAYER_ONLINE, ids))
            .Text("lists")
            .Split(',');
        if (!load.IsCancellationRequested)
            rows.Fill<ItemBanBe, PlayerInfoRespones>(friends, Fill);

        void Fill(ItemBanBe row, PlayerInfoRespones friend)
        {
            row.SetInfo(friend);
            row.SetOnline(online.Contains(friend.IDPlayer));
            // Has to follow SetInfo, which hides the button.
            row.AddActionDelete(async () =>
            {
                // The row is hidden only after a confirmed removal, and only while its load is
                // current; after a reload the same row may show another friend.
                if (await XoaKetBan(friend.IDPlayer, friend.Name) && !load.IsCancellationRequested)
                    row.SetActive(false);
            });
        }
    }
}
