namespace DongHanh.Client.Social;

/// <summary>The members of the hall's guild with their roles and online marks; the leader changes a role from a row.</summary>
public sealed class UIDanhSachThanhVienGuild : Widget
{
    readonly Column rows = Column().Spaced(8);
    readonly Dictionary<string, ItemThanhVienGuild> dsThanhVienGuild = [];

    public UIDanhSachThanhVienGuild() => Add(ScrollWell(rows));

    public ThanhVienGuildRespones? playerLocalInfo { get; private set; }

    /// <summary>Lists the guild's members anew; gives the local player's own record.</summary>
    public async Task<ThanhVienGuildRespones?> SetThanhViens(BangHoiDetailRespones bangInfo)
    {
        playerLocalInfo = null;
        dsThanhVienGuild.Clear();
        rows.HideChildren();
        var members = (
            await Get("ThanhVienGuilds").With("IDGuild", PlayerManager.player.IDBang).List<ThanhVienGuildRespones>()
        )
            .OrderBy(member => (int)member.ChucVu)
            .ToList();
        playerLocalInfo = members.FirstOrDefault(member => member.IDPlayer == PlayerManager.player.IDPlayer);
        var online = (
            await NetworkClient.socket.AskAsJson(
                EventSocket.LIST_PLAYER_ONLINE,
                string.Join(",", members.Select(member => member.IDPlayer))
            )
        )
            .Text("lists")
            .Split(',');
        // Each reply rebuilds the rows, so two close loads do not list anybody twice.
        dsThanhVienGuild.Clear();
        rows.Fill(
            members,
            (ItemThanhVienGuild row, ThanhVienGuildRespones member) =>
            {
                var isLeader = bangInfo.ChucVuGuild == ChucVuGuild.CHU_GUID;
                row.SetInfo(member, isLeader && member.ChucVu != ChucVuGuild.CHU_GUID);
                row.ClickDoiChuVu(() => PopupManage.Open<UIDoiChucVu>().SetInfo(member, () => Kick(member).Forget()));
                if (online.Contains(member.IDPlayer))
                    row.SetOnline();
                dsThanhVienGuild[member.IDPlayer] = row;
            }
        );
        return playerLocalInfo;
    }

    public string GetNameThayVien(string IDPlayer) =>
        dsThanhVienGuild.TryGetValue(IDPlayer, out var row) ? row.GetName() : "";

    public static async Task<bool> PostKichThanhVien(string IDPlayer)
    {
        await Delete("ThanhVienGuilds").Authorized().With("IDThanhVien", IDPlayer).Waiting().Text();
        return true;
    }

    static async Task Kick(ThanhVienGuildRespones member)
    {
        if (
            !await Confirm("Bạn có muốn kick thành viên này ra khỏi guild?")
            || !await PostKichThanhVien(member.IDPlayer)
        )
            return;

        PopupManage.Find<UIDoiChucVu>()?.SetActive(false);
        UISanhBangHoi.instance?.LoadData();
    }
}
