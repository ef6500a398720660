/*
 * Gives out the tiers of scored events in three ways, chosen in Claim by the festival's Score.
 * Spending and hunt events are settled on the spot from the character's running ScoreRound. Ranked
 * ones depend on Settle, which looks every 30 seconds for a round that has ended and stores its
 * winners in the world's TopRounds. WonTier reads that result for both Won and ClaimTop, and Hand
 * gives the rewards in all three cases.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// The tiers of an event, claimed by its kind: a spending event's by the money spent, a boss hunt's with its points, and
/// a ranked event's by the place held when the last round ended, of which each placed player is told by mail.
/// </summary>
sealed class EventPrizes(World world, OpenEvents events, EventScores scores)
{
    const int ClaimMessage = 1;

    [Get("EventInfos/GetDiemTichLuy")]
    object Standing(Character me, int idEvent) => PointsMilestones.Describe(scores.Of(me, EventScores.Find(idEvent)));

    [Post("EventInfos/NhanPhanThuongTopEvent")]
    string Claim(Character me, int idEvent, int idQua = 0)
    {
        var festival = EventScores.Find(idEvent);
        if (festival.Score!.Ranked)
            return ClaimTop(me, festival);

        var round = scores.Of(me, festival);
        if (festival.Score.Spending)
        {
            // Takes the reached tiers in one go and leaves the points alone: 500 points with tiers
            // at 100, 300 and 1000 give the first two. ToList fixes the choice before the ids are
            // marked as claimed, since a lazy query would then find none.
            var reached = festival
                .Tiers.Where(tier => round.Points >= tier.Points && !round.Claimed.Contains(tier.Id))
                .ToList();
            Require(reached.Count > 0, "Bạn chưa đạt mốc quà mới nào.");
            reached.ForEach(tier => round.Claimed.Add(tier.Id));
            return Hand(me, reached);
        }

        var chosen = Array.Find(festival.Tiers, tier => tier.Id == idQua) ?? throw Refusal("Mốc quà không có.", 404);
        Require(!round.Claimed.Contains(chosen.Id), "Bạn đã đổi mốc này rồi.");
        Require(round.Points >= chosen.Points, $"Cần {NumberText(chosen.Points)} điểm để đổi mốc này.");
        // Here the points are spent, unlike in the spending branch: 500 points less a tier of 300
        // leave 200 for another.
        round.Points -= chosen.Points;
        round.Claimed.Add(chosen.Id);
        return Hand(me, [chosen]);
    }

    [Get("EventInfos/GetPhanThuongEvent")]
    string Won(Character me, int idEvent) => WonTier(me, EventScores.Find(idEvent)).Rank;

    /// <summary>Hands out the tiers of the round that has just ended, once a round.</summary>
    [Every(30)]
    void Settle()
    {
        var settled = world.State<TopRounds>().Settled;
        foreach (var festival in Festival.All.Where(festival => festival.Score is { Ranked: true }))
        {
            // The last round ended one round's length before the running one will. With 7 days and
            // an end on day 14, that is day 7.
            var ended = events.EndOf(festival).AddDays(-festival.Days);
            // The stored end makes the later runs do nothing until the next round ends. The new
            // result then replaces the old, and a prize not yet claimed goes with it.
            if (!settled.TryGetValue(festival.Id, out var last) || last.Ended != ended)
                settled[festival.Id] = Settle(festival, ended);
        }
    }

    TopResult Settle(Festival festival, DateTimeOffset ended)
    {
        var result = new TopResult { Ended = ended };
        var standings = scores.Standings(festival, ended);
        for (var place = 1; place <= standings.Count; place++)
        {
            var (character, points) = standings[place - 1];
            // The first tier that fits both the place and the points wins. Someone with too few
            // points gets nothing but keeps the place, so those below do not move up.
            if (Array.Find(festival.Tiers, tier => Holds(tier.Rank, place) && points >= tier.Points) is not { } tier)
                continue;

            result.Won[character.Id] = tier.Id;
            var title = $"Chúc mừng bạn đạt hạng {place} {festival.Name}, hãy nhận quà top!";
            character
                .State<Inbox>()
                .Add(new(WireJson.Write(new { Titile = title, IDEvent = festival.Id }), world.Now, ClaimMessage));
        }
        return result;
    }

    string ClaimTop(Character me, Festival festival)
    {
        // WonTier must come first: it refuses when nothing is settled, so the lookup on the next
        // line finds its entry.
        var tier = WonTier(me, festival);
        var result = world.State<TopRounds>().Settled[festival.Id];
        Require(!result.Claimed.Contains(me.Id), "Bạn đã nhận quà top rồi.");
        result.Claimed.Add(me.Id);
        return Hand(me, [tier]);
    }

    /// <summary>
    /// Refuses both when no round of the event has been settled and when this character won nothing
    /// in it. The stored tier id was taken from the same festival's tiers in Settle.
    /// </summary>
    FestivalTier WonTier(Character me, Festival festival) =>
        world.State<TopRounds>().Settled.TryGetValue(festival.Id, out var result)
        && result.Won.TryGetValue(me.Id, out var id)
            ? Array.Find(festival.Tiers, tier => tier.Id == id)!
            : throw Refusal("Bạn không có quà top của sự kiện này.", 404);

    /// <summary>A rank as the player reads it: "1", or a range "4-10".</summary>
    public static bool Holds(string rank, int place)
    {
        // A single rank splits into one part, so first and last are the same number. For "4-10",
        // place 7 holds and 11 does not. Text that is not a number holds no place.
        var ends = rank.Split('-');
        return int.TryParse(ends[0], out var first)
            && int.TryParse(ends[^1], out var last)
            && place >= first
            && place <= last;
    }

    static string Hand(Character me, List<FestivalTier> tiers)
    {
        // Rewards of several tiers are joined but not summed, so an item found in two tiers is
        // given and named twice.
        var rewards = tiers.SelectMany(tier => tier.Rewards).ToList();
        foreach (var (icon, count) in rewards)
            me.Reward(ItemKind.Named(icon), count);
        return "Nhận quà thành công: "
            + string.Join(", ", rewards.Select(reward => $"{reward.Value} {ItemKind.Named(reward.Key).Name}"));
    }

    sealed class TopResult
    {
        public DateTimeOffset Ended { get; set; }

        /// <summary>The tier that each placed character won.</summary>
        public Dictionary<string, int> Won { get; } = [];
        public List<string> Claimed { get; } = [];
    }

    sealed class TopRounds
    {
        /// <summary>The last round that has ended.</summary>
        public Dictionary<int, TopResult> Settled { get; } = [];
    }
}
