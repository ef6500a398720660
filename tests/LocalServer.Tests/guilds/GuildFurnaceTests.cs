/*
 * Tests the guild furnace: who may start a brew, what it consumes, and who may collect the elixir.
 * Founder prepares a guild leader whose chest code matches the one Brew sends by default, and
 * PetOf picks a pet that is not being carried. The first test follows one brew from start to
 * harvest; the second sends a series of bad brews and checks that nothing was taken.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class GuildFurnaceTests : ServerTest
{
    /// <summary>
    /// -1 stands for no pet chosen. A test overrides the code only to have it refused.
    /// </summary>
    static object Brew(int recipe, int pet = -1, int extra = -1, string code = "2468") =>
        new
        {
            IDPokemon = pet,
            IDDanDuoc = recipe,
            MaRuongHas = code,
            IDPokemonNguyenLieu = extra,
        };

    async Task<Caller> Founder()
    {
        var an = await Join();
        // The guild is founded before the chest code is created; the brews that follow have to
        // send 2468.
        await an.Ok("POST BangHois/TaoBang?nameGuild=Tre&IconGuild=7&thongbaoguid=Vui&maruonghas=_");
        await an.Ok("POST MaRuongs/TaoMaRuong?maruonghas=2468");
        return an;
    }

    /// <summary>
    /// Skips the pet being worn, since a brew refuses that one. First throws if the player has no
    /// other pet of the species.
    /// </summary>
    int PetOf(Caller caller, string species) =>
        Read(caller, me => me.Pets.First(pet => pet.Species.Id == species && pet.Place != Whereabouts.WEAR).Id);

    [Fact]
    public async Task A_brew_takes_its_pet_and_materials_and_its_elixir_goes_to_whoever_harvests_it_once()
    {
        var an = await Founder();
        var binh = await Join("binh");
        await binh.Ok("POST BangHois/XinVaoGuld?IDGuild=7");
        await an.Ok($"POST ThanhVienGuilds/DongY?IDPlayerXin={binh.PlayerId}");
        var chep = PetOf(an, "chep");
        var lotus = Read(an, me => me.Count(ItemKind.Named("HOA_SEN")));

        Assert.Equal("", await an.Ok("GET LuyenDans/guild?IDGuild=7"));
        await an.Ok("POST LuyenDans", Brew(1, chep));
        await binh.Refused("POST LuyenDans", Brew(1, PetOf(binh, "chep")));
        var running = await binh.Json("GET LuyenDans/guild?IDGuild=7");
        Assert.Equal(1, (int)running["IDDanDuoc"]!);
        Assert.Equal("1.200", (string?)running["ExpLuyenDan"]);
        // Harvesting is refused while the brew is still running.
        await binh.Refused("POST LuyenDans/thuhoach", new { ID = (int)running["ID"]! });

        Pass(61);
        // binh did not start the brew but, as a member, may harvest it. The elixir goes to him,
        // while an paid with the pet and two HOA_SEN.
        await binh.Ok("POST LuyenDans/thuhoach", new { ID = (int)running["ID"]! });
        await an.Refused("POST LuyenDans/thuhoach", new { ID = (int)running["ID"]! });
        Assert.Equal(1, Read(binh, me => me.Count(ItemKind.Named("DAN_LINH_HOA"))));
        Assert.Equal(0, Read(an, me => me.Count(ItemKind.Named("DAN_LINH_HOA"))));
        Assert.Equal(lotus - 2, Read(an, me => me.Count(ItemKind.Named("HOA_SEN"))));
        Assert.DoesNotContain(chep, Read(an, me => me.Pets.ConvertAll(pet => pet.Id)));
        Assert.Equal(20, Read(an, me => Guild.Of(me)!.ActivityToday));
    }

    [Fact]
    public async Task A_refused_brew_takes_nothing()
    {
        var an = await Founder();
        var carried = Read(an, me => me.RequirePet().Id);
        var (ga, tacke, chep) = (PetOf(an, "ga"), PetOf(an, "tacke"), PetOf(an, "chep"));
        // Locked beforehand so that the case using it fails on the lock.
        Arrange(an, me => me.Pets.Single(pet => pet.Id == ga).IsLocked = true);
        var before = Read(an, me => (me.Pets.Count, me.Count(ItemKind.Named("DA_TIEN_HOA"))));

        // Each brew breaks one rule and is matched to the refusal it should meet. Recipe 3 takes a
        // second pet, so its cases cover a main pet below level 5, a second pet of the wrong kind,
        // the same pet used twice, and none chosen.
        foreach (
            var (brew, refusal) in new[]
            {
                (Brew(1, carried), "đang mang"),
                (Brew(1, ga), "bị khóa"),
                (Brew(3, tacke, chep), "Yêu cầu pet cấp 5"),
                (Brew(3, chep, tacke), "không đúng loại"),
                (Brew(3, chep, chep), "pet khác"),
                (Brew(3, chep, -1), "Hãy chọn pet"),
                (Brew(1, tacke, code: "1111"), ""),
                (Brew(9, tacke), "Không có công thức"),
            }
        )
            Assert.Contains(refusal, await an.Refused("POST LuyenDans", brew));

        // Compared once after all the refusals, so a loss in any of them would show.
        Assert.Equal(before, Read(an, me => (me.Pets.Count, me.Count(ItemKind.Named("DA_TIEN_HOA")))));
        Assert.Equal("", await an.Ok("GET LuyenDans/guild?IDGuild=7"));
    }
}
