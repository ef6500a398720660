/*
 * Switches resident buyers on and checks how they act on a player's offers. The player lists three
 * lots of gems over HTTP, simulated time passes, and the slot counters and gold balance then show
 * how many lots were bought and what they paid.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class MarketResidentTests : ServerTest
{
    protected override ServerOptions Options => base.Options with { HasResidents = true };

    [Fact]
    public async Task Residents_keep_wares_up_and_take_a_fair_listing_without_a_pin_whose_slot_is_then_robbed()
    {
        var an = await Join("an", "ChoTroi");
        var wares = (await an.Json("GET ChoTroiTuDos/shop?IDShop=-1")).AsArray();
        Assert.Equal(CatalogueFolder.List<System.Text.Json.Nodes.JsonObject>("market-wares").Count, wares.Count);
        Assert.Contains(wares, stall => (bool)stall!["IsHasMaPin"]!);
        var gold = Read(an, me => me.Balance(Currency.GOLD));

        // The asking price is the same each time, so only the gem count and the pin tell the
        // offers apart.
        foreach (var (gems, pin) in new[] { (10, ""), (10, "111111"), (1, "") })
            await an.Ok(
                "POST ChoTrois/sell",
                new
                {
                    IDItem = 0,
                    Soluong = gems,
                    GoldSell = 1000,
                    TypeItem = 1,
                    MaPin = pin,
                    MaRuongHas = "_",
                }
            );
        Pass(100);

        var slots = await an.Json("GET ChoTrois");
        Assert.Equal(1, (int)slots["NumberSoltDaBan"]!);
        Assert.Equal(2, slots["Shops"]!.AsArray().Count);
        // Three listings cost 2000 each and the one sale brings in 1000, so the balance ends 3 *
        // 2000 - 1000 = 5000 below its start.
        Assert.Equal(gold - 3 * 2000 + 1000, Read(an, me => me.Balance(Currency.GOLD)));
        Pass(24 * 3600);
        Assert.Equal(0, (int)(await an.Json("GET ChoTrois"))["NumberSoltDaBan"]!);
    }
}
