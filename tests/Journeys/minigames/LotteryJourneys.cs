/*
 * Plays both lottery games of the same NPC: numbered tickets with an evening draw, and a scratch
 * ticket that pays when it is put away. The first test buys tickets, moves the time to the draw,
 * and collects the jackpot once. The second wipes the ticket with pointer strokes made by Scratch
 * and checks when it may be closed. Both load the server's dice before the draw they depend on,
 * and compare the wallet before and after.
 */
using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class LotteryJourneys
{
    // 18:00 in the players' time zone, on the day that the test clock starts.
    static readonly TimeSpan UntilTheDraw =
        new DateTimeOffset(2026, 3, 14, 18, 0, 0, TimeSpan.FromHours(7)) - TestMachine.Start;

    [Fact]
    public void Tickets_on_a_typed_number_are_bought_listed_and_after_the_evening_draw_pay_the_jackpot_that_the_bubble_calls()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        TrialJourneys.WalkToTheFair(game);
        var npc = game.WalkTo<NPCVeSo>();
        game.Picture("KhuVuiChoi-lottery");

        game.Click("Mua vé số");
        var prompt = game.Popup<UIInputText>();
        // A sign, one digit, three digits, letters and a leading space must all leave the prompt
        // open; a number is exactly two digits, so seven is typed as 07.
        foreach (var refused in (string[])["+5", "7", "100", "ab", " 5"])
        {
            game.Type(game.All<TextField>(prompt).Single(), refused);
            game.Click("Next");
            Assert.True(prompt.IsShown, refused);
        }
        game.Type(game.All<TextField>(prompt).Single(), "07");
        game.Picture("UIInputText-lottery");
        game.Click("Next");
        game.Type("Số lượng", "0");
        game.Click("Tiếp");
        game.See("Số lượng phải từ 1 trở lên.");
        // Neither the refused numbers nor the quantity of zero may have reached the server.
        Assert.DoesNotContain(wire.Requests, request => request.Route.Contains("VeSos/buy"));

        var price = Price.Of(NPCVeSo.PRICE_MUA_VE_SO).Amount;
        var gems = PlayerManager.player.Coin;
        npc.OpenMenu();
        game.Click("Mua vé số");
        game.Type(game.All<TextField>(game.Popup<UIInputText>()).Single(), "07");
        game.Click("Next");
        game.Type("Số lượng", "5000");
        // The field itself limits the quantity: 5000 turns into 999 while typing, before anything
        // is confirmed.
        Assert.Equal("999", game.Field("Số lượng").Text);
        game.Type("Số lượng", "3");
        game.Click("Tiếp");
        game.See("Bạn có muốn tiếp tục mua  3 tờ vé số: 07 không?");
        game.Picture("UIXacNhanYesNo-lottery");
        // The confirming button is found by its caption, the total price. N0 may group with
        // commas, while the game groups with dots.
        game.Click($"{3 * price:N0}".Replace(',', '.'));
        game.See("Bạn đã mua 3 tờ vé số 07");
        Assert.Equal(gems - 3 * price, PlayerManager.player.Coin);
        game.AssertWallet();

        npc.OpenMenu();
        game.Click("Vé đã mua");
        game.See("Kỳ xổ ngày 14/03: 07 x3");
        game.Picture("ThongBaoGame-lottery");
        ThongBaoGame.instance!.Close();

        npc.OpenMenu();
        game.Click("Dò vé số");
        game.See("Vé của bạn chưa đến giờ xổ (18:00).");

        // The dice draw 07 at six in the evening.
        wire.Run(world => world.Dice.Loaded = 0.07);
        // The machine's clock and the server are moved by the same span, so that both have reached
        // the draw.
        game.Machine.Clock.Advance(UntilTheDraw);
        wire.Step(UntilTheDraw);
        game.Travel("MapMain");
        game.Travel("KhuVuiChoi");
        // The NPC is looked up again after leaving the map and coming back, and the result is read
        // from this one.
        npc = game.WalkTo<NPCVeSo>();
        var name = PlayerManager.player.Name;
        game.PlayUntil(() => npc.kqxs is not null, what: "the day's result");
        Assert.Equal("07", npc.kqxs!.SoXo);
        Assert.Contains(name, npc.kqxs.NamePlayers);
        game.PlayUntil(() => npc.index_chat >= 0, 8, "the first winner is called");
        Assert.Contains("vừa trúng đặt biệt 70.000 số 07", game.Texts.Single(text => text.StartsWith("Chúc mừng bạn")));
        game.Picture("KhuVuiChoi-lottery-result");

        // Read again because the purchase has changed the wallet since the first reading. The
        // prize is 70.000 for each ticket, so three pay 210.000.
        gems = PlayerManager.player.Coin;
        npc.OpenMenu();
        game.Click("Dò vé số");
        game.See("+210.000");
        Assert.StartsWith("Chúc mừng bạn trúng giải độc đắc", game.Notice);
        Assert.Equal(gems + 3 * 70000, PlayerManager.player.Coin);
        game.AssertWallet();
        npc.OpenMenu();
        // Checking a second time finds no ticket: collecting the prize uses the tickets up, so it
        // cannot be paid twice.
        game.Click("Dò vé số");
        game.See("Bạn không có vé nào để dò.");
        game.AssertWallet();
    }

    [Fact]
    public void The_scratch_ticket_is_wiped_cell_by_cell_and_only_then_put_away_with_its_prize()
    {
        // Played without residents, unlike the draw above.
        using var wire = new LiveWire(options => options with { HasResidents = false });
        using var game = TestGame.Playing(wire);
        TrialJourneys.WalkToTheFair(game);
        var npc = game.WalkTo<NPCVeSo>();
        // Every cell wins the smallest multiplier.
        wire.Run(world => world.Dice.Loaded = 0.01);
        var gems = PlayerManager.player.Coin;

        game.Click("Vé số bí ẩn");
        var ticket = game.Popup<NPCVeSoBiAn>();
        game.PlayUntil(() => ticket.hinhRemoveVeSoBiAn.IsShown, what: "the ticket is laid out");
        Assert.Equal(4, ticket.KeyTrungThuong.Count);
        Assert.Equal(4, ticket.sotientrungthuong);
        var row = ticket.listSoTrungThuong.Select(cell => cell.txtNumber.Text).ToList();
        var cells = ticket.itemVeSoBiAnList.Select(cell => cell.txtNumber.Text).ToList();
        Assert.All(row.Concat(cells), text => Assert.Matches("^[0-9][0-9]$", text));
        // Every number of the row wins here, so each stands in exactly one of the nine cells.
        Assert.Equal(row.Order(), cells.Intersect(row).Order());
        Assert.Equal(9, cells.Distinct().Count());
        Assert.DoesNotContain("99", cells);
        Assert.False(ticket.objButtonClose.IsActive);
        game.Picture("NPCVeSoBiAn");

        Scratch(game, ticket.listSoTrungThuong);
        // The row and six of the nine cells are wiped first, to show that the close button waits
        // for the last three.
        Scratch(game, ticket.itemVeSoBiAnList.Take(6));
        Assert.False(ticket.objButtonClose.IsActive);
        game.Picture("NPCVeSoBiAn-scratching");
        Scratch(game, ticket.itemVeSoBiAnList.Skip(6));
        Assert.True(ticket.objButtonClose.IsActive);
        game.Picture("NPCVeSoBiAn-scratched");

        game.Click(ticket.objButtonClose);
        Assert.False(ticket.IsShown);
        // The ticket costs 1 gem and each of the four winning numbers pays 10.000, so the wallet
        // ends 39.999 higher.
        Assert.Equal(gems - 1 + 4 * 10000, PlayerManager.player.Coin);
        game.AssertWallet();
    }

    // A stroke from the left of each row of cells to its right, as a finger would wipe it.
    static void Scratch(TestGame game, IEnumerable<ItemVeSoBiAn> cells)
    {
        var input = game.Stage.Input;
        foreach (var line in cells.GroupBy(cell => MathF.Round(game.PixelOf(cell).Y)))
        {
            var (left, right) = (game.PixelOf(line.First()), game.PixelOf(line.Last()));
            // The pointer is pressed 20 pixels to the left of the first cell, so the stroke enters
            // the cell from outside.
            input.MovePointer(left - new Vector2(20, 0));
            input.PressPointer();
            // Eleven positions, from 0 to 1 in tenths, with a game step before each move, so that
            // the game sees the pointer on its way and not just at the ends. The divisor is a
            // float; whole-number division would give 0 until the last position.
            for (var i = 0; i <= 10; i++)
            {
                game.Step();
                input.MovePointer(Vector2.Lerp(left, right, i / 10f));
            }
            input.ReleasePointer();
            game.Step(2);
        }
    }
}
