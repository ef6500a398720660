/*
 * Shows and pays out the daily rewards of a guild member. Milestones are measured against the
 * guild's ActivityToday and quests against the member's own QuestPoints, but both kinds of claim
 * are recorded in the member's GuildDay, so each member claims for themselves. GuildDay.Of clears
 * that record on a new day or after a change of guild, which is what makes the rewards claimable
 * again.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// The day's rewards: milestones on the guild's liveliness and quests on the member's own points. A claim takes all that
/// have been reached and not yet taken, as the client names none.
/// </summary>
sealed class GuildQuests
{
    [Get("QuestBang")]
    static object Today(Character me)
    {
        // The claimed ids travel as one comma-separated text: claims of 1 and 3 are sent as "1,3".
        var (guild, day, hall) = (GuildHall.Own(me), GuildDay.Of(me), HallCatalogue.Hall);
        return new
        {
            DiemSoNoi = guild.ActivityToday,
            DiemNhiemVuDaLam = day.QuestPoints,
            ListQuaDaNhan = string.Join(",", day.ClaimedQuests),
            ListQuaMocDaNhan = string.Join(",", day.ClaimedMilestones),
            DSMocQuas = hall.Milestones.Select(stone => new
            {
                ID = stone.Id,
                DiemSoiNoiYeuCau = stone.Activity,
                ListDSQua = Rewards(stone.Rewards),
            }),
            DSNhiemVu = hall.Quests.Select(quest => new
            {
                ID = quest.Id,
                quest.Name,
                SLYeuCau = quest.Points,
                ListPhanThuong = Rewards(quest.Rewards),
            }),
        };
    }

    [Post("QuestBang/NhanQuaMoc")]
    static string ClaimMilestones(Character me)
    {
        var (guild, day) = (GuildHall.Own(me), GuildDay.Of(me));
        // With milestones at 50, 100 and 200, a liveliness of 120 and 50 already claimed, only 100
        // is left to pay. ToList fixes that choice before the loop adds to the claimed list, which
        // the filter reads.
        var reached = HallCatalogue
            .Hall.Milestones.Where(stone =>
                stone.Activity <= guild.ActivityToday && !day.ClaimedMilestones.Contains(stone.Id)
            )
            .ToList();
        Require(reached.Count > 0, "Chưa có mốc quà nào để nhận.");
        foreach (var stone in reached)
        {
            // Each reward is paid and its id noted in the same pass, so a repeated request finds
            // nothing left and is refused.
            me.Give(stone.Rewards);
            day.ClaimedMilestones.Add(stone.Id);
        }
        return "OK";
    }

    [Post("QuestBang/NhanQua")]
    static string ClaimQuests(Character me)
    {
        // Membership first: the day of somebody outside a guild would start afresh.
        GuildHall.Own(me);
        var day = GuildDay.Of(me);
        // This compares the member's own points, not the guild's, so two members of one guild can
        // have different quests to claim.
        var done = HallCatalogue
            .Hall.Quests.Where(quest => quest.Points <= day.QuestPoints && !day.ClaimedQuests.Contains(quest.Id))
            .ToList();
        Require(done.Count > 0, "Chưa có nhiệm vụ nào để nhận quà.");
        foreach (var quest in done)
        {
            me.Give(quest.Rewards);
            day.ClaimedQuests.Add(quest.Id);
        }
        return "OK";
    }

    /// <summary>
    /// Gives one entry for each item of the bundle, with its amount; the item's name is resolved to
    /// a kind for the id and icon.
    /// </summary>
    static IEnumerable<object> Rewards(Bundle bundle) =>
        from pair in bundle.Items
        let kind = ItemKind.Named(pair.Key)
        select new
        {
            kind.Name,
            SoLuongQua = pair.Value,
            IDItemBase = kind.Id,
            IconID = kind.Icon,
        };
}
