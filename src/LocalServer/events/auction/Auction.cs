/*
 * Runs timed auctions whose rounds live in the world's AuctionBook, keyed by lot id. RoundOf opens
 * a round the first time a lot is listed, bid on or announced, and Bid and Withdraw then change
 * its list of bids. Close looks for ended rounds, has Award settle each, removes it from the book
 * and announces the lot, which opens the next round. Bidders lets residents compete through the
 * same Bid method as players.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// The auction event, played over the socket alone. A bid holds no gold: the winner pays when the prize goes to the bag,
/// and the next bid in line wins if the leader can no longer pay. Withdrawing a leading bid costs a penalty.
/// </summary>
sealed class Auction(World world)
{
    /// <summary>
    /// Lot ids must be unique across all festivals, since Find takes the first match and the book
    /// is keyed by lot id alone.
    /// </summary>
    static IEnumerable<FestivalLot> Lots => Festival.All.SelectMany(festival => festival.Lots);

    [On("GET_DATA_DAUGIA")]
    IEnumerable<object> List(Character me) => [.. Lots.Select(lot => Describe(lot, me))];

    [On("DAU_GIA")]
    object Bid(Character me, int id, int priceDauGia)
    {
        var lot = Find(id) ?? throw Refusal("Món này không có trong phiên đấu giá.");
        var round = RoundOf(lot);
        // An ended round stays in the book until Close next runs; this refuses bids in that gap.
        Require(round.Ends > world.Now, "Món này vừa chốt giá, hãy chờ phiên sau.");
        // With a leader at 500 and a raise of 50 the least is 550; without bids it is the start
        // price itself. The cast to long keeps the sum from overflowing.
        var least = round.Leader is { } leader ? (long)leader.Amount + lot.Raise : lot.Start;
        Require(priceDauGia >= least, $"Giá cược phải từ {NumberText(least)} vàng trở lên.");
        // The balance is checked but nothing is taken, so Award has to check it again when the
        // round closes.
        Require(me.Balance(Currency.GOLD) >= priceDauGia, "Bạn không đủ vàng để trả giá này.");

        // Read before the new bid is added, as Leader would afterwards name the new bidder.
        // Somebody who raises their own bid gets no notice.
        var outbid = round.Leader?.BidderId;
        round.Bids.Add(new() { BidderId = me.Id, Amount = priceDauGia });
        if (outbid is not null && outbid != me.Id)
            world
                .Characters.Get(outbid)
                .Notify($"{Escape(me.Name)} đã trả giá cao hơn bạn cho {ItemKind.Named(lot.Item).Name}.");
        Announce(lot);
        return new { ID = id, PriceDauGia = priceDauGia };
    }

    /// <summary>A refusal too is answered with the penalty, 0, so that the client's wait ends.</summary>
    [On("HUY_DAUGIA")]
    object Withdraw(Character me, int id)
    {
        var lot = Find(id);
        var round = lot is null ? null : RoundOf(lot);
        // The order of the cases matters: the first covers an unknown lot, so the later ones can
        // use the round and the lot. With no bids the leader's id is null, which also differs from
        // the caller's and is refused.
        var refusal =
            round is null ? "Món này không có trong phiên đấu giá."
            : round.Leader?.BidderId != me.Id ? "Bạn không giữ giá cao nhất của món này."
            : me.Balance(Currency.GOLD) < lot!.Penalty ? "Bạn không đủ vàng để trả phí phạt."
            : null;
        if (refusal is not null)
        {
            me.Warn(refusal);
            return new { PricePhatHuyDauGia = 0 };
        }

        me.Pay(Price.Gold(lot!.Penalty));
        // All the caller's bids go, or an older one could still win. Of A 100, B 120 and A 150,
        // A's withdrawal leaves B leading at 120.
        round!.Bids.RemoveAll(bid => bid.BidderId == me.Id);
        Announce(lot);
        return new { PricePhatHuyDauGia = lot.Penalty };
    }

    [Every(1)]
    void Close()
    {
        // The book is read directly, because RoundOf would open a round for a lot that has none.
        foreach (var lot in Lots)
            if (world.State<AuctionBook>().ByLot.GetValueOrDefault(lot.Id) is { } round && round.Ends <= world.Now)
            {
                Award(lot, round);
                // Must come before Announce: Describe calls RoundOf, which would otherwise return
                // the ended round instead of opening the next.
                world.State<AuctionBook>().ByLot.Remove(lot.Id);
                Announce(lot);
            }
    }

    /// <summary>Residents outbid whoever leads, as long as the price stays within reason.</summary>
    [Every(20)]
    void Bidders()
    {
        var residents = world.Feature<Residents>().All;
        if (residents.Count == 0 || !world.Dice.Chance(25))
            return;

        var lot = world.Dice.Pick(Lots.ToList());
        var round = RoundOf(lot);
        var least = round.Leader is { } leader ? leader.Amount + lot.Raise : lot.Start;
        var bidder = world.Dice.Pick(residents);
        // These tests mirror those in Bid, which would refuse with an error. With a start of 100,
        // residents stop once the next bid would pass 300.
        if (
            round.Ends > world.Now
            && least <= lot.Start * 3
            && round.Leader?.BidderId != bidder.Id
            && bidder.Balance(Currency.GOLD) >= least
        )
            Bid(bidder, lot.Id, least);
    }

    void Award(FestivalLot lot, AuctionBook.Round round)
    {
        var kind = ItemKind.Named(lot.Item);
        // Highest first, and a bidder may come up more than once. With bids A 100, B 120 and A
        // 150, if A has 130 gold the 150 is skipped and B is tried at 120; if B cannot pay, A wins
        // at 100. If nobody can pay, the prize is not given.
        foreach (var bid in round.Bids.OrderByDescending(bid => bid.Amount))
        {
            var winner = world.Characters.Get(bid.BidderId);
            if (winner.Balance(Currency.GOLD) < bid.Amount)
                continue;

            winner.Pay(Price.Gold(bid.Amount));
            winner.Give(kind, lot.Count);
            winner.Notify(
                $"Bạn đã thắng đấu giá {kind.Name} với giá {NumberText(bid.Amount)} vàng. Món đã vào túi; "
                    + "số vàng trừ đi sẽ hiện trên thanh tiền ở lần đăng nhập sau."
            );
            return;
        }
    }

    // Everybody online is told, each with whether it is they who lead.
    void Announce(FestivalLot lot)
    {
        foreach (var player in world.Rooms.Players)
            player.Send("UPDATE_DAUGIA", Describe(lot, player.Character));
    }

    static FestivalLot? Find(int id) => Lots.FirstOrDefault(lot => lot.Id == id);

    AuctionBook.Round RoundOf(FestivalLot lot)
    {
        var book = world.State<AuctionBook>();
        if (book.ByLot.TryGetValue(lot.Id, out var round))
            return round;

        // The offset shifts the slot boundaries away from the full multiples. With 60 minutes and
        // an offset of 15, at 10:20 UTC the round runs from 10:15 to 11:15.
        var (length, offset) = (TimeSpan.FromMinutes(lot.Minutes).Ticks, TimeSpan.FromMinutes(lot.Offset).Ticks);
        var ends = ((world.Now.UtcTicks - offset) / length + 1) * length + offset;
        // Stored at once, even if the lot is merely being shown, so that Close finds this round
        // when it ends.
        return book.ByLot[lot.Id] = new()
        {
            Starts = new(ends - length, TimeSpan.Zero),
            Ends = new(ends, TimeSpan.Zero),
        };
    }

    /// <summary>
    /// Built per viewer, because it says whether that viewer leads. Without bids the price is the
    /// start price, the leader's name is empty and nobody is marked as leading.
    /// </summary>
    object Describe(FestivalLot lot, Character viewer)
    {
        var (kind, round) = (ItemKind.Named(lot.Item), RoundOf(lot));
        var leader = round.Leader;
        return new
        {
            ID = lot.Id,
            IconID = kind.Icon,
            kind.Name,
            MetaQuas = WireJson.Write(new { kind.Icon, SoLuong = lot.Count }),
            PriceDauGia = leader?.Amount ?? lot.Start,
            TypePriceDauGia = Currency.GOLD,
            StartTime = TimeText(round.Starts),
            EndTime = TimeText(round.Ends),
            NamePlayerDauGia = leader is null ? "" : world.Characters.Get(leader.BidderId).Name,
            TaxDauGia = 0,
            TypeTax = Currency.GOLD,
            PricePhatHuyDauGia = lot.Penalty,
            IsPlayerGiaCaoNhat = leader?.BidderId == viewer.Id,
            Now = TimeText(world.Now),
        };
    }
}
