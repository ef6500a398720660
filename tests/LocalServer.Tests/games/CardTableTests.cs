/*
 * Plays a card table from opening to an abandoned hand, comparing both players' gems at each
 * stage. The host opens the room, the bettor enters and stakes, and the host deals; the result
 * follows after ReadingDelay and the next hand after NextHandDelay. It is one long test because
 * each stage needs the table as the stage before left it.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class CardTableTests : ServerTest
{
    const string Fair = "KhuVuiChoi";

    int GemsOf(Caller caller) => Read(caller, me => me.Balance(Currency.COIN));

    [Fact]
    public async Task A_hand_moves_exactly_the_stake_between_bettor_and_host_and_a_bettor_who_leaves_first_pays_nothing()
    {
        var (an, binh) = (await Join("an", Fair), await Join("binh", Fair));
        // No room is open yet, so there is nothing to enter.
        await binh.Emit("VAO_PHONG3LA");
        Assert.False((bool)binh.One("VAO_PHONG3LA")["result"]!);
        await an.Emit("MO_PHONG3LA");
        Assert.True((bool)an.One("MO_PHONG3LA")["status"]!);
        await an.Emit("VAO_PHONG3LA");
        Assert.Equal("Bạn đang làm chủ phòng!", $"{an.One("VAO_PHONG3LA")["mes"]}");
        await binh.Emit("VAO_PHONG3LA");
        Assert.True((bool)binh.One("VAO_PHONG3LA")["result"]!);
        Assert.Single(binh.All("NEW_VAN_MOI3LA"));
        // A second tap, before the first answer has been read, changes nothing.
        await an.Emit("MO_PHONG3LA");
        await binh.Emit("VAO_PHONG3LA");
        Assert.Empty(binh.All("NEW_VAN_MOI3LA"));
        Assert.Empty(an.All("HUY_LAM_CHU_PHONG"));

        await an.Emit("CHIA_BAI");
        Assert.Equal("Chưa có ai đặt cược.", $"{an.One("CHIA_BAI")["mes"]}");
        var (anGems, binhGems) = (GemsOf(an), GemsOf(binh));
        // The last stake is built from the balance, so it is above the wallet whatever a newcomer
        // starts with.
        foreach (var stake in (int[])[4000, 0, binhGems + 5000])
        {
            await binh.Emit("DAT_CUOT_3LA", new { sotien = stake });
            Assert.False((bool)binh.One("DAT_CUOT_3LA")["result"]!, $"{stake}");
        }
        await binh.Emit("DAT_CUOT_3LA", new { sotien = 5000 });
        Assert.Equal(5000, (int)binh.One("DAT_CUOT_3LA")["sotien"]!);
        // A stake is only promised here; gems move when the result comes out, not when the bet or
        // the deal is made.
        Assert.Equal((anGems, binhGems), (GemsOf(an), GemsOf(binh)));

        await an.Emit("CHIA_BAI");
        await binh.Settle();
        Assert.Equal(2, binh.All("LA_BAI").Count);
        Assert.Equal((anGems, binhGems), (GemsOf(an), GemsOf(binh)));
        Pass(CardRules.Current.ReadingDelay);
        await binh.Settle();
        // Keyed by whether the result is the host's. ToDictionary would throw on two results for
        // one side, and the lookups below need both.
        var results = binh.All("KET_QUA_DATCUOT")
            .ToDictionary(result => (bool)result["isChuPhong"]!, result => (int)result["sotienthang"]!);
        Assert.Equal(-results[true], results[false]);
        // The cards are not fixed, so a loss, a draw and a win are each accepted.
        Assert.Contains(results[false], (int[])[-5000, 0, 5000]);
        Assert.Equal((anGems + results[true], binhGems + results[false]), (GemsOf(an), GemsOf(binh)));

        Pass(CardRules.Current.NextHandDelay + 1);
        await binh.Emit("DAT_CUOT_3LA", new { sotien = 5000 });
        (anGems, binhGems) = (GemsOf(an), GemsOf(binh));
        // Leaving before the deal withdraws the stake, so the host's deal is refused and neither
        // balance changes.
        await binh.Join(Rooms.Village);
        await an.Emit("CHIA_BAI");
        Assert.False((bool)an.One("CHIA_BAI")["result"]!);
        Assert.Equal((anGems, binhGems), (GemsOf(an), GemsOf(binh)));
    }
}
