/*
 * Drives the guild furnace window against a scripted server. The constructor prepares the player,
 * one recipe, two pets and the answer to a brew; the test then picks the recipe, tries the pets
 * and reads the requests that the wire recorded. The recipe and pet numbers are chosen together,
 * so changing one changes what the test proves.
 */
namespace DongHanh.Client.Tests;

public sealed class GuildFurnaceTests
{
    const string Brew = "POST LuyenDans";

    readonly ScriptedWire wire = new();

    public GuildFurnaceTests()
    {
        wire.Reply("POST Player/getplayer", ScriptedLogin.Player(guild: 3));
        // An elixir item made from a pet: the kind of the elixir is no pet, its main material is.
        wire.Reply(
            "GET LuyenDans",
            new[]
            {
                new
                {
                    // The recipe asks for a pet of level 4. Its ID 5 and its material pet -1 both
                    // come back in the brew request.
                    ID = 5,
                    IconID = "DAN_LINH_HOA",
                    Description = """{"Name":"Linh hỏa đan","Description":"Mạnh","DescriptionDetail":"Từ pet"}""",
                    Type = ITEM_TYPE.VATPHAM,
                    TypeNguyenLieuChinh = ITEM_TYPE.POKEMON,
                    SecondLuyenDan = 5400,
                    LvPetYeuCau = 4,
                    IDPokemonNguyenLieu = -1,
                },
            }
        );
        wire.Reply("GET LuyenDans/guild", "");
        wire.Reply(
            "GET Pokemons/listpet",
            new[]
            {
                new
                {
                    // Levels 3 and 5 stand on either side of the required 4, so pet 8 must be
                    // refused and pet 9 accepted.
                    ID = 8,
                    IDAniPokemon = "ga",
                    Lv = 3,
                },
                new
                {
                    ID = 9,
                    IDAniPokemon = "chep",
                    Lv = 5,
                },
            }
        );
        wire.Reply("GET ThanhVienGuilds/yeucauvaobang", "[]");
        wire.Reply(Brew, "OK");
    }

    [Fact]
    public void A_pet_recipe_brews_only_with_a_pet_of_its_level_and_once_for_a_double_click()
    {
        using var game = TestGame.Playing(wire);
        var furnace = PopupManage.Open<UILuyenDan>();
        game.PlayUntil(() => game.All<ItemDanDuoc>().Count == 1, 3, "the recipe is listed");
        game.Click(game.All<ItemDanDuoc>()[0].btnClick);
        game.See("Thời gian luyện đan: 1 giờ");
        var brew = game.All<ButtonMenu>(furnace).Single(button => button.Caption == "Luyện đan");
        // Raised with a recipe but no pet chosen, so no request may leave.
        brew.Clicked.Raise();
        game.Step(5);
        Assert.Empty(wire.RequestsTo(Brew));

        game.Click(furnace.itemNguyenLieuChinh);
        game.ClickPet(8);
        game.Click("Chọn");
        game.See("Yêu cầu pet cấp 4");
        Assert.False(furnace.CanBrew);
        game.ClickPet(9);
        game.Click("Chọn");
        game.PlayUntil(() => furnace.CanBrew, 3, "the carp is chosen");
        // Two raises with no step between them stand for a double click, and only one request may
        // result.
        brew.Clicked.Raise();
        brew.Clicked.Raise();
        game.Step(5);

        var sent = Assert.Single(wire.RequestsTo(Brew)).Body;
        Assert.Equal((9, 5, -1), (sent.Int("IDPokemon"), sent.Int("IDDanDuoc"), sent.Int("IDPokemonNguyenLieu")));
    }
}
