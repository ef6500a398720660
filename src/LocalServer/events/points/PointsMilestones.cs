/*
 * Lets characters claim milestones with the points of the running round, under a personal limit
 * and, for some, a limit for the whole server. Personal claims sit in the character's ScoreRound
 * and server claims in the world's MilestoneRounds, both renewed with the round. Claim tests the
 * limits and the points before it counts, rewards and records.
 */
namespace DongHanh.LocalServer;

/// <summary>The milestones of a points event, claimed with the points of the running round.</summary>
sealed class PointsMilestones(World world, OpenEvents events, EventScores scores)
{
    [Get("EventTichDiems/diemtichluy")]
    object Standing(Character me, int idEvent) => Describe(scores.Of(me, EventScores.Find(idEvent)));

    [Get("EventTichDiems/quamoc", Public = true)]
    IEnumerable<object> List(int idEvent)
    {
        var festival = EventScores.Find(idEvent);
        return festival.Milestones.Select(milestone => new
        {
            ID = milestone.Id,
            DiemToiThieu = milestone.Points,
            IsSubDiemDoiQua = milestone.Spends,
            SoLuongAllServer = milestone.Server > 0 ? ServerLeft(festival, milestone) : 0,
            IsGioiHanServer = milestone.Server > 0,
            SoLuongGioiHanCaNhan = milestone.Personal,
            Quas = ItemCounts.Describe(milestone.Rewards),
        });
    }

    [Post("EventTichDiems/quamoc")]
    string Claim(Character me, int idMoc)
    {
        var (festival, milestone) = Find(idMoc);
        var round = scores.Of(me, festival);
        // An id is recorded once per claim, so its occurrences give the number of claims. With a
        // Personal of 3 and the id there twice, one more is allowed. Zero or less means no
        // personal limit.
        var claims = round.Claimed.Count(id => id == milestone.Id);
        Require(milestone.Personal <= 0 || claims < milestone.Personal, "Bạn đã nhận hết lượt của mốc này.");
        Require(round.Points >= milestone.Points, $"Cần đạt {NumberText(milestone.Points)} điểm để nhận mốc này.");
        if (milestone.Server > 0)
        {
            Require(ServerLeft(festival, milestone) > 0, "Mốc này đã hết lượt trên toàn máy chủ.");
            // Limit minus remainder is the number already claimed, and one is added: with a limit
            // of 100 and 40 left, 61 is stored.
            ServerClaims(festival).ByMilestone[milestone.Id] = milestone.Server - ServerLeft(festival, milestone) + 1;
        }
        foreach (var (icon, count) in milestone.Rewards)
            me.Reward(ItemKind.Named(icon), count);
        // Without Spends the points are only a threshold and stay for other milestones.
        if (milestone.Spends)
            round.Points -= milestone.Points;
        round.Claimed.Add(milestone.Id);
        return "Nhận quà thành công: " + string.Join(", ", Rewards.Lines(milestone.Rewards));
    }

    public static object Describe(EventScores.ScoreRound round) =>
        new { Diem = round.Points, DSQuaDaNhan = round.Claimed };

    static (Festival, FestivalMilestone) Find(int idMoc) =>
        OpenEvents.Holding(festival => festival.Milestones, milestone => milestone.Id == idMoc, "Mốc quà không có.");

    /// <summary>
    /// A milestone that nobody has claimed has no entry and counts as 0, so its full number is
    /// left.
    /// </summary>
    int ServerLeft(Festival festival, FestivalMilestone milestone) =>
        milestone.Server - ServerClaims(festival).ByMilestone.GetValueOrDefault(milestone.Id);

    // Counted for the running round only.
    MilestoneClaims ServerClaims(Festival festival) => events.RoundOf(world.State<MilestoneRounds>().ByEvent, festival);

    sealed class MilestoneClaims : EventRound
    {
        public Dictionary<int, int> ByMilestone { get; } = [];
    }

    sealed class MilestoneRounds
    {
        /// <summary>
        /// Kept in the world's state by event id, so the count is shared by all characters but not
        /// between events.
        /// </summary>
        public Dictionary<int, MilestoneClaims> ByEvent { get; } = [];
    }
}
