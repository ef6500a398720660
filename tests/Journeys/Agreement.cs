using DongHanh.Content.Catalogue;

namespace DongHanh.Journeys;

/// <summary>The client keeps its own copy of these, which must end up as the server has them.</summary>
static class Agreement
{
    /// <summary>How many of the item the server says the player has.</summary>
    public static int Owned(this TestGame game, string icon) => game.OnServer(me => me.Count(ItemKind.Named(icon)));

    public static void AssertWallet(this TestGame game) =>
        Assert.Equal(
            game.OnServer(me => (me.Balance(Currency.GOLD), me.Balance(Currency.COIN))),
            (PlayerManager.player.Gold, (int)PlayerManager.player.Coin)
        );

    public static void AssertCarriedPet(this TestGame game)
    {
        game.Play(0.2f);
        var (stored, shown) = (game.OnServer(me => LocalServer.Wire.Pokemon.Of(me.RequirePet())), ApiNetwork.pokemon!);
        Assert.Equal(
            (stored.ID, stored.Name, stored.IDAniPokemon, stored.Star, stored.Damage, stored.HP),
            (shown.ID, shown.Name, game.Pet.poke.IDAniPokemon, shown.Star, shown.Damage, game.Pet.poke.HP)
        );
    }
}
