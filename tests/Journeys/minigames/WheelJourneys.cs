/*
 * Plays the normal and the VIP wheel of one NPC, which share the UIQuaySo panel but keep their own
 * turns. The dice are loaded once, so the same prize comes up in each checked spin. The count of
 * turns is followed through the whole test, from 5 to 4 by a spin, to 6 by a purchase, and to 3 by
 * two spins by hand and one automatic.
 */
using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class WheelJourneys : QuietJourney
{
    /// <summary>
    /// Takes the number after the label, up to the next space; it throws when the label is missing
    /// from the text.
    /// </summary>
    static int TurnsShown(UIQuaySo wheel) => int.Parse(wheel.txtTurn.Text.Split("Bạn còn: ")[1].Split(' ')[0]);

    [Fact]
    public void Both_wheels_turn_to_the_prize_that_the_server_draws_sell_turns_and_offer_to_go_on_by_themselves()
    {
        using var game = TestGame.Playing(wire);
        TrialJourneys.WalkToTheFair(game);
        game.WalkTo<NPCQuaySo>();
        game.Picture("KhuVuiChoi-wheel");
        game.Click("Vòng quay thường");
        var wheel = game.Popup<UIQuaySo>();
        game.PlayUntil(() => wheel.btnQuaySo.Interactable && wheel.Slots.Count() == 12, what: "the filled wheel");
        Assert.Equal(5, TurnsShown(wheel));
        Assert.Equal("<color=white>Điểm may mắn: 0", wheel.txtDiemMayMan.Text);
        Assert.Equal("Tiêu thêm 30<sprite name=VI_VND> nhận 1 lượt quay", wheel.txtHuongDanThemLuot.Text);
        game.Play(0.5f);
        game.Picture("UIQuaySo-first");

        // The dice pick the fourth slot; the wheel brings it under the pointer over ten seconds.
        LoadDice(0.45);
        var bag = game.OnServer(me => me.Count(ItemKind.Named("BINH_MANA")));
        game.Click(wheel.btnQuaySo);
        game.PlayUntil(() => wheel.IsTurning, what: "the wheel turning");
        // A second tap while the wheel turns must not cost a turn, which the count of 4 below
        // confirms.
        game.Click(wheel.btnQuaySo);
        game.Play(5);
        game.Picture("UIQuaySo");
        Assert.True(wheel.IsTurning);
        game.PlayUntil(() => !wheel.IsTurning, 6, "the wheel at rest");
        Assert.Equal(3, wheel.targetIndex);
        // Twelve slots stand 30 degrees apart, so index 3 is 90 degrees from the start. The
        // remainder of a negative angle is negative in C#, so 360 is added before the second
        // remainder: -90 and 630 both give 270.
        Assert.Equal(270, (wheel.tfDSQuaySo.Rotation % 360 + 360) % 360, 0.01);
        game.See("+3 Bình mana nhỏ");
        game.PlayUntil(() => TurnsShown(wheel) == 4, what: "one turn spent");
        Assert.Equal(bag + 3, game.OnServer(me => me.Count(ItemKind.Named("BINH_MANA"))));
        Assert.Equal("<color=white>Điểm may mắn: 10", wheel.txtDiemMayMan.Text);

        // Turns bought with gems; a quantity of none buys nothing.
        game.Click(wheel.Packages.Single());
        game.Type("Số lượng", "0");
        game.Click("Tiếp");
        Assert.False(game.IsOpen<UIXacNhanYesNo>());
        game.Click(wheel.Packages.Single());
        game.Type("Số lượng", "2");
        game.Click("Tiếp");
        game.See("Bạn có muốn mua 2 lượt quay  với giá 20");
        game.Click("Có");
        game.PlayUntil(() => TurnsShown(wheel) == 6, what: "the bought turns");
        game.AssertWallet();

        // Without the animation the prize is told at once; the third turn by hand offers to go on alone.
        game.Click(wheel.toggleHieuUngQuaySo);
        game.Click(wheel.btnQuaySo);
        game.See("+3 Bình mana nhỏ");
        game.PlayUntil(() => TurnsShown(wheel) == 5);
        // This is the third spin by hand, counting the one with the animation, and it takes the
        // turns from 5 to 4.
        game.Click(wheel.btnQuaySo);
        game.See("Bạn có muốn bật auto không?");
        game.Picture("UIQuaySo-auto");
        game.Click("Có");
        game.See("Bạn có muốn STOP auto không?");
        game.PlayUntil(() => TurnsShown(wheel) == 3, 5, "a turn by itself");
        game.Click("STOP");
        // Time is left for another automatic spin, so that the unchanged 3 on the server proves
        // that STOP worked.
        game.Play(3);
        Assert.False(wheel.IsAuto);
        Assert.Equal(3, game.OnServer(me => me.State<WheelTurns>().Normal));
        game.AssertWallet();

        wheel.Close();
        game.WalkTo<NPCQuaySo>();
        game.Click("Vòng quay VIP");
        game.PlayUntil(() => wheel.btnQuaySo.Interactable && wheel.objThemLuotVip.IsActive, what: "the VIP wheel");
        // The VIP wheel has its own turns: it shows 1, not the 3 left on the normal wheel.
        Assert.Equal(1, TurnsShown(wheel));
        game.Play(0.5f);
        game.Picture("UIQuaySo-vip");
        game.Click(wheel.Packages.Single());
        game.Type("Số lượng", "1");
        game.Click("Tiếp");
        game.See("lượt quay vip với giá");
        game.Click("Có");
        game.PlayUntil(() => TurnsShown(wheel) == 2);
        game.AssertWallet();
    }
}
