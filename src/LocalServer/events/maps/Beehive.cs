/*
 * Runs the bees and the wandering bosses of one map, in rooms that are being watched. On each tick
 * Fly first sends bees out from ready nests, then moves, stings with or lands those in flight, and
 * StepBosses moves the idle bosses. Nests, bees and boss goals are held per room in Hive and
 * Wanders, and positions go out as one packed message. Arrive gives a newcomer the nests and the
 * bees already flying.
 */
using System.Globalization;

namespace DongHanh.LocalServer;

/// <summary>
/// The nests of the world boss's field. A player who comes near one is chased by a bee, which stings whoever it
/// catches and goes home when its quarry gets far enough away. The field's boss wanders in small steps meanwhile.
/// </summary>
sealed class Beehive(World world)
{
    public const string Map = "BossTheGioi";
    public const float Reach = 3;
    /// <summary>
    /// 7.5, measured from the nest and not from the bee. It must exceed Reach, or a quarry would be
    /// given up as soon as it was picked.
    /// </summary>
    public const float Leash = Reach * 2.5f;
    /// <summary>
    /// Distance per tick, not per second: at a tick of 0.1 seconds a bee covers 2.2 a second and a
    /// boss 0.6.
    /// </summary>
    const float BeeStep = 0.22f;
    const float BossStep = 0.06f;
    /// <summary>
    /// Larger than BeeStep, so a bee that is still outside this distance cannot step past its
    /// quarry.
    /// </summary>
    const float StingDistance = 0.5f;
    const double RestSeconds = 5;

    [Listen]
    void Arrive(RoomJoined joined)
    {
        var player = joined.Player;
        if (player.Room.Map.Id != Map)
            return;

        // Bees are broadcast when they spawn, so a later arrival has to be sent those already out.
        world.Rooms.OnceShown(
            player,
            () =>
            {
                var hive = HiveOf(player.Room);
                foreach (var nest in hive.Nests)
                    player.Send("SPAWN_TO_ONG", Describe(nest));
                foreach (var bee in hive.Bees.Values)
                    player.Send("SPAWN_ONG_CON", Describe(bee));
            }
        );
    }

    [Every(0.1)]
    void Fly()
    {
        foreach (var room in world.Rooms.Watched(Map))
        {
            Fly(room);
            StepBosses(room);
        }
    }

    Hive HiveOf(Room room)
    {
        var hive = room.Local<Hive>();
        // An empty list means the room has not been set up yet; the nests are the map points whose
        // key starts with "nest-".
        if (hive.Nests.Count == 0)
            hive.Nests.AddRange(
                room.Map.Points.Where(point => point.Key.StartsWith("nest-", StringComparison.Ordinal))
                    .Select(point => new Nest(point.Key, point.Value))
            );
        return hive;
    }

    void Fly(Room room)
    {
        var hive = HiveOf(room);
        foreach (var nest in hive.Nests)
        {
            // One bee per nest at a time, and none while the nest rests after its last bee.
            if (hive.Bees.ContainsKey(nest.Name) || nest.RestsUntil > world.Now)
                continue;

            var quarry = room
                .Players.Where(player => Vector2.Distance(player.Position, nest.Position) <= Reach)
                .MinBy(player => Vector2.Distance(player.Position, nest.Position));
            if (quarry is null)
                continue;

            // The socket id is kept to find the quarry in the room, the character id to tell
            // clients whom the bee chases.
            var bee = hive.Bees[nest.Name] = new(
                $"ong{world.NextId("bee")}",
                nest,
                quarry.SocketId,
                quarry.Character.Id
            )
            {
                Position = nest.Position,
            };
            room.Broadcast("SPAWN_ONG_CON", Describe(bee));
        }

        if (hive.Bees.Count == 0)
            return;

        // Iterates over a copy, because Land removes bees from the dictionary.
        foreach (var bee in hive.Bees.Values.ToList())
        {
            var quarry = room.Find(bee.Quarry);
            // Chases end when the quarry is no longer in the room or has gone beyond the leash.
            if (quarry is null || Vector2.Distance(quarry.Position, bee.Nest.Position) > Leash)
            {
                Land(room, hive, bee);
                continue;
            }

            var way = quarry.Position - bee.Position;
            if (way.Length() <= StingDistance)
            {
                quarry.Character.Warn("Bạn bị ong đốt! Hãy tránh xa tổ ong.");
                Land(room, hive, bee);
                continue;
            }
            // Scales the way to exactly one step: a quarry 2 away gives a factor of 0.11 and a
            // move of 0.22. The length cannot be zero here, since the sting test above has already
            // taken short distances.
            bee.Position += way * (BeeStep / way.Length());
        }

        room.Broadcast("ONG_CON_POSITIONS", new { d = Pack(hive.Bees.Values.Select(bee => (bee.Id, bee.Position))) });
    }

