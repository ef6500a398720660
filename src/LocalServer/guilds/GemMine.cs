/*
 * Turns time spent standing in a mine zone into points for the player's guild. Arrive seeds the
 * scores through Settle and sends a newcomer the zones and the gem counts. Dig then runs each
 * second over the watched rooms, counts every player's stay and calls Capture when it is long
 * enough. Scores belong to the world and are kept by zone and guild emblem, while stays and gems
 * belong to the room and are kept by socket.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// The gem mine: whoever stays in a zone long enough captures a share of it for the guild. The guild with the most in a
/// zone holds it; the village's resident guilds already hold some when the server starts.
/// </summary>
sealed class GemMine(World world)
{
    public const string Map = "MoKhaiThacBaoThach";
    /// <summary>
    /// The trailing space is part of the key.
    /// </summary>
    public const string SettingKey = "SO_GIAY_CHIEM_MO_BAOTHACH ";
    const float PerCapture = 10;

    /// <summary>
    /// The circles don't overlap, so a position lies in one zone at most. Ids start at 1, which
    /// leaves 0 to mean no zone in a stay.
    /// </summary>
    static readonly Zone[] Zones =
    [
        new(1, "Mỏ Kim Cương", -8, 6, 3, "A_KIMCUONG", "Mỗi giờ bang giữ mỏ nhận 5 Kim Cương."),
        new(2, "Mỏ Hồng Ngọc", 8, 6, 3, "A_HONGNGOC", "Mỗi giờ bang giữ mỏ nhận 5 Hồng Ngọc."),
        new(3, "Mỏ Lam Ngọc", 0, -6, 3.5f, "A_LAMNGOC", "Mỗi giờ bang giữ mỏ nhận 8 Lam Ngọc."),
    ];

    static int CaptureSeconds => GameSettings.Numbers[SettingKey];

    [Get("Maps/QuaMapChienBang", Public = true)]
    static string Reward(int id) =>
        Array.Find(Zones, zone => zone.Id == id)?.Reward ?? throw Refusal("Không có khu mỏ này.", 404);

    // Before the first player comes, the resident guilds hold their zones.
    void Settle()
    {
        // Seeding stops once any zone has an entry, so it must come before the first capture;
        // Arrive sees to that. Clear removes guilds but leaves the zone's entry, so an emptied
        // zone is not seeded again.
        var scores = world.State<MineScores>().ByZone;
        if (scores.Count > 0)
            return;

        // Pairs guilds with zones in order and stops at the shorter list, so a fourth resident
        // guild gets nothing. A guild of level 3 starts with 30 points.
        foreach (var (guild, zone) in world.Table<Guild>().All.Where(guild => guild.Leader.IsResident).Zip(Zones))
            scores[zone.Id] = new() { [guild.Emblem] = 10 * guild.Level };
    }

    // An ended guild's share of the zones goes with it, before another guild takes its emblem.
    [Listen]
    void Clear(GuildLeft news)
    {
        // The news is published after the member is taken off the list, so a count of zero means
        // that the last one has left.
        if (news.Guild.MemberIds.Count == 0)
            foreach (var zone in world.State<MineScores>().ByZone.Values)
                zone.Remove(news.Guild.Emblem);
    }

    [Listen]
    void Arrive(RoomJoined joined)
    {
        var player = joined.Player;
        if (player.Room.Map.Id != Map)
            return;

        Settle();
        world.Rooms.OnceShown(
            player,
            () =>
            {
                player.Send("NPC_MO_KHAI_THAC", new { data = Zones.Select(Describe) });
                foreach (var (socketId, gems) in player.Room.Local<Miners>().Gems)
                    player.Send("DIEM_TICH_LUY_PLAYER", new { IDSocket = socketId, Diem = gems });
            }
        );
    }

    [Every(1)]
    void Dig()
    {
        foreach (var room in world.Rooms.Watched(Map))
            Dig(room);
    }

    void Dig(Room room)
    {
        var miners = room.Local<Miners>();
        // Copied to a list first, because the loop removes entries from the dictionary it reads.
        foreach (var gone in miners.Stays.Keys.Where(id => room.Find(id) is null).ToList())
            miners.Stays.Remove(gone);

        foreach (var player in room.Players)
        {
            var zone = Array.Find(Zones, zone => Vector2.Distance(zone.Centre, player.Position) <= zone.R);
            // A player without a stay gets zone 0 and 0 seconds, which matches no zone and so
            // starts a new count below.
            var stay = miners.Stays.GetValueOrDefault(player.SocketId);
            var guild = Guild.Of(player.Character);
            if (zone is null || guild is null)
            {
                // Remove is true only when there was a stay, so the reset is broadcast once and
                // not every second to players outside the zones.
                if (miners.Stays.Remove(player.SocketId))
                    room.Broadcast("TIME_PLAYER_IN_MO_KHAI_THAC", new { IDSocket = player.SocketId, s = 0 });
                continue;
            }

            // Moving straight into another zone starts again at 1. If a capture takes 5 seconds,
            // the first four ticks store and broadcast 1 to 4, and the fifth captures.
            var seconds = stay.Zone == zone.Id ? stay.Seconds + 1 : 1;
            if (seconds < CaptureSeconds)
            {
                miners.Stays[player.SocketId] = (zone.Id, seconds);
                room.Broadcast("TIME_PLAYER_IN_MO_KHAI_THAC", new { IDSocket = player.SocketId, s = seconds });
                continue;
            }

            // The stay goes back to 0 in the same zone, so a player who remains begins the next
            // capture on the following tick.
            miners.Stays[player.SocketId] = (zone.Id, 0);
            Capture(room, player, zone, guild);
        }
    }

    /// <summary>
    /// Each capture adds 10 points to the guild's share and one gem to the player's count in this
    /// room, then broadcasts the reset timer, the gems and the zone's new scores.
    /// </summary>
    void Capture(Room room, Player player, Zone zone, Guild guild)
    {
        var scores = world.State<MineScores>().ByZone;
        var zoneScores = scores.TryGetValue(zone.Id, out var known) ? known : scores[zone.Id] = [];
        zoneScores[guild.Emblem] = zoneScores.GetValueOrDefault(guild.Emblem) + PerCapture;
        var gems = room.Local<Miners>().Gems[player.SocketId] =
            room.Local<Miners>().Gems.GetValueOrDefault(player.SocketId) + 1;
        room.Broadcast("TIME_PLAYER_IN_MO_KHAI_THAC", new { IDSocket = player.SocketId, s = 0 });
        room.Broadcast("DIEM_TICH_LUY_PLAYER", new { IDSocket = player.SocketId, Diem = gems });
        room.Broadcast("DIEM_KHAI_THAC", new { data = Describe(zone) });
    }

    /// <summary>
    /// A zone without scores is sent with an empty list, and each key in the list is a guild's
    /// emblem.
    /// </summary>
    object Describe(Zone zone) =>
        new
        {
            ID = zone.Id,
            zone.X,
            zone.Y,
            zone.R,
            zone.Name,
            zone.Avatar,
            DiemTichLuy = world
                .State<MineScores>()
                .ByZone.GetValueOrDefault(zone.Id)
                ?.Select(score => new { key = score.Key, value = score.Value })
                ?? [],
        };

    sealed record Zone(int Id, string Name, float X, float Y, float R, string Avatar, string Reward)
    {
        public Vector2 Centre => new(X, Y);
    }

    /// <summary>Not stored: a stay and the gems of a visit end with the server.</summary>
    sealed class Miners
    {
        public Dictionary<string, (int Zone, int Seconds)> Stays { get; } = [];
        public Dictionary<string, int> Gems { get; } = [];
    }
}

/// <summary>Each guild's points in each zone of the gem mine.</summary>
public sealed class MineScores
{
    /// <summary>
    /// The outer key is the zone's id and the inner one the guild's emblem, which Clear must free
    /// before another guild takes it.
    /// </summary>
    public Dictionary<int, Dictionary<int, float>> ByZone { get; init; } = [];
}
