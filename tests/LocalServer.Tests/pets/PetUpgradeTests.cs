/*
 * Checks pet purchase, evolution, star and ring upgrades, mostly by what they refuse. One test
 * validates the catalogues against each other, one buys a reborn pet and inspects its ring, and
 * one sends a list of bad requests and compares a snapshot of power, gold and materials before and
 * after.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class PetUpgradeTests : ServerTest
{
    [Fact]
    public void The_catalogue_names_only_what_exists_and_prices_every_star()
    {
        var materials = PetOffer
            .All.Select(offer => offer.Materials)
            .Concat(StarStep.All.Select(step => step.Materials))
            .Concat(SoulRingGrade.All.SkipLast(1).Select(grade => grade.Upgrade!.Materials));

        Assert.Empty(materials.SelectMany(needs => needs.Keys).Except(ItemKind.All.Select(kind => kind.Icon)));
        Assert.DoesNotContain(Species.All.SelectMany(Evolution.FormsOf), form => form.IsMonster);
        // One step is needed per star up to the highest any species can reach; raising a MaxStar
        // without adding a step breaks this.
        Assert.Equal(Species.All.Max(species => species.MaxStar), StarStep.All.Length);
    }

    [Fact]
    public async Task A_bought_pet_may_be_reborn_and_then_has_a_ring()
    {
        var an = await Join();
        var offer = PetOffer.All.First(offer => offer.Rebirths == 1);
        await an.Ok($"POST ShopPokemons?ID={offer.Id}&maruonghas=_");

        // The bought pet is appended to the list, so the last index finds it.
        var ring = await an.Json($"GET HonHoans?idpokemon={Read(an, me => me.Pets[^1].Id)}");
        Assert.Equal(("HON_HOAN_1", false), ((string)ring["IconID"]!, (bool)ring["IsHasUp"]!));
    }

    [Fact]
    public async Task A_refused_request_costs_no_pet_no_money_and_no_material()
    {
        var (an, binh) = (await Join(), await Join("binh"));
        var (carried, carp) = Read(an, me => (me.RequirePet().Id, me.Pets[1].Id));
        // These two differ only in the value 15 against 14. Evolving works with the 15 as main and
        // the 14 as second, but not the other way round.
        var twin = Read(an, me => me.GivePet(Species.Of("nghe"), 15).Id);
        var young = Read(an, me => me.GivePet(Species.Of("nghe"), 14).Id);
        var foreign = Read(binh, me => me.GivePet(Species.Of("nghe")).Id);
        Arrange(an, me => (me.RequirePet().Star, me.RequirePet().Rebirths) = (2, 1));
        var before = Belongings();

        // The pairs fail for differing reasons: a pet with itself, another species, the carried
        // pet, someone else's pet, a main pet that is too young, an unknown form.
        string[] requests =
        [
            Evolve(twin, twin),
            Evolve(twin, carp),
            Evolve(twin, carried),
            Evolve(twin, foreign),
            Evolve(young, twin),
            Evolve(twin, young, form: 9),
            "Pokemons/CuongHoaPet?",
            $"HonHoans/up?IDPokemon={carried}",
            $"HonHoans/up?IDPokemon={carp}",
            $"ShopPokemons/tachpet?idpokemon={carried}",
            $"ShopPokemons/tachpet?idpokemon={foreign}",
            "ShopPokemons?ID=12",
            "ShopPokemons?ID=99",
            $"Pokemons/DoiTenPet?namenew={new string('a', 21)}",
        ];
        foreach (var request in requests)
            await an.Refused($"POST {request}&maruonghas=_");
        Assert.Equal(before, Belongings());
        // The same pair with a valid form goes through, which shows that the refusal with form 9
        // was due to the form alone.
        await an.Ok($"POST {Evolve(twin, young)}&maruonghas=_");

        static string Evolve(int main, int second, int form = 1) =>
            $"Pokemons/TienHoaPet?IDPet={main}&IDPet2={second}&IDPetTienHoa={form}";

        (int, int, int) Belongings() =>
            Read(
                an,
                me => (me.Pets.Sum(pet => pet.Power), me.Balance(Currency.GOLD), me.Stacks.Sum(stack => stack.Count))
            );
    }
}
