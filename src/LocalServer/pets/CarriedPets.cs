namespace DongHanh.LocalServer;

static class CarriedPets
{
    // The id in the payload is not needed: a request has already told us which pet is carried.
    [On("CHANGE_PET")]
    static void Show(Character me) => me.Player?.ShowPet();
}
