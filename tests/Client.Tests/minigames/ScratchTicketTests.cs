/*
 * Tests the scratch ticket popup NPCVeSoBiAn, which buys a ticket as soon as it opens and pays the
 * prize when it closes. The tests read the gem count before opening, because the price is taken
 * from then on, and compare it after each step.
 */
namespace DongHanh.Client.Tests.MiniGames;

public sealed class ScratchTicketTests : IDisposable
{
    const string Buy = "POST VeSoBiAn/MuaVeSoBiAn";

    readonly ScriptedWire wire = new();

    public void Dispose() => wire.Dispose();

    static bool HudShown => PopupManage.Find<UIMenuTrai>() is { IsActive: true };

    /// <summary>
    /// A refusal can also come with status 200, so the popup has to tell a ticket from a message by
    /// the text itself.
    /// </summary>
    [Theory]
    [InlineData(200, "Bạn không đủ ngọc để mua vé")]
    [InlineData(400, "Sự kiện đã kết thúc.")]
    public void A_ticket_that_is_not_sold_costs_nothing_and_gives_the_hud_back(int status, string reason)
    {
        wire.Reply(Buy, reason, status);
        using var game = TestGame.Playing(wire);
        var gems = PlayerManager.player.Coin;
        var ticket = PopupManage.Open<NPCVeSoBiAn>();
        game.See(reason);
        Assert.False(ticket.IsShown);
        Assert.True(HudShown);
        Assert.Equal(gems, PlayerManager.player.Coin);
    }

    [Fact]
    public void A_sold_ticket_is_charged_once_and_its_prize_is_paid_once_however_often_it_is_put_away()
    {
        // The trailing comma adds no third key: this gives the two keys 5 and 2, which are worth 5
        // + 2 = 7 prize units.
        wire.Reply(Buy, "5,2,");
        using var game = TestGame.Playing(wire);
        var gems = PlayerManager.player.Coin;
        var ticket = PopupManage.Open<NPCVeSoBiAn>();
        game.PlayUntil(() => ticket.KeyTrungThuong.Count == 2, what: "the ticket");
        Assert.Equal(gems - NPCVeSoBiAn.luabuyVeSoBiAn, PlayerManager.player.Coin);
        Assert.False(HudShown);

        ticket.Close();
        // Closing resets the amount won to 0, so the second Close has nothing left to pay.
        Assert.Equal(0, ticket.sotientrungthuong);
        var paid = gems - NPCVeSoBiAn.luabuyVeSoBiAn + 7 * NPCVeSoBiAn.sotienthuong;
        Assert.Equal(paid, PlayerManager.player.Coin);
        ticket.Close();
        Assert.Equal(paid, PlayerManager.player.Coin);
    }
}
