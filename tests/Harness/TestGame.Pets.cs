namespace DongHanh.Harness;

public sealed partial class TestGame
{
    /// <summary>Opens the item bag from the menu, once its first tab has loaded.</summary>
    public UIKhoItem OpenBag()
    {
        Click("Menu");
        Click("Túi đồ");
        var bag = Popup<UIKhoItem>();
        PlayUntil(() => !bag.WaitLoadItem);
        return bag;
    }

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
