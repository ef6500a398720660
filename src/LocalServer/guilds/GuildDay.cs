namespace DongHanh.LocalServer;

/// <summary>What a member did for the guild today: it starts afresh each day and in each guild.</summary>
public sealed class GuildDay
{
    public DateOnly Day { get; set; }
    public int GuildRow { get; set; }
    public int Contributed { get; set; }
    public int QuestPoints { get; set; }
    public Dictionary<int, int> TimesByWay { get; init; } = [];
    public Dictionary<int, int> TimesByOffer { get; init; } = [];
    public List<int> ClaimedQuests { get; init; } = [];
    public List<int> ClaimedMilestones { get; init; } = [];

    /// <summary>Something done for the guild: the member's quest points and the guild's liveliness rise by as much.</summary>
    public static void Credit(Character member, Guild guild, int points)
    {
        var day = Of(member);
        day.QuestPoints = int.CreateSaturating((long)day.QuestPoints + points);
        guild.Gain(0, points);
    }

    public static GuildDay Of(Character member)
    {
        var day = member.State<GuildDay>();
        var row = Guild.Of(member)?.Id ?? 0;
        if (day.Day != member.World.Today || day.GuildRow != row)
        {
            (day.Day, day.GuildRow, day.Contributed, day.QuestPoints) = (member.World.Today, row, 0, 0);
            day.TimesByWay.Clear();
            day.TimesByOffer.Clear();
            day.ClaimedQuests.Clear();
            day.ClaimedMilestones.Clear();
        }
        return day;
    }
}
