/*
 * Plays auctions through socket events: listing the lots, bidding, withdrawing and the close. A
 * bid does not take the gold; it is paid at the close, so a leader may no longer be able to pay by
 * then. Lot and Leading fetch the list anew to see how a lot stands for one caller, because the
 * same lot reads differently to its leader and to others.
 */
using System.Text.Json.Nodes;

namespace DongHanh.LocalServer.Tests;

public sealed class AuctionTests : ServerTest
{
    // From the catalogue: the drum starts at 20.000 gold, rises by 1.000 and costs 2.000 to withdraw from.
    const int Drum = 401;

    /// <summary>
    /// Asks for the whole list and picks one lot, as it stands for this caller at this moment.
    /// </summary>
    static async Task<JsonNode> Lot(Caller caller, int id)
    {
        await caller.Emit("GET_DATA_DAUGIA");
        return caller.One("GET_DATA_DAUGIA").AsArray().Single(lot => (int)lot!["ID"]! == id)!;
    }

    static Task Bid(Caller caller, int price) => caller.Emit("DAU_GIA", new { ID = Drum, PriceDauGia = price });

    int Gold(Caller caller) => Read(caller, me => me.Balance(Currency.GOLD));

    [Fact]
    public async Task Prizes_end_minutes_apart_and_a_bid_must_clear_the_least_raise_and_fit_the_gold()
    {
        var (an, binh) = (await Join(), await Join("binh"));
        await an.Emit("GET_DATA_DAUGIA");
        Assert.Equal(
            ["3/1/2026 8:10:00 AM", "3/1/2026 8:15:00 AM", "3/1/2026 8:20:00 AM", "3/1/2026 8:25:00 AM"],
            an.One("GET_DATA_DAUGIA").AsArray().Select(lot => (string)lot!["EndTime"]!)
        );
        // Leaves binh 25000 gold: too little for the 30000 tried next, but enough for the 22000
        // bid at the end.
        Arrange(binh, me => me.Pay(Price.Gold(me.Balance(Currency.GOLD) - 25000)));

        foreach (
            var (caller, price, why) in new[]
            {
                (an, 19999, "Giá cược phải từ 20.000 vàng trở lên."),
                (binh, 30000, "Bạn không đủ vàng để trả giá này."),
            }
        )
        {
            await Bid(caller, price);
            Assert.Equal(why, (string)caller.One("THONG_BAO_ERROR")["mes"]!);
        }

        await Bid(an, 21000);
        await binh.Settle();
        // Everybody hears of the bid, but the flag for the highest bidder is worked out for each
        // receiver: false for binh, true for an.
        var update = binh.One("UPDATE_DAUGIA");
        Assert.Equal(
            (21000, "an", false),
            ((int)update["PriceDauGia"]!, (string)update["NamePlayerDauGia"]!, (bool)update["IsPlayerGiaCaoNhat"]!)
        );
        Assert.True((bool)an.One("UPDATE_DAUGIA")["IsPlayerGiaCaoNhat"]!);

        // The least raise binds the leader too: after 21000 the next bid must be at least 21000 +
        // 1000 = 22000.
        await Bid(an, 21000);
        Assert.Equal("Giá cược phải từ 22.000 vàng trở lên.", (string)an.One("THONG_BAO_ERROR")["mes"]!);
        await Bid(binh, 22000);
        Assert.Equal((22000, true), await Leading(binh));
    }

    [Fact]
    public async Task Withdrawing_costs_the_penalty_and_hands_the_lead_back_while_a_refusal_answers_nothing_paid()
    {
        var (an, binh) = (await Join(), await Join("binh"));
        await Bid(an, 20000);
        await Bid(binh, 21000);
        var gold = (Gold(an), Gold(binh));

        // An has been outbid and leads nothing. The refusal still answers HUY_DAUGIA, with a
        // penalty of 0, besides the error message.
        await an.Emit("HUY_DAUGIA", new { ID = Drum });
        Assert.Equal(0, (int)an.One("HUY_DAUGIA")["PricePhatHuyDauGia"]!);
        Assert.Equal("Bạn không giữ giá cao nhất của món này.", (string)an.One("THONG_BAO_ERROR")["mes"]!);
        await binh.Emit("HUY_DAUGIA", new { ID = Drum });
        Assert.Equal(2000, (int)binh.One("HUY_DAUGIA")["PricePhatHuyDauGia"]!);

        Assert.Equal((gold.Item1, gold.Item2 - 2000), (Gold(an), Gold(binh)));
        // The lead goes back to an at the earlier 20000, not at the price binh had raised it to.
        Assert.Equal((20000, true), await Leading(an));
    }

    [Fact]
    public async Task At_the_close_the_leader_pays_and_takes_the_prize_or_the_next_bid_wins_when_the_leader_cannot_pay()
    {
        var (an, binh) = (await Join(), await Join("binh"));
        await Bid(an, 20000);
        await Bid(binh, 21000);
        // Read after the bid and still 20000 above the balance at the end, which shows that the
        // bid itself took nothing.
        var gold = Gold(an);
        // With 100 gold left binh cannot pay the 21000, so the prize goes to an for an's own bid
        // of 20000.
        Arrange(binh, me => me.Pay(Price.Gold(me.Balance(Currency.GOLD) - 100)));
        // Moves the clock to the drum's closing time of 8:10; the Pass that follows lets the
        // server act on it.
        Clock.Advance(TimeSpan.FromMinutes(10));
        Pass(1);

        var drum = ItemKind.Named("TRONG_DONG_NHO");
        Assert.Equal((1, 0), (Read(an, me => me.Count(drum)), Read(binh, me => me.Count(drum))));
        Assert.Equal((gold - 20000, 100), (Gold(an), Gold(binh)));
        await an.Settle();
        Assert.Contains("lần đăng nhập sau", (string)an.All("THONG_BAO")[^1]["mes"]!);
        // The drum is up again at its starting price with no bidder, closing 30 minutes after the
        // last close.
        var fresh = await Lot(an, Drum);
        Assert.Equal(
            ("3/1/2026 8:40:00 AM", 20000, ""),
            ((string)fresh["EndTime"]!, (int)fresh["PriceDauGia"]!, (string)fresh["NamePlayerDauGia"]!)
        );
    }

    static async Task<(int Price, bool Leads)> Leading(Caller caller)
    {
        var lot = await Lot(caller, Drum);
        return ((int)lot["PriceDauGia"]!, (bool)lot["IsPlayerGiaCaoNhat"]!);
    }
}
