namespace DongHanh.Client.Social;

/// <summary>
/// The members of the hall's guild with their roles and online marks; the leader changes a role from a row. The storage
/// borrows it to pick a member: it is lifted above the other screens and a tap on a row names that member.
/// </summary>
public sealed class UIDanhSachThanhVienGuild : Widget
{
    readonly Column rows = Column().Spaced(8);
    readonly Dictionary<string, ItemThanhVienGuild> dsThanhVienGuild = [];
    readonly ButtonMenu btnClose = SecondaryButton("Thôi, không chọn").Small();
    readonly Widget pickBar;
    PopupBasic? lowered;

    public UIDanhSachThanhVienGuild()
    {
        pickBar = Band(Row(Strong("Chọn thành viên nhận").Growing().At(Anchor.Left), btnClose.OnClick(EndPicking)));
        Add(Column(pickBar, ScrollWell(rows).Growing()).Spaced(8));
        pickBar.SetActive(false);
    }

    public ThanhVienGuildRespones? playerLocalInfo { get; private set; }

    /// <summary>Lists the guild's members anew; gives the local player's own record once the rows are there.</summary>
    public async Task<ThanhVienGuildRespones?> SetThanhViens(BangHoiDetailRespones bangInfo)
    {
        playerLocalInfo = null;
        ShowButtonClose(false);
        dsThanhVienGuild.Clear();
        rows.HideChildren();
        var members = (
            await Get("ThanhVienGuilds").With("IDGuild", PlayerManager.player.IDBang).List<ThanhVienGuildRespones>()
        )
            .OrderBy(member => (int)member.ChucVu)
            .ToList();
        playerLocalInfo = members.FirstOrDefault(member => member.IDPlayer == PlayerManager.player.IDPlayer);
        var listed = new TaskCompletionSource<ThanhVienGuildRespones?>();
        // The subscription lasts while the hall is shown; a later load takes it over.
        NetworkClient.socket.OnWhileShown(
            this,
            EventSocket.LIST_PLAYER_ONLINE,
            reply =>
            {
                ShowRows(bangInfo, members, reply.Text("lists").Split(','));
                listed.TrySetResult(playerLocalInfo);
            }
        );
        NetworkClient.socket.EmitAsJson(
            EventSocket.LIST_PLAYER_ONLINE,
            string.Join(",", members.Select(member => member.IDPlayer))
        );
        return await listed.Task;
    }

    public string GetNameThayVien(string IDPlayer) =>
        dsThanhVienGuild.TryGetValue(IDPlayer, out var row) ? row.GetName() : "";

    public static async Task<bool> PostKichThanhVien(string IDPlayer)
    {
        await Delete("ThanhVienGuilds").Authorized().With("IDThanhVien", IDPlayer).Waiting().Text();
        return true;
    }

    public void ShowButtonClose(bool value) => pickBar.SetActive(value);

    /// <summary>Lifts the hall, and this list in it, above the screen that asks for a member; false lowers it again.</summary>
    public void AddGraphicRaycas(bool isAdd)
    {
        var hall = UISanhBangHoi.instance;
        if (isAdd)
        {
            lowered = PopupManage.instance.FrontPopup;
            if (hall is not null)
                PopupManage.instance.BringToFront(hall);
            return;
        }

        if (lowered is not null)
            PopupManage.instance.BringToFront(lowered);
        lowered = null;
    }

    /// <summary>Every row's tap names its member to <paramref name="action"/>, until picking ends.</summary>
    public void ActionOther(Action<string, ItemThanhVienGuild> action)
    {
        foreach (var (id, row) in dsThanhVienGuild)
            row.AddActionOther(() => action(id, row));
    }

    /// <summary>Puts the list back as the hall shows it: no close button, not lifted, and rows that a tap does nothing to.</summary>
    public void EndPicking()
    {
        ShowButtonClose(false);
        AddGraphicRaycas(false);
        foreach (var row in dsThanhVienGuild.Values)
            row.AddActionOther(null);
    }

    void ShowRows(BangHoiDetailRespones bangInfo, List<ThanhVienGuildRespones> members, string[] online)
    {
        // Each reply builds the rows afresh, so that nobody is listed twice.
        dsThanhVienGuild.Clear();
        var isLeader = bangInfo.ChucVuGuild == ChucVuGuild.CHU_GUID;
        rows.Fill(
            members,
            (ItemThanhVienGuild row, ThanhVienGuildRespones member) =>
            {
                row.SetInfo(member, isLeader && member.ChucVu != ChucVuGuild.CHU_GUID);
                row.ClickDoiChuVu(() => PopupManage.Open<UIDoiChucVu>().SetInfo(member, () => Kick(member).Forget()));
                if (online.Contains(member.IDPlayer))
                    row.SetOnline();
                dsThanhVienGuild[member.IDPlayer] = row;
            }
        );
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
