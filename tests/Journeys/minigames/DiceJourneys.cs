/*
 * Plays the dice game and the gem wheel at the fair against a local server, and checks the panels,
 * the emitted events and the player's gems together. Both tests walk to the fair through
 * TrialJourneys, find the game's NPC, and then set server state through wire.Run so that the
 * outcome is known beforehand. The dice test goes from refused bets through one accepted bet to
 * the payout and the history. The wheel test gives the stake to a resident, so the player watches
 * a turn in which their own gems must not move.
 */
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class DiceJourneys
{
    [Fact]
    public void A_bet_on_the_dice_is_checked_sent_once_and_settled_by_the_result_while_the_panel_is_folded()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        TrialJourneys.WalkToTheFair(game);
        var npc = game.WalkTo<NPCTaiXiu>();
        game.Click("Chơi tài xỉu");
        var panel = game.Popup<UITaiXiu>();
        Assert.Equal(
            ["1K", "5K", "10K", "20K", "30K", "50K", "100K"],
            panel.btnMucCuots.Select(button => button.Caption)
        );
        Assert.False(panel.BlockWorldInput);

        // The refusals come in a fixed order: no side chosen, no stake chosen, then too few gems.
        // Each click supplies what the previous message asked for, so the next check is reached.
        game.Click("Đặt cược", within: panel);
        game.See("Bạn chưa chọn cửa");
        game.Click(panel.btnTai);
        game.Click("Đặt cược", within: panel);
        game.See("Bạn chưa chọn tiền đặt cượt");
        // The last button is 100K, more than the player owns at this point.
        game.Click(panel.btnMucCuots[^1]);
        game.Click("Đặt cược", within: panel);
        game.See("Bạn không đủ tiền cượt");
        // All three refusals must be decided before anything is emitted to the server.
        Assert.DoesNotContain(wire.Emitted, sent => sent.Name == EventSocket.DAT_CUOT_TAIXIU);

        // A bet is taken only while the game's clock runs.
        game.PlayUntil(() => npc.chat.IsShown && game.Shows("Thời  gian cược"), 15, "the betting time");
        game.Play(0.5f);
        game.Picture("UITaiXiu");
        // Read before the stake is taken, because both later sums start from this amount.
        var gems = PlayerManager.player.Coin;
        game.Click(panel.btnMucCuots[0]);
        game.Click("Đặt cược", within: panel);
        game.PlayUntil(() => panel.hasDatCuot, what: "the bet is accepted");
        game.See("Bạn đã đặt cược vào của Tài với số tiền 1000");
        Assert.False(panel.panel.IsShown);
        Assert.True(panel.objIconShowGame.IsShown);
        Assert.Equal(gems - 1000, PlayerManager.player.Coin);
        game.AssertWallet();

        // Tapping the folded panel's icon after a bet gives a message instead of unfolding the
        // panel, and the count of sent bets stays at one.
        game.Click(panel.objIconShowGame);
        game.See("Bạn đã đặt cượt rồi");
        Assert.False(panel.panel.IsShown);
        Assert.Single(wire.Emitted, sent => sent.Name == EventSocket.DAT_CUOT_TAIXIU);

        // Three sixes: "TAI" wins.
        wire.Run(world => world.Dice.Loaded = 0.99);
        game.PlayUntil(() => !panel.hasDatCuot, 60, "the game's result");
        game.See("Bạn đã chiến thắng được 1950");
        Assert.Contains("6 6 6", npc.chat.Children.OfType<Widget>().SelectMany(game.All<Label>).First().Text);
        game.Picture("KhuVuiChoi-dice-result");
        // The stake left the wallet when the bet was taken and 1950 comes back, so a won bet of
        // 1000 ends 950 above the start.
        Assert.Equal(gems - 1000 + 1950, PlayerManager.player.Coin);
        game.AssertWallet();

        npc.OpenMenu();
        game.Click("Lịch sử");
        game.See("Kết quả 20 ván gần đây nhất:");
        Assert.Contains("Tài 18 (6 6 6)", game.Texts.Single(text => text.StartsWith("Kết quả 20")));
        game.Picture("ThongBaoGame-dice");
    }

    [Fact]
    public void The_gem_wheel_shows_its_turn_to_the_player_and_calls_its_winner_by_a_name_that_is_shown_as_written()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        TrialJourneys.WalkToTheFair(game);
        var npc = game.WalkTo<NPCVongQuay>();
        var (winner, name) = wire.Run(world =>
        {
            var resident = world.Feature<Residents>().All[0];
            // The bar and the tag are in the name on purpose: the name read back here must later
            // appear unchanged in the bubble's text.
            resident.Profile.Name = "Tí|<b>Tẹo</b>";
            world.State<WheelTurn>().Stakes = [new(resident.Id, 8000)];
            // The turn is given 12 more seconds, which leaves time to open and close the
            // information before the winner is awaited.
            world.State<WheelTurn>().Left = 12;
            return (resident.Id, resident.Name);
        });

        game.Click("Thông tin ván");
        game.PlayUntil(() => game.Shows("Vòng xoay ngọc"), what: "the turn's information");
        var info = game.Texts.Single(text => text.StartsWith("Vòng xoay ngọc"));
        // The player has no stake, hence a chance of zero. The resident's 8000 is the whole pot,
        // and 7.200 is nine tenths of it.
        Assert.Contains("Tỉ lệ thắng: 0.0000%", info);
        Assert.Contains("Số ngọc ăn được: 7.200", info);
        game.Picture("ThongBaoGame-wheel");
        ThongBaoGame.instance!.Close();
        game.Play(1.5f);
        Assert.False(ThongBaoGame.instance.IsShown);

        var gems = PlayerManager.player.Coin;
        game.PlayUntil(() => npc.playerChat.IsShown, 20, "the winner is called");
        Assert.Contains($"Chúc mừng {name} thắng vòng xoay: 7.200", game.Texts);
        game.Picture("KhuVuiChoi-wheel-winner");
        // The resident won, so the player's gems must be the same as before the call.
        Assert.Equal(gems, PlayerManager.player.Coin);
        Assert.NotEqual(winner, PlayerManager.player.IDPlayer);
        game.AssertWallet();
    }
}
