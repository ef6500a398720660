/*
 * Checks the effects that ApiNetwork has on the running game: money that changes the wallet and
 * rises as text over the player, and a pet refresh that updates the player, tells the room and
 * passes the skills on. The calls return nothing to await, so the tests play the game until an
 * effect appears.
 */
namespace DongHanh.Client.Tests;

public sealed class ApiNetworkTests
{
    readonly ScriptedWire wire = new();

    [Fact]
    public void Money_changes_the_wallet_and_rises_over_the_player()
    {
        using var game = TestGame.Playing(wire);
        var gems = PlayerManager.player.Coin;

        ApiNetwork.instance.SetTienBuy(MoneyType.COIN, -500);
        ApiNetwork.instance.SetTienBuy(MoneyType.NANG_LUONG, 3);
        ApiNetwork.instance.SetTienBuy(MoneyType.GOLD, 20);
        game.Play(1.2f);
        game.Picture("rising-lines");

        Assert.Equal(gems - 500, PlayerManager.player.Coin);
        // Three changes give two lines, because energy doesn't rise over the player. A gain gets a
        // plus sign.
        Assert.Equal(
            ["-500<sprite name=ngoc>", "+20<sprite name=gold>"],
            GameManager.player.FindAll<UIAniAddItemLocal>().Select(line => line.Text)
        );
    }

    [Fact]
    public void A_refreshed_pet_is_announced_and_a_failed_refresh_shows_nothing()
    {
        using var game = TestGame.Playing(wire);
        ApiNetwork.instance.ChangeDamagePokemon();
        // Without an ID and with no pet chosen yet there is nothing to refresh, so no request goes
        // out.
        Assert.Empty(wire.RequestsTo("POST Pokemons/ChangeChiSo"));

        int[] skills = [];
        ApiNetwork.ActionChangeSkillPokemon.Add(
            (List<SkillRespones> read) => skills = [.. read.Select(skill => skill.ID)]
        );
        wire.Reply("POST Pokemons/ChangeChiSo", new { ID = 7, IDAniPokemon = "nghe" });
        wire.Reply("GET Skills", """[{"ID":9},{"ID":2}]""");
        ApiNetwork.instance.ChangeDamagePokemon(7);
        game.PlayUntil(() => skills.Length > 0);
        // The server sent 9 before 2; the listeners get the skills sorted by ID.
        Assert.Equal([2, 9], skills);
        Assert.Equal(("7", 7), (wire.EmitsOf("CHANGE_PET")[^1].Text("value"), PlayerManager.player.IDPokemon));

        wire.Fail("POST Pokemons/ChangeChiSo");
        ApiNetwork.instance.ChangeDamagePokemon();
        game.Step(5);
        // This call names no pet, yet it asks for 7, the pet that the first refresh left on the
        // player. Its failure stays silent.
        Assert.Equal(("7", ""), (wire.RequestsTo("POST Pokemons/ChangeChiSo")[1].Query["ID"], game.Notice));
    }
}
