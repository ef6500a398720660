/*
 * Counts, once per tick and per room, how long each player has stayed within reach of the shrine.
 * The counts live in the room's Holders by socket id: an entry appears on arrival, grows while the
 * player stays and is removed when they step off or leave the room. Show tells the whole room to
 * start, restart or clear a player's countdown.
 */
namespace DongHanh.LocalServer;

/// <summary>Whoever stands on the shrine long enough, without leaving it, wins a chest; a countdown hangs over each.</summary>
sealed class Contest(World world)
{
    public const string Map = "TranhDoat";
    public const int HoldSeconds = 15;
    const float ShrineReach = 2;
    const string Prize = "RUONG_BAC";

    [Every(1)]
    void Hold()
    {
        foreach (var room in world.Rooms.Watched(Map))
            Hold(room);
    }

    void Hold(Room room)
    {
        var (shrine, holders) = (room.Map.Points["shrine"], room.Local<Holders>().Seconds);
        // Drops the counts of sockets no longer in the room, which the loop over present players
        // would not reach.
        foreach (var gone in holders.Keys.Where(id => room.Find(id) is null).ToList())
            holders.Remove(gone);

        foreach (var player in room.Players)
        {
            var isOn = Vector2.Distance(player.Position, shrine) <= ShrineReach;
            if (!isOn)
            {
                // The clearing message goes out just once, since Remove returns false for somebody
                // who held no count.
                if (holders.Remove(player.SocketId))
                    Show(room, player, 0);
                continue;
            }

            // The first tick on the shrine starts the count at 0 and the following ones make it 1
            // to 15, so the prize comes on the sixteenth tick, 15 seconds after the first.
            if (!holders.TryGetValue(player.SocketId, out var held))
            {
                holders[player.SocketId] = 0;
                Show(room, player, HoldSeconds);
                continue;
            }

            holders[player.SocketId] = ++held;
            if (held < HoldSeconds)
                continue;

            player.Character.Give(ItemKind.Named(Prize));
            player.Character.Notify($"Bạn giữ được Đài Thiêng và nhận {ItemKind.Named(Prize).Name}.");
            // Starts over without requiring the player to step off, so staying on earns another
            // chest after 15 more ticks.
            holders[player.SocketId] = 0;
            Show(room, player, HoldSeconds);
        }
    }

    static void Show(Room room, Player player, int seconds) =>
        room.Broadcast(
            "TIME_COUNTDOWN_TO_PLAYER",
            new
            {
                IDSocket = player.SocketId,
                s = seconds,
                iconID = Prize,
            }
        );

    /// <summary>Not stored: seconds on the shrine by socket id.</summary>
    sealed class Holders
    {
        public Dictionary<string, int> Seconds { get; } = [];
    }
}
