/*
 * Checks the timed trial rooms: the day's free entry, the ticket, and the price in gems once both
 * are gone. It also holds the walk to the fair that the other minigame journeys start with. Entry
 * goes through the NPC, a number to be typed and a choice of payment, while a room that is still
 * running is entered again directly. Time is moved by hand, so a room of ten minutes ends at once.
 */
using DongHanh.Content.Catalogue;
using DongHanh.Content.Maps;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class TrialJourneys : QuietJourney
{
    /// <summary>
    /// Expects the player on MapMain. The player is set down 3 units from the exit and walks the
    /// rest, because the exit reacts to being walked into; the method returns when the fair has
    /// been reached.
    /// </summary>
    internal static void WalkToTheFair(TestGame game)
    {
        var exit = MapFile.Load("MapMain")!.Exits.Single(exit => exit.Target == "KhuVuiChoi");
        game.PlaceAt(exit.Position + new Vector2(0, 3));
        game.WalkTo(exit.Position, () => game.IsOpen<UINextScene>());
        game.AwaitArrival();
    }

    /// <summary>
    /// The number exists once the NPC has been asked, so the popup is awaited before the code is
    /// read from the server.
    /// </summary>
    static void ReadTheNumber(TestGame game)
    {
        game.WalkTo<NPCVuotAi>();
        game.Click("Vượt ải");
        game.Popup<UICaptchaNumber>();
        game.Answer(game.OnServer(me => Trials.CodeFor(me))!, "OK");
    }

    /// <summary>
    /// Null while no timer is shown, so callers have to wait for it.
    /// </summary>
    static UITimeDown? Clock() =>
        VatPhamBuffManager.instance!.tfItemInstall.Children.OfType<UITimeDown>().FirstOrDefault(timer => timer.IsShown);

    /// <summary>
    /// Turns a text such as 9m 58s into 9 * 60 + 58 = 598; both parts must be present.
    /// </summary>
    static int Seconds(string text) => int.Parse(text.Split('m')[0]) * 60 + int.Parse(text.Split(' ')[1].TrimEnd('s'));

    [Fact]
    public void The_free_entry_of_the_day_opens_a_timed_room_that_is_entered_again_without_a_ticket()
    {
        using var game = TestGame.Playing(wire);
        WalkToTheFair(game);
        Assert.Equal("KhuVuiChoi", MapScenesManager.instance.KeyMap);
        game.Picture("KhuVuiChoi-walk");

        ReadTheNumber(game);
        game.See("1. Vé free / ngày");
        game.Picture("UIChonTypeVuotAi");
        game.Click("1. Vé free / ngày");
        game.Click("Có");
        game.AwaitArrival();
        Assert.StartsWith("VuotAi-", MapScenesManager.instance.KeyMap);
        // The pattern also turns down a missing clock and an empty text, which Seconds could not
        // parse.
        game.PlayUntil(() => Clock() is { Text.Length: > 0 }, what: "the clock");
        var clock = Clock()!;
        var first = Seconds(clock.Text);
        // The room lasts 600 seconds, and a few of them may pass before the clock is read.
        Assert.InRange(first, 595, 599);
        game.Play(2);
        // Two seconds are played, with one second of room on either side for rounding.
        Assert.InRange(Seconds(clock.Text), first - 3, first - 1);
        game.Picture("VuotAi");

        game.Travel("KhuVuiChoi");
        Assert.False(clock.IsShown);
        game.WalkTo<NPCVuotAi>();
        // No number and no choice of payment this time: the room opened before is still running.
        game.Click("Vượt ải");
        game.AwaitArrival();
        Assert.StartsWith("VuotAi-", MapScenesManager.instance.KeyMap);

        game.AssertWallet();
    }

    [Fact]
    public void Once_the_free_entry_is_spent_a_ticket_or_its_price_opens_the_room()
    {
        using var game = TestGame.Playing(wire);
        var ticket = ItemKind.Named("VE_VUOT_AI");
        game.OnServer(me =>
        {
            me.Give(ticket);
            return 0;
        });
        WalkToTheFair(game);
        Assert.Equal("KhuVuiChoi", MapScenesManager.instance.KeyMap);

        // Each room lasts its ten minutes; then the gate asks for a ticket again.
        foreach (var choice in new[] { "1. Vé free / ngày", "1. Vé vượt ải", "1. 5" })
        {
            var (tickets, gems) = (game.Owned("VE_VUOT_AI"), PlayerManager.player.Coin);
            ReadTheNumber(game);
            game.See(choice);
            game.Click(choice);
            game.Click("Có");
            game.AwaitArrival();
            Assert.StartsWith("VuotAi-", MapScenesManager.instance.KeyMap);
            Assert.Equal(tickets - (choice.Contains("Vé vượt ải") ? 1 : 0), game.Owned("VE_VUOT_AI"));
            Assert.Equal(gems - (choice == "1. 5" ? 5 : 0), PlayerManager.player.Coin);
            game.AssertWallet();

            // One second more than the room's 600, on the machine's clock and on the server.
            game.Machine.Clock.Advance(TimeSpan.FromSeconds(601));
            wire.Step(TimeSpan.FromSeconds(601));
            game.PlayUntil(() => MapScenesManager.instance.KeyMap == "MapMain", 5, "the way out of the ended room");
            game.AwaitArrival();
            // The ended room puts the player out on MapMain, and the next pass has to start at the
            // fair.
            WalkToTheFair(game);
        }
    }
}
