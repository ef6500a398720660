/*
 * Tests the wardrobe through its requests: buying a piece, wearing it, swapping it, hiding its
 * kind and throwing it away. Bought pieces wait in the store (Kho) until worn, and wearing another
 * of the same kind sends the earlier one back there. BuyWings supplies the piece for most cases,
 * and Icons reduces a list of pieces to the icons being compared.
 */
using System.Text.Json.Nodes;

namespace DongHanh.LocalServer.Tests;

public sealed class WardrobeTests : ServerTest
{
    const int Wings = 9010;

    /// <summary>
    /// Buys the wings and finds their ID by icon in the store. Single fails if two such pieces lie
    /// there, so an earlier pair must be worn before this is called again.
    /// </summary>
    static async Task<int> BuyWings(Caller an)
    {
        await an.Ok(
            "POST ShopItem/shop-buy",
            new
            {
                id = Wings,
                soluong = 1,
                maruonghas = "_",
            }
        );
        return (int)
            (await an.Json("GET ThoiTrangs/Kho")).AsArray().Single(piece => (string)piece!["IconID"]! == "CANH_HAC")![
                "ID"
            ]!;
    }

    static string[] Icons(JsonNode list) => [.. list.AsArray().Select(piece => (string)piece!["IconID"]!)];

    [Fact]
    public async Task A_bought_piece_is_worn_once_per_kind_and_a_worn_one_is_not_thrown_away()
    {
        var an = await Join();
        var gems = Read(an, me => me.Balance(Currency.COIN));
        var first = await BuyWings(an);
        await an.Ok($"POST ThoiTrangs?ID={first}&type=THOITRANG_CANH");
        var second = await BuyWings(an);
        await an.Ok($"POST ThoiTrangs?ID={second}&type=THOITRANG_CANH");

        // Two purchases at 400 gems each; wearing and swapping cost nothing.
        Assert.Equal(gems - 800, Read(an, me => me.Balance(Currency.COIN)));
        Assert.Equal(["000", "CANH_HAC"], Icons(await an.Json($"GET ThoiTrangs?IDPlayer={an.PlayerId}")));
        // The second pair pushed the first back into the store, which is where it can be thrown
        // away below.
        Assert.Equal(first, (int)(await an.Json("GET ThoiTrangs/Kho"))[0]!["ID"]!);
        await an.Refused($"DELETE ThoiTrangs?ID={second}&type=THOITRANG_CANH&maruonghas=_");
        // The type in the request must match the piece: wings are not accepted as a skin.
        await an.Refused($"POST ThoiTrangs?ID={first}&type=THOITRANG_SKIN");
        await an.Ok($"DELETE ThoiTrangs?ID={first}&type=THOITRANG_CANH&maruonghas=_");
        Assert.Equal("[]", await an.Ok("GET ThoiTrangs/Kho"));
    }

    [Fact]
    public async Task Nobody_wears_or_throws_away_a_piece_of_somebody_else()
    {
        var (an, other) = (await Join(), await Join("binh"));
        var wings = await BuyWings(an);

        await other.Refused($"POST ThoiTrangs?ID={wings}&type=THOITRANG_CANH");
        await other.Refused($"DELETE ThoiTrangs?ID={wings}&type=THOITRANG_CANH&maruonghas=_");
        // Both refusals must leave the wings where they were, in their owner's store.
        Assert.Single(await an.Json("GET ThoiTrangs/Kho") as JsonArray ?? []);
    }

    [Fact]
    public async Task The_default_skin_stays_on_and_a_skin_taken_off_gives_it_back()
    {
        var an = await Join();
        // With only the default skin on there is nothing to take off, so the request is refused.
        await an.Refused("POST ThoiTrangs/ThaoThoiTrang?type=THOITRANG_SKIN");
        await an.Ok(
            "POST ShopItem/shop-buy",
            new
            {
                id = 9002,
                soluong = 1,
                maruonghas = "_",
            }
        );
        var skin = (int)(await an.Json("GET ThoiTrangs/Kho"))[0]!["ID"]!;
        await an.Ok($"POST ThoiTrangs?ID={skin}&type=THOITRANG_SKIN");

        Assert.Equal(["002"], Icons(await an.Json($"GET ThoiTrangs?IDPlayer={an.PlayerId}")));
        // The answer is the icon of the skin now showing, here the default "000".
        Assert.Equal("000", await an.Ok("POST ThoiTrangs/ThaoThoiTrang?type=THOITRANG_SKIN"));
        Assert.Equal(["000"], Icons(await an.Json($"GET ThoiTrangs?IDPlayer={an.PlayerId}")));
    }

    [Fact]
    public async Task An_expired_piece_comes_off()
    {
        var an = await Join();
        var wings = await BuyWings(an);
        await an.Ok($"POST ThoiTrangs?ID={wings}&type=THOITRANG_CANH");
        // Seven days use up the piece's time: it drops out of the worn list and cannot be put on
        // again.
        Clock.Advance(TimeSpan.FromDays(7));

        Assert.Equal(["000"], Icons(await an.Json($"GET ThoiTrangs?IDPlayer={an.PlayerId}")));
        await an.Refused($"POST ThoiTrangs?ID={wings}&type=THOITRANG_CANH");
    }

    [Fact]
    public async Task A_hidden_kind_leaves_the_avatar_of_everybody_in_the_room_and_comes_back()
    {
        var (an, onlooker) = (await Join(), await Join("binh"));
        var wings = await BuyWings(an);
        await an.Ok($"POST ThoiTrangs?ID={wings}&type=THOITRANG_CANH");

        await an.Emit("CHANGE_SKIN");
        await an.Ok("POST ThoiTrangs/an-thoitrang?type=THOITRANG_CANH&ishideen=True");
        // Repeated on purpose: the room is told again, yet the kind must not be listed as hidden
        // twice.
        await an.Ok("POST ThoiTrangs/an-thoitrang?type=THOITRANG_CANH&ishideen=True");
        await an.Settle();
        await onlooker.Settle();

        var seen = onlooker.All("CHANGE_SKIN").Select(change => Icons(change["Skins"]!)).ToList();
        // The onlooker first sees the wings, then a list without them for each of the two hide
        // requests, the repeated one included.
        Assert.Equal(
            [
                ["000", "CANH_HAC"],
                ["000"],
                ["000"],
            ],
            seen
        );
        // The wearer hears one change fewer than the onlooker.
        Assert.Equal(2, an.All("CHANGE_SKIN").Count);
        Assert.Equal("[202]", await an.Ok("GET ThoiTrangs/an-thoitrang"));
        await an.Ok("POST ThoiTrangs/an-thoitrang?type=THOITRANG_CANH&ishideen=False");
        Assert.Equal("[]", await an.Ok("GET ThoiTrangs/an-thoitrang"));
    }
}
