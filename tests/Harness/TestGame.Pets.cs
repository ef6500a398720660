namespace DongHanh.Harness;

public sealed partial class TestGame
{
    /// <summary>Opens the carried pet's screen by way of the item bag.</summary>
    public UIInfoPet OpenPetInfo()
    {
        Click("Menu");
        Click("Túi đồ");
        Click("Pet", within: Popup<UIKhoItem>());
        return Popup<UIInfoPet>();
    }

    /// <summary>Clicks the card of a pet in the pet bag or in the list of the pet screen.</summary>
    public void ClickPet(int id)
    {
        PlayUntil(() => All<ItemTuiPet>().Any(card => card.IDPet == id));
        Click(All<ItemTuiPet>().Last(card => card.IDPet == id));
    }
}
