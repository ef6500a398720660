namespace DongHanh.LocalServer;

/// <summary>How a pet is drawn. Published for the features that dress it.</summary>
public sealed class PetLook(Pet pet)
{
    public Pet Pet => pet;

    /// <summary>An animation set in place of its species' own.</summary>
    public string? Skin { get; set; }

    public string SoulRing { get; set; } = "";

    public static PetLook Of(Pet pet) => pet.World.Publish(new PetLook(pet));
}
