/*
 * Tests the board on which gems are offered for gold, with or without a pin. Gems leave the
 * seller's wallet when the offer goes up and come back on withdrawal; a buyer pays the price plus
 * fees, and the seller receives the price alone. GemBoardTests plays this out between two players,
 * using Consign and OwnOffer to set up and read the seller's offer and Wallet to compare balances.
 * GemTraderTests switches the residents on and checks which offers they take.
 */
using System.Text.Json.Nodes;

namespace DongHanh.LocalServer.Tests;

public sealed class GemBoardTests : ServerTest
{
    static Task Consign(Caller seller, object gems, object gold, bool withPin) =>
        seller.Ok($"POST ShopTraoDoiNgocGolds?coinSell={gems}&gold={gold}&haspin={withPin}&maruonghas=_");

    (int Gems, int Gold) Wallet(Caller caller) =>
        Read(caller, me => (me.Balance(Currency.COIN), me.Balance(Currency.GOLD)));

    [Fact]
    public async Task A_pin_offer_shows_its_fees_to_buyers_and_its_pin_to_the_seller_alone()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));
        var before = Wallet(an);
        await Consign(an, 300, 20000, withPin: true);

        var own = await an.Json("GET ShopTraoDoiNgocGolds/GetKyGui");
        // Single holds because no residents trade here: the board shows just the one offer put up
        // above.
        var seen = Assert.Single((await binh.Json("GET ShopTraoDoiNgocGolds/shop")).AsArray())!;
        Assert.Matches("^[0-9]{6}$", (string)own["MaPin"]!);
        Assert.Null(seen["MaPin"]);
        // On a price of 20000 the buyer sees a fee of 2000 and a further 500 for the pin, 22500 in
        // all.
        Assert.Equal(
            (300, 20000, true, 2000, 500),
            (
                (int)seen["CoinSell"]!,
                (int)seen["GoldBuy"]!,
                (bool)seen["IsMaPin"]!,
                (int)seen["Price"]!,
                (int)seen["PriceMaPin"]!
            )
        );
        // The seller's own offer is left out of the list he would buy from.
        Assert.Equal("[]", await an.Ok("GET ShopTraoDoiNgocGolds/shop"));
        Assert.Equal(before.Gems - 300, Wallet(an).Gems);
        // One offer at a time: a second is refused until the first is withdrawn, and its 5 gems
        // are not taken.
        Assert.Contains(
            "rút về trước",
            await an.Refused("POST ShopTraoDoiNgocGolds?coinSell=5&gold=500&haspin=False&maruonghas=_")
        );
        Assert.Equal(before.Gems - 300, Wallet(an).Gems);
    }

    /// <summary>
    /// "5OO" is spelled with letters, and 99999999999 does not fit an int, so both count as no
    /// number. 2147483000 does fit, but is refused as too high. 999999 is within the limit of
    /// 1,000,000 gems and fails on the balance, while 1000001 is told about the limit, not about
    /// missing gems.
    /// </summary>
    [Theory]
    [InlineData("abc", "500", "Số ngọc phải là một số nguyên dương.")]
    [InlineData("0", "500", "Số ngọc phải là một số nguyên dương.")]
    [InlineData("-5", "500", "Số ngọc phải là một số nguyên dương.")]
    [InlineData("10", "5OO", "Giá bán phải là một số nguyên dương.")]
    [InlineData("10", "99999999999", "Giá bán phải là một số nguyên dương.")]
    [InlineData("10", "2147483000", "Giá bán quá cao.")]
    [InlineData("999999", "500", "Bạn không đủ ngọc.")]
    [InlineData("1000001", "500", "Mỗi lần chỉ ký gửi được tối đa 1.000.000 ngọc.")]
    public async Task Amounts_that_are_no_whole_positive_number_or_too_much_are_refused(
        string gems,
        string gold,
        string why
    )
    {
        var an = await SignUp();
        var before = Wallet(an);

        Assert.Equal(
            why,
            await an.Refused($"POST ShopTraoDoiNgocGolds?coinSell={gems}&gold={gold}&haspin=False&maruonghas=_")
        );
        Assert.Equal(before, Wallet(an));
        Assert.Equal("", await an.Ok("GET ShopTraoDoiNgocGolds/GetKyGui"));
    }

    [Fact]
    public async Task A_wrong_pin_shuts_the_buyer_out_of_pin_offers_for_five_minutes()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));
        await Consign(an, 300, 20000, withPin: true);
        var (id, pin) = await OwnOffer(an);
        var (seller, buyer) = (Wallet(an), Wallet(binh));
        // The real pin differs from run to run, so the wrong one is picked to differ from it.
        var wrong = pin == "000000" ? "111111" : "000000";

        // A pin of the wrong length is turned away without starting the ban: the next try still
        // gets the answer for a wrong pin, not the one for a buyer already shut out.
        Assert.Equal(
            "Mã pin gồm 6 chữ số.",
            await binh.Refused($"POST ShopTraoDoiNgocGolds/Buy?ID={id}&mapin=12&maruonghas=_")
        );
        Assert.Contains(
            "trong 5 phút",
            await binh.Refused($"POST ShopTraoDoiNgocGolds/Buy?ID={id}&mapin={wrong}&maruonghas=_")
        );
        // During the ban even the right pin is refused, so guessing on gains nothing.
        Assert.Contains(
            "sau 5 phút",
            await binh.Refused($"POST ShopTraoDoiNgocGolds/Buy?ID={id}&mapin={pin}&maruonghas=_")
        );
        Assert.Equal(buyer, Wallet(binh));
        // Exactly five minutes are enough; the same request then goes through.
        Clock.Advance(TimeSpan.FromMinutes(5));

        await binh.Ok($"POST ShopTraoDoiNgocGolds/Buy?ID={id}&mapin={pin}&maruonghas=_");
        // The buyer pays 20000 + 2000 + 500, the seller gets 20000, and the fees go to neither of
        // them.
        Assert.Equal((buyer.Gems + 300, buyer.Gold - 22500), Wallet(binh));
        Assert.Equal((seller.Gems, seller.Gold + 20000), Wallet(an));
        Assert.Contains(
            "đã có người mua",
            await binh.Refused($"POST ShopTraoDoiNgocGolds/Buy?ID={id}&mapin={pin}&maruonghas=_")
        );
        Assert.Equal("", await an.Ok("GET ShopTraoDoiNgocGolds/GetKyGui"));
    }

    [Fact]
    public async Task An_open_offer_is_not_bought_by_its_seller_nor_beyond_the_buyers_gold_and_comes_back_on_withdrawal()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));
        var before = Wallet(an);
        await Consign(an, 300, 20000, withPin: false);
        var (id, _) = await OwnOffer(an);
        // Leaves the buyer one gold short: without a pin the offer costs 20000 + 2000 = 22000.
        Arrange(binh, me => me.Pay(Price.Gold(me.Balance(Currency.GOLD) - 21999)));

        Assert.Contains("chính mình", await an.Refused($"POST ShopTraoDoiNgocGolds/Buy?ID={id}&mapin=_&maruonghas=_"));
        Assert.Equal(
            "Bạn không đủ vàng.",
            await binh.Refused($"POST ShopTraoDoiNgocGolds/Buy?ID={id}&mapin=_&maruonghas=_")
        );
        await an.Ok("POST ShopTraoDoiNgocGolds/xoashop");
        // Withdrawing returns all the gems and charges no gold. The second withdrawal below must
        // not return them again.
        Assert.Equal(before, Wallet(an));
        Assert.Equal("Bạn không có món ký gửi nào.", await an.Refused("POST ShopTraoDoiNgocGolds/xoashop"));
        Assert.Equal(before, Wallet(an));
    }

    /// <summary>
    /// Reads the offer as its seller, the one who is shown the pin a buyer has to be given.
    /// </summary>
    static async Task<(int Id, string Pin)> OwnOffer(Caller seller)
    {
        var own = await seller.Json("GET ShopTraoDoiNgocGolds/GetKyGui");
        return ((int)own["ID"]!, (string)own["MaPin"]!);
    }
}

