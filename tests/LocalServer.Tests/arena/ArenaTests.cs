/*
 * Tests the arena: posting a pet as defender, the points it earns over time, and challenges that
 * change the ranking. The first test follows one entry from posting through claiming to removal.
 * The second sets up two entries and lets the lower one challenge the higher. Posted only hands
 * over a pet and returns its id; the pet enters the arena when PostLine is sent with that id. Pets
 * and balances are changed directly in the world, and results are read from the server's JSON.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class ArenaTests : BattleTest
{
    static string PostLine(int pet) => $"POST LoiDaiChiens/ChonPetPhongThu?IDPokemon={pet}";

    int Posted(Caller caller, string species = "rua", int level = 5) =>
        Server.Run(world =>
        {
            var me = world.Characters.Get(caller.PlayerId);
            return me.GivePet(Species.Of(species), level).Id;
        });

    int GemsOf(Caller caller) => Read(caller, me => me.Balance(Currency.COIN));

    [Fact]
    public async Task A_posted_defender_earns_by_the_hour_is_claimed_and_goes_home_when_the_entry_is_removed()
    {
        var an = await SignUp();
        // Without an entry the answers are the text "false" and an empty body. The carried pet
        // cannot be posted, and there is nothing to claim.
        Assert.Equal("false", await an.Ok("GET LoiDaiChiens"));
        Assert.Equal("", await an.Ok("GET LoiDaiChiens/GetPetPhongThu"));
        await an.Refused(PostLine(Read(an, me => me.CarriedPet!.Id)));
        await an.Refused("POST LoiDaiChiens/NhanDiemTichLuy");

        var pet = Posted(an);
        await an.Ok(PostLine(pet));
        Assert.Equal("true", await an.Ok("GET LoiDaiChiens"));
        Assert.Equal(Whereabouts.LOI_DAI, Read(an, me => me.Pets.Single(owned => owned.Id == pet).Place));
        // While it stands in the arena, the pet cannot be taken along.
        await an.Refused($"POST Pokemons/changepet?id={pet}");

        // Two and a half hours pay for two whole ones, 50 points each, which gives the 100
        // expected below.
        Clock.Advance(TimeSpan.FromMinutes(150));
        var entry = await an.Json("GET LoiDaiChiens/GetPetPhongThu");
        Assert.Equal(
            (pet, 1, 1, 1, 50 * 2, 0),
            (
                (int)entry["IDPokemon"]!,
                (int)entry["XepHang"]!,
                (int)entry["FromMoc"]!,
                (int)entry["ToMoc"]!,
                (int)entry["DiemTichLuyNhanDuoc"]!,
                (int)entry["DiemTichLuyEvent"]!
            )
        );
        Assert.Equal(5, (int)entry["LuotThamGiaLoiDai"]!);

        // Claiming moves the 100 points from the waiting amount to the event total and leaves 0
        // waiting.
        await an.Ok("POST LoiDaiChiens/NhanDiemTichLuy");
        entry = await an.Json("GET LoiDaiChiens/GetPetPhongThu");
        Assert.Equal((0, 100), ((int)entry["DiemTichLuyNhanDuoc"]!, (int)entry["DiemTichLuyEvent"]!));

        await an.Ok("DELETE LoiDaiChiens");
        Assert.Equal(Whereabouts.STORY, Read(an, me => me.Pets.Single(owned => owned.Id == pet).Place));
        Assert.Equal("", await an.Ok("GET LoiDaiChiens/GetPetPhongThu"));
    }

    [Fact]
    public async Task A_challenger_who_beats_a_better_ranked_defender_takes_its_rank()
    {
        var (binh, an) = (await Join("binh"), await Join());
        // The order of posting decides the ranks: binh comes first and gets 1, an gets 2. The
        // level 1 defender makes the later win certain enough.
        await binh.Ok(PostLine(Posted(binh, "rua", 1)));
        await an.Ok(PostLine(Posted(an)));
        Arrange(an, me => me.CarriedPet!.Level = 40);
        // Healing follows the change of level, so that health is filled for level 40.
        Arrange(an, me => me.RequirePet().Heal());

        var list = (await an.Json("GET LoiDaiChiens/GetDSDoiThu")).AsArray();
        // The list holds one rival, so an's own entry is left out.
        var rival = Assert.Single(list)!;
        Assert.Equal(
            (binh.PlayerId, "binh", 1, "rua_0"),
            ((string)rival["IDPlayer"]!, (string)rival["Name"]!, (int)rival["XepHang"]!, (string)rival["IDAniPokemon"]!)
        );

        // Pays away all but 25 gems. The first new list costs 20 and leaves 5; the second is
        // refused and takes nothing.
        Arrange(an, me => me.Pay(Price.Gems(me.Balance(Currency.COIN) - 25)));
        await an.Ok("POST LoiDaiChiens/ResetDoiThuMoi");
        Assert.Equal(5, GemsOf(an));
        await an.Refused("POST LoiDaiChiens/ResetDoiThuMoi");
        Assert.Equal(5, GemsOf(an));

        // An unknown rival starts no battle and uses up no attempt, as the 4 left at the end show.
        await an.Emit("CHIEN_LOIDAI", new { ID = "nobody" });
        Assert.False(IsFighting(an));
        LevelTheOdds();
        await an.Emit("CHIEN_LOIDAI", new { ID = binh.PlayerId });
        Assert.True(IsFighting(an));
        Assert.Equal("rua", (string)an.All("SPWAN_ENEMY").Last()["Ani"]!);
        await Finish(an);

        var entry = await an.Json("GET LoiDaiChiens/GetPetPhongThu");
        // The winner goes from rank 2 to 1 and has 4 of 5 attempts left; the beaten defender drops
        // to 2, so the two have changed places.
        Assert.Equal((1, 4), ((int)entry["XepHang"]!, (int)entry["LuotThamGiaLoiDai"]!));
        Assert.Equal(2, (int)(await binh.Json("GET LoiDaiChiens/GetPetPhongThu"))["XepHang"]!);
    }
}
