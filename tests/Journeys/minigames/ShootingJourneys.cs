/*
 * Enters the shooting range from the fair, waits for the boss to attack, and fires one shot with a
 * tap. The boss's shots and the player's are kept in separate collections of the map, which lets
 * the test tell who fired.
 */
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class ShootingJourneys : QuietJourney
{
    [Fact]
    public void The_range_leads_to_the_boss_whose_shots_fly_while_a_tap_fires_one_of_the_players_own()
    {
        using var game = TestGame.Playing(wire);
        TrialJourneys.WalkToTheFair(game);
        game.WalkTo<NPCTruongBan>();
        game.Picture("KhuVuiChoi-shooting");
        game.Click("Vào trường bắn");
        game.AwaitArrival();
        Assert.Equal(ShootingRange.Map, MapScenesManager.instance.KeyMap);
        var range = MapScenesManager.instance.GetMapCurrent()!.FindAll<MapBanMayBay>().Single();
        // The boss must have reached its idle state before its first attack is timed.
        game.PlayUntil(() => range.aniBoss.State == "idle", what: "the boss");

        game.PlayUntil(() => range.allBullets.Values.Any(shot => shot.IsActive), 10, "the boss's first attack");
        // The tap goes to a bare point of the screen, not to a widget.
        game.Click(new Vector2(900, 500));
        game.PlayUntil(() => range.allProjectiles.Values.Any(shot => shot.IsActive), what: "the player's shot");
        game.Play(0.3f);
        game.Picture("BanMayBay");

        game.Travel("KhuVuiChoi");
        // The walking controls must work again after the player has left the range.
        Assert.True(Controls.instance.Enabled);
    }
}
