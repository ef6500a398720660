/*
 * Plays a guild leader's powers from start to finish: naming vice leaders, kicking, editing the
 * settings, renaming, handing over the lead and leaving. It is one long journey in which later
 * steps rely on earlier roles, so the order of the blocks must be kept. OpenHall loads the member
 * list, SetRole presses one role for one member, and Names reads the rows on display. Screen rows
 * can lag behind the server, so role results are checked by notices or through OnServer.
 */
using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class GuildRoleJourneys : IDisposable
{
    readonly LiveWire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void The_leader_names_vice_leaders_kicks_renames_hands_over_the_lead_and_leaves()
    {
        using var game = TestGame.Playing(wire);
        var residents = GuildStorageJourneys.FoundWithResidents(game);
        game.Escape();
        game.Visit<NPCThoKhoa>();
        // The chest code is set up first because changing a role later asks for this same code.
        game.Click("Đặt mã rương");
        game.Answer("123", "Next");
        game.Answer("123", "OK");
        game.Click("Có");
        game.See("Tạo mã rương thành công.");
        OpenHall(game);

        // The first role change asks for the code, and the dialog waits to be pressed again.
        SetRole(game, residents[0], "Phó bang");
        game.Answer("123", "OK");
        // Once accepted, the code is not asked for again, which is why later SetRole calls need no
        // answer to it.
        game.PlayUntil(() => MatKhauManager.instance.DaNhapMatKhauCap2, 3, "the code is accepted");
        game.Click("Phó bang", game.Popup<UIDoiChucVu>());
        game.Click("Có");
        game.See($"{residents[0]} đã là phó bang.");
        SetRole(game, residents[1], "Phó bang");
        game.See($"{residents[1]} đã là phó bang.");
        // Rows keep the roles of their load until the hall loads again.
        Assert.DoesNotContain(game.All<ItemThanhVienGuild>(), row => row.IsShown && row.ChucVuText == "Phó bang");
        SetRole(game, residents[2], "Phó bang");
        game.See("Bang đã đủ hai phó bang.");
        // The refusal leaves the dialog open on the third resident, and the kick below is pressed
        // in that same dialog.
        Assert.True(game.Popup<UIDoiChucVu>().IsShown);
        game.Picture("UIDoiChucVu");
        game.Click("Kick", game.Popup<UIDoiChucVu>());
        game.See("Bạn có muốn kick thành viên này ra khỏi guild?");
        game.Click("Có");
        game.PlayUntil(() => Names(game).Count == 3, 3, "the hall lists three members");
        Assert.Equal([PlayerManager.player.Name, residents[0], residents[1]], Names(game));
        Assert.Null(game.OnServer(me => Guild.Of(me.World.Characters.Named(residents[2])!)));

        game.Click("Thiết lập");
        var settings = game.Popup<UICapNhatBangHoi>();
        // Nothing has been edited yet, so the update button must be off. It becomes clickable
        // after the changes below.
        Assert.False(game.CanClick("Cập nhật"));
        game.Type("Công cáo", "  Săn pet cuối tuần  ");
        game.Click(game.All<Toggle>(settings).Single());
        game.Picture("UICapNhatBangHoi");
        game.Click("Cập nhật");
        // The screen shows the notice as typed, spaces included, while the server has stored it
        // trimmed.
        game.See("  Săn pet cuối tuần  ");
        Assert.Equal(
            ("Săn pet cuối tuần", true),
            game.OnServer(me => (Guild.Of(me)!.Notice, Guild.Of(me)!.AcceptsEverybody))
        );

        game.Click("Thiết lập");
        // The names try the limits of 2 to 20 characters and then uniqueness: 0 characters, 27
        // characters, and a fitting length that is already taken. The dialog is opened anew for
        // each, and "-500" is the caption of its confirming button.
        foreach (
            var (name, refusal) in new[]
            {
                ("", "Tên bang cần 2 đến 20 ký tự."),
                ("Một cái tên rất là dài dòng", "Tên bang cần 2 đến 20 ký tự."),
                ("Lũy Tre Xanh", "Tên bang này đã có người dùng."),
            }
        )
        {
            game.Click("Đổi tên bang");
            game.Answer(name, "-500");
            game.See(refusal);
        }
        game.Click("Đổi tên bang");
        game.Answer("Lúa Vàng", "-500");
        game.See("Bang đã đổi tên thành Lúa Vàng.");
        game.AssertWallet();
        Assert.Equal("Lúa Vàng", game.OnServer(me => Guild.Of(me)!.Name));
        game.PlayUntil(() => game.Avatar.playerName.NameGuild == "LÚA VÀNG", 3, "the plate wears the new name");

        game.Click("close", settings);
        SetRole(game, residents[0], "Bang chủ");
        game.See($"{residents[0]} đã là bang chủ.");
        // The hall still takes the player for the leader; the server does not.
        SetRole(game, residents[1], "Thành viên");
        game.See("Chỉ bang chủ mới làm được việc này.");
        // This resident became vice leader earlier and must still be one, which proves that the
        // refused change altered nothing.
        Assert.Equal(
            GuildRole.PHO_GUID,
            game.OnServer(me => Guild.Of(me)!.RoleOf(me.World.Characters.Named(residents[1])!))
        );

        // Reopening the hall loads the roles again, and a player who is no longer leader must find
        // no role buttons.
        game.Escape();
        OpenHall(game);
        Assert.DoesNotContain(game.All<ItemThanhVienGuild>(), row => row.IsShown && row.HasRoleButton);
        game.Click("Thiết lập");
        game.Picture("UIQuanLyBang");
        game.Click("Rời bang");
        game.See("Bạn có muốn tiếp tục rời bang?");
        game.Click("Có");
        game.PlayUntil(() => !game.IsOpen<UISanhBangHoi>(), 3, "the hall closes");
        // On the client, having no guild is written as id -1 and an empty plate name.
        Assert.Equal((-1, ""), (PlayerManager.player.IDBang, game.Avatar.playerName.NameGuild));
        Assert.Null(game.OnServer(me => Guild.Of(me)));
        game.Picture("MapMain-left-guild");
    }

    /// <summary>
    /// Waits for more than one name, so it suits a guild with at least two members; a lone founder
    /// would run out the limit of 3.
    /// </summary>
    static void OpenHall(TestGame game)
    {
        game.Visit<NPCSanhBangHoi>();
        game.Click("Sảnh Bang Hội");
        game.PlayUntil(() => Names(game).Count > 1, 3, "the members are listed");
    }

    /// <summary>
    /// Confirms without waiting for an answer, so the caller must look for the notice. The role is
    /// clicked within the popup because the same caption can stand elsewhere.
    /// </summary>
    static void SetRole(TestGame game, string member, string role)
    {
        // The row is a button too, which holds the caption of its own.
        game.Click(game.All<ButtonMenu>(GuildStorageJourneys.Row(game, member)).Single(b => b.Caption == "Chức vụ"));
        game.Click(role, game.Popup<UIDoiChucVu>());
        game.Click("Có");
    }

    /// <summary>
    /// Hidden rows are skipped, and the order is that of the screen.
    /// </summary>
    static List<string> Names(TestGame game) =>
        [.. game.All<ItemThanhVienGuild>().Where(row => row.IsShown).Select(row => row.GetName())];
}
