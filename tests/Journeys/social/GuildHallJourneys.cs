/*
 * Plays a guild founder through the hall: contributing gold, then brewing a pet into an elixir.
 * Found creates the guild through the registration screen and must run before either test can
 * enter the hall. The tests then act on screen and check the outcome against server values read
 * through OnServer, so displayed and stored numbers have to agree.
 */
namespace DongHanh.Journeys;

public sealed class GuildHallJourneys : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so tests share no server state. The game, a using
    /// local, is disposed before this wire.
    /// </summary>
    readonly LiveWire wire = new();

    public void Dispose() => wire.Dispose();

    /// <summary>
    /// Returns once the client itself knows about the guild, plus two seconds of play. The notice
    /// typed here is the one the hall test looks for, so change both together.
    /// </summary>
    internal static void Found(TestGame game)
    {
        game.Visit<NPCTaoBang>();
        game.Click("Tạo bang");
        game.Click("Chọn biểu tượng");
        // The emblems arrive after the dialog opens, and taking index 0 from an empty list would
        // throw.
        game.PlayUntil(() => game.All<ItemIconClan>().Count > 0);
        game.Click(game.All<ItemIconClan>()[0]);
        game.Click("Chọn");
        game.Type("Tên bang", "Đồng Lúa");
        game.Type("Công cáo", "Cùng nhau gặt hái");
        game.Click("Đăng ký");
        game.Click("Có");
        game.PlayUntil(() => PlayerManager.player.HasGuild());
        game.Play(2);
    }

    [Fact]
    public void A_founder_opens_the_hall_and_sees_fund_and_points_rise_after_contributing()
    {
        using var game = TestGame.Playing(wire);
        Found(game);

        game.Visit<NPCSanhBangHoi>();
        game.Click("Sảnh Bang Hội");
        game.See("Công cáo: Cùng nhau gặt hái");
        game.See("Điểm cống hiến của bạn: 0");
        game.Picture("UISanhBangHoi");

        game.Click("Cống hiến");
        game.Click("Góp vàng");
        game.Click("Tiếp");
        game.See("để cống hiến bang hội không?");
        game.Click("Có");
        game.See("+10 điểm cống hiến");
        game.Picture("UICongHienGuild");
        game.Escape();
        game.Click("Sảnh Bang Hội");
        game.See("Điểm cống hiến của bạn: 10");
        game.See("Đang online");
        // The fund is read from the server and then looked for on screen, so the test depends on
        // no fixed gold value.
        var fund = game.OnServer(me => LocalServer.Guild.Of(me)!.Fund);
        Assert.True(fund > 0);
        game.See(fund.ToStringN0());
        game.Picture("UISanhBangHoi-contributed");
        game.AssertWallet();
    }

    [Fact]
    public void A_member_brews_a_pet_in_the_furnace_waits_for_it_and_finds_the_elixir_in_the_pet_bag()
    {
        using var game = TestGame.Playing(wire);
        Found(game);
        // Both values are noted before brewing: the lotus count must drop by two, and the carried
        // pet must still be the same one afterwards.
        var (lotus, carried) = (game.Owned("HOA_SEN"), game.OnServer(me => me.RequirePet().Id));
        var chicken = game.OnServer(me => me.Pets.First(pet => pet.Species.Id == "ga").Id);
        game.Visit<NPCSanhBangHoi>();
        game.Click("Sảnh Bang Hội");
        game.Click("Luyện đan");
        game.PlayUntil(() => game.All<ItemDanDuoc>().Count == 3, 3, "the recipes are listed");
        var furnace = game.All<UILuyenDan>().Single();

        game.Click(game.All<ItemDanDuoc>().Single(row => row.InfoText.Contains("Linh hỏa đan")).btnClick);
        game.See("Thời gian luyện đan: 60 giây");
        game.PlayUntil(() => game.All<ItemNguyenLieuKho>().Any(slot => slot.QuantityText.Contains("/2")), 3, "lotus");
        // The lotus slot is filled in by now, but the furnace must refuse to start until a pet is
        // chosen as main material.
        Assert.False(furnace.CanBrew);
        game.Click(furnace.itemNguyenLieuChinh);
        game.ClickPet(chicken);
        game.Click("Chọn");
        game.PlayUntil(() => furnace.CanBrew, 3, "the chicken is the main material");
        game.Picture("UILuyenDan-ready");
        game.Click("Luyện đan");
        // The prefix "00:00:5" fits 59 down to 50 seconds, which leaves the check about ten
        // seconds to catch a 60 second brew.
        game.PlayUntil(() => furnace.TimeText.StartsWith("Thời gian:<br>00:00:5"), 3, "the countdown runs");
        // The lotus is gone while the brew still runs, so the cost is taken at the start and not
        // at harvest.
        Assert.Equal(lotus - 2, game.Owned("HOA_SEN"));
        game.Click(game.All<ItemDanDuoc>()[0].btnClick);
        game.See("Lò đang có người nấu");
        game.Picture("UILuyenDan-brewing");

        // 62 seconds cover the 60 second brew with two to spare.
        game.Play(62);
        game.PlayUntil(() => furnace.CanHarvest, 3, "the brew is done");
        game.Click("Thu hoạch");
        game.See("Bạn đã thu hoạch 1 Linh hỏa đan");
        // Harvesting must put the furnace back to idle: no current brew, no chosen material and an
        // empty timer.
        game.PlayUntil(() => furnace.infodangnau is null && furnace.CanBrew is false && furnace.TimeText == "", 3);
        Assert.Equal(1, game.Owned("DAN_LINH_HOA"));
        Assert.DoesNotContain(chicken, game.OnServer(me => me.Pets.ConvertAll(pet => pet.Id)));
        Assert.Equal(carried, game.OnServer(me => me.RequirePet().Id));
        game.Escape();
        game.Escape();
        game.OpenPetInfo();
        game.Click("Đan dược");
        game.See("+1.200");
        game.Picture("UIInfoPet-guild-elixir");
        game.AssertWallet();
    }
}
