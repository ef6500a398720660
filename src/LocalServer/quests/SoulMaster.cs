/*
 * Sells soul-master ranks one at a time for gems and gold, hands out their rewards and feeds their
 * bonuses into the stats of pets. The state kept for a character is SoulStanding; its Rank is the
 * number of rungs climbed, so Ladder.Take(Rank) is what has been climbed and index Rank is the
 * next rung. VIP adds a second reward to each rung: BecomeVip gives it for rungs already climbed,
 * and Climb for those that follow.
 */
namespace DongHanh.LocalServer;

/// <summary>The ladder of soul-master ranks. Every rank climbed adds its bonus to all of the character's pets.</summary>
static class SoulMaster
{
    static Rank[] Ladder => CatalogueFolder.File<Rank[]>("quest-rewards/ranks");

    [Get("HonSus", Public = true)]
    static IEnumerable<object> List() =>
        Ladder.Select(
            (rank, index) =>
                new
                {
                    Rank = index + 1,
                    rank.Name,
                    rank.Bonus.Damage,
                    rank.Bonus.Armor,
                    HP = rank.Bonus.Hp,
                    MP = rank.Bonus.Mp,
                    GoldMoKhoa = rank.Gold,
                    CoinMoKhoa = rank.Gems,
                    QuasFree = ItemCounts.Describe(rank.Reward),
                    QuaActivate = ItemCounts.Describe(rank.VipReward),
                }
        );

    // Rewards are given with the rank, so those of every rank climbed count as claimed.
    [Get("HonSus/info")]
    static object Describe(Character me)
    {
        var standing = me.State<SoulStanding>();
        // Numbered from 1, as in List: rank 3 gives 1, 2, 3, and rank 0 gives an empty sequence.
        var climbed = Enumerable.Range(1, standing.Rank);
        return new
        {
            LvHonSu = standing.Rank,
            IsActiveVip = standing.IsVip,
            QuaFreeDaNhan = climbed,
            QuaVipDaNhan = standing.IsVip ? climbed : [],
        };
    }

    [Post("HonSus/active-rank", Guarded = true)]
    static void Climb(Character me)
    {
        var standing = me.State<SoulStanding>();
        var rank = Ladder.ElementAtOrDefault(standing.Rank++) ?? throw Refusal("Bạn đã đạt bậc cao nhất.");
        me.Pay(Price.Gems(rank.Gems));
        me.Pay(Price.Gold(rank.Gold));
        Rewards.Give(me, rank.Reward);
        if (standing.IsVip)
            Rewards.Give(me, rank.VipReward);
    }

    [Post("HonSus/active-vip", Guarded = true)]
    static void BecomeVip(Character me)
    {
        var standing = me.State<SoulStanding>();
        Require(standing.Rank > 0, "Hãy mở khóa bậc đầu tiên trước.");
        Require(!standing.IsVip, "Bạn đã mở khóa vip rồi.");
        me.Pay(Price.Of("XU_MOKHOA_VIP_HONSU"));
        standing.IsVip = true;
        // Catches up on the rungs climbed without VIP: at rank 3 this gives three VIP rewards, and
        // the fourth comes from Climb.
        foreach (var rank in Ladder.Take(standing.Rank))
            Rewards.Give(me, rank.VipReward);
    }

    [Listen]
    static void Empower(StatSheet sheet)
    {
        if (sheet.Pet.OwnerId == "")
            return;

        // Bonuses add up: rank 3 adds the first three. They are taken from the ladder for each
        // sheet and not written to the pet here.
        foreach (var rank in Ladder.Take(sheet.Pet.Owner.State<SoulStanding>().Rank))
            sheet.Add(rank.Bonus);
    }

    sealed record Rank(
        string Name,
        int Gems,
        int Gold,
        Stats Bonus,
        Dictionary<string, int> Reward,
        Dictionary<string, int> VipReward
    );

    sealed class SoulStanding
    {
        public int Rank { get; set; }
        public bool IsVip { get; set; }
    }
}
