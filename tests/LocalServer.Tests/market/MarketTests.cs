/*
 * Exercises the player market from both sides: consigning goods, cancelling, buying, pin lockout
 * and expiry. Each test signs players into the square, lists goods through the HTTP endpoints,
 * then compares the replies with balances and belongings read straight from the server's state.
 * Balances are captured before the action under test, so each expected figure is a difference from
 * that snapshot. Tests that buy first list an offer, then fetch its ID from the seller's own
 * slots, because the sell reply is not used for it.
 */
using System.Text.Json.Nodes;

namespace DongHanh.LocalServer.Tests;

public sealed class MarketTests : ServerTest
{
    const string Square = "ChoTroi";

    /// <summary>
    /// Goods counted by quantity are named by kind, while a piece of equipment or a pet is named by
    /// its own ID with a count of 1. Ok makes the test fail on a refusal, so a caller may assume
    /// the listing exists afterwards.
    /// </summary>
    static Task<string> Sell(Caller seller, ItemType type, int id, int count, int gold, string pin = "") =>
        seller.Ok(
            "POST ChoTrois/sell",
            new
            {
                IDItem = id,
                Soluong = count,
                GoldSell = gold,
                TypeItem = (int)type,
                MaPin = pin,
                MaRuongHas = "_",
            }
        );

    /// <summary>
    /// Takes the first entry of the seller's slots, so it identifies the offer only while the
    /// seller has exactly one listed; with none, the index lookup fails.
    /// </summary>
    static async Task<int> OnlyListing(Caller seller) => (int)(await seller.Json("GET ChoTrois"))["Shops"]![0]!["ID"]!;

    static object Order(int id, string pin = "") =>
        new
        {
            ID = id,
            MaRuongHas = "_",
            MaPin = pin,
        };

    int Gold(Caller caller) => Read(caller, me => me.Balance(Currency.GOLD));

    [Fact]
    public async Task Goods_leave_the_bag_while_on_offer_come_back_on_cancel_and_the_fees_are_taken()
    {
        var an = await Join("an", Square);
        var (gold, gems) = (Gold(an), Read(an, me => me.Balance(Currency.COIN)));
        var stones = ItemKind.Named("DA_CUONG_HOA_1");
        var held = Read(an, me => me.Count(stones));
        // Only things at Whereabouts.STORY are picked, because worn equipment and a carried pet
        // are refused by the market.
        var piece = Read(an, me => me.Equipment.First(piece => piece.Place == Whereabouts.STORY).Id);
        var pet = Read(an, me => me.Pets.First(pet => pet.Place == Whereabouts.STORY).Id);

        // Four listings of different types fill all the slots: gems, a stack of stones, one piece
        // and one pet. Only the stones carry a pin.
        await Sell(an, ItemType.COIN, 0, 50, 5000);
        await Sell(an, stones.Type, stones.Id, 7, 700, pin: "123456");
        await Sell(an, ItemType.TRANG_BI, piece, 1, 9000);
        await Sell(an, ItemType.POKEMON, pet, 1, 9000);

        var slots = await an.Json("GET ChoTrois");
        Assert.Equal([4, 0], new[] { (int)slots["NumberSolt"]!, (int)slots["NumberSoltDaBan"]! });
        // Every listing costs 2000 gold, 8000 for the four, whatever its asking price.
        Assert.Equal(gold - 4 * 2000, Gold(an));
        // 50 gems are the goods on offer; the further 5 are a charge, which is why they are still
        // missing after the cancellations below.
        Assert.Equal(gems - 50 - 5, Read(an, me => me.Balance(Currency.COIN)));
        Assert.Equal(held - 7, Read(an, me => me.Count(stones)));
        Assert.DoesNotContain((await an.Json("GET InventoryItem")).AsArray(), row => (int)row!["ID"]! == piece);
        Assert.DoesNotContain((await an.Json("GET Pokemons/listpet")).AsArray(), row => (int)row!["ID"]! == pet);
        // A consigned pet must also be out of reach by ID, not merely absent from the list, or it
        // could be carried while on sale.
        await an.Refused($"POST Pokemons/changepet?id={pet}");
        // With 4 of 4 slots in use, even a valid single stone is turned away for lack of room.
        Assert.Contains(
            "hết chỗ",
            await an.Refused(
                "POST ChoTrois/sell",
                new
                {
                    IDItem = stones.Id,
                    Soluong = 1,
                    GoldSell = 9,
                    TypeItem = (int)stones.Type,
                }
            )
        );

        // The IDs come from the listings fetched earlier, so deleting one does not disturb the
        // walk over the rest.
        foreach (var listing in slots["Shops"]!.AsArray())
            await an.Ok("POST ChoTrois/shop/delete", new { id = (int)listing!["ID"]! });
        // Cancelling returns the 50 gems but not the 5 charged: a start of 1000 would fall to 945
        // and end at 995.
        Assert.Equal(gems - 5, Read(an, me => me.Balance(Currency.COIN)));
        Assert.Equal(held, Read(an, me => me.Count(stones)));
        Assert.Contains((await an.Json("GET InventoryItem")).AsArray(), row => (int)row!["ID"]! == piece);
        Assert.Contains((await an.Json("GET Pokemons/listpet")).AsArray(), row => (int)row!["ID"]! == pet);
        Assert.Empty((await an.Json("GET ChoTrois"))["Shops"]!.AsArray());
    }

