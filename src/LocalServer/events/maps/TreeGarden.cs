/*
 * Runs a small life cycle for each tree, driven by a tick every second over the rooms that Watched
 * returns. A tick plants free spots, lets resident gardeners act, then moves each tree on by one
 * step. Water and Harvest answer players between ticks and change the same Garden, which is kept
 * per room. Harvest and wilting both end in Fell, which leaves the spot empty until Plant may use
 * it again. Each change is broadcast to the room, and Arrive sends the standing trees to a
 * newcomer.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// The trees of the garden grow while watered, thirst now and then, and wilt if nobody waters them in time. Whoever
/// harvests a grown tree gets its fruit and event points, and a seedling takes its place.
/// </summary>
sealed class TreeGarden(World world, EventPoints points)
{
    public const string Map = "VuonBatNha";
    /// <summary>
    /// Counts ticks of growth, not time since planting: a thirsty tree stands still, so ripening
    /// takes 90 ticks plus the time spent waiting for water.
    /// </summary>
    public const int GrowSeconds = 90;
    public const int ThirstEvery = 30;
    public const int WiltSeconds = 60;
    public const int ReplantSeconds = 10;
    public const int PointsPerHarvest = 50;
    const float WateringReach = 1.5f;
    const string Fruit = "BINH_MAU_VUA";
    const string Look = "CayBatNha";

    [Listen]
    void Arrive(RoomJoined joined)
    {
        var player = joined.Player;
        if (player.Room.Map.Id != Map)
            return;

        world.Rooms.OnceShown(
            player,
            () =>
            {
                // Planting here too means that a newcomer to an empty garden need not wait for the
                // next tick to see trees.
                foreach (var tree in Plant(player.Room).Trees.Values)
                    player.Send("SPAWN_CAY_BAT_NHA", Describe(tree));
            }
        );
    }

    [Every(1)]
    void Grow()
    {
        // A room that is not returned here stands still: its trees neither grow nor wilt, as both
        // are counted in ticks. Only the replanting delay follows the clock.
        foreach (var room in world.Rooms.Watched(Map))
            Grow(room);
    }

    [On("TUOI_NUOC_CAY_BAT_NHA")]
    void Water(Player player, string value)
    {
        var garden = player.Room.Local<Garden>();
        // The id comes from the client and may name a tree that has just been felled, so an
        // unknown one is ignored without a warning.
        if (!garden.Trees.TryGetValue(value, out var tree))
            return;

        if (!tree.IsThirsty)
        {
            player.Character.Warn("Cây chưa cần tưới.");
            return;
        }

        Water(player.Room, tree);
    }

    /// <summary>
    /// Grown keeps its value, so a tree watered at 30 goes to 31 on its next growing tick and is
    /// not thirsty again until 60.
    /// </summary>
    static void Water(Room room, Tree tree)
    {
        (tree.IsThirsty, tree.ThirstLeft) = (false, 0);
        room.Broadcast("SPAWN_CAY_BAT_NHA", Describe(tree));
    }

    // A resident gardener walks to the thirstiest tree and waters it; she leaves the harvest to the players.
    static void Tend(Room room, Garden garden)
    {
        foreach (var gardener in room.Players.Where(player => player is { IsResident: true, Activity: Activity.IDE }))
        {
            // Searched anew for each gardener, because the one before may just have watered a
            // tree. MinBy gives null when no tree is thirsty.
            var thirsty = garden.Trees.Values.Where(tree => tree.IsThirsty).MinBy(tree => tree.ThirstLeft);
            if (thirsty is null)
                continue;

            // The walk below aims 1 left of and 0.5 under the tree, about 1.12 away, which is
            // within the reach of 1.5. A new offset must stay within it, or the gardener would
            // arrive and never water.
            if (Vector2.Distance(gardener.Position, thirsty.Position) <= WateringReach)
                Water(room, thirsty);
            else if (!gardener.Walk.IsMoving)
                gardener.Walk.To(thirsty.Position + new Vector2(-1, -0.5f));
        }
    }

    [On("THU_HOACH_CAY_BAT_NHA")]
    void Harvest(Player player, string value)
    {
        var garden = player.Room.Local<Garden>();
        if (!garden.Trees.TryGetValue(value, out var tree))
            return;

        if (!tree.IsRipe)
        {
            player.Character.Warn("Cây chưa chín.");
            return;
        }

        player.Character.Give(ItemKind.Named(Fruit), 2);
        points.Add(player.Character, PointsPerHarvest);
        player.Character.Notify($"Thu hoạch được 2 bình máu vừa và {PointsPerHarvest} điểm lôi đài.");
        // Removing the tree is what stops a second harvest, since its id is no longer found.
        Fell(player.Room, garden, tree);
    }

    Garden Plant(Room room)
    {
        var garden = room.Local<Garden>();
        foreach (
            var (name, spot) in room.Map.Points.Where(point => point.Key.StartsWith("tree-", StringComparison.Ordinal))
        )
        {
            // A spot is skipped while a tree stands on it or its fallow time lies ahead. A spot
            // that was never felled has no entry, so the default date, long past, lets it be
            // planted at once.
            if (garden.Trees.Values.Any(tree => tree.Spot == name) || garden.Fallow.GetValueOrDefault(name) > world.Now)
                continue;

            var tree = new Tree($"cay{world.NextId(nameof(Tree))}", name, spot);
            garden.Trees[tree.Id] = tree;
            room.Broadcast("SPAWN_CAY_BAT_NHA", Describe(tree));
        }
        return garden;
    }

    void Grow(Room room)
    {
        var garden = Plant(room);
        // Gardeners act before the trees are counted, so a tree with one second of thirst left can
        // still be saved in this tick.
        Tend(room, garden);
        // The loop runs over a copy because Fell takes trees out of the dictionary on the way.
        foreach (var tree in garden.Trees.Values.ToList())
        {
            if (tree.IsRipe)
                continue;

            if (tree.IsThirsty)
            {
                // Thirst starts at 60 and loses one per tick, so an unwatered tree wilts on the
                // 60th. The continue keeps it from growing meanwhile.
                if (--tree.ThirstLeft <= 0)
                    Fell(room, garden, tree);
                continue;
            }

            tree.Grown++;
            // Ripeness must be tested before thirst: 90 is a multiple of 30 too, and the tree
            // would otherwise turn thirsty instead of ripe. Thirst therefore comes at 30 and 60
            // only, and the fill is sent at the other multiples of 5.
            if (tree.Grown >= GrowSeconds)
            {
                tree.IsRipe = true;
                room.Broadcast("THU_HOACH_CAY_BAT_NHA", new { id = tree.Id });
            }
            else if (tree.Grown % ThirstEvery == 0)
            {
                (tree.IsThirsty, tree.ThirstLeft) = (true, WiltSeconds);
                room.Broadcast("TUOI_NUOC_CAY_BAT_NHA", new { id = tree.Id, timeWaitTuoiNuoc = WiltSeconds });
            }
            else if (tree.Grown % 5 == 0)
                room.Broadcast("SUB_HP_CAY_BAT_NHA", new { id = tree.Id, hp = tree.Fill });
        }
    }

    void Fell(Room room, Garden garden, Tree tree)
    {
        garden.Trees.Remove(tree.Id);
        // Kept by spot, not by tree id, because the next tree there gets a new id.
        garden.Fallow[tree.Spot] = world.Now.AddSeconds(ReplantSeconds);
        room.Broadcast("DELETE_CAY_BAT_NHA", new { id = tree.Id });
    }

    static object Describe(Tree tree) =>
        new
        {
            id = tree.Id,
            x = tree.Position.X,
            y = tree.Position.Y,
            ani = Look,
            hp = tree.Fill,
            currentTimeThuHoach = GrowSeconds - tree.Grown,
            // What the client counts down while the tree thirsts.
            timeThuHoach = tree.ThirstLeft,
            size = 0.9f + 0.5f * tree.Fill,
            isWaitThuHoach = tree.IsRipe,
            isWaitTuoiNuoc = tree.IsThirsty,
        };

    sealed class Tree(string id, string spot, Vector2 position)
    {
        public string Id => id;
        public string Spot => spot;
        public Vector2 Position => position;
        public int Grown { get; set; }
        public bool IsThirsty { get; set; }
        public int ThirstLeft { get; set; }
        public bool IsRipe { get; set; }
        /// <summary>
        /// The cast comes before the division, as whole numbers would give 0 until the tree is
        /// ripe. At 45 ticks the fill is 0.5, and Describe makes the size 1.15.
        /// </summary>
        public float Fill => (float)Grown / GrowSeconds;
    }

    /// <summary>Not stored: a garden starts afresh with the server.</summary>
    sealed class Garden
    {
        public Dictionary<string, Tree> Trees { get; } = [];
        public Dictionary<string, DateTimeOffset> Fallow { get; } = [];
    }
}
