/*
 * Checks the wheel's two kinds of turn, normal and VIP: how many a player starts with, how more
 * are bought or earned, and what luck does. Prizes are made certain by loading the dice or by
 * setting the stored luck. Balances are compared with one taken before the first purchase, so each
 * later sum includes all that came before.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class WheelTests : ServerTest
{
    static readonly int Event = Festival.HostedBy("NPCQuaySo").Id;

    static string Turn(bool vip) => $"POST QuaySos/quayso?idevent={Event}&maruonghas=_&isquayvip={vip}";

    [Fact]
    public async Task Turns_are_bought_for_gems_and_luck_gathers_to_the_rarest_slot()
    {
        var an = await SignUp();
        var state = await an.Json("GET QuaySos/playerinfo");
        Assert.Equal((5, 1, 30), ((int)state["TurnNoral"]!, (int)state["TurnVip"]!, (int)state["XuTieuThemLuot"]!));
        Assert.Equal(12, (await an.Json($"GET QuaySos?idevent={Event}&isquayvip=False")).AsArray().Count);
        Assert.Equal("[]", await an.Ok($"GET QuaySos?idevent=1&isquayvip=False"));
        var package = (await an.Json($"GET QuaySos/shop?idevent={Event}&isquayvip=True")).AsArray().Single()!;

        var gems = Read(an, me => me.Balance(Currency.COIN));
        // Too few, fewer than none and too many are refused, and so is an unknown package. The
        // balance below shows that none of them cost anything.
        foreach (var quantity in (int[])[0, -1, 10_000])
            await an.Refused($"POST QuaySos/buy?iditem={package["ID"]}&soluong={quantity}&maruonghas=_");
        await an.Refused($"POST QuaySos/buy?iditem=999&soluong=1&maruonghas=_");
        await an.Ok($"POST QuaySos/buy?iditem={package["ID"]}&soluong=2&maruonghas=_");
        Assert.Equal(gems - 2 * (int)package["Price"]!, Read(an, me => me.Balance(Currency.COIN)));

        Server.Run(world => world.Dice.Loaded = 0);
        // The one VIP turn from the start and the two bought make three, so the fourth is refused.
        for (var turn = 0; turn < 3; turn++)
            Assert.Equal(21, (int)(await an.Json(Turn(true)))["ID"]!);
        await an.Refused(Turn(true));
        // Each of the three prizes has paid 30 back into the same balance.
        Assert.Equal(gems - 2 * (int)package["Price"]! + 3 * 30, Read(an, me => me.Balance(Currency.COIN)));

        // At 100 the luck decides the slot although the dice still stand at 0. The turn sets the
        // luck back to 0 and takes one of the five normal turns.
        Arrange(an, me => me.State<WheelTurns>().NormalLuck = 100);
        var rarest = await an.Json(Turn(false));
        Assert.Equal((12, true), ((int)rarest["ID"]!, (bool)rarest["IsItemLuckyGold"]!));
        Assert.Equal(
            (0, 4),
            (
                (int)(await an.Json("GET QuaySos/playerinfo"))["PointNormal"]!,
                (int)(await an.Json("GET QuaySos/playerinfo"))["TurnNoral"]!
            )
        );
    }

    [Fact]
    public async Task Wallet_spending_earns_free_turns_of_the_normal_wheel()
    {
        var an = await SignUp();
        await an.Ok("GET QuaySos/playerinfo");
        Arrange(an, me => me.Pay(new(70, Currency.VI_VND)));
        var state = await an.Json("GET QuaySos/playerinfo");
        // Each 30 spent earns a turn: 70 gives two, so 5 becomes 7, and 10 is carried over.
        Assert.Equal((7, 10), ((int)state["TurnNoral"]!, (int)state["XuDoiThua"]!));
    }
}
