/*
 * Checks the window of event prizes by tier: how its header and list share the height, and what
 * its rows offer. The first test changes only the title and compares the measured heights. The
 * second feeds two tiers and a won tier through the wire and reads the rows that result.
 */
namespace DongHanh.Client.Tests;

public sealed class PrizeTierTests : IDisposable
{
    readonly ScriptedWire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void ALongTitleGrowsTheHeaderAndShrinksTheListByAsMuch()
    {
        using var game = TestGame.Playing(wire);
        var popup = PopupManage.Open<UIQuaTopEvent>();
        popup.SetTitle("Hội Thi Đua");
        game.Step();
        var (top, list) = (popup.TopHeight, popup.ListHeight);

        popup.SetTitle(string.Join(" ", Enumerable.Repeat("Chúc mừng bạn đạt hạng nhất mùa hội", 4)));
        game.Step();
        Assert.True(popup.TopHeight > top);
        // What the header gains the list has to lose, so their sum stays the same but for
        // rounding.
        Assert.Equal(top + list, popup.TopHeight + popup.ListHeight, 0.01f);

        // No step is played before the next check, so setting the title has to lay the popup out
        // at once and bring back the exact first heights.
        popup.SetTitle("Ngắn");
        Assert.Equal((top, list), (popup.TopHeight, popup.ListHeight));
    }

    [Fact]
    public void AWonTierThatMatchesNoRowOffersNoClaim()
    {
        wire.Reply(
            "GET EventInfos",
            """[{"ID":1,"IndexTop":"1","DiemToiThieu":0,"DSQuas":[]},{"ID":2,"IndexTop":"0","DiemToiThieu":5,"DSQuas":[]}]"""
        );
        // The won tier equals the IndexTop of neither row, which are "1" and "0", so no row may
        // become claimable.
        wire.Reply("GET EventInfos/GetPhanThuongEvent", "2-3");
        using var game = TestGame.Playing(wire);
        var popup = PopupManage.Open<UIQuaTopEvent>();
        popup.SetNhanQuaTop("""{"Titile":"Chúc mừng","IDEvent":10}""").Forget();
        game.Step(5);

        var rows = game.All<ItemUIQuaTopEvent>(popup).Where(row => row.IsActive).ToList();
        Assert.Equal(2, rows.Count);
        Assert.DoesNotContain(rows, row => row.IsClaimable);
        // "0" has neither medal nor digits, and a tier without points asks for nothing.
        Assert.Equal((0, ""), (rows[1].Medal, rows[1].RankText));
        Assert.False(game.Shows("Y.cầu: 0"));
        Assert.True(game.Shows("Y.cầu: 5 điểm"));
    }
}
