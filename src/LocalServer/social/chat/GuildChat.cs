namespace DongHanh.LocalServer;

/// <summary>A guild's lines go out ready-made, as markup, and the latest are kept for members who were away.</summary>
sealed class GuildChat(World world)
{
    const int LinesKept = 30;

    // A client puts the history after the lines that it has heard live, so it must not be given those again.
    readonly Dictionary<Character, int> firstHeard = [];

    public void Say(Character speaker, string mes)
    {
        var guild = Guild.Of(speaker) ?? throw Refusal("Bạn chưa tham gia bang hội nào.");
        var (lines, number) = (guild.State<GuildLog>().Lines, world.NextId(nameof(GuildLog)));
        lines.Add(new(number, mes));
        if (lines.Count > LinesKept)
            lines.RemoveAt(0);

        foreach (var member in guild.Members.Where(member => member.Player is not null))
        {
            member.Send("CHAT", new { mes, typeChat = "GUILD" });
            firstHeard.TryAdd(member, number);
        }
    }

    [Get("TinNhanGuilds")]
    List<string> History(Character me) =>
        [
            .. from line in Guild.Of(me)?.State<GuildLog>().Lines ?? []
            where line.Number < firstHeard.GetValueOrDefault(me, int.MaxValue)
            select line.Text,
        ];

    [Listen]
    void ForgetHeard(RoomLeft news)
    {
        if (news.WentOffline)
            firstHeard.Remove(news.Player.Character);
    }

    sealed record Line(int Number, string Text);

    sealed class GuildLog
    {
        public List<Line> Lines { get; } = [];
    }
}
