namespace DongHanh.LocalServer;

/// <summary>Carries a line to the speaker's room, its guild or the whole server.</summary>
sealed class Chat(World world, GuildChat guildChat)
{
    const int LongestLine = 75;

    // The client's own wait between two lines, less what the way here may take off it; a client that does not wait is told what
    // a waiting one says.
    static readonly TimeSpan Pause = TimeSpan.FromSeconds(3) - TimeSpan.FromMilliseconds(250);
    const string TooFast = "Bạn đang gửi tin nhắn quá nhanh, vui lòng chờ 3 giây!";

    readonly Dictionary<Character, DateTimeOffset> lastSpoken = [];

    public static void Say(Player speaker, string line) => speaker.Room.Broadcast("CHAT", Spoken(speaker, line, "MAP"));

    public static void Whisper(Player speaker, Character listener, string line) =>
        listener.Send("CHAT", Spoken(speaker, line, "PRIVATE"));

    static object Spoken(Player speaker, string mes, string typeChat) =>
        new
        {
            mes,
            typeChat,
            IDSocket = speaker.SocketId,
        };

    public static string Signed(Character speaker, string line) =>
        $"<color=orange>[{Escape(speaker.Name)}]:</color> {Escape(line)}";

    static string Tidy(string typed)
    {
        var text = typed.Trim();
        var kept = text[..Math.Min(text.Length, LongestLine)].EnumerateRunes();
        return string.Concat(kept.Select(rune => System.Text.Rune.IsControl(rune) ? " " : rune.ToString())).Trim();
    }

    [On("CHAT")]
    void Route(Player player, string mes, string type)
    {
        var line = Tidy(mes);
        Require(line.Length > 0, "Tin nhắn đang để trống.");
        Require(world.Now >= lastSpoken.GetValueOrDefault(player.Character) + Pause, TooFast);
        player.Character.Did(Deed.CHAT);
        switch (type.ToUpperInvariant())
        {
            case "MAP":
                Say(player, line);
                break;
            case "ALL":
                Shout(player, line);
                break;
            case "GUILD":
                guildChat.Say(player.Character, Signed(player.Character, line));
                break;
            default:
                throw Refusal("Không có kênh trò chuyện này.");
        }
        lastSpoken[player.Character] = world.Now;
    }

    [Listen]
    void Forget(RoomLeft news)
    {
        if (news.WentOffline)
            lastSpoken.Remove(news.Player.Character);
    }

    // A client drops the line of a speaker that it cannot see, so the other rooms get an announcement instead.
    void Shout(Player speaker, string line)
    {
        var price = Price.Of("CHAT_ALL");
        speaker.Character.Pay(price);
        speaker.Send("ADD_COIN", new { coin = -price.Amount });
        speaker.Room.Broadcast("CHAT", Spoken(speaker, line, "ALL"));
        var mes = Signed(speaker.Character, line);
        foreach (var player in world.Rooms.Players.Where(player => player.Room != speaker.Room))
            player.Send("SERVERMESS", new { mes });
    }
}