    void Land(Room room, Hive hive, Bee bee)
    {
        // Frees the nest's key, while the rest time holds back its next bee for 5 seconds; without
        // it a player standing near would be chased again on the next tick.
        hive.Bees.Remove(bee.Nest.Name);
        bee.Nest.RestsUntil = world.Now.AddSeconds(RestSeconds);
        room.Broadcast("DELETE_ONG_CON", new { id = bee.Id });
    }

    void StepBosses(Room room)
    {
        // A boss in battle stays where it is.
        var bosses = room.Local<Herd>().Monsters.Where(monster => monster.IsBoss && monster.Battle is null).ToList();
        if (bosses.Count == 0)
            return;

        foreach (var boss in bosses)
        {
            var goals = room.Local<Wanders>().Goals;
            // A goal is kept until the boss is less than one step from it, then a random point
            // within its zone's area replaces it.
            if (!goals.TryGetValue(boss.Id, out var goal) || Vector2.Distance(goal, boss.Position) < BossStep)
                goal = goals[boss.Id] =
                    boss.Zone.Area.Min
                    + boss.Zone.Area.Size * new Vector2(world.Dice.Between(0f, 1f), world.Dice.Between(0f, 1f));
            var way = goal - boss.Position;
            // Max limits the move to one step and avoids dividing by zero. A goal 3 away gives a
            // factor of 0.02 and a move of 0.06; one nearer than a step gives a factor of 1, so
            // the boss does not overshoot.
            boss.Position = room.Terrain.Slide(boss.Position, way * (BossStep / Math.Max(way.Length(), BossStep)));
        }
        room.Broadcast("THU_TRIEU_POSITIONS", new { d = Pack(bosses.Select(boss => (boss.Id, boss.Position))) });
    }

    /// <summary>Triples of id, x and y in hundredths.</summary>
    static string Pack(IEnumerable<(string Id, Vector2 Position)> things) =>
        string.Join(
            ',',
            things.Select(thing =>
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{thing.Id},{(int)MathF.Round(thing.Position.X * 100)},{(int)MathF.Round(thing.Position.Y * 100)}"
                )
            )
        );

    static object Describe(Nest nest) =>
        new
        {
            id = nest.Name,
            x = nest.Position.X,
            y = nest.Position.Y,
            r = Reach,
            ani = "ToOngMa",
        };

    static object Describe(Bee bee) =>
        new
        {
            id = bee.Id,
            x = bee.Position.X,
            y = bee.Position.Y,
            ani = "OngLua",
            idTarget = bee.QuarryCharacter,
        };

    sealed class Nest(string name, Vector2 position)
    {
        public string Name => name;
        public Vector2 Position => position;
        /// <summary>
        /// The default is the earliest possible time, so a new nest can send a bee at once.
        /// </summary>
        public DateTimeOffset RestsUntil { get; set; }
    }

    sealed class Bee(string id, Nest nest, string quarry, string quarryCharacter)
    {
        public string Id => id;
        public Nest Nest => nest;
        public string Quarry => quarry;
        public string QuarryCharacter => quarryCharacter;
        public Vector2 Position { get; set; }
    }

    /// <summary>Not stored: bees, like the monsters, start afresh with the server.</summary>
    sealed class Hive
    {
        public List<Nest> Nests { get; } = [];

        /// <summary>By the name of the nest that sent each.</summary>
        public Dictionary<string, Bee> Bees { get; } = [];
    }

    sealed class Wanders
    {
        public Dictionary<string, Vector2> Goals { get; } = [];
    }
}