    [Theory]
    [InlineData("worn", "tháo trang bị")]
    [InlineData("carried", "đang mang theo")]
    [InlineData("too many", "không đủ")]
    [InlineData("free", "lớn hơn 0")]
    [InlineData("short pin", "6 chữ số")]
    [InlineData("letters in the pin", "6 chữ số")]
    public async Task What_cannot_be_consigned_is_refused_and_nothing_is_taken(string what, string refusal)
    {
        var an = await Join("an", Square);
        // This pet serves two cases: it wears the piece in "worn" and is itself the offer in
        // "carried".
        var pet = Read(an, me => me.CarriedPet!.Id);
        var piece = Read(an, me => me.Equipment.First().Id);
        if (what == "worn")
            await an.Ok($"POST InventoryItem/Weaered?idPokemon={pet}&idItem={piece}");
        // Read after the piece is put on, so the comparison at the end measures the refused sale
        // alone.
        var gold = Gold(an);
        // Each body breaks a single rule and is otherwise acceptable, so the expected text shows
        // which check answered. The last arm, for letters in the pin, sends "12345a": it has the
        // required six characters, so length alone cannot be the reason for the refusal.
        object body = what switch
        {
            "worn" => new
            {
                IDItem = piece,
                Soluong = 1,
                GoldSell = 10,
                TypeItem = 5,
            },
            "carried" => new
            {
                IDItem = pet,
                Soluong = 1,
                GoldSell = 10,
                TypeItem = 9,
            },
            "too many" => new
            {
                IDItem = 0,
                Soluong = 999_999,
                GoldSell = 10,
                TypeItem = 1,
            },
            "free" => new
            {
                IDItem = 0,
                Soluong = 1,
                GoldSell = 0,
                TypeItem = 1,
            },
            "short pin" => new
            {
                IDItem = 0,
                Soluong = 1,
                GoldSell = 10,
                TypeItem = 1,
                MaPin = "123",
            },
            _ => new
            {
                IDItem = 0,
                Soluong = 1,
                GoldSell = 10,
                TypeItem = 1,
                MaPin = "12345a",
            },
        };

        Assert.Contains(refusal, await an.Refused("POST ChoTrois/sell", body));
        Assert.Equal(gold, Gold(an));
        Assert.Empty((await an.Json("GET ChoTrois"))["Shops"]!.AsArray());
    }

