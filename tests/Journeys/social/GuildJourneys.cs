/*
 * Plays the two ways into a guild, founding one and applying to one, and checks that the
 * membership reaches the player's own name plate as well as a bystander. The bystander is a bot
 * that joins the map beforehand, so its latest SPWAN_PLAYER message shows what others are told.
 * Register submits the founding form and leaves the outcome to its caller, because one attempt is
 * meant to be refused.
 */
namespace DongHanh.Journeys;

public sealed class GuildJourneys : IDisposable
{
    readonly LiveWire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void A_player_founds_a_guild_and_everybody_sees_it_on_the_name_plate()
    {
        using var game = TestGame.Playing(wire);
        using var other = new Bot(wire, "binh").Join();
        var founder = game.Visit<NPCTaoBang>();
        game.Picture("NPCTaoBang");
        game.Click("Tạo bang");
        game.Picture("UITaoBangHoi-blank");
        game.Click("Chọn biểu tượng");
        game.PlayUntil(() => game.All<ItemIconClan>().Count == 9);
        game.Click(game.All<ItemIconClan>()[1]);
        game.Picture("UITaoBangHoi-emblems");
        game.Click("Chọn");
        game.Type("Tên bang", "sen hồng");
        // The tag is typed on purpose: the guild list must later show it letter by letter instead
        // of applying it as a text size.
        game.Type("Công cáo", "<size=999>Vui là chính");
        Register(game);
        game.See("Tên bang này đã có người dùng.");
        // Only the name is typed again, so the form has to keep the emblem and notice after a
        // refusal.
        game.Type("Tên bang", "Trống Đồng");
        game.Picture("UITaoBangHoi");
        Register(game);
        game.PlayUntil(() => !founder.IsShown);

        game.AssertWallet();
        Assert.True(game.Shows("TRỐNG ĐỒNG"));
        var card = other.Last("SPWAN_PLAYER");
        // The card carries the name as typed, while the plate above shows it in capitals.
        Assert.Equal((5, "Trống Đồng"), (card.Int("IDBang"), card.Text("NameGuild")));
        game.WalkTo<NPCSanhBangHoi>();
        game.Picture("NPCSanhBangHoi");
        game.Click("Danh sách bang");
        game.See("<size=999>Vui là chính");
        Assert.False(game.CanClick("Xin vào"));
    }

    /// <summary>
    /// The first guild answers with an approval by one of its people, the second admits at once.
    /// Both are found by a lower-case part of their name.
    /// </summary>
    [Theory]
    [InlineData("sen", "Cô Thắm đã duyệt đơn.", 2, "SEN HỒNG")]
    [InlineData("mục", "Bạn đã vào bang Mục Đồng!", 3, "MỤC ĐỒNG")]
    public void A_member_wears_the_guild_as_soon_as_it_lets_them_in(string search, string welcome, int id, string plate)
    {
        using var game = TestGame.Playing(wire);
        using var other = new Bot(wire, "binh").Join();
        game.Visit<NPCTaoBang>();
        game.Click("Danh sách bang");
        game.See("Lũy Tre Xanh");
        game.Picture("UIDSBangHoi");
        game.Click("Sau");
        game.See("Chưa thấy bang hội nào");
        game.Type("Tìm bang theo tên", search);
        game.Click("Tìm");
        game.PlayUntil(() => game.CanClick("Xin vào"));
        game.Click("Xin vào");
        game.See(welcome);
        Assert.False(game.CanClick("Xin vào"));

        Assert.Equal((id, plate), (PlayerManager.player.IDBang, game.Avatar.playerName.NameGuild));
        Assert.Equal(id, other.Last("SPWAN_PLAYER").Int("IDBang"));
        // The player's own card is sent out as well, and the client must not list itself among the
        // other players because of it.
        Assert.DoesNotContain(NetworkClient.IDSocket_Local, NetworkClient.serverPlayer.Keys);
        game.Escape();
        game.Visit<NPCSanhBangHoi>();
    }

    /// <summary>
    /// Confirms the price of 1000 but waits for no result. The caller must check for the refusal or
    /// the new guild.
    /// </summary>
    static void Register(TestGame game)
    {
        game.Click("Đăng ký");
        game.See("tạo clan với giá 1000");
        game.Click("Có");
    }
}
