namespace DongHanh.LocalServer;

public sealed class Guild : Row
{
    /// <summary>No two guilds share one, and the client knows a guild by it: "IDGuild" on the wire.</summary>
    public int Emblem { get; init; }

    /// <summary>As its founder wrote it, like the notice.</summary>
    public required string Name { get; init; }
    public required string Notice { get; init; }
    public int Level { get; init; } = 1;
    public bool AcceptsEverybody { get; init; }

    /// <summary>In the order of joining. The first one leads.</summary>
    public List<string> MemberIds { get; init; } = [];
    public List<string> ApplicantIds { get; } = [];

    public List<Character> Members => [.. MemberIds.Select(World.Characters.Get)];
    public Character Leader => World.Characters.Get(MemberIds[0]);
    public int MostMembers => 15 + 5 * Level;
    public bool IsFull => MemberIds.Count >= MostMembers;

    public static Guild? Of(Character character) =>
        character.World.Table<Guild>().Find(guild => guild.MemberIds.Contains(character.Id));

    [Listen]
    static void ShowOnCard(PlayerCard card)
    {
        if (Of(card.Character) is { } guild)
            (card.GuildId, card.GuildName) = (guild.Emblem, guild.Name);
    }

    [Listen]
    static void Strike(CharacterDeleting news)
    {
        if (Of(news.Character) is not { } guild)
            return;

        guild.MemberIds.Remove(news.Character.Id);
        if (guild.MemberIds.Count == 0)
            guild.World.Table<Guild>().Remove(guild);
    }
}
