/*
 * Receives positions, walking paths and collision grids from the server. The local avatar's
 * positions go to Controls as corrections, while other players get a new goal through Move.
 * Positions come either singly as JSON or as a packed byte list, which MoveMany reads without
 * allocating a string for each id.
 */
using System.Text;

namespace DongHanh.Client.Net;

public sealed partial class NetworkClient
{
    static void ListenToPositions()
    {
        socket.On(EventSocket.POSITION, MoveOne);
        socket.On(EventSocket.COLLISION_MAP, InstallGrid);
        socket.On(EventSocket.AUTO_PATH, data => Controls.instance.SetAutoPath(data.TextOrDefault("p")));
        socket.OnBytes(EventSocket.POSITIONS, data => MoveMany(data.TextOrEmpty("d"u8)));
        socket.On(EventSocket.FORCE_POSITION, ForcePosition);
    }

    static void MoveOne(JsonData data)
    {
        var (id, point) = (data.Text("IDSocket"), new Vector2(data.Float("x"), data.Float("y")));
        if (id == IDSocket_Local)
            Controls.instance.CorrectPositionPlayer(point);
        else
            MoveRemote(id, point);
    }

    // Some fifteen times a second while anyone walks, so it is read without a string: "id,x,y,id,x,y…".
    static void MoveMany(ReadOnlySpan<byte> triples)
    {
        // Lets the string-keyed dictionary be searched with a span of characters.
        var players = serverPlayer.GetAlternateLookup<ReadOnlySpan<char>>();
        Span<char> id = stackalloc char[64];
        var pieces = triples.Split((byte)',');
        while (pieces.MoveNext())
        {
            var idBytes = triples[pieces.Current];
            // A triple cut short ends the reading; those before it have already been applied.
            if (!pieces.MoveNext())
                return;
            var x = triples[pieces.Current];
            if (!pieces.MoveNext())
                return;
            // All three pieces are taken before any check, so skipping a player leaves the reader
            // at the start of the next triple.
            var y = triples[pieces.Current];
            // A socket id is some twenty letters; a longer one belongs to nobody here.
            if (Encoding.UTF8.GetMaxCharCount(idBytes.Length) > id.Length)
                continue;
            // GetMaxCharCount allows one more than the byte count, so ids of up to 63 bytes get
            // this far and fit the buffer.
            var text = id[..Encoding.UTF8.GetChars(idBytes, id)];
            // The local avatar is skipped here; MoveOne is what corrects it. Numbers are parsed
            // only for known players: "150" and "-25" give (1.5, -0.25).
            if (!text.SequenceEqual(IDSocket_Local) && players.TryGetValue(text, out var player))
                Move(player, PackedPoint.Read(x, y));
        }
    }

    static void MoveRemote(string id, Vector2 point)
    {
        if (serverPlayer.TryGetValue(id, out var player))
            Move(player, point);
    }

    /// <summary>
    /// SetPostion comes first and only sets a goal, from which the identity walks the avatar.
    /// </summary>
    static void Move(PlayerMonoBehaviour player, Vector2 point)
    {
        player.identity.SetPostion(point.X, point.Y);
        player.SetMove();
        player.MovePokemon();
    }

    static void ForcePosition(JsonData data)
    {
        // The position must be set before SetPlayerController, which copies it into PosEmit and
        // PositionMove and clears the path. In the other order the avatar would be drawn back to
        // its old place.
        GameManager.player.Position = new(data.Float("x"), data.Float("y"));
        Controls.instance.SetPlayerController(GameManager.player);
    }

    /// <summary>
    /// Each message replaces both the mask and the rectangle, so one that carries no limit removes
    /// the earlier limit.
    /// </summary>
    static void InstallGrid(JsonData data) =>
        LimitMap.ApplyCollisionMask(
            data.Float("cellSize"),
            data.Float("originX"),
            data.Float("originY"),
            data.Int("width"),
            data.Int("height"),
            data.TextOrDefault("mask"),
            data.BoolOrDefault("hasLimit"),
            data.FloatOrDefault("minX"),
            data.FloatOrDefault("minY"),
            data.FloatOrDefault("maxX"),
            data.FloatOrDefault("maxY")
        );
}
