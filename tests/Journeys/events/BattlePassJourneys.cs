/*
 * Checks the battle pass from two sides. The first journey buys points and the VIP ticket on
 * screen and claims rewards, using a bot to show that points belong to each player. The second
 * sends requests straight from a bot, with no game, so the refusals it reads are the server's own.
 * Cell finds a reward by its id in a given window and has to be called again after the window is
 * reopened.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.Journeys;

public sealed class BattlePassJourneys : QuietJourney
{
    [Fact]
    public void Points_and_the_ticket_are_bought_and_reached_rewards_claimed_once()
    {
        using var game = TestGame.Playing(wire);
        game.Click("Hành Trình");
        game.See("Đang có: 0 bxp");
        game.See("Đạt 150 BXP");
        Assert.False(game.CanClick("Nhận"));
        game.Picture("UIBattlePass");

        var gems = PlayerManager.player.Coin;
        game.Click("Mua BXP");
        game.See("Bạn có muốn dùng: 20");
        game.Click("Có");
        game.Answer("5", "Tiếp");
        game.See("để mua 50 điểm BXP không?");
        game.Click("Có");
        game.See("Đang có: 50 bxp");
        // Five units at 20 gems cost 100 and bring 10 points each, hence the 50.
        Assert.Equal(gems - 100, PlayerManager.player.Coin);
        game.AssertWallet();

        // The free rewards of 20 and 50 are reached; the VIP one of 20 waits for the ticket.
        var pass = game.Popup<UIBattlePass>();
        Assert.Equal(
            [501, 503],
            game.All<ItemQuaBattlePassDetail>(pass)
                .Where(cell => cell.IsActive && cell.IsClaimable)
                .Select(cell => cell.data!.ID)
                .Order()
        );
        // A new baseline after the purchase; the ticket check below builds on it.
        gems = PlayerManager.player.Coin;
        game.Click("Nhận", Cell(game, pass, 503));
        game.See("Nhận quà thành công: 10 Ngọc");
        Assert.Equal(gems + 10, PlayerManager.player.Coin);
        game.AssertWallet();

        game.Click("Mở vé VIP");
        game.See("để mở vé pass không?");
        game.Click("Có");
        game.PlayUntil(() => !game.Shows("Mở vé VIP"));
        // The claimed 10 gems came in and the ticket took 300.
        Assert.Equal(gems + 10 - 300, PlayerManager.player.Coin);
        game.AssertWallet();
        // The claim of before is kept over the refresh that the ticket brings.
        Assert.True(Cell(game, pass, 503).IsClaimed);
        game.Click("Nhận", Cell(game, pass, 502));
        game.See("Nhận quà thành công: 20 Ngọc");
        game.AssertWallet();
        game.Picture("UIBattlePass-vip");

        var claim = new { IDEvent = 5, IDPass = 502 };
        var bot = new Bot(wire, "doithu").Join();
        // The bot has no points, so the player's progress and claim must not open the reward for
        // it.
        Assert.Equal("Cần đạt 20 BXP để nhận quà này.", bot.Call("POST BattlePasses/NhanQua", claim).Text);
        game.Click("close");
        game.Click("Hành Trình");
        game.See("Đang có: 50 bxp");
        // The reopened window fills its cells later, and the claim has to come back from the
        // server.
        game.PlayUntil(() => Cell(game, game.Popup<UIBattlePass>(), 502).IsShown);
        Assert.True(Cell(game, game.Popup<UIBattlePass>(), 502).IsClaimed);
        // Even with the ticket, 504 stays out of reach at 50 points.
        Assert.False(Cell(game, game.Popup<UIBattlePass>(), 504).IsClaimable);
    }

    [Fact]
    public void A_bad_quantity_too_little_money_and_a_second_ticket_are_refused_and_cost_nothing()
    {
        var bot = new Bot(wire, "nguoimua").Join();
        int Gems() => wire.Run(world => world.Characters.Get(bot.PlayerId).Balance(Currency.COIN));
        var gems = Gems();
        // Zero, a negative number and 100, the first value above the range, must all be refused
        // before any gems are taken.
        foreach (var units in new[] { 0, -3, 100 })
            Assert.Equal(
                "Mỗi lần chỉ mua được từ 1 đến 99 lượt.",
                bot.Call("POST BattlePasses/buydiem", new { IDEvent = 5, soluong = units }).Text
            );
        Assert.Equal(gems, Gems());

        bot.Post("BattlePasses/MoVePass", new { IDVePass = 5 });
        Assert.Equal(
            "Bạn đã có vé VIP của mùa này.",
            bot.Call("POST BattlePasses/MoVePass", new { IDVePass = 5 }).Text
        );
        // Pays away whatever gems are left after the ticket, so even one unit is too dear. Gems()
        // calls Run from inside Run, so nesting has to work.
        wire.Run(world => world.Characters.Get(bot.PlayerId).Pay(Price.Gems(Gems())));
        Assert.StartsWith("Bạn không đủ", bot.Call("POST BattlePasses/buydiem", new { IDEvent = 5, soluong = 1 }).Text);
        // No refused purchase may have added points.
        Assert.Contains("\"DiemTichLuy\":0", bot.Post("BattlePasses/GetInfo", new { IDEvent = 5 }));
    }

    static ItemQuaBattlePassDetail Cell(TestGame game, UIBattlePass pass, int id) =>
        game.All<ItemQuaBattlePassDetail>(pass).Single(cell => cell.IsActive && cell.data?.ID == id);
}
