/*
 * Keeps the goods on the ground of all rooms in one list and times their picking up. Scatter rolls
 * the loot of a killed monster, and Put lays each piece down with its removal booked. StepOn
 * starts a wait for the owner, StepOff or a new StepOn calls it off, and PickUp hands the goods
 * over at its end. Remove is the shared way out, for goods taken and for those whose time is up.
 */
namespace DongHanh.LocalServer;

/// <summary>What beaten monsters leave behind, and the picking of it up.</summary>
public sealed class Drops(World world)
{
    const int PickUpSeconds = 1;
    const int LifeSeconds = 90;
    const float Reach = 2.5f;
    const float Spacing = 1.5f;

    // The client's bar trails its count of seconds, and should be seen to fill.
    const double BarSeconds = 0.6;

    readonly List<Drop> lying = [];
    readonly Dictionary<Drop, Appointment> pickUps = [];
    int lastId;

    public Drop Put(Player owner, ItemKind kind, int count, Vector2 point)
    {
        var room = owner.Room;
        var drop = new Drop($"drop{++lastId}", room, owner.Character, kind, count, room.Terrain.FreeGroundNear(point));
        world.OnCommit(() => lying.Add(drop));
        world.After(LifeSeconds, () => Remove(drop));
        room.Broadcast("DROP_ITEM", Announcement(drop));
        return drop;
    }

    public Drop? Find(Room room, string id) => lying.Find(drop => drop.Id == id && drop.Room == room);

    [Get("Maps/itemdrops", Public = true)]
    static object ListByMap() =>
        from map in MapFile.All
        let hunted = map.Zones.Where(zone => zone.Kind != ZoneKind.Mount).ToList()
        where hunted.Count > 0
        orderby hunted.Min(zone => zone.MinLevel)
        let kinds = hunted
            .SelectMany(zone => Loot.Of(Species.Of(zone.Species)))
            .Select(loot => ItemKind.Named(loot.Item))
        select new
        {
            NameMap = map.Name,
            ItemDrops = kinds
                .Distinct()
                .Select(kind => new
                {
                    IconID = kind.Icon,
                    kind.Name,
                    kind.Type,
                }),
        };

    static object Announcement(Drop drop) =>
        new
        {
            ID = drop.Id,
            IDPlayer = drop.Owner.Id,
            IconID = drop.Kind.Icon,
            SencondPickUP = PickUpSeconds,
            drop.Position.X,
            drop.Position.Y,
        };

    [Listen]
    void Scatter(MonsterKilled kill)
    {
        if (kill.Character.Player is not { IsResident: false } player)
            return;

        // ToList fixes the rolls: the result is read several times below, and an open query would
        // roll the dice anew each time.
        var won = Loot.Of(kill.Species).Where(loot => world.Dice.Chance(loot.Chance)).ToList();
        // Sets the pieces on a circle with neighbours Spacing apart: 2 pieces give a radius of
        // 0.75, 4 about 1.06. A single piece gets 0, as its sine is practically zero and no use as
        // a divisor.
        var radius = won.Count > 1 ? Spacing / (2 * MathF.Sin(MathF.PI / won.Count)) : 0;
        foreach (var (index, loot) in won.Index())
        {
            var (y, x) = MathF.SinCos(MathF.Tau * index / won.Count);
            var count = world.Dice.Between(1, loot.Most);
            Put(player, ItemKind.Named(loot.Item), count, kill.Position + radius * new Vector2(x, y));
        }
    }

    [Listen]
    void ShowAll(RoomJoined joined)
    {
        foreach (var drop in lying.Where(drop => drop.Room == joined.Player.Room))
            joined.Player.Send("DROP_ITEM", Announcement(drop));
    }

    [On("MOVE_TO_ITEMDROP")]
    void StepOn(Player player, string value)
    {
        if (Find(player.Room, value) is not { } drop)
            return;

        Require(drop.Owner == player.Character, "Vật phẩm này của người khác.");
        // A second step on the same drop starts the wait afresh; without this the older
        // appointment would run on with nothing left to cancel it by.
        Abandon(drop);
        pickUps[drop] = world.After(PickUpSeconds + BarSeconds, () => PickUp(player, drop));
    }

    // The event does not say which drop was left, and two may overlap.
    [On("EXIT_TO_ITEMDROP")]
    void StepOff(Player player)
    {
        var begun = pickUps.Keys.Where(drop => drop.Owner == player.Character);
        if (begun.MaxBy(drop => Vector2.Distance(drop.Position, player.Position)) is { } farthest)
            Abandon(farthest);
    }

    void PickUp(Player player, Drop drop)
    {
        Abandon(drop);
        // The owner may have left, come back as another Player or walked off. The drop then stays
        // until its time is up and can be stepped on again.
        if (drop.Owner.Player != player || Vector2.Distance(drop.Position, player.Position) > Reach)
            return;

        drop.Owner.Give(drop.Kind, drop.Count);
        drop.Owner.Did(Deed.PICK_UP);
        player.Send("PICKUP_ITEM", new { soluong = drop.Count, IconID = drop.Kind.Icon });
        Remove(drop);
    }

    void Abandon(Drop drop)
    {
        if (pickUps.Remove(drop, out var pickUp))
            pickUp.Cancel();
    }

    /// <summary>
    /// Both the end of life and PickUp come here, and only the first to find the drop on the list
    /// announces it. A wait in progress is called off: stepped on at 89 seconds, the drop is gone
    /// at 90, before the 1.6 seconds are over.
    /// </summary>
    void Remove(Drop drop)
    {
        Abandon(drop);
        if (lying.Remove(drop))
            drop.Room.Broadcast("REMOVE_ITEMDROP", new { ID = drop.Id });
    }
}
