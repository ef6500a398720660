/*
 * Tests the shooting range MapBanMayBay by sending it socket events and reading the shots it keeps
 * by id. Staged sets up the battlefield and the range for every test, and the test itself disposes
 * the field. Boss shots live in allBullets and player shots in allProjectiles, so the same id can
 * be in use in both.
 */
using DongHanh.Client.Tests.World;

namespace DongHanh.Client.Tests.MiniGames;

public sealed class ShootingTests
{
    static (Battlefield Field, MapBanMayBay Range) Staged()
    {
        var field = new Battlefield();
        var range = PoolObjectManager.instance.GetObject<MapBanMayBay>(nameof(MapBanMayBay));
        // The range gets a moment to start before any event is sent to it.
        field.Game.Play(0.1f);
        return (field, range);
    }

    [Fact]
    public void Shots_fly_from_how_they_were_made_a_laser_sweeps_and_a_spiral_winds_to_half_again_past_its_target()
    {
        var (field, range) = Staged();
        using var _ = field;
        field.Send(
            EventSocket.spawnSkillBoss,
            new
            {
                id = 1,
                x = 0,
                y = 0,
                vx = 1,
                vy = 0,
                speed = 4,
                R = 0.3,
                elapsed = 0.5,
            }
        );
        // The start is x + vx x speed x elapsed = 0 + 1 x 4 x 0.5 = 2. Another half second at
        // speed 4 brings it to 4.
        var line = (LineBullet)range.allBullets[1];
        // Placed where it has got to in half a second, and moved on for the frames since.
        Assert.InRange(line.Position.X, 2, 2.3f);
        field.Game.Play(0.5f);
        Assert.InRange(line.Position.X, 4, 4.3f);

        field.Send(
            EventSocket.taoskilllaze,
            new
            {
                id = 2,
                x = 2.9,
                y = 0,
                minX = -3,
                maxX = 3,
                isMoveLeft = false,
                speed = 6,
                R = 0.3,
            }
        );
        var laser = (LazeBullet)range.allBullets[2];
        // The laser starts 0.1 units short of maxX and moves right at 6 units a second, so it
        // turns after about 0.02 seconds. Crossing the 6 units to minX takes one more second, so
        // after 1.3 seconds in total it is heading right again.
        field.Game.Play(0.2f);
        Assert.Equal(new Vector2(-1, 0), laser.dir);
        field.Game.Play(1.1f);
        Assert.Equal(new Vector2(1, 0), laser.dir);

        var spiral = new
        {
            id = 3,
            startPosX = 0,
            startPosY = 0,
            targetPosX = 4,
            targetPosY = 0,
            R = 0.5,
            flyTime = 2,
            loopCount = 2,
        };
        field.Send(EventSocket.spawnSkillBoss2, spiral);
        var curve = (BezierCurveSkill)range.allBullets[3];
        // The winding begins at the target, 4, and not at the start position. It ends at 1.5 x 4 =
        // 6, and halfway it is back on the straight line at 5.
        Assert.Equal(new Vector2(4, 0), curve.GetBezierPoint(0));
        var middle = curve.GetBezierPoint(0.5f);
        Assert.Equal(5, middle.X, 3);
        Assert.Equal(0, middle.Y, 3);
        Assert.Equal(new Vector2(6, 0), curve.GetBezierPoint(1));
        // The flight takes 2 seconds, so after 2.5 the shot must be resting at the end of its
        // curve.
        field.Game.Play(2.5f);
        Assert.Equal(6, curve.WorldPosition.X, 3);
        // Sending an id that is already in use restarts the same object near the target instead of
        // adding a second one.
        field.Send(EventSocket.spawnSkillBoss2, spiral);
        Assert.Same(curve, range.allBullets[3]);
        Assert.InRange(curve.WorldPosition.X, 3.5f, 4.2f);

        // A spiral without length has no way to wind: it stays where it was made, and nothing becomes NaN.
        field.Send(EventSocket.spawnSkillBoss2, spiral with { id = 4, targetPosX = 0 });
        Assert.Equal(Vector2.Zero, range.allBullets[4].WorldPosition);
    }

    [Fact]
    public void A_players_hit_shot_goes_a_freeze_lifts_only_for_the_own_socket_and_an_unknown_move_is_ignored()
    {
        var (field, range) = Staged();
        using var _ = field;
        field.Send(
            EventSocket.spawmprojectile,
            new
            {
                id = 1,
                x = 0,
                y = 0,
                vx = 0,
                vy = 1,
                speed = 10,
                R = 0.2,
            }
        );
        // The shot is kept in a variable because the hit removes it from the dictionary, and it
        // must still be checked for being switched off.
        var shot = range.allProjectiles[1];
        field.Send(EventSocket.spawnSkillPlayer, new { id = 1 });
        Assert.False(shot.IsActive);
        Assert.Empty(range.allProjectiles);

        field.Send(EventSocket.dongbang);
        Assert.False(Controls.instance.Enabled);
        // A thaw meant for another socket must leave the own controls frozen.
        field.Send(EventSocket.remove_dongbang, new { id = "someone-else" });
        Assert.False(Controls.instance.Enabled);
        field.Send(EventSocket.remove_dongbang, new { id = Battlefield.Me });
        Assert.True(Controls.instance.Enabled);

        field.Send(EventSocket.ani_boss, new { ani = "attack" });
        Assert.Equal("attack", range.aniBoss.State);
        // An unknown animation name keeps the last state, so the boss stays on attack.
        field.Send(EventSocket.ani_boss, new { ani = "nhay-mua" });
        Assert.Equal("attack", range.aniBoss.State);
    }

    [Fact]
    public void Leaving_the_range_gives_the_controls_back_and_forgets_every_shot_in_flight()
    {
        var (field, range) = Staged();
        using var _ = field;
        var shot = new
        {
            id = 1,
            x = 0,
            y = 0,
            vx = 0,
            vy = 1,
            speed = 10,
            R = 0.2,
        };
        field.Send(EventSocket.spawnSkillBoss, shot);
        field.Send(EventSocket.spawmprojectile, shot);
        // Both nodes are picked up before the range is left, since the dictionaries are empty
        // afterwards and could no longer lead to them.
        Node[] flying = [range.allBullets[1], range.allProjectiles[1]];
        field.Send(EventSocket.dongbang);

        // Switching the range off while frozen must undo the freeze, because no remove_dongbang
        // event is sent in this test.
        range.SetActive(false);
        Assert.True(Controls.instance.Enabled);
        Assert.Empty(range.allBullets);
        Assert.Empty(range.allProjectiles);
        Assert.DoesNotContain(flying, node => node.IsActive);
    }
}
