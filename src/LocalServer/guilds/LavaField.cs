/*
 * Runs a timed field of fire hazards for each guild. Open gives the client a room key made from
 * the guild's emblem, Admit checks that key when the room is asked for, and Arrive starts the
 * clock for the first player in. Churn then adds and removes hazards every 4 seconds until the
 * scheduled Close ends the run. All of them share the room's Field, which also keeps the spawn
 * messages that ShowField replays to later visitors.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// Each guild's own lava field. It opens with its first visitor and runs for a while: stones and burning patches come
/// and go, the fire storm rises in its second half, and at the end everybody is sent home and the field starts afresh.
/// </summary>
sealed class LavaField(World world)
{
    public const string Map = "LietHoa";
    /// <summary>
    /// With emblem 12 the key is LietHoa-12.
    /// </summary>
    const string KeyStart = Map + "-";
    const int Seconds = 300;
    const int MostStones = 6;
    const int MostPatches = 4;
    const float Reach = 11;

    [On("JOIN_MAP_CREATE_BYGUILD")]
    static object Open(Character me, string value) =>
        value != Map ? new { status = false, mes = "Không có bản đồ này." }
        : Guild.Of(me) is { } guild ? new { status = true, mes = KeyStart + guild.Emblem }
        : new { status = false, mes = "Bạn chưa có bang hội." };

    // The key of a guild's room is the client's to send back, so the door asks who comes.
    [Listen]
    static void Admit(RoomAsked asked)
    {
        // The bare map and its numbered copies belong to no guild, so they are refused. Keys of
        // other maps match neither branch and pass through untouched.
        if (asked.Key == Map || asked.Key.StartsWith(Map + "_", StringComparison.Ordinal))
            asked.Denial = "Hãy vào Liệt Hỏa của bang mình qua người dịch chuyển.";
        else if (asked.Key.StartsWith(KeyStart, StringComparison.Ordinal))
        {
            asked.MapId = Map;
            // The whole key is compared, so a member of guild 1 cannot enter with LietHoa-12.
            if (Guild.Of(asked.Character) is not { } guild || asked.Key != KeyStart + guild.Emblem)
                asked.Denial = "Chỉ thành viên bang mới vào được Liệt Hỏa này.";
        }
    }

    [Listen]
    void Arrive(RoomJoined joined)
    {
        var (player, room) = (joined.Player, joined.Player.Room);
        if (room.Map.Id != Map)
            return;

        var field = room.Local<Field>();
        // Only the arrival that finds no end time schedules Close, so a run has one Close however
        // many players join.
        if (field.EndsAt is null)
        {
            field.EndsAt = world.Now.AddSeconds(Seconds);
            world.After(Seconds, () => Close(room));
        }

        world.Rooms.OnceShown(player, () => ShowField(player));
    }

    void ShowField(Player player)
    {
        var field = player.Room.Local<Field>();
        // Without an end time no run is going, so there is no clock or hazard to show.
        if (field.EndsAt is not { } end)
            return;

        player.Send("TIME_START_VUOT_AI", new { s = (int)(end - world.Now).TotalSeconds });
        foreach (var (name, payload) in field.Things.Values)
            player.Send(name, payload);
        if (field.HasStorm)
            player.Send("SPAWN_BAO_HOA");
    }

    [Every(4)]
    void Churn()
    {
        // A room that nobody watches is skipped, storm included, but its clock runs on and Close
        // still comes.
        foreach (var room in world.Rooms.Open)
            if (room.Map.Id == Map && room.Local<Field>() is { EndsAt: { } end } field && room.IsWatched)
                Churn(room, field, end);
    }

    void Churn(Room room, Field field, DateTimeOffset end)
    {
        Renew(
            room,
            field,
            "NHAM_THACH",
            MostStones,
            id => new
            {
                ID = id,
                X = Spot(),
                Y = Spot(),
                R = world.Dice.Between(1f, 2f),
                Ani = "nham",
            }
        );
        Renew(
            room,
            field,
            "O_CHIU_SATTHUONG",
            MostPatches,
            id => new
            {
                ID = id,
                X = Spot(),
                Y = Spot(),
                R = world.Dice.Between(1.5f, 3f),
            }
        );
        // The storm starts at the first churn with less than 150 of the 300 seconds left. HasStorm
        // keeps it to one broadcast a run.
        if (!field.HasStorm && end - world.Now < TimeSpan.FromSeconds(Seconds / 2.0))
        {
            field.HasStorm = true;
            room.Broadcast("SPAWN_BAO_HOA");
        }
    }

    /// <summary>
    /// One coordinate; used for X and Y, it spreads hazards over a 22 by 22 square around the
    /// origin.
    /// </summary>
    float Spot() => world.Dice.Between(-Reach, Reach);

    void Renew(Room room, Field field, string kind, int most, Func<string, object> make)
    {
        // Ids begin with their kind, as in NHAM_THACH7, so the prefix picks out one kind. At the
        // limit one is removed before the next is added, which keeps the number at most.
        var mine = field.Things.Where(thing => thing.Key.StartsWith(kind, StringComparison.Ordinal)).ToList();
        if (mine.Count >= most)
        {
            field.Things.Remove(mine[0].Key);
            room.Broadcast("DELETE_" + kind, new { ID = mine[0].Key });
        }

        var id = $"{kind}{++field.Made}";
        var payload = make(id);
        field.Things[id] = ("SPAWN_" + kind, payload);
        room.Broadcast("SPAWN_" + kind, payload);
    }

    static void Close(Room room)
    {
        // Clearing the end time stops Churn for this room and lets the next arrival start a new
        // run.
        room.Local<Field>().Clear();
        var home = Terrain.Of(Rooms.Village)!.Entrance;
        foreach (var player in room.Players)
            player.Send("OUT_MAP", home);
    }

    /// <summary>Not stored: a restart opens every field anew.</summary>
    sealed class Field
    {
        public DateTimeOffset? EndsAt { get; set; }
        public Dictionary<string, (string Event, object Payload)> Things { get; } = [];
        public bool HasStorm { get; set; }
        /// <summary>
        /// Clear leaves this counter alone, so ids stay unique across runs in the same room.
        /// </summary>
        public int Made { get; set; }

        public void Clear()
        {
            (EndsAt, HasStorm) = (null, false);
            Things.Clear();
        }
    }
}
