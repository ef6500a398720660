/*
 * Plays the points contest and the milestone board through a real client and checks the server's
 * answers beside the screen. AddPoints writes scores straight into the world, so each scenario
 * starts from known standings instead of earning them. Tiers and Cells then read the visible rows
 * of a popup again at each call, because claiming changes what is shown. The first journey needs
 * its order: prizes can be claimed only once the clock has moved past the contest.
 */
using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class TopRewardJourneys : QuietJourney
{
    const int Contest = 10;

    [Fact]
    public void A_board_shows_its_prize_tiers_and_the_winner_claims_its_own_at_the_next_login()
    {
        var rival = new Bot(wire, "doithu");
        var third = new Bot(wire, "hangba");
        // With 120 points given to the player below, the standings are 120, 70 and 10, so the
        // rival is second and the third bot third.
        wire.Run(world =>
        {
            AddPoints(world, rival.PlayerId, 70);
            AddPoints(world, third.PlayerId, 10);
        });
        using (var game = TestGame.Playing(wire))
        {
            game.OnServer(me => AddPoints(me.World, me.Id, 120));
            game.AwaitArrival();
            game.Visit<NPCEventTichDiem>();
            game.Click("Xếp hạng");
            game.See("120 điểm");
            game.See("70 điểm");
            game.Picture("UIBangXepHangPlayer-HOI_THI_DUA");
            game.Click("Phần thưởng");
            var prizes = game.Popup<UIQuaTopEvent>();
            game.PlayUntil(() => Tiers(game, prizes).Count == 3);
            Assert.Equal([1, 0, 0], Tiers(game, prizes).Select(row => row.Medal));
            // The first tier shows medal 1 and no rank text. The others spell their range in
            // sprites, with tops_11 as the dash: 2, dash, 3 for ranks 2-3, then 4, dash, 1, 0 for
            // ranks 4-10.
            Assert.Equal(
                [
                    "",
                    "<sprite name=tops_2><sprite name=tops_11><sprite name=tops_3>",
                    "<sprite name=tops_4><sprite name=tops_11><sprite name=tops_1><sprite name=tops_0>",
                ],
                Tiers(game, prizes).Select(row => row.RankText)
            );
            game.See("Y.cầu: 100 điểm");
            // Leading is not enough while the contest runs: no tier is claimable, and the server
            // tells the second-placed rival there is no prize yet.
            Assert.DoesNotContain(Tiers(game, prizes), row => row.IsClaimable);
            game.Picture("UIQuaTopEvent");
            Assert.Equal(
                "Bạn không có quà top của sự kiện này.",
                rival.Call("GET EventInfos/GetPhanThuongEvent", new { IDEvent = Contest }).Text
            );
        }

        // Moving the clock a week on closes the contest, which turns the same request from a
        // refusal into the tier "2-3".
        wire.Step(TimeSpan.FromDays(7));
        // Third place asks for 20 points, and ten are not enough.
        Assert.Equal("2-3", rival.Get("EventInfos/GetPhanThuongEvent", new { IDEvent = Contest }));
        Assert.Equal(
            "Bạn không có quà top của sự kiện này.",
            third.Call("GET EventInfos/GetPhanThuongEvent", new { IDEvent = Contest }).Text
        );

        // Logs in by hand on the same wire, since the claim popup must come up during arrival
        // without any click.
        using var next = new TestGame(wire);
        next.LogIn();
        next.Arrive();
        var claim = next.Popup<UIQuaTopEvent>();
        next.PlayUntil(() => Tiers(next, claim).Count(row => row.IsClaimable) == 1);
        Assert.True(Tiers(next, claim)[0].IsClaimable);
        next.See("Chúc mừng bạn đạt hạng 1 Hội Thi Đua");
        next.Picture("UIQuaTopEvent-claim");
        // Counted before the claim, so the check below measures only the two chests won.
        var chests = next.OnServer(me => me.Count(ItemKind.Named("RUONG_VANG")));
        next.Click("Nhận", Tiers(next, claim)[0]);
        next.See("Nhận quà thành công: 2 Rương vàng, 20 Mảnh cờ hội");
        Assert.False(next.IsOpen<UIQuaTopEvent>());
        Assert.Equal(chests + 2, next.OnServer(me => me.Count(ItemKind.Named("RUONG_VANG"))));
        next.AssertWallet();
        var top = new { IDEvent = Contest };
        Assert.StartsWith("Nhận quà thành công: 1 Rương vàng", rival.Post("EventInfos/NhanPhanThuongTopEvent", top));
        // A prize is paid once: the rival's first request succeeds and the identical second one is
        // refused.
        Assert.Equal("Bạn đã nhận quà top rồi.", rival.Call("POST EventInfos/NhanPhanThuongTopEvent", top).Text);
    }

    [Fact]
    public void The_milestone_board_claims_without_reloading_and_keeps_what_has_points_to_spend()
    {
        using var game = TestGame.Playing(wire);
        // The 30 points sit between the milestones: the first needs only reaching, the second
        // costs 10 and can be paid, and the third at 40 stays out of reach and shows its limit.
        game.OnServer(me => AddPoints(me.World, me.Id, 30, festival: 15));
        game.AwaitArrival();
        game.Visit<NPCBangXepHang>();
        game.Click("Mốc Chiến Công");
        var board = game.Popup<UIBangQuaMoc>();
        game.PlayUntil(() => Cells(game, board).Count == 3 && Cells(game, board).All(cell => cell.Price != ""));
        // Past a milestone that needs only reaching, the row says so; one whose points are spent keeps its price.
        Assert.Equal(["Nhận", "10", "40"], Cells(game, board).Select(cell => cell.Price));
        Assert.Equal([true, true, false], Cells(game, board).Select(cell => cell.IsBuyable));
        Assert.True(Cells(game, board)[2].ShowsLimit);
        game.Picture("UIBangQuaMoc");

        game.Click("10", Cells(game, board)[1]);
        game.See("Bạn muốn dùng 10 điểm để đổi không?");
        game.Click("Có");
        game.See("Nhận quà thành công: 5 Ngọc");
        game.AssertWallet();
        // Spending 10 of 30 leaves 20. The paid row stays on the board, whereas the free one below
        // disappears once claimed and takes no points.
        game.PlayUntil(() => board.info!.Diem == 20);
        Assert.Equal(3, Cells(game, board).Count);
        game.Click("Nhận", Cells(game, board)[0]);
        game.See("Nhận quà thành công: 1 Huy chương chiến công, 2 Bình máu nhỏ");
        game.PlayUntil(() => Cells(game, board).Count == 2);
        Assert.Equal(20, board.info!.Diem);
    }

    /// <summary>
    /// Adds to the score already held. Single throws unless exactly one festival has the given id,
    /// so a wrong id fails here and not later on the screen.
    /// </summary>
    static void AddPoints(World world, string characterId, float points, int festival = Contest) =>
        world
            .Feature<EventScores>()
            .Of(world.Characters.Get(characterId), Festival.All.Single(open => open.Id == festival))
            .Points += points;

    static List<ItemUIQuaTopEvent> Tiers(TestGame game, Widget popup) =>
        [.. game.All<ItemUIQuaTopEvent>(popup).Where(row => row.IsActive)];

    static List<ItemUIQuaSanBoss> Cells(TestGame game, Widget popup) =>
        [.. game.All<ItemUIQuaSanBoss>(popup).Where(row => row.IsActive)];
}
