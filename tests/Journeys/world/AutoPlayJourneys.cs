/*
 * Drives one long auto-play session through the game's windows. It travels to a field map, uses an
 * item from the bag to reach the auto window, saves the spot, chooses what to pick up and switches
 * auto-play on, then lets half an hour of game time pass in stretches of five minutes. Handlers
 * registered before the loop count revivals and arrivals in MapMain, while local functions read
 * the pet's progress and force a defeat. The counts and the wire's record of emitted events are
 * judged after the loop.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.Journeys;

public sealed class AutoPlayJourneys
{
    const string Meadow = "LangTanThu0";

    [Fact]
    public void Auto_play_hunts_for_half_an_hour_through_a_death_and_the_trips_home()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        game.Travel(Meadow);
        game.Click("Menu");
        game.Click("Túi đồ");
        game.Click(game.All<ItemVatPham>().First(cell => cell.IDItembase == ItemKind.Named("VE_AUTO").Id));
        game.Click("Sử dụng");
        game.Click("Tiếp");
        game.Popup<UIAuto>();
        game.Click("Click vào đây để lưu vị trí auto.");
        game.Click("Chọn");
        game.Click("Chọn tất cả");
        game.Picture("UIChonVatPhamNhat");
        game.Click("close");
        game.Click("Bật tự động");
        game.Play(3);
        game.Picture("UIAuto");
        game.Click("close");
        Assert.False(game.CanClick("Tự động"), "The folded auto-play button lies over the bag.");
        game.Click("close");
        Assert.True(game.CanClick("Tự động"));

        var (deaths, tripsHome) = (0, 0);
        NetworkClient.instance.PetRevived.Add(() => deaths++);
        MapScenesManager.actionChangeMap.Add(
            (string map) =>
            {
                tripsHome += map == "MapMain" ? 1 : 0;
            }
        );
        for (var minutes = 0; minutes < 30; minutes += 5)
        {
            // Level comes first in the tuple, so a level gained counts as progress even when Exp
            // starts again lower: (6, 10) is greater than (5, 900).
            var before = Experience();
            if (minutes == 10)
                LoseTheNextBattle();
            game.Play(5 * 60);
            Assert.True(
                Experience().CompareTo(before) > 0,
                $"No experience in the five minutes from minute {minutes}."
            );
        }

        Assert.True(deaths >= 1 && tripsHome >= 1, $"{deaths} deaths, {tripsHome} trips home");
        Assert.Contains(wire.Emitted, sent => sent.Name == "USE_SKILL");
        Assert.Contains(wire.Emitted, sent => sent.Name == "MOVE_TO_ITEMDROP");

        game.Say("/infoauto");
        game.Popup<UICheckInfoAuto>();
        game.See("Time chek map:");
        game.Picture("UICheckInfoAuto");

        (int, decimal) Experience() => game.OnServer(me => (me.CarriedPet!.Level, (decimal)me.CarriedPet.Exp));

        void LoseTheNextBattle()
        {
            // Passing through IDE first makes the WAIT that follows a newly entered one, not one
            // already going on at the call.
            game.PlayUntil(() => game.Avatar.status == PlayerStatus.IDE, 60);
            game.PlayUntil(() => game.Avatar.status == PlayerStatus.WAIT, 120);
            game.Picture("auto-play");
            game.OnServer(me =>
            {
                // At 1 HP the pet falls to the first damage, while 100,000 HP keeps the fighting
                // monsters up long enough to deal it.
                me.CarriedPet!.Hp = 1;
                foreach (
                    var monster in me.Player!.Room.Local<LocalServer.Herd>()
                        .Monsters.Where(monster => monster.Battle is not null)
                )
                    monster.Hp = 100_000;
            });
        }
    }
}
