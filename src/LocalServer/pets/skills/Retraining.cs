namespace DongHanh.LocalServer;

/// <summary>Changes what the carried pet was born as. It keeps the skills that it has.</summary>
sealed class Retraining(World world)
{
    [Post("Pokemons/ChangeHePet", Guarded = true)]
    string RollElement(Character me)
    {
        var pet = me.RequirePet();
        me.Pay(Price.Of("DOI_HE_PET"));
        pet.Element = world.Dice.Pick(Enum.GetValues<Element>());
        return $"{pet.Element}";
    }

    [Post("Pokemons/ChangeClass", Guarded = true)]
    static void ChangeClass(Character me, PetClass type)
    {
        var pet = me.RequirePet();
        Require(pet.Class != type, "Pet đang thuộc class này rồi.");
        me.Use(GameSettings.Item("DOI_CLASS_PET"));
        pet.Class = type;
    }
}
