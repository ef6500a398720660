namespace DongHanh.LocalServer;

/// <summary>Keeps each zone of a map stocked with its monsters, and lets them roam in it.</summary>
public sealed class Wildlife(World world)
{
    public const double ReturnSeconds = 12;
    public const double BossReturnSeconds = 180;

    const double RoamChance = 8;
    const float StepLength = 0.8f;
    const int SpotsTried = 12;

    // A touch begins a battle, and that should be the player's doing.
    const float Shyness = 3;

    int spawned;

    internal void Bury(Monster monster)
    {
        monster.Room.Local<Herd>().Monsters.Remove(monster);
        world.After(monster.IsBoss ? BossReturnSeconds : ReturnSeconds, () => Spawn(monster.Room, monster.Zone));
    }

    /// <summary>Sends idle monsters out of the way of a battle.</summary>
    internal void Clear(Room room, Area ring)
    {
        foreach (var monster in room.Local<Herd>().Monsters)
        {
            if (monster.Battle is not null || monster.IsBoss || !ring.Contains(monster.Position))
                continue;

            var spots =
                from y in (float[])[ring.Max.Y + 1.5f, ring.Min.Y - 1.5f]
                from x in (float[])[0, -1.5f, 1.5f]
                select room.Terrain.FreeGroundNear(new(monster.Position.X + x, y));
            monster.MoveTo(spots.MaxBy(spot => Math.Min(Shyness, Solitude(room, spot, monster))));
        }
    }

    /// <summary>How far a point is from the nearest player, fighting pet or other monster.</summary>
    static float Solitude(Room room, Vector2 point, Monster? self = null) =>
        room.Local<Herd>()
            .Monsters.Where(monster => monster != self)
            .Select(monster => monster.Position)
            .Concat(room.Players.Select(player => player.Position))
            .Concat(room.Players.Select(player => player.PetStance?.Position ?? player.Position))
            .Select(other => Vector2.Distance(point, other))
            .DefaultIfEmpty(float.MaxValue)
            .Min();

    [Listen]
    static void Show(RoomJoined joined)
    {
        // A client creates them one by one, so those in view come first.
        var player = joined.Player;
        var monsters = player.Room.Local<Herd>().Monsters;
        foreach (var monster in monsters.OrderBy(monster => Vector2.Distance(monster.Position, player.Position)))
            player.Send("SPWAN_ENEMY", monster.Spawn());
    }

    [Listen]
    void Stock(RoomOpened opened)
    {
        foreach (var zone in opened.Room.Map.Zones.Where(zone => zone.Kind != ZoneKind.Mount))
            for (var i = 0; i < zone.Count; i++)
                Spawn(opened.Room, zone);
    }

    [Every(1)]
    void Roam()
    {
        foreach (var room in world.Rooms.Open.Where(room => room.IsWatched))
        foreach (var monster in room.Local<Herd>().Monsters)
        {
            if (monster.Battle is not null || monster.IsBoss || !world.Dice.Chance(RoamChance))
                continue;

            // One that a battle has left outside its zone makes for home.
            var way = SpotIn(monster.Zone.Area) - monster.Position;
            var goal = room.Terrain.Slide(monster.Position, way * StepLength / Math.Max(way.Length(), StepLength));
            if (Solitude(room, goal, monster) >= Math.Min(Shyness, Solitude(room, monster.Position, monster)))
                monster.MoveTo(goal);
        }
    }

    void Spawn(Room room, MonsterZone zone)
    {
        var spot =
            zone.Kind == ZoneKind.Boss
                ? zone.Area.Centre
                : Enumerable.Range(0, SpotsTried).Select(_ => SpotIn(zone.Area)).MaxBy(spot => Solitude(room, spot));
        var level = world.Dice.Between(zone.MinLevel, zone.MaxLevel);
        var monster = new Monster($"enemy{++spawned}", room, zone, level, room.Terrain.FreeGroundNear(spot));
        room.Local<Herd>().Monsters.Add(monster);
        room.Broadcast("SPWAN_ENEMY", monster.Spawn());
    }

    Vector2 SpotIn(Area area) =>
        area.Min + area.Size * new Vector2(world.Dice.Between(0f, 1f), world.Dice.Between(0f, 1f));
}
