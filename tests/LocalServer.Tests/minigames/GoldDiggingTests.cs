/*
 * Plays one stage of the gold mine over the socket and checks its gates in order: entry through
 * the keeper, throwing the hook, the time limit, then the choice of claiming or replaying. Each
 * step relies on the state left by the one before, so the sequence cannot be rearranged. Refusals
 * arrive as error news, which Told searches by text.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class GoldDiggingTests : ServerTest
{
    static bool Told(Caller caller, string text) =>
        caller.All("THONG_BAO_ERROR").Any(refusal => ((string)refusal["mes"]!).Contains(text));

    [Fact]
    public async Task The_mine_is_entered_through_its_keeper_a_second_tap_spends_no_throw_and_an_unmet_target_pays_nothing()
    {
        var an = await Join();
        await an.Join(GoldDigging.Map);
        Assert.True(Told(an, "người giữ mỏ"));

        await an.Emit("CHECK_OPEN_DAOVANG");
        Assert.True((bool)an.One("CHECK_OPEN_DAOVANG")["start"]!);
        // The keeper's answer also sends the player an order to move to the mine, and only then
        // does joining the map succeed.
        Assert.Contains(an.All("OUT_MAP"), order => (string)order["room"]! == GoldDigging.Map);
        await an.Join(GoldDigging.Map);
        Pass(2.5);
        await an.Settle();
        var map = an.One("load_map");
        Assert.Equal(1, (int)map["infohook"]!["IDMapDaoVang"]!);
        Assert.NotEmpty(map["maps"]!.AsArray());
        Assert.Equal(40, (int)map["infohook"]!["Turn"]!);

        await an.Emit("throwHook");
        // An accepted throw is announced by "angle" news; "throwHook" comes back only as the
        // refusal of a second tap.
        Assert.Empty(an.All("throwHook"));
        var swings = an.All("angle").Select(news => ((string)news["hook"]!).Split(',')).ToList();
        Assert.Equal(["out"], swings.Select(fields => fields[0]));
        Assert.All(swings, fields => Assert.Equal(7, fields.Length));
        await an.Emit("throwHook");
        Assert.Equal("Móc câu đang thả.", (string)an.One("throwHook")["msg"]!);
        // Two taps, one throw spent: 40 - 1 = 39.
        Assert.Equal(39, Read(an, GoldDigging.ThrowsLeft));

        await an.Emit("info-next-ai");
        Assert.False((bool)an.One("info-next-ai")["status"]!);
        await an.Emit("next-ai-daovang", new { value = "true" });
        Assert.True(Told(an, "Ải chưa kết thúc."));

        // The stage is still running before this wait, so asking to move on was refused; after 91
        // seconds its end is announced once.
        Pass(91);
        await an.Settle();
        Assert.Single(an.All("NEXT_GAMME_DAOVANG"));
        var gems = Read(an, me => me.Balance(Currency.COIN));
        await an.Emit("next-ai-daovang", new { value = "true" });
        Assert.True(Told(an, "Bạn chưa đủ điểm qua ải."));
        Assert.Equal(gems, Read(an, me => me.Balance(Currency.COIN)));

        // Declining loads stage 1 again instead of advancing. Repeating the answer loads nothing,
        // because the stage now running has not ended.
        await an.Emit("next-ai-daovang", new { value = "false" });
        Assert.Equal(1, (int)an.One("load_map")["infohook"]!["IDMapDaoVang"]!);
        await an.Emit("next-ai-daovang", new { value = "false" });
        Assert.Empty(an.All("load_map"));
        Assert.Equal(gems, Read(an, me => me.Balance(Currency.COIN)));

        await an.Join(SpaceCabin.Map);
        Assert.True(Told(an, "lên được tàu"));
    }
}
