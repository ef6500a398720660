/*
 * Fills each mount zone when a room opens, keeps the mounts in a list local to that room, and
 * moves them on a timer while the room is watched. Taming trades food for a stored Mount, takes
 * the wild one off the list and schedules another for the same zone. Stocking and replacement both
 * go through Release, which lists the mount and announces it.
 */
namespace DongHanh.LocalServer;

/// <summary>The mounts that graze in a map's zones, and their taming.</summary>
sealed class WildMounts(World world)
{
    const int ReturnSeconds = 60;
    const float Stroll = 3;

    // Generous, because a client stops a mount wherever its player meets it.
    const float Reach = Stroll + 3;

    /// <summary>
    /// Shared by the rooms, so two of them never hand out the same mount id.
    /// </summary>
    int lastId;

    static List<WildMount> In(Room room) => room.Local<List<WildMount>>();

    [Listen]
    static void Saddle(PlayerCard card)
    {
        if (Mount.OwnedBy(card.Character).Find(mount => mount.IsRidden) is { } ridden)
            card.Wear(ridden.BreedId, ItemType.THOITRANG_THUCUOI);
    }

    [Listen]
    static void ShowAll(RoomJoined joined)
    {
        foreach (var mount in In(joined.Player.Room))
            joined.Player.Send("SPAW_NPCTHUCUOI", mount.Announcement);
    }

    [Listen]
    void Stock(RoomOpened opened)
    {
        foreach (var zone in opened.Room.Map.Zones.Where(zone => zone.Kind == ZoneKind.Mount))
            for (var i = 0; i < zone.Count; i++)
                Release(opened.Room, zone);
    }

    [Every(4)]
    void Wander()
    {
        foreach (var room in world.Rooms.Open.Where(room => room.IsWatched))
        foreach (var mount in In(room))
        {
            // A mount stands still while a player is within 3 of it, which keeps it inside Reach.
            if (room.Players.Any(player => Vector2.Distance(player.Position, mount.Position) < Stroll))
                continue;

            var way = SpotIn(mount.Zone) - mount.Position;
            // Divides by the larger of Stroll and the distance, so a step is at most 3 long: a
            // spot 6 away is approached by 3, one 2 away is reached exactly.
            mount.Position += way * Stroll / Math.Max(Stroll, way.Length());
            room.Broadcast(
                "THUCUOI_MOVE_TO_POSITION",
                new
                {
                    ID = mount.Id,
                    mount.Position.X,
                    mount.Position.Y,
                }
            );
        }
    }

    [On("THU_PHUC_THUCUOI")]
    void Tame(Player player, Character me, string value)
    {
        var room = player.Room;
        var wild = In(room).Find(mount => mount.Id == value) ?? throw Refusal("Con thú đã đi mất rồi.");
        var breed = wild.Breed;
        Require(Vector2.Distance(player.Position, wild.Position) <= Reach, "Hãy lại gần con thú hơn.");
        Require(!Mount.OwnedBy(me).Exists(mount => mount.BreedId == breed.Id), $"Bạn đã có {breed.Name} rồi.");
        me.Take(ItemKind.Named(breed.Food), breed.Servings);
        // The row goes into the table before Ride, which finds the mounts to flag by searching
        // that table.
        world.Table<Mount>().Add(new() { OwnerId = me.Id, BreedId = breed.Id }).Ride();

        In(room).Remove(wild);
        world.After(ReturnSeconds, () => Release(room, wild.Zone));
        room.Broadcast("DIE", new { ID = wild.Id });
        player.ShowSkins();
        me.Notify($"Bạn đã thu phục được {breed.Name}!");
    }

    void Release(Room room, MonsterZone zone)
    {
        var mount = new WildMount($"mount{++lastId}", zone, SpotIn(zone));
        In(room).Add(mount);
        room.Broadcast("SPAW_NPCTHUCUOI", mount.Announcement);
    }

    Vector2 SpotIn(MonsterZone zone) =>
        zone.Area.Min + zone.Area.Size * new Vector2(world.Dice.Between(0f, 1f), world.Dice.Between(0f, 1f));
}
