namespace DongHanh.LocalServer;

/// <summary>
/// Now and then a guild of residents sends one of its members against the territory of a guild with players, while
/// somebody is there to see it. The raider makes for the main pillar; every tower that has it in reach aims at it and
/// shoots it each second, until it has taken enough and goes home, or gives up after a while. The guild's members hear of
/// it in the hall.
/// </summary>
sealed class TerritoryWar(World world, Territory territory, Residents residents)
{
    public const double RaidChance = 25;

    /// <summary>What a raider takes before it turns back.</summary>
    public const int RaiderHp = 900;

    const int RaidSeconds = 60;

    readonly List<Raid> raids = [];

    sealed class Raid(Character raider, Guild target, Room room, DateTimeOffset givesUp)
    {
        public Character Raider { get; } = raider;
        public int Emblem { get; } = target.Emblem;
        public Room Room { get; } = room;
        public DateTimeOffset GivesUp { get; } = givesUp;
        public int Hp { get; set; } = RaiderHp;

        /// <summary>The towers that aim at the raider, by their actor's name.</summary>
        public HashSet<string> AimedBy { get; } = [];

        public string? SocketId => Raider.Player is { } player && player.Room == Room ? player.SocketId : null;
    }

    [Every(20)]
    void Muster()
    {
        foreach (var guild in world.Table<Guild>().All.Where(guild => guild.Members.Any(member => !member.IsResident)))
        {
            if (
                territory.RoomOf(guild) is not { IsWatched: true } room
                || raids.Any(raid => raid.Emblem == guild.Emblem)
                || !world.Dice.Chance(RaidChance)
            )
                continue;

            if (FreeRaider(guild) is { } raider)
                Begin(raider, guild, room);
        }
    }

    [Every(1)]
    void Fight()
    {
        foreach (var raid in raids.ToList())
        {
            if (
                raid.SocketId is not { } socketId
                || world.Table<Guild>().Find(g => g.Emblem == raid.Emblem) is not { } guild
            )
            {
                End(raid, home: false);
                continue;
            }

            foreach (var tower in territory.Standing(guild).Where(building => building.Kind.Type == BuildingKind.Tower))
                Shoot(raid, tower, socketId);

            if (raid.Hp <= 0)
            {
                foreach (var member in guild.Members)
                    member.Notify($"Tháp canh đã đẩy lùi {Escape(raid.Raider.Name)}!");
                End(raid, home: true);
            }
            else if (world.Now >= raid.GivesUp)
                End(raid, home: true);
        }
    }

    void Begin(Character raider, Guild guild, Room room)
    {
        var from = Guild.Of(raider)!;
        var player = world.Rooms.Enter(raider, room, room.Terrain.Map.Points["raid"]);
        var pillar = territory.Standing(guild).Find(building => !building.Kind.IsBuildable && building.Kind.Type == 0);
        player.Walk.To(pillar?.Point + new Vector2(3, -1) ?? room.Terrain.Arrival);
        raids.Add(new(raider, guild, room, world.Now.AddSeconds(RaidSeconds)));
        foreach (var member in guild.Members)
        {
            if (!guild.WarNewsIds.Contains(member.Id))
                guild.WarNewsIds.Add(member.Id);
            member.Notify($"Bang {Escape(from.Name)} đang đột kích lãnh địa!");
            member.Player?.Send("NEW_MESS_HAS_CHIENBANG", new { result = true });
        }
    }

    void Shoot(Raid raid, Building tower, string socketId)
    {
        var isInReach = Vector2.Distance(tower.Point, raid.Raider.Player!.Position) <= tower.Kind.Range;
        if (!isInReach)
        {
            if (raid.AimedBy.Remove(tower.ActorId))
                raid.Room.Broadcast("OUT_TARGET_ENEMY", new { ID = tower.ActorId });
            return;
        }

        // Told with every shot, for whoever came in since, or did not know the raider yet.
        raid.AimedBy.Add(tower.ActorId);
        raid.Room.Broadcast("TARGET_ENEMY", new { ID = tower.ActorId, IDSocketEnemy = socketId });
        raid.Room.Broadcast(
            "THAP_CANH_BAN",
            new
            {
                ID = tower.ActorId,
                IDSocketEnemy = socketId,
                Power = tower.Kind.Damage,
            }
        );
        raid.Hp -= tower.Kind.Damage;
    }

    void End(Raid raid, bool home)
    {
        foreach (var tower in raid.AimedBy)
            raid.Room.Broadcast("OUT_TARGET_ENEMY", new { ID = tower });
        raids.Remove(raid);
        if (home && raid.SocketId is not null)
            residents.SendHome(raid.Raider);
    }

    /// <summary>An idle resident of another guild that has no player in it.</summary>
    Character? FreeRaider(Guild target) =>
        world
            .Table<Guild>()
            .All.Where(guild => guild != target && guild.Members.All(member => member.IsResident))
            .SelectMany(guild => guild.Members)
            .FirstOrDefault(member =>
                member.Player is { Activity: Activity.IDE } player
                && !player.Room.Key.StartsWith(Territory.MapId, StringComparison.Ordinal)
                && raids.All(raid => raid.Raider != member)
            );
}
