/*
 * Drives the auction tab of the activities window, once for bidding and once for the order of its
 * rows. AtTheAuction starts a game, waits for the events to load and opens the tab, and the
 * calling test owns and disposes the game. Panel, Row and Order search the window afresh on each
 * call, so they keep working after it has been closed and opened again.
 */
namespace DongHanh.Journeys;

public sealed class AuctionJourneys : QuietJourney
{
    const int Drum = 401;

    [Fact]
    public void A_bid_is_outbid_live_taken_back_for_the_penalty_and_a_bad_bid_is_told_why()
    {
        using var game = AtTheAuction();
        var panel = Panel(game);
        game.PlayUntil(() => game.All<ItemDauGia>(panel).Count == 4);
        var drum = Row(game, Drum);
        // Accepts minutes alone or with seconds, such as 12m or 12m 5s.
        Assert.Matches("^\\d+m( \\d+s)?$", drum.TimeText);
        game.Picture("UIDauGia");

        game.Click("Trả giá", drum);
        game.Picture("UIInputNhapSoLuong-bid");
        // Just under the lowest bid of 20,000; exactly 20,000 is accepted further down. Each
        // refusal closes the input, so the bid button is clicked again.
        game.Answer("19000", "Đặt cược");
        game.See("Giá cược phải từ 20.000 vàng trở lên.");
        game.Click("Trả giá", drum);
        game.Answer("99999999", "Đặt cược");
        game.See("Bạn không đủ vàng để trả giá này.");
        game.Click("Trả giá", drum);
        game.Answer("20000", "Đặt cược");
        game.PlayUntil(() => game.Shows("MINHKHOI") && game.CanClick("Hủy giá"));
        game.AssertWallet();

        var rival = new Bot(wire, "doithu").Join();
        // The rival bids over the live connection, so the player's open panel has to change
        // without a refresh. Taking a bid back is offered only to the leader.
        rival.Emit("DAU_GIA", new { ID = Drum, PriceDauGia = 21000 });
        game.See("doithu đã trả giá cao hơn bạn");
        game.PlayUntil(() => game.Shows("21.000") && !game.CanClick("Hủy giá"));
        game.Picture("UIDauGia-outbid");

        game.Click("Trả giá", drum);
        game.Answer("22000", "Đặt cược");
        game.PlayUntil(() => game.CanClick("Hủy giá"));
        // Read while the bid of 22,000 stands. Taking it back lowers this sum by just the 2000
        // penalty, so the bid itself had not been deducted.
        var gold = PlayerManager.player.Gold;
        game.Click("Hủy giá", drum);
        game.See("Phí phạt (-2000");
        game.Click("Có");
        // Closed before the answer, the panel still has the penalty taken.
        game.Popup<UIHoatDong>().Close();
        game.PlayUntil(() => PlayerManager.player.Gold == gold - 2000);
        game.AssertWallet();

        OpenAuction(game);
        // With the 22,000 withdrawn, the rival's 21,000 leads again.
        game.PlayUntil(() => game.Shows("21.000") && game.Shows("doithu"));
        Assert.False(game.CanClick("Hủy giá"));
    }

    [Fact]
    public void Rows_dragged_into_the_players_order_keep_it_over_a_refresh_and_a_new_opening()
    {
        using var game = AtTheAuction();
        var panel = Panel(game);
        game.PlayUntil(() => game.All<ItemDauGia>(panel).Count == 4);
        var rows = Order(game);
        var last = game.All<ItemDauGia>(panel).Single(row => row.id == rows[^1]);
        var first = game.All<ItemDauGia>(panel).Single(row => row.id == rows[0]);

        game.Drag(last, game.PixelOf(first) + new Vector2(0, 20));
        // The dragged row moves to the front and the others keep their order: a, b, c, d becomes
        // d, a, b, c.
        int[] wanted = [rows[^1], .. rows[..^1]];
        Assert.Equal(wanted, Order(game));
        Assert.Equal(wanted, panel.PinnedIds);
        game.Picture("UIDauGia-dragged");

        game.Click("Làm mới");
        // The order is already right before the refresh, so there is no change to wait for; the
        // game just plays on to let the answer arrive.
        game.Play(0.5f);
        Assert.Equal(wanted, Order(game));
        game.Popup<UIHoatDong>().Close();
        OpenAuction(game);
        game.Play(0.5f);
        Assert.Equal(wanted, Order(game));
        game.Click("Chi tiết");
        game.See("Phiên đấu giá đồ cổ");
    }

    /// <summary>
    /// Takes the ids in the order All returns the rows, so it relies on that being the displayed
    /// order.
    /// </summary>
    static int[] Order(TestGame game) =>
        [.. game.All<ItemDauGia>(Panel(game)).Where(row => row.IsActive).Select(row => row.id)];

    static ItemDauGia Row(TestGame game, int id) => game.All<ItemDauGia>(Panel(game)).Single(row => row.id == id);

    TestGame AtTheAuction()
    {
        var game = TestGame.Playing(wire);
        // The null-conditional makes a manager that does not exist yet count as not loaded.
        game.PlayUntil(() => UIEventManager.instance?.IsLoadEventDone == true);
        OpenAuction(game);
        return game;
    }

    // The auction is a tab of the activities hub, which the top strip opens.
    static void OpenAuction(TestGame game)
    {
        game.Click("Hoạt động");
        game.Click("Đấu giá");
    }

    /// <summary>
    /// The hub can hold several tabs, so the one active panel is chosen.
    /// </summary>
    static UIDauGia Panel(TestGame game) =>
        game.All<UIDauGia>(game.Popup<UIHoatDong>()).Single(panel => panel.IsActive);
}
