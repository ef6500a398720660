/*
 * Keeps a pass for each character and event, with points, a VIP flag and the tiers claimed. Points
 * come from Count on each monster killed and from BuyPoints, and Claim compares them with a tier's
 * threshold. Find admits only festivals with a pass, and Round fetches the character's state for
 * the running round. State should be reached through Round, since that is where a new round
 * replaces the old one.
 */
namespace DongHanh.LocalServer;

/// <summary>The reward track of a battle pass, with points won in battle or bought, and the VIP ticket.</summary>
sealed class BattlePass(OpenEvents events)
{
    const int MostUnitsAtOnce = 99;

    [Get("BattlePasses/getpass", Public = true)]
    static IEnumerable<object> Track(int idEvent) =>
        Find(idEvent)
            .Pass!.Tiers.Select(tier => new
            {
                ID = tier.Id,
                DiemPassYeuCau = tier.Points,
                IsVip = tier.Vip,
                IDEvent = idEvent,
                DSQuas = tier.Rewards.Select(reward =>
                {
                    var kind = ItemKind.Named(reward.Key);
                    return new
                    {
                        IconID = kind.Icon,
                        IDItembase = kind.Id,
                        SoLuongNhan = reward.Value,
                        kind.Type,
                    };
                }),
            });

    [Post("BattlePasses/GetInfo")]
    object Info(Character me, int idEvent)
    {
        var (festival, round) = (Find(idEvent), Round(me, idEvent));
        return new
        {
            IDEvent = festival.Id,
            IsMoPassVip = round.Vip,
            ListPassDaNhan = string.Join(",", round.Claimed),
            DiemTichLuy = round.Points,
        };
    }

    [Post("BattlePasses/buydiem", Guarded = true)]
    void BuyPoints(Character me, int idEvent, int soluong)
    {
        var pass = Find(idEvent).Pass!;
        // The lower bound matters as much as the upper: zero or a negative number would reach both
        // the price and the points below.
        Require(soluong is >= 1 and <= MostUnitsAtOnce, $"Mỗi lần chỉ mua được từ 1 đến {MostUnitsAtOnce} lượt.");
        me.Pay(pass.Unit * soluong);
        Round(me, idEvent).Points += pass.PointsPerUnit * soluong;
    }

    // The ticket is named by its event.
    [Post("BattlePasses/MoVePass", Guarded = true)]
    void BuyTicket(Character me, int idVePass)
    {
        var (pass, round) = (Find(idVePass).Pass!, Round(me, idVePass));
        // Tested before the payment, so a second ticket in the same round is not charged.
        Require(!round.Vip, "Bạn đã có vé VIP của mùa này.");
        me.Pay(pass.Ticket);
        round.Vip = true;
    }

    [Post("BattlePasses/NhanQua")]
    string Claim(Character me, int idEvent, int idPass)
    {
        var (pass, round) = (Find(idEvent).Pass!, Round(me, idEvent));
        var tier = Array.Find(pass.Tiers, tier => tier.Id == idPass) ?? throw Refusal("Mốc quà không có.", 404);
        Require(!round.Claimed.Contains(tier.Id), "Bạn đã nhận quà này rồi.");
        // Points are a threshold and are not spent. With 300 points, tiers at 100 and 300 can both
        // be claimed, in either order.
        Require(round.Points >= tier.Points, $"Cần đạt {tier.Points} BXP để nhận quà này.");
        // An ordinary tier passes without a ticket. A ticket bought late still opens the VIP tiers
        // whose points were reached before it.
        Require(!tier.Vip || round.Vip, "Cần mở vé VIP để nhận quà này.");
        round.Claimed.Add(tier.Id);
        foreach (var (icon, count) in tier.Rewards)
            me.Give(ItemKind.Named(icon), count);
        return "Nhận quà thành công: "
            + string.Join(", ", tier.Rewards.Select(reward => $"{reward.Value} {ItemKind.Named(reward.Key).Name}"));
    }

    [Listen]
    void Count(MonsterKilled kill)
    {
        // One kill counts for each festival that has a pass, whatever the map, and adds that
        // pass's own PerBattle.
        foreach (var festival in Festival.All.Where(festival => festival.Pass is not null))
            Round(kill.Character, festival.Id).Points += festival.Pass!.PerBattle;
    }

    /// <summary>
    /// The test for a pass is what lets the callers use Pass! without a check of their own.
    /// </summary>
    static Festival Find(int idEvent) =>
        Festival.All.FirstOrDefault(festival => festival.Id == idEvent && festival.Pass is not null)
        ?? throw Refusal("Sự kiện này không mở.", 404);

    // A new round starts with no points, no ticket and nothing claimed.
    PassRound Round(Character me, int idEvent) => events.RoundOf(me.State<PassRounds>().ByEvent, Find(idEvent));

    /// <summary>
    /// Starting values are those of a new round, so a property added here should default to what a
    /// player has at its start.
    /// </summary>
    sealed class PassRound : EventRound
    {
        public int Points { get; set; }
        public bool Vip { get; set; }
        public List<int> Claimed { get; set; } = [];
    }

    sealed class PassRounds
    {
        /// <summary>
        /// Kept by event id, so that passes running side by side do not share points or tickets.
        /// </summary>
        public Dictionary<int, PassRound> ByEvent { get; } = [];
    }
}
