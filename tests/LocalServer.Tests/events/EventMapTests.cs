/*
 * Exercises the arena point shop, the garden's trees and the field's bees, mostly through what a
 * client can request and hear. The shop test sends request lines, moves Clock on and compares
 * balances with those read beforehand. The two map tests join a room, let time run with Pass, and
 * call Settle before reading the messages the caller has heard. Arrange is kept for placing a
 * player exactly, since the bee test depends on distances.
 */
using System.Text.Json.Nodes;

namespace DongHanh.LocalServer.Tests;

public sealed class EventMapTests : ServerTest
{
    const int PointsEvent = 33;
    const string Garden = "VuonBatNha";
    const string Field = "BossTheGioi";
    /// <summary>
    /// Distances the bee test steps half a unit inside and one unit beyond, so they have to agree
    /// with the ranges the server uses.
    /// </summary>
    const float NestReach = 3;
    const float BeeLeash = 7.5f;

    static string Buy(int gift, int count) => $"POST ShopEventAutos/buy?idqua={gift}&soluong={count}";

    async Task<int> Points(Caller caller) =>
        int.Parse(await caller.Ok($"GET ShopEventAutos/diemtichluy?IDEvent={PointsEvent}"));

    /// <summary>A defender posted for the hours given, and their points claimed.</summary>
    async Task Defend(Caller caller, int hours)
    {
        var pet = Read(caller, me => me.GivePet(Species.Of("rua"), 5).Id);
        await caller.Ok($"POST LoiDaiChiens/ChonPetPhongThu?IDPokemon={pet}");
        // The hours must go by between posting the defender and claiming, because the points come
        // from the time spent posted.
        Clock.Advance(TimeSpan.FromHours(hours));
        await caller.Ok("POST LoiDaiChiens/NhanDiemTichLuy");
    }

    async Task<JsonNode> Gift(Caller caller, int id) =>
        (await caller.Json($"GET ShopEventAutos?IDEvent={PointsEvent}"))
            .AsArray()
            .Single(gift => (int)gift!["ID"]! == id)!;

    [Fact]
    public async Task The_arena_points_buy_gifts_within_the_daily_limit_from_a_stock_that_each_month_renews()
    {
        var an = await Join();
        await an.Refused("GET ShopEventAutos?IDEvent=1");
        // Tried before Defend, so it shows that a newcomer cannot buy.
        await an.Refused(Buy(7401, 1));
        await Defend(an, 15);
        var (points, stones) = (await Points(an), Read(an, me => me.Count(ItemKind.Named("DA_CUONG_HOA_3"))));

        Assert.Contains("Bạn không đủ điểm!", await an.Refused(Buy(7403, 1)));
        // Six in one order is over the daily limit, and the refusal must use none of it: the next
        // order still gets its full five.
        await an.Refused(Buy(7401, 6));
        await an.Ok(Buy(7401, 5));
        Assert.Contains("đủ lượt", await an.Refused(Buy(7401, 1)));
        // Five gifts at 120 points each cost 600, so the fifteen hours of defence have to earn at
        // least that much.
        Assert.Equal(points - 5 * 120, await Points(an));
        Assert.Equal(stones + 5, Read(an, me => me.Count(ItemKind.Named("DA_CUONG_HOA_3"))));
        Assert.Equal(195, (int)(await Gift(an, 7401))["SoLuongSever"]!);

        // Thirty-one days reach a new month from whatever date the clock stands at, so the stock
        // of 195 is back at 200.
        Clock.Advance(TimeSpan.FromDays(31));
        Assert.Equal(200, (int)(await Gift(an, 7401))["SoLuongSever"]!);
    }

    [Fact]
    public async Task A_tree_that_nobody_waters_wilts_and_a_seedling_takes_its_bed()
    {
        var an = await Join(room: Garden);
        Pass(1.5);
        await an.Settle();
        // The tree is found by where it stands, with a small tolerance for floats, and its id is
        // kept to recognise it once it is felled.
        var first = Assert.Single(
            Planted(an),
            tree => Vector2.Distance(new((float)tree["x"]!, (float)tree["y"]!), Bed("tree-1")) < 0.01f
        );
        var id = $"{first["id"]}";
        await an.Emit("THU_HOACH_CAY_BAT_NHA", new { value = id });
        Assert.Equal("Cây chưa chín.", $"{an.One("THONG_BAO_ERROR")["mes"]}");

        Pass(30);
        await an.Settle();
        // All six trees have asked for water by now; nobody answers, and the next sixty seconds
        // fell them.
        Assert.Equal(6, an.All("TUOI_NUOC_CAY_BAT_NHA").Count);
        Pass(60);
        await an.Settle();
        Assert.Contains(an.All("DELETE_CAY_BAT_NHA"), felled => $"{felled["id"]}" == id);
        Pass(10);
        await an.Settle();
        // The first planting is no longer among the messages heard, so these six are new trees,
        // and the felled id must not return with them.
        Assert.Equal(6, Planted(an).Count);
        Assert.DoesNotContain(Planted(an), tree => $"{tree["id"]}" == id);
    }

    [Fact]
    public async Task A_bee_chases_whoever_nears_its_nest_and_goes_home_when_its_quarry_gets_away()
    {
        var nest = Bed("nest-1", Field);
        var an = await Join(room: Field);
        Pass(1.5);
        await an.Settle();
        Assert.Equal(3, an.All("SPAWN_TO_ONG").Count);

        // 2.5 from the nest, inside the reach of 3.
        Arrange(an, me => me.Player!.Place(nest + new Vector2(NestReach - 0.5f, 0)));
        Pass(0.2);
        await an.Settle();
        var bee = an.One("SPAWN_ONG_CON");
        Assert.Equal(an.PlayerId, $"{bee["idTarget"]}");

        // 8.5 from the nest, past the leash of 7.5, so the same bee that was spawned must be the
        // one deleted.
        Arrange(an, me => me.Player!.Place(nest + new Vector2(BeeLeash + 1, 0)));
        Pass(0.2);
        await an.Settle();
        Assert.Equal($"{bee["id"]}", $"{an.One("DELETE_ONG_CON")["id"]}");
        Assert.Empty(an.All("THONG_BAO_ERROR"));
    }

    /// <summary>
    /// Reads the position from the map file, so moving a point there needs no change here.
    /// </summary>
    static Vector2 Bed(string point, string map = Garden) => MapFile.Load(map)!.Points[point];

    // A newcomer may hear of a tree twice: as it is planted, and with the garden that it is shown.
    static List<JsonNode> Planted(Caller caller) =>
        [.. caller.All("SPAWN_CAY_BAT_NHA").DistinctBy(tree => $"{tree["id"]}")];
}
