/*
 * Makes residents behave like guild members. The founding of a guild sets off delayed
 * applications, an honour is answered with thanks in the chat, and a regular pass makes the daily
 * contributions and handles applications where a resident leads. Delayed actions look up the guild
 * and the membership again when they run, because both may have changed in between.
 */
namespace DongHanh.LocalServer;

/// <summary>Residents who join a player's new guild, do their share each day and speak up in its chat.</summary>
sealed class GuildResidents(World world, Residents residents, GuildRoutes routes, GuildChat chat)
{
    const int Applicants = 3;
    /// <summary>
    /// The id of the way of contributing that residents use. The catalogue must hold exactly one
    /// way with it, or Single in Serve throws.
    /// </summary>
    const int DailyWay = 1;

    [Listen]
    void Apply(GuildFounded news)
    {
        var emblem = news.Guild.Emblem;
        // The index spreads the arrivals: the three residents get delays of 3, 5 and 7. The emblem
        // is captured rather than the guild, so that each one looks the guild up afresh.
        foreach (
            var (resident, i) in residents
                .All.Where(one => Guild.Of(one) is null)
                .Take(Applicants)
                .Select((r, i) => (r, i))
        )
            world.After(
                3 + 2 * i,
                () =>
                {
                    // By now the resident may have joined elsewhere, or the guild may be full or
                    // gone; the pattern covers a missing guild too.
                    if (Guild.Of(resident) is not null || Find(emblem) is not { IsFull: false } guild)
                        return;

                    if (guild.AcceptsEverybody)
                        GuildRoutes.Admit(resident, guild);
                    else if (!guild.ApplicantIds.Contains(resident.Id))
                        guild.ApplicantIds.Add(resident.Id);
                }
            );
    }

    [Listen]
    void Thank(GuildHonour news)
    {
        var (member, what) = (news.Member, news.What);
        residents.Answer(member, () => Say(member, $"Cảm ơn bang chủ đã tin tưởng trao {what}!"), seconds: 2);
    }

    /// <summary>Residents in a guild with players contribute once a day, and a resident who leads answers the requests.</summary>
    [Every(20)]
    void Serve()
    {
        foreach (var guild in world.Table<Guild>().All.Where(guild => guild.Members.Any(member => !member.IsResident)))
        {
            // A contribution above 0 keeps the resident out of later passes, until GuildDay.Of
            // starts a new day.
            foreach (
                var resident in guild.Members.Where(member => member.IsResident && GuildDay.Of(member).Contributed == 0)
            )
            {
                var way = HallCatalogue.Hall.Contributions.Single(way => way.Id == DailyWay);
                // The resident first earns the price of the way, in its currency, so that there is
                // something to contribute from.
                resident.EarnUpToCeiling(new(way.Price, way.Currency));
                Contributions.Contribute(resident, way.Id, 1);
                Say(resident, "Hôm nay tôi đã góp phần cho bang rồi nhé!");
            }

            // The loop runs over a copy, because removing from a list while enumerating it throws.
            // An id is dropped even if its character no longer exists or Accept turns it down, so
            // no application is tried twice.
            if (guild.Leader.IsResident)
                foreach (var id in guild.ApplicantIds.ToList())
                {
                    guild.ApplicantIds.Remove(id);
                    if (world.Characters.Find(id) is { } applicant)
                        routes.Accept(applicant, guild.Emblem);
                }
        }
    }

    void Say(Character member, string line)
    {
        // Thank speaks after a delay, so the member may have left the guild by then.
        if (Guild.Of(member) is not null)
            chat.Say(member, Chat.Signed(member, line));
    }

    Guild? Find(int emblem) => world.Table<Guild>().Find(guild => guild.Emblem == emblem);
}
