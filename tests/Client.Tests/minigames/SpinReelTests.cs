/*
 * Drives the spin panel of the house event through a scripted wire, checking when a spin request
 * goes out and what the panel shows afterwards. Each test starts a playing game, opens the panel
 * through Reels with a chosen number of spins left, and then clicks its buttons. Answers to the
 * spin route are built by Reply, either scripted beforehand or held back and released to test the
 * wait itself. The wire is shared by a test's steps and disposed after it.
 */
using static DongHanh.Client.MiniGames.UIHouseSpin;

namespace DongHanh.Client.Tests;

public sealed class SpinReelTests : IDisposable
{
    const string Spin = "POST EventSpins/spin";

    readonly ScriptedWire wire = new();

    public void Dispose() => wire.Dispose();

    /// <summary>
    /// The symbols are pasted in raw, so a caller brings the JSON quotes itself. Three dollar signs
    /// make only triple braces a hole, which leaves the braces of the JSON literal.
    /// </summary>
    static string Reply(string symbols, int turns, int match = 3) =>
        $$$"""{"SoLuongQua":1200,"Symbols":[{{{symbols}}}],"Match":{{{match}}},"PSpin":{"IDEvent":45,"Coin":"1,250,000","CurrentLap":{{{turns}}}}}""";

    static UISpin Reels(int turns)
    {
        var reels = PopupManage.Open<UISpin>();
        reels.SetInfo(
            new PlayerSpinResponse
            {
                IDEvent = 45,
                CurrentLap = turns,
                Coin = "1,250,000",
            }
        );
        return reels;
    }

    [Fact]
    public void Taps_while_a_spin_is_asked_for_or_the_reels_turn_send_nothing_more()
    {
        using var game = TestGame.Playing(wire);
        var reels = Reels(10);
        Assert.Equal(("1.250.000", "10/100"), (reels.Gold, reels.Turns));
        // The held answer keeps the first request pending, so the direct Post_Spin call meets a
        // spin that is still being asked for.
        var held = wire.Hold(Spin);
        game.Click(reels.btnSpin);
        reels.Post_Spin().Forget();
        game.Step();
        Assert.Single(wire.RequestsTo(Spin));

        held.Release(Reply("\"GOLD\",\"SPIN\",\"GOLD\"", 9, match: 2));
        game.PlayUntil(() => reels.Reels.All(reel => reel.IsTurning));
        // The button stays clickable while the reels turn, so Post_Spin itself has to drop the
        // second call.
        Assert.True(reels.btnSpin.Interactable);
        reels.Post_Spin().Forget();
        game.Play(2);
        Assert.Single(wire.RequestsTo(Spin));
        game.PlayUntil(() => reels.Reels.All(reel => !reel.IsTurning), 2);
        Assert.Equal([0, 4, 0], reels.Reels.Select(reel => reel.currentIndex));
        Assert.Equal(("1.200", "9/100"), (reels.Result, reels.Turns));
    }

    /// <summary>
    /// The first row has a symbol that is refused by name, the second has two symbols for three
    /// reels. The spins left still come from the reply, 7 rather than the 8 set before.
    /// </summary>
    [Theory]
    [InlineData("\"GOLD\",\"STAR\",\"GOLD\"", "STAR")]
    [InlineData("\"GOLD\",\"GOLD\"", "GOLD|GOLD")]
    public void A_result_that_cannot_be_read_turns_no_reel_and_still_shows_the_spins_left(string symbols, string told)
    {
        using var game = TestGame.Playing(wire);
        wire.Reply(Spin, Reply(symbols, 7));
        var reels = Reels(8);
        game.Click(reels.btnSpin);
        game.See($"Không đọc được kết quả quay ({told}).");
        Assert.All(reels.Reels, reel => Assert.False(reel.IsTurning));
        Assert.Equal(("7/100", ""), (reels.Turns, reels.Result));
        Assert.True(reels.btnSpin.Interactable);
    }

    [Fact]
    public void A_bet_above_the_spins_left_is_refused_here_and_the_bets_go_round()
    {
        using var game = TestGame.Playing(wire);
        var reels = Reels(3);
        Assert.Equal("Đặt cược x1", reels.txtDatCuoc);
        game.Click(reels.btnDatCuoc);
        game.Click(reels.btnDatCuoc);
        Assert.Equal("Đặt cược x5", reels.txtDatCuoc);
        // Two clicks raised the bet to x5, more than the 3 spins left, so the refusal comes
        // without a request.
        game.Click(reels.btnSpin);
        game.See("Bạn không đủ lượt quay rồi!");
        Assert.Empty(wire.RequestsTo(Spin));
        game.Click(reels.btnDatCuoc);
        Assert.Equal("Đặt cược x1", reels.txtDatCuoc);
    }
}
