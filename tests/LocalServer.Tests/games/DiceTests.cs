/*
 * Tests the dice game and the wheel at the fair, checking messages against gem balances. A dice
 * test passes one second to open a game, places bets, then calls PlayTheGame to run past the end
 * of betting. Where the outcome matters, world.Dice.Loaded is set before the roll to fix it. The
 * wheel test writes its stake and remaining time straight into WheelTurn instead of betting
 * through a client.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class DiceTests : ServerTest
{
    const string Fair = "KhuVuiChoi";

    int GemsOf(Caller caller) => Read(caller, me => me.Balance(Currency.COIN));

    // The first tick opens a game; this many seconds later its betting has closed and the result is out.
    void PlayTheGame() => Pass(DiceRules.Current.BettingSeconds + 1);

    [Fact]
    public async Task Bets_off_the_list_above_the_wallet_or_twice_are_refused_and_a_one_sided_game_gives_the_stake_back()
    {
        var an = await Join("an", Fair);
        Pass(1);
        var gems = GemsOf(an);
        // In turn: an amount not on the list, a negative one, an unknown side, and more than the
        // wallet holds.
        foreach (var (stake, side) in new[] { (1500, "TAI"), (-1000, "TAI"), (1000, "CHAN"), (gems + 1000, "XIU") })
        {
            await an.Emit("DAT_CUOT_TAIXIU", new { sotien = stake, betType = side });
            Assert.False((bool)an.One("DAT_CUOT_TAIXIU")["result"]!, $"{stake} {side}");
        }
        // Makes the large stake affordable, so that the second bet is refused for being a second
        // bet and not for lack of gems.
        Arrange(an, me => me.Earn(Price.Gems(200000)));
        await an.Emit("DAT_CUOT_TAIXIU", new { sotien = 100000, betType = "TAI" });
        Assert.True((bool)an.One("DAT_CUOT_TAIXIU")["result"]!);
        await an.Emit("DAT_CUOT_TAIXIU", new { sotien = 1000, betType = "XIU" });
        Assert.False((bool)an.One("DAT_CUOT_TAIXIU")["result"]!);
        // The stake leaves the wallet as soon as the bet is accepted: 200000 earned less 100000
        // staked.
        Assert.Equal(gems + 100000, GemsOf(an));

        PlayTheGame();
        await an.Settle();
        // With nobody on the other side the game is called off: one notice, no result, and the
        // whole stake returned.
        Assert.Single(an.All("CAN_CUA_TAIXIU"));
        Assert.Empty(an.All("KETQUA_TAIXIU"));
        Assert.Equal(gems + 200000, GemsOf(an));
    }

    [Fact]
    public async Task A_winning_side_is_paid_195_in_a_hundred_even_to_a_bettor_who_has_walked_away()
    {
        var (an, binh) = (await Join("an", Fair), await Join("binh", Fair));
        Pass(1);
        var (anGems, binhGems) = (GemsOf(an), GemsOf(binh));
        await an.Emit("DAT_CUOT_TAIXIU", new { sotien = 5000, betType = "TAI" });
        await binh.Emit("DAT_CUOT_TAIXIU", new { sotien = 1000, betType = "XIU" });
        // Totals are announced as bets arrive, so only the last announcement holds both.
        var totals = binh.All("THONGBAO_DATCUOC")[^1];
        Assert.Equal((5000, 1000), ((int)totals["TongTAI"]!, (int)totals["TongXIU"]!));
        await an.Join(Rooms.Village);

        // This value makes all three dice show six, a total of 18, which wins for TAI.
        Server.Run(world => world.Dice.Loaded = 0.99);
        PlayTheGame();
        await an.Settle();
        await binh.Settle();
        // an hears the result although he is now in the village.
        Assert.Equal("6,6,6", $"{an.One("KETQUA_TAIXIU")["dice"]}");
        Assert.Equal("TAI", $"{binh.One("KETQUA_TAIXIU")["result"]}");
        // 5000 at 1.95 pays 9750, a net gain of 4750; binh's 1000 was already taken when the bet
        // was placed.
        Assert.Equal((anGems - 5000 + 9750, binhGems - 1000), (GemsOf(an), GemsOf(binh)));

        await binh.Emit("KETQUA_10VAN");
        Assert.Equal("Tài 18 (6 6 6)", $"{binh.One("KETQUA_10VAN")["KQ"]}");
    }

    [Fact]
    public async Task The_wheel_tells_its_turn_and_pays_the_pot_less_its_cut_to_the_one_stake_in_it()
    {
        var (an, binh) = (await Join("an", Fair), await Join("binh", Fair));
        Arrange(binh, me => me.Profile.Name = "Tí|<b>Tẹo</b>");
        var gems = GemsOf(binh);
        Server.Run(world =>
        {
            // Adding the stake directly takes no gems from binh, so the payout below shows up in
            // full: 4000 less a tenth is 3600.
            world.State<WheelTurn>().Stakes.Add(new(binh.PlayerId, 4000));
            world.State<WheelTurn>().Left = 30;
        });

        await an.Emit("THONG_TIN_VAN");
        Assert.Equal(
            ["THONG_TIN_VAN", "MENU_THONG_TIN_VAN"],
            an.Heard.Select(heard => heard.Name).Where(name => name.Contains("THONG_TIN_VAN"))
        );
        Assert.Equal(
            (50, 4000),
            ((int)an.One("THONG_TIN_VAN")["Time"]!, (int)an.One("THONG_TIN_VAN")["TongTienCuot"]!)
        );
        // an has staked nothing, so his own share reads 0 while the pot reads 4000.
        Assert.Equal(0, (int)an.One("MENU_THONG_TIN_VAN")["SoTienCuot"]!);

        Server.Run(world => world.Dice.Loaded = 0.999);
        // One second more than the 30 left, so the turn ends.
        Pass(31);
        await an.Settle();
        Assert.Equal($"{binh.PlayerId}|Tí|<b>Tẹo</b>|3600", $"{an.One("THONG_BAO_NGUOI_THANG")["mes"]}");
        Assert.Equal(gems + 3600, GemsOf(binh));
    }
}
