/*
 * Checks the guild list, the founding of a guild and the member hall by comparing what the windows
 * show with the requests sent. Each test scripts its own replies and works on a wire of its own.
 * Asked gives the guild requests in the order sent, so an expected list proves both what was sent
 * and what was held back. Rows gives the member rows now on display.
 */
namespace DongHanh.Client.Tests;

public sealed class GuildTests
{
    readonly ScriptedWire wire = new();

    [Fact]
    public void Pages_stay_in_range_and_a_full_guild_is_not_asked()
    {
        // The counts 30 and 29 become guild 1, which is full at 30 of 30, and guild 2, which has
        // one place left.
        wire.Reply(
            "GET BangHois/GetDSBangHoi",
            new[] { 30, 29 }.Select(count => new
            {
                IDGuild = 31 - count,
                SLThanhVien = count,
                SLThanhVienMax = 30,
            })
        );
        wire.Reply("GET BangHois/Find", "null");
        wire.Reply("POST BangHois/XinVaoGuld", "Đã gửi");
        using var game = TestGame.Playing(wire);
        var list = PopupManage.Open<UIDSBangHoi>();
        // One step back from the first page and one far past the end. The expected requests show
        // index 0 again for the first and 50 for the second.
        foreach (var step in new[] { -1, 99 })
            list.ClickNextPage(step);
        game.Step(5);
        // Both rows are clicked, but only guild 2 may appear among the requests, since guild 1 is
        // full.
        foreach (var row in game.All<ItemDSBangHoi>())
            game.Click("Xin vào", row);
        game.See("Đã gửi");
        // Two blank searches in a row lead to a single Find request. Its null answer leaves the
        // list without rows.
        game.Answer("", "Tìm");
        game.Answer("  ", "Tìm");
        game.Step(5);

        Assert.Equal(
            [
                "GET BangHois/GetDSBangHoi?indexPage=0",
                "GET BangHois/GetDSBangHoi?indexPage=0",
                "GET BangHois/GetDSBangHoi?indexPage=50",
                "POST BangHois/XinVaoGuld?IDGuild=2",
                "GET BangHois/Find?namebang=",
            ],
            Asked
        );
        Assert.Empty(game.All<ItemDSBangHoi>());
    }

    [Fact]
    public void The_confirmed_emblem_outlasts_a_second_look_and_the_founder_returns_for_one_who_has_left()
    {
        wire.Reply("GET BangHois/geticons", new[] { 7, 9 });
        wire.Reply("GET ChiPhiChucNangs", new { Item1 = 1500, Item2 = MoneyType.GOLD });
        wire.Reply("POST BangHois/TaoBang", "");
        using var game = TestGame.Playing(wire);
        var founder = game.Visit<NPCTaoBang>();
        game.Click("Tạo bang");
        // The outer spaces here and in the notice are dropped before sending: the request carries
        // Tre and Vui.
        game.Type("Tên bang", " Tre ");
        game.Type("Công cáo", "Vui ");
        game.Click("Đăng ký");
        // The first look confirms cell 0, icon 7. The second selects cell 1, icon 9, but goes
        // back, so the request must still carry 7. The icons are loaded once for both looks.
        foreach (var (cell, button) in new[] { (0, "Chọn"), (1, "Quay lại") })
        {
            game.Click("Chọn biểu tượng");
            game.Step(5);
            game.Click(game.All<ItemIconClan>()[cell]);
            game.Click(button);
        }
        game.Click("Đăng ký");
        game.See("Bạn có muốn tạo clan với giá 1500");
        game.Click("Có");
        game.PlayUntil(() => !founder.IsShown);
        Assert.Equal(
            ["GET BangHois/geticons", "POST BangHois/TaoBang?nameGuild=Tre&IconGuild=7&thongbaoguid=Vui&maruonghas=_"],
            Asked
        );

        var hall = founder.Parent!.FindAll<NPCSanhBangHoi>().Single();
        Assert.True(hall.IsShown);
        // An id of -1 means no guild. Leaving the map and returning makes it decide again which of
        // the two NPCs stands there.
        PlayerManager.player.IDBang = -1;
        game.Travel(nameof(MapScene.LangTanThu0));
        game.Travel(nameof(MapScene.MapMain));
        Assert.Equal((true, false), (founder.IsShown, hall.IsShown));
    }

    [Fact]
    public void Each_online_reply_lists_the_members_once_and_a_pick_is_asked_only_while_picking()
    {
        wire.Reply("GET BangHois", new { IDGuild = 4, ChucVuGuild = ChucVuGuild.CHU_GUID });
        // The members arrive as p3, p2, p1 with falling ChucVu values, so the expected order p1,
        // p2, p3 cannot come from the reply itself.
        wire.Reply(
            "GET ThanhVienGuilds",
            new[] { ("p3", 2), ("p2", 1), ("p1", 0) }.Select(member => new
            {
                IDPlayer = member.Item1,
                Name = member.Item1,
                ChucVu = member.Item2,
            })
        );
        wire.When(EventSocket.LIST_PLAYER_ONLINE, _ => wire.Push(EventSocket.LIST_PLAYER_ONLINE, new { lists = "p2" }));
        using var game = TestGame.Playing(wire);
        PlayerManager.player.IDBang = 4;
        var hall = PopupManage.Open<UISanhBangHoi>();
        game.PlayUntil(() => Rows(game).Count == 3);
        // A second list, after the scripted one that named p2. Two online labels and three rows
        // must remain: the new list replaces the old marks, and no member is listed again.
        wire.Push(EventSocket.LIST_PLAYER_ONLINE, new { lists = "p1,p3" });
        game.Step(5);

        Assert.Equal(["p1", "p2", "p3"], Rows(game).Select(row => row.GetName()));
        Assert.Equal(2, game.Texts.Count(text => text == "Đang online"));
        Assert.Equal("p3", hall.uiDSThanhVien.GetNameThayVien("p3"));
        Assert.Equal("", hall.uiDSThanhVien.GetNameThayVien("p9"));

        var picked = new List<string>();
        // Picking mode has two parts, the close button and the action that receives the pick.
        // After the close button is clicked, a click on p3 must no longer reach the action.
        hall.uiDSThanhVien.ShowButtonClose(true);
        hall.uiDSThanhVien.ActionOther((id, _) => picked.Add(id));
        game.Click(Rows(game)[1]);
        game.Click("Thôi, không chọn");
        game.Click(Rows(game)[2]);
        Assert.Equal(["p2"], picked);
    }

    /// <summary>
    /// Counts only rows on display, since the game can still hold hidden ones.
    /// </summary>
    static List<ItemThanhVienGuild> Rows(TestGame game) =>
        [.. game.All<ItemThanhVienGuild>().Where(row => row.IsShown)];

    /// <summary>
    /// Evaluated anew on each use. The match is on BangHois with this exact case, so requests such
    /// as the one for the founding price stay out of the comparison.
    /// </summary>
    IEnumerable<string> Asked =>
        wire.Requests.Where(request => request.Route.Contains("BangHois")).Select(request => $"{request}");
}
