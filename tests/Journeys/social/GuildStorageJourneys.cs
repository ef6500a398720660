/*
 * Plays the guild storage and ring screens through the client's own widgets and checks both sides:
 * the cells and notices on screen, and the state read through OnServer. One journey founds a guild
 * and acts as its leader, the other joins an open guild as a plain member, so the pair shows what
 * one may do and the other is refused. Row and Cells turn the screen into things to click, and
 * Cells is asked again after every change because its list is only a snapshot. Steps build on
 * earlier ones: the counts and indexes expected late follow from the goods sent and rings given
 * before.
 */
using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class GuildStorageJourneys : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each fact, so the journeys share no wire, and Dispose ends it
    /// after the journey.
    /// </summary>
    readonly LiveWire wire = new();

    public void Dispose() => wire.Dispose();

    /// <summary>Founds a guild, waits for the residents who ask to join and lets them in from the chat's guild tab.</summary>
    internal static List<string> FoundWithResidents(TestGame game)
    {
        GuildHallJourneys.Found(game);
        // The server has the applications before the chat is opened; the list on screen is then
        // waited for separately, as it can lag behind.
        game.PlayUntil(() => game.OnServer(me => Guild.Of(me)!.ApplicantIds.Count) == 3, 12, "three residents apply");
        game.OpenChat("Bang hội");
        game.PlayUntil(() => game.All<ItemXinVaoBang>().Count == 3, 3, "the requests are listed");
        game.Picture("UIChatManager-guild-requests");
        // Letting someone in takes the row away, so the loop walks a copy made before the first
        // click.
        foreach (var request in game.All<ItemXinVaoBang>().ToList())
        {
            game.Click("Đồng ý", request);
            game.See("đã vào bang.");
        }
        game.PlayUntil(() => game.All<ItemXinVaoBang>().Count == 0, 3);
        // Names come in the guild's member order and without the founder, who is no resident.
        // Callers pick people by index from this list.
        return game.OnServer(me =>
            Guild.Of(me)!.Members.Where(member => member.IsResident).Select(m => m.Name).ToList()
        );
    }

    /// <summary>
    /// Single fails on no match as well as on two, so the member list must be open and the name
    /// unique among the shown rows.
    /// </summary>
    internal static ItemThanhVienGuild Row(TestGame game, string name) =>
        game.All<ItemThanhVienGuild>().Single(row => row.IsShown && row.GetName() == name);

    [Fact]
    public void The_leader_sends_goods_and_rings_to_members_picked_from_the_hall_and_a_wearer_extends_one()
    {
        using var game = TestGame.Playing(wire);
        var residents = FoundWithResidents(game);
        game.Click("Thông tin bang");
        // The three residents let in and the leader make four.
        game.PlayUntil(() => game.All<ItemThanhVienGuild>().Count(row => row.IsShown) == 4, 3, "four members");
        game.Picture("UISanhBangHoi-members");

        game.Click("Kho bang");
        var storage = game.Popup<UIKhoBang>();
        game.PlayUntil(() => Cells(game).Count == 5, 3, "five stacks");
        game.Picture("UIKhoBang");
        // Cells write the name in lower case, while the notices below begin it with a capital.
        var rice = Cells(game).Single(cell => cell.NameItem == "bao gạo bang");
        Assert.Equal("30", rice.QuantityText);
        game.Click(rice);
        game.See("Số lượng: 30");

        // Nothing to send is the server's to refuse, and nothing leaves the storage.
        game.Click("Gửi");
        game.Type("Số lượng", "0");
        game.Click("Tiếp");
        Assert.True(storage.uiInfoInvetori.IsShown);
        game.Picture("UIKhoBang-picker");
        // A quantity of 0 gets through the dialog, the picker and the confirmation; only the reply
        // after the last click turns it down.
        game.Click(Row(game, residents[0]));
        game.Click("Có");
        game.See("Số lượng không hợp lệ.");

        game.Click("Gửi");
        game.Type("Số lượng", "12");
        game.Click("Tiếp");
        game.Click(Row(game, residents[0]));
        game.See($"Bạn có muốn tiếp tục gửi: 12 Bao gạo bang cho");
        game.Click("Có");
        game.See($"Đã gửi 12 Bao gạo bang cho {residents[0]}.");
        // 30 in the stack less the 12 sent leaves 18, which also proves that the refused 0 took
        // nothing.
        game.PlayUntil(() => Cells(game).Any(cell => cell.NameItem == "bao gạo bang" && cell.QuantityText == "18"), 3);
        // The reload keeps the reply on screen, and a later tap on a member asks nothing.
        Assert.True(game.Shows($"Đã gửi 12 Bao gạo bang"));
        Assert.Equal(12, game.OnServer(me => Resident(me, residents[0]).Count(ItemKind.Named("BAO_GAO_BANG"))));
        game.Click("close", storage);
        game.Click(Row(game, residents[1]));
        // An absence proves little at once, so the question gets five steps in which it could have
        // appeared.
        game.Step(5);
        Assert.False(game.Shows("Bạn có muốn tiếp tục gửi"));

        game.Click("Kho bang");
        game.Click("Nhẫn bang");
        game.PlayUntil(() => Cells(game).Count == 3, 3, "three rings");
        game.Click(Cells(game)[0]);
        game.See("Chưa có người mang");
        game.Click("Trao nhẫn");
        game.Click(Row(game, residents[1]));
        game.See("Bạn có muốn tiếp tục gửi nhẫn bang cho");
        game.Click("Có");
        game.See($"Đã trao nhẫn bang cho {residents[1]}.");
        // A star in place of a quantity marks a worn ring. The ring stays in the list, hence still
        // three cells.
        game.PlayUntil(() => Cells(game).Count == 3 && Cells(game)[0].QuantityText == "*", 3, "the ring is worn");

        // The leader's own ring, with contribution points to charge it.
        game.OnServer(me => me.EarnUpToCeiling(new(60, Currency.DIEM_CONGHIEN_BANG)));
        game.Click(Cells(game)[2]);
        game.Click("Trao nhẫn");
        // The leader is in the member list too, and is found there by the name that the client
        // holds.
        game.Click(Row(game, PlayerManager.player.Name));
        game.Click("Có");
        game.See("Đã trao nhẫn bang cho");
        // One star for the resident's ring and one for the leader's.
        game.PlayUntil(() => Cells(game).Count(cell => cell.QuantityText == "*") == 2, 3);
        game.Click(Cells(game)[2]);
        game.See(" Gia hạn ngày: 6 ngày");
        Assert.True(game.CanClick("Gia hạn") && game.CanClick("Tháo nhẫn"));
        game.Picture("UIKhoBang-ring");
        game.Click("Gia hạn");
        game.See("Linh khí gia hạn được 7d:0h");
        game.Click("Có");
        game.See("Gia hạn nhẫn bang thành công.");
        // 60 points were earned above and 10 are left, so the extension is paid in contribution
        // points: 50 of them for a leader who began with none.
        Assert.Equal(10, game.OnServer(me => me.Balance(Currency.DIEM_CONGHIEN_BANG)));
        game.Click(Cells(game)[2]);
        // The 6 days shown before plus the 7 offered make 13. The cell is clicked again to read
        // the new figure.
        game.See(" Gia hạn ngày: 13 ngày");

        // Wearing and extending have not reordered the rings: the first cell is still the one
        // given to the second resident.
        game.Click(Cells(game)[0]);
        game.See($"{residents[1]} đang mang");
        game.Click("Tháo nhẫn");
        game.Click("Có");
        game.See("Đã tháo nhẫn bang.");
        // Two were worn and one was taken off, so only the leader's star remains.
        game.PlayUntil(() => Cells(game).Count(cell => cell.QuantityText == "*") == 1, 3);

        game.Click("Kho bang");
        // Still five stacks, since sending 12 of 30 shrank the rice without emptying its cell.
        game.PlayUntil(() => Cells(game).Count == 5, 3);
        game.Click(Cells(game).Single(cell => cell.NameItem == "lệnh bài bang"));
        game.Click("Xóa");
        // The deletion is confirmed three times before the reply comes.
        for (var press = 0; press < 3; press++)
            game.Click("Có");
        game.See("Đã xóa Lệnh bài bang khỏi kho bang.");
        game.PlayUntil(() => Cells(game).Count == 4, 3);
        Assert.True(game.Shows("Đã xóa Lệnh bài bang"));
        // Sorted as numbers, because as text "18" and "20" would come before "3". The 18 is the
        // rice left after the gift.
        Assert.Equal(["3", "5", "18", "20"], Cells(game).Select(cell => cell.QuantityText).OrderBy(int.Parse));
        game.AssertWallet();
    }

    [Fact]
    public void A_member_sees_the_rings_but_neither_sends_nor_gives()
    {
        using var game = TestGame.Playing(wire);
        game.JoinOpenGuild();
        game.Visit<NPCSanhBangHoi>();
        game.Click("Sảnh Bang Hội");
        game.Click("Kho bang");
        game.PlayUntil(() => Cells(game).Count > 0, 3);
        // The quantities are copied out now, to be compared once the refused deletion has been
        // answered.
        var stock = Cells(game).Select(cell => cell.QuantityText).ToList();
        game.Click(Cells(game)[0]);
        Assert.False(game.CanClick("Gửi"));
        // The delete is offered to all, and only the leader's goes through.
        game.Click("Xóa");
        for (var press = 0; press < 3; press++)
            game.Click("Có");
        game.See("Chỉ bang chủ mới làm được việc này.");
        Assert.Equal(stock, Cells(game).Select(cell => cell.QuantityText));
        game.Click("Nhẫn bang");
        game.PlayUntil(() => Cells(game).Count == 3, 3);
        game.Click(Cells(game)[0]);
        game.See("Chưa có người mang");
        // One usable button among the three is enough to fail this.
        Assert.False(game.CanClick("Trao nhẫn") || game.CanClick("Tháo nhẫn") || game.CanClick("Gia hạn"));
        game.Picture("UIKhoBang-member");
    }

    /// <summary>
    /// The search stays inside the storage popup, so item cells on other screens don't count, and
    /// hidden cells are dropped to keep counts and indexes true to what the player sees.
    /// </summary>
    static List<ItemVatPham> Cells(TestGame game) =>
        [.. game.All<ItemVatPham>(game.Popup<UIKhoBang>()).Where(cell => cell.IsShown)];

    /// <summary>
    /// A name that the world doesn't know gives null despite the mark, and the caller then fails on
    /// using it.
    /// </summary>
    static Character Resident(Character me, string name) => me.World.Characters.Named(name)!;
}
