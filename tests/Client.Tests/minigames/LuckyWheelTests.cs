/*
 * Plays the lucky wheel until it offers automatic turns, accepts, and checks that closing the
 * popup ends them. The wire numbers every prize it hands out, so a message on screen can be
 * matched to the turn that caused it. The constant Turn names the route both for the scripted
 * answer and for the final count of requests.
 */
using System.Text;

namespace DongHanh.Client.Tests.MiniGames;

public sealed class LuckyWheelTests : IDisposable
{
    const string Turn = "POST QuaySos/quayso";

    readonly ScriptedWire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void The_turn_that_offers_auto_is_told_too_and_auto_stops_when_the_wheel_is_put_away()
    {
        wire.Reply(
            "GET QuaySos",
            Enumerable
                .Range(1, 12)
                .Select(id => new
                {
                    ID = id,
                    IconID = "BINH_MANA",
                    NameItem = "Bình mana nhỏ",
                    SoLuong = 3,
                })
                .ToArray()
        );
        wire.Reply("GET QuaySos/shop", Array.Empty<object>());
        wire.Reply("GET QuaySos/playerinfo", new { TurnNoral = 9, XuTieuThemLuot = 30 });
        var turn = 0;
        // The answer is built anew for each request because the counter goes up inside it: the
        // first turn yields Quà 1, the second Quà 2. A fixed reply could not show that the third
        // prize was announced.
        wire.Reply(
            Turn,
            _ =>
                new(
                    200,
                    Encoding.UTF8.GetBytes(
                        Json.Write(
                            new
                            {
                                ID = 4,
                                NameItem = $"Quà {++turn}",
                                SoLuong = 1,
                            }
                        )
                    )
                )
        );
        using var game = TestGame.Playing(wire);
        var wheel = PopupManage.Open<UIQuaySo>();
        wheel.SetInfo(new EventRespone { ID = 7, Description = "Quay để nhận quà" }, false);
        game.PlayUntil(() => wheel.btnQuaySo.Interactable, what: "the filled wheel");
        game.Click(wheel.toggleHieuUngQuaySo);

        for (var i = 1; i <= 2; i++)
        {
            game.Click(wheel.btnQuaySo);
            game.See($"+1 Quà {i}");
        }
        // The third turn does two things at once, and the offer of auto must not swallow the
        // message about the prize.
        game.Click(wheel.btnQuaySo);
        game.See("+1 Quà 3");
        game.See("Bạn có muốn bật auto không?");
        game.Click("Có");
        Assert.True(wheel.IsAuto);
        game.See("Bạn có muốn STOP auto không?");

        wheel.Close();
        Assert.False(wheel.IsAuto);
        // Four seconds pass with the wheel closed, and the count must stay at the three turns
        // clicked by hand.
        game.Play(4);
        Assert.Equal(3, wire.RequestsTo(Turn).Count);
    }
}
