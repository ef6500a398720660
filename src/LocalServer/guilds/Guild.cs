namespace DongHanh.LocalServer;

public sealed class Guild : Row
{
    public const int HighestLevel = 10;
    public const int MostViceLeaders = 2;

    /// <summary>No two guilds share one, and the client knows a guild by it: "IDGuild" on the wire.</summary>
    public int Emblem { get; init; }

    /// <summary>As its leader wrote it, like the notice.</summary>
    public required string Name { get; set; }
    public required string Notice { get; set; }
    public int Level { get; set; } = 1;

    /// <summary>Contributions made since the last level, out of <see cref="MaxExp"/>.</summary>
    public int Experience { get; set; }

    /// <summary>The guild's gold, which contributions fill and buildings spend.</summary>
    public int Fund { get; set; }
    public bool AcceptsEverybody { get; set; }
    public required string LeaderId { get; set; }
    public List<string> ViceLeaderIds { get; init; } = [];

    /// <summary>In the order of joining.</summary>
    public List<string> MemberIds { get; init; } = [];
    public List<string> ApplicantIds { get; } = [];

    /// <summary>Its liveliness today, out of 1000, with the day that it counts.</summary>
    public int Activity { get; set; }
    public DateOnly ActivityDay { get; set; }

    /// <summary>Members who have not opened the hall since the last raid on the territory.</summary>
    public List<string> WarNewsIds { get; init; } = [];

    public List<Character> Members => [.. MemberIds.Select(World.Characters.Get)];
    public Character Leader => World.Characters.Get(LeaderId);
    public int MostMembers => 15 + 5 * Level;
    public bool IsFull => MemberIds.Count >= MostMembers;
    public int MaxExp => 1000 * Level;
    public int ActivityToday => ActivityDay == World.Today ? Activity : 0;

    public static Guild? Of(Character character) =>
        character.World.Table<Guild>().Find(guild => guild.MemberIds.Contains(character.Id));

    public GuildRole RoleOf(Character member) =>
        member.Id == LeaderId ? GuildRole.CHU_GUID
        : ViceLeaderIds.Contains(member.Id) ? GuildRole.PHO_GUID
        : GuildRole.THANH_VIEN;

    /// <summary>Contributions raise its level, which lets more members in; the last level keeps what overflows.</summary>
    public void Gain(int experience, int activity)
    {
        Experience = int.CreateSaturating((long)Experience + experience);
        while (Level < HighestLevel && Experience >= MaxExp)
            (Experience, Level) = (Experience - MaxExp, Level + 1);
        (Activity, ActivityDay) = (Math.Min(1000, ActivityToday + activity), World.Today);
    }

    /// <summary>Takes a member out; the guild ends with its last one, and what it kept goes with it.</summary>
    public void Remove(Character member)
    {
        MemberIds.Remove(member.Id);
        ViceLeaderIds.Remove(member.Id);
        WarNewsIds.Remove(member.Id);
        World.Publish(new GuildLeft(this, member));
        if (MemberIds.Count == 0)
            World.Table<Guild>().Remove(this);
        else if (LeaderId == member.Id)
            LeaderId = ViceLeaderIds.FirstOrDefault() ?? MemberIds[0];
        member.Player?.ShowCard();
        member.Player?.ShowOwnCard();
    }

    [Listen]
    static void ShowOnCard(PlayerCard card)
    {
        if (Of(card.Character) is { } guild)
            (card.GuildId, card.GuildName) = (guild.Emblem, guild.Name);
    }

    [Listen]
    static void Strike(CharacterDeleting news) => Of(news.Character)?.Remove(news.Character);
}

/// <summary>Published when a member leaves, is sent away or is deleted, before an emptied guild goes.</summary>
public sealed record GuildLeft(Guild Guild, Character Member);

/// <summary>Travels as its number in records and by name in requests. "GUID" is the client's spelling.</summary>
public enum GuildRole
{
    CHU_GUID = 0,
    THANH_VIEN = 1,
    PHO_GUID = 2,
}

public sealed record GuildFounded(Guild Guild);

/// <summary>A member has been given a role or a ring.</summary>
public sealed record GuildHonour(Guild Guild, Character Member, string What);
