namespace DongHanh.LocalServer;

public sealed partial class Player
{
    /// <summary>Its pet, while that is in a battle.</summary>
    public PetFighter? Fighter { get; internal set; }

    /// <summary>Shows the room a change in its pet's health or mana, in a battle or out of one.</summary>
    public void ShowVitals()
    {
        if (Character.CarriedPet is not null)
            (Fighter ?? new PetFighter(this)).ShowVitals();
    }
}
