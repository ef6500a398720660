/*
 * Counts the requests of the tree popup over three showings, to see that a failed list of
 * thresholds is asked for again but a received one is kept.
 */
namespace DongHanh.Client.Tests;

public sealed class ChristmasTreeTests : IDisposable
{
    const string Rewards = "GET EventNoels/quas";

    readonly ScriptedWire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void A_failed_list_of_thresholds_is_asked_for_at_each_showing_until_it_comes_and_then_no_more()
    {
        wire.Fail(Rewards);
        wire.Reply("GET EventNoels/diemserver", "120 điểm");
        using var game = TestGame.Playing(wire);
        // The failure is meant to happen, so its log entry is allowed.
        game.Log.Allow(Rewards);
        var board = PopupManage.Open<UITrangTriCayThong>();
        game.Step(3);
        board.Close();

        wire.Reply(
            Rewards,
            new[]
            {
                new
                {
                    NameQua = "Chuông vàng",
                    YeuCauTotalWater = 500,
                    IconID = "TUI_NGOC",
                },
            }
        );
        PopupManage.Open<UITrangTriCayThong>();
        game.Step(3);
        game.Click(board.listQuas[0]);
        game.See("Yêu cầu server đạt: 500 điểm trang trí");

        board.Close();
        PopupManage.Open<UITrangTriCayThong>();
        game.Step(3);
        // One failed request and one that succeeded; the third showing uses the kept list, while
        // the server's points are asked for each time.
        Assert.Equal(2, wire.RequestsTo(Rewards).Count);
        Assert.Equal(3, wire.RequestsTo("GET EventNoels/diemserver").Count);
    }
}
