/*
 * Covers carrying, releasing, equipping and viewing pets, with a new server for each journey.
 * Actions go through the client's screens, and results are compared with the server's state or
 * with what a second connected player received. Where another player matters, the bot joins before
 * the client, so it is present for everything the client does.
 */
using DongHanh.Content.Catalogue;

namespace DongHanh.Journeys;

public sealed class PetJourneys
{
    [Fact]
    public void A_player_carries_another_pet_which_the_others_see_and_releases_the_first()
    {
        using var wire = new LiveWire();
        var neighbour = new Bot(wire, "binh").Join();
        using var game = TestGame.Playing(wire);
        var (first, carp) = game.OnServer(me =>
            (me.CarriedPet!.Id, me.Pets.Single(pet => pet.Species.Id == "chep").Id)
        );

        OpenBag();
        // Nothing has been picked yet, and release must not be offered. The first pet is released
        // only after the carp has taken its place as the carried one.
        Assert.False(game.CanClick("Thả"));
        game.ClickPet(carp);
        game.Picture("UITuiPet");
        game.Click("Xuất trận");
        game.PlayUntil(() => game.Pet.poke.IDAniPokemon == "chep");
        // Checks the message that reached the neighbour, which the client's own picture of the pet
        // would not prove.
        Assert.Equal("chep", neighbour.Last("SPWAN_PET").Text("Ani"));

        OpenBag();
        game.ClickPet(first);
        game.Click("Thả");
        for (var press = 0; press < 3; press++)
            game.Click("Có");

        Assert.Equal((carp, false), game.OnServer(me => (me.CarriedPet!.Id, me.Pets.Exists(pet => pet.Id == first))));

        void OpenBag()
        {
            game.Click("Menu");
            game.Click("Túi pet");
        }
    }

    [Fact]
    public void A_weapon_and_an_elixir_raise_the_numbers_on_the_pet_screen_and_then_on_the_map()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        // This keeps a reference, not a copy. The comparisons below work only while the client
        // replaces its pet object on an update instead of editing it in place.
        var before = ApiNetwork.pokemon!;
        var screen = game.OpenPetInfo();

        game.Click("Vũ khí");
        game.Picture("UIInfoPet-equipment");
        game.Click(game.All<ItemVatPham>(screen).First(cell => cell.IDItembase == ItemKind.Named("VUKHI_LANG").Id));
        game.Click("Mang");
        Assert.True(screen.pokemon!.Damage > before.Damage);
        game.See($"Công: {screen.pokemon.Damage}");

        game.Click("Đan dược");
        game.Picture("UIInfoPet-elixirs");
        game.Click("+2.500");
        game.Click("Có");
        game.Picture("UIInfoPet");
        game.Click("Bùa");
        game.Picture("UIInfoPet-charms");
        game.Click("Chỉ số");
        game.Click("Vuốt Bạc");
        game.Click("close");
        game.Click("close");

        var onServer = game.OnServer(me => (me.CarriedPet!.Level, me.CarriedPet.Stats.Damage));
        // Compared after both screens are closed, so it tests the pet the client keeps for the map
        // as well as the one on the screen.
        Assert.Equal(onServer, (ApiNetwork.pokemon!.Lv, ApiNetwork.pokemon.Damage));
        Assert.True(onServer.Level > before.Lv);
    }

    [Fact]
    public void A_pet_chosen_in_the_side_list_can_be_carried_after_its_equipment_has_changed()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);
        var carp = game.OnServer(me => me.Pets.Single(pet => pet.Species.Id == "chep").Id);
        var screen = game.OpenPetInfo();

        game.ClickPet(carp);
        game.Click("Vũ khí");
        game.Click(game.All<ItemVatPham>(screen).First(cell => cell.IDItembase == ItemKind.Named("VUKHI_LANG").Id));
        // Equipping comes between choosing the carp and carrying it. The screen must keep the carp
        // selected through the refresh, or the wrong pet would be sent out.
        game.Click("Mang");
        game.Click("Xuất trận");

        Assert.Equal((carp, carp), (ApiNetwork.pokemon!.ID, game.OnServer(me => me.CarriedPet!.Id)));
    }

    [Fact]
    public void Another_players_pet_can_be_looked_at_but_not_touched()
    {
        using var wire = new LiveWire();
        // Standing 4 units to the side of the login position keeps the neighbour apart from the
        // player's own avatar.
        var neighbour = new Bot(wire, "binh").Join(x: GameSetting.PosStartLogin.X + 4, y: GameSetting.PosStartLogin.Y);
        using var game = TestGame.Playing(wire);

        game.ClickPlayer(neighbour.SocketId);
        game.Click("Xem pet");
        game.Click("Đan dược");

        game.See("Công:");
        // The viewing screen must show the numbers without the list of pets and without the
        // release button.
        Assert.Empty(game.All<ItemTuiPet>());
        Assert.False(game.CanClick("Thả"));
    }
}