    [Fact]
    public async Task A_stall_shows_to_others_live_and_a_purchase_pays_both_sides_once()
    {
        var (an, binh) = (await Join("an", Square), await Join("binh", Square));
        var (anGold, binhGold) = (Gold(an), Gold(binh));
        await Sell(an, ItemType.COIN, 0, 30, 10_000);
        var id = await OnlyListing(an);
        // Both sides wait for pending news before the inboxes are examined; otherwise the empty
        // check on the seller could pass merely because nothing had arrived yet.
        await binh.Settle();
        await an.Settle();

        Assert.Equal($"{id}", (string)binh.One("TREO_SHOP_TU_DO")["ID"]!);
        Assert.Empty(an.All("TREO_SHOP_TU_DO"));
        // The seller's own stall is left out of what the seller browses, while the buyer finds
        // exactly that one.
        Assert.Empty(await an.Json("GET ChoTroiTuDos/shop?IDShop=-1") as JsonArray ?? []);
        var stall = (await binh.Json("GET ChoTroiTuDos/shop?IDShop=-1")).AsArray().Single()!;
        // The transaction fee is 500 on a price of 10,000 and is paid by the buyer on top of it.
        Assert.Equal([10_000, 500], new[] { (int)stall["GoldSell"]!, (int)stall["PhiGiaoDich"]! });
        Assert.Equal("NGOC", (string)stall["IconID"]!);
        Assert.Contains("chính mình", await an.Refused("POST chotrois/buy", Order(id)));

        // Two identical orders race on purpose. Either may win, so the statuses are sorted before
        // comparing: one 200 and one 400.
        var twice = await Task.WhenAll(
            binh.Send("POST chotrois/buy", Order(id)),
            binh.Send("POST chotrois/buy", Order(id))
        );
        Assert.Equal([200, 400], twice.Select(reply => reply.Status).Order());
        // The buyer pays 10,000 + 500 once, not twice. The seller nets 10,000 - 2000 = 8000, since
        // the listing fee is not given back on a sale.
        Assert.Equal(binhGold - 10_500, Gold(binh));
        Assert.Equal(anGold - 2000 + 10_000, Gold(an));
        await an.Settle();
        Assert.Equal(id, (int)an.One("XOA_SHOP_CHO_TROI")["ID"]!);
        Assert.Contains("lần đăng nhập sau", (string)an.One("THONG_BAO")["mes"]!);
        // The other purchase route and the seller's cancel must both respect the finished sale, or
        // the goods could be handed out a second time.
        Assert.Contains("đã được bán", await binh.Refused("POST ChoTroiTuDos/Buy?ID=" + id + "&maruonghas=_&mapin=_"));
        Assert.Contains("đã được bán", await an.Refused("POST ChoTrois/shop/delete", new { id }));
    }

    [Fact]
    public async Task A_wrong_pin_shuts_the_buyer_out_of_pin_purchases_for_five_minutes()
    {
        var (an, binh) = (await Join("an", Square), await Join("binh", Square));
        await Sell(an, ItemType.COIN, 0, 30, 10_000, pin: "424242");
        var id = await OnlyListing(an);
        var gold = Gold(binh);

        Assert.Contains("Sai mã pin", await binh.Refused("POST chotrois/buy", Order(id, "000000")));
        // Even the right pin is refused now, so the lockout is checked ahead of the pin itself.
        Assert.Contains("thử lại sau", await binh.Refused("POST chotrois/buy", Order(id, "424242")));
        Pass(4 * 60);
        Assert.Contains("thử lại sau", await binh.Refused("POST chotrois/buy", Order(id, "424242")));
        // 240 + 61 = 301 seconds, just past the five minutes. Were the lockout renewed by the
        // refused tries in between, this purchase would still fail.
        Pass(61);
        await binh.Ok("POST chotrois/buy", Order(id, "424242"));
        // One price plus fee is all that is gone, so the three refused tries cost nothing.
        Assert.Equal(gold - 10_500, Gold(binh));
    }

    /// <summary>
    /// An empty value, a word, a number beyond the int range (the maximum is 2,147,483,647) and a
    /// well-formed ID with no listing all get the same not-found refusal, so unparsable input must
    /// not surface as a different error.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("99999999999")]
    [InlineData("777")]
    public async Task An_unknown_chest_id_is_not_found(string id)
    {
        var an = await Join("an", Square);

        Assert.Contains("Không tìm thấy", await an.Refused($"GET ChoTrois/shop-info?idshop={id}"));
    }

    [Fact]
    public async Task An_expired_stall_leaves_the_square_but_its_seller_still_sees_it_over()
    {
        var an = await Join("an", Square);
        await Sell(an, ItemType.COIN, 0, 30, 10_000);
        var id = await OnlyListing(an);
        // Nobody stays connected for a day without a word, and a login lasts a day unused.
        await Away(an, "an", TimeSpan.FromHours(24) + TimeSpan.FromSeconds(20));
        Pass(1);
        // The buyer joins only after the day has passed; a login made earlier would have run out
        // unused.
        var binh = await Join("binh", Square);

        Assert.Empty((await binh.Json("GET ChoTrois/shop?type=COIN")).AsArray());
        Assert.True((bool)(await an.Json("GET ChoTroiTuDos/GetKyGui"))[0]!["IsHetHan"]!);
        // An expired offer is refused with the same words as a sold one, although nobody bought
        // it.
        Assert.Contains("đã được bán", await binh.Refused("POST chotrois/buy", Order(id)));
    }
}
