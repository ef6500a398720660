/*
 * Checks that the battle pass popup ignores its buy button while the player's state is still on
 * its way. The wire holds back that one answer, so the same click can be tried before and after it
 * comes.
 */
namespace DongHanh.Client.Tests;

public sealed class BattlePassTests : IDisposable
{
    readonly ScriptedWire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void The_buy_buttons_do_nothing_until_the_players_state_has_come()
    {
        wire.Reply("GET BattlePasses/getpass", Array.Empty<object>());
        var state = wire.Hold("POST BattlePasses/GetInfo");
        using var game = TestGame.Playing(wire);
        var pass = PopupManage.Open<UIBattlePass>();
        var ev = new EventRespone
        {
            ID = 5,
            Name = "Hành Trình",
            Attributes = Json.Write(new { PriceMuaDiemPass = 20, DiemPassAddMua = 10 }),
        };
        // Not awaited, because the answer it needs is held until the release below.
        pass.SetInfo(ev).Forget();
        game.Step(3);

        game.Click("Mua BXP");
        game.Step(3);
        Assert.False(game.IsOpen<UIXacNhanYesNo>());

        state.Release(
            new
            {
                IDEvent = 5,
                DiemTichLuy = 0,
                ListPassDaNhan = "",
            }
        );
        game.See("Đang có: 0 bxp");
        // The same click now asks, which shows that only the missing state had blocked it.
        game.Click("Mua BXP");
        game.See("để mua 10 điểm BXP không?");
    }
}