/// <summary>
/// Runs with residents, who put up offers of their own; the tests above count on a board without
/// them.
/// </summary>
public sealed class GemTraderTests : ServerTest
{
    protected override ServerOptions Options => base.Options with { HasResidents = true };

    [Fact]
    public async Task Residents_keep_offers_up_and_take_a_players_fair_one_after_a_while_but_not_a_dear_one()
    {
        var an = await Join();
        var board = (await an.Json("GET ShopTraoDoiNgocGolds/shop")).AsArray();
        // The first two offers on the board are an open one and then one with a pin.
        Assert.Equal([false, true], board.Take(2).Select(offer => (bool)offer!["IsMaPin"]!));

        // At 300 gold a gem this is too dear: it is still up after 120 and has to be withdrawn
        // before the next offer.
        await an.Ok("POST ShopTraoDoiNgocGolds?coinSell=100&gold=30000&haspin=False&maruonghas=_");
        Pass(120);
        Assert.NotEqual("", await an.Ok("GET ShopTraoDoiNgocGolds/GetKyGui"));
        await an.Ok("POST ShopTraoDoiNgocGolds/xoashop");

        var gold = Read(an, me => me.Balance(Currency.GOLD));
        await an.Ok("POST ShopTraoDoiNgocGolds?coinSell=100&gold=9000&haspin=False&maruonghas=_");
        // At 90 gold a gem the offer is taken, but not at once: it still stands after 60 and is
        // gone after 120.
        Pass(60);
        Assert.NotEqual("", await an.Ok("GET ShopTraoDoiNgocGolds/GetKyGui"));
        Pass(60);
        Assert.Equal("", await an.Ok("GET ShopTraoDoiNgocGolds/GetKyGui"));
        Assert.Equal(gold + 9000, Read(an, me => me.Balance(Currency.GOLD)));
        await an.Settle();
        // The village has other news meanwhile, such as the snowman's gifts.
        Assert.Single(an.All("THONG_BAO"), notice => ((string)notice["mes"]!).Contains("lần đăng nhập sau"));
    }
}
