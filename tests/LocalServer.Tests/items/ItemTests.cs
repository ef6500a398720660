/*
 * Covers using items, timed effects, wearing equipment and the refusal of bad requests, and checks
 * that the catalogue's item names resolve. The tests prepare a character through Arrange, act
 * through HTTP requests and read the result back from the character or from the replies. Ids are
 * looked up by icon, so the tests depend on icon names and on the equipment a new character starts
 * with.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class ItemTests : ServerTest
{
    static int Id(string icon) => ItemKind.Named(icon).Id;

    [Fact]
    public async Task Every_usable_item_works_and_every_kind_of_reply_occurs()
    {
        var an = await Join();
        Arrange(an, me => me.State<PkRecord>().Points = 3);
        // A sorted set drops repeats, so the comparison with 0 to 7 demands each of the eight
        // reply types and rejects any other.
        var kinds = new SortedSet<int>();
        foreach (var kind in ItemKind.All.Where(kind => kind.Usable))
        {
            // Exactly the two that the next request uses up, so stock cannot be the reason for a
            // failure.
            Arrange(an, me => me.Give(kind, 2));
            kinds.Add((int)(await an.Json($"POST Inventory/UseItem?ID={kind.Id}&soluong=2"))["Type"]!);
        }

        Assert.Equal(Enumerable.Range(0, 8), kinds);
        // Using two of each usable item took the points from 3 to 1.
        Assert.Equal(1, Read(an, me => me.State<PkRecord>().Points));
    }

    [Fact]
    public void Every_prize_and_offer_names_an_item()
    {
        var prizes = CatalogueFolder.Keyed<Chest>("chests").Values.SelectMany(chest => chest.Prizes);
        var named = prizes.Select(prize => prize.Item).Concat(Offer.All.SelectMany(offer => offer.Materials.Keys));
        // Prizes and materials refer to items by icon text. Except leaves just the names that
        // match no item, and a failing assertion prints them.
        Assert.Empty(named.Except(ItemKind.All.Select(kind => kind.Icon)));
    }

    [Fact]
    public async Task A_second_scroll_lasts_longer_and_its_effect_ends_with_it()
    {
        var an = await SignUp();
        var damage = Read(an, me => me.RequirePet().Stats.Damage);
        // The second use prolongs the effect but does not strengthen it: after 19 minutes damage
        // is still 120 percent, and after 20 it is back to normal.
        for (var use = 0; use < 2; use++)
            await an.Ok($"POST Inventory/UseItem?ID={Id("BUFF_DAMAGE")}&soluong=1");

        Clock.Advance(TimeSpan.FromMinutes(19));
        // Multiplying first matters in integer arithmetic: 57 * 120 / 100 gives 68, while 120 /
        // 100 alone would round down to 1.
        Assert.Equal(damage * 120 / 100, Read(an, me => me.RequirePet().Stats.Damage));
        Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(damage, Read(an, me => me.RequirePet().Stats.Damage));
        Assert.Equal("[]", await an.Ok("GET VatPhamBuffs"));
    }

    [Fact]
    public async Task A_piece_replaces_the_worn_one_of_its_kind()
    {
        var an = await SignUp();
        var (pet, damage) = Read(an, me => (me.RequirePet().Id, me.RequirePet().Stats.Damage));
        var (wooden, bamboo) = (Piece(an, "VUKHI_LANG"), Piece(an, "VUKHI_RUNG"));
        await an.Ok($"POST InventoryItem/Weaered?IDPokemon={pet}&IDItem={wooden}");
        await an.Ok($"POST InventoryItem/Weaered?IDPokemon={pet}&IDItem={bamboo}");

        // 16 is the second weapon's bonus over the bare pet, so the first one no longer counts.
        Assert.Equal(damage + 16, Read(an, me => me.RequirePet().Stats.Damage));
        // A worn piece cannot be deleted. That the first weapon can be shows it was taken off by
        // the swap and stayed in the owner's possession.
        await an.Refused($"DELETE InventoryItem?ID={bamboo}");
        await an.Ok($"DELETE InventoryItem?ID={wooden}");
        await an.Ok($"POST InventoryItem/Thao?IDPokemon={pet}&IDItem={bamboo}");
        Assert.Equal(damage, Read(an, me => me.RequirePet().Stats.Damage));
    }

    [Fact]
    public async Task Bad_input_is_refused_and_changes_nothing()
    {
        var (an, binh) = (await SignUp(), await SignUp("binh"));
        Arrange(an, me => me.Give(ItemKind.Named("GAI_SAU_RIENG"), 5));
        var pet = Read(an, me => me.RequirePet().Id);
        var (sword, barter) = (OfferOf("VUKHI_PHUONG"), OfferOf("HOP_QUA"));
        var before = await Belongings();

        // Zero, negative, too many, and 2147483648, which is one above the largest int and the
        // reason the array holds longs.
        foreach (var quantity in new long[] { 0, -1, 99, 1L << 31 })
        {
            await an.Refused("POST ShopItem/shop-buy", new { id = sword, soluong = quantity });
            await an.Refused($"POST Inventory/UseItem?ID={Id("RUONG_GO")}&soluong={quantity}");
        }
        await an.Refused("POST ShopItem/shop-buy", new { id = barter, soluong = 1 });
        await an.Refused("POST ShopItem/shop-buy", new { id = 0, soluong = 1 });
        await an.Refused($"POST Inventory/UseItem?ID={Id("DAPETI")}&soluong=1");
        // The id exists but belongs to the other player, so a lookup that ignored ownership would
        // let this through.
        await an.Refused($"DELETE InventoryItem?ID={Piece(binh, "MU_LANG")}");
        await an.Refused($"POST InventoryItem/Weaered?IDPokemon={pet}&IDItem={Piece(binh, "MU_LANG")}");
        await an.Refused($"POST InventoryItem/Weaered?IDPokemon={pet}&IDItem={Piece(an, "GIAP_THEP")}");
        await an.Refused($"POST InventoryItem/Thao?IDPokemon={pet}&IDItem={Piece(an, "MU_LANG")}");

        Assert.Equal(before, await Belongings());

        // Joins the raw replies into one text, so a change in stacks, pieces or player data shows
        // up as a difference.
        async Task<string> Belongings() =>
            await an.Ok("GET Inventory")
            + await an.Ok("GET InventoryItem/GetAll")
            + await an.Ok("POST Player/getplayer");

        static int OfferOf(string icon) => Offer.All.First(offer => offer.Item == icon).Id;
    }

    /// <summary>
    /// First throws when the owner has no such piece, so the icons passed in must be among the
    /// starting equipment.
    /// </summary>
    int Piece(Caller owner, string icon) => Read(owner, me => me.Equipment.First(piece => piece.Kind.Icon == icon).Id);
}
