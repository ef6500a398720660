namespace DongHanh.Journeys;

public sealed class GuildHallJourneys : IDisposable
{
    readonly LiveWire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void A_founder_opens_the_hall_and_sees_fund_and_points_rise_after_contributing()
    {
        using var game = TestGame.Playing(wire);
        game.Visit<NPCTaoBang>();
        game.Click("Tạo bang");
        game.Click("Chọn biểu tượng");
        game.PlayUntil(() => game.All<ItemIconClan>().Count > 0);
        game.Click(game.All<ItemIconClan>()[0]);
        game.Click("Chọn");
        game.Type("Tên bang", "Đồng Lúa");
        game.Type("Công cáo", "Cùng nhau gặt hái");
        game.Click("Đăng ký");
        game.Click("Có");
        game.PlayUntil(() => PlayerManager.player.HasGuild());
        game.Play(2);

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
        game.AssertWallet();
    }
}
