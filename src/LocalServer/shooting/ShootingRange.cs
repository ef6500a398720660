/*
 * Runs the boss fight in each watched room of the shooting map, keeping the fight's state in the
 * room's BossFight. Arrive starts a fight when a real player joins, Fire adds players'
 * projectiles, and Play advances everything ten times a second. Projectiles and shots are not
 * moved step by step: each tick works out their places from the time they were made, so a late
 * tick loses no distance. Wound ends a fight and schedules the next boss, while Attack and Spawn
 * add the boss's own shots.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// The shooting map's boss. It fires volleys, sweeping lasers and spirals at whoever is there, freezes a player it hits
/// for a moment, and falls to the players' shots; everybody who hit it is paid and a new one comes.
/// The map's middle is the world's, and the client moves every shot from how it was made, as this does.
/// </summary>
public sealed class ShootingRange(World world)
{
    public const string Map = "BanMayBay";
    const double Tick = 0.1;
    const double BackAfter = 3;

    static ShootingRules Rules => ShootingRules.Current;

    [Listen]
    void Arrive(RoomJoined joined)
    {
        var (player, room) = (joined.Player, joined.Player.Room);
        if (room.Map.Id != Map || player.IsResident)
            return;

        var fight = room.Local<BossFight>();
        if (fight.Hp == 0 && !fight.IsDown)
            fight.Hp = Rules.BossHp;
        // The animation is chosen when the callback runs, so a boss that fell or came back since
        // the join is shown as it is by then.
        world.Rooms.OnceShown(player, () => player.Send("ani_boss", new { ani = fight.IsDown ? "die" : "idle" }));
    }

    [On("ban-dan")]
    void Fire(Player player)
    {
        var (room, rules) = (player.Room, Rules.Projectile);
        var fight = room.Local<BossFight>();
        // A first shot passes because a missing entry reads as the earliest possible time. If
        // Every were 0.5, a shot at 10.0 would block one at 10.3, as 10.0 is later than 9.8, but
        // not one at 10.5.
        if (
            room.Map.Id != Map
            || fight.LastShot.GetValueOrDefault(player.SocketId) > world.Now.AddSeconds(-rules.Every)
        )
            return;

        fight.LastShot[player.SocketId] = world.Now;
        var id = ++fight.Made;
        var from = player.Position + new Vector2(0, 1);
        fight.Projectiles[id] = new(from, world.Now, player.Character.Id);
        room.Broadcast(
            "spawmprojectile",
            new
            {
                id,
                x = from.X,
                y = from.Y,
                vx = 0,
                vy = 1,
                speed = rules.Speed,
                R = rules.R,
                elapsed = 0,
            }
        );
    }

    [Every(Tick)]
    void Play()
    {
        foreach (var room in world.Rooms.Watched(Map))
            Play(room, room.Local<BossFight>());
    }

    void Play(Room room, BossFight fight)
    {
        var now = world.Now;
        // The order matters: projectiles go first, so a boss that falls in this tick does not
        // attack in it, and new shots come last, so they are first tested against players on a
        // later tick.
        MoveProjectiles(room, fight, now);
        HitPlayers(room, fight, now);
        foreach (
            var (id, shot) in fight.Shots.Where(shot => shot.Value.Ends <= now || !Inside(shot.Value.At(now))).ToList()
        )
        {
            fight.Shots.Remove(id);
            room.Broadcast("removeSkillBoss", new { id });
        }
        if (!fight.IsDown && fight.Hp > 0 && now >= fight.NextAttack)
        {
            // Counted from now and not from the time the attack was due, so a room that stood
            // unwatched gets one attack and not a burst of missed ones.
            fight.NextAttack = now.AddSeconds(Rules.PatternEvery);
            Attack(room, fight, now);
        }
    }

    /// <summary>
    /// Leaves a margin of 2 units, so with a right side of 8 a shot is kept until its centre passes
    /// 10.
    /// </summary>
    static bool Inside(Vector2 point) =>
        point.X >= Rules.Arena.Left - 2
        && point.X <= Rules.Arena.Right + 2
        && point.Y >= Rules.Arena.Bottom - 2
        && point.Y <= Rules.Arena.Top + 2;

    void MoveProjectiles(Room room, BossFight fight, DateTimeOffset now)
    {
        var rules = Rules.Projectile;
        foreach (var (id, projectile) in fight.Projectiles.ToList())
        {
            var at = projectile.From + new Vector2(0, rules.Speed * (float)(now - projectile.Fired).TotalSeconds);
            var offset = at - Rules.Boss;
            // Height has only a lower bound, so a projectile that leaps past the boss between two
            // ticks still hits: at a speed of 30 it covers 3 units in 0.1 s, more than the 2 units
            // that a reach of 1 spans. While the boss is down, projectiles fly on to the top of
            // the arena.
            if (!fight.IsDown && fight.Hp > 0 && Math.Abs(offset.X) <= Rules.BossReach && offset.Y >= -Rules.BossReach)
            {
                fight.Projectiles.Remove(id);
                room.Broadcast("spawnSkillPlayer", new { id });
                Wound(room, fight, projectile);
            }
            else if (at.Y > Rules.Arena.Top)
            {
                fight.Projectiles.Remove(id);
                room.Broadcast("removeprojectile", new { id });
            }
        }
    }

    void Wound(Room room, BossFight fight, BossFight.Projectile projectile)
    {
        fight.Hp--;
        fight.Hitters.Add(projectile.Owner);
        if (fight.Hp > 0)
        {
            room.Broadcast("ani_boss", new { ani = "hurt" });
            return;
        }

        // Set at once, so that other projectiles in the same pass of MoveProjectiles neither bring
        // Hp below zero nor pay the reward again.
        fight.IsDown = true;
        room.Broadcast("ani_boss", new { ani = "die" });
        // Pays once per player, however many hits it made, and only those in the room at this
        // moment.
        foreach (var player in room.Players.Where(player => fight.Hitters.Contains(player.Character.Id)))
            player.Character.Grant(Rules.Gems);
        fight.Hitters.Clear();
        world.After(
            BackAfter,
            () =>
            {
                (fight.Hp, fight.IsDown) = (Rules.BossHp, false);
                room.Broadcast("spawm-boss", new { hp = fight.Hp });
                room.Broadcast("ani_boss", new { ani = "idle" });
            }
        );
    }

    void HitPlayers(Room room, BossFight fight, DateTimeOffset now)
    {
        foreach (
            var player in room.Players.Where(player => fight.FrozenUntil.GetValueOrDefault(player.SocketId) <= now)
        )
        {
            var middle = player.Position + new Vector2(0, 0.6f);
            // Without a hit, FirstOrDefault gives a pair whose Value is null, and the pattern
            // fails.
            if (fight.Shots.FirstOrDefault(shot => shot.Value.Hits(middle, now)) is not { Value: { } shot } hit)
                continue;

            // A line shot is spent on the first player it touches. Lasers and spirals fly on and
            // can hit others, or the same player again once its freeze is over.
            if (shot.Kind == BossFight.Kind.Line)
            {
                fight.Shots.Remove(hit.Key);
                room.Broadcast("removeSkillBoss", new { id = hit.Key });
            }
            var socketId = player.SocketId;
            fight.FrozenUntil[socketId] = now.AddSeconds(Rules.FreezeSeconds);
            // A player knows itself by its account, and the others by their sockets.
            foreach (var viewer in room.Players)
                viewer.Send("checkHitPlayer", new { playerId = viewer == player ? player.Character.Id : socketId });
            player.Send("dongbang");
            world.After(Rules.FreezeSeconds, () => room.Broadcast("remove_dongbang", new { id = socketId }));
        }
    }

    void Attack(Room room, BossFight fight, DateTimeOffset now)
    {
        var targets = room.Players.Where(player => !player.IsResident).ToList();
        if (targets.Count == 0)
            return;

        var target = world.Dice.Pick(targets).Position + new Vector2(0, 0.6f);
        var boss = Rules.Boss;
        switch (world.Dice.Between(0, 2))
        {
            case 0:
                room.Broadcast("ani_boss", new { ani = "attack" });
                var aim = Vector2.Normalize(target - boss);
                for (var i = 0; i < Rules.Shot.Fan; i++)
                {
                    // Spreads the fan evenly about the aim, 0.22 radians apart. A Fan of 5 gives
                    // turns of -0.44, -0.22, 0, 0.22 and 0.44; a Fan of 4 gives -0.33, -0.11, 0.11
                    // and 0.33, with none straight at the target.
                    var turn = (i - (Rules.Shot.Fan - 1) / 2f) * 0.22f;
                    var way = new Vector2(
                        aim.X * MathF.Cos(turn) - aim.Y * MathF.Sin(turn),
                        aim.X * MathF.Sin(turn) + aim.Y * MathF.Cos(turn)
                    );
                    Spawn(room, fight, BossFight.Line(boss, way, Rules.Shot, now));
                }
                break;
            case 1:
                room.Broadcast("ani_boss", new { ani = "skill" });
                Spawn(room, fight, BossFight.Laser(Rules.Arena, Rules.Laser, world.Dice.Chance(50), now));
                break;
            default:
                room.Broadcast("ani_boss", new { ani = "skill" });
                Spawn(room, fight, BossFight.Spiral(boss, target, Rules.Spiral, now));
                break;
        }
    }

    static void Spawn(Room room, BossFight fight, BossFight.Shot shot)
    {
        var id = ++fight.Made;
        fight.Shots[id] = shot;
        room.Broadcast(shot.Event, shot.Describe(id));
    }
}
