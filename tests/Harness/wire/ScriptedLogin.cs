/*
 * Scripts the replies and socket reactions that take a player from login to the map. Replies go in
 * as defaults, so a route that the test has scripted before keeps its own script, whereas the two
 * socket reactions replace earlier ones for the same events. Reply and Player build the two larger
 * bodies.
 */
using DongHanh.Content;

namespace DongHanh.Harness;

/// <summary>The least that a scripted server must answer for a player to get onto the map.</summary>
public static class ScriptedLogin
{
    public const string SocketId = "local";

    public static void ScriptLogin(this ScriptedWire wire)
    {
        wire.ReplyByDefault("GET ChiPhiChucNangs", new { Item1 = 1000, Item2 = 1 });
        wire.ReplyByDefault("POST Users/login", Reply());
        wire.ReplyByDefault("POST Player/getplayer", Player());
        wire.ReplyByDefault("GET VatPhamBuffs", "[]");
        wire.ReplyByDefault("GET TinNhans", "[]");
        wire.ReplyByDefault("GET TinNhanKetBans", "[]");
        wire.ReplyByDefault("GET ThongBaos", "[]");
        wire.ReplyByDefault("GET EventInfos/dseventopen", "[]");
        wire.ReplyByDefault("POST GoiNaps", "[]");
        // Runs in the wire's step after the emit, not during it; Push fails the test if the socket
        // has been cut in between.
        wire.When("JOIN_ROOM", _ => wire.Push("JOIN_ROOM", new { IDSocket = SocketId }));
        wire.When("HAS_PLAYER_INMAP", _ => wire.Push("HAS_PLAYER_INMAP", new { status = false }));
    }

    /// <summary>
    /// Without a version, it repeats the one in the content's own text file, trimmed of the white
    /// space around it. Pass another to make the two differ.
    /// </summary>
    public static object Reply(string session = "session", string? version = null) =>
        new
        {
            IDPlayer = "1",
            Authencation = "token",
            Session = session,
            RefreshToken = "refresh",
            VersionCode = version ?? ContentFiles.ReadText("app_version.txt")!.Trim(),
        };

    public static object Player(int pet = -1, bool hasCode = false, int guild = -1) =>
        new
        {
            Name = "Minh Khôi",
            Coin = 1000,
            Gold = 50000,
            NangLuong = 100,
            IsHasMaRuong = hasCode,
            IDPokemon = pet,
            IDBang = guild,
            MOVE_SPEED_PER_SECOND = 4,
            ThoiTrangWeaerds = new[] { new { IconID = "000", Type = 200 } },
        };
}
