/*
 * Adds the catalogue's guilds to the guild table once the residents have arrived, turning each
 * member's name into a character id.
 */
namespace DongHanh.LocalServer;

/// <summary>An entry of catalogue/guilds: a guild that is there before the first player.</summary>
/// <param name="Members">Names of residents, the leader first.</param>
sealed record ResidentGuild(
    int Emblem,
    string Name,
    string Notice,
    int Level,
    string[] Members,
    bool AcceptsEverybody = false
)
{
    [Listen]
    static void Found(ResidentsArrived news)
    {
        foreach (var (emblem, name, notice, level, members, isOpen) in CatalogueFolder.List<ResidentGuild>("guilds"))
        {
            // Single throws unless exactly one resident has the name. The order is kept, so
            // residents[0] is the leader, and an entry needs at least one member.
            var residents = members
                .Select(member => news.Residents.Single(resident => resident.Name == member))
                .ToList();
            var guilds = residents[0].World.Table<Guild>();
            // A guild that already has this emblem stays as it is, so repeating the event adds no
            // duplicate.
            if (guilds.Any(guild => guild.Emblem == emblem))
                continue;

            guilds.Add(
                new()
                {
                    Emblem = emblem,
                    Name = name,
                    Notice = notice,
                    Level = level,
                    AcceptsEverybody = isOpen,
                    LeaderId = residents[0].Id,
                    MemberIds = [.. residents.Select(resident => resident.Id)],
                }
            );
        }
    }
}
