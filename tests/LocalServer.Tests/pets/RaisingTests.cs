/*
 * Tests the rules around raising a pet: skills, class, gym, tattoo and feeding requests that must
 * be refused with a given reason, and the tribulation fight. The refusals go over HTTP, while the
 * fight is registered over HTTP and then started over the socket.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class RaisingTests : ServerTest
{
    /// <summary>
    /// Requests without parameters of their own end in "?", because the test appends
    /// "&amp;IDPokemon=..." to each. The feeding cases send broken JSON, a null item and 21 units
    /// of a food, and each must yield its own refusal.
    /// </summary>
    [Theory]
    [InlineData("POST ShopSkills/hocskill?IDSkill=2", "class khác")]
    [InlineData("POST ShopSkills/hocskill?IDSkill=1", "đã học")]
    [InlineData("POST ShopSkills/HocSkill40?", "đủ 3 kỹ năng")]
    [InlineData("POST Pokemons/ChangeClass?type=2", "class này rồi")]
    [InlineData("POST Pokemons/HocGym?typeGym=TAPMAU&sogym=-5", "không hợp lệ")]
    [InlineData("POST HinhXams/Xam?IDMucXam=801", "không phải mực")]
    [InlineData("POST DiemThanMats/up?", "chưa ăn đủ")]
    [InlineData("POST DiemThanMats/cho-an?NguyenLieus=[", "không hợp lệ")]
    [InlineData("""POST DiemThanMats/cho-an?NguyenLieus={"Items":[null]}""", "không phải thức ăn")]
    [InlineData("""POST DiemThanMats/cho-an?NguyenLieus={"Items":[{"IDItembase":801,"SoLuong":21}]}""", "không đủ")]
    public async Task What_the_rules_forbid_is_refused(string request, string reason)
    {
        var an = await SignUp();
        var pet = Read(an, me => me.RequirePet().Id);
        Assert.Contains(reason, await an.Refused($"{request}&IDPokemon={pet}&maruonghas=_"));
    }

    [Fact]
    public async Task A_tribulation_needs_a_registration_comes_once_and_is_called_off_by_leaving()
    {
        var an = await Join(room: "DoKip");
        await an.Emit("MO_DOKIP");
        Assert.Empty(an.All("SPWAN_ENEMY"));

        await an.Ok($"POST DoKips/?maruonghas=_&IDPokemon={Read(an, me => me.RequirePet().Id)}");
        await an.Emit("MO_DOKIP");
        // The value is not needed: fetching the single spawn is the check. The next emit must
        // spawn nothing, since the fight is already on.
        an.One("SPWAN_ENEMY");
        await an.Emit("MO_DOKIP");
        Assert.Empty(an.All("SPWAN_ENEMY"));

        await an.Join(Rooms.Village);
        Pass(6);
        // Leaving ends the fight but keeps the registration, so the player is not made to register
        // again.
        Assert.Equal((null, true), Read(an, me => (me.Player!.Fighter, me.RequirePet().State<Ascent>().IsRegistered)));
    }
}
