/*
 * Raises a pet by one star, which adds the same growth to its three trained attributes. Preview
 * and Strengthen share AddStar, so what is shown is what is later gained, and StarStep.For
 * supplies costs and growth and refuses a star beyond the species' limit.
 */
namespace DongHanh.LocalServer;

static class Strengthening
{
    [Get("Pokemons/GetInfoCuongHoa")]
    static Pokemon Preview(Pet idPet) => Pokemon.Of(AddStar(idPet.Preview()));

    [Get("NguyenLieuCuongHoa/GetCuongHoaPet")]
    static object Cost(Pet idPet, int star)
    {
        var (price, materials, _) = StarStep.For(idPet, star);
        return new
        {
            Price = price.Amount,
            TypeMoney = price.Currency,
            ListNguyenLieu = ItemNguyenLieu.Of(materials),
        };
    }

    [Post("Pokemons/CuongHoaPet", Guarded = true)]
    static string Strengthen(Character me)
    {
        var pet = me.RequirePet();
        // Asks for the star to be reached. At the limit it refuses here, before materials or money
        // are taken.
        var step = StarStep.For(pet, pet.Star + 1);
        me.Take(step.Materials);
        me.Pay(step.Price);
        AddStar(pet);
        me.Did(Deed.PET_STAR);
        return $"{Escape(pet.Name)} đã lên {pet.Star} sao!";
    }

    static Pet AddStar(Pet pet)
    {
        // The star goes up first and the step is read for the new number: a pet with 2 stars
        // becomes 3 and uses the third step. A growth of 4 turns 10, 8, 6 into 14, 12, 10.
        var growth = StarStep.For(pet, ++pet.Star).Growth;
        var (strength, toughness, wisdom) = pet.Training;
        pet.Training = new(strength + growth, toughness + growth, wisdom + growth);
        return pet;
    }
}
