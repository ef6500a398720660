namespace DongHanh.LocalServer;

public sealed partial class Character
{
    /// <summary>Those on offer in the market are left out.</summary>
    public List<Pet> Pets => World.Table<Pet>().Where(pet => pet.OwnerId == Id && !pet.IsOnOffer);

    /// <summary>A player stands as high as its strongest pet.</summary>
    public int Level => Pets.Select(pet => pet.Level).DefaultIfEmpty(1).Max();

    // Which pet it carried when last asked: believed only while that pet is still worn by it, so that nothing has to keep it
    // up to date, and a rollback cannot make it lie. It spares a search through every pet in the world at each look.
    int carriedHint;

    public Pet? CarriedPet
    {
        get
        {
            if (World.Table<Pet>().Find(carriedHint) is { Place: Whereabouts.WEAR } hinted && hinted.OwnerId == Id)
                return hinted;

            var carried = World.Table<Pet>().Find(pet => pet.OwnerId == Id && pet.Place == Whereabouts.WEAR);
            carriedHint = carried?.Id ?? 0;
            return carried;
        }
    }

    public Pet RequirePet() => CarriedPet ?? throw Refusal("Bạn chưa mang theo pet.");

    /// <summary>The pet goes into the bag, in full health.</summary>
    public Pet GivePet(Species species, int level = 1)
    {
        var pet = World.Table<Pet>().Add(Pet.Born(species, level));
        pet.OwnerId = Id;
        pet.Heal();
        return pet;
    }

    /// <summary>The pet is gone for good; what it wore goes back into the bag.</summary>
    public void Release(Pet pet)
    {
        foreach (var piece in Equipment.Where(piece => piece.WornBy == pet.Id))
            piece.TakeOff();
        World.Table<Pet>().Remove(pet);
    }

    public void Carry(Pet pet)
    {
        CarriedPet?.Place = Whereabouts.STORY;
        pet.Place = Whereabouts.WEAR;
    }
}
